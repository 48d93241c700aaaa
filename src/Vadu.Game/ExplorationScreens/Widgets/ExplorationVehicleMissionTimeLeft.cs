using Vadu.Engine.UI;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>A bar that fills as a vehicle's mission passes, with the time that is left written on it.</summary>
public sealed class ExplorationVehicleMissionTimeLeft : Widget
{
    private readonly AExplorationController _vehicle;
    private readonly ProgressBar _bar = new(Theme.Orange, withText: true);

    public ExplorationVehicleMissionTimeLeft(AExplorationController vehicle)
    {
        _vehicle = vehicle;
        Add(_bar);
    }

    protected override void OnUpdate()
    {
        var remaining = _vehicle.GetMissionRemainingSeconds();
        _bar.Fill = 1 - remaining / Math.Max(1, _vehicle.TotalSeconds);
        _bar.Label.SetNumber((long)remaining, MissionDurations.Plain);
    }
}
