namespace Vadu.Services.Monetisation.Purchases.Validation;

/// <summary>Acts like a server that is out of reach, for trying out the recovery of paid purchases.</summary>
public sealed class IAPServerValidatorAlwaysFail(IAPManager manager) : AIAPServerValidator(manager)
{
    public override async Task<IAPPurchaseData> AskForServerValidation(IAPPurchaseData purchase)
    {
        await Delay.Seconds(1);
        return Manager.Fail(purchase, IAPErrorCodes.CONNECTION_ERROR, "Force Failure");
    }
}
