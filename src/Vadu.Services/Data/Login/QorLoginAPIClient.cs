using Vadu.Services.Data.Api;

namespace Vadu.Services.Data.Login;

/// <summary>The backend's login routes.</summary>
public sealed class QorLoginAPIClient(string baseUrl) : QorApiClient
{
    public override string BaseUrl => baseUrl;

    public Task<QorApiResponse<AuthResponse>> Auth(string authID) =>
        SendRequest<AuthResponse>(AuthType.SIGNED, "player/login", BodyOf("id", authID));

    public Task<QorApiResponse<AuthResponse>> Alias(string alias) =>
        SendRequest<AuthResponse>(AuthType.PLAYER, "alias/setup", BodyOf("alias", alias));

    public Task<QorApiResponse<TimestampData>> GetTS() => SendRequest<TimestampData>(AuthType.PUBLIC, "timestamp");

    private Dictionary<string, string> BodyOf(string name, string value)
    {
        var body = GetRequestBody();
        body.Add(name, value);
        return body;
    }

    /// <summary>
    /// Who the backend says the player is. Its text form, which a failed login logs, leaves the token out and masks the
    /// id.
    /// </summary>
    public sealed class AuthResponse
    {
        public string id = "";
        public string token = "";

        public string Id => id;

        public string Token => token;

        public override string ToString() => $"id: {Log.Mask(id)}";
    }
}
