namespace Vadu.Game.Shop.Offers.ForYou;

/// <summary>Raises a for-you offer's discard level.</summary>
public sealed record DiscardedForYouOfferEvent(
    int discardedOfferId, int discardedNum = ForYouOfferProgression.LastChance);

/// <summary>A for-you offer was paid and granted.</summary>
public sealed record PurchaseForYouOfferEvent(ShopItemInfo itemInfo);

/// <summary>A screen has closed at a moment that suits the popup of a new offer.</summary>
public sealed record NewForYouOfferEvent;

/// <summary>The offers' states have changed.</summary>
public sealed record RefreshForYouOffersEvent;

/// <summary>Asks for the offers' states to be checked again.</summary>
public sealed record UpdateForYouOffers;
