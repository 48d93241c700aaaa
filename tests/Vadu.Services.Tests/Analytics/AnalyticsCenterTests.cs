/*
 * Checks what analytics providers receive, using a recorder in the place of a real one. Start
 * installs the recorder, brings up the services and runs a second, so that the first items have
 * arrived when a test begins. Tests then send events or purchases through the center, let frames
 * pass and read the recorder's items. Calling NewProcess and then Start again on the same driver
 * plays a second run of the game, which shows what is kept between runs.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Analytics.Consent;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Foundation.Sessions;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vadu.Services.Tests.Analytics;

public class AnalyticsCenterTests
{
    /// <summary>
    /// Looked up on each use, so after a new process or a reset the tests reach the service now
    /// registered and not an old one.
    /// </summary>
    private static AnalyticsCenter Center => ServicesManager.Require<AnalyticsCenter>();
    private static ConsentStorage Consent => ServicesManager.Require<ConsentStorage>();

    // Whole cents drop any fraction, and 19.99 must not lose a cent to binary arithmetic on either width. A figure
    // beyond whole cents saturates and one that is no number is 0, as a plain cast would have it, and never throws.
    [Theory]
    [InlineData(19.99, 1999)]
    [InlineData(0.0875, 8)]
    [InlineData(4.999, 499)]
    [InlineData(1234567.89, 123456789)]
    [InlineData(0, 0)]
    [InlineData(-4.999, -499)]
    [InlineData(30_000_000, int.MaxValue)]
    [InlineData(-1e300, int.MinValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    [InlineData(double.NaN, 0)]
    public void A_price_in_cents_is_truncated_in_decimal(double price, int cents)
    {
        var purchase = new Transaction(new Parameters { ["unit_price"] = price });

        Assert.Equal(cents, purchase.Cents("unit_price"));
        // A float holds about seven digits, so 1234567.89 is already off by cents before the
        // conversion and is left out here. 30,000,000 stays in, since its 3,000,000,000 cents are
        // beyond int either way.
        if (Math.Abs(price) < 100_000 || !double.IsFinite(price) || cents == int.MaxValue)
            Assert.Equal(cents, Money.Cents((float)price));
    }

    [Fact]
    public void ItemsWaitForTheProvidersAlsoAcrossAReset()
    {
        using var app = new EngineDriver();
        var recorder = Start(app);
        Assert.Equal(["session_start", "is_tarvexer", "tarvex_device_id"], recorder.Items.Select(item => item.Key));
        Assert.DoesNotContain("total_play_time", recorder.Items[0].Parameters);
        // Emptied so that what follows can only have come after the reset.
        recorder.Items.Clear();

        ServicesManager.Instance?.ResetAllServices();
        app.Run(1);
        // A second after the reset nothing has arrived. The reset's own event is held until the
        // services are up again, and then comes before the new session_start.
        Assert.Empty(recorder.Items);

        app.Await(ServicesManager.Instance?.InitServices() ?? Task.CompletedTask);
        app.Run(1);
        Assert.Equal(["services_manager_reset", "session_start"], recorder.Items.Take(2).Select(item => item.Key));
        Assert.Equal("reset services", recorder.Items[1].Parameters["session_start_reason"]);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void AnEventIsNormalisedStampedAndCountedAcrossRuns()
    {
        using var app = new EngineDriver();
        Start(app);
        Center.SendEvent("buy_item");
        app.NewProcess();
        var recorder = Start(app);
        // One key for each rule: capitals and spaces are normalised, the hyphen stays, "Level" and
        // "occurence" move under custom_ because those names are taken, and a null value is
        // dropped.
        var given = new Parameters { ["unitCost X"] = 2, ["a-b"] = 3, ["Level"] = 4, ["occurence"] = 9, ["no"] = null };

        Center.SendEvent("Buy Item", 5, given);
        app.Step(2);

        var item = recorder.Items[^1];
        var sent = item.Parameters;
        // The count of 5 shows that the caller's dictionary neither gained the stamped keys nor
        // lost the null one.
        Assert.Equal(("buy_item", 5, 5), (item.Key, item.EventValue, given.Count));
        // The last 2 is the center's own occurence: "buy_item" in the first run and "Buy Item" in
        // this one count as the same event. The caller's 9 is kept beside it.
        Assert.Equal(
            [2, 3, 4, 9, 2],
            new[] { "unitcost_x", "a-b", "custom_level", "custom_occurence", "occurence" }.Select(key => sent[key]));
        Assert.False(sent.ContainsKey("no") || sent.ContainsKey("level"));
        Assert.Matches("^[0-9]+_[0-9a-f]{32}$", $"{sent["id"]}");
        Assert.Matches(@"^2030-03-14T09:00:0\d\.\d{4}$", $"{sent["date"]}");
        Assert.Equal("2", sent["total_play_time"]);
    }

    [Fact]
    public void APurchaseNeedsAllItsKeysAndOnlyEventsComplainOfUnknownProviders()
    {
        using var app = new EngineDriver();
        var recorder = Start(app);
        recorder.Items.Clear();
        // Starts with all the reserved keys, so that removing "quantity" later is the one thing
        // that makes the purchase incomplete.
        var purchase = EventParametersKeys.TRANSACTION_RESERVED_KEYS.ToDictionary(key => key, object? (_) => 1);

        Center.SendTransaction(purchase, ["Recorder", "nobody"]);
        purchase.Remove("quantity");
        Center.SendTransaction(purchase, ["nobody"]);
        Center.SendEvent("lost", providers: ["nobody"]);
        app.Step(5);

        Assert.Equal(
            [(AnalyticsItemType.TRANSACTION, "", true), (AnalyticsItemType.EVENT, "custom purchase", false)],
            recorder.Items.Select(item => (item.Type, item.Key, item.Parameters.ContainsKey("id"))));
        // Three calls name the provider "nobody", but a single error is logged, since purchases
        // pass over an unknown provider silently.
        Assert.EndsWith("to non-existing provider nobody.", Assert.Single(app.Errors).Message);
    }

    [Fact]
    public void ThePlayersAnswerReachesTheProvidersAndIsKept()
    {
        using var app = new EngineDriver();
        var recorder = Start(app);
        Assert.False(recorder.HasConsent);
        // First-party analytics counts as agreed before any answer is given, while the provider
        // starts without consent.
        Assert.True(Consent.GetConsent(ConsentStorage.ConsentKeys.FirstPartyAnalytics));

        Consent.FromDictionary(new Dictionary<string, int> { ["third_party_analytics"] = 1 });
        // A second answer adds to the first and does not replace it, so the provider still has its
        // consent afterwards.
        Consent.FromDictionary(new Dictionary<string, int> { ["in_app_monetisation"] = 0 });
        Assert.True(recorder.HasConsent);

        app.NewProcess();
        Assert.True(Start(app).HasConsent);
        Assert.False(Consent.GetConsent(ConsentStorage.ConsentKeys.InAppMonetisation));
        // Keys and values are parallel lists in the order of the answers. First-party analytics is
        // missing because it was never answered.
        Assert.Equal("""{"keys":["third_party_analytics","in_app_monetisation"],"values":[1,0]}""", Consent.GetJson());
    }

    private static AnalyticsRecorder Start(EngineDriver app)
    {
        AnalyticsRecorder.Install(app);
        app.StartServices(
            typeof(QorLogger), typeof(MainThreadExecutor), typeof(DataCacheLocal), typeof(GameTimer),
            typeof(ApplicationIdService), typeof(SharedData), typeof(IdentityManager), typeof(SessionUtilities),
            typeof(ConsentStorage), typeof(AnalyticsCenter));
        app.Run(1);
        // Read after the install above, so each run gets its own recorder. A test that starts
        // twice must use the one returned last.
        return AnalyticsRecorder.Current;
    }
}
