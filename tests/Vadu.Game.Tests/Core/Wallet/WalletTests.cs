/*
 * Checks the wallet's arithmetic and the gem price tables around it. The wallet tests start a
 * small game, change balances through UpdateResource and read back both the balance and the events
 * raised. The time table and the rounding of offers are called directly, without a game.
 */
using Vadu.Game.Core.GemPrices;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;

namespace Vadu.Game.Tests.Core.Wallet;

public class WalletTests
{
    /// <summary>
    /// Energy is capped at 1000 here: 900 + 200 stops at 1000 unless exceeding is allowed. A
    /// balance already over the cap is not pulled down to it, so 1100 + 50 stays 1100. Cash stops
    /// at zero, and gems stop at int.MaxValue instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(EResourceType.energy, 900, 200, false, 1000)]
    [InlineData(EResourceType.energy, 900, 200, true, 1100)]
    [InlineData(EResourceType.energy, 1100, 50, false, 1100)]
    [InlineData(EResourceType.energy, 1100, -50, false, 1050)]
    [InlineData(EResourceType.cash, 50, -80, false, 0)]
    [InlineData(EResourceType.hardcurrency, 100, int.MaxValue, false, int.MaxValue)]
    public void AChangeIsClampedButAnnouncedAsAsked(EResourceType kind, int before, int delta, bool exceed, int after)
    {
        using var game = new GameDriver(SmallGame.Create());
        game.SetAmount(kind, before);
        var changes = game.Listen<ResourcesUpdatedEvent>();

        game.Wallet.UpdateResource(kind, delta, "test", exceed);

        Assert.Equal(after, game.Wallet.GetAmount(kind));
        // The event carries the change asked for, not the one applied: 900 + 200 announces 200
        // although only 100 was added.
        Assert.Equal([new ResourcesUpdatedEvent(delta, after, kind, "test")], changes);
    }

    [Fact]
    public void RunningOutIsAnnouncedOnceAndOnlyForColonyResources()
    {
        using var game = new GameDriver(SmallGame.Create());
        var depleted = game.Listen<ResourceDepletedEvent>();

        // Water is drained twice to show that an already empty resource raises nothing more.
        foreach (var kind in new[] { EResourceType.water, EResourceType.water, EResourceType.cash })
            game.Wallet.UpdateResource(kind, -9999, "");

        Assert.Equal([new ResourceDepletedEvent("water")], depleted);
    }

    [Fact]
    public void TheLastLanderMissionKeepsSettingTheCashCap()
    {
        using var game = new GameDriver(SmallGame.Create());
        game.Record<LanderMissionsProgression>().FinishCurrentMission();
        // The new process makes the cap come from the saved progress, after the mission was
        // finished.
        game.NewProcess();

        game.Wallet.UpdateResource(EResourceType.cash, 50_000, "");

        Assert.Equal(10_000, game.Cash);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The whole duration is charged at the rate of its row, not row by row: 60 minutes cost 60 ×
    /// 0.5 = 30. Times past the last row use its rate, so 20,000 × 0.25 = 5000.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0.5, 1)]
    [InlineData(59, 59)]
    [InlineData(60, 30)]
    [InlineData(20_000, 5000)]
    public void TimeIsPricedAtOneRowsRate(double minutes, int gems)
    {
        var table = new TimeToGemsConfig { tiers = [Row(60, 1), Row(1440, 0.5f), Row(10_000, 0.25f)] };

        Assert.Equal(gems, table.GetTimeGemsCost(minutes));

        static TimeToGemsData Row(float below, float rate) => new() { tierMinutes = below, gemsCostPerMinute = rate };
    }

    [Fact]
    public void ResourcesArePricedByTheCapAndTheShareBought()
    {
        var fixture = SmallGame.Create();
        fixture.Table<ResourcesToGemsConfig>().tiers = [Row(1, 500, 1), Row(2, 1000, 10), Row(3, 1001, 100)];
        using var game = new GameDriver(fixture);

        int[] amounts = [0, 499, 500, 1000];
        // The second row applies, at 10 food per gem, or 20 from half the cap upwards. So 499 / 10
        // rounds up to 50, while 500 / 20 is only 25.
        Assert.Equal([0, 50, 25, 50], amounts.Select(n => game.Wallet.GetGemsCostForResource(EResourceType.food, n)));
        Assert.Equal(1, game.Wallet.GetResourcesTier(10)?.tierId);

        static ResourcesToGemsData Row(int id, int cap, float rate) => new()
        {
            tierId = id,
            tierCap = cap,
            costs = [new() { ResourcesPerGemCost = rate }, new() { Percentage = 50, ResourcesPerGemCost = 2 * rate }],
        };
    }

    /// <summary>
    /// Larger amounts keep fewer leading digits: 1249 becomes 1200, but 149,999 becomes 100,000. A
    /// half goes up, as 125 to 130 shows.
    /// </summary>
    [Theory]
    [InlineData(57, 57)]
    [InlineData(125, 130)]
    [InlineData(1249, 1200)]
    [InlineData(149_999, 100_000)]
    [InlineData(150_000, 200_000)]
    public void OffersRoundTheirAmounts(int amount, int rounded) =>
        Assert.Equal(rounded, ResourceRounding.RoundResourceAmount(amount));
}
