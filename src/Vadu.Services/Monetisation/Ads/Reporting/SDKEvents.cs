/*
 * Forwards what the mediation SDK reports about its ads to the analytics center that AdsEvents
 * finds. Init sets the provider name sent with each notice, and LoadTriggeredEvent sets the funnel
 * id that later notices of the same ad type reuse, so both belong before the rest.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vadu.Services.Monetisation.Ads.Reporting;

/// <summary>Reports the mediation SDK's own notices. Each load starts a new funnel for its type of ad.</summary>
internal static class SDKEvents
{
    private static readonly ProcessLocal<Dictionary<AD_TYPE, string>> FunnelIds = new(() => []);
    private static readonly ProcessLocal<string> ProviderName = new(() => "");

    public static void Init(string providerName) => ProviderName.Value = providerName;

    public static void LoadTriggeredEvent(AD_TYPE type)
    {
        // Replaced before sending, so the load's own notice already has the new id. Notices of
        // this type that arrive afterwards take it too.
        FunnelIds.Value[type] = Guid.NewGuid().ToString("N");
        Send(type, "load_triggered", []);
    }

    public static void OnLoadSuccessEvent(AD_TYPE type, Parameters ad) => Send(type, "load_success", ad);

    public static void OnLoadFailedEvent(AD_TYPE type, Parameters error) => Send(type, "load_failed", error);

    public static void DisplayTriggeredEvent(AD_TYPE type) => Send(type, "display_triggered", []);

    public static void OnDisplayStartedEvent(AD_TYPE type, Parameters ad) => Send(type, "display_started", ad);

    public static void OnDisplayClickedEvent(AD_TYPE type, Parameters ad) => Send(type, "display_clicked", ad);

    public static void OnDisplayPaidEvent(AD_TYPE type, Parameters ad) => Send(type, "display_paid", ad);

    public static void OnDisplayRewardedEvent(AD_TYPE type, Parameters ad) => Send(type, "display_rewarded", ad);

    public static void OnDisplaySuccessEvent(AD_TYPE type, Parameters ad) => Send(type, "display_success", ad);

    public static void OnDisplayFailedEvent(AD_TYPE type, Parameters error) => Send(type, "display_failed", error);

    /// <summary>
    /// Writes into the caller's dictionary and overwrites these three keys if present. The funnel
    /// id is empty when no load of the type has been reported.
    /// </summary>
    private static void Send(AD_TYPE type, string notice, Parameters parameters)
    {
        parameters["ad_type"] = type;
        parameters["funnel_id"] = FunnelIds.Value.GetValueOrDefault(type, "");
        parameters["provider_name"] = ProviderName.Value;
        AdsEvents.Center?.SendEvent("sdk_" + notice, 1, parameters);
    }
}
