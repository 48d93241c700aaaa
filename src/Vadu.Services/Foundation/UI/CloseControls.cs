using Vadu.Engine.Input;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI;

/// <summary>
/// The buttons that close a popup or a panel. On a keyboard, Escape presses the topmost one that the player could
/// press with the pointer just now: shown, enabled, taking presses, and not covered by anything, a tutorial's veil
/// among them.
/// </summary>
public static class CloseControls
{
    private static readonly ProcessLocal<List<ButtonView>> Known = new(() => []);

    /// <summary>Makes the button one that Escape may press.</summary>
    public static T AsCloseControl<T>(this T button)
        where T : ButtonView
    {
        if (Known.Value.Contains(button))
            return button;

        Known.Value.Add(button);
        button.Destroyed += () => Known.Value.Remove(button);
        return button;
    }

    /// <summary>The close control that Escape would press now, if any.</summary>
    public static ButtonView? Pressable()
    {
        ButtonView? best = null;
        var bestLayer = int.MinValue;
        foreach (var button in Known.Value)
        {
            if (!CanBePressed(button))
                continue;

            // A tutorial lifts what it points at above its veil; that press is the tutorial's to ask for.
            var layer = LayerOf(button);
            if (layer is < UiLayers.Tutorial or >= UiLayers.Loading && layer >= bestLayer)
                (best, bestLayer) = (button, layer);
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

    private static int LayerOf(Widget widget)
    {
        for (Widget? at = widget; at is not null; at = at.Parent as Widget)
        {
            if (at.SortOrder is { } order)
                return order;
        }

        return 0;
    }
}
