/*
 * Shows a ticket for the offer on sale with the least time left and hides itself when there is
 * none. Refresh, purchase and menu events as well as the ticket's own countdown all lead to
 * SetUpOffer, which picks the offer anew. _shownOfferId remembers the pick, so the ticket is
 * rebuilt only when the offer changes. A click runs the action given to the constructor.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

/// <summary>The HUD's button for the offer that ends first. It takes no room while none is on sale.</summary>
public sealed class ForYouOfferHudView : Widget
{
    private readonly ForYouOffersController _offers = ServiceLocator.Require<ShopController>().ForYouOffers;
    private readonly Action _onClick;
    private int _shownOfferId = ShopItemInfo.NoOffer;

    public ForYouOfferHudView(Action onClick)
    {
        _onClick = onClick;
        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<RefreshForYouOffersEvent>(events, _ => SetUpOffer());
        this.Listen<PurchaseForYouOfferEvent>(events, _ => SetUpOffer());
        this.Listen<ShowMainMenuButtonsEvent>(events, _ => SetUpOffer());
        SetUpOffer();
    }

    private void SetUpOffer()
    {
        // An offer can stay on sale with 0 seconds left until the controller's next update, and
        // without the filter it would win. Of offers with 300 and 90 seconds, the second is taken;
        // an empty list gives null.
        var item = _offers.GetItemsOnSale().Where(item => item.secondsDuration > 0).MinBy(item => item.secondsDuration);
        var offerId = item?.offerId ?? ShopItemInfo.NoOffer;
        Active = item is not null;
        // The same offer keeps its ticket and the countdown that runs in it.
        if (offerId == _shownOfferId)
            return;

        _shownOfferId = offerId;
        DestroyChildren();
        if (item is not null)
            Add(Ui.Clickable(Ticket(item), _onClick));
    }

    private OfferScenery Ticket(ShopItemInfo item)
    {
        var preset = AForYouItemView.PresetOf(item.offerId);
        // At zero the ticket calls SetUpOffer, which moves on to the next offer or hides the
        // button.
        var timer = new OfferCountdown(OfferCountdown.Short, Theme.Tag.Size).Start(item.secondsDuration, SetUpOffer);
        var words = Ui.Column(Ui.Text(Theme.Outlined with { Size = 36 }, item.title), timer.AlignX(0)).Spaced(8);
        var discount = OfferCard.Discount(item.valueLabel, least: 1, Theme.Tag.Size);
        return new OfferScenery(
            preset,
            Ui.Row(Ui.Icon(preset.Parcel, 136).Beckoning(), words).Pad(new Insets(12, 28, 12, 12)),
            discount.PinCenter(Anchor.BottomRight, -Theme.Gap, Theme.Gap))
        { Border = (Theme.Ink, 6) };
    }
}
