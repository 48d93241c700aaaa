/*
 * Paints a gradient box and scatters stars over it afresh on every draw. A star's place is hashed
 * from its index, so it stays put between frames with nothing stored, and only its brightness
 * follows the clock.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>A card of deep space with twinkling stars, behind its children.</summary>
public class NightSky : Box
{
    private static readonly Vector2[] Twinkle =
    [
        Anchor.Top, new(0.6f, 0.6f), Anchor.Right, new(0.6f, 0.4f),
        Anchor.Bottom, new(0.4f, 0.4f), Anchor.Left, new(0.4f, 0.6f),
    ];

    public NightSky(params ReadOnlySpan<Widget> children)
        : base(Theme.Night, Theme.CardRadius, children) =>
        GradientEnd = Color.Lerp(Theme.Ink, Theme.Violet, 0.36f);

    /// <summary>How much of its foot is kept free of stars, for small text.</summary>
    public float ClearFoot { get; init; }

    protected float AreaPerStar { get; init; } = 9000;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        // Raises the lower edge by ClearFoot and shortens the height by as much, so the top stays
        // where it is.
        var field = (Bounds with { Y = Bounds.Y + ClearFoot, Height = Size.Y - ClearFoot }).Inflate(-Theme.WideGap);
        // The count grows with the area: 300 by 300 at 9000 per star gives ten.
        for (var star = 0; star < field.Width * field.Height / AreaPerStar; star++)
        {
            var place = field.Min + field.Size * new Vector2(Noise.Hash(star, 1), Noise.Hash(star, 2));
            // Alpha swings between 0.15 and 0.75, and star * 5 puts neighbours out of step.
            var light = Color.White.WithAlpha(0.45f + 0.3f * MathF.Sin((float)Time.RealElapsed * 1.7f + star * 5));
            if (star % 7 == 0)
                painter.Polygon(new Rect(place - new Vector2(16), new Vector2(32)), Twinkle, light);
            else
                painter.Circle(place, 2 + star % 3, light);
        }
    }
}
