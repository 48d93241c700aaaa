/*
 * Answers questions about subscriptions from two sources: _live, which holds what was read from
 * receipts since the last InitSubscriptions, and the stored state, used where _live has no entry.
 * UpdateSubscription reads a product's receipt, writes both sources and starts a wait for the
 * expiry; when that ends, WatchExpiry calls UpdateSubscription again. With a StaffTester, made-up
 * subscriptions replace those that the store cannot read. HasBeenSubscribed and
 * HasPaidSubscription ask the stored state alone.
 */
using System.Text.Json.Nodes;
using Vadu.Services.Foundation;
using Vadu.Services.Monetisation.Purchases.Staff;
using Vadu.Services.Monetisation.Purchases.Store;

namespace Vadu.Services.Monetisation.Purchases.Subscriptions;

/// <summary>Follows the subscriptions: from the store's receipts when it has any, else from what was stored.</summary>
public sealed partial class IAPSubscriptions(IAPManager manager, CancellationToken lifetime)
{
    /// <summary>
    /// TakenAt is kept because RemainingTime was true only at the moment of reading.
    /// </summary>
    private readonly Dictionary<string, (SubscriptionInfo Info, DateTime TakenAt)> _live = [];
    /// <summary>
    /// The products with a wait for expiry under way, so that repeated updates do not start a
    /// second one.
    /// </summary>
    private readonly HashSet<string> _watched = [];

    public bool IsSubscribed(string productId) => ExpiresAt(productId) >= Time.UtcNow;

    public DateTime GetSubscriptionPurchaseDate(string productId) => ToLocal(PurchasedAt(productId));

    public DateTime GetSubscriptionExpirationDate(string productId) => ToLocal(ExpiresAt(productId));

    public bool IsSubscriptionFreeTrial(string productId) =>
        Live(productId)?.IsFreeTrial ?? Stored(productId).IsFreeTrial;

    public bool IsSubscriptionFreeTrialExpired(string productId) => !IsSubscriptionFreeTrial(productId);

    public bool IsSubscriptionAutoRenewing(string productId) =>
        Live(productId)?.IsAutoRenewing ?? Stored(productId).IsAutoRenewing;

    public bool HasBeenSubscribed(string productId) => Stored(productId).HasBeenSubscribed;

    public bool HasPaidSubscription(string productId) =>
        Stored(productId) is { HasBeenSubscribed: true, IsFreeTrial: false };

    /// <summary>
    /// For a live entry the time since the reading is taken off: 10 seconds left, read 4 seconds
    /// ago, gives 6, and read 12 seconds ago gives zero.
    /// </summary>
    public TimeSpan GetSubscriptionRemainingTime(string productId) => NotNegative(
        _live.TryGetValue(productId, out var live)
            ? live.Info.RemainingTime - (Time.UtcNow - live.TakenAt)
            : Stored(productId).ExpirationDate - Time.UtcNow);

    /// <summary>
    /// Needs a started store; before that Products is null, and this only clears what was known.
    /// </summary>
    public void InitSubscriptions()
    {
        _live.Clear();
        _watched.Clear();
        foreach (var product in manager.StoreController.Products ?? [])
            UpdateSubscription(product.Id, isPurchasing: false);
    }

    /// <summary>
    /// Without a receipt the stored subscription is expired, and with a readable one both sources
    /// are renewed. If Read returns null, everything stays as it was.
    /// </summary>
    public void UpdateSubscription(string productId, bool isPurchasing)
    {
        if (!manager.StoreController.TryGetProductAvailable(productId, out var product)
            || product.Type != ProductType.Subscription)
        {
            return;
        }

        // A test store forgets its receipts between runs.
        var stored = Stored(productId);
        // The made-up receipt only has to exist, so that the branch below does not expire a
        // subscription that is still running. When the store throws on it, Read rebuilds the
        // subscription from the stored state.
        if (manager.StaffTester is not null && !product.HasReceipt && stored.IsSubscribed)
        {
            var payload = new JsonObject { ["this"] = "is a fake subscription receipt" };
            product.Receipt = StoreReceipt.Write("", Guid.NewGuid().ToString(), payload);
        }

        if (!product.HasReceipt)
        {
            Expire(productId, stored);
        }
        else if (Read(product, isPurchasing) is { } info)
        {
            _live[productId] = (info, Time.UtcNow);
            manager.PersistantData.SetSubscriptionInfo(productId, info);

            // With no time left the watch would end at once, read the same receipt and start again, for ever.
            if (info.IsSubscribed && info.RemainingTime > TimeSpan.Zero)
                WatchExpiry(productId, info.RemainingTime).HandleBackgroundException();
        }
    }

    private static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;

    /// <summary>
    /// MinValue stands for no date and passes unchanged; in a zone two hours ahead it would become
    /// 02:00 and no longer compare equal to MinValue.
    /// </summary>
    private static DateTime ToLocal(DateTime utc) =>
        utc == DateTime.MinValue ? utc : TimeZoneInfo.ConvertTimeFromUtc(utc, Time.Clock.LocalTimeZone);

    private SubscriptionInfo? Live(string productId) => _live.TryGetValue(productId, out var live) ? live.Info : null;

    private SubscriptionState Stored(string productId) => manager.PersistantData.GetSubscriptionState(productId);

    private DateTime PurchasedAt(string productId) => Live(productId)?.PurchaseDate ?? Stored(productId).PurchaseDate;

    private DateTime ExpiresAt(string productId) => Live(productId)?.ExpirationDate ?? Stored(productId).ExpirationDate;

    private void Expire(string productId, SubscriptionState stored)
    {
        if (!stored.IsSubscribed)
            return;

        // With the live entry gone, the getters fall back to the stored state, which is marked as
        // expired next.
        _live.Remove(productId);
        stored.SetAsExpired();
        manager.PersistantData.SetSubscriptionState(productId, stored);
    }

    private SubscriptionInfo? Read(StoreProduct product, bool isPurchasing)
    {
        var store = manager.StoreController.Store;
        try
        {
            return store.ReadSubscription(product, store.IntroductoryPrices.GetValueOrDefault(product.StoreSpecificId));
        }
        catch (Exception) when (manager.StaffTester is { } tester)
        {
            // A purchase, or a renewal from WatchExpiry, starts a full new period from now.
            if (isPurchasing)
                return tester.StartSubscription(product.Id);
            // A product that is already live keeps its entry, so a test subscription that does not
            // renew simply runs out. Otherwise, as after a restart, the stored dates are taken up
            // again.
            return _live.ContainsKey(product.Id) ? null : new FakeSubscriptionInfo(product.Id, Stored(product.Id));
        }
        catch (Exception)
        {
            Log.Error($"UpdateSubscription failed for {product.Id}, {store} doesn't support subscription!");
            return null;
        }
    }

    private async Task WatchExpiry(string productId, TimeSpan remaining)
    {
        // While a wait is under way a further call changes nothing, not even the length of that
        // wait.
        if (!_watched.Add(productId))
            return;

        await Delay.For(remaining);
        // The id is removed before the update, since the update may need to start the next wait
        // for the same product.
        if (!lifetime.IsCancellationRequested && _watched.Remove(productId))
            UpdateSubscription(productId, isPurchasing: manager.StaffTester is { autoRenewSubscription: true });
    }
}
