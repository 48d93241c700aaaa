using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The road itself, bending from milestone to milestone, and golden as far as the player has come.</summary>
public sealed class RoadSurface(IReadOnlyList<RoadStop> stops) : Widget
{
    private const float Swing = 64;
    private const float StudGap = 56;
    private const int PointsPerEdge = 25;

    private static readonly Vector2[] Kerb = Bend(width: 132), Paving = Bend(width: 108);

    /// <summary>The heights between which it can be seen; no more is drawn.</summary>
    public (float From, float To) Stretch { get; set; }

    public float Reached { get; set; }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < stops.Count; i++)
        {
            var (from, to) = (i > 0 ? stops[i - 1].Height : -stops[0].Height, stops[i].Height);
            if (to > Stretch.From && from < Stretch.To)
                DrawBend(painter, from, to, swing: i % 2 == 0 ? Swing : -Swing);
        }
    }

    /// <summary>The outline of one bend, in swings across and in shares of its length.</summary>
    private static Vector2[] Bend(float width)
    {
        var middle = Enumerable.Range(0, PointsPerEdge).Select(i => i / (PointsPerEdge - 1f))
            .Select(share => new Vector2(float.SinPi(share), share)).ToList();
        var half = new Vector2(width / 2 / Swing, 0);
        return [.. middle.Select(point => point + half), .. middle.Select(point => point - half).Reverse()];
    }

    private void DrawBend(Painter painter, float from, float to, float swing)
    {
        var bend = new Rect(Bounds.Center.X, Bounds.Y + from, swing, to - from);
        painter.Polygon(bend, Kerb, Theme.Ink);
        painter.Polygon(bend, Paving, Reached >= to ? Theme.Gold : Theme.Muted);
        if (Reached > from && Reached < to)
        {
            painter.PushClip(Bounds with { Height = Reached });
            painter.Polygon(bend, Paving, Theme.Gold);
            painter.PopClip();
        }

        for (var along = StudGap; along < bend.Height; along += StudGap)
        {
            var stud = bend.Min + new Vector2(swing * float.SinPi(along / bend.Height), along);
            painter.Circle(stud, 10, from + along < Reached ? Color.White : Theme.Grey);
        }
    }
}
