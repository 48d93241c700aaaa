/*
 * Holds the tiles of one subsection under a heading, in a grid. The tiles are made once, in the
 * order given; InitializeSection then refreshes, reorders and shows or hides them, and can be
 * called again whenever the listings may have changed.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.BuildingTabs;

/// <summary>One shelf of a building tab.</summary>
public sealed class ShopSubSectionView : Column
{
    private const float TileWidth = 400;
    private const float WidestTile = 920;

    private readonly List<BuildingMenuSlot> _tiles;

    public ShopSubSectionView(EShopSubSection subSection, IEnumerable<BuildingConfig> kinds)
    {
        (SubSection, Gap) = (subSection, 24);
        _tiles = [.. kinds.Select(kind => new BuildingMenuSlot(kind))];
        AddRange(
            new ShelfHeading($"SUB_STORE_SECTION_{subSection}", Theme.Orange),
            Ui.Grid(TileWidth, [.. _tiles]).With(grid => grid.MaxCellWidth = WidestTile));
    }

    public EShopSubSection SubSection { get; }

    public BuildingMenuSlot? GetItemById(string id) => _tiles.Find(tile => tile.ItemId == id);

    /// <summary>Brings the tiles up to date, and moves the kinds that are sold out to the end.</summary>
    public void InitializeSection()
    {
        _tiles.ForEach(static tile => tile.UpdateData());
        // The sort is stable and false comes before true, so with A sold out, the order A, B, C
        // becomes B, C, A. It starts from the unchanged list each time, so a kind on sale again
        // returns to its place.
        foreach (var tile in _tiles.OrderBy(tile => tile.IsSoldOut))
            tile.BringToFront();
        // A shelf with no listed tile hides itself, heading included.
        Active = _tiles.Exists(tile => tile.Active);
    }
}
