using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Catalogue;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Cards;

/// <summary>Sells a whole cap's worth of one resource, whatever the wallet holds already.</summary>
public sealed class ShopItemViewRefill : AShopItemView
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly Label _amount = ShopCard.Amount();
    // Hearts mean nothing to a player who reads happiness as the HUD's percentage, so their card says what they add
    // to it. Every card keeps the line, blank where there is nothing to say, so their buttons stand in one row.
    private readonly Label _gain = new Label(Theme.Note with { Wraps = false }, " ").Centered();
    private readonly EResourceType _resource;
    private readonly PriceButton _button;
    private readonly PriceShortfall _shortfall;

    public ShopItemViewRefill(ShopRefillConfig row)
        : base(ItemOf(row))
    {
        _resource = row.itemRewards[0].WalletResource;
        _button = PriceButton.Gems(OnClick);
        _shortfall = PriceShortfall.On(_button, EResourceType.hardcurrency);
        Content.Add(ShopCard.Frame(
            ShopCard.Top($"refill_{_resource}", _resource.Tint(), _amount),
            ShopCard.Title("").SetTerm(row.title),
            _gain,
            _button));

        this.Listen<ResourceUpdatedEvent>(Events, _ => UpdateValues());
    }

    private int Cap => _wallet.GetCap(_resource);

    private int Price => _wallet.GetGemsCostForResource(_resource, Cap);

    public override void OnClick()
    {
        if (Price == 0)
            return;

        (shopItemInfo.cost.amount, shopItemInfo.rewards[0].amount) = (Price, Cap);
        base.OnClick();
    }

    protected override void OnEnable() => UpdateValues();

    // The card writes its price and its amount into the item, so the item must not share them with the table.
    private static ShopItemInfo ItemOf(ShopRefillConfig row) => new(
        row.productId,
        row.id,
        row.itemRewards.ConvertAll(reward => reward.WithAmount(reward.amount)),
        new ShopCostModel { type = row.costModel.type },
        EItemType.Default,
        title: row.title);

    private void UpdateValues()
    {
        if (!IsLive)
            return;

        _amount.SetNumber(Cap, static amount => "x" + Numbers.Pretty(amount));
        if (_resource == EResourceType.entertainment)
            Mood.ShowGain(_gain, Cap);
        _button.Price.Value = Price;
        _shortfall.Cost = Price;
        _button.Enabled = Price > 0;
    }
}
