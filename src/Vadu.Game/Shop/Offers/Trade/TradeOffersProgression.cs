using Vadu.Game.Core;
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Shop.Offers.Trade;

/// <summary>The offers that colonists are holding out.</summary>
public sealed class TradeOffersProgression : APlayerProgression
{
    public List<TradeOfferProgression> tradeOffers = [];

    public override string SaveName => "TradeOffersProgression";

    public override void ResetData() => tradeOffers.Clear();

    public void AddOffer(TradeOfferProgression record)
    {
        tradeOffers.Add(record);
        Save();
    }

    public void RemoveOffer(int offerId)
    {
        if (tradeOffers.Find(offer => offer.offerId == offerId) is { } record)
            tradeOffers.Remove(record);
        Save();
    }

    public TradeOfferProgression? GetTradeOfferByCharacterId(int characterId) =>
        tradeOffers.Find(characterId, static offer => offer.characterId);
}

/// <summary>One colonist's offer. What it gives and when it ends are fixed only when the player opens it.</summary>
public sealed class TradeOfferProgression
{
    public int offerId;
    public int configId = -1;
    public int characterId;
    public long endTimestamp = -1;

    public bool IsOpened => configId >= 0;
    public bool IsClaimed { get; internal set; }
}
