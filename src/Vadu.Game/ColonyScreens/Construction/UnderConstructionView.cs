/*
 * Shows a building site's state over the building and switches it from countdown to claim.
 * OnUpdate moves the bar each frame but calls Refresh only when the clock's second changes;
 * Refresh reads time, price and readiness, and calls Show when readiness differs from _isReady.
 * Events of the building force an early refresh or, once it is finished, end the view through
 * OnFinished. What belongs on the ground hangs from _ground, while the card and the claim are
 * drawn at fence height.
 */
using Vadu.Art.Effects;
using Vadu.Art.Modelling;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Loading;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.Construction;

/// <summary>A building site: its countdown with the price of skipping it, and then the claim.</summary>
public sealed class UnderConstructionView : BuildingOverlay
{
    private const string ClaimSound = "BuildClaim";

    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly DirectorsController _directors = ServiceLocator.Require<DirectorsController>();
    private readonly ProgressBar _bar = new(Theme.Green, withText: true);
    private readonly BuildingView _building;
    private readonly ConstructionRules _rules;
    private readonly Func<long, string> _formatTime;
    private readonly Bubble _timer;
    private readonly Node _ground = new();
    private readonly Node _works = new() { Active = false };
    /// <summary>
    /// The clock second of the last Refresh; 0 makes the next update refresh at once.
    /// </summary>
    private long _checkedAt;
    private (int Remaining, int Total) _seconds;
    /// <summary>
    /// Null until the first Refresh. As null equals neither answer, that one always calls Show, and
    /// OnFinished can tell that no site was ever seen.
    /// </summary>
    private bool? _isReady;
    private bool _hasJustStarted;

    public UnderConstructionView(BuildingView building)
        : base(building)
    {
        (_building, _rules) = (building, new ConstructionRules(building.controller));
        _formatTime = seconds => _clock.FormatTime(seconds);
        SpeedUpButton = PriceButton.Gems(SpeedUpTimer).Tall(96).Tagged("construction_speed_up");
        SpeedUpButton.Attach(new AimedPress(() => SpeedUpButton.Price.Value > 0));
        _timer = new Bubble(Theme.Card, Ui.Row(_bar.Wide(220), SpeedUpButton).Pad(new Insets(16, 8, 8, 8)));
        // The card is drawn over what stands behind the site: a click on its time is the card's, not that building's.
        (_timer.Corners, _timer.BlocksPointer) = (Theme.CardRadius + 8, true);
        ClaimButton = Ui.Button("CONSTRUCTION_CLAIM", OnClaimPressed, icon: "check").Tagged("construction_claim");
        Root.AddRange(_timer.Hidden(), ClaimButton.Align(Anchor.Bottom).Hidden().Bobbing(seconds: 0.6f));

        // A site is low: the building that it shows is a ghost, through which the one behind is seen. Over the roof to
        // come, the card would stand on that one, so it stands over the fence, and so does the claim in its place.
        Position = Vector3.UnitY * ConstructionSite.FenceHeight;
        // Cancels the overlay's lift, so that the site stands on the ground and not at fence
        // height.
        _ground.Position = -Position;
        Add(_ground).Add(_works);
        // Set only by a start that happens while this view listens, so a site already under way
        // does not bring out the architect.
        this.Listen<BuildingStartedEvent>(building.buildingEventDispatcher, _ => _hasJustStarted = true);
        this.Listen<BuildingDataChangedEvent>(building.buildingEventDispatcher, _ => _checkedAt = 0);
        this.Listen<BuildingFinishedEvent>(building.buildingEventDispatcher, _ => OnFinished());
    }

    public PriceButton SpeedUpButton { get; }

    public ButtonView ClaimButton { get; }

    private Vector3 EffectPoint => _ground.WorldPosition + 5 * Vector3.UnitY;

