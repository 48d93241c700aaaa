/*
 * Runs each purchase as an exchange with the store. PurchaseProductById checks the request, stores
 * the record as in progress, asks the store and waits on a task; ProcessPurchase or
 * OnPurchaseFailed updates the record and completes that task. The field _live links the two sides
 * and holds one purchase at a time. Nothing can be bought until InitializePurchasing has been
 * answered by OnInitialized, and a failed start is tried again. Records in manager.PersistantData
 * let a payment that arrives after a restart find its purchase.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Services.Foundation;

namespace Vadu.Services.Monetisation.Purchases.Store;

/// <summary>The one part that talks to the store: it keeps it started, and buys one product at a time.</summary>
public sealed class IAPStoreController(IAPManager manager, IStoreBilling store, CancellationToken lifetime)
    : IStoreListener
{
    private const string Busy = "There is already an IAP in progress";
    private const string NotInitialized = "PurchaseProductId failed, the IAPController is not initialized";
    private const string NotAvailable = "Product either not found or not available for purchase";

    /// <summary>
    /// The purchase now at the store, or null when the next one may begin. It is set only after the
    /// tester's wait, which is why the check for it is made twice.
    /// </summary>
    private LivePurchase? _live;

    public IStoreBilling Store => store;

    /// <summary>The store's products in its own order; null until it has started.</summary>
    public IReadOnlyList<StoreProduct>? Products { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsInitialized() => Products is not null;

    public StoreProduct? FindProduct(string productId) => Products?.FirstOrDefault(product => product.Id == productId);

    public bool IsProductAvailable(string productId) => TryGetProductAvailable(productId, out _);

    /// <summary>
    /// On false the product may still be set: one that the store lists without metadata is found,
    /// but by default is not available.
    /// </summary>
    public bool TryGetProductAvailable(string productId, [NotNullWhen(true)] out StoreProduct? product)
    {
        product = FindProduct(productId);
        return product is { AvailableToPurchase: true };
    }

    /// <summary>
    /// Runs at the first start and at each retry. IsInitializing is set before the store is called
    /// because a store may answer inside Initialize, as LocalStore does; set afterwards, it would
    /// overwrite the false from OnInitialized.
    /// </summary>
    public void InitializePurchasing()
    {
        IsInitializing = true;
        if (manager.StaffTester is { } tester)
            store.UseTestStore(tester.fakeStoreUIMode);
        store.Initialize([.. manager.IapProducts.Select(Define)], this);
    }

    public void RestorePurchase(Action<bool, string> callback) =>
        callback(false, "This platform does not support the restore purchases");

    /// <summary>Completes with the same record once the store has answered.</summary>
    public async Task<IAPPurchaseData> PurchaseProductById(IAPPurchaseData purchase)
    {
        purchase.status = IAPStatus.Created;
        // This refusal and the next come before NotifyPurchaseStarted, so neither is announced
        // here as a started purchase.
        if (_live is not null)
            return manager.Fail(purchase, IAPErrorCodes.ALREADY_IN_PROGRESS, Busy);
        if (!IsInitialized())
            return manager.Fail(purchase, IAPErrorCodes.NOT_INITIALIZED, NotInitialized);

        manager.Events.NotifyPurchaseStarted(purchase.productId);
        if (manager.StaffTester is { } tester)
            await Delay.Seconds(tester.purchaseDelayedTime);

        // Another purchase may have claimed the store during that wait.
        if (_live is not null)
            return manager.Fail(purchase, IAPErrorCodes.ALREADY_IN_PROGRESS, Busy);
        if (!TryGetProductAvailable(purchase.productId, out var product))
            return manager.Fail(purchase, IAPErrorCodes.PRODUCT_NOT_AVAILABLE, NotAvailable);

        var live = _live = new LivePurchase(purchase, new TaskCompletionSource());
        try
        {
            // Stored before the store is asked, so that a payment can be matched even after a crash.
            purchase.status = IAPStatus.Pending;
            manager.PersistantData.SetInProgress(purchase);
            store.InitiatePurchase(product);
            await live.Answered.Task;
            return purchase;
        }
        finally
        {
            // Frees the slot even when InitiatePurchase throws; otherwise later purchases would be
            // refused as already in progress.
            _live = null;
        }
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        // Set before the event, so that its handlers already find IsInitialized true.
        Products = products;
        IsInitializing = false;
        manager.Events.NotifyControllerInitializeSuccess();
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Error($"[IAPStoreController] The store failed to initialize: {reason}");
        IsInitializing = false;
        manager.Events.NotifyControllerInitializeFailure(reason.ToString());
        RetryInitialization().HandleBackgroundException();
    }

    /// <summary>Always complete: from here on our own record of the purchase outlives the store's.</summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        // The order of the branches decides who gets the product: a running restore comes first,
        // then the waiting purchase, then a stored record without a receipt, and last a
        // non-consumable if the config allows it. A delivery that matches none of them changes
        // nothing and is still answered with Complete.
        if (manager.RestoreStatus == TaskStatus.Running)
        {
            manager.Events.NotifyPurchaseSucceeded(product.Id, []);
        }
        else if (WaitingFor(product) is { } live)
        {
            TakeReceipt(live.Purchase, product);

            // The store lets go of the purchase once it hears that it is complete.
            if (live.Purchase.status.IsPaid())
                manager.PersistantData.SetInProgress(live.Purchase);
            // Comes last because the code that awaits the purchase may go on inside this call, and
            // must find the record finished and stored.
            live.Answered.SetResult();
        }
        else if (FindInterrupted(product) is { } interrupted)
        {
            TakeReceipt(interrupted, product);
            manager.PersistantData.SetInProgress(interrupted);
        }
        else if (manager.Config is { alwaysGiveRestoredNonConsumables: true }
            && manager.GetIAPProductById(product.Id) is { Type: ProductType.NonConsumable })
        {
            manager.Events.NotifyPurchaseSucceeded(product.Id, []);
        }

        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        // Raised even when no purchase is waiting for this product.
        manager.Events.NotifyPurchaseFailed(product.Id, reason.ToString());
        if (WaitingFor(product) is not { } live)
            return;

        // Each reason ends as Cancel with the code CANCELLED; a declined payment differs from a
        // player's refusal only in the message.
        live.Purchase.End(IAPStatus.Cancel, IAPErrorCodes.CANCELLED, reason.ToString());
        // Without this, FindInterrupted could match a later delivery of the same product to the
        // purchase that failed.
        manager.PersistantData.RemoveInProgress(live.Purchase.funnelId);
        live.Answered.SetResult();
    }

    private static ProductDefinition Define(IAPProduct product) =>
        new(product.ProductId, product.Type, new Dictionary<string, string>
        {
            ["GooglePlay"] = product.AndroidBundleId,
            ["AppleAppStore"] = product.IosBundleId,
        });

    /// <summary>
    /// Returns null for a missing receipt, for broken JSON and for JSON that is not an object: [1]
    /// parses, but the cast yields null.
    /// </summary>
    private static JsonObject? ParseReceipt(string? receipt)
    {
        try
        {
            return JsonNode.Parse(receipt ?? "") as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Waits for the configured interval, or zero seconds without a Config, and starts the store
    /// again. Another failure leads back here, so the attempts go on until the store starts or
    /// lifetime is cancelled, which is checked after the wait because it may happen during it.
    /// </summary>
    private async Task RetryInitialization()
    {
        await Delay.Seconds(manager.Config?.retryFetchProductsInterval ?? 0);
        if (!lifetime.IsCancellationRequested)
            InitializePurchasing();
    }

    /// <summary>A late answer about one product must never settle the purchase of another.</summary>
    private LivePurchase? WaitingFor(StoreProduct product) =>
        _live is { Answered.Task.IsCompleted: false } live && live.Purchase.productId == product.Id ? live : null;

    /// <summary>
    /// A stored record that already has its receipt has been paid for and is passed over, so a
    /// second delivery cannot overwrite it.
    /// </summary>
    private IAPPurchaseData? FindInterrupted(StoreProduct product) => manager.PersistantData.GetInProgress()
        .FirstOrDefault(stored => string.IsNullOrEmpty(stored.receipt) && stored.productId == product.Id);

    /// <summary>
    /// Marks the purchase as paid, except on Android when the receipt is not a JSON object; there
    /// it fails with NO_RECEIPT and keeps its old receipt. Other platforms' receipts are taken
    /// unread.
    /// </summary>
    private void TakeReceipt(IAPPurchaseData purchase, StoreProduct product)
    {
        if (store.Platform == StorePlatform.Android)
        {
            if (ParseReceipt(product.Receipt) is not { } receipt)
            {
                Log.Error($"[IAPStoreController] The receipt of {product.Id} cannot be read");
                manager.Fail(purchase, IAPErrorCodes.NO_RECEIPT, "No receipt");
                return;
            }

            // Without the property the orderId stays as it was; a value that is not a string, such
            // as 12, sets it to null.
            if (receipt.TryGetPropertyValue("orderId", out var orderId))
                purchase.orderId = orderId?.GetValueKind() == JsonValueKind.String ? orderId.ToString() : null;
        }

        purchase.receipt = product.Receipt ?? "";
        purchase.status = IAPStatus.SuccessPayment;
    }

    private sealed record LivePurchase(IAPPurchaseData Purchase, TaskCompletionSource Answered);
}
