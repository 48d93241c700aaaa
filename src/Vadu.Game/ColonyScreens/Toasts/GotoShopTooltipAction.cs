using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>What the button of a tooltip that points to the shop does.</summary>
public static class GotoShopTooltipAction
{
    public static void Execute() => ServicesManager.Require<UIService>().PushPopup(new ShopView.Config());
}
