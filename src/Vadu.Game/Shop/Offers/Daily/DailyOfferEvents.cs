namespace Vadu.Game.Shop.Offers.Daily;

/// <summary>Asks for a new drawing of the daily offers.</summary>
public sealed record GetNewDailyOffersEvent;

/// <summary>The time of the daily renewal has come.</summary>
public sealed record DailyOffersTimeOutEvent;

/// <summary>A daily offer was paid and granted; its offer id is its slot.</summary>
public sealed record PurchaseDailyOfferEvent(ShopItemInfo purchasedOffer);

/// <summary>The daily row changed: a new row was drawn, or a purchase of it was recorded.</summary>
public sealed record DailyOffersProgressionUpdatedEvent;
