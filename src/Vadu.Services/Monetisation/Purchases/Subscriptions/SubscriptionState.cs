/*
 * Copies a subscription's dates and flags from the store's info into stored fields, with dates in
 * DateTime's binary form. The properties answer from those fields alone, comparing the end dates
 * with the current UTC time at each call. Zero stands for no date throughout, so a default value
 * reads as never subscribed.
 */
using Vadu.Engine.Serialization;
using Vadu.Services.Monetisation.Purchases.Store;

namespace Vadu.Services.Monetisation.Purchases.Subscriptions;

/// <summary>What is remembered of a subscription, so that it can be answered for without the store.</summary>
public struct SubscriptionState
{
    public static readonly SubscriptionState InvalidSubscriptionState = new();

    [Stored] private long purchaseDateBinary;
    [Stored] private long expirationDateBinary;
    [Stored] private long freeTrialEndDateBinary;
    [Stored] private bool hasBeenSubscribed;
    [Stored] private bool isAutoRenewing;

    public SubscriptionState(SubscriptionInfo info)
    {
        isAutoRenewing = info.IsAutoRenewing;
        // Without a subscription or trial the dates stay 0, which FromBinary reads as
        // DateTime.MinValue, so IsSubscribed and IsFreeTrial are false. Only the renewal flag is
        // taken over.
        if (!info.IsSubscribed && !info.IsFreeTrial)
            return;

        if (info.IsFreeTrial)
            freeTrialEndDateBinary = (Time.UtcNow + info.FreeTrialPeriod).ToBinary();
        purchaseDateBinary = info.PurchaseDate.ToBinary();
        expirationDateBinary = info.ExpirationDate.ToBinary();
        hasBeenSubscribed = true;
    }

    public readonly DateTime PurchaseDate => DateTime.FromBinary(purchaseDateBinary);
    public readonly DateTime ExpirationDate => DateTime.FromBinary(expirationDateBinary);
    public readonly bool HasBeenSubscribed => hasBeenSubscribed;
    public readonly bool IsAutoRenewing => isAutoRenewing;
    public readonly bool IsSubscribed => Time.UtcNow < ExpirationDate;
    public readonly bool IsFreeTrial => Time.UtcNow < DateTime.FromBinary(freeTrialEndDateBinary);

    /// <summary>
    /// Ends both periods at once; the purchase date, HasBeenSubscribed and the renewal flag remain.
    /// </summary>
    public void SetAsExpired() => expirationDateBinary = freeTrialEndDateBinary = 0;
}
