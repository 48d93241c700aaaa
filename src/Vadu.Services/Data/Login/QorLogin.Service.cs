/*
 * Runs the login as a start-up service. Init starts AsyncInit without waiting for it; AsyncInit
 * lets Connect fetch the cache, settings and credentials, has AuthenticateSilently log in where
 * that is wanted, and announces the outcome through OnInitialized. Connect fills the client,
 * cache, id and token that Auth and Alias work with, so it must come before them.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using static Vadu.Services.Data.Login.DataCacheKeys_QorLogin;

namespace Vadu.Services.Data.Login;

public sealed partial class QorLogin : IService, IServiceAwaited, IServiceWithDependencies, IServiceTimeoutOverride
{
    private ServiceStatus _status = ServiceStatus.NOT_STARTED;
    private QorLoginSettings _settings = new();

    public event Action<IService, ServiceStatus>? OnInitialized;

    public bool IsInitialized => _status == ServiceStatus.SUCCESS;

    /// <summary>None: the registry's would expire together with the login's own and call it a failure.</summary>
    public int InitTimeoutDelay => -1;

    public IReadOnlyList<Type> GetDependencyClasses() => [typeof(DataCacheLocal), typeof(IdentityManager)];

    public ServiceStatus Init()
    {
        // AsyncInit runs synchronously up to its first unfinished await, so the status returned is
        // final when no login has to be waited for, and IN_PROGRESS otherwise.
        AsyncInit().HandleBackgroundException();
        return _status;
    }

    public async Task<ServiceStatus> AsyncInit()
    {
        // A successful start is not repeated, but a failed one can be run again.
        if (IsInitialized)
            return _status;

        _status = ServiceStatus.IN_PROGRESS;
        // Evaluated from left to right: a failed Connect stops everything, and with the login
        // turned off or no server set, start-up succeeds without a request.
        var success = Connect() && (!_settings.TarvexAuthAtInit || !_client.HasServer || await AuthenticateSilently());
        _status = success ? ServiceStatus.SUCCESS : ServiceStatus.FAILURE;
        OnInitialized?.Invoke(this, _status);
        return _status;
    }

    public void ResetService()
    {
        // Clears memory only. The stored id and token stay in the cache, where the next Connect
        // finds them.
        _authToken = _authId = "";
        _status = ServiceStatus.NOT_STARTED;
    }

    private bool Connect()
    {
        _cache = ServicesManager.Instance?.GetService<DataCacheLocal>();
        var identity = ServicesManager.Instance?.GetService<IdentityManager>();
        var settings = Settings.Load<QorLoginSettings>(QorLoginSettings.SETTINGS_RESOURCE_PATH);
        if (_cache is null || identity is null || settings is null)
        {
            var missing = (_cache is null ? "DataCacheLocal, " : "") + (identity is null ? "IdentityManager" : "");
            QorLog.Error(LogEmitterId, $"Missing {(missing.Length > 0 ? missing : "settings object")}");
            return false;
        }

        _settings = settings;
        _client = new QorLoginAPIClient(settings.BaseUrl);
        SavedAliases = _cache.GetObject<List<string>>(SAVED_ALIASES) ?? [];
        if (!settings.TryOverrideAuth(out _authId, out _authToken))
        {
            // Fills in the device identifier only when no id is stored, so an id that Adopt saved
            // from the backend is kept.
            if (_cache.GetString(AUTH_ID).Length == 0)
                _cache.SetString(AUTH_ID, identity.DeviceIdentifier);
            (_authId, _authToken) = (_cache.GetString(AUTH_ID), _cache.GetString(AUTH_TOKEN));
        }

        return true;
    }

    /// <summary>Whether start-up may call it a success. Both logins share one time-out, and run on after it.</summary>
    private async Task<bool> AuthenticateSilently()
    {
        // A fixed point in time, not a span per login: with 10 seconds allowed and 4 spent on
        // Auth, the platform sign-in has about 6 left.
        var deadline = Time.RealElapsed + _settings.AuthTimeoutSeconds;
        var auth = Auth();
        // A late or failed login also skips the platform sign-in.
        if (!await EndsBy(auth, deadline) || !(await auth).success)
            return !_settings.FailInitIfAuthFails;
        // A false flag, left by Remember after a failed sign-in, skips the platform without
        // failing the start.
        if (!_settings.ThirdPartyLoginAtInit || _cache?.GetBool(LOGGED_IN_THIRD_PARTY, true) is false)
            return true;

        var signIn = LoginThirdParty();
        return (await EndsBy(signIn, deadline) && await signIn) || !_settings.FailInitIfThirdPartyLoginFails;
    }

    private static async Task<bool> EndsBy(Task task, double deadline)
    {
        if (await task.EndsWithin((int)((deadline - Time.RealElapsed) * 1000)))
            return true;

        // Nobody awaits the task after a time-out, so its exceptions are handed over here.
        task.HandleBackgroundException();
        return false;
    }
}
