using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>Holds the cash counter back when the player returns, until their earnings have flown to it.</summary>
public sealed class OfflineEarnings : Widget
{
    private const int CoinCount = 5;
    private const float FlightSeconds = 0.75f;

    private readonly GameTutorialService _tutorials = ServiceLocator.Require<GameTutorialService>();
    private readonly ResourcesMenu _bar;
    private readonly bool _isFirstSession;

    public OfflineEarnings(ResourcesMenu bar)
    {
        (_bar, _isFirstSession) = (bar, !_tutorials.IsInitialTutorialCompleted());
        (SortOrder, HitTestable) = (UiLayers.Effects, false);
        this.Listen<UpdateOfflineProgression>(ServiceLocator.Require<EventDispatcher>(), Welcome);
    }

    private void Welcome(UpdateOfflineProgression report)
    {
        if (_isFirstSession || _tutorials.IsTutorialActive() || report.generatedCash <= 0)
            return;

        _bar.LockResourceUpdate(EResourceType.cash);
        ServicesManager.Require<UIService>().PushPopup(new OfflineEarningsView.Config(report, Collect));
    }

    private void Collect(Vector2 from)
    {
        for (var i = 0; i < CoinCount; i++)
            Throw(from);
        UiSounds.Play("CashIncome");
        After(Wait.Seconds(FlightSeconds), _bar.UnlockAllResources);
    }

    private void Throw(Vector2 from)
    {
        var coin = Add(Ui.Icon("cash", Theme.LargeIcon).Pin(Anchor.BottomLeft));
        LayOutNow();
        coin.ScreenPosition = from;

        var (sin, cos) = float.SinCosPi(Rng.Range(0f, 2f));
        coin.Sequence()
            .Append(coin.MoveBy(new Vector3(cos, sin, 0) * Rng.Range(90f, 250f), Rng.Range(0.2f, 0.5f)))
            .Append(coin.FlyTo(_bar.GetResourceTransform(EResourceType.cash)?.ScreenPosition ?? from, FlightSeconds))
            .Then(coin.Destroy);
    }
}
