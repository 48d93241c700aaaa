/*
 * Paints a gradient sky with 150 stars and the planet along the bottom edge, and holds the moon
 * and the rocket as child widgets. Each star's place is worked out from its index at every draw,
 * and only its brightness depends on the time, so the sky twinkles with no state kept for each
 * star.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Loading;

/// <summary>Twinkling stars and a moon over the curve of the planet, for a window of any width.</summary>
internal sealed class TitleBackdrop : Box
{
    private const int StarCount = 150;

    private static readonly Vector2 PlanetSize = new(3960, 1210);

    /// <summary>
    /// Corners of a four-pointed star in a unit square, tips and notches by turns; DrawStar
    /// stretches them over a star's box.
    /// </summary>
    private static readonly Vector2[] Sparkle =
    [
        new(0.5f, 1), new(0.6f, 0.6f), new(1, 0.5f), new(0.6f, 0.4f),
        new(0.5f, 0), new(0.4f, 0.4f), new(0, 0.5f), new(0.4f, 0.6f),
    ];

    private readonly Sprite? _planet = Sprite.At("title_planet");

    public TitleBackdrop()
        : base(Color.Hex(0x10132E))
    {
        GradientEnd = Color.Hex(0x6B3F86);
        AddRange(
            Ui.Icon("title_moon", 340).PinCenter(new Vector2(0.13f, 0.66f)),
            Ui.Icon("title_rocket", 420).PinCenter(new Vector2(0.87f, 0.6f)).Bobbing(24));
    }

    protected override void Draw(Painter painter)
    {
        // The order makes the layers: the gradient first, then the stars, then the planet over
        // those that fall behind it.
        base.Draw(painter);
        for (var star = 0; star < StarCount; star++)
            DrawStar(painter, star);
        if (_planet is not null)
            painter.Sprite(_planet, new Rect(new Vector2(-PlanetSize.X / 2, Bounds.Y), PlanetSize), Color.White);
    }

    // The sky is the same at every start, and takes nothing from the game's random numbers.
    private static float Scatter(int star, float salt) => MathF.Abs(MathF.Sin(star * salt) * 4375.85f) % 1;

    private void DrawStar(Painter painter, int star)
    {
        // The two salts differ because equal ones would give the same share across and up, and
        // line the stars up on a diagonal.
        var place = Bounds.Min + Size * new Vector2(Scatter(star, 12.99f), Scatter(star, 78.23f));
        // Opacity swings between 0.25 and 0.95 about every 3.1 seconds, and adding the index keeps
        // the stars out of step.
        var light = Theme.Paper.WithAlpha(0.6f + 0.35f * MathF.Sin((float)Time.Elapsed * 2 + star));
        // Indices 0, 12 and so on to 144 make 13 sparkles; the others are dots with a radius of 2
        // to 5.
        if (star % 12 == 0)
            painter.Polygon(new Rect(place, Vector2.Zero).Inflate(26), Sparkle, light);
        else
            painter.Circle(place, 2 + star % 4, light);
    }
}
