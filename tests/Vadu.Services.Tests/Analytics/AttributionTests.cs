/*
 * Checks how ad revenue, purchases and rewarded ads turn into a conversion value, by fixed buckets
 * or by a decision tree from the backend. A desktop has no such value, so Follow builds a separate
 * AttributionManager over a native layer that accepts whatever it is given. The driver still
 * supplies the services that earn the money, and the manager has to be followed again after each
 * restart.
 */
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Analytics.Attribution;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Services.Tests.Analytics;

public sealed class AttributionTests
{
    /// <summary>
    /// The ad bucket gives 2. Without splitting, the purchase brings the value to 18, which is 16 +
    /// 2; with splitting, it is 16 alone.
    /// </summary>
    [Theory]
    [InlineData(false, 18)]
    [InlineData(true, 16)]
    public void RevenueOfTheFirstDayFillsTheBuckets(bool split, int expected)
    {
        using var app = new AnalyticsDriver();
        app.OverrideSettings(LtvCvController.ResourcePath, $$"""
            {"splitConversionValue": {{Json.Write(split)}},
             "adLtvBuckets": [0.1, 0.2, 0.5], "iapLtvBuckets": [1, 50, 200]}
            """);
        var manager = Follow(app.Recording().Start());
        Assert.Equal(0, manager.GetConversionValue());
        // 0.3 passes the limits 0.1 and 0.2 but not 0.5, hence the value 2.
        app.EarnFromAd(0.3);
        Assert.Equal(2, manager.GetConversionValue());

        var buying =
            ServicesManager.Require<IAPManager>().Transactions.PurchaseInApp("productiondirector1", "", "", "", []);
        app.Click("Confirm");
        app.Await(buying);
        // A lower value must not replace the higher one: the last event below still carries the
        // expected value, not 1.
        manager.SetConversionValue(1);
        Assert.Equal(
            [2, expected, expected],
            app.Events("conversion_value_update").Select(sent => sent.Parameters["conversion_value"]));

        // After 25 hours the first day is over, so even 5 dollars, above every ad limit, leaves
        // the stored value as it was.
        app.Restart(TimeSpan.FromHours(25));
        manager = Follow(app);
        app.EarnFromAd(5);
        Assert.Equal(expected, manager.GetConversionValue());
    }

    /// <summary>
    /// The first node is a plain result, 9. The second leads back to the root and so never ends,
    /// and the third leads to node 7, which does not exist; both must leave the value at 3.
    /// </summary>
    [Theory]
    [InlineData("[9]", 9)]
    [InlineData("""["rpm", 99, 0, 0]""", 3)]
    [InlineData("""["rpm", 99, 7, 7]""", 3)]
    public void ARewardedAdWalksTheRemoteTreeAndABrokenTreeChangesNothing(string node, int expected)
    {
        using var backend = new FakeBackend();
        // With no rewarded ad seen, the root leads to node 1 and on to 3; after one ad it leads to
        // node 2, the node under test. The spaces between the last braces are needed, because
        // three in a row would count as an interpolation's end.
        backend.RemoteSettings = $$$"""
            {"v": 2, "rev": 7, "diffs": {}, "configs": {"conversion_value": {"version": "t", "tracked_time": 48,
                "rpm": {"US": 20, "NO": 5},
                "tree": {"0": ["cnt_rewarded", 0, 1, 2], "1": ["rpm", 10, 3, 4], "2": {{{node}}},
                    "3": [3], "4": [4]} } } }
            """;
        using var app = new AnalyticsDriver();
        backend.Serve(app);
        app.OverrideSettings(
            AttributionManagerSettings.ResourcePath, """{"ConversionControllerSO": "DecisionTreeController"}""");
        var manager = Follow(app.Start());
        app.Run(1);
        Assert.Equal(3, manager.GetConversionValue());

        app.Await(ServicesManager.Require<AdsManager>().ShowRewarded("test"));
        Assert.Equal(expected, manager.GetConversionValue());
    }

    [Fact]
    public void ADesktopHasNoConversionValue()
    {
        // Here the registered manager is asked, not one from Follow, and the ad revenue must not
        // even be stored.
        using var app = new AnalyticsDriver().Start();
        app.EarnFromAd(5);
        Assert.Equal(-1, ServicesManager.Require<AttributionManager>().GetConversionValue());
        Assert.False(Preferences.HasKey("CV_ltvAd"));
    }

    private static AttributionManager Follow(AnalyticsDriver app)
    {
        var manager = new AttributionManager(new AcceptingAttribution());
        Assert.Equal(ServiceStatus.SUCCESS, app.Await(manager.AsyncInit()));
        return manager;
    }

    private sealed class AcceptingAttribution : INativeAttribution
    {
        public bool IsAffected => true;

        public void Init()
        {
        }

        public int SetConversionValue(int value) => value;
    }
}
