/*
 * Answers the game's web requests in memory for one player, so that tests need no real server.
 * Serve points the driver's settings at the loopback server, and each request then goes to
 * Interfere first and to Answer when that gives nothing. A client asks for the timestamp, signs
 * its login with it and the shared salt, and sends the Token it gets back with later player calls.
 * Saved data lands in Data, which a test can fill beforehand or inspect afterwards.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Testing;

/// <summary>The backend of one player on the loopback: login, player data, remote settings and geolocation.</summary>
public sealed class FakeBackend : IDisposable
{
    public const long ServerTime = 1_900_000_000;

    // The lowest cost, to keep tests fast.
    private readonly string _salt = BCrypt.Net.BCrypt.GenerateSalt(4, 'a');

    /// <summary>
    /// Interfere is looked up on each request, so a test may set or clear it while the server runs.
    /// A null reply from it falls through to Answer.
    /// </summary>
    public FakeBackend() => Server = new LoopbackServer(request => Interfere?.Invoke(request) ?? Answer(request));

    public LoopbackServer Server { get; }

    public string Token { get; } = $"token-{Guid.NewGuid():N}";

    public ConcurrentDictionary<string, string> Data { get; } = [];

    public string RemoteSettings { get; set; } = """{"v":2,"rev":7,"configs":{"game":{"speed":1}},"diffs":{}}""";

    /// <summary>Answers in the backend's place, whenever it gives a reply.</summary>
    public Func<LoopbackRequest, LoopbackReply?>? Interfere { get; set; }

    /// <summary>Writes this backend's addresses and salt into the driver's settings.</summary>
    public void Serve(EngineDriver app)
    {
        var url = Server.Url;
        app.OverrideSettings("QorApiSettings", $$"""{"salt":"{{_salt}}"}""");
        app.OverrideSettings("QorLoginSettings", $$"""{"baseUrl":"{{url}}/"}""");
        app.OverrideSettings("DataCacheOnlineConfig", $$"""{"UrlDataStorage":"{{url}}"}""");
        app.OverrideSettings("RemoteSettingsScriptable", $$"""{"baseUrl":"{{url}}"}""");
        app.OverrideSettings("GeoLocationSettings", $$"""{"addressEchoUrl":"{{url}}","geolocationUrl":"{{url}}"}""");
    }

    /// <summary>
    /// Matches the end of the path, so the prefix can be left out.
    /// </summary>
    public LoopbackRequest[] RequestsTo(string route) => [.. Server.Requests.Where(sent => sent.Path.EndsWith(route))];

    public void Dispose() => Server.Dispose();

    private static LoopbackReply Success(object data) =>
        Json.Write(new Dictionary<string, object> { ["status"] = 1, ["data"] = data });

    /// <summary>
    /// The order of the arms is the access rule: those above the token check are open to anyone,
    /// those below need the Token. A login with a wrong signature fails its guard and drops to the
    /// token check, which answers 401 if the form has no valid token either.
    /// </summary>
    private LoopbackReply Answer(LoopbackRequest request) => request.Path.Replace("/tarvex.vadu/", "") switch
    {
        "/" => "203.0.113.7\n",
        "/json.gp" => """{"geoplugin_countryCode":"NO","geoplugin_city":null,"geoplugin_euVATrate":false}""",
        "/vadu_android_prod.json" => SettingsFile(request),
        "public/timestamp" => Success(new JsonObject { ["timestamp"] = ServerTime }),
        "signed/player/login" when IsSigned(request.Form) => LoggedIn(request.Form["id"]),
        _ when request.Form.GetValueOrDefault("token") != Token =>
            new("""{"status":4,"errors":[{"code":9,"message":"Who are you?"}]}""", 401),
        "player/alias/setup" => LoggedIn($"owner-of-{request.Form["alias"]}"),
        "player/data/get/all" => Success(new JsonObject
        {
            ["userData"] = new JsonArray(
                [.. Data.Select(entry => new JsonObject { ["data_key"] = entry.Key, ["data"] = entry.Value })]),
        }),
        "player/data/save/multiple" => Store(request.Form["data"]),
        _ => Success(new JsonObject()),
    };

    /// <summary>
    /// Hashing with the same salt is repeatable, so the client's signature must equal this one
    /// exactly. It covers the id followed directly by ServerTime, hence a client that signs with
    /// its own clock is refused.
    /// </summary>
    private bool IsSigned(OrderedDictionary<string, string> form) =>
        form["signature"] == BCrypt.Net.BCrypt.HashPassword(form["id"] + ServerTime, _salt);

    private LoopbackReply LoggedIn(string id) => Success(new JsonObject { ["id"] = id, ["token"] = Token });

    /// <summary>
    /// Merges by key: a sent key overwrites its old value, and keys that were not sent stay.
    /// </summary>
    private LoopbackReply Store(string members)
    {
        foreach (var (key, value) in Json.Read<JsonObject>(members))
            Data[key] = value.AsText();
        return Success(new JsonObject());
    }

    private LoopbackReply SettingsFile(LoopbackRequest request)
    {
        // The tag follows from the text, so a test that changes RemoteSettings also makes the
        // client's cached copy stale. An unchanged text gives the same tag within one process, and
        // then a 304 without a body.
        var tag = $"\"{RemoteSettings.GetHashCode():x}\"";
        var reply = request.Header("If-None-Match") == tag ? new LoopbackReply(Status: 304) : RemoteSettings;
        return reply with { Headers = new() { ["ETag"] = tag } };
    }
}
