/*
 * Stands in for an SDK's banner by putting a LocalBanner on screen. Create and SetBackgroundColor
 * only store values that Show reads when it builds the strip, so they must come first to have an
 * effect. Reports go out through Later, after the call has returned.
 */
using Vadu.Services.Monetisation.Ads.Configuration;

namespace Vadu.Services.Monetisation.Ads.Mediation.Local;

/// <summary>Shows and hides a <see cref="LocalBanner"/>.</summary>
internal sealed class LocalBannerFormat : IBannerFormat
{
    private BannerPosition _position;
    private Color _background;
    private LocalBanner? _banner;

    public IAdListener? Listener { private get; set; }

    public void Create(string adUnitId, BannerPosition position)
    {
        _position = position;
        LocalMediationSdk.Later(() => Listener?.OnLoaded(Describe(adUnitId)));
    }

    public void SetBackgroundColor(string adUnitId, Color color) => _background = color;

    public void Show(string adUnitId)
    {
        // A banner that is already up is kept, yet the display is reported again.
        _banner ??= Overlays.Show(new LocalBanner(_position, _background));
        LocalMediationSdk.Later(() => Listener?.OnDisplayed(Describe(adUnitId)));
    }

    public void Hide(string adUnitId)
    {
        _banner?.Destroy();
        _banner = null;
        LocalMediationSdk.Later(() => Listener?.OnHidden(Describe(adUnitId)));
    }

    private static AdInfo Describe(string adUnitId) =>
        new(adUnitId, nameof(AD_TYPE.BANNER), LocalMediationSdk.NetworkName);
}
