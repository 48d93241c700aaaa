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
        Content.Add(isPoster ? Poster(item) : Banner(item));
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

    private Widget Poster(ShopItemInfo item) => Ui.Column(
        OfferCard.Poster(item, Preset, LeastDiscount),
        Ui.Body(item.message).Centered(),
        Ui.Row(_timer, Till.Wide(560)).Centered().Spaced(Theme.WideGap)).Spaced(Theme.WideGap);

    private Widget Banner(ShopItemInfo item)
    {
        var pitch = Ui.Lines(
            Ui.Text(Theme.Banner with { Size = 72 }, item.title),
            Ui.Text(Theme.Outlined with { Size = 38, Wraps = true }, item.message));
        var discount = OfferCard.Discount(item.valueLabel, LeastDiscount);
        var terms = Ui.Column(discount.AlignX(0.5f), _timer.AlignX(0.5f), Till).Centered().Wide(336);
        var row = Ui.Row(OfferCard.Parcel(Preset, 296), pitch.Grow(), OfferCard.Rewards(item, 160), terms);
        return new OfferScenery(Preset, row.Spaced(24)).Tall(400).Pad(Theme.WideGap, Theme.Gap);
    }

    private void OnTimeUp()
    {
        _timer.Active = false;
        Events.Raise(new DiscardedForYouOfferEvent(shopItemInfo.offerId, ForYouOfferProgression.LastChance));
    }
}
