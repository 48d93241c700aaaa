/*
 * Paints the preset's landscape over the box's own background at each draw, scaled to cover the
 * card. Without a sprite, the base drawing is all that shows.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Views;

/// <summary>The landscape behind an offer, cropped to whatever shape the card has.</summary>
public sealed class OfferScenery : Box
{
    private readonly Sprite? _landscape;

    public OfferScenery(ShopBackgroundPreset preset, params ReadOnlySpan<Widget> children)
        : base(preset.topColor1, Theme.CardRadius, children)
    {
        (GradientEnd, Shadow) = (preset.topColor2, (Theme.Shadow, 8));
        _landscape = Sprite.At(preset.Scenery);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (_landscape is null)
            return;

        // Covers the card without distortion. At aspect 2, a 1000 by 400 card gets a 1000 by 500
        // picture, and a 600 by 400 card one of 800 by 400.
        var size = new Vector2(_landscape.Aspect, 1) * Math.Max(Size.Y, Size.X / _landscape.Aspect);
        painter.PushClip(Bounds, Corners);
        painter.Sprite(_landscape, new Rect(Bounds.Center.X - size.X / 2, Bounds.Y, size.X, size.Y), Color.White);
        painter.PopClip();
        // The landscape is painted after the base drawing, so the border has to go on last.
        if (Border.Width > 0)
            painter.Outline(Bounds, Corners, Border.Color, Border.Width);
    }
}
