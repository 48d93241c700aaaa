using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>The one way for a view to pay: do it, or offer what is missing and try again after a refill.</summary>
public static class Payment
{
    // The actions, by their source, whose refill is on its way to the bar. A press of such an action before its retry
    // comes does the action itself, with the refill in place; the retry then has nothing left to do, and paying again
    // would charge the player twice.
    private static readonly ProcessLocal<HashSet<string>> AwaitingRefill = new(() => []);

    // Longer than a refill's stage, the longest it plays, and the count that follows it take together: a delivery
    // cut off on its way, as by leaving the colony, must not keep the action's button away for good.
    private const double MaxDeliverySeconds = 10;

    // Those of them whose refill the player has bought, with when it must have landed: the action comes by itself
    // once it has.
    private static readonly ProcessLocal<Dictionary<string, double>> Delivering = new(() => []);

    /// <summary>
    /// Whether the refill bought for the action is on its way, so that the action comes by itself once it has landed:
    /// the button that would start it has nothing to do meanwhile.
    /// </summary>
    public static bool IsRefillOnItsWay(string source) =>
        Delivering.Value.TryGetValue(source, out var until) && Time.RealElapsed < until;

    /// <summary>The player has bought the refill that an action waits for.</summary>
    public static void RefillBought(string source)
    {
        if (AwaitingRefill.Value.Contains(source))
            Delivering.Value[source] = Time.RealElapsed + MaxDeliverySeconds;
    }

    /// <summary>For example <c>Payment.Try("missing_upgrade", rules.LevelUp, Celebrate, closeMenu: Hide)</c>.</summary>
    /// <param name="source">What analytics calls a refill that is bought for this.</param>
    /// <param name="attempt">The rule that checks and pays. It runs again after a refill.</param>
    /// <param name="onDone">Runs once it has paid, now or after the refill.</param>
    /// <param name="closeMenu">Closes the caller, before the popup leads to another menu.</param>
    /// <param name="comingFromShop">Whether the shop is already open.</param>
    /// <returns>How the first attempt ended.</returns>
    public static Attempt Try(
        string source,
        Func<Attempt> attempt,
        Action? onDone = null,
        Action? closeMenu = null,
        bool comingFromShop = false)
    {
        AwaitingRefill.Value.Remove(source);
        Delivering.Value.Remove(source);
        var result = attempt();
        if (result.IsDone)
        {
            onDone?.Invoke();
        }
        else if (result.IsShort)
        {
            UiSounds.Play("UIError");
            AwaitingRefill.Value.Add(source);
            ServicesManager.Find<UIService>()?.PushPopup(
                new MissingResourceView.Config(result.Missing, source, Retry, comingFromShop)
                {
                    GoingToBuildMenu = closeMenu,
                });
        }

        return result;

        void Retry()
        {
            Delivering.Value.Remove(source);
            if (AwaitingRefill.Value.Remove(source))
                Try(source, attempt, onDone, closeMenu, comingFromShop);
        }
    }
}
