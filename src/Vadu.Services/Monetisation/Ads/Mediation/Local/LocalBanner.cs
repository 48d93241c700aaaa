/*
 * Builds a banner strip from a poster icon, a title and a pill on a gradient card, and places it
 * on the banner layer; the attached BannerAutoPosition is given the requested position.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.SafeArea;

namespace Vadu.Services.Monetisation.Ads.Mediation.Local;

/// <summary>The strip that takes a banner ad's place, and says so.</summary>
public sealed class LocalBanner : Canvas
{
    public LocalBanner(BannerPosition position, Color background)
        : base(Overlays.BannerLayer)
    {
        var text = Ui.Row(
            Ui.Icon("ad_poster").Sized(560, 320),
            Ui.Text(Theme.Banner, "ADS_CARD_TITLE"),
            Ui.Pill(Theme.Orange, Ui.Text(Theme.OnButton, "ADS_STAND_IN")).Pad(40, 20));
        var card = new Box(Theme.Night, Theme.CardRadius, text.Spaced(Theme.Pad).Centered())
        {
            GradientEnd = Theme.Shade(Theme.Violet),
            Clips = true,
        };
        // The caller's colour lies behind the card and shows in the padding around it.
        Add(new Box(background, default, card).Pad(Theme.Gap))
            .Attach(new BannerAutoPosition(position));
    }
}
