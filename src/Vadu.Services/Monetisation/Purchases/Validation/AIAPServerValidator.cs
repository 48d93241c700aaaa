namespace Vadu.Services.Monetisation.Purchases.Validation;

/// <summary>Decides whether a paid purchase may be granted: nothing is granted on the store's word alone.</summary>
public abstract class AIAPServerValidator(IAPManager manager)
{
    protected IAPManager Manager => manager;

    /// <summary>Completes with the same record, its status and error filled in.</summary>
    public abstract Task<IAPPurchaseData> AskForServerValidation(IAPPurchaseData purchase);

    protected IAPPurchaseData Approve(IAPPurchaseData purchase)
    {
        manager.Events.NotifyPurchaseSucceeded(purchase.productId, new(purchase.Context));
        return purchase.End(IAPStatus.SuccessValidation, IAPErrorCodes.NO_ERROR, "");
    }
}
