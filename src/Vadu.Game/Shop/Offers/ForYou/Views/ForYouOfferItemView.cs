using Vadu.Engine.UI;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

/// <summary>A for-you offer on sale. When its time is up it moves to its last chance, but the card sells on.</summary>
public sealed class ForYouOfferItemView : AForYouItemView
{
    private const int LeastDiscount = 1;

    private readonly OfferCountdown _timer = new(OfferCountdown.Short);

    /// <param name="isPoster">Whether it fills a popup, rather than a row of the shop.</param>
    public ForYouOfferItemView(ShopItemInfo item, bool isPoster = false)
        : base(item)
    {
        _timer.Start(item.secondsDuration, OnTimeUp);
        Content.Add(isPoster ? Poster(LeastDiscount, Ui.Body(item.message), _timer) : Banner(item));
    }

    protected override void OnPurchased()
    {
        base.OnPurchased();
        _timer.Active = false;
    }

    protected override void OnPurchaseFxFinished()
    {
        Log.Info("Force Update for you offers");
        Events.Raise<UpdateForYouOffers>();
    }

    private Widget Banner(ShopItemInfo item)
    {
        var pitch = Ui.Lines(
            Ui.Text(Theme.Banner with { Size = 72 }, item.title),
            Ui.Text(Theme.Outlined with { Size = 38, Wraps = true }, item.message));
        var goods = Ui.Row(OfferCard.Parcel(Preset, 296), pitch.Grow(), OfferCard.Rewards(item, 160)).Spaced(24);
        var terms = OfferCard.Terms(OfferCard.Discount(item.valueLabel, LeastDiscount), _timer, Till, 336);
        return OfferCard.Banner(Preset, goods, terms, 400);
    }

    private void OnTimeUp()
    {
        _timer.Active = false;
        Events.Raise(new DiscardedForYouOfferEvent(shopItemInfo.offerId, ForYouOfferProgression.LastChance));
    }
}
