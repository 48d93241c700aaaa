/*
 * Paints a Stock around an icon: a full one as a solid rimmed disc, any other as a ring for the
 * current cycle over a disc cut off at the level of the total. ProductionView replaces Stock, and
 * Draw only reads it.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Production;

/// <summary>A bowl that fills with what was produced, within a ring that goes round once a cycle.</summary>
internal sealed class StockGauge(Color color, Widget icon) : Widget(icon)
{
    private const float Thickness = 10;

    public Stock Stock { get; set; }

    protected override void Draw(Painter painter)
    {
        var radius = Size.X / 2;
        if (Stock.IsFull)
        {
            painter.Circle(Bounds.Center, radius, color);
            painter.Circle(Bounds.Center, radius - Thickness, color.Lighten(0.55f));
            return;
        }

        if (Stock.CanCollect)
        {
            // Only the height shrinks: a gauge 104 high at a fill of 0.2 shows 20.8 of the disc.
            painter.PushClip(Bounds with { Height = Size.Y * Stock.TotalFill });
            painter.Circle(Bounds.Center, radius - 1, color.Lighten(0.55f));
            painter.PopClip();
        }

        // The ring is drawn around its middle line, so half the thickness is taken off to keep its
        // outer edge at the radius.
        painter.Ring(Bounds.Center, radius - Thickness / 2, Thickness, Theme.Track);
        painter.Ring(Bounds.Center, radius - Thickness / 2, Thickness, color, Stock.CycleFill);
    }
}
