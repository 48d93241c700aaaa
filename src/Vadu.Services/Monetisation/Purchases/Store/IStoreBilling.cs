namespace Vadu.Services.Monetisation.Purchases.Store;

/// <summary>A store that sells the catalogue. It answers through its listener, on the main thread.</summary>
public interface IStoreBilling
{
    StorePlatform Platform { get; }

    /// <summary>The store's introductory-price texts, by its own product ids.</summary>
    IReadOnlyDictionary<string, string> IntroductoryPrices { get; }

    /// <summary>Makes every later purchase a test purchase that charges nothing.</summary>
    void UseTestStore(FakeStoreUIMode mode);

    /// <summary>
    /// Starts the store. Once it has answered, it hands over at once every purchase that it charged and was never told
    /// was complete, as a purchase cut short by the game's end.
    /// </summary>
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Reads a subscription from the product's receipt; throws when the store cannot.</summary>
    SubscriptionInfo? ReadSubscription(StoreProduct product, string? introductoryPrice);
}
