/*
 * Fills a card for one drone against the sector held by the menu it was made with.
 * SetVehicleValues asks the drone whether it reaches that sector and how long the mission takes,
 * and enables the card just when the drone is ready and in range. A press on the card hands the
 * drone back to the menu, which decides what follows.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Cards;

/// <summary>A drone in the sector popup: whether it reaches that far, and how long the scan would take.</summary>
public sealed class ScanSectorDroneCardView : AExplorationVehicleCardView<ExplorationDroneController>
{
    private readonly ExplorationScanSectorMenuView _menu;
    private readonly VehicleFigures _figures = new(VehicleStat.OfDrones, 48, Theme.Heading with { Size = 40 });
    private readonly Label _estimatedTime = Ui.Text(Theme.Heading with { Size = 40 });
    private readonly Row _mission;

    public ScanSectorDroneCardView(ExplorationScanSectorMenuView menu)
        : base(width: 456, pictureHeight: 248)
    {
        _menu = menu;
        // In the word of the rover's card: a scan of hours writes a clock that leaves no room for longer words.
        _mission = Ui.Row(Ui.Caption("MISSION_TIME_SHORT"), _estimatedTime).Centered().Spaced(8);
        Details.AddRange(_figures.Pad(Theme.Gap, 0), _mission.Pad(Theme.Gap, 0));
    }

    public override void Initialize(int index)
    {
        this.Tagged($"drone_selector_{index}");
        if (index == 0)
            CardButton.Tagged("drone_01");
    }

    protected override void SetVehicleValues(ExplorationDroneController drone)
    {
        // Goes first: GetMissionSeconds below takes no sector, so this event is how the drone
        // hears which one is being asked about.
        drone.localEventDispatcher.Raise(new RefreshDroneSectorEvent(_menu.Sector));
        var canReach = drone.CanReach(_menu.Sector);
        _figures.Show(drone);
        _figures.Tint(EStatUpgradeType.Reach, canReach ? Theme.Ink : Theme.Bad);
        _estimatedTime.Text = MissionDurations.Padded(drone.GetMissionSeconds());
        _mission.Active = drone.IsReadyToSend && canReach;
        ToggleVehicleDisabled(!drone.IsReadyToSend || !canReach);
        // A drone that is out keeps the status it already has, even if the sector is also beyond
        // its reach.
        if (drone.IsReadyToSend && !canReach)
        {
            ShowStatus("VEHICLE_TOO_FAR", Theme.Red, "warning");
            // Set after ToggleVehicleDisabled, so that the tinted reach stays at full opacity on a
            // disabled card.
            Details.Opacity = 1;
        }
    }

    protected override void OnCardSelected(ExplorationDroneController drone)
    {
        Get<TutorialTag>()?.TagPressed();
        _menu.DroneSelected(drone);
    }
}
