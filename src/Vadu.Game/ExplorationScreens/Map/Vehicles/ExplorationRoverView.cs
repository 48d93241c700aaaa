/*
 * Shows one rover mission on the map, from the drive out through the drilling to the drive home.
 * The constructors fix the route, hang the timer and upgrades on the model, subscribe to state
 * events and replay the latest one. ShowState passes each event to ShowLeg in the base class,
 * which moves the phase on, and then adjusts the timer and, while scanning, the site.
 */
using Vadu.Art.Map;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Map.Sites;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>A rover on the map: it drives to its site, drills there and drives home.</summary>
public sealed class ExplorationRoverView : AVehicleView
{
    private readonly SiteOfInterestView _site;

    /// <summary>
    /// The random point is drawn here once and handed on as parking, because both the start of the
    /// route and its end depend on it. Two separate draws would give a start that does not belong
    /// to the destination.
    /// </summary>
    public ExplorationRoverView(ExplorationRoverController controller, SiteOfInterestView site)
        : this(controller, site, site.GetRandomPoint())
    {
    }

    // It sets out from the colony's edge, as the buildings would hide it.
    private ExplorationRoverView(ExplorationRoverController controller, SiteOfInterestView site, Vector3 parking)
        : base(
            controller.RoverConfig.assetAddress,
            MapLayout.LeavingColony(parking),
            parking,
            Color.White)
    {
        (Controller, _site) = (controller, site);
        Timer = new ExplorationRoverTimer(controller, OnClicked);
        Add(MapPin.MovingHolder(Timer)).Position = new Vector3(0, 24, 0);
        Model.ShowUpgrades(
            controller.GetUpgradeLevel(EStatUpgradeType.TravelSpeed),
            controller.GetUpgradeLevel(EStatUpgradeType.Battery),
            controller.GetUpgradeLevel(EStatUpgradeType.Durability),
            controller.GetUpgradeLevel(EStatUpgradeType.Accuracy));
        this.Listen<RoverMissionStateUpdatedEvent>(controller.localEventDispatcher, ShowState);
        // Applies the state that the mission had reached before this view began to listen.
        ShowState(controller.RoverStateChangeEvent);
    }

    public ExplorationRoverController Controller { get; }

    public ExplorationRoverTimer Timer { get; }

    private protected override AAssetConfig PopupConfig(Action onClose) => new ExplorationRoverStateMenuView.Config(
        Controller.RoverProgression.id, Controller.RoverProgression.missionState, onClose);

    /// <summary>
    /// The first arm ignores the id and catches every rover that is not travelling, so it must stay
    /// on top. The ids below it choose among driving sounds, with the last arm for any other id.
    /// </summary>
    private protected override string SoundOfPhase() => Controller.RoverConfig.id switch
    {
        _ when !IsTravelling => "RoverDrill",
        "Rover1" => "RangerMoving",
        "Rover2" => "DurableMoving",
        _ => "ScienceMoving",
    };

    private void ShowState(RoverMissionStateUpdatedEvent e)
    {
        // This has to come first: IsTravelling and Phase are read below and must describe the new
        // leg.
        ShowLeg((EMissionPhase)e.missionState, e.initialStateTimeStamp, e.targetStateTimeStamp);
        // The timer over the rover is hidden while it stands at the site, where the site itself is
        // given the scanning time.
        Timer.Active = IsTravelling;
        if (Phase != EMissionPhase.Scanning)
            return;

        // Destination is the parking point, so the difference points from there to the middle of
        // the site and turns the rover towards it.
        Model.Face(_site.WorldPosition - Destination);
        _site.SetScanInProgress(
            Controller, Controller.GetMissionRemainingScanningSeconds(), Controller.GetScanningSeconds());
    }
}
