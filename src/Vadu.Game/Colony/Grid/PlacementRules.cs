using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Colony.Grid;

/// <summary>Where a building may stand: on free tiles inside the grid, one of them beside another building.</summary>
public static class PlacementRules
{
    /// <summary>Whether the footprint is free and inside the grid when anchored at the given coordinates.</summary>
    public static bool Fits(this GridController grid, BuildingConfig kind, GridPoint anchor) =>
        kind is { Width: > 0, Height: > 0 }
        && Footprint.Cells(kind, anchor).All(cell => grid.GetTileInfoByPosition(cell) is { IsFree: true });

    /// <summary>Why the building may not stand at the anchor; <see cref="PlaceRefusal.None"/> when it may.</summary>
    public static PlaceRefusal Refusal(this GridController grid, BuildingConfig kind, GridPoint anchor)
    {
        var tiles = Footprint.Cells(kind, anchor).Select(grid.GetTileInfoByPosition).ToList();
        if (tiles.Exists(tile => tile is null))
            return PlaceRefusal.NoRoom;
        if (tiles.Exists(tile => !tile!.IsFree))
            return PlaceRefusal.Taken;
        return tiles.Exists(tile => tile!.tileState == TileState.Fillable) ? PlaceRefusal.None : PlaceRefusal.Apart;
    }

    /// <summary>Why a click on the tile moves nothing; <see cref="PlaceRefusal.None"/> when it does move.</summary>
    public static PlaceRefusal Refusal(this GridController grid, BuildingConfig kind, GridTileInfo clicked) =>
        clicked.tileState switch
        {
            TileState.Filled => PlaceRefusal.Taken,
            TileState.NotFillable => PlaceRefusal.Apart,
            _ => grid.Snap(kind, clicked) is null ? PlaceRefusal.NoRoom : PlaceRefusal.None,
        };

    /// <summary>The anchor that a click on the tile gives the building; null when none fits.</summary>
    public static GridTileInfo? Snap(this GridController grid, BuildingConfig kind, GridTileInfo clicked)
    {
        if (clicked.tileState != TileState.Fillable)
            return null;

        foreach (var offset in Footprint.Offsets(kind))
        {
            if (grid.Fits(kind, clicked.tilePos - offset))
                return grid.GetTileInfoByPosition(clicked.tilePos - offset);
        }

        return null;
    }

    /// <summary>The tiles that <see cref="Snap"/> accepts, in id order.</summary>
    public static IEnumerable<GridTileInfo> UsableTiles(this GridController grid, BuildingConfig kind) =>
        grid.tilesInfo.Where(tile => grid.Snap(kind, tile) is not null);

    /// <summary>The anchor where a new building first appears, as central as can be; null without room.</summary>
    public static GridTileInfo? FindCentralAnchor(this GridController grid, BuildingConfig kind) =>
        grid.UsableTiles(kind).MinBy(tile => tile.tilePos.SqrDistance(default)) is { } nearest
            ? grid.Snap(kind, nearest)
            : null;
}
