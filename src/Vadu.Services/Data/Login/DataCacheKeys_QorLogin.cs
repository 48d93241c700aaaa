using Vadu.Services.Data.Api;

namespace Vadu.Services.Data.Login;

/// <summary>The keys under which the login is kept between runs.</summary>
public static class DataCacheKeys_QorLogin
{
    public const string AUTH_ID = "TarvexAuthID";
    public const string AUTH_TOKEN = QorApiClient.PLAYER_AUTH_TOKEN_DATACACHE_KEY;
    public const string SAVED_ALIASES = "AuthAliases";
    public const string LOGGED_IN_THIRD_PARTY = "AlreadyLoggedUsingThirdParty";
}
