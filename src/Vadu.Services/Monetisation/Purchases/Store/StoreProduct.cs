namespace Vadu.Services.Monetisation.Purchases.Store;

/// <summary>A catalogue product as it is registered with a store, with its ids by store name.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>What a store tells the player of a product, in the player's language and currency.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString,
    string LocalizedTitle,
    string LocalizedDescription,
    string IsoCurrencyCode,
    decimal LocalizedPrice);

/// <summary>A product that a store lists, with the proof of its latest purchase.</summary>
public sealed class StoreProduct(ProductDefinition definition, string storeSpecificId, ProductMetadata? metadata)
{
    public string Id => definition.Id;
    public ProductType Type => definition.Type;
    public string StoreSpecificId => storeSpecificId;
    public ProductMetadata? Metadata => metadata;
    public bool AvailableToPurchase { get; init; } = metadata is not null;
    public string? TransactionId { get; set; }
    public string? Receipt { get; set; }
    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}
