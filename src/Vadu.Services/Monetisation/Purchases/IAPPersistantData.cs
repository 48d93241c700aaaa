/*
 * Holds the purchase state in memory and writes it through to the data cache. The constructor
 * reads each collection once; afterwards reads are answered from memory, and each change rewrites
 * the whole collection under its key. Purchases in progress are keyed by funnel id, which lets
 * IAPTransactions store a paid receipt, replace it after a lost connection and remove it once it
 * is settled. Owned products, subscriptions and rewards are keyed by product id.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Monetisation.Purchases.Store;
using Vadu.Services.Monetisation.Purchases.Subscriptions;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>What purchases leave behind between runs. Only the subscriptions are mirrored to the backend.</summary>
public sealed class IAPPersistantData
{
    public const string SUBSCRIPTION_CACHE_KEY = "SUBSCRIPTION_CACHE_KEY";
    public const string SUBSCRIPTION_REWARDS_CACHE_KEY = "SUBSCRIPTION_REWARDS_CACHE_KEY";
    public const string PURCHASED_NON_CONSUMABLES_KEY = "PURCHASED_NON_CONSUMABLES_KEY";
    public const string IAP_IN_PROGRESS_CACHE_KEY = "IAP_IN_PROGRESS_CACHE_KEY";
    public const string IAP_TOTAL_AMOUNT_KEY = "IAP_TOTAL_AMOUNT";

    private readonly DataCache _cache;
    private readonly IAPDeviseConverter _converter;
    private readonly Dictionary<string, SubscriptionState> _subscriptions;
    private readonly Dictionary<string, SubscriptionRewardState> _rewards;
    private readonly List<IAPPurchaseData> _inProgress;
    private readonly List<string> _owned;

    public IAPPersistantData(IAPManager manager, DataCache cache, IAPDeviseConverter converter)
    {
        _cache = cache;
        _converter = converter;
        _subscriptions = cache.GetDictionary<string, SubscriptionState>(SUBSCRIPTION_CACHE_KEY) ?? [];
        _inProgress = ReadList<IAPPurchaseData>(IAP_IN_PROGRESS_CACHE_KEY);
        _rewards = cache.GetDictionary<string, SubscriptionRewardState>(SUBSCRIPTION_REWARDS_CACHE_KEY) ?? [];
        _owned = ReadList<string>(PURCHASED_NON_CONSUMABLES_KEY);
        TotalAmount = cache.GetFloat(IAP_TOTAL_AMOUNT_KEY, 0);
        // The catalogue link is not stored, so it is restored by id. It stays null when the
        // catalogue no longer has the product.
        foreach (var purchase in _inProgress)
            purchase.Product = manager.GetIAPProductById(purchase.productId);
    }

    /// <summary>US dollars spent on validated purchases. Setting it stores nothing.</summary>
    public float TotalAmount { get; set; }

    /// <summary>Returns the US dollars added, or -1 for a currency that the table lacks.</summary>
    public float IncreaseTotalAmount(float localAmount, string isoCurrencyCode)
    {
        // A rate counts local units per dollar: a price of 9 at a rate of 0.9 adds 10 dollars,
        // taking a total of 5 to 15. Without a usable rate the total stays as it was.
        if (!_converter.TryGetValueInUsd(localAmount, isoCurrencyCode, out var usdAmount))
        {
            Log.Error($"{isoCurrencyCode} was not found in dictionary");
            return -1;
        }

        TotalAmount += usdAmount;
        _cache.SetFloat(IAP_TOTAL_AMOUNT_KEY, TotalAmount, saveOnline: false);
        return usdAmount;
    }

    /// <summary>
    /// This is the list itself, not a copy. Storing a purchase during a foreach over it makes the
    /// loop throw, so copy it first when validating several.
    /// </summary>
    public IReadOnlyList<IAPPurchaseData> GetInProgress() => _inProgress;

    /// <summary>
    /// Several purchases of one product can be stored; this gives the one nearest the front.
    /// </summary>
    public IAPPurchaseData? GetInProgressById(string productId) =>
        _inProgress.Find(stored => stored.productId == productId);

    /// <summary>Stores a copy of the purchase in place of any with the same funnel id.</summary>
    public void SetInProgress(IAPPurchaseData purchase)
    {
        // Removing and adding again moves a purchase that was already stored to the end of the
        // list.
        _inProgress.RemoveAll(stored => stored.funnelId == purchase.funnelId);
        // The copy lets the caller's record go on to its outcome while the stored one still says
        // that it was paid.
        _inProgress.Add(purchase.Snapshot());
        WriteList(IAP_IN_PROGRESS_CACHE_KEY, _inProgress);
    }

    /// <summary>
    /// Does nothing to the list for an unknown id, though the list is still written.
    /// </summary>
    public void RemoveInProgress(string funnelId)
    {
        _inProgress.RemoveAll(stored => stored.funnelId == funnelId);
        WriteList(IAP_IN_PROGRESS_CACHE_KEY, _inProgress);
    }

    public bool HasNonConsumable(string productId) => _owned.Contains(productId);

    public void SetNonConsumable(string productId)
    {
        _owned.Add(productId);
        WriteList(PURCHASED_NON_CONSUMABLES_KEY, _owned);
    }

    /// <summary>
    /// A product without a stored state gives the invalid state, so callers need not handle a
    /// missing entry.
    /// </summary>
    public SubscriptionState GetSubscriptionState(string productId) =>
        _subscriptions.GetValueOrDefault(productId, SubscriptionState.InvalidSubscriptionState);

    public void SetSubscriptionInfo(string productId, SubscriptionInfo info) =>
        SetSubscriptionState(productId, new SubscriptionState(info));

    public void SetSubscriptionState(string productId, SubscriptionState state)
    {
        _subscriptions[productId] = state;
        _cache.SetDictionary(SUBSCRIPTION_CACHE_KEY, _subscriptions, saveOnline: true);
    }

    public SubscriptionRewardState GetSubscriptionRewardsState(string productId) =>
        _rewards.GetValueOrDefault(productId, SubscriptionRewardState.InvalidSubscriptionRewardState);

    public void SetSubscriptionRewardState(
        string productId, int claimedRewardsCount, DateTime claimedRewardsExpirationDate, DateTime lastRewardDate)
    {
        // Replaces the whole reward state, so the caller has to pass all three values even when
        // one changed.
        _rewards[productId] = new(claimedRewardsCount, claimedRewardsExpirationDate, lastRewardDate);
        _cache.SetDictionary(SUBSCRIPTION_REWARDS_CACHE_KEY, _rewards, saveOnline: true);
    }

    /// <summary>
    /// Clears both the cache and the memory. With the memory left filled, the next
    /// SetNonConsumable, for example, would write the old ids back. A new stored collection needs a
    /// line in both halves.
    /// </summary>
    public void DeleteData()
    {
        _cache.DeleteKey(IAP_TOTAL_AMOUNT_KEY);
        _cache.DeleteKey(SUBSCRIPTION_CACHE_KEY);
        _cache.DeleteKey(IAP_IN_PROGRESS_CACHE_KEY);
        _cache.DeleteKey(PURCHASED_NON_CONSUMABLES_KEY);
        _cache.DeleteKey(SUBSCRIPTION_REWARDS_CACHE_KEY);
        TotalAmount = 0;
        _subscriptions.Clear();
        _inProgress.Clear();
        _owned.Clear();
        _rewards.Clear();
    }

    /// <summary>
    /// Falls back to an empty list for a missing key and for a stored null. It passes the same
    /// wrapping flag as WriteList; change the two together.
    /// </summary>
    private List<T> ReadList<T>(string key) => _cache.GetObject<List<T>>(key, [], wrapInCacheObject: true) ?? [];

    private void WriteList<T>(string key, List<T> list) =>
        _cache.SetObject(key, list, saveOnline: false, wrapInCacheObject: true);
}
