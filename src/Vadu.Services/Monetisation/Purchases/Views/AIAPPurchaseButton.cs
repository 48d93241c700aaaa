using Vadu.Engine.Scenes;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Monetisation.Purchases.Views;

/// <summary>
/// Makes a button sell a store product. Each showing is an impression whose funnel id the next purchase carries.
/// </summary>
public abstract class AIAPPurchaseButton(string location, string purchaseButtonSource) : Behaviour
{
    private const int NoManagerCode = 793;
    private const int UnknownProductCode = 794;

    private IAPManager? _manager;
    private Action? _onInitialized;
    private bool _isPurchasing;

    /// <summary>The purchase manager is at hand. A handler added after that runs at once and is not kept.</summary>
    public event Action OnInitialized
    {
        add
        {
            if (IsInitialized)
                value();
            else
                _onInitialized += value;
        }
        remove => _onInitialized -= value;
    }

    public bool IsInitialized => _manager is not null;
    public string ProductId { get; private set; } = "";
    public string FunnelId { get; private set; } = "";

    protected Dictionary<string, string> PurchaseContext { get; private set; } = [];

    public void SetProductId(string productId)
    {
        ProductId = productId;
        ResetFunnelId();
        SendImpression();
    }

    public void SetContext(IReadOnlyDictionary<string, string> context) => PurchaseContext = new(context);

    public void ResetFunnelId() => FunnelId = "";

    /// <summary>Empty while the store has no price for the product.</summary>
    public string GetLocalizedPrice() =>
        FindProduct() is null ? "" : _manager?.Queries.GetProductPriceStringById(ProductId) ?? "";

    public void OnButtonClick() => Purchase().HandleBackgroundException();

    public virtual async Task<IAPPurchaseData> PurchaseProduct()
    {
        if (_manager is null)
            return IAPPurchaseData.Failure(ProductId, NoManagerCode, "IAP Manager not initialized");
        if (FindProduct() is null)
            return IAPPurchaseData.Failure(ProductId, UnknownProductCode, "Product not found");

        _isPurchasing = true;
        try
        {
            return await _manager.Transactions.PurchaseInApp(
                ProductId, location, purchaseButtonSource, FunnelId, PurchaseContext);
        }
        finally
        {
            _isPurchasing = false;
            ResetFunnelId();
        }
    }

    /// <summary>The button's own start: once the services are up, with or without a purchase manager.</summary>
    protected virtual void OnServicesStarted() { }

    protected virtual void OnPurchaseStarted() { }

    /// <summary>Follows every <see cref="OnPurchaseStarted"/>, however the purchase went.</summary>
    protected virtual void OnPurchaseEnded(IAPPurchaseData purchase) { }

    /// <summary>Subclasses start in <see cref="OnServicesStarted"/>.</summary>
    protected sealed override void OnStart() => ServicesManagerEvents.OnServicesInitialized += Initialize;

    protected override void OnEnable() => SendImpression();

    protected override void OnDisable()
    {
        if (!_isPurchasing)
            ResetFunnelId();
    }

    protected override void OnDestroy() => ServicesManagerEvents.OnServicesInitialized -= Initialize;

    private void Initialize()
    {
        ServicesManagerEvents.OnServicesInitialized -= Initialize;
        _manager = ServicesManager.Instance?.GetService<IAPManager>();
        if (_manager is null)
        {
            Log.Info("[AIAPPurchaseButton] IAPManager is not initialized");
        }
        else
        {
            SendImpression();
            _onInitialized?.Invoke();
        }

        OnServicesStarted();
    }

    private async Task Purchase()
    {
        if (_manager is null)
        {
            Log.Error("Tried to make a purchase before initializing the Button");
            return;
        }

        SendImpression();
        OnPurchaseStarted();
        IAPPurchaseData purchase;
        try
        {
            purchase = await PurchaseProduct();
        }
        catch (Exception exception)
        {
            // Subclasses lock the screen until they hear of the end. A purchase that was paid stays stored.
            Log.Exception(exception);
            purchase = IAPPurchaseData.Failure(ProductId, IAPErrorCodes.CONNECTION_ERROR, exception.Message);
        }

        OnPurchaseEnded(purchase);
    }

    private IAPProduct? FindProduct()
    {
        if (ProductId.Length > 0)
            return _manager?.GetIAPProductById(ProductId);

        Log.Error("AIAPPurchaseButton: productId is null");
        return null;
    }

    private void SendImpression()
    {
        if (FunnelId.Length > 0 || _manager?.GetIAPProductById(ProductId) is null)
            return;

        FunnelId = IAPAnalytics.CreateFunnelId();
        _manager.Analytics.SendImpressionAnalytics(
            new PurchaseFunnel(FunnelId, ProductId, location, purchaseButtonSource),
            _manager.Queries.GetProductMetaData(ProductId),
            additional: null);
    }
}
