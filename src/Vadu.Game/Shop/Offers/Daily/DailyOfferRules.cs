using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Transactions;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Offers.Daily;

/// <summary>The daily row as the player meets it: its items, its countdown, and the price of a redraw.</summary>
public sealed class DailyOfferRules(
    GameConfigService config,
    GameProgressionService progression,
    CurrencyManager wallet,
    EventDispatcher bus,
    ITimeService clock)
{
    private readonly DailyOffersInfo _info = config.GetConfig<DailyOffersInfo>();
    private readonly DailyOffersProgression _record = progression.GetProgression<DailyOffersProgression>();

    public long SecondsToRenewal => _record.refreshTimeStamp - clock.TimestampSeconds;
    public bool CanRedraw => _record.refreshCount < _info.MaxRefreshTimes;

    /// <summary>The gems for the next redraw, or for the last once they are used up.</summary>
    public int RedrawPrice =>
        _info.refreshCost.ElementAtOrDefault(Math.Min(Math.Max(0, _record.refreshCount), _info.MaxRefreshTimes - 1));

    /// <summary>Readies the row for showing: renews it when that is due, and draws it when it is empty.</summary>
    public void Prepare()
    {
        if (!RenewIfDue() && _record.OfferCount == 0)
            bus.Raise(new GetNewDailyOffersEvent());
    }

    /// <summary>To be asked every frame while the row is shown; true when its items were replaced.</summary>
    public bool RenewIfDue()
    {
        if (SecondsToRenewal > 0)
            return false;

        bus.Raise(new DailyOffersTimeOutEvent());
        return true;
    }

    /// <summary>One item for each slot, with the slot as its offer id.</summary>
    public List<ShopItemInfo> GetItems() => [.. _record.ActiveOffersSlots.Zip(_record.Offers, ToItem)];

    /// <summary>False when no redraw is left or the gems fall short.</summary>
    public bool TryRedraw()
    {
        var price = RedrawPrice;
        if (!CanRedraw || !wallet.Contains(EResourceType.hardcurrency, price))
            return false;

        bus.Raise(new GetNewDailyOffersEvent());
        wallet.UpdateResource(EResourceType.hardcurrency, -price, "DailyOffers", false);
        return true;
    }

    /// <summary>Buys a slot without asking; false when it is already bought or the gems fall short.</summary>
    public bool TryBuy(int slot)
    {
        if (_record.IsOfferPurchased(slot) || GetItems().Find(offer => offer.offerId == slot) is not { } item)
            return false;

        new DefaultTransactionProcessor(item).PerformTransaction(sold =>
        {
            if (sold)
                bus.Raise(new PurchaseDailyOfferEvent(item));
        });
        return _record.IsOfferPurchased(slot);
    }

    private static ShopItemInfo ToItem(int slot, OfferProgInfo offer)
    {
        var resource = offer.resourceType.ToString();
        var type = offer.resourceType == EResourceType.cash ? ERewardType.Cash : ERewardType.Resource;
        var cost = slot == DailyOffersController.FreeSlot
            ? ShopCostModel.Cash(offer.cost)
            : ShopCostModel.Gems(offer.cost);
        return new(resource, slot, [new(type, resource, offer.rewardAmount)], cost, EItemType.Offer);
    }
}
