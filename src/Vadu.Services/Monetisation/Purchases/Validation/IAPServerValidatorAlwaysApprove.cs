namespace Vadu.Services.Monetisation.Purchases.Validation;

/// <summary>Approves without looking at the receipt, and is therefore only for the local store.</summary>
public sealed class IAPServerValidatorAlwaysApprove(IAPManager manager) : AIAPServerValidator(manager)
{
    public override async Task<IAPPurchaseData> AskForServerValidation(IAPPurchaseData purchase)
    {
        await Delay.NextFrame();
        return Approve(purchase);
    }
}
