namespace Vadu.Services.Monetisation.Ads;

/// <summary>The kinds of ad. The numbers are stored with the display counts.</summary>
public enum AD_TYPE
{
    REWARDED = 0,
    INTERSTITIAL = 1,
    BANNER = 2,

    /// <summary>Reserved for promoting other apps; nothing serves it.</summary>
    CROSS_PROMO = 3,
}
