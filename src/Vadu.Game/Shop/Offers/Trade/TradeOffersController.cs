using Vadu.Game.Colony.People;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Offers.Trade;

/// <summary>Chooses which colonist makes an offer and what it gives, and pays the offers that are taken.</summary>
public sealed class TradeOffersController(
    GameConfigService config,
    GameProgressionService progression,
    CurrencyManager wallet,
    LanderMissionsController lander,
    EventDispatcher bus,
    ITimeService clock) : IDisposable
{
    private static readonly EResourceType[] Supplies =
        [EResourceType.cash, EResourceType.energy, EResourceType.food, EResourceType.oxygen, EResourceType.water];

    private readonly Subscriptions _subscriptions = new();
    private readonly TradeOffersConfig _table = config.GetConfig<TradeOffersConfig>();
    private readonly TradeOffersProgression _record = progression.GetProgression<TradeOffersProgression>();
    private readonly PeopleProgression _people = progression.GetProgression<PeopleProgression>();

    /// <summary>The bus on which the colonists' views hear of new offers.</summary>
    public EventDispatcher offersEventDispatcher { get; } = new();

    private List<TradeOfferConfig> Candidates => _table.GetOffersByLanderLevel(lander.GetCurrentMissionId());

    public void Initialize()
    {
        _subscriptions.Add<OpenTradeOfferEvent>(bus, OpenOffer);
        _subscriptions.Add<TradeOfferClaimResourcesEvent>(bus, AcceptOffer);
    }

    public bool CanShowNewOffer() => _record.tradeOffers.Count < lander.GetCurrentOfferMaxCap() && Candidates.Count > 0;

    public void ShowNewOffer()
    {
        var idle = _people.people.FindAll(person => _record.GetTradeOfferByCharacterId(person.instanceId) is null);
        if ((Draw.Any(idle) ?? Draw.Any(_people.people)) is not { } trader)
            return;

        var offerId = _record.tradeOffers.Select(offer => offer.offerId + 1).DefaultIfEmpty().Max();
        _record.AddOffer(new() { offerId = offerId, characterId = trader.instanceId });
        offersEventDispatcher.Raise(new ShowTradeOfferEvent(offerId, trader.instanceId, animated: true));
    }

    /// <summary>Fixes what a waiting offer gives, and starts its time.</summary>
    public void OpenOffer(OpenTradeOfferEvent e)
    {
        if (_record.GetTradeOfferByCharacterId(e.characterId) is not { IsOpened: false } offer
            || DrawRow() is not { } row)
        {
            return;
        }

        (offer.configId, offer.endTimestamp) = (row.id, clock.TimestampSeconds + row.timer);
        _record.Save();
    }

    /// <summary>What a row gives at the colony's present caps.</summary>
    public List<(EResourceType Resource, int Amount)> GetRewards(TradeOfferConfig row) =>
    [
        .. from resource in new[] { row.resourceType1, row.resourceType2 }
           where resource != EResourceType.None
           let share = (int)MathF.Round(row.percentageCC * wallet.GetCap(resource))
           select (resource, ResourceRounding.RoundResourceAmount(share)),
    ];

    /// <summary>Whether all that a row gives would stay within the caps.</summary>
    public bool HasRoomFor(TradeOfferConfig row) => GetRewards(row)
        .TrueForAll(gain => gain.Amount <= wallet.GetCap(gain.Resource) - wallet.GetAmount(gain.Resource));

    /// <summary>Pays an offer once, even one that ran out while its ad was playing.</summary>
    public void AcceptOffer(TradeOfferClaimResourcesEvent e)
    {
        var offer = e.offerProgression;
        if (offer.IsClaimed || _table.GetOfferById(offer.configId) is not { } row)
            return;

        offer.IsClaimed = true;
        foreach (var (resource, amount) in GetRewards(row))
            wallet.UpdateResource(resource, amount, "TradeOffers", e.exceedLimit);

        // The id of an offer that ran out may have gone to a new one.
        if (_record.tradeOffers.Contains(offer))
            _record.RemoveOffer(offer.offerId);
    }

    public void Dispose()
    {
        _subscriptions.Clear();
        offersEventDispatcher.Dispose();
    }

    private TradeOfferConfig? DrawRow()
    {
        var candidates = Candidates;
        var scarcest = ScarcestResource();
        var helpful = candidates.FindAll(row => row.resourceType1 == scarcest);
        var relief = Draw.Weighted(helpful, row => row.missingResourceChance) ?? helpful.FirstOrDefault();
        return relief is not null && Draw.Chance(relief.missingResourceChance)
            ? relief
            : Draw.Weighted(candidates, row => row.chancePerMinute) ?? _table.tradeOffers.FirstOrDefault();
    }

    private EResourceType ScarcestResource() => Supplies
        .Where(resource => wallet.GetCap(resource) > 0)
        .OrderBy(resource => (float)wallet.GetAmount(resource) / wallet.GetCap(resource))
        .FirstOrDefault(EResourceType.None);
}
