/*
 * Takes a purchase from the request to its final record, and runs restores. PurchaseInApp refuses
 * unknown and already owned products, sends the rest to the store, and passes a paid record to
 * ValidatePurchase. That method stores the receipt, asks the server, and then removes the record
 * or keeps it for another try. ProcessPendingPurchase enters the same path later with a stored
 * record, so both routes share the bookkeeping and the analytics report.
 */
namespace Vadu.Services.Monetisation.Purchases;

/// <summary>The pipeline of every purchase: store, validation, bookkeeping. Failures come back as statuses.</summary>
public sealed class IAPTransactions(IAPManager manager)
{
    /// <summary>
    /// Reported when no dollar value is known; IncreaseTotalAmount returns the same number for a
    /// currency without a rate.
    /// </summary>
    private const float NoUsdAmount = -1;

    /// <summary>Buys a product. Grant it only when the returned record is validated.</summary>
    public async Task<IAPPurchaseData> PurchaseInApp(
        string productId,
        string location,
        string purchaseSource,
        string funnelId,
        Dictionary<string, string> context,
        Dictionary<string, object?>? additionalAnalyticsParameters = null)
    {
        var purchase = new IAPPurchaseData
        {
            productId = productId,
            Product = manager.GetIAPProductById(productId),
            source = purchaseSource,
            location = location,

            // Stored purchases are told apart by this id: sharing an empty one, they would replace each other.
            funnelId = string.IsNullOrEmpty(funnelId) ? IAPAnalytics.CreateFunnelId() : funnelId,
            AdditionalAnalyticsParameters = new() { Entries = new(additionalAnalyticsParameters ?? []) },
        };
        // Entries are copied, so later changes to the caller's dictionary do not reach the
        // purchase.
        foreach (var (key, value) in context)
            purchase.Context[key] = value;

        // Null when the store has not started or does not list the product; the purchase goes on
        // regardless.
        var metadata = manager.Queries.GetProductMetaData(productId);
        manager.Analytics.StartPurchaseAnalytics(purchase.Funnel, metadata, additionalAnalyticsParameters);

        // The first two branches end the record without contacting the store and fall through to
        // the report below.
        if (purchase.Product is null)
            ProductIdNotFound(purchase);
        else if (manager.PersistantData.HasNonConsumable(productId))
            PurchaseAlreadyBought(purchase);
        else
            await manager.StoreController.PurchaseProductById(purchase);

        // Paid purchases are reported by ValidatePurchase, so returning here avoids a second
        // report.
        if (purchase.status.IsPaid())
            return await ValidatePurchase(purchase);

        manager.Analytics.SendPurchaseAnalytics(purchase, NoUsdAmount, metadata);
        return purchase;
    }

    public async Task<IAPPurchaseData> ValidatePurchase(IAPPurchaseData purchase)
    {
        // The receipt is on record before the server is asked, whatever becomes of that request.
        manager.PersistantData.SetInProgress(purchase);
        await manager.ServerValidator.AskForServerValidation(purchase);
        purchase.AdditionalAnalyticsParameters["validationAttempts"] = purchase.validationAttempts;

        var metadata = manager.Queries.GetProductMetaData(purchase.productId);
        var usdAmount = NoUsdAmount;
        if (purchase.status.IsValidated())
        {
            // Removed before the listeners and the total, so an exception there cannot leave a
            // validated purchase stored for another validation.
            manager.PersistantData.RemoveInProgress(purchase.funnelId);
            manager.Events.NotifyPurchaseProcessSucceeded(purchase.productId);
            if (metadata is { LocalizedPrice: var price, IsoCurrencyCode: var currency })
                usdAmount = manager.PersistantData.IncreaseTotalAmount((float)price, currency);
            Log.Guard(IAPEventsController.purchaseProcessSucceeded, purchase.productId);
        }
        else if (purchase.errorCode == IAPErrorCodes.CONNECTION_ERROR)
        {
            // The caller gets the failed record, while a copy marked as paid replaces the stored
            // one under the same funnel id. With error code 100 returned, the stored status is
            // SuccessPayment, ready for ProcessPendingPurchase.
            var paid = purchase.Snapshot();
            paid.status = IAPStatus.SuccessPayment;
            manager.PersistantData.SetInProgress(paid);
        }
        else
        {
            // Any other outcome is final, so the record is dropped and not tried again.
            manager.PersistantData.RemoveInProgress(purchase.funnelId);
        }

        manager.Analytics.SendPurchaseAnalytics(purchase, usdAmount, metadata);
        return purchase;
    }

    /// <summary>Validates a stored purchase again: this one, or else the first of the same product.</summary>
    public Task<IAPPurchaseData> ProcessPendingPurchase(IAPPurchaseData purchase)
    {
        var stored = manager.PersistantData.GetInProgress().FirstOrDefault(other => other.funnelId == purchase.funnelId)
            ?? manager.PersistantData.GetInProgressById(purchase.productId);
        if (stored is null)
        {
            return Task.FromResult(
                IAPPurchaseData.Failure(purchase.productId, IAPErrorCodes.PRODUCT_NOT_AVAILABLE, "Missing product"));
        }

        // Stored copies carry no catalogue link, so one saved during this run needs it set again.
        stored.Product ??= manager.GetIAPProductById(stored.productId);
        purchase.AdditionalAnalyticsParameters["recovery"] = "true";
        return ValidatePurchase(stored);
    }

    /// <summary>The restored products, or null when a restore is already running.</summary>
    public async Task<IReadOnlyList<IAPProduct>?> RestorePurchases()
    {
        if (manager.RestoreStatus == TaskStatus.Running)
            return null;

        manager.Events.NotifyRestoreStarted();
        // Has to come before the store call: if the result arrived at once, setting Running
        // afterwards would overwrite it and the loop below would not end.
        manager.BeginRestore();
        manager.StoreController.RestorePurchase(manager.OnRestoreResult);
        // Any other status ends the wait. A failed restore and ResetService both empty the list,
        // so the caller then gets no products, not null. The list is live and is cleared by the
        // next restore.
        while (manager.RestoreStatus == TaskStatus.Running)
            await Delay.NextFrame();
        return manager.RestoredProducts;
    }

    private void ProductIdNotFound(IAPPurchaseData purchase)
    {
        var reason = $"Tried to purchase a not registered IAPProduct {purchase.productId}";
        Log.Error(reason);
        manager.Fail(purchase, IAPErrorCodes.PRODUCT_NOT_AVAILABLE, "", reason);
    }

    private void PurchaseAlreadyBought(IAPPurchaseData purchase)
    {
        // Fail is not used, because the status must be Duplicated. OnPurchaseFailed looks for
        // "already bought" in this text.
        manager.Events.NotifyPurchaseFailed(purchase.productId, $"User already bought {purchase.productId}");
        purchase.End(IAPStatus.Duplicated, IAPErrorCodes.ALREADY_BOUGHT, "");
    }
}
