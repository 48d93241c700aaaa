using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Menu;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.ExplorationScreens.Fleet;
using Vadu.Game.ExplorationScreens.Report;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Offers.Trade.Views;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ColonyScreens.Hud;

/// <summary>How popups share the pointer and the keyboard with what lies under them.</summary>
public sealed class PopupInputTests
{
    private static GenericPopupView.Config Message(
        bool closes, bool okMakesAChoice = false, Action? onAccept = null, Action? onCancel = null) => new()
        {
            Title = "Title",
            Message = "Message",
            OkButtonText = "OK",
            CloseButton = closes,
            OkMakesAChoice = okMakesAChoice,
            OnAccept = onAccept,
            OnCancel = onCancel,
        };

    [Fact]
    public void Escape_closes_the_topmost_popup_and_then_the_one_under_it()
    {
        using var game = new GameDriver();
        var settings = game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        var message = game.Open<GenericPopupView>(Message(closes: true));

        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.Equal([settings], game.Screens.Popups);
        Assert.False(message.isShown);

        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.Empty(game.Screens.Popups);

        // With nothing open, it closes nothing and breaks nothing.
        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.True(game.CanClick(game.Find<Label>(label => label.Text == "Build")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Escape_leaves_a_popup_whose_close_control_is_off_or_covered()
    {
        using var game = new GameDriver();
        var settings = game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        var close = game.Find<Panel>(panel => panel.IsWithin(settings)).CloseButton;

        close.Enabled = false;
        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.True(settings.isShown);

        // A message whose one button makes a choice lies over the settings, and hides their X.
        close.Enabled = true;
        game.Open<GenericPopupView>(Message(closes: false, okMakesAChoice: true));
        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.Equal(2, game.Screens.PopupCount);
    }

    // Escape does what a click on the message's one button would, when that button only acknowledges the message.
    [Theory]
    [InlineData("message", true)]
    [InlineData("message with an X", true)]
    [InlineData("message whose OK is a choice", false)]
    [InlineData("landing", true)]
    [InlineData("road buildings", true)]
    [InlineData("purchase flight", true)]
    [InlineData("update", false)]
    public void Escape_presses_the_one_button_of_a_message_only_if_it_acknowledges_it(string popup, bool closes)
    {
        using var game = new GameDriver(Stage.Early);
        var heard = new List<string>();
        AUIView view = popup switch
        {
            "landing" => game.Open<LanderSuccessPopUpView>(new LanderSuccessPopUpView.Config()),
            "road buildings" => game.Open<CollectBuildingsPopup>(new CollectBuildingsPopup.Config(
                [game.Table<BuildingsConfig>().GetBuildingModelById("Room")!], () => heard.Add("delivered"))),
            "purchase flight" => game.Open<ShopBuyFxView>(
                new ShopBuyFxView.Config("cash", EResourceType.cash, 1000, null)),
            "update" => game.Open<ForceUpgradePopupView>(new ForceUpgradePopupView.Config()),
            _ => game.Open<GenericPopupView>(Message(
                closes: popup.EndsWith('X'),
                okMakesAChoice: popup.EndsWith("choice", StringComparison.Ordinal),
                onAccept: () => heard.Add("OK"),
                onCancel: () => heard.Add("X"))),
        };
        var finished = game.Listen<PurchaseFXFinishedEvent>();
        game.Run(0.5);

        game.Press(Key.Escape);
        game.Run(0.6);
        Assert.Equal(!closes, view.isShown);
        var expected = popup switch
        {
            "message" => ["OK"],
            "message with an X" => ["X"],
            "road buildings" => ["delivered"],
            _ => Array.Empty<string>(),
        };
        Assert.Equal(expected, heard);
        Assert.Equal(popup == "purchase flight" ? 1 : 0, finished.Count);
        Assert.Empty(game.Errors);
    }

    // The reward is over the Build panel. Pressed as the reward went by itself, Escape was meant for the reward.
    [Theory]
    [InlineData("in flight")]
    [InlineData("fading by itself")]
    [InlineData("just gone by itself")]
    public void One_escape_at_a_reward_over_a_panel_closes_no_more_than_the_reward(string when)
    {
        using var game = new GameDriver(Stage.Mid);
        game.Click("Build");
        var shop = game.Find<ShopView>(withinSeconds: 1);
        var flight = game.Open<ShopBuyFxView>(
            new ShopBuyFxView.Config("cash", EResourceType.cash, 1000, null));
        game.Run(1);
        if (when != "in flight")
            game.RunUntil(() => !flight.isShown, 5);
        if (when == "just gone by itself")
            game.Run(0.4);
        Assert.Equal(when != "just gone by itself", flight.IsVisible);

        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.Equal((false, true), (flight.IsVisible, shop.isShown));

        game.Run(1);
        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.False(shop.isShown);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Escape_in_a_field_that_is_being_edited_undoes_the_edit_and_closes_nothing()
    {
        using var game = new GameDriver();
        var settings = game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        var body = game.Find<Panel>(panel => panel.IsWithin(settings)).Body;
        var field = body.Add(new TextInput(Theme.Field) { Text = "Vadu" });
        game.Step();

        game.Click(field);
        Keyboard.QueueText("x");
        game.Step();
        game.Press(Key.Escape);
        game.Run(0.3);

        Assert.Equal(("Vadu", null, true), (field.Text, TextInput.Focused, settings.isShown));
        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.False(settings.isShown);
    }

    [Fact]
    public void A_click_on_the_hud_beside_a_dock_closes_the_dock_and_presses_the_button()
    {
        using var game = new GameDriver(Stage.Mid);
        game.ClickBuilding("CraftingBuilding1");
        var menu = game.Find<CraftingMenuView>(withinSeconds: 1);
        game.Run(0.7);

        // The dock's clear cover lies over the button, which the player sees.
        game.Click(game.Find<Label>(label => label is { Text: "Colony road", IsVisible: true }).ScreenRect.Center);
        game.Find<ColonyRoadPopupView>(withinSeconds: 1);
        Assert.False(menu.isShown);
        Assert.Empty(game.Errors);
    }

    // A swipe on a list beside a dock, however quick, is the list's: it scrolls the fleet, and neither closes the
    // dock nor opens the card that it lets go over.
    [Fact]
    public void A_quick_swipe_on_a_list_beside_a_dock_scrolls_it_and_clicks_nothing()
    {
        using var game = new GameDriver(Stage.Full);
        game.GoToMap();
        game.Click("Fleet");
        game.Find<VehicleUpgradeCardView>();
        var cards = game.FindAll<VehicleUpgradeCardView>();
        game.Click(cards[3].CardButton);
        var dock = game.Find<Panel>(panel => panel.Kind == PanelKind.Dock, withinSeconds: 1);
        var hangar = dock.Title.Text;
        game.Run(0.7);
        var list = cards[3].GetAbove<ScrollView>()!;

        var (from, to) = (cards[3].ScreenRect.Center, cards[1].ScreenRect.Center);
        Pointer.QueuePress(from);
        game.Step();
        Pointer.QueueMove(to);
        Pointer.QueueRelease(to);
        game.Run(0.5);

        Assert.True(list.Distance > 0, "The fleet did not scroll.");
        Assert.Equal(hangar, game.Find<Panel>(panel => panel.Kind == PanelKind.Dock, withinSeconds: 0).Title.Text);
        Assert.Empty(game.Errors);
    }

    // A marker the player sees beside a dock takes the click as a HUD button does; beside a dialog the dim keeps it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_a_marker_in_the_world_beside_a_panel_closes_the_panel(bool isDock)
    {
        using var game = new GameDriver(Stage.Mid);
        game.Skip(600);
        var bubble = game.FindAll<ProductionView>().Select(view => view.CollectButton)
            .First(button => game.CanClick(button) && button.ScreenRect.Center.X < Screen.Bounds.Width / 3);
        var panel = isDock
            ? (AUIView)game.Open<SpaceshipMenuView>(new SpaceshipMenuView.Config())
            : game.Open<GenericPopupView>(Message(closes: true));
        game.Run(0.7);
        Assert.False(game.CanClick(bubble));
        var toasts = game.Listen<ShowToasterEvent>();

        game.Click(bubble.ScreenRect.Center);
        game.Run(0.5);
        Assert.False(panel.isShown);
        Assert.Equal(isDock, toasts.Count > 0);
        Assert.Empty(game.Errors);
    }

    // The dim of a dialog darkens the HUD under it, and what the player sees darkened is not to be pressed: a click
    // there closes the dialog and presses nothing, as a click beside a dialog anywhere else does.
    [Theory]
    [InlineData("message over the colony")]
    [InlineData("rover report on the map")]
    public void A_click_on_the_hud_dimmed_by_a_dialog_closes_the_dialog_and_presses_nothing(string dialog)
    {
        using var game = new GameDriver(Stage.Mid);
        AUIView view;
        Widget button;
        if (dialog == "rover report on the map")
        {
            game.RecallVehicles();
            game.GoToMap();
            game.ReturnRover(game.Rovers[0], [new ExplorationDrop("iron_ore", 2)]);
            game.Click(game.Find<MissionsCompletedButton>().Button);
            view = game.Find<MissionCompletedDetailsMenuView>();
            game.Click("Claim");

            // Straight after the claim, "Done" still ignores what may be the second click of a double click on "Claim".
            game.Click(game.Find<Label>(label => label.Text == "Done").ScreenRect.Center);
            Assert.True(view.isShown);
            button = game.Find<HudButton>(button => button.Text == "Terraform");
        }
        else
        {
            view = game.Open<GenericPopupView>(Message(closes: true));
            button = game.Find<CurrencyItem>(item => item.resourceType == EResourceType.hardcurrency).AddButton;
        }

        game.Run(1.5);
        Assert.False(game.CanClick(button));
        game.Click(button.ScreenRect.Center);
        game.Run(1);

        Assert.False(view.isShown);
        Assert.Empty(game.FindAll<TerraformerMenuView>());
        Assert.Empty(game.FindAll<ShopView>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_click_beside_a_dialog_presses_nothing_in_the_panel_under_it()
    {
        using var game = new GameDriver();
        var settings = game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        var close = game.Find<Panel>(panel => panel.IsWithin(settings)).CloseButton;
        var message = game.Open<GenericPopupView>(Message(closes: true));
        game.Run(0.5);

        game.Click(close.ScreenRect.Center);
        game.Run(0.5);
        Assert.Equal((false, true), (message.isShown, settings.isShown));
    }

    [Fact]
    public void A_click_beside_a_message_over_a_tutorial_step_closes_the_message_and_leaves_the_step()
    {
        using var game = new GameDriver();
        var veil = game.Add(new Veil());
        var message = game.Open<GenericPopupView>(Message(closes: true));
        game.Run(0.5);

        game.Click(new Vector2(Screen.Size.X / 2, 40));
        game.Run(0.5);
        Assert.Equal((false, 0), (message.isShown, veil.Clicks));
    }

    // The stars of a gift's stage hide the HUD: a press where Build lay ends the stage and opens nothing, and the
    // next press on Build, now in sight, opens it.
    [Fact]
    public void A_press_on_a_gifts_stage_ends_it_and_opens_nothing_it_hid()
    {
        using var game = new GameDriver(Stage.Early);
        var build = game.Find<Label>(label => label.Text == "Build").ScreenRect.Center;
        game.Click(game.BringTrade(row => !row.adRequired).Emote);

        game.Click(game.Find<ButtonView>(button => button.Text == "Thank you!"));
        var stage = game.Find<ResourceAdReceivedView>();
        game.Run(0.5);
        game.Click(build);
        game.Run(0.6);
        Assert.Equal((false, 0), (stage.isShown, game.FindAll<ShopView>().Count(shop => shop.isShown)));

        game.Click(build);
        game.Find<ShopView>(withinSeconds: 1);
        Assert.Empty(game.Errors);
    }

    // The stage that a gift brings up fills the window, and the pointer rests on it where "Thank you!" was. A click
    // on its way to end it as it goes by itself, while it is still seen fading, lands on nothing, on the colony or the
    // HUD; once it has gone, the player sees what it uncovered, and the first click on a button there is theirs.
    [Theory]
    [InlineData("Lander", false, 0, false)]
    [InlineData("Build", false, 0, false)]
    [InlineData("Lander", true, 0, true)]
    [InlineData("Build", true, 0, true)]
    [InlineData("Lander", true, 0.5, true)]
    [InlineData("Build", true, 1, true)]
    public void A_click_on_what_a_gifts_stage_uncovered_falls_on_nothing_only_while_it_fades(
        string on, bool hasGone, double after, bool opens)
    {
        using var game = new GameDriver(Stage.Early);
        var build = game.Find<Label>(label => label.Text == "Build").ScreenRect.Center;
        game.Click(game.BringTrade(row => !row.adRequired).Emote);
        game.Click(game.Find<ButtonView>(button => button.Text == "Thank you!"));
        var stage = game.Find<ResourceAdReceivedView>();
        game.RunUntil(() => !stage.isShown, 5, description: "the stage to go by itself");
        if (hasGone)
            game.RunUntil(() => game.FindAll<ResourceAdReceivedView>().Count == 0, 5, description: "the stage to go");
        Assert.Equal(hasGone, !stage.IsVisible);
        game.Run(after);

        if (on == "Build")
            game.Click(build);
        else
            game.ClickBuilding("Lander");
        game.Run(0.5);

        var opened = on == "Build" ? game.FindAll<ShopView>().Count : game.FindAll<SpaceshipMenuView>().Count;
        Assert.Equal(opens, opened > 0);
        Assert.Empty(game.Errors);
    }

    // A hand that rests where "Thank you!" was and presses to end the gift's stage just as it goes by itself, or
    // double-clicks there, opens nothing in the colony that the stage uncovered; after a pause, what stands there is
    // the player's.
    [Theory]
    [InlineData(0)]
    [InlineData(0.1)]
    [InlineData(0.4)]
    public void A_press_meant_to_end_a_gifts_stage_as_it_went_opens_nothing_where_the_hand_rested(double after)
    {
        using var game = new GameDriver(Stage.Early);
        game.Click(game.BringTrade(row => !row.adRequired).Emote);
        var thanks = game.Find<ButtonView>(button => button.Text == "Thank you!").ScreenRect.Center;
        game.Click(thanks);
        var stage = game.Find<ResourceAdReceivedView>();
        StandUnder(game, game.ViewOf("CraftingBuilding1"), thanks);
        game.RunUntil(() => !stage.IsVisible, 5, description: "the stage to go");
        game.Run(after);

        game.Click(thanks);
        game.Run(0.2);
        game.Click(thanks);
        game.Run(0.5);
        Assert.Empty(game.FindAll<CraftingMenuView>());

        game.Run(1);
        game.Click(thanks);
        game.Find<CraftingMenuView>(withinSeconds: 1);
        Assert.Empty(game.Errors);
    }

    // A purchase delivered at the start plays its stages one after another and goes by itself: once the last has
    // gone, the Shop button that the player sees bare is theirs at once.
    [Theory]
    [InlineData(0)]
    [InlineData(0.05)]
    [InlineData(0.3)]
    public void A_click_on_the_hud_once_a_purchases_stages_have_gone_by_themselves_lands(double after)
    {
        using var game = new GameDriver(Stage.Early);
        var shop = game.Find<Label>(label => label.Text == "Shop").ScreenRect.Center;
        var finished = false;
        new PurchaseEffect(
            [new RewardConfig(ERewardType.Resource, "cash", 500), new RewardConfig(ERewardType.Resource, "food", 300)],
            ofAPurchase: true).Play(() => finished = true);
        game.Find<ShopBuyFxView>();
        game.RunUntil(
            () => finished && game.FindAll<ShopBuyFxView>().All(view => !view.IsVisible), 20,
            description: "the stages to go");
        game.Run(after);

        game.Click(shop);
        game.Find<ShopView>(withinSeconds: 1);
        Assert.Empty(game.Errors);
    }

    // Hearts bought fly for a few seconds under an OK that skips them. As they land the screen goes by itself, and a
    // click on the OK that the player still sees fading, or has just seen go, whether the hand rested there or was on
    // its way, must not open the building that stands behind it; a moment later, that building is the player's.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_click_on_the_ok_of_a_reward_that_goes_by_itself_opens_nothing_behind_it(bool rests, bool hasGone)
    {
        using var game = new GameDriver(Stage.Early);
        new PurchaseEffect([new RewardConfig(ERewardType.Resource, "entertainment", 840)], ofAPurchase: true)
            .Play();
        var flight = game.Find<ShopBuyFxView>();
        var ok = game.Find<ButtonView>(button => button.IsWithin(flight)).ScreenRect.Center;
        StandUnder(game, game.ViewOf("CraftingBuilding1"), ok);
        game.MovePointer(rests ? ok : Screen.Size / 2);

        game.RunUntil(() => !flight.isShown, 10, description: "the hearts to land");
        game.Run(0.05);
        if (hasGone)
        {
            game.RunUntil(() => !flight.IsVisible, 2, description: "the screen to fade out");
            game.Run(0.6);
        }

        game.Click(ok);
        game.Run(0.5);
        Assert.Empty(game.FindAll<CraftingMenuView>());

        game.Run(1.5);
        game.Click(ok);
        game.Find<CraftingMenuView>(withinSeconds: 1);
    }

    // A purchase's flight over the shop, its OK over a refill's price: the second click of a double click on the OK
    // falls on nothing, quick or slow, though the flight has gone from sight by then; a click a moment later buys.
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.45)]
    public void The_second_click_of_a_double_click_on_a_purchases_ok_opens_nothing_behind_it(double apart)
    {
        using var game = new GameDriver(Stage.Mid);
        game.Open<ShopView>(new ShopView.Config(subSection: EShopSubSection.REFILLS));
        game.Run(1);
        var flight = game.Open<ShopBuyFxView>(
            new ShopBuyFxView.Config("cash", EResourceType.cash, 1000, null) { ShowsADeal = true });
        game.Run(0.6);
        var ok = game.Find<ButtonView>(button => button.IsWithin(flight)).ScreenRect.Center;

        game.Click(ok);
        game.Run(apart - 2 * GameDriver.FrameSeconds);
        game.Click(ok);
        game.Run(1);
        Assert.Empty(game.FindAll<GemsConfirmationPopup>());

        game.Click(ok);
        game.Find<GemsConfirmationPopup>(withinSeconds: 1);
        Assert.Empty(game.Errors);
    }

    private static void StandUnder(GameDriver game, BuildingView building, Vector2 point)
    {
        var camera = game.Rig.Camera;
        var centre = building.BuildingCollider.WorldBounds.Center;
        game.LookAt(centre);
        var shift = camera.ScreenToRay(point).OnGround()!.Value - camera.ScreenToRay(Screen.Size / 2).OnGround()!.Value;
        game.LookAt(centre - shift);
    }

    // "Sell 30" for three steel held the sale up over the whole window for a second or so, and took the presses on
    // Lander. A press on a stage that goes by itself ends it, but for a double click's echo, and where the stage only
    // shows off a deal the player made, it goes on to the HUD; a gift's stage opens nothing that it hid.
    [Theory]
    [InlineData("sale", 0.5, true, true)]
    [InlineData("sale", 1.1, true, true)]
    [InlineData("sale", 0.2, false, false)]
    [InlineData("sale over a building's menu", 0.5, true, true)]
    [InlineData("bought goods", 0.5, true, true)]
    [InlineData("trade", 0.5, true, false)]
    [InlineData("claimed gems", 0.5, true, false)]
    public void A_press_on_a_reward_stage_that_goes_by_itself_ends_it_and_may_reach_the_hud(
        string stage, double after, bool ends, bool reaches)
    {
        using var game = new GameDriver(Stage.Mid);
        var lander = game.Find<Label>(label => label.Text == "Lander").ScreenRect.Center;
        var finished = game.Listen<PurchaseFXFinishedEvent>();
        if (stage.EndsWith("menu", StringComparison.Ordinal))
        {
            game.ClickBuilding("CraftingBuilding1");
            game.Find<Panel>(panel => panel.Kind == PanelKind.Dock);
        }

        AAssetConfig config = stage switch
        {
            "sale" or "sale over a building's menu" => new ShopBuyFxView.Config(
                "cash", EResourceType.cash, 30, ActiveHud.Bar)
            {
                ShowsADeal = true,
            },
            "bought goods" => new ShopRewardDisplay.Config(
                [new RewardConfig(ERewardType.Material, "quartz", 2)], () => finished.Add(new()))
            {
                ShowsADeal = true,
            },
            "trade" => new ResourceAdReceivedView.Config(
                new Dictionary<EResourceType, int> { [EResourceType.water] = 5 }),
            _ => new ShopBuyFxView.Config("gems", EResourceType.hardcurrency, 30, ActiveHud.Bar),
        };
        var view = game.Await(game.Screens.PushPopupAsync<AUIView>(config))!;
        game.Run(after);

        game.Click(lander);
        game.Run(0.1);
        Assert.Equal((!ends, reaches), (view.isShown, game.Shows("Missions flown")));
        Assert.Equal(ends && stage != "trade" ? 1 : 0, finished.Count);
        Assert.Empty(game.Errors);
    }

    /// <summary>Stands in for a tutorial step, which takes every click while it is up.</summary>
    private sealed class Veil : Canvas, IClickHandler
    {
        public Veil()
            : base(UiLayers.Tutorial) => BlocksPointer = true;

        public int Clicks { get; private set; }

        void IClickHandler.OnClick() => Clicks++;
    }
}
