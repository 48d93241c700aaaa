using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Shop.Effects;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>
/// Flies a paid refill to the frozen counters, releases them, and only then retries the action. The colony's use,
/// held since the payment, resumes after the retry, so that the action finds the refill whole.
/// </summary>
internal static class RefillDelivery
{
    public static void Start(List<MissingResourcesTransactionProcessor> refills, Action? retry)
    {
        var bar = ActiveHud.Bar;
        var resources = refills.ConvertAll(refill => refill.missingResourceType);
        bar?.SetLockedValueToReach(resources);

        var effect = new ShopBuyFxView.Config(
            resources.ConvertAll(resource => resource.IconAddress() ?? ""),
            resources,
            refills.ConvertAll(refill => refill.Delivered),
            bar)
        {
            OnHideStarted = () => bar?.UnlockAllResources(),
            OnAccept = () =>
            {
                retry?.Invoke();
                ServiceLocator.Require<ResourcesDepletionService>().Resume();
            },
        };
        ServicesManager.Require<UIService>().PushPopup(effect);
    }
}
