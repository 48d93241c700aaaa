/*
 * Builds the card of one daily offer from the first reward of its item. A completed transaction
 * does not mark the card directly: it raises PurchaseDailyOfferEvent, the controller records the
 * slot, and the update event that follows makes the card read its state again.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Game.Shop.Rewards;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Daily.Views;

/// <summary>One slot of the daily row. The free one wears a badge until it is taken.</summary>
public sealed class DailyOfferItemView : AOfferItemView
{
    private readonly BadgeView _badge = new();
    private readonly Showcase _top;

    public DailyOfferItemView(ShopItemInfo item)
        : base(item)
    {
        var reward = item.rewards[0];
        var amount = ShopCard.Amount("x" + Numbers.Pretty(reward.amount));
        _top = ShopCard.Top(reward.PictureAddress(), reward.WalletResource.Tint(), amount).Tall(304);
        _top.Picture.Inset(Theme.Pad, Theme.Pad, 40, 80);
        var title = ShopCard.Title(reward.DisplayName());
        // Without a gain label the frame is built with one row fewer.
        var frame = Mood.GainLabel(reward.WalletResource, reward.amount, Theme.Note) is { } gain
            ? ShopCard.Frame(_top, title, gain, Till)
            : ShopCard.Frame(_top, title, Till);
        Content.AddRange(frame, _badge);
        this.Listen<DailyOffersProgressionUpdatedEvent>(Events, _ => UpdatePurchasedState());
        UpdatePurchasedState();
    }

    protected override void OnTransactionCompleted(bool completed)
    {
        if (completed)
            Events.Raise(new PurchaseDailyOfferEvent(shopItemInfo));
    }

    private void UpdatePurchasedState()
    {
        var isPurchased = ShopService.DailyOffers.IsSlotPurchased(shopItemInfo.offerId);
        // Set before the early return, so that taking the free offer also clears its badge.
        _badge.Alert(!isPurchased && shopItemInfo.cost.amount == 0);
        if (!isPurchased)
            return;

        // Nothing here undoes the dimming; after a redraw the section builds new cards instead.
        _top.Opacity = 0.45f;
        ShowPurchased();
    }
}
