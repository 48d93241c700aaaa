using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Colony.Grid;

/// <summary>The cells that a building covers, counted from its anchor: the corner with the least x and y.</summary>
public static class Footprint
{
    public static IEnumerable<GridPoint> Cells(BuildingConfig kind, GridPoint anchor)
    {
        for (var y = 0; y < kind.Height; y++)
        {
            for (var x = 0; x < kind.Width; x++)
                yield return anchor + new GridPoint(x, y);
        }
    }

    /// <summary>The cells that a clicked tile may become, in the order they are tried.</summary>
    public static GridPoint[] Offsets(BuildingConfig kind) => (kind.Width, kind.Height) switch
    {
        (1, > 1) => [new(0, 0), new(0, 1)],
        ( > 1, 1) => [new(0, 0), new(1, 0)],
        ( > 1, > 1) => [new(0, 0), new(0, 1), new(1, 0), new(1, 1)],
        _ => [new(0, 0)],
    };
}
