using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The lander's menu: the current mission, and the panel for the state that it is in.</summary>
public sealed class SpaceshipMenuView : GamePopupView<SpaceshipMenuView.Config>
{
    internal const float MainButton = 152;

    private readonly LanderMissionsController _lander = ServiceLocator.Require<LanderMissionsController>();
    private readonly LanderRules _rules = new();
    private readonly FlightChart _chart = new();
    private readonly MissionFigures _figures = new();
    private readonly LanderNotice _noMoreMissions = new("crown", Theme.Gold, "LANDER_DONE_TITLE", "LANDER_DONE_TEXT");
    private readonly MissionToTheEarthView _launch;
    private readonly MissionToEarthProgressView _flight;
    private readonly MissionCompleteView _complete;
    private readonly Column _panels;

    public SpaceshipMenuView()
        : base("lander_menu")
    {
        _launch = new MissionToTheEarthView(this, _rules);
        _flight = new MissionToEarthProgressView(this, _rules);
        _complete = new MissionCompleteView(this, _rules);
        _panels = Ui.Column(_launch, _flight, _complete, _noMoreMissions);

        var dock = Add(Ui.Dock("LANDER_TITLE", () => CloseMenu(showHudButtons: true), _chart, _figures, _panels));
        dock.WithIcon("rocket").HeaderItems.Add(Ui.IconButton("help", OpenInfo, Theme.Blue, 104));
        dock.CloseButton.Tagged("close_lander_menu");
    }

    public override void Show()
    {
        base.Show();
        Events.Raise<SpaceshipButtonClickedEvent>();
        ShowPanel();
    }

    /// <summary>Moves on to the next panel, when the one that is shown has done its part.</summary>
    public void ShowMissionState()
    {
        if (!isShown)
            return;

        ShowPanel();
        _panels.FadeInUntouchable();
    }

    /// <param name="showHudButtons">False when a screen or a cinematic follows, which brings them back itself.</param>
    public void CloseMenu(bool showHudButtons)
    {
        Hide();
        if (showHudButtons)
            Events.Raise(new ShowMainMenuButtonsEvent(true));
    }

    internal void LeaveFor(AAssetConfig screen)
    {
        CloseMenu(showHudButtons: false);
        uiService.PushPopup(screen);
    }

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        ListenWhileShown<ResourceUpdatedEvent>(Events, _ => FollowWallet());

        // The road and the shop open over this menu, and bring the HUD's buttons back as they close.
        ListenWhileShown<ShowMainMenuButtonsEvent>(Events, _ => Events.Raise<HideBottomMenuEvent>());
        Events.Raise<HideBottomMenuEvent>();
        _chart.ShowPlanet();
        if (ServiceLocator.Require<BuildingViewsListSO>().GetBuildingById(0) is { } pad)
            Events.Raise(new KeepInViewEvent(BubbleOf(pad), pad.Size.X));
    }

    // The view keeps room round the point where the lander's bubble stands, on the rocket's nose, not round its feet:
    // the markers of the buildings behind the pad rise over that bubble, and with the nose kept only just under the
    // top bar they would find no room there and sink onto the rocket's body, where they read as the lander's.
    private static Vector3 BubbleOf(BuildingView pad) =>
        pad.Center.GetAllBelow<SpaceshipNotificationView>() is [var bubble, ..]
            ? bubble.WorldPosition
            : pad.Center.WorldPosition;

    protected override void OnHideStarted()
    {
        _flight.StopAllRoutines();
        base.OnHideStarted();
    }

    private void ShowPanel()
    {
        _launch.Active = _flight.Active = _complete.Active = false;
        (_figures.Active, _noMoreMissions.Active) = (_rules.HasMissionLeft, !_rules.HasMissionLeft);
        _chart.Caption.SetTerm("LANDER_MISSION_NUMBER", ("NUM", _rules.MissionsFlown));
        _chart.ShowProgress(_rules.HasMissionLeft ? _lander.GetProgress() : 1);
        if (_lander.config is not { } mission)
            return;

        _figures.Show(mission, _rules);
        switch (_lander.GetMissionState())
        {
            case MissionState.MissionCompleted:
                Audio.PlaySfx("NewColonist1");
                _complete.InitializePanel(mission);
                break;
            case MissionState.MissionInProgress:
                Say("OnAMission");
                _flight.InitializePanel(_chart);
                break;
            default:
                _launch.InitializePanel(mission);
                Say(_launch.CheckIfThereAreMissingResources() ? "MoreResourcesForLaunch" : "LaunchReady");
                break;
        }
    }

    private void FollowWallet()
    {
        if (_launch.Active && _lander.config is { } mission)
            _launch.SetMissionResourcesNeeds(mission);
    }

    private void Say(string line) => Audio.PlaySfx(line + Rng.Range(1, 3));

    private void OpenInfo() => uiService.PushPopup(new LanderInfoPopupView.Config());

    public sealed class Config : ViewConfig<SpaceshipMenuView>;
}
