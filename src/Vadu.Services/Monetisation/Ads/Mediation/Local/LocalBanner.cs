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
            Ui.Pill(Theme.Orange, Ui.Text(Theme.OnButton, "ADS_STAND_IN")).Pad(40, 20),
            Ui.Title("ADS_CARD_TITLE"));
        Add(new Box(background, default, text.Spaced(Theme.WideGap).Centered()))
            .Attach(new BannerAutoPosition(position));
    }
}
