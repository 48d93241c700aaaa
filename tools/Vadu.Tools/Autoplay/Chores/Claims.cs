/*
 * Claims at most one finished or free thing per call. TryAct asks its sources in a fixed order,
 * and the first success ends the call, so the later sources are reached only when the earlier ones
 * had nothing to give.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay.Chores;

/// <summary>Takes whatever is finished or free: buildings, levels, colonists, road gems and presents.</summary>
internal sealed class Claims(GameDriver game) : IChore
{
    private readonly LanderRules _lander = new();

    public bool TryAct() =>
        game.Buildings.instantiatedBuildings.Exists(TryFinish)
        || _lander.TryReceiveAstronauts().IsDone
        || TryClaimRoad()
        || game.Record<TradeOffersProgression>().tradeOffers.Exists(TryAccept);

    /// <summary>
    /// A built building can only have an upgrade to claim, and a null or empty track means none; an
    /// unbuilt one can only have its construction claimed.
    /// </summary>
    private static bool TryFinish(BuildingController building) => building.Instance.IsBuilt
        ? building.GetUpgradeInProgress() is { Length: > 0 } track && new UpgradeRules(building).Claim(track).IsDone
        : new ConstructionRules(building).Claim().IsDone;

    private bool TryClaimRoad()
    {
        var claimed = false;
        // Tiers count from zero, so with three claimed the next index is 3.
        var next = game.Record<TiersProgression>().claimedTiers.Count;
        game.Get<TiersController>().OnTryToClaimFreeGems(next, () => claimed = true);
        return claimed;
    }

    private bool TryAccept(TradeOfferProgression offer)
    {
        if (offer.IsOpened)
            return false;

        game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
        if (game.Table<TradeOffersConfig>().GetOfferById(offer.configId) is not { adRequired: false })
            return false;

        // An offer that needs an ad has been opened by now but is not claimed, and counts as no
        // action.
        game.Events.Raise(new TradeOfferClaimResourcesEvent(offer, exceedLimit: false));
        return true;
    }
}
