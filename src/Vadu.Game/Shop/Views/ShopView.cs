/*
 * Pairs each rail button with its page and lets events drive both. ShopLayout supplies the pages,
 * which start hidden; ShowTab then makes the chosen one live. The config holds the current
 * section, block and item, so opening the shop, pressing a tab and asking for a block all go
 * through ShowTab. What Initialize changes outside the shop, such as the priority of the resource
 * counters, OnHideStarted puts back.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Shop.Views;

/// <summary>The shop: a rail of tabs beside the content of the selected one.</summary>
public sealed partial class ShopView : GamePopupView<ShopView.Config>
{
    private const float RailWidth = 336;

    private readonly List<(ShopTabView Button, ASectionViewPort Content)> _tabs = [];
    private readonly Panel _sheet;

    public ShopView()
    {
        var (rail, pages) = (Ui.Column().Spaced(20).Wide(RailWidth), Ui.Stack().Grow());
        foreach (var page in ShopLayout.CreateTabs())
            _tabs.Add((rail.Add(new ShopTabView(page.Section, page.Icon)), pages.Add(page.Hidden())));

        _sheet = Add(Ui.Sheet("", CloseMenu, new Row(rail, pages) { Gap = Theme.Pad, Stretches = true }.Grow()));
        _sheet.CloseButton.Tagged("close_shop");
    }

    public void CloseMenu() => Hide();

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        ListenWhileShown<TabSelectedEvent>(Events, e => ShowTab(e.sectionToFocus));
        ListenWhileShown<FocusShopSectionEvent>(Events, OnFocusRequested);
        ListenWhileShown<PurchaseBuildingClickedEvent>(Events, _ =>
        {
            Hide();
            Events.Raise<HideBottomMenuEvent>();
        });

        Events.Raise<ShopOpenedEvent>();
        ShowTab(config.sectionToFocus);
        Events.Raise(new ResourceCanvasPriorityEvent(ResourcesMenu.LiftedPriority));
    }

    protected override void OnHideStarted()
    {
        base.OnHideStarted();
        var buildings = ServiceLocator.Require<BuildingsManager>();
        // Raised at the start of hiding, so that what counts buildings is up to date as the shop
        // leaves.
        Events.Raise(new UpdateBuildingAmountEvent(buildings.GetNumUnlockedBuildingsToPurchase()));
        Events.Raise<ShopClosedEvent>();
        Events.Raise(new ShowMainMenuButtonsEvent(true));
        Events.Raise(new ResourceCanvasPriorityEvent(ResourcesMenu.RestingPriority));
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        // The view is reusable, so its pages outlast a closing and would stay active if they were
        // not hidden here.
        _tabs.ForEach(static tab => tab.Content.HideSection());
    }

    protected override void OnDestroy()
    {
        // Covers a shop destroyed while still shown, so that listeners such as ShopButtonView hear
        // of its closing.
        if (isShown)
            Events.Raise<ShopClosedEvent>();
    }

    // The counters lie over the shop, so their pluses can ask for a block while any tab is showing.
    private void OnFocusRequested(FocusShopSectionEvent e)
    {
        // If the SHOP tab is already current, its own listener does the scrolling; showing it
        // again would first jump to the top.
        if (e.SubSection == EShopSubSection.NONE || config.sectionToFocus == EBuildingShopSection.SHOP)
            return;

        config.ShopSubSectionToFocus = e.SubSection;
        ShowTab(EBuildingShopSection.SHOP);
    }

    private void ShowTab(EBuildingShopSection section)
    {
        // Recorded for OnFocusRequested, which reads it to tell whether the SHOP tab is current.
        config.sectionToFocus = section;
        foreach (var (button, content) in _tabs)
        {
            button.Show(isSelected: content.Section == section);
            // The selected page is hidden too, and ShowSection then activates it again, so
            // pressing the current tab takes it back through its whole showing.
            content.HideSection();
            if (content.Section != section)
                continue;

            _sheet.WithIcon(content.Icon).Title.SetTerm($"SHOP_TITLE_{section}");
            content.ShowSection(config.ShopSubSectionToFocus, config.itemToFocusId);
        }

        // The item is asked for once: a later change of tab does not seek it again. The block
        // stays in the config.
        config.itemToFocusId = "";
    }
}
