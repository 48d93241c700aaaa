using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Saving;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The road from the landing to a living planet, with everything that waits along it.</summary>
public sealed partial class ColonyRoadPopupView : FullScreenPopupView<ColonyRoadPopupView.Config>
{
    private const float FocusMargin = 560;
    private const float TravelSeconds = 1;
    private const int LastPhaseWithoutSlide = 10;

    private readonly TerraformingProgression _terraforming =
        ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>();

    private readonly RoadTrack _track = new();
    private readonly RoadHeader _header;
    private readonly ColonyRoadBackgrounds _backgrounds = new();
    private readonly ScrollView _scroll;
    private readonly ButtonView _backButton;
    private readonly Box _stopInteractionPanel = new Box(Color.Clear).Hidden();
    private readonly Widget _content;
    private int _lastPhase = ServiceLocator.Require<TiersController>().GetTierAtStart();
    private bool _forcedClose;
    private bool _leadsToColony;

    public ColonyRoadPopupView()
    {
        _header = new RoadHeader(OnCloseClicked);
        _scroll = new ScrollView(_track) { BarColor = Color.White.WithAlpha(0.6f) };
        _scroll.Scrolled += OnScrollMoved;
        _backButton = Ui.Button("ROAD_BACK", GoBackToFocusScroll, Theme.Blue, "down");
        _content = Add(Ui.Stack(_backgrounds, Ui.Lines(_header, _scroll), _backButton, _stopInteractionPanel).Hidden());
    }

    /// <summary>The height on the track that lies at the foot of the window.</summary>
    private float Foot
    {
        get => _track.Layout.Length - _scroll.Size.Y - _scroll.Distance;
        set => _scroll.Distance = _track.Layout.Length - _scroll.Size.Y - value;
    }

    private RoadStop CurrentStop => _track.Layout.StopAt(_terraforming.phase);

    private float FocusedFoot => CurrentStop.Height - Math.Max(FocusMargin, RoadLayout.RoomOf(CurrentStop) / 2);

    public void GoBackToFocusScroll() => SlideFrom(Foot, 0.6f, Ease.InOutCubic);

    /// <summary>
    /// Takes the player to the colony once they leave the road, for a tutorial that its buildings have made due. Until
    /// then the road stays, with whatever is left to claim on it.
    /// </summary>
    public void LeadToColonyOnLeaving() => _leadsToColony = true;

    /// <summary>The row that a level opens, built if it was not yet near the window.</summary>
    public ColonyRoadTierView GetTierRectTransform(int level) => _track.RowAt(level);

    protected override void Initialize()
    {
        var phase = _terraforming.phase;
        _content.Active = true;
        _stopInteractionPanel.Active = false;
        _header.Show(phase);
        KeepTheWayBackClearOfTheFlights();
        _track.ShowProgress(Math.Min(_lastPhase, phase));
        Events.Raise<ColonyRoadPopupViewOpenEvent>();
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        ListenWhileShown<ForceCloseColonyRoadEvent>(Events, _ => ForceClose());
        Events.Raise(new PerformanceContextChangeEvent("colony_road"));

        _scroll.Halt();
        Foot = FocusedFoot;
        OnScrollMoved();
        _backgrounds.Settle();
        if (_lastPhase < phase)
            TravelTo(phase);
    }

    protected override void OnHideStarted()
    {
        _track.Interrupt();
        _stopInteractionPanel.Active = false;
        if (!_forcedClose)
            Events.Raise(new ShowMainMenuButtonsEvent(true));
        Events.Raise<ColonyRoadPopupViewCloseEvent>();
        if (_leadsToColony && _forcedClose)
            BuildingDelivery.GoToTutorialOnceTheShopCloses();
        else if (_leadsToColony)
            BuildingDelivery.GoToTutorial();
        (_forcedClose, _leadsToColony) = (false, false);
        base.OnHideStarted();
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        _content.Active = false;
    }

    // In the bottom corner that no flight to the HUD uses: a building that the road hands over flies to the shop's
    // button, or on the map to the colony's, which then stands over the road, inert, until the last one has landed.
    private void KeepTheWayBackClearOfTheFlights()
    {
        var target = ActiveHud.Current?.GetBottomButtonById(BottomBarReferences.EBottomBarButtons.SHOP);
        var isTargetLeft = target is not null && target.ScreenRect.Center.X < Screen.Bounds.Center.X;
        _backButton.Pin(isTargetLeft ? Anchor.BottomRight : Anchor.BottomLeft, isTargetLeft ? -Theme.Pad : Theme.Pad,
            Theme.Pad);
    }

    private void TravelTo(int phase)
    {
        _lastPhase = phase;
        _stopInteractionPanel.Active = true;
        if (phase > LastPhaseWithoutSlide)
            SlideFrom(FocusedFoot - FocusMargin, TravelSeconds, Ease.OutQuad);
        _track.TravelTo(phase, TravelSeconds, onFinished: () => _stopInteractionPanel.Active = false);
    }

    private void SlideFrom(float foot, float seconds, Ease ease)
    {
        _scroll.Halt();
        Foot = foot;
        _scroll.Animate(foot, FocusedFoot, seconds, height => Foot = height, ease).RealTime();
    }

    private void OnScrollMoved()
    {
        var (foot, window) = (Foot, _scroll.Size.Y);
        _track.ShowStretch(foot, foot + window);
        _backgrounds.ShowLevel(_track.Layout.LevelAt(foot + FocusMargin));

        var player = CurrentStop.Height;
        _backButton.Active = player < foot || player > foot + window;
        _backButton.Image?.Show(player < foot ? "down" : "up");
    }

    private void OnCloseClicked()
    {
        Events.Raise<NewForYouOfferEvent>();
        Hide();
    }

    private void ForceClose()
    {
        _forcedClose = true;
        Hide();
    }
}
