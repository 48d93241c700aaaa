/*
 * Runs the life of the pack on sale: it draws the offers, reports how long they last, records
 * purchases and replaces the pack when its time is over. UpdateSpecialOffers is the centre; it
 * runs from Initialize and again whenever the shop opens or the offers are loaded, so no timer is
 * kept here. All lasting state sits in the saved record, and the remaining times are worked out
 * from its timestamps and the current config. Call Initialize once before use and Dispose at the
 * end, or the event handlers stay subscribed.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Offers.Special;

/// <summary>Keeps a pack of special offers on sale, and replaces it after its offers and its cooldown.</summary>
/// <remarks>Not a service: the shop's block of special offers creates, initialises and disposes its own.</remarks>
public sealed class SpecialOffersController : IShopController
{
    private const int HOUR_TO_SEC_MULTI = 3600;

    private readonly Subscriptions _subscriptions = new();
    private readonly EventDispatcher _bus = ServiceLocator.Require<EventDispatcher>();
    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly SpecialOffersConfig _table;
    private readonly BasicInfo _basicInfo;
    private readonly ShopSpecialOffersProgression _record;
    private readonly TiersProgression _road;
    private readonly SpecialOfferRewards _rewards;
    private readonly SpecialOfferPricing _pricing;

    public SpecialOffersController()
    {
        var config = ServiceLocator.Require<GameConfigService>();
        var progression = ServiceLocator.Require<GameProgressionService>();
        var wallet = ServiceLocator.Require<CurrencyManager>();
        _table = config.GetConfig<SpecialOffersConfig>();
        _basicInfo = config.GetConfig<BasicInfo>();
        _record = progression.GetProgression<ShopSpecialOffersProgression>();
        _road = progression.GetProgression<TiersProgression>();
        _rewards = new(config, progression, wallet);
        _pricing = new(config, wallet);
    }

    public void Initialize()
    {
        _subscriptions.Add<PurchaseSpecialOfferEvent>(_bus, OnPurchased);
        _subscriptions.Add<ShopOpenedEvent>(_bus, OnShopOpened);
        _subscriptions.Add<LoadOffersEvent>(_bus, OnLoadOffers);
        UpdateSpecialOffers();
    }

    public bool NewOffersAvailable(long shopOpenTimestamp) =>
        _record.activeOffers.Exists(offer => offer.startTimestamp > shopOpenTimestamp);

    public EShopSubSection GetSection() => EShopSubSection.SPECIAL_OFFERS;

    /// <summary>
    /// The order matters: withdrawing an offer can shorten the longest remaining lifetime, so it
    /// comes before the check of the pack's time. If the withdrawals empty the list, a new pack is
    /// drawn at once, without waiting for the cooldown.
    /// </summary>
    public void UpdateSpecialOffers()
    {
        // A building may have reached its limit since its offer was drawn: such an offer can no longer be sold.
        _record.WithdrawOffers(offer => !offer.purchased && !_rewards.FitInTheColony(offer.rewards));
        if (_record.activePack is not null && GetCurrentPackRemainingDuration() <= 0)
            _record.FinalizePack();
        if (_record.activeOffers.Count == 0)
            CreateNewOffersPack();
    }

    /// <summary>The items of the pack in order, bought and run-out ones too, each with its remaining time.</summary>
    public List<ShopItemInfo> GetItems() => _record.activeOffers.ConvertAll(offer =>
        offer.ToItem(int.CreateSaturating(offer.startTimestamp + LifetimeOf(offer) - _clock.TimestampSeconds)));

    /// <summary>Seconds until the next pack; 0 without a pack, or for one whose layout no longer exists.</summary>
    public long GetCurrentPackRemainingDuration() =>
        _record.activePack is { } pack && _table.GetLayoutById(pack.layoutId) is { } layout
            ? pack.startTimestamp + GetCurrentPackHighestAvailableItemDuration() + layout.cooldownSeconds
                - _clock.TimestampSeconds
            : 0;

    /// <summary>
    /// Bought offers no longer hold the pack open. For a pack started at 1000 with unbought
    /// lifetimes of 3600 and 7200 and a cooldown of 600, 3800 seconds remain at 5000; once the
    /// longer offer is bought, 200 remain. With nothing unbought, DefaultIfEmpty makes this 0
    /// instead of letting Max throw.
    /// </summary>
    public int GetCurrentPackHighestAvailableItemDuration() =>
        _record.activeOffers.Where(offer => !offer.purchased).Select(LifetimeOf).DefaultIfEmpty().Max();

    public void Dispose() => _subscriptions.Clear();

    /// <summary>
    /// Read from the config each time, so a changed offerSeconds also applies to offers already on
    /// sale.
    /// </summary>
    private int LifetimeOf(SpecialOfferProgression offer) =>
        _table.GetOfferSizeInfo(offer.offerSize)?.offerSeconds ?? 0;

    private void CreateNewOffersPack()
    {
        // Without a layout to draw nothing is saved, and the next update tries again.
        if (Draw.Weighted(_table.specialOffersLayoutsConfig, row => row.weight) is not { } layout)
            return;

        var now = _clock.TimestampSeconds;
        // The cast comes before the multiplication, so a large number of hours cannot overflow an
        // int.
        var hold = (long)_basicInfo.specialOffersPoolHours * HOUR_TO_SEC_MULTI;
        // Old entries go before the new offers are drawn. With a hold of 48 hours, or 172800
        // seconds, an entry from 1000 stays through 173800 and is dropped after that.
        _record.uniqueRewardsAlreadyGiven.RemoveAll(entry => entry.startTimestamp + hold < now);
        _record.ChangeActivePack(layout.id, now);

        // Ids start at 0 in each pack. A card whose draw yields no offer still uses up its id, so
        // the saved ids can have gaps.
        var offerId = 0;
        foreach (var size in layout.Layout.Select(_table.GetOfferSizeInfo))
        {
            if (size is null)
            {
                Log.Error("Missing offer size :(");
                continue;
            }

            for (var card = 0; card < size.offersPerRow; card++)
                CreateOffer(offerId++, layout.id, now, size);
        }
    }

    private void CreateOffer(int offerId, int packId, long start, SpecialOffersSizeInfoConfig size)
    {
        var tier = _road.GetTierForMainRoad();
        // The rules are drawn anew for each card, so cards of one pack can follow different rows.
        // With no rules or no rewards the card is left out.
        if (_table.GetRulesFromTier(tier) is not { } rules || _rewards.DrawFor(size, rules) is not [_, ..] rewards)
            return;

        // Must happen before the next card is drawn, because the draw asks the record whether a
        // reward is still available.
        _record.AddOfferRewardsToPool(rewards, start);
        var discount = _pricing.DrawDiscount(size, tier);
        var cost = _pricing.DrawCost(rewards, size, discount);
        _record.AddNewOffer(offerId, packId, size.OfferSize, start, cost, discount, rewards);
    }

    private void OnShopOpened(ShopOpenedEvent e) => UpdateSpecialOffers();

    private void OnLoadOffers(LoadOffersEvent e) => UpdateSpecialOffers();

    private void OnPurchased(PurchaseSpecialOfferEvent e) =>
        _record.RecordPurchase(e.offerInfo.offerId, _clock.TimestampSeconds);
}
