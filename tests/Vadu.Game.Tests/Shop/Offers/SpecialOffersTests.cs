/*
 * Tests how special offers are drawn as a pack, priced, sold and replaced. Fixture fixes layout,
 * sizes and discounts so that little is left to chance, and Kind says what the pack may contain.
 * Open makes a new controller over the running game's saved record, so a GameDriver must exist
 * first, and Open after NewProcess shows what was kept. A pack stays until its longest offer and
 * its cooldown are over, and rewards already owned or recently offered are left out of the next.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Special;

namespace Vadu.Game.Tests.Shop.Offers;

public sealed class SpecialOffersTests
{
    [Fact]
    public void APackFollowsItsLayoutAndLastsUntilItsOffersAndItsCooldownAreOver()
    {
        using var game = new GameDriver(Fixture(Kind("cash")));
        var items = Open().GetItems();
        // "BIG" gives a row of one offer for 600 seconds and "small" a row of two for 300,
        // numbered in that order.
        Assert.Equal([(0, 600), (1, 300), (2, 300)], items.Select(item => (item.offerId, item.secondsDuration)));
        // 25 percent of the cash cap of 10000, at the one discount within the size's bounds of 20
        // and 50.
        Assert.All(items, item => Assert.Equal((2500, 40), (item.rewards.Single().amount, item.valueLabel)));

        // The pack takes 600 seconds for its longest offer and 3600 to cool down. Ten seconds
        // before the end its items are still listed, with negative time left.
        game.NewProcess(away: TimeSpan.FromSeconds(600 + 3600 - 10));
        Assert.All(Open().GetItems(), item => Assert.True(item.secondsDuration < 0));

        game.Skip(10);
        game.Events.Raise(new ShopOpenedEvent());
        // At 4200 seconds opening the shop draws a new pack, which starts now.
        Assert.Equal(game.Get<ITimeService>().TimestampSeconds, Offers(game)[0].startTimestamp);
    }

    [Fact]
    public void BuyingTheLastOfferLeavesOnlyTheCooldown()
    {
        using var game = new GameDriver(Fixture(Kind("cash")));
        var offers = Open();
        game.Skip(100);

        foreach (var item in offers.GetItems())
        {
            // Worth 25 gems, less 40 percent.
            Assert.Equal(15, item.cost.amount);
            Assert.True(game.Buy(item));
            game.Events.Raise(new PurchaseSpecialOfferEvent(item));
        }

        // Three offers at 15 leave 55 of 100 gems. The time left is the bare cooldown, as the 500
        // seconds that the big offer still had are dropped with the last sale.
        Assert.Equal((55, 3600), (game.Gems, offers.GetCurrentPackRemainingDuration()));
        game.NewProcess();
        Open();
        Assert.Equal([true, true, true], Offers(game).Select(offer => offer.purchased));
    }

    [Fact]
    public void GemsAreOnlySoldInTheStore()
    {
        using var game = new GameDriver(Fixture(Kind("hardcurrency")));

        // Gems are sold for money even though iapPercentage is -1. Here 25 is an amount and not a
        // share of a cap, and "pouch" is the single bundle of the fixture.
        Assert.All(Open().GetItems(), item =>
            Assert.Equal((25, ECostType.Iap, "pouch"), (item.rewards[0].amount, item.cost.costType, item.cost.unit)));
    }

    [Fact]
    public void ASmartPickServesTheEmptiestStockButNeverRoomForColonists()
    {
        var fixture = Fixture(Kind("resource"));
        // With this cap the room for colonists would look very empty, and so it must be passed
        // over by the pick.
        fixture.Table<ResourcesConfig>().GetResource(EResourceType.capacity)?.initialCap = 5000;
        // Two rewards in each offer show the order of need: oxygen first, then another supply.
        fixture.Table<SpecialOffersConfig>().specialOffersSizeInfoConfigs.ForEach(size => size.offersAmount = 2);
        using var game = new GameDriver(fixture);
        game.SetAmount(EResourceType.oxygen, 1);

        Assert.All(Open().GetItems(), item =>
        {
            Assert.Equal("oxygen", item.rewards[0].productId);
            Assert.Matches("energy|food|water", item.rewards[1].productId);
        });
    }

    // A seeded game draws the same after the pick as before it, unless the pick had to draw a supply at random.
    [Theory]
    [InlineData(1, "oxygen", false)]
    [InlineData(-1, "energy|food|oxygen|water", true)]
    public void TheMostNeededStockIsFoundWithoutADrawAndOnlyAFullColonyDrawsOne(int oxygen, string pick, bool draws)
    {
        using var game = new GameDriver(Fixture(Kind("resource")));
        // Fills each stock to its cap; the case with -1 leaves it so, and the other lowers oxygen
        // to 1.
        foreach (var stock in game.Record<CurrencyProgression>().items)
            game.SetAmount(stock.resourceType, game.Wallet.GetCap(stock.resourceType));
        if (oxygen >= 0)
            game.SetAmount(EResourceType.oxygen, oxygen);
        var rewards = new SpecialOfferRewards(
            game.Get<GameConfigService>(), game.Get<GameProgressionService>(), game.Wallet);
        Rng.Reseed(11);
        // Notes the first number after the seed, then seeds again. If the pick draws nothing, the
        // next number is this one; if it draws, the sequence has moved on.
        var next = Rng.Range(0, int.MaxValue);
        Rng.Reseed(11);

        Assert.Matches(pick, $"{rewards.GetMostNeededResource()}");
        Assert.Equal(draws, Rng.Range(0, int.MaxValue) != next);
    }

    [Theory]
    [InlineData("director", "ada", "ada")]
    [InlineData("building", "Production", SmallGame.Solar)]
    public void AUniqueRewardIsHeldBackAndOffersLeftEmptyAreNotSold(string kind, string subType, string reward)
    {
        using var game = new GameDriver(Fixture(Kind(kind, subType)));
        // The layout has three places but the reward can be given once, so the other two offers
        // stay empty and are dropped.
        Assert.Equal(reward, Open().GetItems().Single().rewards.Single().productId);

        // The first pack is long over, but the reward is held back for the 24 hours of
        // specialOffersPoolHours. At 23 hours nothing can be offered, at 25 it returns.
        game.NewProcess(away: TimeSpan.FromHours(23));
        Assert.Empty(Open().GetItems());

        game.NewProcess(away: TimeSpan.FromHours(2));
        Assert.Single(Open().GetItems());
    }

    [Fact]
    public void APlayerWhoHasEverythingIsOfferedNothing()
    {
        var fixture = Fixture(Kind("director", "ada"), Kind("building", "production"));
        // Premium and already standing, the building counts as owned; Ada is hired below. That
        // leaves neither kind with anything to give, which must not log an error.
        fixture.Kind(SmallGame.Solar).isPremium = true;
        fixture.Place(SmallGame.Solar, tileId: 1);
        using var game = new GameDriver(fixture);
        game.Get<DirectorsController>().HireDirector("ada");

        Assert.Empty(Open().GetItems());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void NoOfferHoldsABuildingPastItsLimitAndTheCountHasEveryCopyThatStands()
    {
        var fixture = Fixture(Kind("building", SmallGame.Solar));
        // Two entries allow two copies. One stands already, so one more can be offered.
        fixture.Kind(SmallGame.Solar).tierToDuplicate = [0, 0];
        fixture.Place(SmallGame.Solar, tileId: 1).shopPurchased = true;
        using var game = new GameDriver(fixture);
        game.SetAmount(EResourceType.cash, 1000);
        var solar = fixture.Kind(SmallGame.Solar);
        Assert.Equal((1, 2), Count());
        Assert.Equal(SmallGame.Solar, Open().GetItems().Single().rewards.Single().productId);

        // Bought from the ordinary shop and not through the offer, so the pack has to notice a
        // copy that it did not sell.
        Assert.True(new BuildingShopRules().Buy(SmallGame.Solar).IsDone);

        Assert.Equal((2, 2), Count());
        Assert.Empty(Open().GetItems());
        // The pack drawn before the purchase must be gone from the saved record too, not just
        // hidden from the list.
        Assert.Empty(Offers(game));

        (int Owned, int Allowed) Count()
        {
            var listing = new BuildingShopRules().Describe(solar);
            return (listing.Owned, listing.Allowed);
        }
    }

    /// <summary>
    /// The percentage is a share of the cap for stocks such as cash, but the amount itself for
    /// gems.
    /// </summary>
    internal static SpecialOffersRewardsInfo Kind(string type, string subType = "") => new()
    {
        rewardType = type,
        rewardWeight = 1,
        subTypes = [new() { subType = subType, percentage = 25, weight = 1 }],
    };

    internal static GameFixture Fixture(params SpecialOffersRewardsInfo[] kinds)
    {
        var fixture = SmallGame.Create();
        // Puts the solar building in the section that the subtype "production" names, so that it
        // can be drawn by section as well as by its own id.
        fixture.Kind(SmallGame.Solar).subStoreSection = EShopSubSection.PRODUCTION;
        fixture.Table<BasicInfo>().specialOffersPoolHours = 24;
        fixture.Table<GemsToIAPConfig>().bundleTiers = [new() { IAPBundle = "pouch" }];
        return fixture.With<SpecialOffersConfig>(table =>
        {
            // The second layout has weight 0 and is not drawn, so a pack has one big and two small
            // offers. "BIG" must match the size "big".
            table.UpdateLayoutsConfig([
                new() { id = 1, layout = ["BIG", "small"], weight = 1, cooldownSeconds = 3600 },
                new() { id = 2, layout = ["small"], weight = 0 },
            ]);
            table.UpdateSizeInfoConfig([Size("big", perRow: 1, seconds: 600), Size("small", perRow: 2, seconds: 300)]);
            table.UpdateRulesConfig([new() { id = 0 }, new() { id = 1, rangeRewards = [.. kinds] }]);
            // Of these discounts only 40 lies between the sizes' minDiscount and maxDiscount,
            // which makes prices predictable.
            table.UpdateDiscountsConfig([new() { id = 1, tierDiscounts = [Off(10), Off(40), Off(70)] }]);
        });
    }

    private static SpecialOfferDiscountInfo Off(int percent) => new() { discount = percent, weight = 1 };

    /// <summary>
    /// smartPercentage 100 has a resource reward go by need instead of chance, and iapPercentage -1
    /// keeps offers priced in gems unless they give gems.
    /// </summary>
    private static SpecialOffersSizeInfoConfig Size(string size, int perRow, int seconds) => new()
    {
        offerSize = size,
        offersPerRow = perRow,
        offersAmount = 1,
        offerSeconds = seconds,
        smartPercentage = 100,
        iapPercentage = -1,
        minDiscount = 20,
        maxDiscount = 50,
    };

    private static List<SpecialOfferProgression> Offers(GameDriver game) =>
        game.Record<ShopSpecialOffersProgression>().activeOffers;

    /// <summary>
    /// Initialize has to run before GetItems: it takes up the saved pack or draws a new one.
    /// </summary>
    private static SpecialOffersController Open()
    {
        var offers = new SpecialOffersController();
        offers.Initialize();
        return offers;
    }
}
