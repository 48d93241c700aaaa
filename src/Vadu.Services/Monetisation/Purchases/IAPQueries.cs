using Vadu.Services.Monetisation.Purchases.Store;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>Read-only questions about prices, availability and ownership.</summary>
public sealed class IAPQueries(IAPManager manager)
{
    /// <summary>Null until the store has started, and for a product that it does not list.</summary>
    public ProductMetadata? GetProductMetaData(string productId) =>
        manager.StoreController.FindProduct(productId)?.Metadata;

    public ProductMetadata? GetProductMetaDataById(string productId) =>
        IsInCatalogue(productId) ? GetProductMetaData(productId) : null;

    /// <summary>NaN when the price is unknown.</summary>
    public float GetProductPriceById(string productId) =>
        GetProductMetaDataById(productId) is { } metadata ? (float)metadata.LocalizedPrice : float.NaN;

    /// <summary>Empty when the store has no price, null when the catalogue has no such product.</summary>
    public string? GetProductPriceStringById(string productId) =>
        IsInCatalogue(productId) ? GetProductMetaData(productId)?.LocalizedPriceString ?? "" : null;

    /// <summary>The live list, which changes as purchases are validated.</summary>
    public IReadOnlyList<IAPPurchaseData> GetPendingPurchases() => manager.PersistantData.GetInProgress();

    public bool IsProductAvailable(string productId) => manager.StoreController.IsProductAvailable(productId);

    public bool HasNonConsumable(string productId) => manager.PersistantData.HasNonConsumable(productId);

    private bool IsInCatalogue(string productId)
    {
        if (manager.GetIAPProductById(productId) is not null)
            return true;

        Log.Error($"No product with id {productId} found");
        return false;
    }
}
