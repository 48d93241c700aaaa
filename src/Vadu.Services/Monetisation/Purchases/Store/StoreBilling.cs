using Vadu.Services.Monetisation.Purchases.Store.Local;

namespace Vadu.Services.Monetisation.Purchases.Store;

/// <summary>The store of this process: the local stand-in, unless another is set before the services start.</summary>
public static class StoreBilling
{
    private static readonly ProcessLocal<IStoreBilling> Store = new(() => new LocalStore());

    public static IStoreBilling Current
    {
        get => Store.Value;
        set => Store.Value = value;
    }
}
