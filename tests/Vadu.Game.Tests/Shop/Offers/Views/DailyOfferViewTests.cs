/*
 * Plays the daily offers of the shop through clicks and simulated time, checking that cards and
 * redraws are paid once and that a new day renews the row. OpenShop starts each test with 1000
 * gems and the shop open; Cards and Badged then read the row afresh from the screen, because a
 * renewal or reopening can change which cards are there.
 */
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.Daily.Views;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.Shop.Offers.Views;

public sealed class DailyOfferViewTests
{
    [Fact]
    public void TheFreeOfferIsTakenOnceAndIsBackTheNextDay()
    {
        using var game = OpenShop();
        var bought = game.Listen<PurchaseDailyOfferEvent>();
        Assert.Equal([1], Badged(game));

        // The second click must not buy again, which the single event below confirms.
        game.DoubleClick(Cards(game)[0].BuyButton);
        game.Run(4);
        game.ClosePanel();
        game.Click("Shop");
        game.Run(0.5);
        Assert.Single(bought);
        Assert.Equal([1], Cards(game).Where(card => !card.IsForSale).Select(card => card.shopItemInfo.offerId));
        Assert.Empty(Badged(game));

        // Two full days cross a change of day whatever the starting time.
        game.Skip(2 * TimeSpan.SecondsPerDay);
        Assert.Equal(6, Cards(game).Count(card => card.IsForSale));
        Assert.Equal([1], Badged(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EachRedrawIsPaidOnceUntilNoneIsLeft()
    {
        using var game = OpenShop();
        var button = game.Find<PriceButton>(button => button.Text == "Refresh");

        foreach (var price in game.Table<DailyOffersInfo>().refreshCost)
        {
            // Read anew in each pass, since every redraw lowers the balance for the next.
            var gems = game.Gems;
            Assert.Equal(price, button.Price.Value);
            game.DoubleClick(button);
            game.Run(0.6);
            Assert.Equal(gems - price, game.Gems);
        }

        // With the list of prices used up, the button is disabled but keeps showing the last
        // price.
        Assert.Equal((false, game.Table<DailyOffersInfo>().refreshCost[^1]), (button.Enabled, button.Price.Value));
    }

    [Fact]
    public void ARedrawWithoutTheGemsOffersThemAndKeepsTheRow()
    {
        using var game = OpenShop();
        game.SetAmount(EResourceType.hardcurrency, 0);
        var before = Cards(game);

        game.Click(game.Find<PriceButton>(button => button.Text == "Refresh"));

        game.Find<MissingResourceView>();
        // The lists hold the card views themselves, so the same views must still stand in the same
        // order.
        Assert.Equal(before, Cards(game));
    }

    [Fact]
    public void ARenewalDuringTheQuestionDoesNotMarkTheNewRowAsBought()
    {
        using var game = OpenShop();
        // Noted before the clock jumps, because the card at this position may then belong to
        // another offer.
        var price = Cards(game)[1].shopItemInfo.cost.amount;
        game.Click(Cards(game)[1].BuyButton);
        game.Find<GemsConfirmationPopup>();

        game.Skip(2 * TimeSpan.SecondsPerDay);
        game.Click("Buy");
        game.Run(4);

        // The player still pays the price that was asked, yet no card of the new row is marked as
        // bought.
        Assert.Equal(1000 - price, game.Gems);
        Assert.All(Cards(game), card => Assert.True(card.IsForSale));
    }

    private static List<DailyOfferItemView> Cards(GameDriver game) => game.FindAll<DailyOfferItemView>();

    /// <summary>
    /// Looks through everything below a card and counts it once, however many visible badges it
    /// has.
    /// </summary>
    private static List<int> Badged(GameDriver game) => Cards(game)
        .Where(card => card.GetAllBelow<BadgeView>().Exists(badge => badge.IsVisible))
        .Select(card => card.shopItemInfo.offerId).ToList();

    private static GameDriver OpenShop()
    {
        var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.hardcurrency, 1000);
        game.Click("Shop");
        game.Run(0.5);
        return game;
    }
}
