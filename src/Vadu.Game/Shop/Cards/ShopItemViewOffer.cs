/*
 * Advertises the fund with a wide banner whose button leads onward instead of buying. The click
 * raises a request event carrying the product id, so the base class's payment path is never
 * entered from here. The badge takes its count from the tiers controller whenever the banner is
 * enabled.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Cards;

/// <summary>The banner of the VIP fund, which leads to the tab where it is sold.</summary>
public sealed class ShopItemViewOffer : AShopItemView
{
    private readonly TiersController _tiers = ServiceLocator.Require<TiersController>();
    private readonly Badge _badge = new();

    public ShopItemViewOffer(ShopItemInfo item)
        : base(item)
    {
        // OnClick resolves to the override below, so this button asks for the offer's popup.
        var button = Ui.Button("SHOP_VIP_LOOK", OnClick, Theme.Blue).Wide(Theme.ButtonWidth);
        button.Add(_badge);
        var crown = Ui.Stack(new Rays(Theme.Gold, 400), Ui.Icon("crown", 200).Bobbing(8)).Sized(320, 240);
        var pitch = Ui.Lines(
            new Label(Theme.Banner with { Size = 72, Color = Theme.Gold }).SetTerm(item.title),
            Ui.Body("SHOP_VIP_PITCH").Tinted(Color.White));
        Content.Add(new Box(Theme.Ink, Theme.CardRadius, Ui.Row(crown, pitch.Grow(), Ui.Icon("gems_4", 240), button)
            .Spaced(Theme.WideGap))
        {
            GradientEnd = Theme.Violet,
            IsGradientHorizontal = true,
            Clips = true,
        }.Pad(Theme.Pad, Theme.Gap));
    }

    /// <summary>Whether the fund is bought, which leaves the banner nothing to offer.</summary>
    public bool IsOwned => shopItemInfo.type == EItemType.ElitePack && _tiers.IsPremiumRoad();

    /// <summary>
    /// Leaves out the base call on purpose of behaviour: calling it would start a purchase straight
    /// from the banner.
    /// </summary>
    public override void OnClick() => Events.Raise(new RequestShopOfferPopupEvent(shopItemInfo.productId, true));

    /// <summary>
    /// Counted here and not in the constructor, so that tiers claimed while the banner was disabled
    /// no longer show when it returns.
    /// </summary>
    protected override void OnEnable() => _badge.Count = _tiers.GetNumVipTiersReadyToClaim();
}
