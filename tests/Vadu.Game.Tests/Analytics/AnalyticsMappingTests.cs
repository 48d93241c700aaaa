/*
 * Checks which analytics items the game sends for its events, and with what parameters. Start
 * installs a recorder in place of a real receiver, the tests change the wallet or raise events,
 * and Sent runs the game for a second and empties the recorder. Calling Sent without using its
 * result clears what came before, so that the next call returns only what the tested step caused.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Services.Analytics.Center;

namespace Vadu.Game.Tests.Analytics;

public sealed class AnalyticsMappingTests
{
    [Fact]
    public void LoadingStepsFromBeforeTheCenterExistedArriveInOrder()
    {
        using var game = Start();

        var steps = Sent(game).Where(item => item.Key == "loading_step").Select(item => item.Parameters["step_id"]);

        // Parameters are held as objects, so the expected numbers 0 to 8 are boxed to compare with
        // them.
        Assert.Equal(Enumerable.Range(0, 9).Cast<object>(), steps.Take(9));
    }

    [Theory]
    [InlineData(EResourceType.cash, 5, "resources_receive", "soft_currency", "currency")]
    [InlineData(EResourceType.energy, -3, "resources_spend", "soft_currency", "resource")]
    [InlineData(EResourceType.hardcurrency, 0, "resources_spend", "hard_currency", "currency")]
    public void WalletChangesAreReportedOnceAndOnlyWithASource(
        EResourceType resource, int delta, string name, string type, string category)
    {
        using var game = Start();
        game.Restart();
        Sent(game);

        game.Wallet.UpdateResource(resource, delta, "");
        // The same change again, now with a source: only this one is reported, yet the balance
        // includes both.
        game.Wallet.UpdateResource(resource, delta, "test");

        var item = Assert.Single(Sent(game));
        Assert.Equal(name, item.Key);
        Assert.Equal(
            [type, category, Math.Abs(delta), game.Wallet.GetAmount(resource)],
            Values(item, "resource_type", "resource_category", "resource_amount", "resource_balance"));
    }

    [Fact]
    public void ASpeedUpIsReportedByTheWalletAndAgainWithItsTime()
    {
        using var game = Start();
        new LanderRules().TryLaunch();
        Sent(game);

        new LanderRules().TrySpeedUp();

        var spent = Sent(game);
        // One speed-up gives two items: the first has the amount as 10, the wallet's own has it
        // signed as -10 with the 90 that are left.
        Assert.Equal(["speed_up", 10], Values(spent[0], "source", "resource_amount"));
        Assert.Equal(["lander", -10, 90], Values(spent[1], "source", "resource_amount", "resource_balance"));
    }

    [Fact]
    public void CostsAndRewardsAreListedAsText()
    {
        using var game = Start();
        Sent(game);
        List<RewardConfig> rewards = [new() { productId = "P" }, new() { productId = "Q" }];

        // The free level has no costs and sends nothing, so the first item is already the paid
        // one.
        game.Events.Raise(new AnalysisUnlockedEvent(
            [new("free", 2, []), new("paid", 2, [new("ore", 1), new("ice", 2)])], colonyLevel: 1));
        game.Events.Raise(new PurchaseForYouOfferEvent(new("", 7, rewards, ShopCostModel.Gems(1), EItemType.Offer)));

        var sent = Sent(game);
        Assert.Equal(["paid", "ore_1;ice_2"], Values(sent[0], "level_name", "resources"));
        Assert.Equal([7, """{"reward", P},{"reward", Q}"""], Values(sent[1], "offer_id", "rewards"));
    }

    private static GameDriver Start()
    {
        // The game is held back until the recorder is in place, or the loading steps sent during
        // the start would be lost.
        var game = new GameDriver(ExpeditionGame.Create(), start: false);
        AnalyticsRecorder.Install(game);
        game.Start();
        return game;
    }

    /// <summary>What has been sent since the last call.</summary>
    private static List<AnalyticsObject> Sent(GameDriver game)
    {
        game.Run(1);
        // Copies the items first, because clearing the recorder empties the very list they came
        // from.
        List<AnalyticsObject> sent = [.. AnalyticsRecorder.Current.Items];
        AnalyticsRecorder.Current.Items.Clear();
        return sent;
    }

    private static object?[] Values(AnalyticsObject item, params string[] keys) =>
        [.. keys.Select(key => item.Parameters[key])];
}
