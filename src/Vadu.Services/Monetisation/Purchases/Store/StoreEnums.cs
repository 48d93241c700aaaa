namespace Vadu.Services.Monetisation.Purchases.Store;

/// <summary>The platform that a store belongs to, which decides how its receipts are read and validated.</summary>
public enum StorePlatform
{
    Other,
    Android,
    IPhone,
}

/// <summary>Whether the store may forget a delivered purchase, or must deliver it again.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>Why a store could not start.</summary>
public enum InitializationFailureReason
{
    StoreUnreachable,
    NoProducts,
}

/// <summary>Why a store did not sell. The name becomes the purchase's error message.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    DuplicateTransaction,
}

/// <summary>How a test store treats a purchase.</summary>
public enum FakeStoreUIMode
{
    Ask,
    AlwaysConfirm,
}
