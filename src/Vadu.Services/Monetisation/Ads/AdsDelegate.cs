/*
 * Defines the signatures that listeners to ad events must match: loads carry a response, starts a
 * location, and paid displays a response.
 */
namespace Vadu.Services.Monetisation.Ads;

/// <summary>The listeners of the ads layer's events.</summary>
public static class AdsDelegate
{
    public delegate void OnInterstitialLoaded(AdResponse loadingStatus);
    public delegate void OnRewardedLoaded(AdResponse loadingStatus);
    public delegate void OnBannerLoaded(AdResponse loadingStatus);

    public delegate void OnInterstitialStarted(string location);
    public delegate void OnRewardedStarted(string location);
    public delegate void OnBannerStarted(string location);

    public delegate void OnInterstitialClosed(string location, AdResponse displayStatus);
    public delegate void OnRewardedClosed(string location, AdResponse displayStatus);
    /// <summary>
    /// Has no location, unlike the other two closes.
    /// </summary>
    public delegate void OnBannerClosed(AdResponse hideStatus);

    public delegate void OnAdDisplayPaid(AdResponse adResponse);
    /// <summary>
    /// Adds the ad type, so that one event can serve several kinds; the manager's paid event has
    /// this shape.
    /// </summary>
    public delegate void OnAdTypeDisplayPaid(AD_TYPE adType, AdResponse adResponse);
}
