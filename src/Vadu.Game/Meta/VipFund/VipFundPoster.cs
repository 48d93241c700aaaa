/*
 * Draws the VIP fund's poster and sells the fund from it. Two columns, the offer and the
 * membership note, share the bottom of the poster, and Refresh shows one of them depending on
 * whether the premium road is owned. The buy button runs the transaction through ShopController
 * and tells the section through onPurchased when it is granted.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Store;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.VipFund;

/// <summary>What the VIP fund holds, with its price until the player owns it.</summary>
public sealed class VipFundPoster : Box
{
    /// <summary>
    /// Public because the section uses it to keep its scrolling rows clear of the poster.
    /// </summary>
    public const float PosterWidth = 840;

    private readonly ShopController _shop = ServiceLocator.Require<ShopController>();
    /// <summary>
    /// Kept in a field so that a granted purchase can add sparks to it.
    /// </summary>
    private readonly Widget _crown = Ui.Icon("crown", 200).Bobbing(10).Pin(Anchor.Top);
    private readonly Column _offer;
    private readonly Column _membership;

    public VipFundPoster(int gems, Action onPurchased)
        : base(Theme.Ink, Theme.CardRadius)
    {
        (GradientEnd, Clips) = (Theme.Shade(Theme.Violet), true);
        var callToAction = Ui.Heading("VIP_FUND_JOIN").Tinted(Theme.Gold).Centered();
        callToAction.Sequence().Wait(4).Append(callToAction.PunchScale(0.2f, 0.5f, swings: 2)).Loop();
        _offer = Ui.Column(callToAction, CreateBuyButton(onPurchased));
        _membership = Ui.Column(
            Ui.Pill(Theme.Gold, Ui.Icon("crown"), Ui.Heading("VIP_FUND_MEMBER")).Pad(Theme.Pad, 20).AlignX(0.5f),
            Ui.Note("VIP_FUND_THANKS").Tinted(Theme.Sky).Centered());

        this.Wide(PosterWidth).AlignX(0).Pad(Theme.Pad).Add(Ui.Column(
            Ui.Stack(new Rays(Theme.Gold, 1100), Ui.Icon("gems_5", 480).Align(Anchor.Bottom), _crown).Tall(660),
            Ui.Text(Theme.Banner).SetTerm("VIP_FUND_TOTAL", ("AMOUNT", gems)).Centered(),
            Ui.Body("VIP_FUND_PITCH").Tinted(Color.White).Centered(),
            Ui.Spacer(),
            _offer,
            _membership));
    }

    /// <summary>
    /// The constructor doesn't choose between the columns, so this has to run before the poster is
    /// seen; the section does it in InitializeSection.
    /// </summary>
    public void Refresh()
    {
        _membership.Active = ServiceLocator.Require<TiersController>().IsPremiumRoad();
        _offer.Active = !_membership.Active;
    }

    private ButtonView CreateBuyButton(Action onPurchased)
    {
        // No click action is given here: the purchase component attached below receives the price
        // and Grant.
        var button = Ui.Button("SHOP_BUY", null);
        // Without the item in the shop's configuration there is nothing to charge for, so the
        // button is hidden and the rest of the poster still appears.
        if (_shop.GetShopItemConfig(VipSectionViewPort.SHOP_ITEM_ID) is not { } item)
            return button.Hidden();

        // One processor supplies the price on the button and carries out the purchase, so both
        // concern the same item.
        var processor = _shop.GetTransactionProcessor(item.ToItem());
        button.Attach(new GameIAPPurchaseButton(button, button.Caption)).Initialize(processor.GetCost(), Grant);
        return button;

        void Grant() => _shop.PerformTransaction(processor, isGranted =>
        {
            // A purchase that isn't granted changes nothing, and the offer stays up for another
            // try.
            if (!isGranted)
                return;
            // In the VIP section this is its Refresh, which swaps the offer for the membership
            // note and updates the reward rows too.
            onPurchased();
            _crown.Add(new Sparks(Sparks.Festive, count: 48, reach: 560, seconds: 1.4f));
            UiSounds.Play("ColonyRoadAchieve");
        });
    }
}
