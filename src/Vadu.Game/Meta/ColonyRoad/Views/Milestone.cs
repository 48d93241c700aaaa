/*
 * Draws a disc as a stack of filled circles, each covering the middle of the one before, so the
 * order of the calls in Draw matters. Show only stores a flag, and Draw picks the colours from it:
 * fixed gold ones when selected, the rank's own otherwise.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The disc on the road that bears a row's percentage.</summary>
public sealed class Milestone : Widget
{
    public const float Diameter = 184;

    private const float Rim = 10;

    private readonly ColonyLevelConfiguration _look;
    private bool _isSelected;

    public Milestone(int percent, ColonyLevelConfiguration look)
    {
        _look = look;
        this.Sized(Diameter).Pad(20).Add(new Label(Theme.Outlined with { Size = 56 }, $"{percent}%").Centered());
    }

    public void Show(bool isSelected) => _isSelected = isSelected;

    protected override void Draw(Painter painter)
    {
        var radius = Diameter / 2;
        var (rim, face, shade) = _isSelected
            ? (Color.White, Theme.Gold, Theme.Orange)
            : (_look.tierTopGradientColor, _look.tierBottomGradientColor, _look.tierShadowColor);
        // The halo has a radius of 120 against the disc's 92, so 28 units of it show, outside the
        // widget's own size.
        if (_isSelected)
            painter.Circle(Bounds.Center, radius + 28, Color.White.WithAlpha(0.35f));
        painter.Circle(Bounds.Center, radius, Theme.Ink);
        painter.Circle(Bounds.Center, radius - Rim, rim);
        painter.Circle(Bounds.Center, radius - 2 * Rim, shade);
        // With radius 68 and a shift of 4, the face touches the edge of the 72 shade circle on one
        // side and leaves a crescent 8 wide on the other.
        painter.Circle(Bounds.Center + new Vector2(0, 4), radius - 2 * Rim - 4, face);
    }
}
