/*
 * Presents an offer on sale as a poster card, using the popup base for the dialog and for closing
 * after a purchase.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

/// <summary>Presents an offer that is on sale. Closing it changes nothing.</summary>
public sealed class NewForYouOfferView() : AForYouPopupView<NewForYouOfferView.Config>("OFFER_NEW", "gift")
{
    /// <summary>
    /// The item is built now, so its remaining time is current. Present shows no card if it is
    /// null.
    /// </summary>
    protected override void Initialize() => Present(
        config.shopController.ForYouOffers.GetItem(config.offer.Id),
        item => new ForYouOfferItemView(item, isPoster: true));

    public sealed class Config(ForYouOfferConfig row, ShopController shop)
        : ViewConfig<NewForYouOfferView>(isReusable: false)
    {
        public ForYouOfferConfig offer => row;

        public ShopController shopController => shop;
    }
}
