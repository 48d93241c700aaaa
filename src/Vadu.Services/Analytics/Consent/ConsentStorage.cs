/*
 * Keeps one number for each purpose, in memory and in the local cache. Init loads them and has to
 * run first: before it, optional purposes count as refused, and FromDictionary would replace the
 * stored answers with the new ones alone. FromDictionary merges, stores and then raises the event.
 * Whether the player has been asked at all is stored under a separate key.
 */
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Consent;

/// <summary>Keeps the player's answer for each purpose of data processing, and tells others what is allowed.</summary>
public sealed class ConsentStorage : IService
{
    public const string AnsweredKey = "consent_first_install";
    private const string AnswersKey = "consent_key_cache";

    private Dictionary<string, int> _answers = [];

    /// <summary>
    /// PurposeConfig builds its text keys from these numbers: DebugMaintain is 0 and gives
    /// PURPOSE_1_TITLE. A changed order would put the wrong texts beside the purposes.
    /// </summary>
    public enum ConsentKeys
    {
        DebugMaintain,
        FirstPartyAnalytics,
        ThirdPartyAnalytics,
        InAppMonetisation,
        UserAcquisition,
        RevenueAttribution,
        InstallAttribution,
        ProductFunctionality,
    }

    public event Action? OnUserConsentChanged;

    public IReadOnlyDictionary<string, int> Answers => _answers;

    private DataCacheLocal Cache => field ??= ServicesManager.Require<DataCacheLocal>();

    /// <summary>
    /// These texts are the keys of the stored answers, so an answer saved under a text that is
    /// later changed is no longer found.
    /// </summary>
    public static string? ConvertConsentKeys(ConsentKeys key) => key switch
    {
        ConsentKeys.DebugMaintain => "debug_maintain",
        ConsentKeys.FirstPartyAnalytics => "first_party_analytics",
        ConsentKeys.ThirdPartyAnalytics => "third_party_analytics",
        ConsentKeys.InAppMonetisation => "in_app_monetisation",
        ConsentKeys.UserAcquisition => "user_acquisition_performance_opti",
        ConsentKeys.RevenueAttribution => "revenue_attribution",
        ConsentKeys.InstallAttribution => "install_attribution",
        ConsentKeys.ProductFunctionality => "product_functionality",
        _ => null,
    };

    public ServiceStatus Init()
    {
        try
        {
            _answers = Cache.GetDictionary<string, int>(AnswersKey) ?? [];
        }
        catch (Exception exception)
        {
            // Start-up goes on without the answers: optional purposes are then refused until the
            // player answers again.
            Log.Warning($"[ConsentStorage] The stored answers cannot be read: {exception.Message}");
            _answers = [];
        }

        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
    }

    public bool NeedsStartPopup() => !GetFirstDisplay();

    public bool GetFirstDisplay() => Cache.GetBool(AnsweredKey);

    public void SetFirstDisplay() => Cache.SetBool(AnsweredKey, true);

    /// <summary>Merges new answers into the stored ones. An answer above 0 is a yes.</summary>
    public void FromDictionary(IReadOnlyDictionary<string, int> newConsentMap)
    {
        // With a stored 1 for one purpose and a new 0 for another, both remain; for the same
        // purpose the new 0 wins.
        _answers.Add(newConsentMap, replace: true);
        Cache.SetDictionary(AnswersKey, _answers);
        // Raised last, so that a listener that calls GetConsent gets the new answers.
        Log.Guard(OnUserConsentChanged);
    }

    public string GetJson() => Json.Write(new DataCacheLocal.DictionaryCache<string, int>(_answers));

    public bool GetConsent(ConsentKeys key) => GetConsent(ConvertConsentKeys(key));

    /// <summary>An optional purpose needs the player's yes; the others are always allowed.</summary>
    public bool GetConsent(string? key) => key is null
        ? throw new NullReferenceException("key parameter cannot be null.")
        : !IsOptional(key) || _answers.GetValueOrDefault(key) > 0;

    internal static bool IsOptional(string key) =>
        key == ConvertConsentKeys(ConsentKeys.ThirdPartyAnalytics)
        || key == ConvertConsentKeys(ConsentKeys.InAppMonetisation);
}
