/*
 * Builds the analytics parameters of a purchase from its funnel, the store's metadata and the
 * caller's extras. Impression, start and validation go through SendStep as plain events, while
 * SendPurchaseAnalytics closes the funnel with either an event or a transaction. Without metadata
 * nothing is sent, except an impression that brings parameters of its own.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Monetisation.Purchases.Store;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>Reports the purchase funnel. All events of one purchase share the funnel id of its impression.</summary>
public sealed class IAPAnalytics(IAPManager manager, AnalyticsCenter analytics)
{
    /// <summary>
    /// The seconds put ids in rough order of time, and the GUID keeps apart two made within the
    /// same second.
    /// </summary>
    public static string CreateFunnelId() =>
        $"{new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds()}_{Guid.NewGuid():N}";

    public void SendImpressionAnalytics(PurchaseFunnel funnel, ProductMetadata? metadata, Parameters? additional)
    {
        // Without metadata the extras go out alone, with no funnel id or price added. If both are
        // null, SendStep drops the impression.
        if (metadata is null && additional is not null)
            Send(PURCHASE_STATUS.IMPRESSION, additional);
        else
            SendStep(PURCHASE_STATUS.IMPRESSION, funnel, metadata, additional);
    }

    public void StartPurchaseAnalytics(PurchaseFunnel funnel, ProductMetadata? metadata, Parameters? additional) =>
        SendStep(PURCHASE_STATUS.START, funnel, metadata, additional);

    public void SendValidationServerAnalytics(
        PurchaseFunnel funnel, ProductMetadata? metadata, Parameters? additional) =>
        SendStep(PURCHASE_STATUS.VALIDATING, funnel, metadata, additional);

    /// <summary>Reports the end of a purchase: a transaction, a cancellation or a failure.</summary>
    public void SendPurchaseAnalytics(IAPPurchaseData purchase, float usdPrice, ProductMetadata? metadata)
    {
        if (metadata is null)
            return;

        var parameters = Describe(purchase.Funnel, metadata);
        if (!string.IsNullOrEmpty(purchase.errorMessage))
            parameters["validation_message"] = purchase.errorMessage;
        // A price of zero or less is left out instead of being reported as 0.
        if (usdPrice > 0)
            parameters["usd_total"] = Money.Cents(usdPrice);
        // Merged here, extras cannot replace the values set above. The transaction id, error code
        // and order id below are assigned by key, so they replace an extra of the same name.
        Merge(parameters, purchase.AdditionalAnalyticsParameters.Entries);

        var transactionId = manager.StoreController.FindProduct(purchase.productId)?.TransactionId;
        // An empty id is replaced by a freshly made one, which differs from the purchase's funnel
        // id.
        parameters["iap_transaction_id"] = string.IsNullOrEmpty(transactionId) ? CreateFunnelId() : transactionId;
        if (purchase.errorCode != IAPErrorCodes.NO_ERROR)
            parameters["error_code"] = purchase.errorCode;
        if (!string.IsNullOrEmpty(purchase.orderId))
            parameters["orderId"] = purchase.orderId;

        // Only a validated purchase goes on to become a transaction; the others end as an event
        // named after their status.
        if (!purchase.status.IsValidated())
        {
            Send(purchase.status.ToPurchaseStatus(), parameters);
            return;
        }

        // Transactions carry the price itself, where every other event carries cents.
        parameters["unit_price"] = parameters["iap_total"] = (double)metadata.LocalizedPrice;
        analytics.SendTransaction(parameters);
    }

    /// <summary>
    /// On a duplicate key the value already present wins, and the clash is logged instead of
    /// thrown.
    /// </summary>
    private static void Merge(Parameters parameters, Parameters? additional)
    {
        foreach (var (key, value) in additional ?? [])
        {
            if (!parameters.TryAdd(key, value))
            {
                Log.Error("[IAPManager] Additional IAP Analytics parameter already provided by the base Dictionary " +
                    $"for key : {key}");
            }
        }
    }

    private void SendStep(PURCHASE_STATUS step, PurchaseFunnel funnel, ProductMetadata? metadata, Parameters? extra)
    {
        if (metadata is null)
            return;

        var parameters = Describe(funnel, metadata);
        Merge(parameters, extra);
        Send(step, parameters);
    }

    private void Send(PURCHASE_STATUS step, Parameters parameters) =>
        analytics.SendEvent($"{step} purchase", 1, parameters);

    private Parameters Describe(PurchaseFunnel funnel, ProductMetadata metadata)
    {
        // A price of 4.99 becomes 499. The total equals the unit price because the quantity is
        // fixed at 1.
        var cents = (double)(metadata.LocalizedPrice * 100);
        return new Parameters
        {
            ["purchase_funnel_id"] = funnel.Id,
            ["product_id"] = funnel.ProductId,
            ["currency_code"] = metadata.IsoCurrencyCode,
            ["unit_price"] = cents,
            ["quantity"] = 1,
            ["iap_total"] = cents,
            ["location"] = funnel.Location,
            ["purchase_source_button"] = funnel.Source,
            ["product_type"] = manager.GetIAPProductById(funnel.ProductId)?.Type.ToString() ?? "",
        };
    }
}
