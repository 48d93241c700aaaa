using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Monetisation.Purchases;
using Vadu.Services.Monetisation.Purchases.Views;

namespace Vadu.Game.Shop.Store;

/// <summary>Makes a button sell a store price. It grants nothing itself: its owner does, once validated.</summary>
public sealed class GameIAPPurchaseButton(
    ButtonView button, Label? priceText, string location = "shop", string source = "shop")
    : AIAPPurchaseButton(location, source)
{
    private readonly EventDispatcher _bus = ServiceLocator.Require<EventDispatcher>();
    private IapLoadingPopupView? _loadScreen;
    private Action? _onPurchased;
    private Action? _onStarted;
    private Action? _onFinished;

    private IAPPurchaseData? UnconfirmedPayment => ServicesManager.Find<IAPManager>()?.Queries.GetPendingPurchases()
        .FirstOrDefault(stored => stored.status.IsPaid() && stored.productId == ProductId
            && stored.Context.GetValueOrDefault(PaidGoods.ItemIdKey) == PurchaseContext[PaidGoods.ItemIdKey]);

    /// <summary>Sells an item. Its id goes with the purchase, so that one cut short can be granted later.</summary>
    public void Initialize(ShopCostModel cost, string configItemId, Action? onPurchased)
    {
        _onPurchased = onPurchased;
        SetProductId(cost.unit);
        SetContext(new Dictionary<string, string> { ["Type"] = "ShopItem", [PaidGoods.ItemIdKey] = configItemId });
        OnInitialized += ShowPrice;
        button.OnClick -= OnButtonClick;
        button.OnClick += OnButtonClick;
    }

    /// <summary>Sells the premium road, the one purchase that names no item.</summary>
    public void Initialize(ShopCostModel cost, Action? onPurchased, Action? onStarted = null, Action? onFinished = null)
    {
        (_onStarted, _onFinished) = (onStarted, onFinished);
        Initialize(cost, "", onPurchased);
    }

    /// <summary>An item that is paid for already is not charged again: its receipt is sent once more.</summary>
    public override Task<IAPPurchaseData> PurchaseProduct() =>
        UnconfirmedPayment is { } paid ? PurchaseRecovery.ValidateAgain(paid) : base.PurchaseProduct();

    protected override void OnPurchaseStarted()
    {
        button.Enabled = false;
        Log.Guard(_onStarted);
        _bus.Raise(new LockRestartEvent());
        _loadScreen = SceneLoader.Persistent.Add(new IapLoadingPopupView());
    }

    protected override void OnPurchaseEnded(IAPPurchaseData purchase)
    {
        // Before the grant, which may switch the button off for good.
        button.Enabled = true;
        if (purchase.status.IsValidated())
        {
            Log.Guard(_onPurchased);
            // The store's record is gone by now, so the goods do not wait for the autosave.
            ServiceLocator.GetService<GameProgressionService>()?.SaveDirtyProgressions();
        }
        else
        {
            Log.Error($"IAP failed: {purchase.errorMessage} Product: {ProductId}");
            if (purchase.status != IAPStatus.Cancel)
                Explain(purchase);
        }

        _loadScreen?.Destroy();
        _bus.Raise(new UnlockRestartEvent());
        Log.Guard(_onFinished);
    }

    private void Explain(IAPPurchaseData failed)
    {
        if (UnconfirmedPayment is not null)
            PurchaseNotice.Unconfirmed();
        else if (failed.receipt.Length > 0)
            PurchaseNotice.Refused();
        else
            PurchaseNotice.Failed();
    }

    private void ShowPrice() => priceText?.Text = GetLocalizedPrice();
}
