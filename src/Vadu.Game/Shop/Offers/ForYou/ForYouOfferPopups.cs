/*
 * Turns the offer controller's two announcements into popups. The constructor subscribes to them
 * and Dispose must undo it. A new offer is pushed at once, while a last chance first passes a
 * guard, since its announcement repeats.
 */
using Vadu.Game.Shop.Offers.ForYou.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Offers.ForYou;

/// <summary>Opens the popups that the for-you offers announce.</summary>
internal sealed class ForYouOfferPopups : IDisposable
{
    private readonly ShopController _shop;
    private bool _isLoadingLastChance;
    private AUIView? _lastChance;

    public ForYouOfferPopups(ShopController shop)
    {
        _shop = shop;
        _shop.ForYouOffers.NewOfferAnnounced += ShowNewOffer;
        _shop.ForYouOffers.LastChanceAnnounced += ShowLastChance;
    }

    private static UIService Screens => ServicesManager.Require<UIService>();

    public void Dispose()
    {
        _shop.ForYouOffers.NewOfferAnnounced -= ShowNewOffer;
        _shop.ForYouOffers.LastChanceAnnounced -= ShowLastChance;
    }

    private void ShowNewOffer(ForYouOfferConfig offer) =>
        Screens.PushPopup(new NewForYouOfferView.Config(offer, _shop));

    // A last chance is announced at every update, and a second popup would sell the offer twice.
    private void ShowLastChance(ForYouOfferConfig offer)
    {
        // The flag covers the wait for the push, when _lastChance does not yet hold the new view;
        // the popup list covers the time that the view is open.
        if (!_isLoadingLastChance && !Screens.Popups.Contains(_lastChance))
            LoadLastChance(offer).HandleBackgroundException();
    }

    private async Task LoadLastChance(ForYouOfferConfig offer)
    {
        _isLoadingLastChance = true;
        try
        {
            _lastChance = await Screens.PushPopupAsync<AUIView>(new LastChanceForYouOfferView.Config(offer, _shop));
        }
        finally
        {
            // Resets after a failed push too, so that the next announcement can try again.
            _isLoadingLastChance = false;
        }
    }
}
