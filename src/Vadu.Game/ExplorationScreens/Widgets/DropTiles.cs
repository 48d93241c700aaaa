/*
 * Keeps a grid of material tiles, found again by item id through _tiles. Show replaces the whole
 * grid, while AddDrop can also be called alone to let it grow, as the rover's log does.
 */
using Vadu.Engine.UI;
using Vadu.Game.Crafting.Tiles;
using Vadu.Game.Exploration.Drops;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>A rover's finds, with one tile for each material.</summary>
public sealed class DropTiles : Grid
{
    private readonly Dictionary<string, ExplorationMaterialSlotView> _tiles = [];
    private readonly float _tileSize;
    private readonly bool _isExtra;

    public DropTiles(float tileSize, bool isExtra = false) =>
        (_tileSize, _isExtra, MinCellWidth, Gap, Justify) = (tileSize, isExtra, tileSize, Theme.Gap, 0.5f);

    /// <summary>Replaces the tiles, which pop in one after another.</summary>
    public DropTiles Show(IEnumerable<ExplorationDrop> drops, bool isLoot = true)
    {
        // Cleared along with the children, since an id left here would send later amounts to a
        // destroyed tile.
        _tiles.Clear();
        DestroyChildren();
        foreach (var drop in drops)
            AddDrop(drop, isLoot);
        return this;
    }

    public void AddDrop(ExplorationDrop drop, bool isLoot)
    {
        // Drops of 3 and 2 of the same item share one tile.
        if (_tiles.TryGetValue(drop.itemId, out var tile))
        {
            tile.AddMaterialAmount(drop.amount);
            return;
        }

        tile = Add(new ExplorationMaterialSlotView(_tileSize));
        tile.Initialize(drop.itemId, drop.amount, isExtra: _isExtra, isLoot: isLoot);
        // The count is read before this tile joins it, so the first tile gets 0 and the third
        // 0.15.
        tile.PlayShowAnimation(0.1f, _tiles.Count * 0.075f);
        _tiles.Add(drop.itemId, tile);
    }
}
