using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Effects;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>Flies a paid refill to the frozen counters, releases them, and only then retries the action.</summary>
internal static class RefillDelivery
{
    public static void Start(List<MissingResourcesTransactionProcessor> refills, Vector2 from, Action? retry)
    {
        var bar = ActiveHud.Bar;
        var resources = refills.ConvertAll(refill => refill.missingResourceType);
        bar?.SetLockedValueToReach(resources);

        var effect = new ShopBuyFxView.Config(
            from,
            resources.ConvertAll(resource => resource.IconAddress() ?? ""),
            resources,
            refills.ConvertAll(refill => refill.Delivered),
            bar)
        {
            OnHideStarted = () => bar?.UnlockAllResources(),
            OnAccept = retry,
        };
        ServicesManager.Require<UIService>().PushPopup(effect);
    }
}
