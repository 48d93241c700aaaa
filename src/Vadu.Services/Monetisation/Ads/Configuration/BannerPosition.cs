namespace Vadu.Services.Monetisation.Ads.Configuration;

/// <summary>The edge of the screen that holds the banner.</summary>
public enum BannerPosition
{
    BOTTOM = 0,
    TOP = 1,
}
