/*
 * Tests the rules behind ad rewards: how ads add time to the cash multiplier, fill a chest and
 * survive restarts. Start builds a small game with its own figures, on which the expected numbers
 * rest. Some tests raise the watched event directly through Watch, and others call AdChest.WatchAd
 * and let a local ad card play, which also exercises the restart lock and the answer to the
 * caller. An ad that was earned must be granted exactly once, even when the process is killed
 * before the grant.
 */
using Vadu.Game.Core.Startup;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Shop;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Monetisation.Ads;
using Vadu.Services.Monetisation.Ads.Mediation.Local;

namespace Vadu.Game.Tests.Meta;

public sealed class AdRewardsTests
{
    [Fact]
    public void AdsExtendTheMultiplierUpToItsLimitAndItEndsWhileTheGameIsClosed()
    {
        using var game = Start();
        Assert.Equal(1, Rewards(game).GetCurrentCashMultiplier());

        Watch(game, ads: 1);
        Assert.Equal(30 * 60, Rewards(game).GetSecondsUntilProductionTimerEnds());
        Watch(game, ads: 3);
        // Four ads at 30 minutes would make 120, but the limit is 100.
        Assert.Equal(100 * 60, Rewards(game).GetSecondsUntilProductionTimerEnds());

        // 99 of the 100 minutes pass while the game is closed, so the multiplier still holds. One
        // more minute away ends it.
        game.NewProcess(away: TimeSpan.FromMinutes(99));
        Assert.Equal(2, Rewards(game).GetCurrentCashMultiplier());
        game.NewProcess(away: TimeSpan.FromMinutes(1));
        Assert.Equal(1, Rewards(game).GetCurrentCashMultiplier());
    }

