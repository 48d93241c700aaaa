using Vadu.Engine.UI;
using Vadu.Game.Core.Saving;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

/// <summary>A card of a for-you offer. It stops selling once the offer is bought, here or on another card.</summary>
public abstract class AForYouItemView : AOfferItemView
{
    protected AForYouItemView(ShopItemInfo item)
        : base(item)
    {
        Preset = PresetOf(item.offerId);
        this.Listen<PurchaseForYouOfferEvent>(Events, e =>
        {
            if (e.itemInfo.offerId == item.offerId)
                OnPurchased();
        });
    }

    protected ShopBackgroundPreset Preset { get; }

    public static ShopBackgroundPreset PresetOf(int offerId)
    {
        var record = ServiceLocator.Require<GameProgressionService>().GetProgression<ShopForYouProgression>();
        var preset = ShopBackgroundPreset.WithId(record.GetOfferBackgroundId(offerId));
        if (record.GetOfferBackgroundId(offerId) < 0)
            record.SetOfferBackgroundId(offerId, preset.presetId);
        return preset;
    }

    // A popup has no shop behind it that could scroll to the gems.
    public override void OnClick() => TryExecutePurchase(comingFromShop: GetAbove<ShopView>() is not null);

    protected virtual void OnPurchased() => ShowPurchased();

    /// <summary>The offer as a popup holds it up, with a line under it and the till beside another control.</summary>
    protected Widget Poster(int leastDiscount, Label line, Widget beside) => Ui.Column(
        OfferCard.Poster(shopItemInfo, Preset, leastDiscount),
        line.Centered(),
        Ui.Row(beside, Till.Wide(560)).Centered().Spaced(Theme.WideGap)).Spaced(Theme.WideGap);

    protected override void OnTransactionCompleted(bool completed)
    {
        if (completed)
            Events.Raise(new PurchaseForYouOfferEvent(shopItemInfo));
    }
}
