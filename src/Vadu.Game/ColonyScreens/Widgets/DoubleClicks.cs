using Vadu.Engine.Input;
using Vadu.Engine.UI;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>Keeps a click meant for one button off another that has only just taken its place.</summary>
public static class DoubleClicks
{
    /// <summary>The slowest double click that a desktop takes for one by default.</summary>
    public const float Seconds = Pointer.DoubleClickSeconds;

    /// <summary>
    /// The time for a hand already on its way to a button to see that another stands there now, and stop: as long as
    /// the place of a screen that went by itself stays held.
    /// </summary>
    public const float ReactionSeconds = 0.75f;

    /// <summary>After the player's own press put another button where it was pressed.</summary>
    public static void IgnoreSecondClick(this Widget widget) => Hold(widget, Seconds);

    /// <summary>After time, not the player, put another button where they may be aiming at the one it was.</summary>
    public static void IgnoreClickOnItsWay(this Widget widget) => Hold(widget, ReactionSeconds);

    private static void Hold(Widget widget, double seconds)
    {
        var until = Time.RealElapsed + seconds;
        foreach (var child in widget.Children)
        {
            if (child is Deaf { IsDestroyed: false } held)
            {
                held.Until = Math.Max(held.Until, until);
                return;
            }
        }

        widget.Interactable = false;
        widget.Add(new Deaf(widget, until));
    }

    // Kept among the widget's children rather than on its list of tweens, where it could be killed and leave the
    // widget deaf for good.
    private sealed class Deaf : Widget
    {
        private readonly Widget _widget;

        public Deaf(Widget widget, double until)
        {
            (_widget, Until) = (widget, until);
            (Floats, HitTestable) = (true, false);
        }

        public double Until { get; set; }

        protected override void OnUpdate()
        {
            if (Time.RealElapsed < Until)
                return;

            _widget.Interactable = true;
            Destroy();
        }
    }
}
