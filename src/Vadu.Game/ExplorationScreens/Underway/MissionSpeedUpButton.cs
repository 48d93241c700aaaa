/*
 * Wraps a button that ends the mission of Vehicle through Payment.Try. The owner sets Vehicle, and
 * OnUpdate gives the button the current cost while the widget is visible and the mission runs.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Underway;

/// <summary>Ends a vehicle's mission for gems, and keeps its price up to date.</summary>
public sealed class MissionSpeedUpButton : Widget
{
    public MissionSpeedUpButton(string term = "") => Button = Add(new SpeedUpButton(SpeedUp, term));

    public SpeedUpButton Button { get; }

    public AExplorationController? Vehicle { get; set; }

    protected override void OnUpdate()
    {
        if (IsVisible && Vehicle is { IsOnMission: true } vehicle)
            Button.ShowPrice(vehicle.GetSpeedUpCost());
    }

    private void SpeedUp()
    {
        // Vehicle is null until an owner sets it, and a click then does nothing.
        if (Vehicle is not { } vehicle)
            return;

        // A drone has its own key here; any other vehicle gets the rover's.
        Payment.Try(
            vehicle is ExplorationDroneController ? "missing_speedup_drone" : "missing_speedup_rover",
            vehicle.SpeedUpMission,
            onDone: () => UiSounds.Play("UISpeedUp"));
    }
}
