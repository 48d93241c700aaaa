/*
 * Obtains and keeps the id and token that identify the player to the backend. Auth sends the
 * current id, Alias the id of another account; both wrap the reply in a QorAuthResponse and pass a
 * success to Adopt, which replaces the pair in memory and in the cache. Events follow that update.
 * Connect must have set the client and the id beforehand.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Logging;
using static Vadu.Services.Data.Login.DataCacheKeys_QorLogin;

namespace Vadu.Services.Data.Login;

/// <summary>The player's identity at the backend: an id, which starts as the device's, and a token.</summary>
public sealed partial class QorLogin : ILogEmitter
{
    private string _authId = "";
    private string _authToken = "";
    private DataCacheLocal? _cache;
    private QorLoginAPIClient _client = new("");

    /// <summary>Carries the auth id.</summary>
    public event Action<string>? OnAuthSuccess;

    /// <summary>Carries the error text.</summary>
    public event Action<string>? OnAuthFail;

    public event Action<string>? OnAuthIDChangedAfterAlias;

    public string LogEmitterId => nameof(QorLogin);

    public List<string> SavedAliases { get; private set; } = [];

    public string GetAuthID() => _authId;

    public string GetAuthToken() => _authToken;

    public bool IsAuthenticated() => _authId.Length > 0 && _authToken.Length > 0;

    /// <summary>Logs in, unless there is a token already: tokens are never renewed.</summary>
    public async Task<QorAuthResponse> Auth()
    {
        if (IsAuthenticated())
        {
            // Raised here too, so listeners hear of a success even when no request was sent.
            Log.Guard(OnAuthSuccess, _authId);
            return new QorAuthResponse(true, _authId, _authToken);
        }

        var reply = await _client.Auth(_authId);
        var response = new QorAuthResponse(reply);
        if (response.success)
        {
            // Comes before the event, so that a listener calling GetAuthToken gets the new token.
            Adopt(response);
            Log.Guard(OnAuthSuccess, _authId);
        }
        else
        {
            QorLog.Error(LogEmitterId, $"Auth - Authentication failed, _authID:{Log.Mask(_authId)}. Response: {reply}");
            Log.Guard(OnAuthFail, response.error);
        }

        return response;
    }

    /// <summary>Links another account to this login. The backend may answer with that account's older id.</summary>
    public async Task<QorAuthResponse> Alias(string id)
    {
        // Connect restores this list from the cache, so an account linked in an earlier run needs
        // no request either.
        if (SavedAliases.Contains(id))
            return new QorAuthResponse(true, _authId, _authToken);

        var reply = await _client.Alias(id);
        var response = new QorAuthResponse(reply);
        if (!response.success)
        {
            QorLog.Error(LogEmitterId, $"Alias - Alias failed, _authID:{Log.Mask(_authId)}. Response: {reply}");
            return response;
        }

        // Adopt overwrites the id, so the old one is held for comparison: going from a to b raises
        // the event with b, while an unchanged id raises nothing.
        var previousId = _authId;
        Adopt(response);
        if (_authId != previousId)
            Log.Guard(OnAuthIDChangedAfterAlias, _authId);
        // Added only after a success, so a failed link is tried again on the next call.
        SavedAliases.Add(id);
        _cache?.SetObject(SAVED_ALIASES, SavedAliases);
        return response;
    }

    /// <summary>
    /// The id stays, so the next Auth logs in with the same one.
    /// </summary>
    public void ClearToken()
    {
        _authToken = "";
        Forget(AUTH_TOKEN);
    }

    /// <summary>
    /// With no id stored, the next Connect falls back to the device identifier, unless the settings
    /// override the login.
    /// </summary>
    public void ClearID()
    {
        _authId = "";
        Forget(AUTH_ID);
    }

    /// <summary>The stored list stays as it is.</summary>
    public void ClearAliases() => SavedAliases = [];

    /// <summary>
    /// Only for successful responses: a failed one may carry an empty id or token, which would
    /// overwrite the stored pair.
    /// </summary>
    private void Adopt(QorAuthResponse response)
    {
        (_authToken, _authId) = (response.token, response.userId);
        _cache?.SetString(AUTH_TOKEN, _authToken);
        _cache?.SetString(AUTH_ID, _authId);
    }

    private void Forget(string key)
    {
        _cache?.DeleteKey(key);
        _cache?.Save();
    }
}
