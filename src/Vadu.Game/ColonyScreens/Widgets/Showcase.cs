/*
 * Shows one picture on a gradient ground with two translucent circles as its glow; Show changes
 * the picture and the ground's tint together.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>A picture in a pool of light, on a tinted ground.</summary>
public class Showcase : Box
{
    public Showcase(Corners corners)
        : base(Theme.Sky, corners) => Add(Picture);

    public Image Picture { get; } = new();

    public Showcase Show(string? address, Color tint)
    {
        Picture.Show(address);
        (Color, GradientEnd) = (tint.Lighten(0.4f), tint.Lighten(0.72f));
        return this;
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var radius = Math.Min(Size.X, Size.Y) / 2;
        painter.Circle(Bounds.Center, radius * 0.92f, Color.White.WithAlpha(0.2f));
        // Lies over the wider circle, so the middle ends up about 42% white: 0.2 + 0.8 * 0.28.
        painter.Circle(Bounds.Center, radius * 0.68f, Color.White.WithAlpha(0.28f));
    }
}
