using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>
/// The icon that leads a capsule of the HUD, with its figure just right of it. It swells to greet a gain away from
/// the figure, so that it never covers the first digit, and what flies to it lands on its centre all the same.
/// </summary>
public sealed class LeadingIcon : Widget
{
    // The side that faces the figure stays where it is.
    private static readonly Vector2 FigureSide = new(1, 0.5f);

    public LeadingIcon(string? address = null) => Picture = Add(new Image(Sprite.At(address)).PivotAt(FigureSide));

    public Image Picture { get; }

    public void Swell(float amount, float seconds, int swings, bool realTime = false)
    {
        Picture.KillTweens(complete: true);
        var swell = Picture.PunchScale(amount, seconds, swings);
        if (realTime)
            swell.RealTime();
    }
}
