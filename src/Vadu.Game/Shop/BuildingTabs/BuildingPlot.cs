/*
 * Draws the backdrop of a building's picture in one of two styles, chosen by IsDraft at each Draw.
 * The normal style lets Showcase draw first and lays two hill outlines over it. The draft style
 * skips the base drawing and paints ruled paper with a glow instead.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.BuildingTabs;

/// <summary>A building before a range of hills, or on squared blue paper while it is only a plan.</summary>
public sealed class BuildingPlot : Showcase
{
    private const float SquareSide = 52;

    private static readonly Color DraftPaper = Color.Lerp(Theme.Blue, Theme.Ink, 0.4f);

    /// <summary>
    /// Coordinates run from 0 to 1 and are drawn against Bounds. Both outlines start at (0, 0) and
    /// end at (1, 0), so the closing edge is flat.
    /// </summary>
    private static readonly Vector2[] FarHills =
    [
        new(0, 0), new(0, 0.46f), new(0.1f, 0.62f), new(0.17f, 0.6f), new(0.3f, 0.38f), new(0.62f, 0.4f),
        new(0.78f, 0.66f), new(0.86f, 0.52f), new(0.93f, 0.58f), new(1, 0.48f), new(1, 0),
    ];

    private static readonly Vector2[] NearHills =
        [new(0, 0), new(0, 0.28f), new(0.2f, 0.36f), new(0.55f, 0.26f), new(0.84f, 0.34f), new(1, 0.27f), new(1, 0)];

    public BuildingPlot()
        : base(Corners.Top(Theme.CardRadius)) => Picture.Inset(top: -8, bottom: -8);

    public bool IsDraft { get; set; }

    protected override void Draw(Painter painter)
    {
        if (IsDraft)
        {
            DrawDraft(painter);
            return;
        }

        // The order is the depth: the near hills come last and cover the foot of the far ones.
        base.Draw(painter);
        painter.Polygon(Bounds, FarHills, Theme.Orange.Lighten(0.6f));
        painter.Polygon(Bounds, NearHills, Theme.Orange.Lighten(0.38f));
    }

    private void DrawDraft(Painter painter)
    {
        var rule = Color.White.WithAlpha(0.12f);
        painter.Fill(Bounds, Corners, DraftPaper);
        // Rules start one square in and stop short of the far edge by the corner radius. On a plot
        // 312 tall the horizontal ones can fall at 52, 104, 156, 208 and 260, never on the edge
        // itself.
        for (var x = SquareSide; x < Size.X - Theme.CardRadius; x += SquareSide)
            painter.Fill(Bounds with { X = Bounds.X + x, Width = 3 }, default, rule);
        for (var y = SquareSide; y < Size.Y - Theme.CardRadius; y += SquareSide)
            painter.Fill(Bounds with { Y = Bounds.Y + y, Height = 3 }, default, rule);
        painter.Glow(Bounds, Theme.Blue.Lighten(0.4f));
    }
}
