/*
 * Registers the templates of the shop's screen, popups and effects, and of the for-you and trade
 * offer views, with Assets. Each call passes only the view's type, so no address string has to be
 * kept in step here.
 */
using Vadu.Engine.Loading;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Offers.ForYou.Views;
using Vadu.Game.Shop.Offers.Trade.Views;
using Vadu.Game.Shop.Views;

namespace Vadu.Game.Shop;

/// <summary>The addresses of the shop's screens.</summary>
internal static class ShopAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<GemsConfirmationPopup>();
        Assets.RegisterTemplate<ShopBuyFxView>();
        Assets.RegisterTemplate<ShopRewardDisplay>();
        Assets.RegisterTemplate<ShopView>();
        Assets.RegisterTemplate<NewForYouOfferView>();
        Assets.RegisterTemplate<LastChanceForYouOfferView>();
        Assets.RegisterTemplate<TradeOfferMenuView>();
        Assets.RegisterTemplate<ResourceAdReceivedView>();
    }
}
