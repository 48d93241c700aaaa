namespace Vadu.Services.Monetisation.Purchases;

/// <summary>What the purchase package tells its listeners: the store's start, each purchase, each restore.</summary>
public sealed class IAPEvents
{
    private Action? _onProductsLoaded;
    private bool _productsLoaded;

    public event Action? ControllerInitializeSuccess;
    public event Action<string>? ControllerInitializeFailure;
    public event Action<string>? PurchaseStarted;

    /// <summary>A product, with the buyer's context, was validated or delivered as owned.</summary>
    public event Action<string, Dictionary<string, string>>? PurchaseSucceeded;

    /// <summary>A validated purchase has left the purchases in progress.</summary>
    public event Action<string>? PurchaseProcessSucceeded;

    /// <summary>The product id and the reason.</summary>
    public event Action<string, string>? PurchaseFailed;
    public event Action? RestoreStarted;
    public event Action<IReadOnlyList<IAPProduct>>? RestoreSucceeded;
    public event Action<string>? RestoreFailed;

    /// <summary>Prices can be read. A handler added after that runs at once and is not kept.</summary>
    public event Action OnProductsLoaded
    {
        add
        {
            if (_productsLoaded)
                value();
            else
                _onProductsLoaded += value;
        }
        remove => _onProductsLoaded -= value;
    }

    public void NotifyControllerInitializeSuccess() => ControllerInitializeSuccess?.Invoke();

    public void NotifyControllerInitializeFailure(string reason) => ControllerInitializeFailure?.Invoke(reason);

    public void NotifyPurchaseStarted(string productId) => PurchaseStarted?.Invoke(productId);

    public void NotifyPurchaseSucceeded(string productId, Dictionary<string, string> context) =>
        PurchaseSucceeded?.Invoke(productId, context);

    /// <summary>The stored record is gone by now, so a listener's fault must not cost the buyer the goods.</summary>
    public void NotifyPurchaseProcessSucceeded(string productId) => Log.Guard(PurchaseProcessSucceeded, productId);

    public void NotifyPurchaseFailed(string productId, string reason) => PurchaseFailed?.Invoke(productId, reason);

    public void NotifyRestoreStarted() => RestoreStarted?.Invoke();

    public void NotifyRestoreSucceeded(IReadOnlyList<IAPProduct> products) => RestoreSucceeded?.Invoke(products);

    public void NotifyRestoreFailed(string reason) => RestoreFailed?.Invoke(reason);

    public void NotifyOnProductsLoaded()
    {
        _productsLoaded = true;
        _onProductsLoaded?.Invoke();
    }
}
