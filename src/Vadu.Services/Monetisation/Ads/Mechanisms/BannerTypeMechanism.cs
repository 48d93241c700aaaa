/*
 * Connects the banner to its provider calls and raises the matching AdsManager triggers once the
 * provider has answered. Showing goes through the funnel of the base class, while CloseAd goes
 * straight to the provider, with no permission check and no funnel events.
 */
using Vadu.Services.Monetisation.Ads.Providers;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads.Mechanisms;

/// <summary>The strip at an edge of the screen. It stays up, also behind fullscreen ads, until it is closed.</summary>
public sealed class BannerTypeMechanism(AdsManager manager, AbstractAdsProvider provider)
    : AdTypeMechanism(AD_TYPE.BANNER, manager, provider, Config.BannerLoadConfig)
{
    /// <summary>
    /// Guards new requests only; a banner that is already up stays until CloseAd is called.
    /// </summary>
    public override bool ShouldDisplay() => base.ShouldDisplay() && !NoAdsManager.IsNoAdsEnabled();

    public async Task<AdResponse> CloseAd()
    {
        var response = await Provider.HideBanner();
        AdsManager.TriggerOnBannerClosed(response);
        return response;
    }

    protected override bool IsProviderAdLoaded() => Provider.IsBannerReady();

    protected override async Task<AdResponse> LoadFromProvider()
    {
        var response = await Provider.LoadBanner();
        AdsManager.TriggerOnBannerLoaded(response);
        return response;
    }

    protected override async Task<AdResponse> DisplayAdFromProvider(AdFunnel funnel)
    {
        var response = await Provider.DisplayBanner();
        AdsManager.TriggerOnBannerStarted(funnel.Location);
        return response;
    }
}
