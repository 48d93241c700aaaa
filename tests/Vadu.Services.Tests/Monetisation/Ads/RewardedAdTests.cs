/*
 * Drives the rewarded ads of AdsManager through a MonetisationDriver, with a ScriptedSdk in the
 * role of the ad network. A test requests an ad, moves simulated time on, scripts the ad through
 * _sdk.Video, and reads the caller's status from Await. Settings are overridden before Start,
 * while the ad can be scripted at any time.
 */
using Vadu.Services.Monetisation.Ads;
using static Vadu.Services.Monetisation.Ads.AD_STATUS;

namespace Vadu.Services.Tests.Monetisation.Ads;

public class RewardedAdTests
{
    private readonly ScriptedSdk _sdk = new();

    /// <summary>
    /// Two routes lead to the reward. Without a notice, 26 seconds of viewing earn it and 24 do
    /// not. After only 10 seconds the notice decides: with delayToRewardUser at 3, it counts 2
    /// seconds after the close but not 4 seconds after.
    /// </summary>
    [Theory]
    [InlineData(26, null, SUCCESS_REWARD)]
    [InlineData(10, 2, SUCCESS_REWARD)]
    [InlineData(10, 4, SUCCESS)]
    [InlineData(24, null, SUCCESS)]
    public void ALongViewOrALateNoticeEarnsTheReward(int watched, int? noticeAfterClose, AD_STATUS expected)
    {
        using var app = new MonetisationDriver { Sdk = _sdk };
        app.OverrideSettings("Ads/AdsConfig", """{"delayToRewardUser": 3}""");
        var display = app.Start().Ads.ShowRewarded("chest");

        app.Run(watched, secondsEach: 0.25);
        _sdk.Video.Close();
        if (noticeAfterClose is { } seconds)
        {
            app.Run(seconds, secondsEach: 0.25);
            _sdk.Video.Reward();
        }

        Assert.Equal(expected, app.Await(display));
    }

    [Fact]
    public void ADoubleRequestSharesOneAd()
    {
        using var app = new MonetisationDriver { Sdk = _sdk }.Start();
        var first = app.Ads.ShowRewarded("chest");
        app.Run(1.5);
        // The first request is still open at 1.5 seconds, so the second joins it: one failure
        // settles both tasks and Shows stays at 1.
        var second = app.Ads.ShowRewarded("chest");

        _sdk.Video.Fail();

        Assert.Equal((FAILURE_RETRYABLE, FAILURE_RETRYABLE), (app.Await(first), app.Await(second)));
        Assert.Equal(1, _sdk.Video.Shows);
    }

    [Fact]
    public void AnAdThatNeverEndsCanBeClaimedFromTheWaitingScreen()
    {
        using var app = new MonetisationDriver { Sdk = _sdk }.Start();
        var (rewards, placement) = (0, "");
        AdsManager.OnRewardedClosed += (_, response) => placement = response.placement;
        var display = app.Ads.ShowRewarded("chest", () => rewards++);
        app.Run(16, secondsEach: 0.25);
        Assert.False(app.Shows("Take the reward"));

        // The button was still absent after 16 seconds, so the click has to wait for it to appear.
        app.Click("Take the reward");
        Assert.Equal(SUCCESS_REWARD, app.Await(display));
        // The SDK's own reward and close come after the claim and must not pay twice: rewards
        // stays at 1.
        _sdk.Video.Reward();
        _sdk.Video.Close();
        app.Run(1);

        Assert.Equal((1, "force_get_reward_loading"), (rewards, placement));
        Assert.False(app.Shows("Take the reward"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 1)]
    public void TheWaitingScreenReportsWhenItOffersTheRewardAndWhenItCloses(int offerAfter, int offerReports)
    {
        using var app = new MonetisationDriver { Sdk = _sdk };
        // Three braces mark the interpolated value because the JSON itself closes with two: an
        // offerAfter of 3 ends the text in 3}}.
        app.OverrideSettings("Ads/AdsConfig", $$$"""
            {"rewardWaitingScreenTemplate":
                {"timeBeforeRealDisplay": 0, "timeBeforeGetRewardDisplay": {{{offerAfter}}}}}
            """);
        var display = app.RecordingAnalytics().Start().Ads.ShowRewarded("chest");
        // 2.5 seconds fall short of an offer due at 3, and the second run brings the total to 5.5.
        // With 0 the button is already there and the second run adds no time.
        app.Run(2.5, secondsEach: 0.25);
        Assert.Equal(offerAfter == 0, app.Shows("Take the reward"));
        app.Run(offerAfter, secondsEach: 0.25);
        Assert.True(app.Shows("Take the reward"));

        _sdk.Video.Close();
        app.Await(display);
        app.Run(1);

        Assert.Equal(
            [1, offerReports, 1],
            new[] { "display_waiting_for_reward", "display_claim_reward_button", "close_waiting_reward_popup" }
                .Select(name => app.Reported.Count(item => item.Key.StartsWith(name, StringComparison.Ordinal))));
    }

    [Fact]
    public void AnExpiredAdIsLoadedAgain()
    {
        using var app = new MonetisationDriver { Sdk = _sdk }.Start();
        app.Run(1);
        // Imitates an expiry: the manager has to load a second time before its one show.
        _sdk.Video.IsLoaded = false;

        _ = app.Ads.ShowRewarded("chest");
        app.Run(1);

        Assert.Equal((2, 1), (_sdk.Video.Loads, _sdk.Video.Shows));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void WithoutAnAdARequestFailsInTimeAndLoadingGoesOn(bool online, double waitedSeconds)
    {
        _sdk.Video.HasFill = false;
        using var app = new MonetisationDriver { Sdk = _sdk, IsNetworkReachable = online }.Start();
        var start = Time.RealElapsed;

        // Online, the request holds out for about 3 seconds in case a load succeeds; offline, it
        // fails without waiting.
        Assert.Equal(FAILURE_RETRYABLE, app.Await(app.Ads.ShowRewarded("chest")));
        Assert.Equal(waitedSeconds, Time.RealElapsed - start, tolerance: 0.2);

        _sdk.Video.HasFill = true;
        app.RunUntil(() => app.Ads.IsAdReady(AD_TYPE.REWARDED));
        // An ad that arrives later is kept ready, not shown for the request that has already
        // failed.
        Assert.Equal(0, _sdk.Video.Shows);
    }
}
