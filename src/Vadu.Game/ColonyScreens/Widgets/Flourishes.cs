using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>Small motions that draw the eye.</summary>
public static class Flourishes
{
    /// <summary>Swells briefly every few seconds, for ever.</summary>
    public static T Beckoning<T>(this T widget)
        where T : Widget
    {
        widget.Sequence()
            .Append(widget.ScaleTo(1.2f, 0.4f, Ease.InSine))
            .Append(widget.ScaleTo(1, 0.2f, Ease.OutSine))
            .Wait(3)
            .Loop();
        return widget;
    }

    /// <summary>Fades in and rises into place. Rising delays bring a list in row by row.</summary>
    public static void RiseIn(this Widget widget, float height, float seconds, float delay)
    {
        widget.KillTweens(complete: true);
        (widget.Opacity, widget.Position) = (0, new Vector3(0, -height, 0));
        widget.FadeTo(1, seconds).WithDelay(delay).RealTime();
        widget.MoveTo(Vector3.Zero, seconds).WithDelay(delay).RealTime();
    }

    /// <summary>Floats gently up and down, for ever.</summary>
    public static T Bobbing<T>(this T widget, float height = 16, float seconds = 1.4f)
        where T : Widget
    {
        widget.MoveBy(new Vector3(0, height, 0), seconds, Ease.InOutSine).Loop(yoyo: true).RealTime();
        return widget;
    }

    /// <summary>
    /// Fades in, and takes no click until it has: the second half of a double click was meant for what stood here.
    /// </summary>
    public static void FadeInUntouchable(this Widget widget)
    {
        widget.KillTweens();
        widget.Interactable = false;
        widget.FadeTo(1, 0.35f).From(0).RealTime().Then(() => widget.Interactable = true);
    }
}
