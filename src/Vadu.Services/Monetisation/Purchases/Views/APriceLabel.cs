/*
 * Waits in two stages before a subclass's ShowPrice runs. Enabling shows the loading text and
 * listens for the services; once they are up, the purchase manager is fetched and its products
 * event is listened to. Disabling drops both subscriptions, whichever stage was reached.
 */
using Vadu.Engine.Scenes;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Monetisation.Purchases.Views;

/// <summary>Shows a loading text until the services and then the store have started, then a price.</summary>
public abstract class APriceLabel(string loadingText) : Behaviour
{
    /// <summary>
    /// Null until the services have started, and still null afterwards if no manager is registered,
    /// in which case the loading text stays.
    /// </summary>
    private IAPManager? _manager;

    protected abstract string Text { set; }

    protected abstract void ShowPrice(IAPQueries queries);

    protected override void OnEnable()
    {
        Text = loadingText;
        ServicesManagerEvents.OnServicesInitialized += WaitForProducts;
    }

    protected override void OnDisable()
    {
        ServicesManagerEvents.OnServicesInitialized -= WaitForProducts;
        _manager?.Events.OnProductsLoaded -= OnProductsLoaded;
    }

    private void WaitForProducts()
    {
        // Listens once per enabling, so a repeated event cannot subscribe OnProductsLoaded twice.
        ServicesManagerEvents.OnServicesInitialized -= WaitForProducts;
        _manager = ServicesManager.Instance?.GetService<IAPManager>();
        if (_manager is null)
            Log.Info("[AIAPPurchaseButton] IAPManager is not initialized");
        else
            _manager.Events.OnProductsLoaded += OnProductsLoaded;
    }

    private void OnProductsLoaded()
    {
        if (_manager is not null)
            ShowPrice(_manager.Queries);
    }
}
