using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Services.Monetisation.Ads;

/// <summary>The listeners of the no-ads flag.</summary>
public static class NoAdsDelegate
{
    public delegate void OnNoAdsEnabled();
}

/// <summary>Whether the player has bought the end of interstitials and banners. Once on, it stays on.</summary>
public sealed class NoAdsManager
{
    public const string NOADS_DATASTORE = "NOADS_DATASTORE";
    public const string ProductId = "NoAds";

    private static readonly ProcessLocal<NoAdsManager?> Single = new(() => null);
    private static readonly StaticEvent<NoAdsDelegate.OnNoAdsEnabled> Enabled = new();

    private bool _noAdsEnabled;
    private IAPManager? _purchases;

    private NoAdsManager()
    {
    }

    public static event NoAdsDelegate.OnNoAdsEnabled OnNoAdsEnabled
    {
        add => Enabled.Add(value);
        remove => Enabled.Remove(value);
    }

    public static NoAdsManager Instance
    {
        get
        {
            if (Single.Value is { } existing)
                return existing;

            // Published before it starts, because starting may turn the flag on and listeners may ask for it.
            var created = Single.Value = new NoAdsManager();
            created.WaitForServices();

            // A reset drops every listener of the purchase events.
            ServicesManagerEvents.OnServicesReset += created.WaitForServices;
            return created;
        }
    }

    // The local copy is good even when the cache's own start timed out on the backend.
    private static DataCache? Cache => ServicesManager.Find<DataCache>(skipInitializedCheck: true);

    public static bool IsNoAdsEnabled() => Instance._noAdsEnabled;

    public static void EnableNoAds()
    {
        if (Instance._noAdsEnabled)
            return;

        Instance._noAdsEnabled = true;
        Cache?.SetInt(NOADS_DATASTORE, 1, saveOnline: true);
        Enabled.Listeners?.Invoke();
    }

    private void WaitForServices() => ServicesManagerEvents.OnServicesInitialized += LoadServices;

    private void LoadServices()
    {
        ServicesManagerEvents.OnServicesInitialized -= LoadServices;
        _noAdsEnabled |= Cache?.GetInt(NOADS_DATASTORE, 0) == 1;
        _purchases = ServicesManager.Instance?.GetService<IAPManager>();
        if (_noAdsEnabled || _purchases is null)
            return;

        if (_purchases.Queries.HasNonConsumable(ProductId))
            EnableNoAds();
        else
            _purchases.Events.PurchaseSucceeded += OnIapPurchased;
    }

    private void OnIapPurchased(string productId, Dictionary<string, string> context)
    {
        if (productId != ProductId)
            return;

        EnableNoAds();
        _purchases?.Events.PurchaseSucceeded -= OnIapPurchased;
    }
}
