using Vadu.Engine.Routines;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Effects;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>
/// Flies a paid refill to the frozen counters, releases them, and only then retries the action. The colony's use,
/// held since the payment, resumes after the retry, so that the action finds the refill whole. The retry also waits
/// for the counters to count the refill out: paid at once, the action's price would cut the count short, and the bar
/// would never show the limit that the refill reached.
/// </summary>
internal static class RefillDelivery
{
    private const double MaxCountingSeconds = 1;
    private const double LimitShownSeconds = 0.4;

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
            OnAccept = () => ServiceLocator.Require<IRoutineRunner>().StartRoutine(
                typeof(RefillDelivery), RetryOnceCounted(bar, resources, retry)),
        };
        ServicesManager.Require<UIService>().PushPopup(effect);
    }

    private static IEnumerator<Wait> RetryOnceCounted(ResourcesMenu? bar, List<EResourceType> resources, Action? retry)
    {
        // A counter held by another effect would keep the action waiting for good.
        var giveUpAt = Time.RealElapsed + MaxCountingSeconds;
        yield return Wait.Until(() => bar is null || bar.HasCounted(resources) || Time.RealElapsed >= giveUpAt);

        // Long enough to be read before the price comes off.
        if (bar is not null)
            yield return Wait.RealSeconds(LimitShownSeconds);
        retry?.Invoke();
        ServiceLocator.Require<ResourcesDepletionService>().Resume();
    }
}
