/*
 * Builds one offer card and moves it from for sale to bought or out of stock. The constructor
 * chooses the state from the saved record and the remaining seconds, and starts the countdown only
 * for an offer that can still be bought. After that a completed transaction or the end of the
 * countdown closes the card through End, and an event tells the rest of the shop.
 */
using Vadu.Engine.UI;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Special.Views;

/// <summary>A special offer: its rewards and discount, for sale until it is bought or its time is up.</summary>
public sealed class ShopSpecialOfferItemView : AOfferItemView
{
    private const int LeastDiscount = 2;

    private readonly OfferCountdown _timer = new(OfferCountdown.Short);
    private readonly Widget _goods;
    private readonly Box _discount;

    public ShopSpecialOfferItemView(ShopItemInfo item, ShopSpecialOffersProgression record)
        : base(item)
    {
        var preset = PresetOf(item.offerId, record);
        var (height, rewardSize, tillWidth) = item.offerSize switch
        {
            EShopItemSizeType.Big => (440, 220, Theme.ButtonWidth),
            EShopItemSizeType.Medium => (380, 168, 320),
            _ => (360, 168, 300),
        };
        _goods = OfferCard.Rewards(item, rewardSize);
        // The parcel joins the goods in one widget, so End fades both together.
        if (item.offerSize == EShopItemSizeType.Big)
            _goods = Ui.Row(OfferCard.Parcel(preset, 360), _goods).Centered().Spaced(2 * Theme.Pad);
        _discount = OfferCard.Discount(item.valueLabel, LeastDiscount);
        Content.Add(OfferCard.Banner(preset, _goods, OfferCard.Terms(_discount, _timer, Till, tillWidth), height));

        // Purchase is checked before time, so a bought offer whose time has also run out still
        // shows as bought. End uses the timer, goods and discount, so this has to follow their
        // creation.
        if (record.IsOfferPurchased(item.offerId))
            End(isBought: true);
        else if (item.secondsDuration <= 0)
            End(isBought: false);
        else
            _timer.Start(item.secondsDuration, OnTimeUp);
    }

    protected override void OnTransactionCompleted(bool completed)
    {
        if (!completed)
            return;

        Events.Raise(new PurchaseSpecialOfferEvent(shopItemInfo));
        End(isBought: true);
    }

    /// <summary>
    /// Draws a preset only while the saved id is negative, then reads it back from the record, so a
    /// card keeps its colours when the block is rebuilt.
    /// </summary>
    private static ShopBackgroundPreset PresetOf(int offerId, ShopSpecialOffersProgression record)
    {
        if (record.GetOfferBackgroundId(offerId) < 0)
            record.SetOfferBackgroundId(offerId, Rng.Pick(ShopBackgroundPreset.All).presetId);
        return ShopBackgroundPreset.WithId(record.GetOfferBackgroundId(offerId));
    }

    private void OnTimeUp()
    {
        // The card ends before the event goes out, so listeners that look for cards still on sale
        // no longer count this one.
        End(isBought: false);
        Events.Raise<OfferExpiredEvent>();
    }

    private void End(bool isBought)
    {
        (_timer.Active, _discount.Active, _goods.Opacity) = (false, false, 0.5f);
        if (isBought)
            ShowPurchased();
        else
            ShowOutOfStock();
    }
}
