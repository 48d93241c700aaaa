/*
 * Plays both servers that the uploader talks to, on one loopback address. Serve writes a key file
 * and points the settings at it; the uploader signs a claim with that key, trades it at /token for
 * a bearer token and publishes messages with it. Answer keeps the attributes of accepted messages,
 * which tests read through Events and Properties, while Claims holds what was signed.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Analytics.Uploader;

namespace Vadu.Services.Tests.Analytics;

/// <summary>A token endpoint that checks the signature, and a publishing service that checks the token.</summary>
internal sealed class FakePublishing : IDisposable
{
    private const string Password = "made by the test";

    /// <summary>
    /// Made once and shared by all instances, as the key pair is costly to generate.
    /// </summary>
    private static readonly byte[] KeyFile = MakeKeyFile();

    /// <summary>
    /// Only the public half is needed here, to check what the uploader signed with the private key
    /// from the same file.
    /// </summary>
    private readonly RSA? _publicKey = X509CertificateLoader.LoadPkcs12(KeyFile, Password).GetRSAPublicKey();
    private readonly List<(string Path, Dictionary<string, string> Attributes)> _accepted = [];
    private string _token = "";

    public FakePublishing() => Server = new LoopbackServer(Answer);

    public LoopbackServer Server { get; }

    /// <summary>
    /// While true, publishing is answered with 503; tokens are still issued, because /token is
    /// handled first.
    /// </summary>
    public bool IsDown { get; set; }

    public List<JsonNode?> Claims { get; } = [];

    public List<Dictionary<string, string>> Events => Accepted("user_event");

    public List<Dictionary<string, string>> Properties => Accepted("user_property");

    /// <summary>
    /// Another password than the default leaves the uploader with a key file that it cannot open.
    /// </summary>
    public AnalyticsDriver Serve(AnalyticsDriver app, string password = Password)
    {
        File.WriteAllBytes(Path.Combine(app.DataFolder, "key.p12"), KeyFile);
        app.OverrideSettings("Analytics/GoogleQoralyticsConfig", $$"""
            {"publishHost": "{{Server.Url}}", "tokenEndpoint": "{{Server.Url}}/token", "scope": "publish",
             "serviceAccountEmail": "game@example.org", "keyFile": "key.p12", "keyFilePassword": "{{password}}"}
            """);
        return app.Listing(typeof(GoogleQoralyticsConfig));
    }

    public void Dispose() => Server.Dispose();

    private static byte[] MakeKeyFile()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=test", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Valid from 1970 until 2069, so the test clock has a wide range to move in.
        using var certificate =
            request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(99));
        return certificate.Export(X509ContentType.Pkcs12, Password);
    }

    private List<Dictionary<string, string>> Accepted(string topic) =>
    [
        .. _accepted.Where(message => message.Path == $"/v1/projects/tarvex-api/topics/{topic}:publish")
            .Select(message => message.Attributes),
    ];

    private LoopbackReply Answer(LoopbackRequest request)
    {
        if (request.Path == "/token")
            return IssueToken(request.Form);
        // Only the newest token counts: issuing another replaces it, and a request with an older
        // one gets 401.
        if (IsDown || request.Header("Authorization") != $"Bearer {_token}")
            return new LoopbackReply(Status: IsDown ? 503 : 401);

        using var body = System.Text.Json.JsonDocument.Parse(request.Body);
        foreach (var message in body.RootElement.GetProperty("messages").EnumerateArray())
        {
            var attributes = message.GetProperty("attributes").EnumerateObject();
            // A JSON null becomes an empty string, whereas a number or an object makes GetString
            // throw, so attributes have to be sent as strings.
            _accepted.Add((request.Path, attributes.ToDictionary(it => it.Name, it => it.Value.GetString() ?? "")));
        }

        return "{}";
    }

    private LoopbackReply IssueToken(OrderedDictionary<string, string> form)
    {
        // The assertion has three parts split by dots: header, claims and signature. The signature
        // covers the first two with their dot, exactly as sent, so they are checked before being
        // decoded.
        var parts = form["assertion"].Split('.');
        var isSigned = _publicKey?.VerifyData(
            Encoding.UTF8.GetBytes($"{parts[0]}.{parts[1]}"), Base64Url.DecodeFromChars(parts[2]),
            HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        if (isSigned != true || Decode(parts[0]) != """{"typ":"JWT","alg":"RS256"}"""
            || form["grant_type"] != "urn:ietf:params:oauth:grant-type:jwt-bearer")
        {
            return new LoopbackReply(Status: 400);
        }

        Claims.Add(Json.Parse(Decode(parts[1])));
        // The claim has already been added, so the first token is "token-1". The assignment inside
        // the string stores the same token that is sent.
        return $$"""{"access_token": "{{_token = $"token-{Claims.Count}"}}"}""";

        static string Decode(string part) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(part));
    }
}
