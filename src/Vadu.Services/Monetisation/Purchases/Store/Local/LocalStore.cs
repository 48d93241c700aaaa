using System.Text.Json.Nodes;
using Vadu.Engine.Storage;
using Vadu.Services.Foundation;

namespace Vadu.Services.Monetisation.Purchases.Store.Local;

/// <summary>
/// The stand-in for a store: it asks the player to confirm and charges nothing. Like a real store, it keeps each
/// confirmed purchase until the game has said that it is complete, and hands it over again at the next start.
/// </summary>
public sealed class LocalStore : IStoreBilling
{
    private const string StoreName = "Local";

    private IStoreListener? _listener;
    private LocalStoreListing _listing = new();
    private LocalStoreLedger? _ledger;
    private FakeStoreUIMode _mode = FakeStoreUIMode.Ask;

    public StorePlatform Platform => StorePlatform.Other;

    public IReadOnlyDictionary<string, string> IntroductoryPrices { get; } = new Dictionary<string, string>();

    public void UseTestStore(FakeStoreUIMode mode) => _mode = mode;

    /// <summary>Answers at once, so that the prices are there before the first shop card is built.</summary>
    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        _listener = listener;
        _listing = Settings.Load<LocalStoreListing>(LocalStoreListing.ResourcePath) ?? new LocalStoreListing();
        _ledger = new LocalStoreLedger();
        List<StoreProduct> products =
            [.. catalogue.Select(item => new StoreProduct(item, item.Id, _listing.Describe(item.Id)))];
        listener.OnInitialized(products);

        foreach (var charge in _ledger.Unfinished.ToList())
        {
            if (products.Find(product => product.Id == charge.productId) is { } product)
                HandOver(product, charge);
        }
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

        var transactionId = Guid.NewGuid().ToString();
        var charge = new LocalStoreLedger.Charge
        {
            productId = product.Id,
            transactionId = transactionId,
            receipt = StoreReceipt.Write(StoreName, transactionId, new JsonObject { ["productId"] = product.Id }),
        };
        _ledger?.Add(charge);
        HandOver(product, charge);
    }

    private void HandOver(StoreProduct product, LocalStoreLedger.Charge charge)
    {
        (product.TransactionId, product.Receipt) = (charge.transactionId, charge.receipt);
        if (_listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            _ledger?.Settle(charge.transactionId);
    }
}
