/*
 * Checks how the colony's grid numbers its tiles and where it lets a building stand. GridWith
 * fills a fresh GridController with buildings, and the tests then ask it for usable tiles, an
 * anchor or a snapped click. Hall covers two by two tiles, so one click on it can mean several
 * positions.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;

namespace Vadu.Game.Tests.Colony.Grid;

public class GridTests
{
    private static readonly BuildingConfig Hut = new() { buildingNameId = "Hut", gridWidth = 1, gridHeight = 1 };
    private static readonly BuildingConfig Hall = new() { buildingNameId = "Hall", gridWidth = 2, gridHeight = 2 };

    [Fact]
    public void IdsSpiralOutOfTheCentre()
    {
        GridPoint[] firstTen =
        [
            new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(-1, 1),
            new(-1, 0), new(-1, -1), new(0, -1), new(1, -1), new(2, -1),
        ];
        var grid = GridWith();

        Assert.Equal(firstTen, grid.tilesInfo.Take(10).Select(tile => tile.tilePos));
        // Coordinates run from -12 to 12, so the last id is a corner of 25 by 25 tiles and x = 13
        // is outside.
        Assert.Equal(new GridPoint(12, -12), grid.tilesInfo[^1].tilePos);
        Assert.All(grid.tilesInfo, tile => Assert.Equal(tile.id, GridController.GetTileIndex(tile.tilePos)));
        Assert.Null(grid.GetTileInfoByPosition(new GridPoint(13, 0)));
    }

    [Fact]
    public void ABuildingOpensTheTilesAlongItsEdgesAndANewOneTakesTheFirstOfTheNearest()
    {
        var grid = GridWith((Hut, new GridPoint(0, 0)));

        Assert.Equal([1, 3, 5, 7], grid.UsableTiles(Hut).Select(tile => tile.id));
        Assert.Equal([7, 3, 5, 1], grid.GetTilesAround(0, 0, 1, 1).Select(tile => tile.id));
        // All four neighbours are equally near, so the order of UsableTiles decides: 1, not 7.
        Assert.Equal(1, grid.FindCentralAnchor(Hut)?.id);
        Assert.Null(GridWith().FindCentralAnchor(Hut));
    }

    [Fact]
    public void AClickSnapsToAnAnchorWhoseFootprintIsFreeAndInside()
    {
        var grid = GridWith((Hut, new GridPoint(12, 7)), (Hut, new GridPoint(11, 8)));
        GridPoint? Snap(int x, int y) =>
            grid.Snap(Hall, grid.tilesInfo[GridController.GetTileIndex(new(x, y))])?.tilePos;

        // Of the four Hall positions that cover (12, 6), those at x = 12 leave the grid and (11,
        // 6) would cover the hut on (12, 7), which leaves (11, 5).
        Assert.Equal(new GridPoint(11, 5), Snap(12, 6));
        Assert.Null(Snap(12, 8));
        // The centre is free, but no building stands beside it.
        Assert.Null(Snap(0, 0));
    }

    private static GridController GridWith(params (BuildingConfig Kind, GridPoint At)[] buildings)
    {
        var grid = new GridController();
        grid.UpdateTiles(
            new BuildingsConfig { buildings = [Hut, Hall] },
            buildings.Select(building => new BuildingProgression
            {
                buildingNameId = building.Kind.buildingNameId,
                tileId = GridController.GetTileIndex(building.At),
            }));
        return grid;
    }
}
