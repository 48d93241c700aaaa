namespace Vadu.Services.Monetisation.Purchases;

/// <summary>Why a purchase failed. The numbers are stored and sent to analytics.</summary>
public static class IAPErrorCodes
{
    public const int NO_ERROR = 0;

    /// <summary>The validation server gave no usable reply; the paid purchase stays stored for another try.</summary>
    public const int CONNECTION_ERROR = 100;
    public const int NO_RECEIPT = 200;
    public const int NO_DATA = 300;
    public const int VALIDATION_FAILED = 400;
    public const int ALREADY_IN_PROGRESS = 500;
    public const int NOT_INITIALIZED = 600;
    public const int PRODUCT_NOT_AVAILABLE = 700;
    public const int ALREADY_BOUGHT = 800;
    public const int CANCELLED = 900;
}
