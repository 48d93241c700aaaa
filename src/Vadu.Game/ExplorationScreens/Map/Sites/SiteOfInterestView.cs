/*
 * Shows a site on the map with its model, sign and colliders, and reflects the rover that is
 * working there. A click looks through the rovers on a mission: a visitor opens its status menu,
 * otherwise the close-up camera and the mission menu come up. SetScanInProgress ties the tile to
 * one scanning rover and listens to that rover's own dispatcher until its state changes or the
 * tile is destroyed. On start the tile looks for a scan already under way, and starts the greening
 * of the ground if the site has evolved but is not yet on record.
 */
using Vadu.Art.Map;
using Vadu.Art.Map.Sites;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Map.Sites;

/// <summary>One site on the map, in both its forms: a click sends a rover there or shows the one that went.</summary>
public sealed partial class SiteOfInterestView : Node, IClickableObject
{
    private readonly SiteOfInterestConfig _config;
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly ExplorationManager _vehicles = ServiceLocator.Require<ExplorationManager>();
    private readonly GameProgressionService _progression = ServiceLocator.Require<GameProgressionService>();
    private readonly TutorialTag _tag;
    private readonly WorldCanvas _signs;
    private readonly VirtualCamera _closeUp = new("Site")
    {
        Active = false,
        Priority = 200,
        OrthographicSize = 85,
        Position = new Vector3(0, 22, 0),
        ScreenOffset = CameraView.BesideDockOf(ExplorationRoverMissionMenuView.DockWidth),
    };

    private Routine? _miningRoutine;
    /// <summary>
    /// Set while the tile listens to a rover. It blocks a second scan, and is needed to remove the
    /// listener again.
    /// </summary>
    private ExplorationRoverController? _miningRover;

    public SiteOfInterestView(SiteOfInterestConfig config) : base(config.id)
    {
        _config = config;
        _tag = Attach(new TutorialTag($"pointOfInterest_{config.id}"));
        Tooltip = new SiteTooltipView(config, OnClicked);
        _signs = Add(MapPin.Holder(Tooltip));
        Add(_closeUp);
    }

    public string ConfigId => _config.id;

    public SiteTooltipView Tooltip { get; }

    /// <summary>Made on first use, as most sites lie under clouds for a long time.</summary>
    public SiteModel Model => field ??= Add(new SiteModel(_config.type, SiteModel.NumberOf(ConfigId), HasEvolved));

    /// <summary>
    /// Accepts the id of the evolved form too, so a rover finds this tile whichever of the two its
    /// mission names.
    /// </summary>
    public bool Serves(string siteId) => siteId == _config.id || siteId == _config.evolvesTo;

    public void OnClicked()
    {
        _tag.TagPressed();
        var uiService = ServicesManager.Require<UIService>();
        if (Visitors().FirstOrDefault()?.RoverProgression is { } rover)
        {
            uiService.PushPopup(new ExplorationRoverStateMenuView.Config(rover.id, rover.missionState));
            return;
        }

        // The close-up lasts as long as the menu, whose callback switches it off.
        _closeUp.Active = true;
        uiService.PushPopup(new ExplorationRoverMissionMenuView.Config(_config, () => _closeUp.Active = false));
    }

    /// <summary>A place to park: on the side that faces the colony, and in the camera's sight.</summary>
    public Vector3 GetRandomPoint()
    {
        // Bearings run from the Z axis towards X, and this one points at the map's origin. A site
        // at (100, 0, 0) gets -90; the turn towards 225 is -45, giving -135, which is 225 itself.
        // A site at (0, 0, -100) gets 0, and its turn of -135 is cut to -65, so the spot stays
        // roughly on the homeward side. The random step of 18 degrees spreads out the parked
        // rovers.
        var homeward = float.RadiansToDegrees(MathF.Atan2(-WorldPosition.X, -WorldPosition.Z));
        var towardsCamera = Math.Clamp(Maths.DeltaAngle(homeward, 225), -65, 65);
        var bearing = homeward + towardsCamera + Rng.Range(-1, 2) * 18;
        return WorldPosition + MapLayout.Towards(bearing) * (MapLayout.SiteRadius + 10);
    }

