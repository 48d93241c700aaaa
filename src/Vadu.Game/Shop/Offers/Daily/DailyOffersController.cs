/*
 * Keeps the saved daily row up to date in answer to three bus events: a draw request, the renewal
 * time and a purchase. Initialize must subscribe first, or those events change nothing.
 * DailyOfferRules works on the same record: it raises the events and reads the record straight
 * afterwards, so it counts on the handlers having run when Raise returns. Both ways of drawing end
 * in DrawOffers, and views learn of changes through DailyOffersProgressionUpdatedEvent.
 */
using Vadu.Engine.Storage;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Offers.Daily;

/// <summary>Draws the daily row of refills, renews it once a day and records what was bought of it.</summary>
public sealed class DailyOffersController(
    GameConfigService config,
    GameProgressionService progression,
    CurrencyManager wallet,
    EventDispatcher bus,
    ITimeService clock) : IShopController
{
    /// <summary>
    /// DailyOfferRules compares with it too, to give this slot a cash cost where the others are
    /// priced in gems.
    /// </summary>
    public const int FreeSlot = 1;

    private readonly Subscriptions _subscriptions = new();
    private readonly DailyOffersConfig _table = config.GetConfig<DailyOffersConfig>();
    private readonly DailyOffersInfo _info = config.GetConfig<DailyOffersInfo>();
    private readonly BasicInfo _basicInfo = config.GetConfig<BasicInfo>();
    private readonly DailyOffersProgression _record = progression.GetProgression<DailyOffersProgression>();
    private readonly TiersProgression _road = progression.GetProgression<TiersProgression>();
    private readonly OfferScale _scale = new(config, wallet);

    /// <summary>What the row's section of the shop shows and does.</summary>
    public DailyOfferRules Rules { get; } = new(config, progression, wallet, bus, clock);

    /// <summary>A calendar time on the scale of the game clock, which knows no time zones.</summary>
    public static long ConvertToTimestamp(DateTime value) => (long)(value - DateTime.UnixEpoch).TotalSeconds;

    public void Initialize()
    {
        _subscriptions.Add<GetNewDailyOffersEvent>(bus, OnDrawRequested);
        _subscriptions.Add<DailyOffersTimeOutEvent>(bus, Renew);
        _subscriptions.Add<PurchaseDailyOfferEvent>(bus, RecordPurchase);
    }

    /// <summary>
    /// True only when the renewal fell after the shop was opened and has passed: opened at 100,
    /// renewal at 150, now 160. A renewal at or before the opening gives false.
    /// </summary>
    public bool NewOffersAvailable(long shopOpenTimestamp) =>
        shopOpenTimestamp < _record.refreshTimeStamp && _record.refreshTimeStamp <= clock.TimestampSeconds;

    public EShopSubSection GetSection() => EShopSubSection.DAILY_OFFERS;

    public bool IsSlotPurchased(int slot) => _record.IsOfferPurchased(slot);

    public void Dispose() => _subscriptions.Clear();

    private void OnDrawRequested(GetNewDailyOffersEvent e) => DrawOffers();

    private void Renew(DailyOffersTimeOutEvent e)
    {
        var time = _info.localRefreshTime;
        // Renewing at 10:00 with a refresh time of 05:00 gives 05:00 tomorrow, 19 hours away,
        // before any skipped minutes are added.
        var today = clock.Now.Date + new TimeSpan(time.Hours, time.Minutes, time.Seconds);
        var next = today.AddDays(1).AddMinutes(Preferences.GetInt("SkippedMinutes"));
        _record.refreshTimeStamp = ConvertToTimestamp(next);
        // DrawOffers adds one, so the renewal itself leaves 0 and the first paid redraw leaves 1.
        _record.refreshCount = -1;
        DrawOffers();
    }

    private void DrawOffers()
    {
        _record.refreshCount++;
        // Needed before the loop, because AddOffer ignores a slot that is already active. It also
        // forgets the purchases, so the new row can be bought again.
        _record.ClearAllOffers();
        var tier = _road.GetTierForMainRoad();
        for (var slot = 1; slot <= _info.numOffers; slot++)
        {
            // Null when no candidate for this slot and tier has a weight above 0.
            if (Draw.Weighted(_table.GetPossibleOffersByTier(tier, slot), row => row.Weight) is not { } offer)
            {
                Log.Error($"No daily offer for slot {slot} on tier {tier}");
                return;
            }

            var resource = offer.RewardType;
            // A refill of 25 on a full amount of 2000 gives 500, which is then rounded. The float
            // divisor matters: in integers, 25 / 100 would be 0.
            var share = offer.Refill / 100f * _scale.FullAmount(resource);
            var amount = ResourceRounding.RoundResourceAmount((int)MathF.Round(share));
            _record.AddOffer(slot, resource, amount, slot == FreeSlot ? 0 : GetOfferCost(resource, amount));
        }

        // A new row has its free slot unclaimed again, which the shop's tab counts while the shop is open.
        bus.Raise(new DailyOffersProgressionUpdatedEvent());
    }

    private int GetOfferCost(EResourceType resource, int amount) => resource == EResourceType.hardcurrency
        ? amount * _basicInfo.gemCashCost
        : wallet.GetGemsCostForResource(resource, amount, false);

    /// <summary>
    /// The offer id is the slot number. The record is changed before the event goes out, so cards
    /// that listen read the new state.
    /// </summary>
    private void RecordPurchase(PurchaseDailyOfferEvent e)
    {
        _record.AddPurchasedOffer(e.purchasedOffer.offerId);
        bus.Raise(new DailyOffersProgressionUpdatedEvent());
    }
}
