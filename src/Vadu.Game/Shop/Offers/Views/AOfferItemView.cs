using Vadu.Engine.UI;
using Vadu.Game.Shop.Cards;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Views;

/// <summary>A card that sells its item once, after which a plate takes the place of its button.</summary>
public abstract class AOfferItemView : AShopItemView
{
    private readonly Image _tick = Ui.Icon("check", Theme.SmallIcon);
    private readonly Label _verdict = Ui.Text(Theme.OnButton);
    private readonly Box _plate;

    protected AOfferItemView(ShopItemInfo item)
        : base(item)
    {
        BuyButton = CreateBuyButton();
        _plate = Ui.Pill(Theme.Slate, _tick, _verdict).Hidden();
        Till = Ui.Stack(BuyButton, _plate.Inset(top: 12, bottom: 12)).Tall(Theme.ButtonHeight);
    }

    public ButtonView BuyButton { get; }

    public bool IsForSale => BuyButton.Active;

    /// <summary>The button or the plate, for the subclass to place.</summary>
    protected Widget Till { get; }

    protected void ShowPurchased() => Close(shopItemInfo.cost is { amount: < 1, costType: not ECostType.Iap }
        ? "OFFER_CLAIMED"
        : "OFFER_PURCHASED", isBought: true);

    protected void ShowOutOfStock() => Close("OFFER_OUT_OF_STOCK", isBought: false);

    private void Close(string term, bool isBought)
    {
        (BuyButton.Active, _plate.Active, _tick.Active) = (false, true, isBought);
        _verdict.SetTerm(term);
    }
}
