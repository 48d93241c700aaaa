/*
 * Follows a player's sign-in against a fake backend: the first login by device id, reuse of its
 * token, account linking, and replies that are late, incomplete or refused. Most tests start the
 * data services through DataDriver and then read the requests the backend received, the stored
 * credentials and the log. Setting backend.Interfere replaces the answers from that moment on, so
 * where it is set relative to Start decides which calls it touches. Two tests use
 * QorLoginAPIClient directly to look at a single call.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Data.Api;
using Vadu.Services.Data.Login;
using Vadu.Services.Foundation.Clocks;

namespace Vadu.Services.Tests.Data;

public class LoginTests
{
    [Fact]
    public void The_first_start_signs_in_with_the_device_id_and_later_ones_reuse_the_token()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend);
        // A zone five hours behind UTC makes local and universal time differ, so the stamp shows
        // which one was used.
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");
        var localTime = app.Clock.GetUtcNow().AddHours(-5).ToUnixTimeMilliseconds();

        // The second start adds no login request, which the Single below relies on to prove that
        // the token was reused.
        app.Start().Restart();

        var login = Assert.Single(backend.RequestsTo("/tarvex.vadu/signed/player/login")).Form;
        Assert.Equal(
            ["id", "signature", "timestamp", "platform", "app_version", "appBuildNumber", "timezoneDiff"], login.Keys);
        // The signature is taken out so that the remaining values can be compared literally.
        login.Remove("signature");
        // The login carries the server's time, whereas the clock request before it was stamped
        // with the device's local time.
        Assert.Equal([Platform.DeviceId, $"{FakeBackend.ServerTime}", "android", "3.0.0", "1", "-5"], login.Values);
        var clockCall = Assert.Single(backend.RequestsTo("public/timestamp")).Form;
        Assert.InRange(long.Parse(clockCall["timestamp"]), localTime, localTime + 10_000);
        Assert.Equal(backend.Token, app.Get<QorLogin>().GetAuthToken());
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_request_is_stamped_by_the_game_s_date_with_the_staff_offset()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        // The offset of one day is far wider than the one-second window checked below, so a stamp
        // that ignored it would fail.
        DateUtilities.SetCheatTimeOffset(TimeSpan.FromDays(1));
        app.Run(30);
        var expected = DateUtilities.GetTimestampMilliseconds();

        app.Await(new QorLoginAPIClient($"{backend.Server.Url}/").GetTS());

        var stamp = long.Parse(backend.RequestsTo("public/timestamp")[^1].Form["timestamp"]);
        Assert.InRange(stamp, expected, expected + 1_000);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a salt")]
    public void Without_a_salt_no_login_is_sent(string salt)
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend);
        app.OverrideSettings(QorApiSettings.ResourcePath, $$"""{"salt":"{{salt}}"}""");

        app.Start();

        // The login is sent as a POST, so the absence of any POST means that none was tried; the
        // step ends in RETRY instead.
        Assert.DoesNotContain(backend.Server.Requests, request => request.Method == "POST");
        Assert.Contains("status: RETRY", app.LogText);
    }

    [Fact]
    public void A_slow_login_lets_start_up_go_on_and_still_stores_its_token()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend) { Patience = TimeSpan.FromSeconds(0.3) };
        var release = new TaskCompletionSource();
        LoopbackReply reply = """{"status":1,"data":{"id":"late","token":"t"}}""";
        // Only the login reply is held until the release; other requests get null and so the
        // normal answer, which lets start-up end without a token.
        backend.Interfere = request => request.Path.EndsWith("login") ? reply with { HeldUntil = release.Task } : null;

        var login = app.Start().Get<QorLogin>();
        Assert.Equal((true, false), (login.IsInitialized, login.IsAuthenticated()));
        release.SetResult();

        // The reply arrives in real time but is handled in driver steps, so the loop steps and
        // polls for up to 10 real seconds. Steps of 0 seconds keep the game clock still.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                app.Step(1, secondsEach: 0);
                return Preferences.GetString("TarvexAuthID") == "late";
            },
            TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_platform_account_is_linked_once_and_may_bring_its_own_id()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        var login = app.Get<QorLogin>();
        var changes = new List<string>();
        // Subscribed before linking, because the new id is announced while the link is being made.
        login.OnAuthIDChangedAfterAlias += changes.Add;
        login.GamesPlatform = new SignedInPlatform();

        Assert.True(app.Await(login.LoginThirdParty()));
        app.Restart();
        // Linking the same account again after a restart must succeed without a second request, as
        // the Single on the alias path confirms.
        Assert.True(app.Await(app.Get<QorLogin>().Alias("ada")).success);

        Assert.Equal(["owner-of-ada"], changes);
        Assert.Equal("owner-of-ada", app.Get<QorLogin>().GetAuthID());
        // The order of the form fields is checked too: alias first, then token.
        Assert.Equal(["alias", "token"], Assert.Single(backend.RequestsTo("player/alias/setup")).Form.Keys.Take(2));
    }

    [Fact]
    public void A_success_without_credentials_does_not_replace_good_ones()
    {
        using var backend = new FakeBackend();
        using var app = new DataDriver(backend).Start();
        // The status says success but there is no data, so the call has to fail and leave the
        // stored token alone.
        backend.Interfere = _ => """{"status":1}""";

        Assert.False(app.Await(app.Get<QorLogin>().Alias("ada")).success);
        Assert.Equal(backend.Token, Preferences.GetString("TarvexAuthToken"));

        // The failure is logged with the reply, which names the player: the log holds no more of the id than its mask.
        var id = app.Get<QorLogin>().GetAuthID();
        // An id without a token is still incomplete, so this reply fails too.
        backend.Interfere = _ => $$$"""{"status":1,"data":{"id":"{{{id}}}"}}""";
        Assert.False(app.Await(app.Get<QorLogin>().Alias("bea")).success);
        Assert.DoesNotContain(id, app.LogText);
        Assert.Contains($"data: id: {Log.Mask(id)}", app.LogText);
    }

    [Fact]
    public void An_error_status_keeps_its_envelope_and_a_lost_connection_ends_the_clients_other_calls()
    {
        using var backend = new FakeBackend();
        // The driver is started without the backend, so the requests counted below can come only
        // from the client.
        using var app = new DataDriver().Start();
        var client = new QorLoginAPIClient(backend.Server.Url);
        // Without a stored token the client answers AUTH_REQUIRED itself and sends nothing.
        Assert.Equal(ResponseStatus.AUTH_REQUIRED, app.Await(client.Alias("no token yet")).Status);
        Assert.Empty(backend.Server.Requests);

        Preferences.SetString("TarvexAuthToken", "stale");
        // The refused token gives a 401 that must still be readable from the reply's error list.
        Assert.Equal(401, Assert.Single(app.Await(client.Alias("ada")).Errors ?? []).HttpStatus);

        backend.Interfere = _ => LoopbackReply.Hang;
        (app.Patience, client.Timeout) = (TimeSpan.Zero, 30);
        // Started with a timeout of 30 seconds, while the next call gets 1. When the short one
        // runs out, this one must end with it, within 0.1 seconds and not after its own 30.
        var patient = client.GetTS();
        client.Timeout = 1;
        app.Await(client.GetTS());
        Assert.Equal(ResponseStatus.RETRY, app.Await(patient, withinSeconds: 0.1).Status);
        Assert.Contains("Request has been disposed", app.LogText);
    }

    /// <summary>
    /// A platform that signs in at once as "ada", so linking depends only on the backend's answer.
    /// </summary>
    private sealed class SignedInPlatform : IGamesPlatform
    {
        public IReadOnlyList<UserProfile> Friends => [];

        public Task<(UserProfile? User, string Info)> SignIn(ThirdPartyLoginMethod method) =>
            Task.FromResult<(UserProfile?, string)>((new UserProfile("ada", "Ada"), ""));

        public Task<bool> LoadFriends() => Task.FromResult(true);
    }
}
