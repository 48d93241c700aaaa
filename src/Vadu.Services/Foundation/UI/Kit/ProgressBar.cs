/*
 * Draws a pill-shaped track with a coloured bar and a gloss over it, sized from a fill that is set
 * directly or animated. Drawing reads the fill afresh, so an animation only has to change that
 * value.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>A bar that fills from the left, with an optional text on it.</summary>
public class ProgressBar : Widget
{
    private const float HeightWithText = 56;

    public ProgressBar(Color color, bool withText = false)
    {
        (Color, Height, MinSize) = (color, withText ? HeightWithText : Theme.BarHeight, new Vector2(96, 0));
        TrackColor = withText ? Theme.Slate : Theme.Track;
        Label = Add(new Label(Theme.Tag with { Outline = (Theme.Ink, 4) }) { Active = withText }.Centered().Float());
    }

    public Color Color { get; set; }

    public Color TrackColor { get; set; }

    public Label Label { get; }

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); }

    public Tween FillTo(float fill, float seconds = 0.4f)
    {
        // An earlier fill still running would otherwise write the same value as the new one.
        this.KillTweens();
        return this.Animate(Fill, Maths.Clamp01(fill), seconds, value => Fill = value).RealTime();
    }

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds, Corners.Pill, TrackColor);
        // The bar below is never narrower than its height, so an empty one must be skipped.
        if (Fill <= 0)
            return;

        // At 400 by 32, a fill of 0.5 gives 216.
        var bar = Bounds with { Width = float.Lerp(Size.Y, Size.X, Fill) };
        var gloss = new Rect(bar.X + Size.Y / 3, bar.Center.Y + Size.Y / 10, bar.Width - Size.Y / 1.5f, Size.Y / 4);
        painter.Fill(bar, Corners.Pill, Color);
        painter.Fill(gloss, Corners.Pill, Color.White.WithAlpha(0.3f));
    }
}
