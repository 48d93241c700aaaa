/*
 * Walks through the shipped tiers and checks that each fills its daily and special offers, and
 * that the store knows the product of each special offer sold for real money.
 */
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Game.Tests.Shop.Offers;

public sealed class ShippedOffersTests
{
    [Fact]
    public void EveryTierOfTheRoadHasDailyAndSpecialOffersThatTheStoreCanSell()
    {
        using var game = new GameDriver();
        var store = ServicesManager.Require<IAPManager>();
        using var specials = new SpecialOffersController();

        foreach (var tier in game.Table<TiersConfig>().tiers)
        {
            // The tier is set first because both kinds of offer are drawn for it. The reset clears
            // the previous tier's pack, which would otherwise still be running, and the timeout
            // event has the daily row drawn anew.
            game.Record<TiersProgression>().UpdateMainRoadTier(tier.id);
            game.Record<ShopSpecialOffersProgression>().Reset();
            specials.UpdateSpecialOffers();
            game.Events.Raise(new DailyOffersTimeOutEvent());

            Assert.Equal(game.Table<DailyOffersInfo>().numOffers, game.Record<DailyOffersProgression>().OfferCount);
            Assert.NotEmpty(specials.GetItems());
            Assert.All(
                specials.GetItems().Where(item => item.cost.costType == ECostType.Iap),
                item => Assert.True(store.Queries.IsProductAvailable(item.cost.unit), item.cost.unit));
        }

        Assert.Empty(game.Errors);
    }
}
