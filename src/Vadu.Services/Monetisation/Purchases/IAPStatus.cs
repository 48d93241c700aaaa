namespace Vadu.Services.Monetisation.Purchases;

/// <summary>How far a purchase has come. The numbers are stored with purchases in progress.</summary>
public enum IAPStatus
{
    Created = 0,
    Pending = 1,
    Failure = 3,
    Cancel = 4,

    /// <summary>The player already owns this non-consumable.</summary>
    Duplicated = 5,

    /// <summary>Paid, but not to be granted before the receipt has been validated.</summary>
    SuccessPayment = 6,
    SuccessValidation = 8,
}

/// <summary>The steps of a purchase as analytics names them.</summary>
public enum PURCHASE_STATUS
{
    START,
    CANCELLED,
    FAILED,
    SUCCEED,
    IMPRESSION,
    VALIDATING,
}
