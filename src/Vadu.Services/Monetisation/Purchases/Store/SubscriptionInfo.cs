namespace Vadu.Services.Monetisation.Purchases.Store;

/// <summary>A subscription as a store's receipt describes it at one moment. Dates are in UTC.</summary>
public record SubscriptionInfo(string ProductId)
{
    public bool IsSubscribed { get; init; }
    public bool IsFreeTrial { get; init; }
    public bool IsAutoRenewing { get; init; }
    public DateTime PurchaseDate { get; init; }
    public DateTime ExpirationDate { get; init; }
    public TimeSpan RemainingTime { get; init; }
    public TimeSpan FreeTrialPeriod { get; init; }
    public TimeSpan SubscriptionPeriod { get; init; }
}
