/*
 * Drives the shop's screens as a player would: building tiles, refills, gem packs, daily deals and
 * the effects that show a purchase. Most tests open a ShopView with a config that names the
 * section or item, click a tile or a buy button, and then compare the events raised with the
 * wallet. Purchases end in a stage, such as ShopBuyFxView, which locks or raises the shared
 * resource bar, so several tests run on until the bar is back at rest. Times in Run are chosen to
 * outlast these animations.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop;
using Vadu.Game.Shop.BuildingTabs;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Offers.Daily.Views;
using Vadu.Game.Shop.Offers.Trade.Views;
using Vadu.Game.Shop.Rewards;
using Vadu.Game.Shop.Store;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.Shop;

public class ShopViewTests
{
    [Fact]
    public void A_building_tile_closes_the_shop_and_starts_the_placing_without_paying()
    {
        using var game = new GameDriver(Stage.Early);
        // There is plenty of cash, so an unchanged amount at the end means that choosing a tile
        // does not charge for it.
        game.SetAmount(EResourceType.cash, 100_000);
        var fogCatcher = game.Table<BuildingsConfig>().GetBuildingModelById("FogCatcher")!;
        // Brings the road to the tier that the first copy asks for. Below that tier a tile names
        // the tier and has no price button to click.
        game.Record<TiersProgression>().UpdateMainRoadTier(fogCatcher.tierToDuplicate[0]);
        var chosen = game.Listen<PurchaseBuildingClickedEvent>();

        game.Click("Build");
        game.DoubleClick(Tile(game, "FogCatcher").GetAllBelow<PriceButton>()[0]);
        game.Find<BuildingInProgressPopup>();
        game.Run(0.5);

        Assert.Equal("FogCatcher", Assert.Single(chosen).buildingNameId);
        Assert.False(game.Get<ShopController>().IsShopOpen);
        Assert.Equal(100_000, game.Cash);
        // While a building is being placed, no HUD button may take a click.
        Assert.DoesNotContain(game.FindAll<HudButton>(), game.CanClick);
        Assert.Empty(game.Errors);
    }

    // A building that came with an offer waited as "Free x1" at the end of a tab that Build did not open.
    [Fact]
    public void Build_opens_on_a_building_that_waits_for_its_tile()
    {
        using var game = new GameDriver(Stage.Mid);
        // Adds a copy that is owned but not yet placed, which is what Build should lead to.
        game.Buildings.AddNewBuildingPurchased("SportZone");

        game.Click("Build");
        game.Run(1);

        // The section is read from the config that the shop was opened with; a config of another
        // type gives the default and fails the comparison.
        Assert.Equal(EBuildingShopSection.COMMUNITY, game.Find<ShopView>().baseConfig is ShopView.Config shop
            ? shop.sectionToFocus
            : default);
        // The right tab is not enough: the tile must also lie where the pointer can reach it.
        Assert.True(game.CanClick(Tile(game, "SportZone").GetAllBelow<PriceButton>()[0]));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tile_bought_on_the_map_goes_home_first_and_is_placed_once()
    {
        using var game = new GameDriver(Stage.Mid);
        game.GoToMap();
        var chosen = game.Listen<PurchaseBuildingClickedEvent>();
        game.Buildings.AddNewBuildingPurchased("SportZone");
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.COMMUNITY, itemId: "SportZone"));

        game.DoubleClick(Tile(game, "SportZone").GetAllBelow<PriceButton>()[0]);
        // Nothing may be announced while the map is still up, since placing needs the colony. The
        // event comes after the scene has changed, and once, in spite of the double click.
        Assert.Empty(chosen);
        game.AwaitScene(SceneNames.Colony);
        game.Find<BuildingInProgressPopup>();

        Assert.Equal("SportZone", Assert.Single(chosen).buildingNameId);
        Assert.False(game.Get<ShopController>().IsShopOpen);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tile_names_the_tier_of_its_next_copy_and_a_premium_one_appears_only_while_a_copy_waits()
    {
        using var game = new GameDriver(Stage.Early);
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.COMMUNITY));
        var tier = game.Table<BuildingsConfig>().GetBuildingModelById("Mansion")?.tierToDuplicate[0];
        Assert.Contains($"Terraform {tier}%", Words(Tile(game, "Mansion")));
        Assert.Empty(Tile(game, "Mansion").GetAllBelow<PriceButton>());
        // The premium tile is missing altogether, where the Mansion's is shown with the tier it
        // waits for.
        Assert.Empty(game.FindAll<BuildingMenuSlot>(tile => tile.ItemId == "SportZone"));
        game.ClosePanel();

        // The copy is added while the shop is closed, so that the next opening builds the section
        // with it.
        game.Buildings.AddNewBuildingPurchased("SportZone");
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.COMMUNITY, itemId: "SportZone"));

        Assert.Contains("Free x1", Words(Tile(game, "SportZone")));
        Assert.True(game.CanClick(Tile(game, "SportZone").GetAllBelow<PriceButton>()[0]));
    }

    // The button still opens the way to the cash that is missing; only its figure says that it cannot be paid yet.
    [Fact]
    public void A_price_that_the_wallet_cannot_pay_is_marked_until_it_can()
    {
        using var game = new GameDriver(Stage.Mid);
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.PRODUCTION));
        // A button that costs nothing could never be short, so one with a positive cost is picked.
        var button = game.Find<PriceButton>(price => price.IsVisible && price.Get<PriceShortfall>() is { Cost: > 0 });
        var cost = (int)button.Get<PriceShortfall>()!.Cost;

        // Sets the cash and gives the button a moment to notice before reading its mark.
        bool IsShortWith(int cash)
        {
            game.SetAmount(EResourceType.cash, cash);
            game.Run(0.1);
            return button.IsShort;
        }

        // Having exactly the price is enough. With a cost of 500 the amounts tried are 499, 500
        // and 0, and the mark must come back after it has gone. The last call leaves no cash,
        // which the click below needs to open the missing resource view.
        Assert.Equal([true, false, true], [IsShortWith(cost - 1), IsShortWith(cost), IsShortWith(0)]);
        game.Click(button);
        game.Find<MissingResourceView>();
    }

    [Fact]
    public void A_refill_asks_first_and_then_sells_a_whole_cap_once()
    {
        using var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.hardcurrency, 1000);
        var cap = game.Wallet.GetCap(EResourceType.food);
        // The price is that of a whole cap, whatever the store holds at the moment.
        var price = game.Wallet.GetGemsCostForResource(EResourceType.food, cap);
        var changes = game.Listen<ResourcesUpdatedEvent>();

        // The request comes from a counter, which lies over the shop whichever tab is showing.
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.PRODUCTION));
        game.Events.Raise(new FocusShopSectionEvent(EShopSubSection.REFILLS));
        // Waits until the shop has moved to the refills and its buttons can be clicked.
        game.Run(1.5);
        var button = BuyButton(game, "refill_food");

        // Marked short as the offers above it are, while the gems do not reach its price.
        game.SetAmount(EResourceType.hardcurrency, price - 1);
        game.Run(0.1);
        Assert.True(Assert.IsType<PriceButton>(button).IsShort);
        game.SetAmount(EResourceType.hardcurrency, 1000);
        game.Run(0.1);
        Assert.False(((PriceButton)button).IsShort);

        game.Click(button);
        game.Find<GemsConfirmationPopup>();
        // Closing the question must cost nothing, and the same button must ask again afterwards.
        game.ClosePanel();
        Assert.Equal(1000, game.Gems);

        game.Click(button);
        // The shop behind the popup may show the same word, so the label with no ShopView above it
        // is taken. The double click must still sell once.
        game.DoubleClick(game.Find<Label>(label => label.Text == "Buy" && label.GetAbove<ShopView>() is null));
        Assert.True(ActiveHud.Bar?.IsAnyLocked);
        game.Run(4);

        // Exactly two changes in this order: the gems go first, then a full cap of food arrives.
        Assert.Equal([-price, cap], changes.Where(e => e.source == "HardCurrency_refill_food").Select(e => e.delta));
        Assert.False(ActiveHud.Bar?.IsAnyLocked);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_gem_pack_is_granted_only_once_the_store_has_been_paid()
    {
        using var game = new GameDriver(Stage.Early);
        game.Open<ShopView>(new ShopView.Config(subSection: EShopSubSection.HC_PACKS));
        game.Run(1);
        var gems = game.Gems;

        game.Click(BuyButton(game, "gems_2"));
        // Leaving the store must not grant the gems; the second attempt, started by a double click
        // but confirmed once, adds 550 a single time.
        game.Click("Cancel");
        game.Run(1);
        Assert.Equal(gems, game.Gems);

        game.DoubleClick(BuyButton(game, "gems_2"));
        game.Click("Confirm");
        game.Find<ShopBuyFxView>();
        game.Run(4);
        Assert.Equal(gems + 550, game.Gems);
    }

    [Fact]
    public void Rewards_are_shown_kind_after_kind_and_the_bar_is_released_though_the_card_is_gone()
    {
        using var game = new GameDriver(Stage.Early);
        // The rewards are given in the reverse of the order in which they should appear, so
        // showing them as they come would fail.
        var card = game.Add(new PlainCard(
            new RewardConfig(ERewardType.Building, "ZenPark", 1),
            new RewardConfig(ERewardType.Material, "quartz", 2),
            new RewardConfig(ERewardType.Resource, "water", 3),
            new RewardConfig(ERewardType.Cash, "", 4)));
        List<string> shown = [];
        // The topmost popup is read as each finishing event is raised, so a stage must still be on
        // the stack at that moment. Single also makes sure that a stage shows one kind of reward
        // and no more.
        game.Events.AddListener<PurchaseFXFinishedEvent>(_ => shown.Add(game.Screens.Popups[^1].baseConfig switch
        {
            ShopBuyFxView.Config flight => $"{flight.resourceType.Single()}",
            ShopRewardDisplay.Config display => display.rewards.Single().productId,
            var other => other.PrefabAddress,
        }));

        card.OnClick();
        // The card is gone right after its click, so the chain of stages and the release of the
        // bar must not depend on it.
        card.Destroy();
        // Eight seconds cover four stages, one after another.
        game.Run(8);

        Assert.Equal(["cash", "water", "quartz", "ZenPark"], shown);
        Assert.False(ActiveHud.Bar?.IsAnyLocked);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OK_ends_a_flight_at_once_and_only_once()
    {
        using var game = new GameDriver(Stage.Early);
        var finished = game.Listen<PurchaseFXFinishedEvent>();
        game.Open<ShopBuyFxView>(new ShopBuyFxView.Config("cash", EResourceType.cash, 1000, null));
        game.Run(0.5);

        game.Click("OK");
        Assert.Single(finished);
        // Runs past the time at which the flight would have ended by itself, to show that its
        // timer does not raise the event a second time.
        game.Run(4);

        Assert.Single(finished);
        Assert.Equal(ResourcesMenu.RestingPriority, ActiveHud.Bar?.SortingPriority);
    }

    // The stage of a flight fills the window, and is no target: once the flight has ended by itself under the
    // resting pointer, the first click is for the colony that it uncovered. (A click aimed at its OK button, where
    // it was, falls on nothing for a moment, as any button's that goes by itself.)
    [Fact]
    public void The_first_click_just_after_a_flight_ends_by_itself_is_for_what_it_uncovered()
    {
        using var game = new GameDriver(Stage.Early);
        // The point is taken while the room is still in view, before the stage covers it.
        var room = game.PointOn(game.ViewOf("Room"));
        game.Open<ShopBuyFxView>(new ShopBuyFxView.Config("cash", EResourceType.cash, 1, null));
        game.MovePointer(room);
        // Waits for the flight's own end with the pointer at rest; pressing OK would be a
        // different case.
        game.RunUntil(() => game.FindAll<ShopBuyFxView>().Count == 0);

        game.Run(0.8);
        game.Click(room);

        // The building's menu opening shows that this one click reached the room and was not
        // swallowed.
        game.Find<BuildingMenuView>(withinSeconds: 1);
        Assert.Empty(game.Errors);
    }

    // A reward of cash or gems is written short, as the top bar writes it; the other rewards, the rising text of a
    // purchase and a trade's chips write their amounts whole.
    [Fact]
    public void Rewards_write_their_amounts_each_in_its_own_form()
    {
        using var game = new GameDriver(Stage.Mid);
        game.Open<ShopBuyFxView>(new ShopBuyFxView.Config("cash", EResourceType.cash, 350_783, null));
        game.Run(0.5);
        Assert.Equal("+350783", game.Find<ShopBuyFxText>().Text);

        (Node Shown, string Text)[] cases =
        [
            (OfferRewardItem.For(new RewardConfig(ERewardType.Cash, "cash", 350_783)), "x350.78k"),
            (OfferRewardItem.For(new RewardConfig(ERewardType.Cash, "cash", 9_500)), "x9500"),
            (OfferRewardItem.For(new RewardConfig(ERewardType.Resource, "food", 12_345)), "x12345"),
            (new TradeOfferResourceView(25_000, EResourceType.water), "25000"),
            (new TradeOfferResourceView(-120_500, EResourceType.food), "-120500"),
        ];
        // 350,783 is shortened to 350.78k, while 9,500 is still written out. Food, water and
        // negative amounts stay whole at any of the sizes tried. The text may be on the shown node
        // or anywhere beneath it.
        Assert.All(cases, each => Assert.Contains(each.Text, TextsIn(each.Shown)));
    }

    // "Game Day" showed a bare "+50%" on its Bounce Court: the premium court makes half as much again as its kind.
    [Theory]
    [InlineData("SportZone", "+50% output")]
    [InlineData("ZenPark", "+50% output")]
    public void A_premium_building_says_what_its_bonus_is_of(string building, string bonus)
    {
        using var game = new GameDriver(Stage.Mid);
        Assert.Contains(bonus, TextsIn(OfferRewardItem.For(new RewardConfig(ERewardType.Building, building, 1))));
    }

    // The road's ten gems read "+10" alone: their icons fly off to the counter at once, and leave the amount with
    // nothing that says what it counts.
    [Theory]
    [InlineData(EResourceType.hardcurrency, "hardcurrencyIcon", 10)]
    [InlineData(EResourceType.cash, "cashIcon", 1)]
    [InlineData(EResourceType.water, "waterIcon", 20)]
    public void The_rising_amount_shows_what_it_counts_until_it_goes(EResourceType resource, string icon, int amount)
    {
        using var game = new GameDriver(Stage.Start);
        game.Open<ShopBuyFxView>(new ShopBuyFxView.Config(icon, resource, amount, null));
        var text = game.Find<ShopBuyFxText>();
        // By now the amount is up and has not yet gone, so the picture beside it can be measured.
        game.Run(0.6);

        Assert.Equal($"+{amount}", text.Text);
        Assert.True(text.Picture.IsVisible);
        Assert.Same(Sprite.At(icon), text.Picture.Sprite);
        var (picture, words) = (text.Picture.ScreenRect, text.ScreenRect);
        Assert.True(picture.Max.X <= words.Min.X, "the picture stands left of the amount, clear of it");
        Assert.InRange(words.Center.Y - picture.Center.Y, -1, 1);
        // Picture and amount are centred as one. If the picture began at 900 and the words ended
        // at 1020, their middle would be 960, and that may be at most 1 off the screen's centre.
        Assert.InRange((picture.Min.X + words.Max.X) / 2, Screen.Bounds.Center.X - 1, Screen.Bounds.Center.X + 1);
        Assert.Empty(game.Errors);
    }

    // The stage hides the shop: a pack bought at the side of it is held up in the middle, as the goods' stage holds
    // up what it shows, with its rays behind it.
    [Fact]
    public void A_bought_gem_pack_is_held_up_in_the_middle_of_its_stage()
    {
        using var game = new GameDriver(Stage.Early);
        game.Click("Shop");
        game.Run(0.5);
        var pack = game.FindAll<ShopItemViewHardcurrency>()[0];
        // Guards the test itself: a pack that already stood in the middle would prove nothing
        // about where the stage holds it.
        Assert.True(pack.ScreenRect.Center.X < Screen.Bounds.Center.X - 200, "the pack is sold at the shop's side");

        // The pack may have several buttons, so the one that carries the store's purchase
        // component is picked, and there must be exactly one.
        game.DoubleClick(pack.GetAllBelow<ButtonView>().Single(button => button.Get<GameIAPPurchaseButton>() != null));
        game.Click("Confirm");
        var text = game.Find<ShopBuyFxText>(withinSeconds: 2);
        game.Run(0.6);

        var middle = Screen.Bounds.Center;
        var (picture, words) = (text.Picture.ScreenRect, text.ScreenRect);
        Assert.InRange((picture.Min.X + words.Max.X) / 2, middle.X - 1, middle.X + 1);
        Assert.InRange(words.Center.Y, middle.Y - 60, middle.Y + 60);
        var rays = game.Find<ShopBuyFxView>().GetAllBelow<Rays>().Single().ScreenRect.Center;
        // The rays must share the screen's centre to within 1, while the amount is allowed 60 up
        // or down.
        Assert.InRange(Vector2.Distance(rays, middle), 0, 1);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Collects the texts of a node and of everything beneath it, its own first. It starts with the
    /// node itself, so a bare label gives its text too, and it works on nodes that were never added
    /// to the game.
    /// </summary>
    private static List<string> TextsIn(Node node)
    {
        var texts = node is Label label ? [label.Text] : new List<string>();
        foreach (var child in node.Children)
            texts.AddRange(TextsIn(child));
        return texts;
    }

    [Fact]
    public void The_bar_comes_down_after_a_flight_that_outlasts_the_shop()
    {
        using var game = new GameDriver(Stage.Start);
        game.Open<ShopView>(new ShopView.Config());
        game.Open<ShopBuyFxView>(new ShopBuyFxView.Config("cash", EResourceType.cash, 20, null));

        // Closes the shop while the flight is still up. The bar was raised for both, and must come
        // down when the flight ends although the shop is no longer there to lower it.
        game.Events.Raise<HideAllMenusEvent>();
        game.Run(4);

        Assert.Equal(ResourcesMenu.RestingPriority, ActiveHud.Bar?.SortingPriority);
    }

    [Fact]
    public void Every_tab_and_every_building_menu_has_its_texts_and_pictures()
    {
        using var game = new GameDriver(Stage.Full);
        game.Open<ShopView>(new ShopView.Config());
        game.FindAll<ShopTabView>().ForEach(game.Click);
        game.ClosePanel();
        // One building for each config is enough, as the menus differ by kind and not by copy.
        foreach (var building in game.Buildings.instantiatedBuildings.DistinctBy(building => building.config))
        {
            // The menus are pushed one upon another without being closed, and two frames let each
            // one build its texts before the next.
            game.Screens.PushPopup(new BuildingMenuView.Config(building.Instance.buildingId, null));
            game.Step(2);
        }

        game.Open<HowToPlayInfoView>(new HowToPlayInfoView.Config());

        // Read once at the end, so a failure may come from any of the screens opened above.
        Assert.Empty(Texts.Missing);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_shop_tabs_badge_follows_the_free_deal_while_the_shop_is_open()
    {
        using var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.hardcurrency, 100);
        game.Open<ShopView>(new ShopView.Config(subSection: EShopSubSection.DAILY_OFFERS));
        game.Run(1.5);
        var badge = game.Find<ShopTabView>(tab => tab.Section == EBuildingShopSection.SHOP)
            .GetAllBelow<BadgeView>().Single();
        Assert.True(badge.Active);

        // Offer 1 is the free deal. Taking it must clear the badge while the shop stays open, as
        // the badge found above is the same one read throughout.
        game.Click(game.Find<DailyOfferItemView>(card => card.shopItemInfo.offerId == 1).BuyButton);
        game.Run(4);
        Assert.False(badge.Active);

        // A redraw brings a new free deal, and the renewal of the next day another: the tab says so at once.
        game.Find<ShopDailyOffersSectionView>().RefreshOffers();
        game.Run(1);
        Assert.True(badge.Active);
        game.Click(game.Find<DailyOfferItemView>(card => card.shopItemInfo.offerId == 1).BuyButton);
        game.Run(4);
        Assert.False(badge.Active);

        // One second past the renewal makes sure that the new day's deals have come, whatever part
        // of a second was left.
        game.Skip(game.Get<ShopController>().DailyOffers.Rules.SecondsToRenewal + 1);
        game.Run(1);
        Assert.True(badge.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Finds the tile by the kind of building it sells, so the shop must already be open on a
    /// section that has it.
    /// </summary>
    private static BuildingMenuSlot Tile(GameDriver game, string kind) =>
        game.Find<BuildingMenuSlot>(tile => tile.ItemId == kind);

    /// <summary>
    /// Takes the first button of the card, which is its buy button on the refills and gem packs
    /// used here.
    /// </summary>
    private static ButtonView BuyButton(GameDriver game, string productId) =>
        game.Find<AShopItemView>(card => card.shopItemInfo.productId == productId).GetAllBelow<ButtonView>()[0];

    private static List<string> Words(Widget widget) => widget.GetAllBelow<Label>().ConvertAll(label => label.Text);

    /// <summary>
    /// A card with nothing but its rewards. It costs no cash, so OnClick goes on to the rewards
    /// with no price to raise and no store to answer.
    /// </summary>
    private sealed class PlainCard(params RewardConfig[] rewards)
        : AShopItemView(new ShopItemInfo("bundle", 1, [.. rewards], ShopCostModel.Cash(0), EItemType.Offer));
}
