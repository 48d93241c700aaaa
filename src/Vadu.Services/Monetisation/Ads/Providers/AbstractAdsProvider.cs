namespace Vadu.Services.Monetisation.Ads.Providers;

/// <summary>A source of ads. It reports failures as statuses, never as faulted tasks.</summary>
public abstract class AbstractAdsProvider
{
    public abstract string Name { get; }

    /// <summary>True once the initialisation has ended, whatever its outcome.</summary>
    public abstract bool IsReady { get; }

    /// <summary>Must complete in every case, for start-up waits on it. Later calls share the first outcome.</summary>
    public abstract Task<bool> Init(AdsManager managerInstance);

    /// <summary>Called before <see cref="Init"/>, and again at each change.</summary>
    public abstract void SetUserConsent(bool consent);

    public abstract bool IsInterstitialIdSetup();
    public abstract bool IsRewardedIdSetup();
    public abstract bool IsBannerIdSetup();

    public abstract bool IsInterstitialReady();
    public abstract bool IsRewardedReady();
    public abstract bool IsBannerReady();

    public abstract Task<AdResponse> LoadInterstitial();
    public abstract Task<AdResponse> LoadRewarded();
    public abstract Task<AdResponse> LoadBanner();

    /// <summary>Completes when the ad has closed.</summary>
    public abstract Task<AdResponse> DisplayInterstitial();

    /// <summary>Completes when the ad has closed and its reward has been decided.</summary>
    public abstract Task<AdResponse> DisplayRewarded();

    /// <summary>Completes when the banner is on screen.</summary>
    public abstract Task<AdResponse> DisplayBanner();

    public abstract Task<AdResponse> HideBanner();

    public abstract AbstractAdMechanism GetAdMechanism(AD_TYPE adType);
}
