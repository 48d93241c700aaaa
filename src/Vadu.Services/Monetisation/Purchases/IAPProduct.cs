using Vadu.Engine.Serialization;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>How often a store product can be bought.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>One entry of the product catalogue.</summary>
public sealed class IAPProduct
{
    [Stored] private string _androidBundleId = "";
    [Stored] private string _iosBundleId = "";
    [Stored] private ProductType _type;
    [Stored] private string _id = "";

    public string AndroidBundleId => _androidBundleId;
    public string IosBundleId => _iosBundleId;
    public ProductType Type { get => _type; set => _type = value; }

    /// <summary>The id by which the game names the product, whatever the store.</summary>
    public string ProductId => _id;

    public override string ToString() =>
        $"Product: {_id}; AndroidBundleId: {_androidBundleId}; IosBundleId: {_iosBundleId} Name: {_id}";
}
