using Vadu.Engine.Input;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Engine.World;

namespace Vadu.Testing;

// Everything here goes through the same queue as the real mouse.
public partial class EngineDriver
{
    // Longer than any glide that the game makes by itself.
    private const int SettleFrames = 180;

    /// <summary>Every visible widget, node or behaviour of a kind, in tree order.</summary>
    public List<T> FindAll<T>(Func<T, bool>? match = null)
        where T : SceneObject =>
        SceneLoader.FindAll<T>().FindAll(found => IsShown(found) && match?.Invoke(found) != false);

    /// <summary>Waits until one is visible, and gives the last: among popups, the one on top.</summary>
    public T Find<T>(Func<T, bool>? match = null, double withinSeconds = 10)
        where T : SceneObject
    {
        RunUntil(() => FindAll(match).Count > 0, withinSeconds, description: $"a visible {typeof(T).Name}");
        return FindAll(match)[^1];
    }

    public bool Shows(string text) => FindAll<Label>(label => label.Text.Contains(text)).Count > 0;

    /// <summary>Whether a click on the widget's centre would reach it.</summary>
    public bool CanClick(Widget widget) =>
        widget is { IsVisible: true, AcceptsPointer: true } && Screen.Bounds.Contains(widget.ScreenRect.Center) &&
        UiSystem.HitTest(widget.ScreenRect.Center) is { } hit && (hit.IsWithin(widget) || IsOwnedBy(widget, hit));

    /// <summary>Scrolls the widget into view, waits until nothing covers it, and clicks it.</summary>
    public void Click(Widget widget)
    {
        if (!CanClick(widget) && widget.GetAbove<ScrollView>() is { CanScroll: true } list)
            list.ScrollTo(widget);
        if (widget.Canvas is { IsInWorld: true })
            AwaitTheViewAtRest();
        RunUntil(() => CanClick(widget), 10, description: $"{widget} to take clicks");
        Click(widget.ScreenRect.Center);
    }

    /// <summary>
    /// Waits as a player does for a view that the game glides by itself to come to rest, since a press on the world
    /// meanwhile only stops it. To press during a glide, queue the press.
    /// </summary>
    public void AwaitTheViewAtRest()
    {
        for (var frames = 0; frames < SettleFrames && Camera.Main is { IsGliding: true }; frames++)
            Step();
    }

    /// <summary>Clicks whatever bears exactly this text, or in another language that of a term that has it.</summary>
    public void Click(string text) =>
        Click(Find<Label>(label => TextTables.Reads(label.Text, text) && CanClick(label)));

    public void Click(Vector2 point) => Hold(point, 0);

    public void DoubleClick(Widget widget)
    {
        Click(widget);
        Click(Pointer.Position);
    }

    public void Hold(Vector2 point, double seconds)
    {
        Pointer.QueuePress(point);
        Step(1 + (int)Math.Ceiling(seconds / FrameSeconds));
        Pointer.QueueRelease(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Pointer.QueuePress(from);
        Step();
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Pointer.QueueRelease(to);
        Step();
    }

    public void MovePointer(Vector2 point)
    {
        Pointer.QueueMove(point);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Pointer.QueueWheel(notches);
        MovePointer(point);
    }

    /// <summary>Presses keys in order and lets them go, all within a frame.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, Keyboard.QueuePress);
        Array.ForEach(keys, Keyboard.QueueRelease);
        Step();
    }

    /// <summary>Clicks a field and types over its text, a character in each frame.</summary>
    public void Type(TextInput field, string text, bool enter = true)
    {
        Click(field);
        Press(Key.Control, Key.A);
        Press(Key.Backspace);
        foreach (var character in text)
        {
            Keyboard.QueueText($"{character}");
            Step();
        }

        if (enter)
            Press(Key.Enter);
    }

    /// <summary>Opens a dropdown and clicks one of its options.</summary>
    public void Choose(Dropdown dropdown, string option)
    {
        Click(dropdown);
        var list = Find<RecyclingList>(found => found.IsWithin(dropdown));
        list.ScrollToItem(dropdown.Options.ToList().IndexOf(option));
        Step();
        Click(Find<Label>(label => TextTables.Reads(label.Text, option) && label.IsWithin(list)));
    }

    private static bool IsOwnedBy(Widget widget, Widget hit) => !widget.BlocksPointer && widget.IsWithin(hit);

    private static bool IsShown(SceneObject found) =>
        (found is Behaviour behaviour ? behaviour.Node : found) is not Widget { IsVisible: false };
}
