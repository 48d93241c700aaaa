/*
 * Builds the parts of the purchase package, wires them together and keeps ownership in step with
 * the purchase events. Init resolves the dependencies, creates the parts, subscribes the handlers
 * and only then starts the store through the products provider. The parts hold this manager and
 * reach each other through it, so a store delivery travels as an event to OnPurchaseSuccess, which
 * updates subscriptions, owned products and a running restore. ResetService cancels the background
 * work and replaces the events, after which Init can run again.
 */
using Vadu.Engine.Scenes;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases.Staff;
using Vadu.Services.Monetisation.Purchases.Store;
using Vadu.Services.Monetisation.Purchases.Subscriptions;
using Vadu.Services.Monetisation.Purchases.Validation;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>The service that owns the purchase package. It is ready at once; the store starts behind it.</summary>
public sealed partial class IAPManager : IService, IServiceWithDependencies
{
    /// <summary>
    /// Its token goes to the store controller and the subscriptions, so one cancel reaches both. A
    /// cancelled source cannot be reused, hence a new one after each reset.
    /// </summary>
    private CancellationTokenSource _lifetime = new();
    private Node? _debugNode;

    public IAPManager()
    {
        Queries = new IAPQueries(this);
        Transactions = new IAPTransactions(this);
    }

    public event Action<IAPManager, ServiceStatus>? OnInitialized;

    /// <summary>
    /// Loaded once with the manager and kept through ResetService. When it is null, Init fails and
    /// IapProducts is empty.
    /// </summary>
    public IAPConfig? Config { get; } = IAPConfig.Load();
    public IAPEvents Events { get; private set; } = new();
    public IAPQueries Queries { get; }
    public IAPTransactions Transactions { get; }
    /// <summary>
    /// This and the next four properties throw until Init has got past its dependency check.
    /// ResetService does not clear them, so they keep the old parts until the next Init.
    /// </summary>
    public IAPAnalytics Analytics { get => field ?? throw NotStarted(); private set; }
    public IAPPersistantData PersistantData { get => field ?? throw NotStarted(); private set; }
    public IAPStoreController StoreController { get => field ?? throw NotStarted(); private set; }
    public IAPSubscriptions Subscriptions { get => field ?? throw NotStarted(); private set; }
    public AIAPServerValidator ServerValidator { get => field ?? throw NotStarted(); private set; }

    public IReadOnlyList<IAPProduct> IapProducts => Config?.Products ?? [];

    /// <summary>The test settings on a staff device, and null on any other.</summary>
    internal IAPEditorTester? StaffTester => TarvexerChecker.IsTarvexer() ? Config?.editorTester : null;

    public IReadOnlyList<Type> GetDependencyClasses() => [typeof(ApplicationIdService), typeof(DataCache)];

    public IAPProduct? GetIAPProductById(string productId) => Config?.GetProductById(productId);

    /// <summary>In US dollars.</summary>
    public float GetTotalAmountSpent() => PersistantData.TotalAmount;

