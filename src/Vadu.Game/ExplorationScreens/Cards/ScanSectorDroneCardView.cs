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
    private readonly Amount _reach = new(VehicleStat.Reach.Icon, Theme.Heading with { Size = 40 });
    private readonly Amount _estimatedTime = new("clock", Theme.Heading with { Size = 40 });

    public ScanSectorDroneCardView(ExplorationScanSectorMenuView menu)
        : base(width: 456, pictureHeight: 248)
    {
        _menu = menu;
        Details.AddRange(_reach.Centered(), _estimatedTime.Centered());
    }

    public override void Initialize(int index)
    {
        this.Tagged($"drone_selector_{index}");
        if (index == 0)
            CardButton.Tagged("drone_01");
    }

    protected override void SetVehicleValues(ExplorationDroneController drone)
    {
        drone.localEventDispatcher.Raise(new RefreshDroneSectorEvent(_menu.Sector));
        var canReach = drone.CanReach(_menu.Sector);
        _reach.Label.SetTerm("VEHICLE_REACH_KM", ("KM", drone.ReachStat)).Tinted(canReach ? Theme.Ink : Theme.Bad);
        _estimatedTime.Text = MissionDurations.Padded(drone.GetMissionSeconds());
        _estimatedTime.Active = drone.IsReadyToSend && canReach;
        ToggleVehicleDisabled(!drone.IsReadyToSend || !canReach);
        if (drone.IsReadyToSend && !canReach)
        {
            ShowStatus("VEHICLE_TOO_FAR", Theme.Red, "warning");
            Details.Opacity = 1;
        }
    }

    protected override void OnCardSelected(ExplorationDroneController drone)
    {
        Get<TutorialTag>()?.TagPressed();
        _menu.DroneSelected(drone);
    }
}
