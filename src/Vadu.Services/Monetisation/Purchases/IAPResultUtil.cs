namespace Vadu.Services.Monetisation.Purchases;

/// <summary>Reads an <see cref="IAPStatus"/>.</summary>
public static class IAPResultUtil
{
    public static bool IsPaid(this IAPStatus status) => status == IAPStatus.SuccessPayment;

    /// <summary>The one test to pass before anything is granted.</summary>
    public static bool IsValidated(this IAPStatus status) => status == IAPStatus.SuccessValidation;

    public static PURCHASE_STATUS ToPurchaseStatus(this IAPStatus status) => status switch
    {
        IAPStatus.Cancel => PURCHASE_STATUS.CANCELLED,
        IAPStatus.SuccessValidation => PURCHASE_STATUS.SUCCEED,
        _ => PURCHASE_STATUS.FAILED,
    };
}
