/*
 * Plays the platform store for the purchase services. Initialize keeps the listener and turns the
 * catalogue into products; later answers go to that listener, either from InitiatePurchase or when
 * a test calls Deliver or Decline.
 */
using Vadu.Services.Monetisation.Purchases.Store;

namespace Vadu.Services.Tests.Monetisation.Purchases;

/// <summary>A store that sells everything at 4.99, and answers a purchase at once or when the test says so.</summary>
internal sealed class ScriptedStore : IStoreBilling
{
    private IStoreListener? _listener;
    private List<StoreProduct> _products = [];

    public StorePlatform Platform { get; init; }
    public IReadOnlyDictionary<string, string> IntroductoryPrices { get; } = new Dictionary<string, string>();
    /// <summary>
    /// Read only by Initialize, so a change takes effect when the services next try to initialise.
    /// </summary>
    public bool IsDown { get; set; }
    public bool PaysAtOnce { get; init; } = true;
    public string Receipt { get; set; } = """{"orderId":"order-1"}""";
    public SubscriptionInfo? Subscription { get; set; }
    public List<string> Asked { get; } = [];

    public void UseTestStore(FakeStoreUIMode mode) { }

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        _listener = listener;
        // Builds new products on each call, so receipts set by Deliver do not outlast a restart.
        _products = [.. catalogue.Select(item => new StoreProduct(item, item.Id, new("$4.99", "", "", "USD", 4.99m)))];
        if (IsDown)
            listener.OnInitializeFailed(InitializationFailureReason.StoreUnreachable);
        else
            listener.OnInitialized(_products);
    }

    public void InitiatePurchase(StoreProduct product)
    {
        Asked.Add(product.Id);
        if (PaysAtOnce)
            Deliver(product.Id);
    }

    /// <summary>
    /// Throws unless the test has set Subscription.
    /// </summary>
    public SubscriptionInfo ReadSubscription(StoreProduct product, string? introductoryPrice) =>
        Subscription ?? throw new NotSupportedException();

    public void Deliver(string productId)
    {
        // The receipt goes onto the product first, because the listener reads it from there. Its
        // text is taken at delivery, so a test can change it between two deliveries.
        Product(productId).Receipt = Receipt;
        _listener?.ProcessPurchase(Product(productId));
    }

    public void Decline(string productId) =>
        _listener?.OnPurchaseFailed(Product(productId), PurchaseFailureReason.PaymentDeclined);

    /// <summary>
    /// Throws for an id outside the catalogue, and for any id before Initialize.
    /// </summary>
    private StoreProduct Product(string productId) => _products.Single(product => product.Id == productId);
}
