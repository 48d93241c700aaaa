/*
 * Tests the daily row of offers through its rules: buying, paid redraws and the renewal at a fixed
 * time of day. Start builds a small game with two slots and prepares the first row. NewProcess
 * then restarts the game on its saved progress, which shows what outlives a restart, and Rules
 * looks the rules up afresh after it.
 */
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.Daily;

namespace Vadu.Game.Tests.Shop.Offers;

public sealed class DailyOffersTests
{
    [Fact]
    public void TheFirstSlotIsFreeAndEachSlotSellsOnceUntilTheRenewal()
    {
        using var game = Start();
        var items = Rules(game).GetItems();
        // A quarter of the water cap of 1234 is 308.5, which is rounded to 310. The first slot
        // costs nothing, the second 5 gems.
        Assert.Equal([(310, 0), (500, 5)], items.Select(item => (item.rewards[0].amount, item.cost.amount)));
        Assert.Equal(1, game.Get<ShopController>().GetNewOfferCount());

        Assert.True(Rules(game).TryBuy(1) && Rules(game).TryBuy(2));
        game.NewProcess();
        // Preparing again on the same day must keep the sold slots sold.
        Rules(game).Prepare();

        Assert.False(Rules(game).TryBuy(1) || Rules(game).TryBuy(2));
        Assert.Equal((810, 1500, 95), (game.Wallet.GetAmount(EResourceType.water), game.Cash, game.Gems));
        Assert.Equal(0, game.Get<ShopController>().GetNewOfferCount());
    }

    [Fact]
    public void TheRowRenewsTheNextDayAtItsTimeAndAClockSetBackBringsNothing()
    {
        using var game = Start();
        // The renewal falls at 04:00, so the next one is tomorrow at that hour.
        var due = game.Get<ITimeService>().Now.Date.AddDays(1).AddHours(4);
        Rules(game).TryBuy(1);
        Rules(game).TryRedraw();
        Rules(game).TryBuy(1);

        game.Clock.Shift(TimeSpan.FromDays(-3));
        game.NewProcess();
        Assert.False(Rules(game).RenewIfDue());

        game.Clock.Shift(TimeSpan.FromDays(3));
        // Stops one minute before the renewal; the 61 seconds skipped below then pass it by one.
        game.NewProcess(away: due - game.Get<ITimeService>().Now - TimeSpan.FromMinutes(1));
        Assert.False(Rules(game).RenewIfDue());
        game.Skip(61);

        // The new offer is already counted before RenewIfDue draws the row.
        Assert.Equal(1, game.Get<ShopController>().GetNewOfferCount());
        Assert.True(Rules(game).RenewIfDue());
        // The redraw above had used up the first price; the renewal starts again at 10.
        Assert.Equal(10, Rules(game).RedrawPrice);
        Assert.True(Rules(game).TryBuy(1));
    }

    [Fact]
    public void RedrawsGetDearerAndRunOut()
    {
        using var game = Start();
        // 29 gems pay the first redraw at 10 and leave 19, one short of the second at 20.
        // CanRedraw stays true, as it tells whether redraws are left and not whether they can be
        // paid.
        game.SetAmount(EResourceType.hardcurrency, 29);

        Assert.True(Rules(game).TryRedraw());
        Assert.False(Rules(game).TryRedraw());
        Assert.Equal((19, true), (game.Gems, Rules(game).CanRedraw));

        game.SetAmount(EResourceType.hardcurrency, 100);
        Assert.True(Rules(game).TryRedraw());
        Assert.False(Rules(game).TryRedraw());
        // Both prices are spent, so the third try is refused in spite of 80 gems, and the price
        // shown stays at the last one.
        Assert.Equal((80, false, 20), (game.Gems, Rules(game).CanRedraw, Rules(game).RedrawPrice));
    }

    private static DailyOfferRules Rules(GameDriver game) => game.Get<ShopController>().DailyOffers.Rules;

    private static GameDriver Start()
    {
        var fixture = SmallGame.Create();
        fixture.Table<ResourcesConfig>().GetResource(EResourceType.water)?.initialCap = 1234;
        fixture.Table<DailyOffersInfo>()
            .UpdateInfo(new() { numOffers = 2, localRefreshTime = TimeSpan.FromHours(4), refreshCost = [10, 20] });
        // The tests expect water and cash, so the offers have to come from the last row: the other
        // two hold nothing but food, and its own food has weight 0. "Water" also shows that letter
        // case does not matter.
        fixture.Table<DailyOffersConfig>().dailyOffers =
        [
            new() { id = 0, rewards = [Slot(1, "food", 1, weight: 1000)] },
            new() { id = 1, minTier = 1, maxTier = 9, rewards = [Slot(1, "food", 1, weight: 1000)] },
            new() { id = 2, rewards = [Slot(1, "Water", 25), Slot(1, "food", 1, weight: 0), Slot(2, "cash", 5)] },
        ];
        var game = new GameDriver(fixture);
        Rules(game).Prepare();
        return game;
    }

    /// <summary>
    /// The percentage is a share of the resource's cap, not an amount.
    /// </summary>
    private static DailyOfferSlotConfig Slot(int slot, string resource, int percent, int weight = 1) =>
        new() { slot = slot, possibleRewards = [new() { rewardType = resource, refill = percent, weight = weight }] };
}
