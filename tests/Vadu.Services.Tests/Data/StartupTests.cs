/*
 * Starts the services under good, bad and missing backends and checks what the player keeps: saved
 * values, the user id and working services. Most of the work goes through DataDriver, which begins
 * a start, steps frames, flushes uploads and restarts the app. Values placed in Preferences or in
 * overridden settings before a start stand for what an earlier run or a build left on the device,
 * so they have to be written before Start or BeginStart is called.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Context;
using Vadu.Services.Data.Identity;
using Vadu.Services.Data.Login;
using Vadu.Services.Data.RemoteSettings;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Services.Tests.Data;

public class StartupTests
{
    [Fact]
    public void Without_settings_everything_is_ready_at_once_and_the_player_keeps_one_id()
    {
        using var app = new DataDriver();

        // No frame is stepped before this check, so without a backend the start must finish within
        // the call itself.
        Assert.True(app.BeginStart().IsCompletedSuccessfully);
        var id = app.Get<QorLogin>().GetAuthID();
        app.Cache.SetString("data", "colony", saveOnline: true);
        app.Flush();
        app.Restart();

        Assert.NotEmpty(id);
        Assert.Equal((id, id), (app.Get<QorLogin>().GetAuthID(), app.Get<IdentityManager>().UserId));
        Assert.Equal("colony", app.Cache.GetString("data"));
        Assert.True(app.Get<TarvexRemoteSettings>().HasData);
        Assert.False(app.Get<IdfaManager>().IsUserLat());
        Assert.Null(SceneLoader.Find<DataCacheDebug>());
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Runs each kind of trouble once on an install that has completed a start and once on one that
    /// has not. The start must still succeed, and a value written during the trouble must reach the
    /// backend after recovery.
    /// </summary>
    [Theory]
    [InlineData("refuses", false)]
    [InlineData("refuses", true)]
    [InlineData("hangs", false)]
    [InlineData("hangs", true)]
    [InlineData("fails", false)]
    [InlineData("fails", true)]
    [InlineData("babbles", false)]
    [InlineData("babbles", true)]
    public void A_bad_backend_loses_nothing_and_gets_the_changes_once_it_is_back(string trouble, bool loggedInBefore)
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend);
        if (loggedInBefore)
            app.Start();
        app.NewProcess(TimeSpan.FromDays(2));
        // Written straight to Preferences, past the cache, so the later check for "old" shows that
        // the failed start still read the device's own value.
        Preferences.SetString("data", "old");
        var patience = app.Patience;
        // Only a hanging reply has to be waited out, so only that case gives up at once. The usual
        // patience comes back before the recovery, or good replies could be cut off too.
        app.Patience = trouble == "hangs" ? TimeSpan.Zero : patience;
        // The last case is JSON that breaks off after a real token: the innermost literal adds two
        // stray braces. A parser error that quoted its input would put the token in the log, which
        // the final assertion forbids.
        backend.Interfere = _ => trouble switch
        {
            "refuses" => LoopbackReply.Drop,
            "hangs" => LoopbackReply.Hang,
            "fails" => new("<h1>Oops</h1>", 500),
            _ => $$"""{"status":1,"data":{"token":"{{backend.Token}}" {{"{{"}}""",
        };

        // The download may take 15 seconds; the login or the fetch, and the geolocation, 10 each.
        app.Await(app.BeginStart(), withinSeconds: 36);
        Assert.Equal("old", app.Cache.GetString("data"));
        Assert.Equal(ServiceStatus.SUCCESS, ServicesManager.Instance?.GetServiceStatus<QorLogin>());
        Assert.True(app.Get<TarvexRemoteSettings>().HasData);
        app.Cache.SetString("data", "new", saveOnline: true);
        app.Flush();

        (backend.Interfere, app.Patience) = (null, patience);
        // The earlier flush ran while the backend was still in trouble, so "new" can reach it now
        // only if the killed process had already stored both the value and the need to upload it.
        app.Restart(killed: true);
        app.Flush();

        Assert.Equal(("new", "new"), (app.Cache.GetString("data"), backend.Data["data"]));
        Assert.DoesNotContain(backend.Token, app.LogText);
    }

    [Fact]
    public void Purchases_start_although_the_fetch_outlasts_the_registrys_patience()
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Hang);
        using var app = new DataDriver { Patience = TimeSpan.Zero };
        app.OverrideSettings(nameof(DataCacheOnlineConfig), $$"""{"UrlDataStorage":"{{server.Url}}"}""");
        // The server answers nothing, so a token could never come from it. One is stored
        // beforehand to bring the start as far as the fetch.
        Preferences.SetString(DataCacheKeys_QorLogin.AUTH_TOKEN, "token");

        app.Await(app.BeginStart(typeof(IAPManager)));

        // The two statuses belong together: the data cache is given up as failed, and the
        // purchases that were asked for still start.
        Assert.Equal(ServiceStatus.FAILURE, ServicesManager.Instance?.GetServiceStatus<DataCache>());
        Assert.Equal(ServiceStatus.SUCCESS, ServicesManager.Instance?.GetServiceStatus<IAPManager>());
    }

    [Fact]
    public void A_reinstall_keeps_the_user_id_that_the_backend_knows()
    {
        // The nested initializer adds a key to the dictionary that the backend already holds; it
        // does not replace the dictionary.
        using var backend = new FakeBackend { Data = { ["TarvexUserId"] = "earlier" } };
        using var app = new DataDriver(backend).Start();

        Assert.Equal("earlier", app.Get<IdentityManager>().UserId);
    }

    /// <summary>
    /// The stored userId is itself a quoted JSON string, so it must be unwrapped twice to give
    /// older without quotes. Text that cannot be parsed must not stop the start, and the device id
    /// is used instead.
    /// </summary>
    [Theory]
    [InlineData("""{"value":{"userId":"\"older\""}}""", "older")]
    [InlineData("{broken", null)]
    public void An_older_user_id_is_recovered_if_it_can_be_read(string stored, string? expected)
    {
        using var app = new DataDriver();
        Preferences.SetString("QoralyticsDataStore", stored);

        app.Start();

        Assert.Equal(expected ?? Platform.DeviceId, app.Get<IdentityManager>().UserId);
    }

    [Fact]
    public void Staff_get_the_debug_controls_and_stay_off_the_players_servers()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend);
        // The override must be in place before Start, because the start decides from it whether
        // the debug controls exist and whether the timestamp request is sent.
        app.OverrideSettings(IsTarvexerSettings.ResourcePath, """{"IsTarvexer":true}""");
        app.Start().Step(3);

        SceneLoader.Find<RemoteSettingsDebug>()?.LogParsedConfigsData();

        Assert.Contains("""{"game":{"speed":1}}""", app.LogText);
        Assert.NotNull(SceneLoader.Find<DataCacheDebug>());
        Assert.Empty(backend.RequestsTo("timestamp"));
    }
}
