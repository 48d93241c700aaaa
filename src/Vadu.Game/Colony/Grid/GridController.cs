using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Colony.Grid;

/// <summary>The 25 by 25 building grid. Tile ids spiral counter-clockwise out of the centre.</summary>
public sealed class GridController : IDisposable
{
    public int gridSize => 25;

    /// <summary>By tile id. A rebuild replaces every tile.</summary>
    public IReadOnlyList<GridTileInfo> tilesInfo { get; private set; } = [];

    /// <summary>The coordinates of the n-th tile of the spiral, where n is the tile's id plus 1.</summary>
    public static GridPoint GetTilePosition(int n)
    {
        var ring = (int)MathF.Ceiling((MathF.Sqrt(n) - 1) / 2);
        var side = 2 * ring;
        var toRingEnd = (side + 1) * (side + 1) - n;
        return toRingEnd <= side ? new GridPoint(ring - toRingEnd, -ring)
            : toRingEnd <= 2 * side ? new GridPoint(-ring, toRingEnd - 3 * ring)
            : toRingEnd <= 3 * side ? new GridPoint(toRingEnd - 5 * ring, ring)
            : new GridPoint(ring, 7 * ring - toRingEnd);
    }

    /// <summary>The id of the tile at the coordinates; beyond the last id for those outside the grid.</summary>
    public static int GetTileIndex(GridPoint tilePos)
    {
        var (x, y) = tilePos;
        return y * y < x * x
            ? 4 * x * x + (x > y ? y - 3 * x : -x - y)
            : 4 * y * y + (y < x ? x - 3 * y : -y - x);
    }

    public void Load(BuildingsConfig buildingsConfig, BuildingsProgression buildings) =>
        UpdateTiles(buildingsConfig, buildings.buildingInstances);

    public void Reset(BuildingsConfig buildingsConfig, BuildingsProgression buildings) =>
        Load(buildingsConfig, buildings);

    /// <summary>Rebuilds the grid. Buildings of a kind that the game data no longer has take no room.</summary>
    public void UpdateTiles(BuildingsConfig buildingsConfig, IEnumerable<BuildingProgression> buildings)
    {
        var ids = Enumerable.Range(0, gridSize * gridSize);
        tilesInfo = [.. ids.Select(id => new GridTileInfo(id, GetTilePosition(id + 1)))];
        foreach (var building in buildings)
        {
            if (buildingsConfig.GetBuildingModelById(building.buildingNameId) is { } kind)
                FillUpGridData(kind, building);
        }
    }

    public void FillUpGridData(BuildingConfig buildingConfig, BuildingProgression building)
    {
        if (GetTileInfoById(building.tileId) is not { } anchor)
            return;

        anchor.buildingId = building.buildingId;
        foreach (var cell in Footprint.Cells(buildingConfig, anchor.tilePos))
        {
            if (GetTileInfoByPosition(cell) is { } tile)
                (tile.tileState, tile.buildingId) = (TileState.Filled, building.buildingId);
        }

        var (x, y) = anchor.tilePos;
        foreach (var neighbour in GetAvailableTilesAround(x, y, buildingConfig.Width, buildingConfig.Height))
            neighbour.tileState = TileState.Fillable;
    }

    public GridTileInfo? GetTileInfoById(int tileId) =>
        tileId >= 0 && tileId < tilesInfo.Count ? tilesInfo[tileId] : null;

    public GridTileInfo? GetTileInfoByPosition(GridPoint position) => GetTileInfoById(GetTileIndex(position));

    /// <summary>The tiles beside a rectangle, in the order doors rely on: below, above, left, right.</summary>
    public List<GridTileInfo> GetTilesAround(int originX, int originY, int zoneWidth, int zoneHeight)
    {
        var columns = Enumerable.Range(originX, Math.Max(0, zoneWidth));
        var rows = Enumerable.Range(originY, Math.Max(0, zoneHeight));
        GridPoint[] around =
        [
            .. columns.Select(x => new GridPoint(x, originY - 1)),
            .. columns.Select(x => new GridPoint(x, originY + zoneHeight)),
            .. rows.Select(y => new GridPoint(originX - 1, y)),
            .. rows.Select(y => new GridPoint(originX + zoneWidth, y)),
        ];
        return [.. around.Select(GetTileInfoByPosition).OfType<GridTileInfo>()];
    }

    public List<GridTileInfo> GetAvailableTilesAround(int originX, int originY, int zoneWidth, int zoneHeight) =>
        GetTilesAround(originX, originY, zoneWidth, zoneHeight).FindAll(tile => tile.IsFree);

    public void Dispose()
    {
    }
}
