/*
 * Checks what the player receives and what stays stored when a store purchase is confirmed,
 * cancelled, refused, left unvalidated or cut off by a killed process. All tests but the last call
 * Start with a LoopbackServer that answers the receipt validation, and buy through a button made
 * by Pay. Where a later process matters, they change server.Answer and call Reopen. Pending reads
 * the purchases still stored, and the gem balance, 100 at the outset in Start's game, shows how
 * often goods were granted. The kill test builds its own GameDriver on a lagging preference store
 * and buys from a shop card instead.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Shop.Offers.Special.Views;
using Vadu.Game.Shop.Store;
using Vadu.Game.Tests.Shop.Offers;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Monetisation.Purchases;
using Vadu.Services.Monetisation.Purchases.Store.Local;
using Vadu.Services.Monetisation.Purchases.Validation;

namespace Vadu.Game.Tests.Shop;

public sealed class StorePurchaseTests
{
    private const string Valid = """{"data": {"valid": true}}""";
    /// <summary>
    /// The goods set up in Start share this store product, so the product alone cannot tell what
    /// was bought; the item id in the purchase's context does.
    /// </summary>
    private static readonly ShopCostModel Price = ShopCostModel.Store("productiondirector1");

    /// <summary>
    /// Both answers must release the game: one lock, one unlock and an enabled button, with only
    /// the grants differing. As Pay double-clicks, a count of 1 also shows that the second click
    /// buys nothing.
    /// </summary>
    [Theory]
    [InlineData("Confirm", 1)]
    [InlineData("Cancel", 0)]
    public void TheButtonHoldsTheGameUntilTheStoreHasAnswered(string answer, int expectedGrants)
    {
        using var server = new LoopbackServer(_ => Valid);
        using var game = Start(server);
        // The listeners must exist before Pay, which returns only when the purchase is over.
        var (locks, unlocks) = (game.Listen<LockRestartEvent>(), game.Listen<UnlockRestartEvent>());
        var grants = 0;

        var button = Pay(game, "gems", answer, () => grants++);

        Assert.Equal((expectedGrants, 1, 1, true), (grants, locks.Count, unlocks.Count, button.Enabled));
        Assert.Matches(@"\d", button.Text);
        Assert.Empty(game.FindAll<GenericPopupView>());
    }

    /// <summary>
    /// Unlike a dropped connection, a refusal is final: the purchase leaves the pending list and
    /// the callback must not run.
    /// </summary>
    [Fact]
    public void ARefusedReceiptIsExplained()
    {
        using var server = new LoopbackServer(_ => """{"data": {"valid": false}}""");
        using var game = Start(server);

        Pay(game, "gems", "Confirm", () => Assert.Fail("It was refused."));

        Assert.True(game.Shows(Texts.Get("STORE_REFUSED")));
        Assert.Empty(Pending);
    }

    /// <summary>
    /// A dropped connection leaves the purchase pending, and another click only repeats the
    /// validation. That one purchase is still pending after it shows that nothing was bought twice.
    /// </summary>
    [Fact]
    public void AnUnconfirmedPaymentIsExplainedAndItsButtonAsksAgainWithoutCharging()
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Drop);
        using var game = Start(server);
        var grants = 0;
        var button = Pay(game, "gems", "Confirm", () => grants++);
        Assert.True(game.Shows("Your payment is safe"));
        Dismiss(game);

        game.Click(button);
        Dismiss(game);
        Assert.Equal((0, 1), (grants, Pending.Count));

        server.Answer = _ => Valid;
        game.DoubleClick(button);
        game.RunUntil(() => grants > 0);
        Reopen(game);

        // The item is worth 80 gems, yet the balance stays at 100 because the button's callback
        // took the delivery; 180 would mean that the restart had delivered it again.
        Assert.Equal((1, 0, 100), (grants, Pending.Count, game.Gems));
    }

    /// <summary>
    /// The callback belongs to the first process, so a later start has to find the goods by the
    /// stored item id.
    /// </summary>
    [Theory]
    [InlineData("gems")]
    [InlineData("")]
    [InlineData("ada")]
    [InlineData("SpecialOffer1")]
    [InlineData("ForYouOffer1")]
    public void APurchasePaidWhileTheServerWasDownIsGrantedOnceAtALaterStart(string itemId)
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Drop);
        using var game = Start(server);
        Pay(game, itemId, "Confirm", () => Assert.Fail("It was not validated."));
        Reopen(game);
        Assert.Equal((100, 1), (game.Gems, Pending.Count));

        server.Answer = _ => Valid;
        // The first restart validates and grants; the second would expose a repeated grant, as 260
        // gems instead of 180.
        Reopen(game);
        Reopen(game);

        Assert.Empty(Pending);
        var tokens = game.Record<TokenInventoryProgression>();
        // From 100 gems, the shop item adds 80, the special offer 25 and the last arm's For You
        // offer 10. The two offers must also count as sold.
        Assert.True(itemId switch
        {
            "gems" => game.Gems == 180,
            "" => tokens.GetTokenCount(TiersController.kPremiumTierToken) == 1,
            "ada" => tokens.GetTokenCount("ada") == 1,
            "SpecialOffer1" => game.Gems == 125 && game.Record<ShopSpecialOffersProgression>().IsOfferPurchased(1),
            _ => game.Gems == 110 && game.Get<ShopController>().ForYouOffers.GetItemsOnSale().Count == 0,
        });
    }

    /// <summary>
    /// Start puts no "withdrawn" item on sale, so even a valid receipt cannot be delivered. It is
    /// bought first, so that its failure could hold up the gems behind it.
    /// </summary>
    [Fact]
    public void APurchaseOfUnknownGoodsStaysStoredAndHoldsUpNoOther()
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Drop);
        using var game = Start(server);
        Pay(game, "withdrawn", "Confirm");
        Dismiss(game);
        Pay(game, "gems", "Confirm");

        server.Answer = _ => Valid;
        Reopen(game);

        Assert.Equal(180, game.Gems);
        Assert.Equal("withdrawn", Pending.Single().Context["Id"]);
    }

    /// <summary>
    /// The number is the time run between Confirm and the kill; null kills the game while the
    /// store's question is still open, so nothing may be delivered. After 0.05 or 0.15 the
    /// restarted game announces the purchase, while from 0.3 on it shows no message but the goods
    /// must be there all the same.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0.05, true)]
    [InlineData(0.15, true)]
    [InlineData(0.3, false)]
    [InlineData(0.6, false)]
    [InlineData(1.0, false)]
    public void APurchaseKilledAfterItsConfirmationIsDeliveredOnceAfterTheRestart(double? killedAfter, bool isTold)
    {
        var disk = new LaggingPreferenceStore();
        using var game = new GameDriver(Stage.Early, configure: options =>
        {
            disk.Clock = options.Clock;
            return options with { PreferenceStore = disk };
        });
        // The steps below need an offer that opens the store's dialog, whichever card comes first.
        game.Table<SpecialOffersConfig>().specialOffersSizeInfoConfigs.ForEach(size => size.iapPercentage = 100);
        game.Click("Shop");
        game.Run(0.5);
        var card = game.FindAll<ShopSpecialOfferItemView>()[0];
        var offer = card.shopItemInfo.offerId;

        // Gems have no cap, so they show how many times the offer was delivered.
        card.shopItemInfo.rewards.Add(new RewardConfig(ERewardType.HardCurrency, "", 70));
        // Saved now, so that the offer still holds the added reward after the restart.
        game.Record<ShopSpecialOffersProgression>().Save();
        var isDelivered = killedAfter is not null;
        var gems = game.Gems + (isDelivered ? 70 : 0);

        game.DoubleClick(card.BuyButton);
        game.Find<LocalStoreDialog>();

        // The player reads the store's question, and the purchase in progress is written meanwhile.
        game.Run(1);
        if (killedAfter is { } seconds)
        {
            game.Click("Confirm");
            game.Run(seconds);
        }

        disk.Kill();
        game.NewProcess(killed: true);
        game.Run(2);
        Assert.Equal(isTold, game.Shows("“Supply Bundle” is confirmed"));
        if (isTold)
        {
            // The counter waits for the gems to fly into it.
            Assert.Equal($"{gems - 70}", ShownGems(game));
            game.Click("OK");
            game.Run(8);
            Assert.Equal($"{gems}", ShownGems(game));
        }

        Assert.Equal((isDelivered, gems), (IsBought(), game.Gems));
        // Neither the pending list nor the local store's ledger may keep the purchase, or a later
        // start could find it again.
        Assert.Empty(Pending);
        Assert.False(Preferences.HasKey(LocalStoreLedger.Key));

        // An ordinary restart must neither deliver again nor repeat the message.
        game.NewProcess();
        game.Run(2);
        Assert.Equal((isDelivered, gems, 0), (IsBought(), game.Gems, game.Screens.PopupCount));
        Assert.Empty(game.Errors);

        bool IsBought() => game.Record<ShopSpecialOffersProgression>().IsOfferPurchased(offer);
    }

    /// <summary>
    /// Looks the manager up at each read, so that after NewProcess it is the current process's
    /// manager that answers.
    /// </summary>
    private static IReadOnlyList<IAPPurchaseData> Pending =>
        ServicesManager.Require<IAPManager>().Queries.GetPendingPurchases();

    /// <summary>
    /// Reads the text on the HUD, which can lag behind the balance in game.Gems.
    /// </summary>
    private static string ShownGems(GameDriver game) =>
        ActiveHud.Bar!.GetCurrencySlot(EResourceType.hardcurrency)!.AmountText.Text;

    private static void Reopen(GameDriver game)
    {
        game.NewProcess();
        game.Run(5, secondsEach: 0.1);
    }

    private static void Dismiss(GameDriver game)
    {
        game.RunUntil(() => game.Shows("OK"));
        game.Click("OK");
        game.Run(0.5);
    }

    /// <summary>
    /// Carries one purchase from click to outcome, where answer is the caption pressed in the
    /// store's dialog. It returns once the loading popup has gone, so callers can check the result
    /// at once, though a message may still be open for Dismiss.
    /// </summary>
    private static ButtonView Pay(GameDriver game, string itemId, string answer, Action? onPurchased = null)
    {
        var button = new ButtonView(Color.White, new Label(Theme.Heading, "")).Sized(300).Align(Anchor.Center);
        button.Attach(new GameIAPPurchaseButton(button, button.Caption)).Initialize(Price, itemId, onPurchased);
        game.Add(new Canvas(UiLayers.Effects, button));
        game.Step(2);
        game.DoubleClick(button);
        game.Click(answer);
        game.RunUntil(() => SceneLoader.Find<IapLoadingPopupView>() is null);
        game.Run(0.5);
        return button;
    }

    /// <summary>A game in which every kind of goods is on sale for the same store product.</summary>
    private static GameDriver Start(LoopbackServer server)
    {
        var fixture = SpecialOffersTests.Fixture(SpecialOffersTests.Kind("hardcurrency"));
        fixture.Table<GemsToIAPConfig>().bundleTiers = [new() { IAPBundle = Price.unit }];
        fixture.Table<DirectorsConfig>().directorsConfig = [new() { id = "ada", costModel = Price }];
        fixture.Table<ShopConfig>().shopItems =
        [
            new() { id = "gems", costModel = Price, rewards = [new(ERewardType.HardCurrency, "", 80)] },
            new() { id = ShopConfig.ElitePackId, costModel = Price, type = EItemType.ElitePack },
        ];
        // The borrowed offer keeps its rewards; only its cost is switched to the shared store
        // product.
        var offer = ForYouOffersTests.Fixture().Table<ForYouOffersConfig>().forYouOffers[0];
        (offer.Cost.type, offer.Cost.unit) = (Price.type, Price.unit);
        fixture.Table<ForYouOffersConfig>().forYouOffers = [offer];

        // The start is held back until the settings point at the loopback server.
        var game = new GameDriver(fixture, start: false);
        game.OverrideSettings(ValidationServerSettings.ResourcePath, $$"""{"baseUrl": "{{server.Url}}"}""");
        game.Start();
        game.ReachPhase(4);
        using var specialOffers = new SpecialOffersController();
        specialOffers.Initialize();
        return game;
    }
}
