/*
 * Follows the personal shop offers from the button on the main screen through the shop card, the
 * popup for a new offer and the last-chance popup. Most tests put an offer on sale with a chosen
 * number of seconds left, then click, restart or let time pass. They read the outcome from the
 * gems, the views on screen and the saved discard state. The Welcome Basket is paid in gems and
 * confirmed with Buy, while the Builder's Bundle goes through a store purchase and Confirm, so the
 * choice of offer decides which path a test takes.
 */
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.ForYou.Views;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Monetisation.Purchases.Validation;
using Vadu.Testing.Fuzzing;

namespace Vadu.Game.Tests.Shop.Offers.Views;

public sealed class ForYouOfferViewTests
{
    private const int WelcomeBasket = 1;
    private const int BuildersBundle = 2;

    [Fact]
    public void TheHudShowsTheOfferThatEndsFirstAndLeadsToItsCard()
    {
        using var game = new GameDriver(Stage.Early);
        Assert.Empty(game.FindAll<ForYouOfferHudView>());
        game.SetAmount(EResourceType.hardcurrency, 100);
        // The basket goes on sale first but ends later, so showing the bundle proves that the time
        // left decides and not the order of arrival.
        game.PutOnSale(WelcomeBasket, secondsLeft: 7200);
        game.PutOnSale(BuildersBundle, secondsLeft: 1800);
        Assert.Equal((false, true), (game.Shows("Welcome Basket"), game.Shows("Builder's Bundle")));

        // Exactly the bundle's 1800 seconds pass, leaving the basket 5400.
        game.Skip(1800);
        Assert.Equal((true, false), (game.Shows("Welcome Basket"), game.Shows("Builder's Bundle")));
        game.Click(game.Find<ForYouOfferHudView>());
        var card = game.Find<ForYouOfferItemView>(card => card.shopItemInfo.offerId == WelcomeBasket);
        game.Click(card.BuyButton);
        game.Click("Buy");
        Assert.False(card.IsForSale);

        // The other offer ran out, and has its last chance once the purchase is over.
        game.Find<LastChanceForYouOfferView>();
        game.ClosePanel();
        // The basket costs 30 of the 100 gems.
        Assert.Equal(70, game.Gems);
        Assert.Empty(game.FindAll<ForYouSectionView>());
        Assert.Empty(game.FindAll<ForYouOfferHudView>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnOfferIsPresentedAtEachStartUntilItIsBoughtThere()
    {
        using var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.hardcurrency, 100);
        game.PutOnSale(WelcomeBasket, secondsLeft: 7200);
        game.Restart();
        game.Find<NewForYouOfferView>();
        // Closed without buying, so the next start has to present the offer again.
        game.ClosePanel();

        game.Restart();
        game.Click(game.Find<ForYouOfferItemView>().BuyButton);
        // A double click must pay once: 100 less 30 is 70, where a second payment would leave 40.
        game.DoubleClick(game.Find<GemsConfirmationPopup>().GetAllBelow<PriceButton>()[0]);
        game.Run(8);
        Assert.Equal((70, 0), (game.Gems, game.Screens.PopupCount));

        game.Restart();
        game.Run(1);
        Assert.Equal(0, game.Screens.PopupCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALastChanceComesOnceWhetherItIsTakenOrNot(bool isTaken)
    {
        using var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.hardcurrency, 100);
        game.PutOnSale(WelcomeBasket, secondsLeft: 5);
        // Six seconds outlast the five the offer has, so it runs out before the restart.
        game.Run(6, secondsEach: 0.5);
        game.Restart();
        var card = game.Find<ForYouOfferLastChanceItemView>();
        game.Run(1);
        // A tap at this spot must not dismiss the popup, because the next click still needs one of
        // its buttons.
        game.Click(new Vector2(100, 100));

        if (isTaken)
            game.Click(card.BuyButton);
        game.Click(isTaken ? "Buy" : "No, thanks");
        game.Run(8);
        // Buying and declining must end in the same state, or the popup would return at the next
        // start.
        Assert.Equal(
            ForYouOfferProgression.Gone, game.Record<ShopForYouProgression>().GetOfferDiscardState(WelcomeBasket));

        game.Restart();
        game.Run(1);
        Assert.Equal((isTaken ? 70 : 100, 0), (game.Gems, game.Screens.PopupCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NeitherPopupInterruptsATutorial(bool isLastChance)
    {
        using var game = GameDriver.AtTutorial(EGameTutorials.CraftingTutorial);
        game.RunUntil(() => game.Get<GameTutorialService>().IsTutorialActive());
        var offer = game.PutOnSale(WelcomeBasket, secondsLeft: 7200);
        var shop = game.Get<ShopController>();

        // Pushed directly instead of waiting for the game to present it, so that the popup itself
        // has to give way to the tutorial.
        game.Screens.PushPopup(isLastChance
            ? new LastChanceForYouOfferView.Config(offer, shop)
            : new NewForYouOfferView.Config(offer, shop));
        game.Run(1);

        Assert.Empty(game.FindAll<AForYouItemView>());
        // The state is still 0, so being held back does not use up the offer's presentation.
        Assert.Equal(0, game.Record<ShopForYouProgression>().GetOfferDiscardState(WelcomeBasket));
    }

    [Fact]
    public void APopupWithoutTheGemsLeadsToTheShop()
    {
        using var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.hardcurrency, 0);
        var offer = game.PutOnSale(WelcomeBasket, secondsLeft: 7200);
        game.Open<NewForYouOfferView>(new NewForYouOfferView.Config(offer, game.Get<ShopController>()));

        game.Click(game.Find<ForYouOfferItemView>().BuyButton);
        game.Click(game.Find<MissingResourceView>().GetAllBelow<ButtonView>()[^1]);

        // Waits until a gem item can be clicked, as one that merely exists could still be covered
        // or out of reach.
        game.RunUntil(() => game.FindAll<ShopItemViewHardcurrency>().Exists(game.CanClick));
    }

    [Fact]
    public void TheCardBeingBoughtInTheStoreOutlastsALossOfFocus()
    {
        using var game = new GameDriver(Stage.Early);
        var bought = game.Listen<PurchaseForYouOfferEvent>();
        game.PutOnSale(BuildersBundle, secondsLeft: 7200);
        game.Click(game.Find<ForYouOfferHudView>());
        var card = game.Find<ForYouOfferItemView>();
        game.Click(card.BuyButton);

        // Focus is lost and regained while the store's question is open; the card has to survive,
        // since the purchase has yet to report back to it.
        game.App.SetFocus(false);
        game.Run(0.5);
        game.App.SetFocus(true);
        game.Run(0.5);
        Assert.False(card.IsCondemned);
        game.Click("Confirm");

        // The card is marked as sold first and removed later, so the event is checked between the
        // two waits.
        game.RunUntil(() => !card.IsForSale);
        Assert.Equal(card.shopItemInfo, Assert.Single(bought).itemInfo);
        game.RunUntil(() => card.IsDestroyed);
        Assert.Empty(game.FindAll<ForYouOfferItemView>());
    }

    [Fact]
    public void AnOfferPaidWhileTheServerIsDownIsGrantedOnceAtTheNextStartWithItUp()
    {
        // Declared before the game so that it is disposed after it, and the game has a server to
        // talk to until its end.
        using var server = new LoopbackServer(_ => LoopbackReply.Drop);
        // Not started yet, because the server address has to be in the settings before the game
        // starts.
        using var game = new GameDriver(Stage.Early, start: false);
        game.OverrideSettings(ValidationServerSettings.ResourcePath, $$"""{"baseUrl": "{{server.Url}}"}""");
        game.Start();
        game.PutOnSale(BuildersBundle, secondsLeft: 7200);
        var gems = game.Gems;
        game.Click(game.Find<ForYouOfferHudView>());
        var card = game.Find<ForYouOfferItemView>();
        // Taken from the card now, as it will be gone once the purchase is granted.
        var paidFor = card.shopItemInfo.rewards.Single(reward => reward.RewardType == ERewardType.HardCurrency).amount;

        game.Click(card.BuyButton);
        game.Click("Confirm");
        game.RunUntil(() => game.Shows("Your payment is safe"));
        // The payment went through but could not be validated, so nothing is granted yet.
        Assert.Equal(gems, game.Gems);

        server.Answer = _ => """{"data": {"valid": true}}""";
        // The first start delivers the rewards and announces them. The second must do neither
        // again, so the gems stay at the same sum and the message is missing.
        for (var start = 0; start < 2; start++)
        {
            game.NewProcess();
            game.Run(5, secondsEach: 0.1);
            Assert.Equal(gems + paidFor, game.Gems);
            Assert.Equal(start == 0, game.Shows("Your purchase has arrived"));
            Assert.True(game.Get<DirectorsController>().IsDirectorHired("architect1"));
            Assert.Empty(game.FindAll<AForYouItemView>());
            Assert.Empty(game.FindAll<ForYouOfferHudView>());
        }
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("fr-FR")]
    [InlineData("es-ES")]
    public void EveryCardReadsWholeInTheShopAndInItsPopup(string culture)
    {
        using var game = new GameDriver(Stage.Mid, configure: options => options with { Cultures = [culture] });
        game.SetAmount(EResourceType.hardcurrency, 2000);
        var offers = game.Table<ForYouOffersConfig>().forYouOffers;
        offers.ForEach(offer => game.PutOnSale(offer.Id, secondsLeft: 7200));
        var proofreader = new Proofreader();

        game.Click(game.Find<ForYouOfferHudView>());
        game.Run(1.5);
        var cards = game.FindAll<ForYouOfferItemView>().Select(card => card.shopItemInfo.offerId).ToList();
        // Makes sure that a card with a building reward is among those in the shop, so that the
        // proofreading covers that kind.
        Assert.Contains(offers, offer => offer.Rewards.Exists(reward => reward.RewardType == ERewardType.Building)
            && cards.Contains(offer.Id));
        proofreader.Read(game);
        game.ClosePanel();
        foreach (var offer in offers)
        {
            game.Open<NewForYouOfferView>(new NewForYouOfferView.Config(offer, game.Get<ShopController>()));
            proofreader.Read(game);
            game.ClosePanel();
        }

        // The proofreader reads the whole screen, so findings about other views are dropped here.
        var flaws = proofreader.Findings.Where(finding => finding.Contains("ForYou")).ToList();
        Assert.True(flaws.Count == 0, string.Join("\n", flaws));
    }

    [Theory]
    [InlineData(60, nameof(NewForYouOfferView))]
    [InlineData(0, nameof(LastChanceForYouOfferView))]
    public void RandomClicksFindNoFaultFromEitherPopup(int secondsLeft, string popup)
    {
        using var game = new GameDriver(Stage.Early);
        var offer = game.PutOnSale(BuildersBundle, secondsLeft);
        // With 0 seconds left the offer has already run out, and the last-chance popup is expected
        // to come by itself.
        if (secondsLeft > 0)
            game.Screens.PushPopup(new NewForYouOfferView.Config(offer, game.Get<ShopController>()));
        game.Run(1);
        var player = new RandomPlayer(game, 1);

        player.Play(100);

        // Without this check the random clicks could pass without ever having met the popup.
        Assert.Contains(popup, player.Visits.Keys);
    }
}
