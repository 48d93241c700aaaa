/*
 * Describes a building two cells wide, laid out along x: the projector near -35, the seats in
 * between and the screen at 38. Shapes are drawn with their front to -z, and a turn of 90 degrees
 * points the screen and its film rocket at the seats. The reels and the rocket are pieces that
 * move on their own, and the tracks add decoration, posters, more seats and lamps.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>An open-air screen, rows of pink seats and a projector with turning reels.</summary>
internal static class Cinema
{
    /// <summary>
    /// The lens ends at x -35 + 5 + 4 = -26, which is where the beam starts. The rocket slides in
    /// the plane x 36.6, just before the screen's front layer at 38 - 1.3 = 36.7; further back it
    /// would sink into the picture. The last track goes on with rows 3 to 5 at x -2, -10 and -18,
    /// in the same steps of 8 as the body's rows, then sets lamps at -24 and 22.
    /// </summary>
    public static Blueprint Draw() => new(2, 1, Floors.Fun)
    {
        Body =
        [
            Box(11, 3.5f, 33, Trim, bevel: 0.8f).At(35.5f, 0, 0),
            Screen().Turn(90).At(38, 3.5f, 0),
            Plate(62, 4, Alarm).At(-1, 0.2f, 0),
            Repeat(3, i => Seats(i).At(22 - i * 8, 0, 0)),
            Group(
                Box(9, 10, 10, Hull, bevel: 1),
                Casement(5, 3).At(0, 4, -5),
                Box(11, 6, 5, Trim, bevel: 0.7f).Up(10),
                Cone(1.4f, 4, Metal, topRadius: 2.6f, sides: 8).Roll(-90).At(5, 13, 0)).At(-35, 0, 3),
            Lathe(Lamplight.WithAlpha(0.16f).Glowing(), 4, (1.5f, 0), (14, 62)).Roll(-83).At(-26, 13, 1.5f),
            Popcorn().At(-35, 0, -11.5f),
        ],
        Pieces =
        [
            new(HandWheel(3.8f, Energy), new(-38.6f, 19.4f, 3), Wheel(-1.6f)),
            new(HandWheel(3.8f, Energy), new(-31, 19.4f, 3), Wheel(-1.6f)),
            new(FilmRocket().Turn(90), new(36.6f, 20, 0), Slide(6, y: 3, z: -8)),
        ],
        Tracks =
        [
            [
                Curtain().At(35, 3.5f, 15.4f),
                Curtain().At(35, 3.5f, -15.4f),
                Box(5, 3.4f, 35, Alarm).At(36.5f, 29.5f, 0) + Berry(1, Lamplight).Row(7, z: 4.8f).At(33.8f, 31.2f, 0),
                Star(3.6f).Row(2, z: 22).At(37, 36, 0),
                Star(6).At(37, 38, 0),
            ],
            Levels(5, i => Poster(i).At(22 - i * 10, 0, 16)),
            Levels(5, i => i < 3 ? Seats(i + 3).At(-2 - i * 8, 0, 0) : LampPost(11).At(i * 46 - 162, 0, -16)),
        ],
        Activity = SpotActivity.Idle,
    };

    /// <summary>
    /// Each layer lies 0.1 further to -z than the one it covers, so that they do not fight for the
    /// same depth. The stars' heights come from i * 7 % 16, which gives 7, 14, 21, 12, 19, 10 and
    /// 17: scattered, yet the same each time and within the picture.
    /// </summary>
    private static Shape Screen() => Group(
        Box(32, 27, 2, Hull, bevel: 0.6f),
        Panel(28.6f, 21, Color.Hex(0x3B3F9E).Glowing()).At(0, 4, -1.1f),
        Dot(5, Orange.Glowing(), sides: 12).At(6, 10.5f, -1.2f),
        Panel(15, 0.9f, Lamp).Roll(20).At(6, 10, -1.3f),
        Repeat(7, i => Dot(0.7f, Color.White.Glowing(), sides: 4).At(i * 3.8f - 11.6f, 7 + i * 7 % 16, -1.2f)));

    /// <summary>
    /// Lowered by 2 before the roll, so it tilts about a point near its middle and not about its
    /// tail.
    /// </summary>
    private static Shape FilmRocket() =>
        (Panel(2.8f, 5, Hull.Glowing())
            + Polygon(Alarm.Glowing(), new(-1.4f, 5, 0), new(0, 8, 0), new(1.4f, 5, 0))
            + Polygon(Energy.Glowing(), new(-1.4f, 0, 0), new(1.4f, 0, 0), new(0, -3, 0))).Up(-2).Roll(-60);

    // The rows rise towards the back of the house.
    private static Shape Seats(int row)
    {
        // Two seats make a block 12 wide. Blocks 16.4 apart leave an aisle of 4.4, in which the
        // carpet of width 4 fits.
        var seat = Box(4.4f, 2.2f, 4.6f, Happiness) + Box(1.3f, 5.2f, 4.6f, Happiness.Lighten(0.2f)).At(-2, 0, 0);
        var rise = 0.4f + row * 0.8f;
        return (Box(8, rise, 12, Trim) + seat.Row(2, z: 5.6f).Up(rise)).Row(2, z: 16.4f);
    }

    private static Shape Popcorn() =>
        Cone(3, 8, Hull, topRadius: 4.4f, sides: 12).Faceted()
            .Painted((at, _) => (int)MathF.Round(float.Atan2Pi(at.X, at.Z) * 6) % 2 == 0 ? Alarm : null)
        + Bush(2.2f, Lamplight).At(1.9f, 7.4f, 0).Around(4);

    private static Shape Curtain() => Band(1.6f, 26, Alarm, sides: 5).Row(2, x: 2.6f);

    private static Shape Star(float radius) =>
        Extrude(Outline.Star(5, radius, radius / 2), 1, Energy.Glowing()).Turn(90);

    /// <summary>
    /// The index chooses the colour and also the sign's outline, from 3 sides up to 7. It must be 0
    /// to 4, or the lookup throws.
    /// </summary>
    private static Shape Poster(int index) => Group(
        Box(7.4f, 14, 1, Hull),
        Panel(5.8f, 7.6f, new[] { Water, Orange, Oxygen, Gems, Food }[index].Glowing(0.8f)).At(0, 5.6f, -0.6f),
        Dot(1.7f, Lamp, sides: 3 + index).At(0, 10, -0.7f));
}
