using Vadu.Engine.Serialization;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>One store purchase, from the button that starts it to the end of its validation.</summary>
public sealed class IAPPurchaseData
{
    /// <summary>What the caller needs in order to grant the purchase.</summary>
    public SerializableDictionary<string, string> Context = [];
    public PurchaseParameters AdditionalAnalyticsParameters = new();
    public IAPStatus status;
    public string productId = "";
    public string receipt = "";

    /// <summary>Identifies the purchase in storage and in analytics.</summary>
    public string funnelId = "";
    public string source = "";
    public string location = "";
    public int validationAttempts;
    public string errorMessage = "";
    public int errorCode;
    public string? orderId = "";

    /// <summary>Linked from the catalogue, never stored.</summary>
    public IAPProduct? Product { get; set; }

    public PurchaseFunnel Funnel => new(funnelId, productId, location, source);

    public static IAPPurchaseData Failure(string productId, int errorCode, string errorMessage) =>
        new IAPPurchaseData { productId = productId }.End(IAPStatus.Failure, errorCode, errorMessage);

    public override string ToString() => Json.Write(this);

    internal IAPPurchaseData End(IAPStatus outcome, int code, string message)
    {
        (status, errorCode, errorMessage) = (outcome, code, message);
        return this;
    }

    /// <summary>A copy that keeps its status while this record moves on. The dictionaries are shared.</summary>
    internal IAPPurchaseData Snapshot()
    {
        var copy = (IAPPurchaseData)MemberwiseClone();
        copy.Product = null;
        return copy;
    }
}
