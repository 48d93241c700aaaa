using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>A speech bubble whose tail points down at something in the world, and about which it scales.</summary>
public class Bubble : Widget
{
    private const float Tail = 24;
    private const float Rim = 6;

    private static readonly Vector2[] Tip = [Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom];

    public Bubble(Color color, params ReadOnlySpan<Widget> content)
        : base(content)
    {
        (Color, Pivot) = (color, Anchor.Bottom);
        Padding = new Insets(6, 6, 6, 6 + Tail);
    }

    public Color Color { get; set; }

    public Corners Corners { get; set; } = Corners.Pill;

    protected override void Draw(Painter painter)
    {
        var body = Bounds with { Y = Bounds.Y + Tail, Height = Size.Y - Tail };
        var tail = new Rect(Bounds.Center.X - Tail, Bounds.Y, 2 * Tail, Tail + 8);
        painter.Fill(body.Inflate(Rim), Corners, Theme.Ink);
        painter.Polygon(tail.Inflate(Rim) with { Y = tail.Y - 1.8f * Rim }, Tip, Theme.Ink);
        painter.Fill(body, Corners, Color);
        painter.Polygon(tail, Tip, Color);
    }
}
