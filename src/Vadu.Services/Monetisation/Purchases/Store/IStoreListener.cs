namespace Vadu.Services.Monetisation.Purchases.Store;

/// <summary>Receives the answers of an <see cref="IStoreBilling"/>.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A paid product arrives: asked for just now, left over from an earlier run, or restored.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
