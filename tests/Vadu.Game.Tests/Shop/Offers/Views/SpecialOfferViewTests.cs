/*
 * Plays the special offers of the shop through a running game, from the layout of the cards to
 * their purchase, expiry and renewal. OpenShop must change the table before it opens the shop, as
 * the tests rely on the one layout it leaves. Its store chance decides how the big offer is paid:
 * 0 leads to the gems popup, 100 to the store's Confirm and Cancel. The tests then move the clock
 * and read the cards afresh, because a new pack brings new ones.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Shop.Offers.Special.Views;
using Vadu.Services.Foundation.UI.Kit;
using static Vadu.Game.Shop.EShopItemSizeType;

namespace Vadu.Game.Tests.Shop.Offers.Views;

public sealed class SpecialOfferViewTests
{
    private const int Hour = 3600;

    [Fact]
    public void BuyingEveryOfferOnceLeadsToTheWaitAndThenToANewPack()
    {
        using var game = OpenShop(storeChance: 0);
        var (bought, cards) = (game.Listen<PurchaseSpecialOfferEvent>(), Cards(game));
        Assert.Equal([1, 3], game.FindAll<SpecialOfferLayout>().Select(row => row.Children.Length));

        // The cards were collected before the first purchase, so the bought offers can be compared
        // with them in order afterwards. The double click on the price must still give one event
        // for each card.
        foreach (var card in cards)
        {
            game.Click(card.BuyButton);
            game.DoubleClick(game.Find<GemsConfirmationPopup>().GetAllBelow<PriceButton>()[0]);
            Assert.False(card.IsForSale);
            game.RunUntil(() => card.finishedFX);

            // A click as the purchase's stage goes by itself was aimed at the stage; the next card's is not.
            game.Run(1);
        }

        game.Find<SpecialOffersBoxInfoView>();
        Assert.Equal(cards.Select(card => card.shopItemInfo), bought.Select(e => e.offerInfo));
        // The hour's wait has already lost a few seconds here, so it reads 59 minutes; skipping a
        // whole hour is then sure to pass its end.
        Assert.True(game.Shows("0h 59m"));

        game.Skip(Hour);
        Assert.Equal(4, Cards(game).Count(card => card.IsForSale));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each layout entry makes one row: a big one holds a single card, a small one as many as
    /// smallPerRow. Big, Small, Small with 2 per row gives 1, 2 and 2, five cards in all.
    /// </summary>
    [Theory]
    [InlineData(new[] { Big, Small, Small }, 2, new[] { 1, 2, 2 })]
    [InlineData(new[] { Small, Big, Small }, 3, new[] { 3, 1, 3 })]
    public void EachRowHoldsAsManyCardsOfItsSizeAsItsSizeAllows(
        EShopItemSizeType[] layout, int smallPerRow, int[] cardsPerRow)
    {
        using var game = new GameDriver(Stage.Early);
        var table = game.Table<SpecialOffersConfig>();
        table.specialOffersLayoutsConfig.RemoveAll(row => row.id != 1);
        table.specialOffersLayoutsConfig[0].layoutSizes = [.. layout];
        table.GetOfferSizeInfo(Small)!.offersPerRow = smallPerRow;

        game.Click("Shop");
        game.Run(0.5);

        Assert.Equal(cardsPerRow, game.FindAll<SpecialOfferLayout>().Select(row => row.Children.Length));
        Assert.Equal(
            layout.SelectMany(size => Enumerable.Repeat(size, size == Big ? 1 : smallPerRow)),
            Cards(game).Select(card => card.shopItemInfo.offerSize));
    }

    [Fact]
    public void OffersThatRanOutCannotBeBoughtAndCardsKeepTheirLooks()
    {
        using var game = OpenShop(storeChance: 0);
        var offers = game.Record<ShopSpecialOffersProgression>().activeOffers;
        var looks = offers.ConvertAll(offer => offer.backgroundId);
        Assert.DoesNotContain(-1, looks);

        // After 8 hours the three small offers have run out and the big one, good for 20, is still
        // for sale; the 12 hours skipped below bring it to its end as well.
        game.Skip(8 * Hour);
        Assert.Equal([true, false, false, false], Cards(game).Select(card => card.IsForSale));
        // Opening the shop again rebuilds the view from the record, which must neither revive an
        // expired offer nor draw new backgrounds.
        game.ClosePanel();
        game.Click("Shop");
        game.Run(0.5);
        Assert.Equal([true, false, false, false], Cards(game).Select(card => card.IsForSale));
        Assert.Equal(looks, offers.Select(offer => offer.backgroundId));

        game.Skip(12 * Hour);
        game.Find<SpecialOffersBoxInfoView>();
        Assert.Empty(Cards(game));
    }

    [Theory]
    [InlineData("Confirm", 1)]
    [InlineData("Cancel", 0)]
    public void APackThatRunsOutInTheStoreWaitsForItsAnswer(string answer, int sales)
    {
        using var game = OpenShop(storeChance: 100);
        var (bought, card) = (game.Listen<PurchaseSpecialOfferEvent>(), Cards(game)[0]);
        game.DoubleClick(card.BuyButton);

        // All 20 hours pass while the store still waits, and the pause and return stand for a
        // player leaving the game. The card must outlive both, since the answer decides whether
        // there is one sale or none.
        game.Skip(20 * Hour);
        game.App.SetPaused(true);
        game.Run(0.5);
        game.App.SetPaused(false);
        game.Run(0.5);
        Assert.False(card.IsCondemned);
        game.Click(answer);

        game.RunUntil(() => card.IsDestroyed);
        Assert.Equal(sales, bought.Count);
    }

    private static List<ShopSpecialOfferItemView> Cards(GameDriver game) => game.FindAll<ShopSpecialOfferItemView>();

    /// <summary>The pack is one big offer for 20 hours and three small ones for 8.</summary>
    private static GameDriver OpenShop(int storeChance)
    {
        var game = new GameDriver(Stage.Early);
        var table = game.Table<SpecialOffersConfig>();
        // Leaves a single layout to choose from, which makes the number and order of the cards
        // known.
        table.specialOffersLayoutsConfig.RemoveAll(layout => layout.id != 1);
        table.specialOffersSizeInfoConfigs[0].iapPercentage = storeChance;
        table.specialOffersSizeInfoConfigs[0].rewardExclusion = ["hardcurrency"];
        game.SetAmount(EResourceType.hardcurrency, 100_000);
        game.Click("Shop");
        game.Run(0.5);
        return game;
    }
}
