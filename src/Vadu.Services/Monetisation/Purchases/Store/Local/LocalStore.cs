using System.Text.Json.Nodes;
using Vadu.Engine.Storage;
using Vadu.Services.Foundation;

namespace Vadu.Services.Monetisation.Purchases.Store.Local;

/// <summary>The stand-in for a store: it asks the player to confirm and charges nothing.</summary>
public sealed class LocalStore : IStoreBilling
{
    private const string StoreName = "Local";

    private IStoreListener? _listener;
    private LocalStoreListing _listing = new();
    private FakeStoreUIMode _mode = FakeStoreUIMode.Ask;

    public StorePlatform Platform => StorePlatform.Other;

    public IReadOnlyDictionary<string, string> IntroductoryPrices { get; } = new Dictionary<string, string>();

    public void UseTestStore(FakeStoreUIMode mode) => _mode = mode;

    /// <summary>Answers at once, so that the prices are there before the first shop card is built.</summary>
    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        _listener = listener;
        _listing = Settings.Load<LocalStoreListing>(LocalStoreListing.ResourcePath) ?? new LocalStoreListing();
        listener.OnInitialized(
            [.. catalogue.Select(item => new StoreProduct(item, item.Id, _listing.Describe(item.Id)))]);
    }

    public void InitiatePurchase(StoreProduct product) => Sell(product).HandleBackgroundException();

    public SubscriptionInfo ReadSubscription(StoreProduct product, string? introductoryPrice) =>
        throw new NotSupportedException("The local store keeps no subscriptions.");

    private async Task Sell(StoreProduct product)
    {
        await Delay.NextFrame();
        if (product.Metadata is not { } metadata)
        {
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable);
            return;
        }

        if (_mode == FakeStoreUIMode.Ask && !await LocalStoreDialog.Ask(metadata, _listing.IconOf(product.Id)))
        {
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            return;
        }

        product.TransactionId = Guid.NewGuid().ToString();
        product.Receipt = StoreReceipt.Write(StoreName, product.TransactionId, new JsonObject
        {
            ["productId"] = product.Id,
        });
        _listener?.ProcessPurchase(product);
    }
}
