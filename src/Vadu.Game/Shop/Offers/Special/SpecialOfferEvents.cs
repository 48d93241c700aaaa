namespace Vadu.Game.Shop.Offers.Special;

/// <summary>The special offers are about to be shown, so an ended pack must make way for a new one.</summary>
public sealed record LoadOffersEvent;

/// <summary>A special offer's countdown ended.</summary>
public sealed record OfferExpiredEvent;

/// <summary>A special offer was paid and granted.</summary>
public sealed record PurchaseSpecialOfferEvent(ShopItemInfo offerInfo);
