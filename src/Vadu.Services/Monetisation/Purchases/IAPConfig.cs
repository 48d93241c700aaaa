using Vadu.Engine.Storage;
using Vadu.Services.Monetisation.Purchases.Staff;
using Vadu.Services.Monetisation.Purchases.Validation;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>The settings of the purchase package, with the product catalogue.</summary>
public sealed class IAPConfig
{
    public const string SETTINGS_RESOURCE_PATH = "IAP/IAPConfig";

    public IAPProductsProvider productsProvider = new();
    public IAPEditorTester editorTester = new();

    /// <summary>Seconds before a store that failed to start is tried again.</summary>
    public int retryFetchProductsInterval = 10;

    /// <summary>The validator's class name; <see cref="ServerValidators"/> has the last word.</summary>
    public string serverValidator = nameof(IAPServerValidator);

    /// <summary>Grants a non-consumable that the store delivers outside any purchase or restore.</summary>
    public bool alwaysGiveRestoredNonConsumables;

    public IReadOnlyList<IAPProduct> Products => productsProvider.Products;

    public static IAPConfig? Load() => Settings.Load<IAPConfig>(SETTINGS_RESOURCE_PATH);

    public IAPProduct? GetProductById(string productId) =>
        productsProvider.Products.Find(product => product.ProductId == productId);
}
