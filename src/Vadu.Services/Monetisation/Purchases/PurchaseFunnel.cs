namespace Vadu.Services.Monetisation.Purchases;

/// <summary>What all analytics events of one purchase share: which product, offered where and by what.</summary>
public readonly record struct PurchaseFunnel(string Id, string ProductId, string Location, string Source);
