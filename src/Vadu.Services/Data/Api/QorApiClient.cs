/*
 * Sends a form to the backend and returns its answer as a QorApiResponse. SendRequest builds the
 * address, adds a token or a signature where the AuthType asks for it, adds the device fields and
 * passes the body to Post, which sends it, reports to analytics and leaves the reading to Parse.
 * Missing identity, lost connections and unreadable replies come back as ready-made responses. A
 * body must not be used again once posted, as it is cleared and returned to a pool.
 */
using Vadu.Engine.Net;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation.Clocks;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Api;

/// <summary>A client of the backend: authorised form posts, one attempt each, every failure a reply.</summary>
public abstract partial class QorApiClient : AbstractApiClient
{
    public const string PLAYER_AUTH_TOKEN_DATACACHE_KEY = "TarvexAuthToken";
    public const string MEMBER_AUTH_TOKEN_DATACACHE_KEY = "MemberAuthToken";

    private ApplicationIdService? _appId;
    private string? _timeZoneDiff;

    /// <summary>Without a trailing slash.</summary>
    public abstract string BaseUrl { get; }

    /// <summary>Without a server every call answers "retry" at once and in silence: the game is offline.</summary>
    public bool HasServer => !string.IsNullOrEmpty(BaseUrl);

    protected virtual string Salt => Settings.Load<QorApiSettings>(QorApiSettings.ResourcePath)?.salt ?? "";

    private ApplicationIdService? AppId => _appId ??= ServicesManager.Instance?.GetService<ApplicationIdService>();

    protected async Task<QorApiResponse<T>> SendRequest<T>(
        AuthType authType, string route, Dictionary<string, string>? body = null)
        where T : class
    {
        if (!HasServer)
            return QorApiResponse<T>.RetryResponse;

        body ??= GetRequestBody();
        var uri = BuildUri(authType, route, body.GetValueOrDefault("entityId"));
        if (authType is AuthType.SIGNED)
        {
            if (await Sign<T>(route, body) is { } refusal)
                return refusal;
        }
        else if (authType is not AuthType.PUBLIC && !AddToken(authType, route, body))
        {
            return QorApiResponse<T>.AuthRequiredResponse;
        }

        AddDeviceFields(body);
        return await Post<T>(uri, route, body);
    }

    private string BuildUri(AuthType authType, string route, string? entityId)
    {
        // An entityId in the body comes first, then the app's own, then the literal "api". With
        // entity e1, type PLAYER and route items, the path is /e1/player/items.
        if (string.IsNullOrEmpty(entityId))
            entityId = AppId?.EntityId is { Length: > 0 } own ? own : "api";
        return $"{BaseUrl}/{Uri.EscapeDataString(entityId)}/{authType.ToStringForUrl()}/{route}";
    }

    private bool AddToken(AuthType authType, string route, Dictionary<string, string> body)
    {
        // PLAYER calls use the player's token, and the three admin types share the member token.
        var key = authType is AuthType.PLAYER ? PLAYER_AUTH_TOKEN_DATACACHE_KEY : MEMBER_AUTH_TOKEN_DATACACHE_KEY;
        if (Preferences.GetString(key) is { Length: > 0 } token)
        {
            body.Add("token", token);
            return true;
        }

        LogError($"Failed to send request to {route}, as you are not authenticated!\n"
            + "Please wait for QorLogin service to be initialized before issuing this request.");
        return false;
    }

    /// <summary>Adds the signature, or gives the reply that ends the call.</summary>
    private async Task<QorApiResponse<T>?> Sign<T>(string route, Dictionary<string, string> body)
        where T : class
    {
        var failure = $"Failed to send signed request to {route}";
        if (body.GetValueOrDefault("id") is not { Length: > 0 } id)
        {
            LogError($"{failure}, as no 'id' has been found to sign the request with!");
            return QorApiResponse<T>.IdRequiredResponse;
        }

        var salt = Salt;
        if (!RequestSignature.IsSalt(salt))
        {
            LogError($"{failure}, as {QorApiSettings.ResourcePath} holds no valid salt to sign it with!");
            return QorApiResponse<T>.RetryResponse;
        }

        // The signature is computed from the server's time, not the device's clock. A PUBLIC call
        // needs no signature, so this inner request does not lead back into Sign.
        var clock = await SendRequest<TimestampData>(AuthType.PUBLIC, "timestamp");
        if (clock is not { IsSuccess: true, Data.Timestamp: var timestamp })
        {
            LogError($"{failure} because timestamp request failed with response:\n{clock}");
            return QorApiResponse<T>.RetryResponse;
        }

        body.Add("signature", await RequestSignature.Compute(id, timestamp, salt));
        body.Add("timestamp", $"{timestamp}");
        return null;
    }

