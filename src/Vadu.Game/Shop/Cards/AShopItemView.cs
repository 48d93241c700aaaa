using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Store;
using Vadu.Game.Shop.Transactions;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Cards;

/// <summary>A card that sells one item. A subclass builds the look in <see cref="Content"/>.</summary>
public abstract class AShopItemView : Widget
{
    private const float DropHeight = 250;

    private readonly ITransactionProcessor _processor;

    protected AShopItemView(ShopItemInfo item)
    {
        shopItemInfo = item;
        _processor = ShopService.GetTransactionProcessor(item);
        Add(Content);
    }

    public ShopItemInfo shopItemInfo { get; }

    /// <summary>False from a purchase until its rewards have been shown.</summary>
    public bool finishedFX { get; private set; } = true;

    protected Widget Content { get; } = new();

    protected EventDispatcher Events { get; } = ServiceLocator.Require<EventDispatcher>();

    protected ShopController ShopService { get; } = ServiceLocator.Require<ShopController>();

    /// <summary>Drops the card into its place.</summary>
    public virtual void Animate(float delay)
    {
        Hide();
        Content.FadeTo(1, 0.3f).WithDelay(delay).RealTime();
        Content.Position = Vector3.UnitY * DropHeight;
        Content.MoveTo(Vector3.Zero, 0.4f, Ease.OutBack).WithDelay(delay).RealTime();
    }

    /// <summary>Hides the card until <see cref="Animate"/>.</summary>
    public void Hide()
    {
        Content.KillTweens();
        Content.Opacity = 0;
    }

    /// <summary>The click of a wallet price, and what a store price does once it is validated.</summary>
    public virtual void OnClick() => TryExecutePurchase(comingFromShop: true);

    /// <summary>Makes the button for the item's price, be it gems, cash, nothing or a store product.</summary>
    protected ButtonView CreateBuyButton()
    {
        var cost = shopItemInfo.cost;
        if (cost.costType == ECostType.Iap)
        {
            var button = Ui.Button("SHOP_BUY", null);
            button.Attach(new GameIAPPurchaseButton(button, button.Caption))
                .Initialize(cost, shopItemInfo.productId, OnClick);
            return button;
        }

        if (cost.amount < 1)
            return Ui.Button("PRICE_FREE", OnClick);

        var price = cost.costType == ECostType.Cash ? PriceButton.Cash(OnClick) : PriceButton.Gems(OnClick);
        price.Price.Text = Numbers.Pretty(cost.amount);
        PriceShortfall.On(price, cost.Currency).Cost = cost.amount;
        return price;
    }

    protected void TryExecutePurchase(bool comingFromShop)
    {
        // A store price is already paid, and must be granted whatever is on screen.
        var cost = shopItemInfo.cost;
        if (!finishedFX && cost.costType != ECostType.Iap)
            return;

        var screens = ServicesManager.Require<UIService>();
        if (!_processor.CanPay())
        {
            screens.PushPopup(new MissingResourceView.Config(
                cost.Currency, cost.amount, "missing_shopitem", ExecutePurchase, comingFromShop));
        }
        else if (cost is { costType: ECostType.HardCurrency, amount: >= 1 })
        {
            screens.PushPopup(new GemsConfirmationPopup.Config(ExecutePurchase, cost.amount, shopItemInfo.rewards));
        }
        else
        {
            ExecutePurchase();
        }
    }

    /// <summary>The item was sold, or was not. Its effect has been started.</summary>
    protected virtual void OnTransactionCompleted(bool completed) { }

    /// <summary>The rewards have been shown and the counters released. Not called on a destroyed card.</summary>
    protected virtual void OnPurchaseFxFinished() { }

    private void ExecutePurchase()
    {
        var effect = new PurchaseEffect(shopItemInfo.rewards, ofAPurchase: true);
        ShopService.PerformTransaction(_processor, completed =>
        {
            finishedFX = !completed;
            if (completed)
                effect.Play(EndEffect);
            else
                effect.Release();
            OnTransactionCompleted(completed);
        });
    }

    private void EndEffect()
    {
        finishedFX = true;
        if (!IsCondemned && !IsDestroyed)
            OnPurchaseFxFinished();
    }
}
