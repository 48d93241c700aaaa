/*
 * Draws a row of dashes afresh from the current counts, the first ones coloured and the rest in
 * the track colour.
 */
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>A level out of a few, as a row of dashes.</summary>
public sealed class Pips : Widget
{
    private const float LongestPip = 72;

    public Pips() => Height = 20;

    public Color Color { get; set; } = Theme.Blue;

    public int Filled { get; set; }

    public int Total { get; set; }

    protected override void Draw(Painter painter)
    {
        // At width 200 with 10 pips, each step is 20: a dash of 15 and a gap of 5.
        var step = Math.Min(LongestPip, Size.X / Math.Max(1, Total));
        for (var i = 0; i < Total; i++)
        {
            var pip = Bounds with { X = Bounds.X + i * step, Width = step - Math.Min(10, step / 4) };
            painter.Fill(pip, Corners.Pill, i < Filled ? Color : Theme.Track);
        }
    }
}
