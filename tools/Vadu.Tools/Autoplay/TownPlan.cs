using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Core.Wallet;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay;

/// <summary>Where the player builds: each trade in its own direction from the lander, with yards left open.</summary>
internal static class TownPlan
{
    /// <summary>How much further out a plot may be for lying one tile closer to its district's axis.</summary>
    private const float Tidiness = 1.2f;

    /// <summary>How many tiles further out a plot may be for touching a building of the same kind.</summary>
    private const float Kinship = 1.5f;

    private static readonly Vector2 LanderMiddle = new(1, 1);

    public static bool TryBuild(GameDriver game, BuildingConfig kind)
    {
        var grid = game.Get<GridController>();
        var kin = game.Buildings.GetInstantiatedBuildingsByID(kind.buildingNameId).ConvertAll(copy => copy.buildingId);
        var plot = grid.UsableTiles(kind).Select(tile => grid.Snap(kind, tile)).OfType<GridTileInfo>()
            .Where(anchor => !Footprint.Cells(kind, anchor.tilePos).Any(IsYard))
            .MinBy(anchor => Remoteness(kind, anchor.tilePos) - (Touches(grid, kind, anchor, kin) ? Kinship : 0));
        return new BuildingShopRules().Buy(kind.buildingNameId, plot).IsDone;
    }

    /// <summary>Pairs of open tiles in a staggered pattern, which no building may cover.</summary>
    private static bool IsYard(GridPoint cell) =>
        Math.Abs(cell.x) + Math.Abs(cell.y) > 2 && cell.y % 3 == 0 && (cell.x + cell.y + 100) % 5 < 2;

    private static bool Touches(GridController grid, BuildingConfig kind, GridTileInfo anchor, List<int> buildings) =>
        grid.GetTilesAround(anchor.tilePos.x, anchor.tilePos.y, kind.Width, kind.Height)
            .Exists(tile => buildings.Contains(tile.buildingId));

    private static float Remoteness(BuildingConfig kind, GridPoint anchor)
    {
        var middle = new Vector2(anchor.x + kind.Width / 2f, anchor.y + kind.Height / 2f) - LanderMiddle;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Bearing(kind)));
        return middle.Length() + Tidiness * Vector2.Distance(middle, new Vector2(cos, sin) * middle.Length());
    }

    /// <summary>The direction of a kind's district, in degrees from the grid's x towards its y.</summary>
    private static float Bearing(BuildingConfig kind) => kind.ImprovedResource switch
    {
        EResourceType.water => 15,
        EResourceType.oxygen => 55,
        EResourceType.food => 95,
        EResourceType.capacity => 140,
        EResourceType.entertainment => 175,
        EResourceType.cash => 205,
        EResourceType.energy => 285,
        _ => kind.IsRoverHangar || kind.IsDroneHangar ? 240 : 330,
    };
}
