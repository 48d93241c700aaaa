using System.Runtime.InteropServices;

namespace Vadu.Engine.Input;

/// <summary>A key going down or repeating, with the modifiers held just then, or else text that was typed.</summary>
public readonly record struct Keystroke(Key? Key, string Text = "", bool Control = false, bool Shift = false);

/// <summary>The keyboard, as it stands in this frame.</summary>
public static class Keyboard
{
    private static readonly ProcessLocal<State> Local = new(() => new State());

    /// <summary>This frame's keystrokes, in order.</summary>
    public static ReadOnlySpan<Keystroke> Strokes => CollectionsMarshal.AsSpan(Local.Value.Strokes);

    public static bool IsAnyDown => Local.Value.Held.Count > 0;

    public static bool IsDown(Key key) => Local.Value.Held.Contains(key);

    public static bool WentDown(Key key)
    {
        foreach (var stroke in Strokes)
        {
            if (stroke.Key == key)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the key went down in this frame and nothing else has taken it yet. Whoever answers a key with a
    /// meaning of its own (a field that is edited, an open list) takes it, so that the key does one thing only.
    /// </summary>
    public static bool Take(Key key)
    {
        if (!WentDown(key) || !Local.Value.Taken.Add(key))
            return false;

        return true;
    }

    public static void QueuePress(Key key)
    {
        Local.Value.Held.Add(key);
        Local.Value.Queued.Add(new Keystroke(key, "", IsDown(Key.Control), IsDown(Key.Shift)));
    }

    public static void QueueRelease(Key key) => Local.Value.Held.Remove(key);

    public static void QueueText(string text) => Local.Value.Queued.Add(new Keystroke(null, text));

    internal static void BeginFrame()
    {
        var state = Local.Value;
        (state.Strokes, state.Queued) = (state.Queued, state.Strokes);
        state.Queued.Clear();
        state.Taken.Clear();
    }

    private sealed class State
    {
        public readonly HashSet<Key> Held = [];
        public readonly HashSet<Key> Taken = [];
        public List<Keystroke> Strokes = [];
        public List<Keystroke> Queued = [];
    }
}
