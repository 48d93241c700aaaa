/*
 * Draws a coloured glow along the four edges of its bounds. Flash makes it fully visible and fades
 * it out in real time; another flash takes over the colour and starts again.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Services.DevTools.Notices;

/// <summary>A glow along the edges of the window that fades away.</summary>
public sealed class Vignette : Widget
{
    private const float Depth = 160;

    public Vignette() => Opacity = 0;

    public Color Color { get; private set; }

    public void Flash(Color color, float seconds)
    {
        (Color, Opacity) = (color, 1);
        // Stops a fade still running, which would otherwise change the opacity alongside the new
        // one.
        this.KillTweens();
        this.FadeTo(0, seconds, Ease.Linear).RealTime();
    }

    protected override void Draw(Painter painter)
    {
        // A colour with alpha 0.5 gives 0.275 at the edge.
        var (edge, clear) = (Color.WithAlpha(0.55f * Color.A), Color.WithAlpha(0));
        // The strips are top, bottom, left and right; the two colours swap places so that the
        // strong one lies on the outside.
        painter.Fill(Bounds with { Y = Bounds.Top - Depth, Height = Depth }, 0, edge, clear);
        painter.Fill(Bounds with { Height = Depth }, 0, clear, edge);
        painter.Fill(Bounds with { Width = Depth }, 0, edge, clear, horizontal: true);
        painter.Fill(Bounds with { X = Bounds.Right - Depth, Width = Depth }, 0, clear, edge, horizontal: true);
    }
}
