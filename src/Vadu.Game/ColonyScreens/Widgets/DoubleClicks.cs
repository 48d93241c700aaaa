using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>Keeps the second click of a double click off a button that has only just appeared under it.</summary>
public static class DoubleClicks
{
    public const float Seconds = 0.4f;

    public static void IgnoreSecondClick(this Widget widget)
    {
        widget.Interactable = false;

        // On the widget's own list of tweens it could be killed, and leave the widget deaf for good.
        var timer = widget.Add(new Widget().Float().PassThrough());
        timer.Sequence().Wait(Seconds).RealTime().Then(() =>
        {
            widget.Interactable = true;
            timer.Destroy();
        });
    }
}
