using Vadu.Services.Monetisation.Purchases.Store;
using Vadu.Services.Monetisation.Purchases.Subscriptions;

namespace Vadu.Services.Monetisation.Purchases.Staff;

/// <summary>A test subscription, for the receipts of a test store, which describe none.</summary>
public sealed record FakeSubscriptionInfo : SubscriptionInfo
{
    public FakeSubscriptionInfo(string productId, TimeSpan remainingTime, bool isAutoRenewing, DateTime purchaseDate)
        : base(productId)
    {
        IsSubscribed = remainingTime > TimeSpan.Zero;
        RemainingTime = SubscriptionPeriod = remainingTime;
        IsAutoRenewing = isAutoRenewing;
        PurchaseDate = purchaseDate;
        ExpirationDate = Time.UtcNow + remainingTime;
    }

    public FakeSubscriptionInfo(string productId, SubscriptionState stored)
        : this(productId, stored.ExpirationDate - Time.UtcNow, stored.IsAutoRenewing, stored.PurchaseDate)
    {
        // The clock moves between two readings, and an expiry that shifts would count as a renewal.
        ExpirationDate = stored.ExpirationDate;
    }
}
