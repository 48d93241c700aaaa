/*
 * Builds the colony HUD on top of the shared resource HUD, which supplies the counters, side
 * columns, bottom bar and event dispatcher. The constructor fills those places and subscribes to
 * colony events; Initialize then starts the music and shows the menus. Button handlers push
 * popups, and those using OpenOverBottomBar hide the bottom bar first. Edit mode hides the menus
 * on entry and restores them on exit. Leaving for the map also waits for OnSceneLoaded.
 */
using Vadu.Engine.Loading;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.Meta.AdRewards.Views;
using Vadu.Game.Meta.Prompts;
using Vadu.Game.Shop.BuildingTabs;
using Vadu.Game.Shop.Offers.ForYou.Views;
using Vadu.Game.Shop.Views;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

using static Vadu.Game.ColonyScreens.Hud.BottomBarReferences;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>The colony's HUD: the wallet, the colony's mood, and the ways to every other screen.</summary>
public sealed class MapHudView : ResourceHudView<MapHudView.Config>, IEntertaimentHud
{
    private readonly GameTutorialService _tutorials = ServiceLocator.Require<GameTutorialService>();
    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    /// <summary>
    /// Edit mode events are raised and heard through the manager's dispatcher, not through Events;
    /// a listener on the wrong one could miss them.
    /// </summary>
    private readonly EventDispatcher _editModeEvents = ServiceLocator.Require<EditModeManager>().Events;
    private readonly NewIncomeView _income;
    private bool _isSceneLoaded;

    public MapHudView()
        : base("colony_map")
    {
        // Kept in a field because GetEntertaimentTransform later returns its Face.
        _income = new NewIncomeView(() => uiService.PushPopup(new ColonyHappinessView.Config()));
        // The two inner columns come from property initializers, so they already exist here and
        // can be filled later without disturbing the order down the edge.
        LeftSide.AddRange(_income.AlignX(0), new TerraformMeter().AlignX(0), OffersPlace, SideAlerts);
        OffersPlace.Add(new ForYouOfferHudView(OpenForYouOffers));
        RightSide.AddRange(
            Ui.Row(
                Ui.IconButton("move", EnterEditMode, Theme.Slate).Tagged("hud_edit"),
                Ui.IconButton("settings", OpenSettingsMenu, Theme.Slate).Tagged("hud_settings")).AlignX(1),
            new CumulativeAdsButtonView(OpenAdChest).Tagged("hud_ad_chest"),
            new UserSurveyButton());

        // Explore and terraform use the lockable button, so their actions run only once the cash
        // cap is large enough. The other bottom buttons have no such lock.
        var explore = new MapHudButtonView("HUD_EXPLORE", "explore", OpenMapScene);
        var lander = new HudButton("HUD_LANDER", "rocket", Theme.Blue, OpenLanderMenu);
        var shop = new HudButton("HUD_SHOP", "shop", Theme.Violet, OpenShop);
        var build = new HudButton("HUD_BUILD", "build", Theme.Orange, OpenBuildMenu);
        var terraformer = new MapHudButtonView("HUD_TERRAFORM", "terraform", OpenTerraformer);
        // The behaviour checks the pending sectors on its updates and lights this badge, so the
        // badge needs no event of its own.
        explore.Attach(new MapNotificationView(explore.Badge));
        terraformer.Add(new AnalysisNotificationView());
        shop.Add(new ShopButtonView());
        build.Add(new BuildingAmmountView());
        // The id given here is what GetBottomButtonById and ShowBottomButton use to reach a
        // button. Storage and missions are added without one.
        BottomBar.AddLeft(explore.Tagged("hud_explore"), EBottomBarButtons.EXPLORATION);
        // GetMaterialHudButton looks up this id, so collected materials are directed to the
        // terraformer button.
        BottomBar.AddLeft(terraformer.Tagged("hud_terraformer"), EBottomBarButtons.INVESTIGATION);
        BottomBar.AddLeft(lander.Tagged("hud_lander"), EBottomBarButtons.LANDER);
        BottomBar.AddRight(new HudButton("STORAGE_TITLE", "storage", Theme.Blue, OpenStorage).Tagged("hud_storage"));
        BottomBar.AddLeft(new MissionsCompletedButton(explorationScene: false));
        BottomBar.AddRight(shop.Tagged("hud_shop"), EBottomBarButtons.SHOP);
        BottomBar.AddRight(build.Tagged("hud_build"), EBottomBarButtons.BUILDING);


        // Takes the bar built by the base constructor, because it locks and unlocks that bar's
        // cash counter.
        Add(new OfflineEarnings(GetResourceBar()));
        // Index 0 moves the pointer ahead of the children already added, although it is added
        // last.
        Add(new MissionCompletePointer()).SiblingIndex = 0;
        ListenToColony();
    }

