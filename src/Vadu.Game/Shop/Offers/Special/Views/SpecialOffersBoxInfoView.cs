using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Special.Views;

/// <summary>Stands in for a pack that is sold or over, and counts down to the next.</summary>
public sealed class SpecialOffersBoxInfoView : Widget
{
    private const int NightPreset = 2;

    public SpecialOffersBoxInfoView(long seconds, Action callback)
    {
        // With no pack to wait for, the block would be loaded again in every frame.
        var countdown = new OfferCountdown(OfferCountdown.Spelled, 56).Start(Math.Max(1, seconds), callback);
        var news = Ui.Column(
            Ui.Text(Theme.Banner with { Size = 64 }, "OFFER_NEXT_PACK"),
            countdown.AtLeast(480).AlignX(0));
        var row = Ui.Row(Ui.Icon("parcel_parachute", 300).Bobbing(), news).Centered().Spaced(Theme.Pad);
        Add(new OfferScenery(ShopBackgroundPreset.WithId(NightPreset), row).Tall(400));
    }
}
