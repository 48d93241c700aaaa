/*
 * Checks when an interstitial is due, from the time passed and the games played since the last
 * one. Pacing fixes the limits, and the tests feed in games and ask IsDue at a given second.
 */
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Mechanisms;

namespace Vadu.Services.Tests.Monetisation.Ads;

public class InterstitialPacingTests
{
    /// <summary>
    /// In games, W is a win and L a loss. WLW reaches the limit of 3 games. With sparesLosers, L at
    /// 60 is held back although the time is up, LL is due because 2 losses are the limit, and LW
    /// because the last game was won.
    /// </summary>
    [Theory]
    [InlineData("", 59, false, false, false)]
    [InlineData("", 60, false, false, true)]
    [InlineData("WL", 0, false, false, false)]
    [InlineData("WLW", 0, false, false, true)]
    [InlineData("WLW", 0, true, false, false)]
    [InlineData("WL", 60, true, false, false)]
    [InlineData("WLW", 60, true, false, true)]
    [InlineData("L", 60, false, true, false)]
    [InlineData("LL", 0, false, true, true)]
    [InlineData("LW", 60, false, true, true)]
    public void TimeAndGamesDecide(string games, float now, bool needsBoth, bool sparesLosers, bool isDue)
    {
        var pacing = Pacing(needsBoth, sparesLosers);
        foreach (var game in games)
            pacing.CountGame(won: game == 'W');

        Assert.Equal(isDue, pacing.IsDue(now));
    }

    [Fact]
    public void AnAdRestartsTheWaitAndTheTimerAloneHoldsUntilTheNextGame()
    {
        var pacing = Pacing(needsBoth: true, sparesLosers: false);
        pacing.Reset(100);
        pacing.IgnoreGameCondition = true;
        // The wait after an ad is 30 seconds, so from 100 it ends at 130.
        Assert.Equal((false, true), (pacing.IsDue(129), pacing.IsDue(130)));

        // Counting a game brings the game condition back, and one game is short of 3.
        pacing.CountGame(won: true);
        Assert.False(pacing.IsDue(130));
    }

    private static InterstitialPacing Pacing(bool needsBoth, bool sparesLosers) => new(
        new AdsConfigProvider
        {
            TimeBeforeFirstAd = 60,
            TimeBetweenAds = 30,
            GamesCountBetweenAds = 3,
            WonGamesCountBetweenAds = 5,
            LostGamesCountBetweenAds = 2,
            PrintWhenTimersAndGamesConditionsAreFulfilled = needsBoth,
            OnlyPrintAfterLoseWhenMaxLoseReached = sparesLosers,
        },
        startTime: 0);
}
