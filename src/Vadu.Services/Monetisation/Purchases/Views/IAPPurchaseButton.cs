/*
 * Sells whatever single product the price label currently names. The label's list is read when the
 * services start, to set the first product, and again at each purchase. A click goes through the
 * base class, which calls PurchaseProduct here.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Services.Monetisation.Purchases.Views;

/// <summary>A purchase button that sells the one product which its price label shows.</summary>
public class IAPPurchaseButton(ButtonView button, IAPTextPriceGetter priceGetter, string location, string source)
    : AIAPPurchaseButton(location, source)
{
    public Dictionary<string, string> Context => PurchaseContext;

    public override Task<IAPPurchaseData> PurchaseProduct()
    {
        if (!IsInitialized)
            return Refuse(IAPErrorCodes.NOT_INITIALIZED, "Please wait for IAP Manager to be initialized");
        // Matches a list of exactly one name; none or several are refused.
        if (priceGetter.iapNames is not [var productId])
        {
            return Refuse(IAPErrorCodes.PRODUCT_NOT_AVAILABLE,
                "IAPPriceGetter must have exactly one iap name in order to purchase it");
        }

        // The label's name may have changed since the start. For the same product the call is
        // skipped, because SetProductId would discard the current funnel id.
        if (productId != ProductId)
            SetProductId(productId);
        return base.PurchaseProduct();
    }

    protected override void OnServicesStarted()
    {
        button.OnClick += OnButtonClick;
        SetProductId(priceGetter.iapNames.FirstOrDefault(""));
    }

    protected override void OnDestroy()
    {
        button.OnClick -= OnButtonClick;
        base.OnDestroy();
    }

    /// <summary>
    /// Hands back a failed record instead of throwing, so the caller handles it like any other
    /// outcome.
    /// </summary>
    private Task<IAPPurchaseData> Refuse(int errorCode, string reason)
    {
        Log.Warning(reason);
        return Task.FromResult(IAPPurchaseData.Failure(ProductId, errorCode, reason));
    }
}
