/*
 * Shows one drone mission on the map, from the flight out to the flight home. The constructor
 * places the model, timer and upgrades, subscribes to the mission's state events and then replays
 * the latest one. ShowState takes a new phase, updates the sector's pin or scan and hands the leg
 * to ShowLeg in the base class. While the phase is Scanning, OnUpdate moves the drone itself,
 * along short random legs that WanderOn picks around Destination.
 */
using Vadu.Art.Map;
using Vadu.Engine.Tweens;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>A drone on the map: it flies to its sector, wanders over the clouds and flies home.</summary>
public sealed class ExplorationDroneView : AVehicleView
{
    private const float WanderRadius = 15;
    private const float WanderSeconds = 8;
    private const float HoverSeconds = 5;

    private static readonly Vector3 Altitude = new(0, 76, 0);

    private readonly SectorView _sector;
    private (Vector3 From, Vector3 To) _wander;
    private float _wandered;

    public ExplorationDroneView(ExplorationDroneController controller, SectorView sector)
        : base(controller.droneConfig.assetAddress, Altitude, sector.WorldPosition + Altitude, Theme.Blue)
    {
        (Controller, _sector) = (controller, sector);

        // Larger than life, or it would be lost among the clouds.
        Model.Scale = new Vector3(1.3f);
        Timer = new ExplorationVehicleTimer(controller, OnClicked);
        Add(MapPin.MovingHolder(Timer)).Position = new Vector3(0, 28, 0);
        Model.ShowUpgrades(
            controller.GetUpgradeLevel(EStatUpgradeType.TravelSpeed),
            controller.GetUpgradeLevel(EStatUpgradeType.ScanSpeed),
            controller.GetUpgradeLevel(EStatUpgradeType.Reach));
        this.Listen<DroneMissionStateUpdatedEvent>(controller.localEventDispatcher, ShowState);
        // The mission is already under way when the view is made, so the last event is applied by
        // hand; otherwise nothing would show until the next change.
        ShowState(controller.droneStateChangeEvent);
    }

    public ExplorationDroneController Controller { get; }

    public ExplorationVehicleTimer Timer { get; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Phase != EMissionPhase.Scanning)
            return;

        _wandered += Time.Delta;
        // A leg takes 13 seconds, 8 of flight and 5 of hovering. The next one starts where this
        // one ended, so the drone does not jump.
        if (_wandered > WanderSeconds + HoverSeconds)
            WanderOn(_wander.To);
        // During the hover the ratio runs on past 1, up to 13 / 8 = 1.625, so the drone stays at
        // its target only as long as the ease holds its end value there.
        Position = Vector3.Lerp(_wander.From, _wander.To, Ease.InOutSine.At(_wandered / WanderSeconds));
    }

    private protected override AAssetConfig PopupConfig(Action onClose) =>
        new ExplorationScanDroneMenuView.Config(Controller.droneProgression.id, onClose);

    private protected override string SoundOfPhase() => IsTravelling ? "DroneMoving" : "DroneScanning";

    private void ShowState(DroneMissionStateUpdatedEvent e)
    {
        // Phase still holds the phase shown so far, and the pairs below compare it with the new
        // one. ShowLeg therefore has to come after them.
        var phase = (EMissionPhase)e.missionState;
        if (phase == EMissionPhase.Going)
            _sector.ScanPin.Captioned("MISSION_GOING");
        else if ((Phase, phase) is (EMissionPhase.Going, EMissionPhase.Scanning))
            _sector.SetScanInProgress(Controller.GetMissionRemainingScanningSeconds(), Controller.GetScanningSeconds());
        else if ((Phase, phase) is (EMissionPhase.Scanning, EMissionPhase.ComingBack))
            _sector.SetReadyToReveal();

        ShowLeg(phase, e.initialStateTimeStamp, e.targetStateTimeStamp);
        if (phase == EMissionPhase.Scanning)
            WanderOn(Destination);
    }

    private void WanderOn(Vector3 from)
    {
        // The square root spreads the targets evenly over the disc. A random 0.25 gives 15 * 0.5 =
        // 7.5 units, so a quarter of the targets fall within half the radius, which is a quarter
        // of the area.
        var target = Destination + MapLayout.Towards(Rng.Range(0f, 360)) * WanderRadius * MathF.Sqrt(Rng.Value);
        (_wander, _wandered) = ((from, target), 0);
        Model.Face(target - from);
    }
}
