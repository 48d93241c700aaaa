using Vadu.Game.ColonyScreens.Hud;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>Releases the counters that a paid refill froze, and retries the action.</summary>
internal static class RefillDelivery
{
    public static void Start(List<MissingResourcesTransactionProcessor> refills, Vector2 from, Action? retry)
    {
        ActiveHud.Bar?.UnlockAllResources();
        retry?.Invoke();
    }
}
