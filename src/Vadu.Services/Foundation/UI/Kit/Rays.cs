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
        // Three sizes on top of one another fade towards the tips.
        for (var ring = 0; ring < 3; ring++)
            painter.Polygon(Bounds.Inflate(-ring * Size.X / 10), Star, Color.WithAlpha(Color.A * 0.16f));
        painter.Circle(Bounds.Center, Size.X / 4, Color.WithAlpha(Color.A * 0.25f));
    }

    private static Vector2 Corner(int index)
    {
        var (ray, corner) = Math.DivRem(index, 3);
        var (sin, cos) = float.SinCosPi((2f * ray + corner) / Count);
        return corner == 2 ? Anchor.Center : Anchor.Center + new Vector2(cos, sin) / 2;
    }
}
