/*
 * Paints a full track first, where its colour has any alpha, then the arc for the clamped fill
 * over it.
 */
namespace Vadu.Engine.UI;

/// <summary>A ring that fills clockwise from twelve o'clock, around its children.</summary>
public class Ring(Color color, float thickness, params ReadOnlySpan<Widget> children) : Widget(children)
{
    public Color Color { get; set; } = color;

    public Color TrackColor { get; set; }

    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    protected override void Draw(Painter painter)
    {
        // At 100 by 60 and thickness 10 this gives 25, half a thickness short of the nearer edges.
        var radius = (Math.Min(Size.X, Size.Y) - thickness) / 2;
        if (TrackColor.A > 0)
            painter.Ring(Bounds.Center, radius, thickness, TrackColor);
        painter.Ring(Bounds.Center, radius, thickness, Color, Fill);
    }
}
