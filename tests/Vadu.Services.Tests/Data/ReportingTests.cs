/*
 * Checks which analytics events the services leave behind when an app runs against a fake backend.
 * The tests install AnalyticsRecorder on the driver before the first start, let simulated time
 * pass, and then read AnalyticsRecorder.Current. Two helpers do the reading: Events selects by the
 * start of the key, and Single builds on it and fails unless exactly one event matches.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Login;

namespace Vadu.Services.Tests.Data;

public class ReportingTests
{
    [Fact]
    public void Each_start_reports_where_its_settings_and_its_location_came_from()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend);
        AnalyticsRecorder.Install(app);
        app.Start().Run(1);
        Assert.Equal(false, Single("remotesettings")["remote_load_data_cache"]);
        Assert.Equal("FetchedInternet", Single("fetched_location_data")["reason"]);
        Assert.Equal("Authorized", Single("idfa_consent_response")["consent"]);

        // Single("remotesettings") has to pass both before and after this restart, so Current must
        // by then hold only the events of the latest start.
        app.Restart(TimeSpan.FromDays(2));
        app.Run(1);

        var load = Single("remotesettings");
        Assert.Equal<object?>(
            ["invalid_time", true, true, "2", "7"],
            [
                load["remote_time"], load["remote_same_file_to_dl"], load["remote_load_data_cache"],
                load["remote_json_v"], load["remote_json_rev"],
            ]);
        // The prefix also covers idfa_consent_response, so a second start must not report the
        // consent again.
        Assert.Empty(Events("idfa"));
    }

    [Fact]
    public void Calls_are_reported_at_the_level_set_for_their_client_once_start_up_has_ended()
    {
        using var backend = new FakeBackend();
        backend.RemoteSettings = """{"configs":{"QorLoginAPIClient":{"analyticsLevel":5}},"diffs":{}}""";
        using var app = new DataDriver(backend);
        AnalyticsRecorder.Install(app);
        var login = app.Start().Get<QorLogin>();

        app.Await(login.Alias("works"));
        // Set only after the first call has ended, so the 503 meets the second call alone. The
        // expected list holds two sends and one fail, with nothing for the first call's success.
        backend.Interfere = _ => new("{}", 503);
        app.Await(login.Alias("fails"));
        app.Run(1);

        var calls = Events("api_request");
        Assert.Equal(["api_request_send", "api_request_send", "api_request_fail"], calls.Select(call => call.Key));
        Assert.Equal(calls[1].Parameters["request_id"], calls[2].Parameters["request_id"]);
        Assert.Contains("503", $"{calls[2].Parameters["error_message"]}");
    }

    private static List<AnalyticsObject> Events(string prefix) =>
        [.. AnalyticsRecorder.Current.Items.Where(
            item => item.Type is AnalyticsItemType.EVENT && item.Key.StartsWith(prefix))];

    private static Dictionary<string, object?> Single(string name) => Assert.Single(Events(name)).Parameters;
}