    private void AddDeviceFields(Dictionary<string, string> body)
    {
        // The backend expects this platform name, an offset in whole hours and a timestamp in local time, by the
        // game's date: it moves on with game time and takes in a staff offset.
        var now = Time.Clock.GetLocalNow();
        // Adding 36 before the remainder and taking off 12 afterwards brings a difference across
        // midnight into the range -12 to 11. Local hour 1 and UTC hour 22 give 15, then 3; local
        // 14 and UTC 19 give 31, then 7, then -5. The result is kept for the life of the client.
        _timeZoneDiff ??= $"{(now.Hour - now.UtcDateTime.Hour + 36) % 24 - 12}";
        // Add throws on a key that is already there, so callers must not put these fields in the
        // body themselves.
        body.Add("platform", "android");
        body.Add("app_version", AppId?.Version ?? Platform.Version);
        body.Add("appBuildNumber", $"{AppId?.BuildNumber ?? 0}");
        body.Add("timezoneDiff", _timeZoneDiff);
        // TryAdd leaves a signed request with the timestamp that its signature was computed from;
        // another value would no longer match.
        body.TryAdd("timestamp", $"{DateUtilities.GetTimestampMilliseconds()}");
    }

    private async Task<QorApiResponse<T>> Post<T>(string uri, string route, Dictionary<string, string> body)
        where T : class
    {
        // The same id goes with the sending event and the outcome event, so that the two can be
        // paired.
        var requestId = CurrentAnalyticsLevel is AnalyticsLevels.None ? null : Guid.NewGuid().ToString();
        SendAnalyticsEvent(AnalyticsLevels.Sending, uri, requestId);

        // Taken before sending, because CancelPendingRequests swaps the source, and Pending would
        // afterwards give a fresh token that hides the cancellation.
        var pending = Pending;
        var response = await SendPostRequest(uri, body);
        var error = pending.IsCancellationRequested ? "Request has been disposed"
            : response.IsSuccess ? null : response.Error;
        SendAnalyticsEvent(error is null ? AnalyticsLevels.Success : AnalyticsLevels.Failure, uri, requestId, error);
        // A protocol error is parsed too, as its body can hold the backend's own errors. Other
        // results have no reply to read and become a retry response.
        if (response.Result is HttpResult.Success or HttpResult.ProtocolError)
            return Parse<T>(route, response);

        LogError($"Response from {route} returned with an error:\n{error}");
        // A failed connection also ends the other requests in flight. Those cancelled in this way
        // skip the step, or each of them would cancel newer requests sent since.
        if (!pending.IsCancellationRequested)
            CancelPendingRequests();
        return QorApiResponse<T>.RetryResponse;
    }

    private QorApiResponse<T> Parse<T>(string route, HttpResponse response)
        where T : class
    {
        if (!Json.TryRead<QorApiResponse<T>>(response.Text, out var reply))
        {
            // Neither the body nor the parser's message, which quotes it: replies carry the player's token.
            LogError($"Failed to parse response from {route}!\n"
                + $"HTTP status: {response.StatusCode}, length: {response.Text.Length}");
            return QorApiResponse<T>.RetryResponse;
        }

        // On an unsuccessful response, errors without a status of their own take the HTTP one:
        // with 404, an entry of 0 becomes 404 and one of 409 stays.
        foreach (var error in reply.Errors ?? [])
        {
            if (!response.IsSuccess && error.httpStatus == 0)
                error.httpStatus = response.StatusCode;
        }

        return reply;
    }

    private void LogError(string message) => QorLog.Error(LogEmitterId, message);
}
