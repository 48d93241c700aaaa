/*
 * Listens for the offline progression report, locks the cash counter in the resource bar and
 * pushes the welcome popup. Closing that popup calls Collect, which launches the coins. The lock
 * taken in Welcome has to be released once, by the flight or by Collect itself.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>Holds the cash counter back when the player returns, until their earnings have flown to it.</summary>
public sealed class OfflineEarnings : Widget
{
    private readonly GameTutorialService _tutorials = ServiceLocator.Require<GameTutorialService>();
    private readonly ResourcesMenu _bar;
    /// <summary>
    /// Read once at construction, so finishing the initial tutorial later does not enable the
    /// welcome in this instance.
    /// </summary>
    private readonly bool _isFirstSession;

    public OfflineEarnings(ResourcesMenu bar)
    {
        (_bar, _isFirstSession, HitTestable) = (bar, !_tutorials.IsInitialTutorialCompleted(), false);
        this.Listen<UpdateOfflineProgression>(ServiceLocator.Require<EventDispatcher>(), Welcome);
    }

    private void Welcome(UpdateOfflineProgression report)
    {
        if (_isFirstSession || _tutorials.IsTutorialActive() || report.generatedCash <= 0)
            return;

        // Locks before the popup exists, because closing the popup leads to the release.
        _bar.LockResourceUpdate(EResourceType.cash);
        ServicesManager.Require<UIService>().PushPopup(new OfflineEarningsView.Config(report, Collect));
    }

    // The flight releases the counter as its first coin lands.
    private void Collect(Vector2 from)
    {
        UiSounds.Play("CashIncome");
        // Null means no flight is under way to release the counter, so it is unlocked here and
        // would otherwise stay frozen.
        if (ResourceFlight.Launch(EResourceType.cash, from) is null)
            _bar.UnlockResource(EResourceType.cash);
    }
}
