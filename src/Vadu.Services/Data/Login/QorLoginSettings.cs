using Vadu.Services.Data.Identity;

namespace Vadu.Services.Data.Login;

/// <summary>Where the player logs in, and how much of that start-up insists on.</summary>
public sealed class QorLoginSettings
{
    public const string SETTINGS_RESOURCE_PATH = "QorLoginSettings";

    public string baseUrl = "";

    /// <summary>Takes the place of <see cref="baseUrl"/> on staff devices.</summary>
    public string devBaseUrl = "";

    public bool TarvexAuthAtInit = true;
    public int AuthTimeoutSeconds = 10;
    public bool FailInitIfAuthFails;
    public bool ThirdPartyLoginAtInit = true;
    public bool FailInitIfThirdPartyLoginFails;
    public ThirdPartyLoginMethod AvailableThirdPartyLoginMethods = (ThirdPartyLoginMethod)int.MaxValue;

    /// <summary>Uses the id and token below instead of the stored ones.</summary>
    public bool overrideAuth;

    public string overrideAuthId = "";
    public string overrideAuthToken = "";

    public string BaseUrl => (TarvexerChecker.IsTarvexer() ? devBaseUrl : baseUrl).TrimEnd('/');

    public bool TryOverrideAuth(out string authId, out string authToken)
    {
        (authId, authToken) = overrideAuth ? (overrideAuthId, overrideAuthToken) : ("", "");
        return overrideAuth;
    }
}
