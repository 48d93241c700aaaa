using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>Static access to the purchase events, for listeners that start before the purchase manager.</summary>
public static class IAPEventsController
{
    private static readonly ProcessLocal<Action<string>?> ProcessSucceeded = new(() => null);

    public static IAPEvents? Events =>
        ServicesManager.Instance?.GetService<IAPManager>(skipInitializedCheck: true)?.Events;

    /// <summary>Called with the product id once a validated purchase has been added to the spend total.</summary>
    public static Action<string>? purchaseProcessSucceeded
    {
        get => ProcessSucceeded.Value;
        set => ProcessSucceeded.Value = value;
    }
}