    /// <summary>
    /// Success means that the parts exist, not that the store has started; that is told later by
    /// ControllerInitializeSuccess. On failure nothing has been created or subscribed.
    /// </summary>
    public ServiceStatus Init()
    {
        // The local copy is good even when the cache's own start timed out on the backend.
        var cache = ServicesManager.Find<DataCache>(skipInitializedCheck: true);
        var applicationId = ServicesManager.Instance?.GetService<ApplicationIdService>();
        var analytics = ServicesManager.Instance?.GetService<AnalyticsCenter>(skipInitializedCheck: true);
        var converter = IAPDeviseConverter.Load();
        if (Config is null || cache is null || applicationId is null || analytics is null || converter is null)
        {
            // Names all the missing dependencies in one entry, so "Missing Config
            // IAPDeviseConverter " means that two were null.
            Log.Error("Missing " + Missing(Config, "Config") + Missing(cache, "DataCache") +
                Missing(applicationId, "ApplicationIdService") + Missing(analytics, "AnalyticsCenter") +
                Missing(converter, "IAPDeviseConverter"));
            return ServiceStatus.FAILURE;
        }

        var store = StoreBilling.Current;
        Analytics = new IAPAnalytics(this, analytics);
        PersistantData = new IAPPersistantData(this, cache, converter);
        ServerValidator = ServerValidators.Choose(Config.serverValidator, store, this, applicationId);
        StoreController = new IAPStoreController(this, store, _lifetime.Token);
        Subscriptions = new IAPSubscriptions(this, _lifetime.Token);

        // Removing a handler that is not there does nothing, so this is harmless on the first
        // start and prevents double handling if Init runs twice without a reset.
        StopListening();
        Events.ControllerInitializeSuccess += OnControllerInitializeSuccess;
        Events.PurchaseSucceeded += OnPurchaseSuccess;
        Events.PurchaseFailed += OnPurchaseFailed;
        Events.RestoreFailed += OnRestoreFailure;

        // Stays after the subscriptions, because the plain provider calls back at once and the
        // store could report before anyone listened.
        Config.productsProvider.Initialize(StoreController.InitializePurchasing);
        OnInitialized?.Invoke(this, ServiceStatus.SUCCESS);
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        // Retries and expiry watches would otherwise go on beside those of the next start.
        _lifetime.Cancel();
        _lifetime = new CancellationTokenSource();
        _debugNode?.Destroy();
        _debugNode = null;
        RestoreStatus = TaskStatus.Created;
        _restoredProducts.Clear();
        // Has to precede the next line, since it detaches from whatever Events holds. Outside
        // listeners stay on the old object and must subscribe again to the new one.
        StopListening();
        Events = new IAPEvents();
    }

    /// <summary>Ends a purchase as a failure. Listeners hear the reason, or else the record's own message.</summary>
    internal IAPPurchaseData Fail(IAPPurchaseData purchase, int errorCode, string message, string? reason = null)
    {
        // Listeners run before the outcome is written, so they still see the record's earlier
        // status. Only a null reason falls back to the message: an unknown product passes an empty
        // message with a full reason, and listeners hear the reason.
        Events.NotifyPurchaseFailed(purchase.productId, reason ?? message);
        return purchase.End(IAPStatus.Failure, errorCode, message);
    }

    private static string Missing(object? dependency, string name) => dependency is null ? name + " " : "";

    private static InvalidOperationException NotStarted() => new("The purchase manager is not initialized.");

    private void StopListening()
    {
        Events.ControllerInitializeSuccess -= OnControllerInitializeSuccess;
        Events.PurchaseSucceeded -= OnPurchaseSuccess;
        Events.PurchaseFailed -= OnPurchaseFailed;
        Events.RestoreFailed -= OnRestoreFailure;
    }

    private void OnControllerInitializeSuccess()
    {
        // The assignment happens only while the field is null, so a repeated store start adds no
        // second node.
        if (InGameEditor.IsAvailable)
            _debugNode ??= SceneLoader.Persistent.Add(new IAPManagerDebug(this));
        Subscriptions.InitSubscriptions();
        // Comes after the subscriptions are set up, so handlers waiting for the products run with
        // that step done.
        Events.NotifyOnProductsLoaded();
    }

    private void OnPurchaseSuccess(string productId, Dictionary<string, string> context)
    {
        if (GetIAPProductById(productId) is not { } product)
        {
            Log.Error($"Product with id {productId} is not contained in the iap product list");
            return;
        }

        // Products of every type are collected here; OnRestoreResult later drops all but the
        // non-consumables.
        if (RestoreStatus == TaskStatus.Running)
            _restoredProducts.Add(product);
        if (product.Type == ProductType.Subscription)
            Subscriptions.UpdateSubscription(productId, isPurchasing: true);
        else if (product.Type == ProductType.NonConsumable)
            PersistantData.SetNonConsumable(productId);
    }

    private void OnPurchaseFailed(string productId, string errorMessage)
    {
        if (GetIAPProductById(productId) is not { } product)
        {
            Log.Error($"Product {productId} failed purchase but it does not exist");
            return;
        }

        // Ownership is read from the wording, with case respected. "User already bought X" from
        // IAPTransactions matches the first test, so rewording that message would stop this from
        // recording the product as owned.
        var alreadyOwned = errorMessage.Contains("already bought") || errorMessage.Contains("Duplicate");
        if (alreadyOwned && product.Type == ProductType.NonConsumable)
            PersistantData.SetNonConsumable(productId);
        if (errorMessage.Contains("IAPController"))
            Log.Error("StoreController is not initialized");
    }
}
