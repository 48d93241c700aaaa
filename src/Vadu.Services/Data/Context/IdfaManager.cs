/*
 * Combines the bridge's answers with the last good ones in the local cache. GetIdfa and
 * GetUserConsent each ask the bridge, store a usable answer and otherwise return the stored one.
 * AsyncInit calls both and reports the results to analytics; Init only says that work is in
 * progress.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Context;

/// <summary>The advertising identifier and the tracking consent; the last good ones when the system has none.</summary>
public sealed class IdfaManager(IAdvertisingIdSource source) : IService, IServiceAwaited, IServiceTimeoutOverride
{
    private const string ConsentKey = "IDFA_CONSENT_ANSWERED";
    private const string IdfaKey = "IDFA_VALUE";

    private readonly IdfaBridge _bridge = new(source);

    public IdfaManager()
        : this(new NoAdvertisingId())
    {
    }

    public int InitTimeoutDelay => -1;

    private static DataCacheLocal Cache => ServicesManager.Require<DataCacheLocal>();

    public ServiceStatus Init() => ServiceStatus.IN_PROGRESS;

    public Task<ServiceStatus> AsyncInit()
    {
        // Must be read before GetUserConsent, which may write this very key. An undecided consent
        // is not stored, so the two events go out again at the next start.
        var answeredBefore = Cache.HasDataKey(ConsentKey);
        var (consent, idfa) = (GetUserConsent().ToString(), GetIdfa());
        if (!answeredBefore)
        {
            DataAnalytics.Send("idfa consent shown");
            DataAnalytics.Send("idfa consent response", new() { ["consent"] = consent, ["idfa"] = idfa });
        }

        DataAnalytics.SetUserProperty("idfa consent", consent);
        DataAnalytics.SetUserProperty("idfa", idfa);
        return Task.FromResult(ServiceStatus.SUCCESS);
    }

    public void ResetService()
    {
    }

    public string GetIdfa()
    {
        var idfa = _bridge.GetIdfa();
        // With nothing stored, the unusable identifier itself is returned, so callers can get the
        // all-zero or error text.
        if (IsDefaultIdfa(idfa) || idfa == IdfaBridge.EngineErrorIdfa)
            return Cache.GetString(IdfaKey, idfa);

        Cache.SetString(IdfaKey, idfa);
        return idfa;
    }

    public USER_CONSENT GetUserConsent()
    {
        var consent = _bridge.GetUserConsent();
        // Takes in the errors, NotSubmitted and NotDetermined, -3 to 0, so a failed query does not
        // overwrite a stored answer of 2 or 3.
        if (consent < USER_CONSENT.Restricted)
            return (USER_CONSENT)Cache.GetInt(ConsentKey, (int)USER_CONSENT.NotDetermined);

        Cache.SetInt(ConsentKey, (int)consent);
        return consent;
    }

    /// <summary>Whether ad tracking is limited, which is anything short of allowed.</summary>
    public bool IsUserLat() => _bridge.IsUserLat();

    public bool IsDefaultIdfa(string? idfa) => idfa is null or "" or IdfaBridge.DefaultIdfa;
}
