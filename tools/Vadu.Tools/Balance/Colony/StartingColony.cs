using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Grid;

namespace Vadu.Tools.Balance.Colony;

/// <summary>What stands on Vadu when a game begins: the lander, and a few buildings huddled round it.</summary>
internal static class StartingColony
{
    private static readonly (string Kind, int X, int Y)[] Plots =
    [
        ("Lander", 0, 0),
        ("Terraformer", 2, 0),
        ("CryoStation", -1, 0),
        ("Room", -1, 1),
        ("SolarPanel", 1, -1),
        ("Greenhouse", 0, 2),
    ];

    public static BuildingsProgression Build() => new()
    {
        buildingInstances =
        [
            .. Plots.Select((plot, id) => new BuildingProgression
            {
                buildingId = id,
                buildingNameId = plot.Kind,
                tileId = GridController.GetTileIndex(new GridPoint(plot.X, plot.Y)),
            }),
        ],
    };
}
