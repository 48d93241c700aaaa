using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>What the HUDs of the colony and of the map share: the counters, the button bar and the toasts.</summary>
public abstract class ResourceHudView<TConfig> : DefaultAnimatedHudView<TConfig>, IResourceHud
    where TConfig : AAssetConfig
{
    private readonly string _performanceContext;
    private readonly ResourcesMenu _resources;
    private readonly Widget _topBar;
    private readonly Widget _sides;
    private bool _isUnderDock;

    /// <param name="performanceContext">What analytics calls the time spent with no menu open.</param>
    protected ResourceHudView(string performanceContext)
    {
        _performanceContext = performanceContext;
        _resources = new ResourcesMenu(() => OpenShopAt(EShopSubSection.REFILLS), OnAddGemsClicked);
        _sides = Add(Ui.Stack(LeftSide.Align(Anchor.TopLeft), RightSide.Align(Anchor.TopRight))
            .Pad(new Insets(Theme.Pad, Theme.Pad, Theme.TopBarHeight + Theme.Gap)));
        var road = new ColonyRoadButtonView(OnColonyRoadButtonClicked);
        _topBar = Add(Ui.Row(road, _resources.Grow()).Tall(Theme.TopBarHeight).AlignY(1).Pad(Theme.Pad, 0));
        AddRange(BottomBar, new ToasterControllerView(), new InvestigationCollection(GetMaterialHudButton));

        this.Listen<ShowMainMenuButtonsEvent>(Events, e => ShowMenus(e.showMenus));
        this.Listen<HideBottomMenuEvent>(Events, _ => ShowBottomButtonsHud(false));
        this.Listen<HideTopMenuEvent>(Events, _ => ShowTopMenuHud(false));
        this.Listen<ShowTopMenuEvent>(Events, _ => ShowTopMenuHud(true));
    }

    /// <summary>Down the left edge, under the top bar. It comes and goes with that bar.</summary>
    protected Column LeftSide { get; } = Ui.Column().Spaced(24);

    /// <summary>Down the right edge, under the top bar. It comes and goes with that bar.</summary>
    protected Column RightSide { get; } = Ui.Column().Spaced(24);

    protected BottomBarReferences BottomBar { get; } = new();

    protected EventDispatcher Events { get; } = ServiceLocator.Require<EventDispatcher>();

    public ResourcesMenu GetResourceBar() => _resources;

    public void ShowBottomButton(BottomBarReferences.EBottomBarButtons button) => BottomBar.SingleOut(button);

    public Widget GetBottomButtonById(BottomBarReferences.EBottomBarButtons button) => BottomBar.GetButtonById(button);

    public void ReestablishBottomButtons() => BottomBar.ShowButtons();

    public Widget GetMaterialHudButton() => GetBottomButtonById(BottomBarReferences.EBottomBarButtons.INVESTIGATION);

    public Widget GetBuildingMenuHudButton() => GetBottomButtonById(BottomBarReferences.EBottomBarButtons.BUILDING);

    public List<Rect> SideLabels()
    {
        List<Rect> labels = [];
        foreach (var side in (ReadOnlySpan<Column>)[LeftSide, RightSide])
        {
            foreach (var child in side.Children)
            {
                if (child is Widget { IsVisible: true } shown)
                    AddLabels(shown, labels, isSideChild: true);
            }
        }

        labels.Sort((a, b) => b.Top.CompareTo(a.Top));
        return labels;
    }

    // A place held for a chip that slides out now and then, beside the meter that it belongs to, is a label too,
    // shown or not: a note that covered it would hide the chip the next time it comes.
    private static void AddLabels(Widget widget, List<Rect> labels, bool isSideChild = false)
    {
        if ((isSideChild || widget.HoldsPlace) && widget.ScreenRect is { Width: > 0, Height: > 0 } area)
            labels.Add(area);
        foreach (var child in widget.Children)
        {
            if (child is Widget { Active: true } below)
                AddLabels(below, labels);
        }
    }

    public void ShowMenus(bool show)
    {
        ShowTopMenuHud(show);
        ShowBottomButtonsHud(show);
        if (show)
            Events.Raise(new PerformanceContextChangeEvent(_performanceContext));
    }

    public void ShowTopMenuHud(bool show)
    {
        _topBar.Slide(show, new Vector2(0, Theme.TopBarHeight));
        _sides.Slide(show, Vector2.Zero);
    }

    public void ShowBottomButtonsHud(bool show) => BottomBar.SetShown(show);

    /// <summary>Hides the bottom bar and opens a screen, which brings the bar back when it closes.</summary>
    protected void OpenOverBottomBar(AAssetConfig screen)
    {
        ShowBottomButtonsHud(false);
        uiService.PushPopup(screen);
    }

    protected override void OnUpdate()
    {
        if (_isUnderDock == IsUnderDock())
            return;

        _isUnderDock = !_isUnderDock;
        BottomBar.RightCorner.Slide(!_isUnderDock, new Vector2(0, -HudButton.Side));
        RightSide.Slide(!_isUnderDock, Vector2.Zero);
    }

    // The buttons at the right make way only for a dock that reaches down into their row: beside a shorter one they
    // stay in sight, and a click on one closes the dock and presses it.
    private bool IsUnderDock()
    {
        var row = BottomBar.ScreenRect;
        for (var i = 0; i < uiService.PopupCount; i++)
        {
            if (Panel.DockIn(uiService.Popups[i]) is { } dock && dock.Frame.ScreenRect.Overlaps(row))
                return true;
        }

        return false;
    }

    private void OnColonyRoadButtonClicked()
    {
        Events.Raise<HideAllMenusEvent>();
        uiService.PushPopup(new ColonyRoadPopupView.Config());
    }

    private void OnAddGemsClicked() => OpenShopAt(EShopSubSection.HC_PACKS);

    private void OpenShopAt(EShopSubSection block)
    {
        if (ServiceLocator.Require<ShopController>().IsShopOpen)
            Events.Raise(new FocusShopSectionEvent(block));
        else
            OpenOverBottomBar(new ShopView.Config(EBuildingShopSection.SHOP, block));
    }
}
