using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>Something that appears at a screen position, rises and fades. It keeps within the window.</summary>
public abstract class RisingView : Widget
{
    private const float FadeSeconds = 0.3f;

    protected RisingView() => this.Pin(Anchor.BottomLeft).Hidden();

    public void Hide() => Active = false;

    /// <summary>The screen area that it takes from where it starts to where its rise ends.</summary>
    public Rect Course { get; private set; }

    /// <param name="from">Where its foot starts, so that it covers nothing below that point.</param>
    /// <param name="riseSeconds">How long it rises; it then stands still until it fades at the end.</param>
    /// <param name="keepsClear">The screen area of what it speaks of, which it starts beside in place of from.</param>
    /// <param name="labels">
    /// Other screen areas, from the top down, that it must not cover when it stands beside what it speaks of: it
    /// starts under each that its course would meet.
    /// </param>
    /// <param name="panel">
    /// The panel of a popup that the player is reading: where its course would cover it, it takes the shortest way out
    /// beside it, over, under, left or right, that the window has room for; with none, it stays.
    /// </param>
    protected void Rise(
        Vector2 from,
        float height,
        float seconds,
        float riseSeconds,
        Rect? keepsClear = null,
        IReadOnlyList<Rect>? labels = null,
        Rect? panel = null)
    {
        this.KillTweens();
        (Active, Opacity) = (true, 1);
        BringToFront();
        LayOutNow();

        var half = Size / 2;
        var margin = half + new Vector2(Theme.WideGap);
        var centre = keepsClear is { } area ? Beside(area, margin.Y, height) : from + new Vector2(0, half.Y);
        var start = Vector2.Clamp(centre, margin, Screen.Size - margin - new Vector2(0, height));
        if (keepsClear is { } subject)
        {
            foreach (var label in labels ?? [])
            {
                if (!label.Overlaps(subject) && CourseFrom(start, half, height).Overlaps(label))
                    start.Y = Math.Max(margin.Y, label.Y - Theme.Gap - half.Y - height);
            }
        }

        if (panel is { } reading && CourseFrom(start, half, height).Overlaps(reading))
            start = OutFrom(reading, start, half, height, margin) ?? start;

        ScreenPosition = start;
        Course = CourseFrom(start, half, height);
        this.MoveBy(new Vector3(0, height, 0), riseSeconds).RealTime();
        this.FadeTo(0, FadeSeconds).WithDelay(seconds - FadeSeconds).RealTime().Then(Hide);
    }

    private static Vector2? OutFrom(Rect panel, Vector2 start, Vector2 half, float height, Vector2 margin)
    {
        var (lowest, highest) = (margin, Screen.Size - margin - new Vector2(0, height));
        Vector2[] ways =
        [
            start with { Y = panel.Top + Theme.Gap + half.Y },
            start with { Y = panel.Y - Theme.Gap - half.Y - height },
            start with { X = panel.X - Theme.Gap - half.X },
            start with { X = panel.Right + Theme.Gap + half.X },
        ];
        return ways
            .Where(way => way == Vector2.Clamp(way, lowest, highest))
            .Select(way => (Vector2?)way)
            .MinBy(way => Vector2.Distance(way!.Value, start));
    }

    private static Rect CourseFrom(Vector2 start, Vector2 half, float height) =>
        Rect.Between(start - half, start + half + new Vector2(0, height));

    // Above the area where the whole rise fits in the window; below it, rising short of it, where it does not.
    private static Vector2 Beside(Rect area, float halfHeight, float height)
    {
        var above = area.Top + halfHeight;
        var y = above + halfHeight + height <= Screen.Height ? above : area.Y - halfHeight - height;
        return new Vector2(area.Center.X, y);
    }
}
