using Vadu.Engine.Input;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI;

/// <summary>
/// The buttons that close a popup or a panel, or lead back from one of its pages. On a keyboard, Escape presses the
/// topmost one that the player could press with the pointer just now: shown, enabled, taking presses, and not covered
/// by anything, a tutorial's veil among them. Within one layer, a way back goes before the close control.
/// </summary>
public static class CloseControls
{
    private static readonly ProcessLocal<List<ButtonView>> Known = new(() => []);
    private static readonly ProcessLocal<HashSet<ButtonView>> Backs = new(() => []);

    /// <summary>Makes the button one that Escape may press.</summary>
    public static T AsCloseControl<T>(this T button)
        where T : ButtonView => Register(button, isBack: false);

    /// <summary>Makes the button, which leads back from a page of a panel, the one that Escape presses first.</summary>
    public static T AsBackControl<T>(this T button)
        where T : ButtonView => Register(button, isBack: true);

    /// <summary>The close control that Escape would press now, if any.</summary>
    public static ButtonView? Pressable()
    {
        ButtonView? best = null;
        var bestRank = (Layer: int.MinValue, IsBack: false);
        foreach (var button in Known.Value)
        {
            if (!CanBePressed(button))
                continue;

            // A tutorial lifts what it points at above its veil; that press is the tutorial's to ask for.
            var rank = (Layer: UiLayers.Of(button), IsBack: Backs.Value.Contains(button));
            if (rank.Layer is < UiLayers.Tutorial or >= UiLayers.Loading && Outranks(rank, bestRank))
                (best, bestRank) = (button, rank);
        }

        return best;
    }

    /// <summary>Presses the topmost close control when Escape went down and nothing else took it.</summary>
    internal static void Update()
    {
        if (!Keyboard.WentDown(Key.Escape) || TextInput.Focused is not null)
            return;
        if (Pressable() is { } button && Keyboard.Take(Key.Escape))
            ((IClickHandler)button).OnClick();
    }

    private static T Register<T>(T button, bool isBack)
        where T : ButtonView
    {
        if (isBack)
            Backs.Value.Add(button);
        if (Known.Value.Contains(button))
            return button;

        Known.Value.Add(button);
        button.Destroyed += () =>
        {
            Known.Value.Remove(button);
            Backs.Value.Remove(button);
        };
        return button;
    }

    private static bool Outranks((int Layer, bool IsBack) a, (int Layer, bool IsBack) b) =>
        a.Layer > b.Layer || (a.Layer == b.Layer && (a.IsBack || !b.IsBack));

    private static bool CanBePressed(ButtonView button)
    {
        if (button is not { IsVisible: true, Enabled: true, AcceptsPointer: true, Canvas: { IsInWorld: false } })
            return false;

        for (var hit = UiSystem.HitTest(button.ScreenRect.Center); hit is not null; hit = hit.Parent as Widget)
        {
            if (hit == button)
                return true;
        }

        return false;
    }
}
