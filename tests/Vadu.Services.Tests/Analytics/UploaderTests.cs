/*
 * Drives the analytics centre against a fake publishing server and checks which events and user
 * properties arrive, and with what token. FakePublishing collects the claims, events and
 * properties it receives, and AnalyticsDriver supplies the clock, network state, preferences and
 * log. The tests queue data through app.Center, advance time and then look at the server's side.
 * Restarts, an outage, a missing network and data stored in an older layout show what the queue
 * keeps between runs.
 */
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Tests.Analytics;

public sealed class UploaderTests
{
    [Fact]
    public void PublishesToBothTopicsWithASignedToken()
    {
        using var cloud = new FakePublishing();
        using var app = cloud.Serve(new AnalyticsDriver()).Start();
        app.Center.SendEvent("built", 2.5f, new Dictionary<string, object?> { ["platform"] = "deck", ["size"] = 3 });
        app.Center.SetUserProperty("country", "Vadu");
        app.Center.SendTransaction(AnalyticsDriver.Purchase(19.99, quantity: 2));
        app.Run(1);

        var claims = Assert.Single(cloud.Claims);
        // The token is issued for 55 minutes, which is 3300 seconds between iat and exp.
        Assert.Equal(55 * 60, claims.Member("exp").AsInt() - claims.Member("iat").AsInt());
        Assert.Equal($"{cloud.Server.Url}/token", claims.Member("aud").AsText());

        var built = Assert.Single(cloud.Events, sent => sent["name"] == "built");
        // Attributes travel as text, and batch_retries is already 1 when the first delivery
        // succeeds.
        Assert.Equal(("2.5", "3", "1"), (built["value"], built["size"], built["batch_retries"]));
        // The event's own "platform" parameter clashes with the built-in attribute, so it is sent
        // as custom_platform and the built-in value stays "android".
        Assert.Equal(("android", "deck"), (built["platform"], built["custom_platform"]));
        Assert.Equal(ServicesManager.Require<IdentityManager>().UserId, built["user_id"]);
        var purchase = Assert.Single(cloud.Events, sent => sent["name"] == "succeed_purchase");
        // Prices are sent in hundredths: 19.99 becomes 1999, and a quantity of 2 makes the total
        // 3998.
        Assert.Equal(("1999", "3998", "0"), (purchase["unit_price"], purchase["iap_total"], purchase["value"]));
        Assert.Equal("Vadu", cloud.Properties[^1]["custom_country"]);

        // Setting a property to the value it already has must publish nothing, so the count taken
        // here may not grow.
        var published = cloud.Properties.Count;
        app.Center.SetUserProperty("country", "Vadu");
        app.Run(1);
        Assert.Equal(published, cloud.Properties.Count);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void KeepsEverythingThroughAnOutageAndARestart()
    {
        using var cloud = new FakePublishing { IsDown = true };
        using var app = cloud.Serve(new AnalyticsDriver()).Start();
        app.Center.SendEvent("built");
        app.Center.SetUserProperty("phase", 4);
        app.Run(11, secondsEach: 0.25);
        Assert.Contains(app.Errors, error => error.Message.Contains("[ProtocolError][503]"));

        // The event has not been delivered when the process ends, so it can reach the server later
        // only if the queue was stored.
        app.NewProcess(killed: true);
        cloud.IsDown = false;
        app.Start().Run(11, secondsEach: 0.25);
        // A delivery without trouble would carry 1; a value above 2 shows that failed tries are
        // counted too.
        Assert.True(int.Parse(Assert.Single(cloud.Events, sent => sent["name"] == "built")["batch_retries"]) > 2);
        Assert.Equal("4", cloud.Properties[^1]["phase"]);

        // One more start would send the event again if its delivery had not removed it from the
        // stored queue.
        app.Restart();
        app.Run(6, secondsEach: 0.25);
        Assert.Single(cloud.Events, sent => sent["name"] == "built");
    }

    [Fact]
    public void WaitsWhileOfflineAndRenewsAnOldToken()
    {
        using var cloud = new FakePublishing();
        using var app = cloud.Serve(new AnalyticsDriver { IsNetworkReachable = false }).Start();
        app.Center.SendEvent("offline");
        app.Run(40, secondsEach: 1);
        Assert.Empty(cloud.Server.Requests);
        // One entry for the whole wait: the missing network is logged once, not on every try.
        Assert.Single(app.Logged, entry => entry.Message == "GetAccessToken failed : Network not reachable");

        app.IsNetworkReachable = true;
        app.RunUntil(() => cloud.Events.Exists(sent => sent["name"] == "offline"), secondsEach: 0.5);
        // 54.5 minutes are 3270 seconds, which leaves the first token at most 30 of its 3300, so
        // the later event needs a second one and with it a second set of claims.
        app.Step(1, 54.5 * 60);
        app.Center.SendEvent("later");
        app.RunUntil(() => cloud.Events.Exists(sent => sent["name"] == "later"), secondsEach: 0.5);
        Assert.Equal(2, cloud.Claims.Count);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("wrong", 1)]
    public void WithoutAUsableKeyNothingIsSent(string password, int warnings)
    {
        using var cloud = new FakePublishing();
        using var app = cloud.Serve(new AnalyticsDriver(), password).Start();
        app.Run(40, secondsEach: 1);
        Assert.Empty(cloud.Server.Requests);
        // The wrong password is reported once in the whole run, as a plain log entry and not as an
        // error.
        Assert.Equal(warnings, app.Logged.Count(entry => entry.Message.StartsWith("GetAccessToken failed")));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void TakesOverWhatTheOlderUploaderLeft()
    {
        using var cloud = new FakePublishing();
        using var app = cloud.Serve(new AnalyticsDriver());
        // These keys are written before Start because the services must find the older data when
        // they come up.
        Preferences.SetString(
            "CommonQoralyticsData", """{"value":{"installDate":"2021_03_04","installVersion":"\"1.2\""}}""");
        Preferences.SetString(
            "GoogleQoralyticsUserProps", """{"keys":["Level Reached","level-1"],"values":["7","8"]}""");
        // Json.Write turns the text into a quoted, escaped JSON string, since dataString holds
        // JSON as text. The second queue entry, "?", is not JSON and must not cost the first one
        // its delivery.
        var body = Json.Write("""{"messages":[{"attributes":{"name":"old","user_id":"","app_version":"1.2"}}]}""");
        Preferences.SetString("FailedMessagesDataStore", $$$"""
            {"value":{"queue":[{"endPoint":"e","dataString":{{{body}}},"batchId":"b1","ownRetryCount":3},
                {"dataString":"?"}]}}
            """);
        // The second start shows that what was taken over survives in the current layout as well.
        app.Start().Restart();
        app.Run(6, secondsEach: 0.25);

        var old = Assert.Single(cloud.Events, sent => sent["name"] == "old");
        Assert.Equal(("b1", "1.2"), (old["batch_id"], old["app_version"]));
        // The stored message had an empty user_id, so it is filled in before sending.
        Assert.NotEmpty(old["user_id"]);
        var player = cloud.Properties[^1];
        // The date 2021_03_04 is rewritten as a timestamp, and the version loses the extra quotes
        // stored around it.
        Assert.Equal(("2021-03-04T00:00:00.0000", "1.2"), (player["install_date"], player["install_version"]));
        // Names are normalised on the way: "Level Reached" becomes level_reached, while "level-1"
        // stays as it is.
        Assert.Equal(("7", "8"), (player["level_reached"], player["level-1"]));
    }
}
