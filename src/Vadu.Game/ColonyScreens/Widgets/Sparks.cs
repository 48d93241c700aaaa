/*
 * Draws a burst whose only changing state is its age, which the constructor tweens from 0 to 1 in
 * real time before the widget destroys itself. Draw works out each piece's place, size and colour
 * from that age and the piece's index.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>One burst of confetti from the middle of its parent. It removes itself.</summary>
public sealed class Sparks : Widget
{
    public static readonly Color[] Golden = [Theme.Gold, Theme.Orange, Color.White];
    public static readonly Color[] Festive = [Theme.Gold, Theme.Blue, Theme.Green, Theme.Violet, Theme.Red];

    // Successive steps of this angle never line up.
    private const float GoldenAngle = 2.39996f;
    private static readonly Vector2[] Diamond = [Anchor.Top, Anchor.Right, Anchor.Bottom, Anchor.Left];

    private readonly Color[] _colors;
    private readonly int _count;
    private readonly float _reach;
    private float _age;

    public Sparks(Color[] colors, int count, float reach, float seconds = 0.8f)
    {
        (_colors, _count, _reach, SortOrder) = (colors, count, reach, UiLayers.Effects);
        this.Sized(3 * reach).PinCenter(Anchor.Center).PassThrough();
        this.Animate(0, 1, seconds, age => _age = age, Ease.Linear).RealTime().Then(Destroy);
    }

    protected override void Draw(Painter painter)
    {
        var (flown, fallen) = (Ease.OutQuart.At(_age) * _reach, _age * _age * _reach * 0.4f);
        for (var i = 0; i < _count; i++)
        {
            var (sin, cos) = float.SinCos(i * GoldenAngle);
            // The root spreads the pieces evenly over the disc instead of crowding its middle: of
            // 12, the first flies half of the reach and the last 0.97 of it.
            var place = new Vector2(cos, sin) * flown * MathF.Sqrt((i + 4f) / (_count + 4)) - Vector2.UnitY * fallen;
            // The width swings between 0.3 and 1.3 of the height, so that a piece seems to tumble.
            var size = new Vector2(MathF.Abs(MathF.Cos(i + _age * 9)) + 0.3f, 1) * (36 + i % 3 * 10);
            // Reaches zero at age 1, so the removal is not seen as a jump.
            size *= 1 - Ease.InCubic.At(_age);
            painter.Polygon(new Rect(place - size / 2, size), Diamond, _colors[i % _colors.Length]);
        }
    }
}