    /// <summary>Down the left edge, for the buttons of running offers.</summary>
    private Column OffersPlace { get; } = Ui.Column().AlignX(0);

    /// <summary>
    /// Parent of the alerts that ShowAlert instantiates.
    /// </summary>
    private Column SideAlerts { get; } = Ui.Column().AlignX(0);

    public Widget GetEntertaimentTransform() => _income.Face;

    /// <summary>The colony has created its objects, so it may now be left.</summary>
    public void OnSceneLoaded() => _isSceneLoaded = true;

    /// <summary>
    /// The asset is chosen by the data's alertName. One that is not an ASideAlertView does not
    /// receive the data.
    /// </summary>
    public void ShowAlert(ASideAlertData data) =>
        (Assets.Instantiate(data.alertName, SideAlerts) as ASideAlertView)?.InitializeAlert(data);

    protected override void Initialize()
    {
        _audio.CrossFadeMusic("BackgroundMusic", 2);
        // Besides sliding the bars in, this raises the performance context event with the name
        // given to the base constructor.
        ShowMenus(true);
    }

    /// <summary>
    /// Pushed directly, so the bottom bar is not hidden. The context matches the name passed to the
    /// base constructor.
    /// </summary>
    private void OpenStorage() => uiService.PushPopup(new StorageMenuView.Config { ContextBehind = "colony_map" });

    private void ListenToColony()
    {
        // Clicking the alert leads to the same menu as the lander button.
        this.Listen<SpaceshipAlertClicked>(Events, _ => OpenLanderMenu());
        this.Listen<LanderMissionCompleteEvent>(
            Events, _ => ShowAlert(new SpaceshipAlertViewData(SpaceshipAlertView.Address)));
        // A delta of -5 plays GemSpend; 5 plays GemAdd, and so does 0.
        this.Listen<UpdateHardCurrencyEvent>(Events, e => _audio.PlaySfx(e.delta < 0 ? "GemSpend" : "GemAdd"));
        this.Listen<UpdateCashEvent>(Events, e =>
        {
            // A delta of -50 or 0 plays the spending sound, while a gain of 50 is silent here.
            if (e.delta <= 0)
                _audio.PlaySfx("CashSpend");
        });
        this.Listen<ExitBuildingEditModeEvent>(_editModeEvents, _ => ShowMenus(true));
        this.Listen<EnterBuildingEditModeEvent>(_editModeEvents, e =>
        {
            uiService.PushPopup(new BuildingEditModeView.Config(e.BuildingSelected));
            // Hiding raises no performance context event; ShowMenus does that only when showing.
            ShowMenus(false);
        });
    }

    /// <summary>
    /// Only raises the request. The popup and the hiding of the menus follow from
    /// EnterBuildingEditModeEvent.
    /// </summary>
    private void EnterEditMode() => _editModeEvents.Raise(new EnterEditModeNoSelection());

    private void OpenSettingsMenu() => uiService.PushPopup(new SettingsMenuView.Config());

    private void OpenAdChest() => OpenOverBottomBar(new CumulativeAdsPopupView.Config());

    private void OpenLanderMenu() => OpenOverBottomBar(new SpaceshipMenuView.Config());

    private void OpenTerraformer()
    {
        // The popup is pushed before the event, so listeners are told after the request to open
        // it.
        uiService.PushPopup(new TerraformerMenuView.Config());
        Events.Raise(new TerraformerOpenedEvent());
    }

    // A building that came with an offer waits for its tile: the menu opens on it rather than on the first tab.
    private void OpenBuildMenu() => OpenOverBottomBar(
        !_tutorials.IsTutorialActive() && ServiceLocator.Require<BuildingsManager>().FirstKindWaitingForPlacement()
            is { } waiting
            ? new ShopView.Config(waiting.storeSection, itemId: waiting.buildingNameId)
            : new ShopView.Config(EBuildingShopSection.PRODUCTION));

    // A tutorial only ever sends the player to the shop for a building.
    private void OpenShop() => OpenOverBottomBar(new ShopView.Config(
        _tutorials.IsTutorialActive() ? EBuildingShopSection.PRODUCTION : EBuildingShopSection.SHOP));

    /// <summary>
    /// Names the subsection, so the shop opens on these offers and not just on its section.
    /// </summary>
    private void OpenForYouOffers() =>
        OpenOverBottomBar(new ShopView.Config(EBuildingShopSection.SHOP, EShopSubSection.FOR_YOU_OFFERS));

    private void OpenMapScene()
    {
        // A click before OnSceneLoaded does nothing and is not remembered, so the player has to
        // click again.
        if (_isSceneLoaded)
            uiService.PushPopup(new CloudTransitionView.Config(SceneNames.Map));
    }

    public sealed class Config() : ViewConfig<MapHudView>(isReusable: false);
}
