/*
 * Adds two gauges below the clock of the base timer and refills them every frame from the rover's
 * state at the current second of its mission.
 */
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Rovers;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>A rover's timer, with what is left of its battery and its armour.</summary>
public sealed class ExplorationRoverTimer : ExplorationVehicleTimer
{
    private readonly ExplorationRoverController _rover;

    public ExplorationRoverTimer(ExplorationRoverController rover, Action onClick) : base(rover, onClick)
    {
        _rover = rover;
        // Lines is the column that the base constructor has already filled with the clock, so the
        // gauges land beneath it.
        Lines.Add(Ui.Row(Gauge("upgrade_battery", Battery), Gauge("upgrade_armor", Durability)).Spaced(8));
    }

    public ProgressBar Battery { get; } = new(Theme.Gold);

    public ProgressBar Durability { get; } = new(Theme.Blue);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // One reading serves both gauges, so they show the same moment.
        var second = _rover.MissionSecond;
        // The bar takes a share of the full stat: 30 left of 120 gives 0.25.
        Battery.Fill = _rover.GetBatteryStatAtMissionSecond(second) / _rover.BatteryStat;
        Durability.Fill = _rover.GetDurabilityAtMissionSecond(second) / _rover.DurabilityStat;
    }

    private static Row Gauge(string icon, ProgressBar bar)
    {
        bar.TrackColor = Theme.Muted;
        return Ui.Row(Ui.Icon(icon, 40), bar.AtLeast(64).Sized(64, 16)).Spaced(4);
    }
}
