using Vadu.Art.Effects;
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The bubble over the lander's pad, which tells its state at a glance.</summary>
public sealed class SpaceshipNotificationView : BuildingOverlay
{
    private const float RefreshSeconds = 0.5f;

    private readonly LanderMissionsController _lander = ServiceLocator.Require<LanderMissionsController>();
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly LanderRules _rules = new();
    private readonly Image _icon = Ui.Icon(size: 92);
    private readonly BadgeView _tick = new(BadgeView.EBadgeType.GREEN_TICK);
    private readonly Ring _ring;
    private readonly Bubble _bubble;
    private readonly ButtonView _button;
    private readonly LanderFlight _rocket;
    private Routine? _flight;
    private Tween? _pulse;

    public SpaceshipNotificationView(BuildingView building, LanderFlight rocket, Action onClick)
        : base(building)
    {
        _rocket = rocket;
        _ring = new Ring(Theme.Blue, 12, _icon.Pin(Anchor.Center)).Sized(132);
        _bubble = new Bubble(Theme.Card, _ring, _tick);
        _button = Root.Add(Ui.Clickable(_bubble, onClick).Tagged("lander_bubble"));
        this.Listen<LanderMissionStartedEvent>(_events, _ => UpdatePanelStatus());
        this.Listen<LanderMissionFinishedEvent>(_events, _ => UpdatePanelStatus());
        this.Listen<ResourceUpdatedEvent>(_events, _ => UpdatePanelStatus());
        this.Listen<AnalysisUnlockedEvent>(_events, _ => UpdatePanelStatus());
    }

    public enum EStatus { LauncherUnlocked, LauncherReady, MissionInProgress, AstronautsHere }

    public EStatus Status { get; private set; }

    protected override void OnEnable() => UpdatePanelStatus();

    private void UpdatePanelStatus()
    {
        if (!IsLive)
            return;

        var state = _lander.GetMissionState();
        Status = state switch
        {
            MissionState.MissionInProgress => EStatus.MissionInProgress,
            _ when _rules.IsCrewWaiting => EStatus.AstronautsHere,
            _ when _rules.IsLaunchReady => EStatus.LauncherReady,
            _ => EStatus.LauncherUnlocked,
        };

        // On the rocket's nose while it stands on the pad, as on any tall building's roof: higher, it would stand
        // over the building behind and read as that one's. Low over the empty pad. A colonist's gift that stood on the
        // rocket under it, on its hull or on the legs down to the pad, would read as the lander's too, so gifts keep
        // clear of the whole rocket as of the bubble.
        var isIn = state == MissionState.NoStarted;
        Position = Vector3.UnitY * (isIn ? RoofHeight : 16);
        Body = isIn ? (LanderFlight.Span, RoofHeight - Parent!.ToLocal(_rocket.Foot).Y) : default;
        Top = isIn ? RoofHeight + HalfBubble : 16 + HalfBubble;
        _button.Active = _rules.HasMissionLeft;
        _icon.Show(Status == EStatus.AstronautsHere ? "colonist" : "rocket");
        _tick.ToggleBadge(Status is EStatus.LauncherReady or EStatus.AstronautsHere);
        Pulse(state == MissionState.MissionCompleted);
        if (state != MissionState.MissionInProgress)
            (_ring.Fill, _ring.TrackColor) = (0, Color.Clear);
        else if (_flight is not { IsRunning: true })
            _flight = StartRoutine(FollowFlight());
    }

    private void Pulse(bool isOn)
    {
        if (isOn)
        {
            _pulse ??= _bubble.Sequence().Append(_bubble.PunchScale(0.1f, 0.5f, swings: 5)).Wait(2).Loop();
            return;
        }

        _pulse?.Kill();
        (_pulse, _bubble.Scale) = (null, Vector3.One);
    }

    private IEnumerator<Wait> FollowFlight()
    {
        while (_lander.GetMissionState() == MissionState.MissionInProgress)
        {
            (_ring.Fill, _ring.TrackColor) = (_lander.GetProgress(), Theme.Track);
            yield return _lander.WhileInFlight(RefreshSeconds);
        }

        UpdatePanelStatus();
        if (!ServicesManager.Require<UIService>().Popups.Any(popup => popup is SpaceshipMenuView))
            _events.Raise<LanderMissionCompleteEvent>();
    }
}
