using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>What a side alert is made from; its name is the address of its view.</summary>
public abstract record ASideAlertData(string alertName);

/// <summary>A card that slides in at the side of the HUD, and goes when it is answered or the game is paused.</summary>
public abstract class ASideAlertView : Widget, IClickHandler
{
    private static readonly Vector3 WindUp = new(-40, 0, 0);

    protected EventDispatcher Events { get; } = ServiceLocator.Require<EventDispatcher>();

    public abstract void InitializeAlert(ASideAlertData data);

    public abstract void OnAlertClick();

    public void HideAlert()
    {
        Interactable = false;
        Swing(new Vector3(250, 0, 0)).Join(this.FadeTo(0, 0.5f)).Then(HideInstantlyAlert);
    }

    public void HideInstantlyAlert()
    {
        if (IsCondemned)
            return;

        Events.Raise(new AlertHidden(this));
        Destroy();
    }

    void IClickHandler.OnClick() => OnAlertClick();

    protected override void OnEnable() => Swing(Vector3.Zero);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            HideInstantlyAlert();
    }

    private TweenSequence Swing(Vector3 to)
    {
        this.KillTweens();
        return this.Sequence()
            .Wait(0.1f)
            .Append(this.MoveTo(WindUp, 0.3f, Ease.OutCubic))
            .Append(this.MoveTo(to, 0.5f, Ease.OutBounce));
    }
}