    /// <summary>
    /// The event is handed over as a callback and not raised here; Payment.Try decides on it.
    /// </summary>
    public void SpeedUpTimer() => Payment.Try(
        "missing_speedup_build",
        _rules.SpeedUp,
        _building.buildingEventDispatcher.Raise<BuildingConstructionEndedEvent>);

    /// <summary>
    /// Waits a frame, so that the claim runs outside the handling of the press itself.
    /// </summary>
    public void OnClaimPressed() => After(Wait.Frame, () => _rules.Claim());

    protected override void OnStart()
    {
        var model = _building.Model;
        _works.Add(new ConstructionSite(model.Footprint, model.Height));
        AssetLoaderService.GetParticleEffect(ColonyEffects.SiteGlow).Instantiate(_works).WorldPosition = EffectPoint;
        var reach = _building.Size.Length() / 2;
        // The target lies at a quarter of the height and the drone half the height plus 20 above
        // it: for a height of 40 that is 10 and 50, so it hovers 10 over the roof to come. It
        // hangs from _ground, so hiding _works does not hide it.
        _ground.Add(new DroneView(Palette.Orange, model.Height / 2 + 20, reach))
            .SetTargets([_ground.Add(new Node { Position = Vector3.UnitY * model.Height / 4 })]);
    }

    protected override void OnUpdate()
    {
        if (_checkedAt != _clock.TimestampSeconds)
            Refresh();

        // The clock counts whole seconds, so the part of the current one already gone is taken off
        // to keep the bar smooth: 30 of 60 seconds left, 250 ms in, gives 29.75 and a fill of
        // about 0.504.
        var remaining = _seconds.Remaining - _clock.TimestampMillis % 1000 / 1000f;
        _bar.Fill = 1 - remaining / _seconds.Total;
    }

    private void Refresh()
    {
        var controller = _building.controller;
        _checkedAt = _clock.TimestampSeconds;
        _seconds = (
            controller.GetRemainingTimeToBuild(),
            _buildings.GetBuildingConstructionTime(controller.config.buildingNameId));
        _bar.Label.SetNumber(_seconds.Remaining, _formatTime);
        SpeedUpButton.Price.Value = controller.GetSpeedUpPrice();
        // Only on a change, or the pop-in and the effects would start again every second.
        if (_isReady != _rules.IsReadyToClaim)
            Show(_rules.IsReadyToClaim);
    }

    private void Show(bool isReady)
    {
        _isReady = ClaimButton.Active = isReady;
        _timer.Active = true;
        // Made transparent rather than inactive, as it has to go on receiving clicks for a moment.
        _timer.Opacity = isReady ? 0 : 1;
        _works.Active = !isReady;
        _building.ToggleConstructionLook(!isReady);
        (isReady ? ClaimButton : (Widget)_timer).ScaleTo(1, 0.35f, Ease.OutBack).From(Vector3.Zero);
        if (isReady)
        {
            // Unseen, the timer stays to catch the second click of a double click on its button.
            After(Wait.Seconds(0.35), () => _timer.Active = _rules.IsRunning);
            return;
        }

        ColonyEffects.Play(ColonyEffects.BuildStarted, EffectPoint);
        // The half second lets the button's 0.35 second pop-in finish before ShowArchitect reads
        // its position.
        if (_hasJustStarted && _directors.IsDirectorHiredForRole(EDirectorRole.ARCHITECT))
            After(Wait.Seconds(0.5), ShowArchitect);
    }

    private void ShowArchitect() => ServiceLocator.Require<EventDispatcher>()
        .Raise(new ShowDirectorFeedbackEvent("architect1", SpeedUpButton.ScreenPosition));

    private void OnFinished()
    {
        // A building that is finished as soon as it is placed never had a site.
        if (_isReady is not null)
        {
            ColonyEffects.Play(ColonyEffects.BuildFinished, EffectPoint);
            ServiceLocator.Require<AudioService>().PlaySfx(ClaimSound);
        }

        // Destruction comes only at the frame's end, so this takes the view off the screen at
        // once.
        Active = false;
        Destroy();
    }
}
