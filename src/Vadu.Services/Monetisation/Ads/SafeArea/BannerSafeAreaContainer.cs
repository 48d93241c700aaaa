using Vadu.Engine.UI;
using Vadu.Services.Foundation.Device;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI.SafeArea;
using Vadu.Services.Monetisation.Ads.Configuration;

namespace Vadu.Services.Monetisation.Ads.SafeArea;

/// <summary>Keeps its content clear of the banner's strip for as long as a banner can be shown.</summary>
public sealed class BannerSafeAreaContainer(params ReadOnlySpan<Widget> children) : ASafeAreaContainer(children)
{
    private BannerPosition? _bannerEdge;

    /// <summary>In pixels: the 320 by 50 or the 728 by 90 format, scaled to the window's present width.</summary>
    public static int BannerHeight => DeviceDetector.GetDeviceTypeWithoutEditor() == DeviceDetector.DEVICE_TYPE.PHONE
        ? 50 * Screen.PixelWidth / 320
        : 90 * Screen.PixelWidth / 728;

    protected override void OnCreate() => ServicesManagerEvents.OnServicesInitialized += FindBanner;

    protected override void OnDestroy() => ServicesManagerEvents.OnServicesInitialized -= FindBanner;

    protected override Rect GetSafeArea()
    {
        var strip = _bannerEdge is null || NoAdsManager.IsNoAdsEnabled() ? 0 : BannerHeight;
        var bottom = _bannerEdge == BannerPosition.BOTTOM ? strip : 0;
        return new Rect(0, bottom, Screen.PixelWidth, Screen.PixelHeight - strip);
    }

    private void FindBanner()
    {
        ServicesManagerEvents.OnServicesInitialized -= FindBanner;
        var ads = ServicesManager.Instance?.GetService<AdsManager>();
        if (ads?.Provider?.IsBannerIdSetup() == true)
            _bannerEdge = ads.AdsConfigProvider?.BannerPosition;
    }
}
