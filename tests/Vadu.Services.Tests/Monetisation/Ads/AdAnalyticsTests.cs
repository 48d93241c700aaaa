/*
 * Follows a rewarded ad from request to reward through the analytics it reports. Watch plays one
 * ad with the scripted SDK, and it runs on both sides of a restart so that the saved count can be
 * told from one that begins again.
 */
using Vadu.Services.Monetisation.Ads;

namespace Vadu.Services.Tests.Monetisation.Ads;

public class AdAnalyticsTests
{
    [Fact]
    public void ADisplayIsOneFunnelAndTheCountOutlivesARestart()
    {
        var sdk = new ScriptedSdk();
        using var app = new MonetisationDriver { Sdk = sdk }.RecordingAnalytics().Start();
        Watch();
        app.Restart();
        Watch();

        var funnel = app.Reported.FindAll(item => item.Parameters.GetValueOrDefault("ad_event_action") is "display");
        Assert.Equal(
            ["request", "should", "ready", "start", "paid", "success", "got_reward"],
            funnel.Select(item => item.Parameters["ad_event_status"]));
        Assert.Single(funnel.Select(item => item.Parameters["funnel_id"]).Distinct());
        var success = funnel.Single(item => item.Key == "success_display_rewarded");
        // The value is 2 because the ad watched before the restart counts as well.
        Assert.Equal((2, "0.5"), (success.EventValue, success.Parameters["usd_revenue"]));
        Assert.Equal(1, Assert.IsType<float>(success.Parameters["duration"]), tolerance: 0.1);
        Assert.Equal(2, app.Reported.Single(item => item.Key == "rewarded_count").PropertyValue);

        void Watch()
        {
            // The caller's parameters carry a funnel_id of their own, which clashes with the one
            // the ad service sets.
            var display = app.Ads.ShowRewarded("chest", "", new() { ["funnel_id"] = "must not win" });
            app.Run(1);
            sdk.Video.Pay();
            sdk.Video.Reward();
            sdk.Video.Close();
            Assert.Equal(AD_STATUS.SUCCESS_REWARD, app.Await(display));
            app.Run(1);
        }
    }
}
