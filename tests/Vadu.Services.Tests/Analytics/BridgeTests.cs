/*
 * Follows purchases, ad revenue and milestones through the analytics bridges to the recording
 * SDKs. WithAllBridges lists three providers and gives the attribution bridge its tokens, which
 * has to happen before Start. Items are sent through the analytics centre or the services, queues
 * are run where needed, and the tests then pick the calls out of app.Sdks by their type or text.
 */
using Vadu.Services.Analytics.Bridges;
using Vadu.Services.Analytics.Bridges.Sdks;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Tests.Analytics;

public sealed class BridgeTests
{
    [Fact]
    public void APurchaseReachesEachServiceInItsOwnFormAndABrokenOneIsSkipped()
    {
        using var app = WithAllBridges().Start();
        var purchase = AnalyticsDriver.Purchase(19.99, quantity: 2);
        (purchase["orderId"], purchase["location"]) = ("order", "shop");
        // A price that is no number breaks the item for all three bridges, hence the three errors
        // below. The change is made in a copy, so the good purchase that follows keeps its price.
        app.Center.SendTransaction(new Dictionary<string, object?>(purchase) { ["unit_price"] = "dear" });
        app.Center.SendTransaction(purchase);
        app.Run(1);

        var tracked = Assert.Single(app.Sdks.Calls.OfType<AttributionEvent>());
        // Attribution gets the total, 2 × 19.99 = 39.98, while the business event below carries
        // the price of one item in cents, 1999.
        Assert.Equal(("bought", (39.98, "EUR"), null), (tracked.EventToken, tracked.Revenue, tracked.TransactionId));
        Assert.Equal(["order", "funnel", "gems", "2", "19.99"], tracked.CallbackParameters.Values);
        Assert.Equal("order_id", tracked.CallbackParameters.Keys.First());
        Assert.Contains(new BusinessEvent("EUR", 1999, "IAP", "gems", "shop", null, null), app.Sdks.Calls);
        Assert.Contains("2 gems at 19.99 EUR", app.Sdks.Calls);
        Assert.Equal(3, app.Errors.Count);
    }

    [Fact]
    public void AfterAResetAdRevenueIsReportedOnceAndThePlayerIsStillNamed()
    {
        using var app = WithAllBridges().Start();
        // Initialising twice must not leave two listeners for ad revenue, nor start the
        // attribution SDK a second time, which the last assertion checks.
        app.ResetServices();
        app.EarnFromAd(0.25);

        var revenue = Assert.Single(app.Sdks.Calls.OfType<AdRevenue>());
        Assert.Equal(new AdRevenue("applovin_max_sdk", 0.25, "USD", "network", "unit", "top"), revenue);
        Assert.Equal(0.25, app.Sdks.Logged["custom_ad_impression"]["value"]);
        // Both sides of the bar must hold text, so an identifier lost in the reset would show.
        Assert.Matches(@"^.+\|.+$", app.Sdks.SessionParameters["user_id_concat"]);
        Assert.Single(app.Sdks.Calls.OfType<AttributionSdkOptions>());
    }

    [Fact]
    public void ItemsWaitForAServiceThatIsNotReady()
    {
        using var app = WithAllBridges();
        (app.Sdks.IsEnabled, app.Sdks.Dependencies) = (false, DependencyCheck.Unavailable);
        app.Start().Center.SendTransaction(AnalyticsDriver.Purchase());
        app.Run(1);
        Assert.Empty(app.Sdks.Calls.OfType<AttributionEvent>());

        // The purchase is not sent again: it was kept in the queue and goes out on the next run.
        // The other service stays unavailable, so its line must not appear.
        app.Sdks.IsEnabled = true;
        app.Run(1);
        Assert.Single(app.Sdks.Calls.OfType<AttributionEvent>());
        Assert.DoesNotContain("1 gems at 19.99 EUR", app.Sdks.Calls);
        Assert.Contains(app.Errors, error => error.Message.EndsWith("status is 'DependenciesCheckFailed'"));
    }

    [Fact]
    public void EachMilestoneFiresOnce()
    {
        using var app = new AnalyticsDriver();
        app.OverrideSettings(MilestoneSettings.ResourcePath, """
            {"DaysReached": [{"Threshold": 0, "AndroidKey": "day0"}, {"Threshold": 1, "AndroidKey": "day1"}],
             "LevelsReached": [{"Threshold": 5, "AndroidKey": "level5"}, {"Threshold": 6}],
             "RewardedsSeen": [{"Threshold": 2, "AndroidKey": "ads2"}]}
            """);
        app.Start();
        // The first round comes a day later and fires day1 and level5. Level 6 has no key and
        // sends nothing. The second round, on the same day, brings the stored count of rewarded
        // ads to 2 and fires only ads2. The milestone for day 0 never fires.
        foreach (var daysAway in new[] { 1, 0 })
        {
            app.Restart(TimeSpan.FromDays(daysAway));
            var milestones = ServicesManager.Require<AdjustConversionEventsBehaviour>();
            milestones.TriggerLevelReached(5);
            milestones.TriggerLevelReached(6);
            milestones.TriggerRewardedReached();
        }

        Assert.Equal(
            ["day1", "level5", "ads2"], app.Sdks.Calls.OfType<AttributionEvent>().Select(fired => fired.EventToken));
    }

    private static AnalyticsDriver WithAllBridges()
    {
        var app = new AnalyticsDriver();
        app.OverrideSettings(
            "Analytics/AdjustAnalyticsConfig",
            """{"AdjustAppTokenAndroid": "app", "AdjustIAPEventTokenAndroid": "bought"}""");
        return app.Listing(typeof(AdjustAnalyticsConfig), typeof(FirebaseAnalyticsConfig), typeof(GameAnalyticsConfig));
    }
}
