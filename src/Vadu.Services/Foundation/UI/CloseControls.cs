using Vadu.Engine.Input;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI;

/// <summary>
/// The buttons that close a popup or a panel, or lead back from one of its pages. On a keyboard, Escape presses the
/// topmost one that the player could press with the pointer just now: shown, enabled, taking presses, and not covered
/// by anything, a tutorial's veil among them. Within one layer, a way back goes before the close control, and the
/// close control before a button that only acknowledges a message. One Escape closes one layer: just after a popup or
/// a reward went by itself, Escape was meant for it and presses nothing under it.
/// </summary>
public static class CloseControls
{
    // A screen that goes so soon after a press or a key went because of it.
    private const double InputEchoSeconds = 0.5;

    // Long enough for an Escape pressed at a screen as it fades or just as the player sees it gone.
    private const double HoldSeconds = 1;

    private static readonly ProcessLocal<List<ButtonView>> Known = new(() => []);
    private static readonly ProcessLocal<Dictionary<ButtonView, Kind>> Kinds = new(() => []);
    private static readonly ProcessLocal<double> HeldUntil = new(() => double.NegativeInfinity);
    private static readonly ProcessLocal<List<(Widget Layer, Action Close)>> Passing = new(() => []);

    private enum Kind
    {
        Acknowledgement,
        Close,
        Back,
    }

    /// <summary>Makes the button one that Escape may press.</summary>
    public static T AsCloseControl<T>(this T button)
        where T : ButtonView => Register(button, Kind.Close);

    /// <summary>Makes the button, which leads back from a page of a panel, the one that Escape presses first.</summary>
    public static T AsBackControl<T>(this T button)
        where T : ButtonView => Register(button, Kind.Back);

    /// <summary>
    /// Makes the button, the one of a message that does no more than dismiss it and go on, one that Escape may press
    /// when no close control of its layer could be pressed. A button that makes a choice the player must take on
    /// purpose, to pay, to agree or to leave, is never one.
    /// </summary>
    public static T AsAcknowledgement<T>(this T button)
        where T : ButtonView => Register(button, Kind.Acknowledgement);

    /// <summary>
    /// Makes a widget that has no close control, and that the next click anywhere closes, as a tooltip, a layer that
    /// Escape closes too: before any control of the layers under it, and not while something covers it.
    /// </summary>
    public static void ClosesOnEscape(Widget layer, Action close)
    {
        Passing.Value.Add((layer, close));
        layer.Destroyed += () => Passing.Value.RemoveAll(each => each.Layer == layer);
    }

    /// <summary>The close control that Escape would press now, if any.</summary>
    public static ButtonView? Pressable()
    {
        ButtonView? best = null;
        var bestRank = (Layer: int.MinValue, Kind: Kind.Acknowledgement);
        foreach (var button in Known.Value)
        {
            if (!CanBePressed(button))
                continue;

            var rank = (Layer: UiLayers.Of(button), Kind: Kinds.Value[button]);
            if (IsTheTutorials(rank) || !Outranks(rank, bestRank))
                continue;

            (best, bestRank) = (button, rank);
        }

        return best;
    }

    /// <summary>
    /// Notes that a screen which took presses is going. A popup or a reward that goes without the player making it
    /// go, at a timer's end with no press or key just before, holds Escape back for a moment. The clouds between
    /// scenes and a tutorial's steps do not: Escape was not meant for them.
    /// </summary>
    internal static void GoesByItself(Widget screen)
    {
        if (UiLayers.Of(screen) is >= UiLayers.Popups and < UiLayers.Tutorial
            && !UiSystem.WasInputWithin(InputEchoSeconds))
            HeldUntil.Value = Time.RealElapsed + HoldSeconds;
    }

    /// <summary>Presses the topmost close control when Escape went down and nothing else took it.</summary>
    internal static void Update()
    {
        if (!Keyboard.WentDown(Key.Escape) || TextInput.Focused is not null || Time.RealElapsed < HeldUntil.Value)
            return;
        var button = Pressable();
        if (TopmostPassing() is var (layer, close) && (button is null || UiLayers.Of(layer) >= UiLayers.Of(button)))
        {
            if (Keyboard.Take(Key.Escape))
                close();
        }
        else if (button is not null && Keyboard.Take(Key.Escape))
        {
            ((IClickHandler)button).OnClick();
        }
    }

    private static (Widget Layer, Action Close)? TopmostPassing()
    {
        (Widget Layer, Action Close)? best = null;
        foreach (var each in Passing.Value)
        {
            if (IsUncovered(each.Layer) && (best is null || UiLayers.Of(each.Layer) > UiLayers.Of(best.Value.Layer)))
                best = each;
        }

        return best;
    }

    private static T Register<T>(T button, Kind kind)
        where T : ButtonView
    {
        var isKnown = Kinds.Value.ContainsKey(button);
        Kinds.Value[button] = kind;
        if (isKnown)
            return button;

        Known.Value.Add(button);
        button.Destroyed += () =>
        {
            Known.Value.Remove(button);
            Kinds.Value.Remove(button);
        };
        return button;
    }

    // A tutorial lifts what it points at above its veil, and that press is the tutorial's to ask for. A step's own view
    // lies in the tutorial's layer itself: the one button there that Escape may press ends a step that only shows
    // something, as the "Got it!" under an infographic does.
    private static bool IsTheTutorials((int Layer, Kind Kind) rank) =>
        rank.Layer is > UiLayers.Tutorial and < UiLayers.Loading
        || (rank.Layer == UiLayers.Tutorial && rank.Kind != Kind.Acknowledgement);

    private static bool Outranks((int Layer, Kind Kind) a, (int Layer, Kind Kind) b) =>
        a.Layer > b.Layer || (a.Layer == b.Layer && a.Kind >= b.Kind);

    private static bool CanBePressed(ButtonView button)
    {
        return button is { Enabled: true, AcceptsPointer: true } && IsUncovered(button);
    }

    private static bool IsUncovered(Widget widget)
    {
        if (widget is not { IsVisible: true, Canvas: { IsInWorld: false } })
            return false;

        for (var hit = UiSystem.HitTest(widget.ScreenRect.Center); hit is not null; hit = hit.Parent as Widget)
        {
            if (hit == widget)
                return true;
        }

        return false;
    }
}
