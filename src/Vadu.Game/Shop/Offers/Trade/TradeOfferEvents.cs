namespace Vadu.Game.Shop.Offers.Trade;

/// <summary>Sends a colonist to a trade spot. Raised on the trade offers' own bus.</summary>
public sealed record ShowTradeOfferEvent(int offerId, int characterId, bool animated);

/// <summary>The colony's view of the trade offers has started. Raised on the trade offers' own bus.</summary>
public sealed record TradeOfferViewLoadedEvent;

/// <summary>The player tapped a colonist's unopened offer.</summary>
public sealed record OpenTradeOfferEvent(int characterId, int offerId);

/// <summary>The player takes an opened offer.</summary>
public sealed record TradeOfferClaimResourcesEvent(TradeOfferProgression offerProgression, bool exceedLimit);

/// <summary>An opened offer ran out.</summary>
public sealed record TradeOfferRejectedEvent(int offerId);
