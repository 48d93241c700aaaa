namespace Vadu.Services.Monetisation.Purchases;

/// <summary>The product catalogue, in the order in which it is registered with the store.</summary>
public class IAPProductsProvider
{
    public List<IAPProduct> Products = [];

    /// <summary>A provider that has to fetch its list calls back later; this one has it already.</summary>
    public virtual void Initialize(Action? onInitialized) => onInitialized?.Invoke();
}
