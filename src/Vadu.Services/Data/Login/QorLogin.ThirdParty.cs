/*
 * Signs the player in to the device's games platform and links that account to the login.
 * LoginThirdParty starts a sign-in or joins the running one; SignIn asks GamesPlatform, and
 * Remember stores whether it worked, which AuthenticateSilently reads at the next start. After a
 * fresh success Alias sends the account's id to the backend. Once User is set, further sign-ins
 * end at once as AlreadyLoggedIn.
 */
using Vadu.Services.Foundation.Logging;
using static Vadu.Services.Data.Login.DataCacheKeys_QorLogin;

namespace Vadu.Services.Data.Login;

public sealed partial class QorLogin
{
    private const string UnavailableId = "Unavailable Player Identification";

    private static readonly UserProfile PlaceholderUser = new("1000", "Placeholder");

    private Task<LoginNativeResult>? _signIn;

    public event Action<QorUser>? OnThirdPartyLoginSuccess;

    public event Action<string>? OnThirdPartyLoginError;

    public IGamesPlatform GamesPlatform { get; set; } = new NoGamesPlatform();

    /// <summary>Lasts for the process only.</summary>
    public QorUser? User { get; private set; }

    public bool IsLogged => User is not null;

    public bool IsLoggedThirdParty() => IsLogged;

    /// <summary>
    /// The methods are bit flags: a setting of 12 enables GameCenter (4) and GooglePlayServices
    /// (8), a setting of 8 only the latter.
    /// </summary>
    public bool IsThirdPartyLoginMethodEnabled(ThirdPartyLoginMethod method) =>
        (_settings.AvailableThirdPartyLoginMethods & method) != 0;

    public Task<bool> LoginNative() => LoginThirdParty();

    /// <summary>Signs in to the games platform. Whether the alias can be linked does not change the answer.</summary>
    public async Task<bool> LoginThirdParty(
        ThirdPartyLoginMethod method = ThirdPartyLoginMethod.GooglePlayServices, bool autoAlias = true)
    {
        // Overlapping callers share one running sign-in, whichever method it was started with. A
        // completed one is replaced.
        if (_signIn is not { IsCompleted: false })
            _signIn = SignIn(method);

        var result = await _signIn;
        // Only a fresh success links the account; AlreadyLoggedIn skips this and still returns
        // true.
        if (result is LoginNativeResult.Success && autoAlias && User is { } user)
            await Alias(user.id);
        return result is not LoginNativeResult.Failed;
    }

    private async Task<LoginNativeResult> SignIn(ThirdPartyLoginMethod method)
    {
        if (User is not null)
            return Remember(LoginNativeResult.AlreadyLoggedIn);
        if (!IsThirdPartyLoginMethodEnabled(method))
        {
            QorLog.Warning(LogEmitterId, $"SubLoginNative - {method} not enabled !");
            return Remember(LoginNativeResult.Failed);
        }

        var (profile, info) = await GamesPlatform.SignIn(method);
        // This comparison and the next are false for a null profile, which falls through to the
        // last check and is declined with the platform's own reason.
        if (profile?.Id == UnavailableId)
            return Decline(UnavailableId);
        // Records compare by value, so a profile with this id and name matches whichever instance
        // it is.
        if (profile == PlaceholderUser)
            return Decline("The platform answered with its debug user");
        if (profile is null)
            return Decline(info);

        // Set before the event, so that its handlers already see IsLogged as true.
        User = new QorUser(GamesPlatform, profile);
        Log.Guard(OnThirdPartyLoginSuccess, User);
        return Remember(LoginNativeResult.Success);
    }

    private LoginNativeResult Decline(string info)
    {
        QorLog.Warning(LogEmitterId, $"SubLoginNative - Failed, info: {info}");
        Log.Guard(OnThirdPartyLoginError, info);
        return Remember(LoginNativeResult.Failed);
    }

    // A player who declined once is not asked again at the next start.
    private LoginNativeResult Remember(LoginNativeResult result)
    {
        _cache?.SetBool(LOGGED_IN_THIRD_PARTY, result is not LoginNativeResult.Failed);
        return result;
    }
}
