using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>A speech bubble whose tail points down at something in the world, and about which it scales.</summary>
public class Bubble : Widget
{
    private const float Tail = 28;
    private const float Rim = 6;

    private static readonly Vector2[] Tip = [Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom];

    public Bubble(Color color, params ReadOnlySpan<Widget> content)
        : base(content)
    {
        (Color, Pivot) = (color, Anchor.Bottom);
        Padding = new Insets(6, 6, 6, 6 + Tail);
    }

    public Color Color { get; set; }

    public Color RimColor { get; set; } = Theme.Ink;

    public Corners Corners { get; set; } = Corners.Pill;

    /// <summary>A word to put on a bubble's top edge.</summary>
    public static Box Caption(string term, Color color) =>
        new Box(Theme.Ink, Corners.Pill, Ui.Text(Theme.Tag, term).Tinted(color))
            .Pad(16, 0).PinCenter(Anchor.Top, y: 12);

    protected override void Draw(Painter painter)
    {
        var body = Bounds with { Y = Bounds.Y + Tail, Height = Size.Y - Tail };
        var tail = new Rect(Bounds.Center.X - Tail, Bounds.Y, 2 * Tail, Tail + 8);
        painter.Polygon(tail, Tip, RimColor);
        painter.Fill(body.Inflate(Rim), Corners, RimColor);
        painter.Fill(body, Corners, Color);
    }
}
