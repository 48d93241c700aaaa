namespace Vadu.Services.Monetisation.Purchases;

/// <summary>What every analytics event of one purchase has in common: which product, offered where and by what.</summary>
public readonly record struct PurchaseFunnel(string Id, string ProductId, string Location, string Source);
