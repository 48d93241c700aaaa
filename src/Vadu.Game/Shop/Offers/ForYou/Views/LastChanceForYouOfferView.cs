using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

/// <summary>Sells an offer once more after its time has run out. However it closes, the offer is gone.</summary>
public sealed class LastChanceForYouOfferView : AForYouPopupView<LastChanceForYouOfferView.Config>
{
    // It comes unasked, and a click meant for the colony must not throw the offer away.
    public LastChanceForYouOfferView()
        : base("OFFER_LAST_CHANCE", "clock") => Dialog.ClosesOnBackdrop = false;

    protected override void Initialize() => Present(
        config.shopController.ForYouOffers.GetItem(config.offer.Id),
        item => new ForYouOfferLastChanceItemView(item, onDecline: Hide));

    protected override void OnHideStarted()
    {
        base.OnHideStarted();
        if (WasPresented)
            Events.Raise(new DiscardedForYouOfferEvent(config.offer.Id, ForYouOfferProgression.Gone));
    }

    public sealed class Config(ForYouOfferConfig row, ShopController shop)
        : ViewConfig<LastChanceForYouOfferView>(isReusable: false)
    {
        public ForYouOfferConfig offer => row;

        public ShopController shopController => shop;
    }
}
