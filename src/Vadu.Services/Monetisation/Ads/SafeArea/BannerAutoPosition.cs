using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Monetisation.Ads.Configuration;

namespace Vadu.Services.Monetisation.Ads.SafeArea;

/// <summary>Keeps a child of a full-screen widget over the banner's strip, by default at the settings' edge.</summary>
public sealed class BannerAutoPosition(BannerPosition? position = null) : Behaviour
{
    private const float WidthShare = 0.95f;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (Node is not Widget strip)
            return;

        var isAtTop = (position ?? AdsConfigProvider.Instance.BannerPosition) == BannerPosition.TOP;
        (strip.AnchorX, strip.AnchorY) = (0.5f, isAtTop ? 1 : 0);
        strip.Width = Screen.Width * WidthShare;
        strip.Height = BannerSafeAreaContainer.BannerHeight / Screen.PixelsPerUnit;
    }
}
