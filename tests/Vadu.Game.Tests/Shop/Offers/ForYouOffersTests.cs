/*
 * Follows the personal offers from the level that opens them to their sale, expiry, last chance or
 * withdrawal. Fixture defines one offer on the Terraformer track and one on the Lander track, and
 * the tests drive them by reaching phases, moving time and raising the game's events. OnSale asks
 * the current ShopController each time, so it also holds after NewProcess. Last chances are
 * watched through an event that must be subscribed to again after a restart.
 */
using Vadu.Engine.Loading;
using Vadu.Game.Core.Startup;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.ForYou.Views;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.Shop.Offers;

public sealed class ForYouOffersTests
{
    [Fact]
    public void AnOfferOpensAtItsLevelWithRewardsFixedByTheCapsAndSellsOnce()
    {
        using var game = new GameDriver(Fixture());
        game.ReachPhase(3);
        Assert.Empty(OnSale(game));

        game.ReachPhase(4);
        var item = OnSale(game).Single();
        // The cash is 25 percent of the cap, which is 10000 here, while the 10 gems are taken as
        // they stand.
        Assert.Equal([2500, 10], item.rewards.Select(reward => reward.amount));
        Assert.True(game.Buy(item));
        // Buy settles the price and the rewards; the event then tells the offers that this one is
        // sold, which must survive the restart.
        game.Events.Raise(new PurchaseForYouOfferEvent(item));
        game.NewProcess();
        game.ReachPhase(5);

        Assert.Empty(OnSale(game));
        // 1000 cash and 2500 more; 100 gems less the price of 30, plus 10.
        Assert.Equal((3500, 80), (game.Cash, game.Gems));
    }

    [Fact]
    public void AHugeCapDoesNotWrapTheReward()
    {
        using var game = new GameDriver(Fixture()
            .With<LanderMissionInfo>(table => table.landerMissions[0].cashCap = 1 << 30));

        game.ReachPhase(4);

        // A quarter of 1 << 30 is 1 << 28. Multiplying by 25 first would pass the range of an int.
        Assert.Equal(1 << 28, OnSale(game).Single().rewards[0].amount);
    }

    [Fact]
    public void AnOfferThatRanOutHasALastChanceUntilItIsDeclined()
    {
        using var game = new GameDriver(Fixture());
        game.ReachPhase(4);
        // Ten of the offer's 3600 seconds are left, so it is still on sale.
        game.NewProcess(away: TimeSpan.FromSeconds(3590));
        Assert.Single(OnSale(game));

        game.NewProcess(away: TimeSpan.FromSeconds(10));
        List<int> lastChances = [];
        game.Get<ShopController>().ForYouOffers.LastChanceAnnounced += row => lastChances.Add(row.Id);
        // Loading the scene announces the last chance. After the two discards the second load must
        // stay silent, so the id is recorded once.
        game.Events.Raise(new GameSceneLoadedEvent());
        game.Events.Raise(new DiscardedForYouOfferEvent(1, ForYouOfferProgression.Gone));
        game.Events.Raise(new DiscardedForYouOfferEvent(1, ForYouOfferProgression.LastChance));
        game.Events.Raise(new GameSceneLoadedEvent());

        Assert.Equal([1], lastChances);
        Assert.Empty(OnSale(game));
    }

    [Fact]
    public void OnlyOneLastChancePopupIsUpAtATime()
    {
        using var game = new GameDriver(Fixture());
        // Registered under the real view's name, so that the shop opens this empty popup in its
        // place.
        Assets.RegisterTemplate(nameof(LastChanceForYouOfferView), () => new BlankPopup());
        game.Events.Raise(new GameSceneLoadedEvent());
        game.ReachPhase(4);
        game.Skip(3600);

        // The offer ran out above, so both the new phase and the update event give the shop a
        // reason to open the popup. The second must not add another.
        game.ReachPhase(5);
        game.Run(1);
        game.Events.Raise(new UpdateForYouOffers());
        game.Run(1);

        Assert.Single(game.Screens.Popups.OfType<BlankPopup>());
    }

    [Fact]
    public void HiringItsDirectorVoidsAnOfferWithoutALastChance()
    {
        using var game = new GameDriver(Fixture());
        game.Events.Raise(new GameSceneLoadedEvent());
        var lastChances = 0;
        game.Get<ShopController>().ForYouOffers.LastChanceAnnounced += _ => lastChances++;
        game.Record<LanderMissionsProgression>().nextMissionId = 1;
        game.Events.Raise(new TierUpEvent("lander", 1, 4, 2));
        Assert.Equal(2, OnSale(game).Single().offerId);

        // Ada is the offer's only reward, so once she is hired it has nothing left to give.
        game.Get<DirectorsController>().HireDirector("ada");

        Assert.Empty(OnSale(game));
        Assert.Equal(0, lastChances);
    }

    internal static GameFixture Fixture() => SmallGame.Create().With<ForYouOffersConfig>(table => table.UpdateOffers([
        Offer(1, "Terraformer", 3, new(ERewardType.Cash, "", 25), new(ERewardType.HardCurrency, "", 10)),
        Offer(2, "Lander", 0, new RewardConfig(ERewardType.Director, "ada", 1)),
    ]));

    private static List<ShopItemInfo> OnSale(GameDriver game) =>
        game.Get<ShopController>().ForYouOffers.GetItemsOnSale();

    /// <summary>
    /// Offers here last an hour and cost 30 gems, figures that the tests' times and balances rely
    /// on.
    /// </summary>
    private static ForYouOfferConfig Offer(int id, string track, int level, params RewardConfig[] rewards)
    {
        var offer = new ForYouOfferConfig();
        offer.LoadData(new()
        {
            id = id,
            appearanceType = track,
            appearanceValue = level,
            secondsDuration = 3600,
            cost = ShopCostModel.Gems(30),
            reward = [.. rewards],
        });
        return offer;
    }

    /// <summary>
    /// Takes the real view's Config, so it can be opened with the same argument.
    /// </summary>
    private sealed class BlankPopup : DefaultAnimatedPopupView<LastChanceForYouOfferView.Config>;
}
