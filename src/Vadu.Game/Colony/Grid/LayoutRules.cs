using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Colony.Grid;

/// <summary>Buildings that share an edge are joined by a corridor, and every one must lead to the lander.</summary>
public static class LayoutRules
{
    private const int LanderId = 0;

    private static readonly GridPoint[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The ids of the placed buildings from which nobody could walk to the lander.</summary>
    public static HashSet<int> FindCutOff(BuildingsConfig kinds, IEnumerable<BuildingProgression> layout)
    {
        Dictionary<GridPoint, int> unreached = [];
        foreach (var building in layout.Where(building => building.IsPlaced))
        {
            if (kinds.GetBuildingModelById(building.buildingNameId) is not { } kind)
                continue;

            foreach (var cell in Footprint.Cells(kind, GridController.GetTilePosition(building.tileId + 1)))
                unreached[cell] = building.buildingId;
        }

        var frontier = new Queue<GridPoint>(unreached.Keys.Where(cell => unreached[cell] == LanderId));
        while (frontier.TryDequeue(out var cell))
        {
            if (!unreached.Remove(cell))
                continue;

            foreach (var side in Sides)
                frontier.Enqueue(cell + side);
        }

        return [.. unreached.Values];
    }
}