    [Fact]
    public void AFullChestPaysOnceAndTheNextWaitsForANewPeriod()
    {
        using var game = Start();
        Watch(game, ads: 2);
        // Two ads of the three needed: there is nothing to claim yet.
        Assert.Equal(0, game.Get<AdChest>().Claim());

        Watch(game, ads: 7);
        // Nine ads would fill three chests, but one is allowed per period. The first claim pays
        // its 15 gems and the second finds nothing.
        Assert.Equal((15, 0), (game.Get<AdChest>().Claim(), game.Get<AdChest>().Claim()));

        game.NewProcess(away: TimeSpan.FromHours(9));
        // The new period runs from the return, not on a fixed grid: 9 hours on a 4 hour grid would
        // leave 3 hours, yet nearly 4 are left. The 5 seconds allow for the start itself.
        Assert.InRange(Rewards(game).SecondsUntilPeriodEnds, 4 * 3600 - 5, 4 * 3600);
        Watch(game, ads: 3);
        game.Get<AdChest>().Claim();
        // This agrees with 15 gems from each period's chest on top of 100.
        Assert.Equal(130, game.Gems);
    }

    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 1)]
    public void OnlyAnAdWatchedToItsEndCountsAndEitherWayTheRestartLockIsReleased(
        bool closedEarly, bool expectedReward, int expectedMultiplier)
    {
        using var game = Start();
        game.RunUntil(game.Get<AdsService>().IsAdLoaded);
        var (locks, unlocks) = (game.Listen<LockRestartEvent>(), game.Listen<UnlockRestartEvent>());
        var answers = new List<bool>();

        game.Get<AdChest>().WatchAd(answers.Add);
        Assert.Equal((1, 0), (locks.Count, unlocks.Count));
        var card = game.Find<LocalAdCard>();
        if (closedEarly)
        {
            // Stops one second short of the countdown's end, so the ad is closed before it has
            // earned anything.
            game.Run(LocalAdCard.Seconds - 1);
            game.Click(Assert.Single(card.GetAllBelow<ButtonView>()));
        }

        game.RunUntil(() => answers.Count > 0);
        // Runs on for a whole ad's length, so that a second answer or a second unlock arriving
        // late would be caught.
        game.Run(LocalAdCard.Seconds);

        Assert.Equal([expectedReward], answers);
        Assert.Equal((1, expectedMultiplier), (unlocks.Count, Rewards(game).GetCurrentCashMultiplier()));
        Assert.Empty(game.FindAll<LocalAdCard>());
    }

    // An ad earns its reward as its countdown ends, and the card lingers before the game grants it.
    [Theory]
    [InlineData("closed early", 0)]
    [InlineData("reward earned, card still up", 1)]
    [InlineData("reward granted", 1)]
    public void AGameKilledDuringAnAdGrantsAtTheNextStartExactlyWhatTheAdEarned(string killedWhen, int expectedAds)
    {
        using var game = Start();
        game.RunUntil(game.Get<AdsService>().IsAdLoaded);
        var answers = new List<bool>();
        game.Get<AdChest>().WatchAd(answers.Add);
        var card = game.Find<LocalAdCard>();
        if (killedWhen == "closed early")
        {
            game.Run(LocalAdCard.Seconds - 1);
            game.Click(Assert.Single(card.GetAllBelow<ButtonView>()));
            game.Run(0.1);
        }
        else if (killedWhen == "reward earned, card still up")
        {
            // Halfway through the linger the reward is earned but not yet granted, which is why
            // the answers are still empty below.
            game.Run(LocalAdCard.Seconds + LocalAdCard.LingerSeconds / 2);
            Assert.Same(card, game.Find<LocalAdCard>());
        }
        else
        {
            game.RunUntil(() => answers.Count > 0);
        }

        Assert.Equal(killedWhen == "reward granted" ? [true] : [], answers);

        // The first start must grant what was earned, and the second must not grant it again. The
        // stored list of earned rewards has to be empty after each.
        for (var start = 0; start < 2; start++)
        {
            game.NewProcess(killed: true);
            game.Run(1);
            var record = game.Record<CumulativeAdsProgression>();
            Assert.Equal(expectedAds, record.numAdsWatchedToOpenChest);
            // The multiplier is 1 without an ad and 2 with one, which is 1 plus the ads expected
            // here.
            Assert.Equal(1 + expectedAds, Rewards(game).GetCurrentCashMultiplier());
            Assert.Empty(AdsManager.EarnedRewards.All);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFaultInTheAdsManagerEndsTheAdUnrewardedAndReleasesTheRestartLock()
    {
        using var game = Start();
        game.RunUntil(game.Get<AdsService>().IsAdLoaded);
        var unlocks = game.Listen<UnlockRestartEvent>();
        AdsManager.OnRewardedStarted += _ => throw new InvalidOperationException("Broken ad");
        // Null means that no answer has come yet, which keeps a missing answer apart from a
        // refusal.
        bool? rewarded = null;

        game.Get<AdChest>().WatchAd(result => rewarded = result);
        game.RunUntil(() => rewarded is not null);

        Assert.Equal((false, 1, 1), (rewarded, unlocks.Count, Rewards(game).GetCurrentCashMultiplier()));
    }

    private static CumulativeAdsController Rewards(GameDriver game) => game.Get<CumulativeAdsController>();

    /// <summary>
    /// Raises the event alone: no ad is loaded or shown, and no answer is given to a caller.
    /// </summary>
    private static void Watch(GameDriver game, int ads)
    {
        for (var ad = 0; ad < ads; ad++)
            game.Events.Raise(new CumulativeAdWatchedEvent());
    }

    /// <summary>
    /// Round figures make the limits easy to reach. The chest for nine astronauts has equal bounds,
    /// so its 15 gems involve no chance. Changing a value here changes the numbers expected above.
    /// </summary>
    private static GameDriver Start() => new(SmallGame.Create()
        .With<CumulativeAdsConfig>(table => table.UpdateData(new()
        {
            minutesToAddPerAd = 30,
            maxMinutesAccumulated = 100,
            cashProductionMultiplier = 2,
            numAdsToOpenChest = 3,
            maxChestsPerPeriod = 1,
            minutesPeriod = 240,
        }))
        .With<GemsChestsConfig>(table => table.gemsChests =
            [new() { numAstronauts = 2, minGems = 1 }, new() { numAstronauts = 9, minGems = 15, maxGems = 15 }]));
}
