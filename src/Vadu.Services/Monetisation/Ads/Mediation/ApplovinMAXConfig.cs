using Vadu.Services.Monetisation.Ads.Providers;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>The mediation bridge's key and ad units. A type of ad without a unit is never loaded.</summary>
public sealed class ApplovinMAXConfig() : MediationConfigTemplate(ProviderName)
{
    public const string ProviderName = "AppLovinMAX";

    public string sdkKey = "";
    public string androidRewardedVideoId = "";
    public string androidInterstitialVideoId = "";
    public string androidBannerId = "";

    /// <summary>Opens the mediation debugger as soon as the SDK has started.</summary>
    public bool displayIntegrationHelper;
}
