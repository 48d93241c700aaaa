using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>A slowly turning sunburst, to put behind a reward.</summary>
public sealed class Rays : Widget
{
    private const int Count = 12;

    private static readonly Vector2[] Star = [.. Enumerable.Range(0, 3 * Count).Select(Corner)];

    public Rays(Color color, float size)
    {
        Color = color;
        this.Sized(size).Float();
        this.RotateBy(new Vector3(0, 0, -360), 30, Ease.Linear).Loop().RealTime();
    }

    public Color Color { get; set; }

    protected override void Draw(Painter painter)
    {
        // A pale light stays clean over dark ground, where the full colour would go brown.
        var light = Color.Lighten(0.35f);
        painter.Glow(Bounds, light.WithAlpha(Color.A * 0.85f), Star);
        painter.Glow(Bounds.Inflate(-Size.X / 6), light.WithAlpha(Color.A * 0.8f));
    }

    private static Vector2 Corner(int index)
    {
        var (ray, corner) = Math.DivRem(index, 3);
        var (sin, cos) = float.SinCosPi((2f * ray + corner) / Count);
        return corner == 2 ? Anchor.Center : Anchor.Center + new Vector2(cos, sin) / 2;
    }
}