    public void SetScanInProgress(ExplorationRoverController controller, float initialSecs, float totalScanningSeconds)
    {
        // A tile that is not live ignores the call; OnStart looks for the scanning rover again
        // later.
        if (_miningRover is not null || !IsLive)
            return;

        _miningRover = controller;
        controller.localEventDispatcher.AddListener<RoverMissionStateUpdatedEvent>(StopMining);
        _miningRoutine = StartRoutine(Mine());

        IEnumerator<Wait> Mine()
        {
            // When the time runs out only the mining sign goes. The rover stays held until its
            // state event reaches StopMining.
            yield return Wait.For(ScanProgress.Run(initialSecs, totalScanningSeconds, Tooltip.ShowMining));
            Tooltip.HideMining();
        }
    }

    /// <param name="index">Counts from 1 within the sector, whose sites appear one after another.</param>
    public void RevealAnimation(int index)
    {
        // Worked for index 2: the model grows from 0.2 to 0.7 seconds, and the tooltip fades in
        // from 0.65 to 0.9, just as the model settles.
        Active = true;
        (Model.Scale, Tooltip.Opacity) = (Vector3.Zero, 0);
        Model.ScaleTo(1, 0.5f, Ease.OutBack).WithDelay(index * 0.1f).OnStart(() => Burst(MapEffects.Unlock()));
        Tooltip.FadeTo(1, 0.25f).WithDelay(index * 0.1f + 0.45f);
    }

    protected override void OnStart()
    {
        // The sign floats 3 above the model but not below 26: a height of 10 gives 26, a height of
        // 40 gives 43.
        _signs.Position = new Vector3(0, MathF.Max(Model.Height + 3, 26), 0);
        // Two boxes take the clicks: a wide, low one for the ground and a narrow one as tall as
        // the model.
        Attach(new BoxCollider(new Vector3(0, 12, 0), new Vector3(72, 24, 72)));
        Attach(new BoxCollider(new Vector3(0, Model.Height / 2, 0), new Vector3(32, Model.Height, 32)));
        ToggleTerraformGlowFx(false);
        // Being evolved without being on record means the green was not yet saved, so it is grown
        // now.
        if (HasEvolved && !Terraformed.IsPointOfInterestTerraformed(ConfigId))
            StartRoutine(GrowGround());
        ShowScanningRover();
    }

    /// <summary>
    /// The rover's dispatcher would otherwise keep calling a destroyed tile.
    /// </summary>
    protected override void OnDestroy() => ForgetMiningRover();

    private IEnumerable<ExplorationRoverController> Visitors() =>
        _vehicles.roversControllers.Where(rover => rover.IsOnMission && Serves(rover.RoverProgression.interestPointId));

    private void ShowScanningRover()
    {
        var scanning = Visitors()
            .FirstOrDefault(rover => rover.RoverProgression.missionState == RoverProgression.EMissionState.Scanning);
        if (scanning is not null)
            SetScanInProgress(scanning, scanning.GetMissionRemainingScanningSeconds(), scanning.GetScanningSeconds());
    }

    private void StopMining(RoverMissionStateUpdatedEvent e)
    {
        if (e.missionState == RoverProgression.EMissionState.Scanning)
            return;

        // Stopped first, or the routine could bring the mining sign back after it has been hidden.
        _miningRoutine?.Stop();
        Tooltip.HideMining();
        // Must come before the new search, because SetScanInProgress refuses while a rover is
        // held. The search then picks up another rover that may be scanning here.
        ForgetMiningRover();
        ShowScanningRover();
    }

    private void ForgetMiningRover()
    {
        _miningRover?.localEventDispatcher.RemoveListener<RoverMissionStateUpdatedEvent>(StopMining);
        _miningRover = null;
    }

    // The effect is the sector's, so that it also shows while this tile is hidden.
    private void Burst(Node effect, float height = 4) => Beside(effect, height).Destroy(afterSeconds: 3);

    private Node Beside(Node effect, float height)
    {
        // Position is relative to the sector, which becomes the effect's parent in the next step.
        effect.Position = Position + Vector3.UnitY * height;
        effect.SetParent(Parent);
        return effect;
    }
}
