using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Game.Shop.Store;

/// <summary>Works out what a stored purchase was for, now that the card that began it is gone.</summary>
internal sealed class PaidGoods
{
    /// <summary>The entry of a purchase's context that names the item bought.</summary>
    public const string ItemIdKey = "Id";

    private readonly ShopController _shop = ServiceLocator.Require<ShopController>();
    private readonly GameProgressionService _progression = ServiceLocator.Require<GameProgressionService>();
    private readonly DirectorsController _directors = ServiceLocator.Require<DirectorsController>();
    private readonly EventDispatcher _bus = ServiceLocator.Require<EventDispatcher>();

    /// <summary>What a purchase was for and how to grant it; null when nothing on offer has its id and price.</summary>
    public Goods? Find(IAPPurchaseData purchase)
    {
        // The VIP fund's button is the only one that names no item.
        var itemId = purchase.Context.GetValueOrDefault(ItemIdKey) is { Length: > 0 } id ? id : ShopConfig.ElitePackId;
        return CatalogueItems().Concat(Directors()).Concat(ForYouOffers()).Concat(SpecialOffers())
            .FirstOrDefault(goods => goods.Item.productId == itemId && goods.Item.cost.costType == ECostType.Iap
                && goods.Item.cost.unit == purchase.productId);
    }

    private IEnumerable<Goods> CatalogueItems() =>
        from row in _shop.Config.Items
        where row.type != EItemType.ElitePack || !ServiceLocator.Require<TiersController>().IsPremiumRoad()
        where row.type != EItemType.Ad
        select Sold(row.ToItem());

    private IEnumerable<Goods> Directors() =>
        from director in ServiceLocator.Require<GameConfigService>().GetConfig<DirectorsConfig>().directorsConfig
        where !_directors.IsDirectorHired(director.id)
        select Sold(director.ToItem(), then: () => _directors.HireDirector(director.id));

    private IEnumerable<Goods> ForYouOffers() => _progression.GetProgression<ShopForYouProgression>().offersProgressions
        .Select(offer => _shop.ForYouOffers.GetItem(offer.offerId))
        .OfType<ShopItemInfo>()
        .Select(item => Sold(item, then: () =>
        {
            _bus.Raise(new PurchaseForYouOfferEvent(item));
            _bus.Raise(new UpdateForYouOffers());
        }));

    private IEnumerable<Goods> SpecialOffers()
    {
        var record = _progression.GetProgression<ShopSpecialOffersProgression>();
        return record.activeOffers.Select(offer => offer.ToItem(remainingSeconds: 0)).Select(item => Sold(item, () =>
        {
            // Nothing listens for the record unless the shop is showing its special offers.
            record.RecordPurchase(item.offerId, ServiceLocator.Require<ITimeService>().TimestampSeconds);
            _bus.Raise(new PurchaseSpecialOfferEvent(item));
        }));
    }

    private Goods Sold(ShopItemInfo item, Action? then = null) =>
        new(item, () => _shop.PerformTransaction(_shop.GetTransactionProcessor(item), _ => then?.Invoke()));

    /// <summary>An item on sale, and the action that hands it to the player.</summary>
    public sealed record Goods(ShopItemInfo Item, Action Grant);
}
