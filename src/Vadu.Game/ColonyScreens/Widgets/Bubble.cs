using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>A speech bubble whose tail points down at something in the world, and about which it scales.</summary>
public class Bubble : Widget
{
    private const float Tail = 24;
    private const float Drop = 6;

    private static readonly Vector2[] Tip = [Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom];

    public Bubble(Color color, params ReadOnlySpan<Widget> content)
        : base(content)
    {
        (Color, Pivot) = (color, Anchor.Bottom);
        Padding = new Insets(10, 10, 10, 10 + Tail);
    }

    public Color Color { get; set; }

    public Corners Corners { get; set; } = Corners.Pill;

    protected override void Draw(Painter painter)
    {
        var body = Bounds with { Y = Bounds.Y + Tail, Height = Size.Y - Tail };
        painter.Fill(body with { Y = body.Y - Drop }, Corners, Theme.Shadow);
        painter.Fill(body, Corners, Color);
        painter.Polygon(new Rect(Bounds.Center.X - Tail, Bounds.Y, 2 * Tail, Tail + 8), Tip, Color);
    }
}
