/*
 * Describes a one-cell kiosk with its counter, roof and stools gathered around a point 3.6 off the
 * deck's middle in x and z. The turning mug, its steam and the ice creams repeat that offset,
 * because they are not in the body's group. Parasol and Table each serve more than one place, so a
 * change to either shows in all of them.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A round kiosk under a pink parasol roof, with stools and a giant turning mug.</summary>
internal static class Cantina
{
    /// <summary>
    /// The first track picks one by its level index, so it needs at least as many entries as that
    /// track has levels, which is five.
    /// </summary>
    private static readonly Color[] Flavours = [Happiness, Oxygen, Energy, Gems, Orange];

    /// <summary>
    /// The heights build on each other: counter top 6.2, posts from 6 to 20, roof from 20, mug at
    /// 25. The roof peaks at 20 + 0.43 * 12.6, about 25.4, so the mug's foot sinks in slightly
    /// instead of floating. In the last track the small parasol shares its place with the first
    /// table; move both together.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Fun)
    {
        Body =
        [
            Group(
                Lathe(Happiness, 12, (8.4f, 0), (8.4f, 5, Wood), (10.4f, 5), (10.4f, 6.2f), (0, 6.2f)),
                Band(4.6f, 14, Lamp, sides: 8).Up(6),
                Post(14, Hull).At(0, 6, 9).Around(4),
                Parasol(12.6f).Up(20),
                Stool().At(0, 0, -13).Turn(15).Around(3, step: 30)).At(3.6f, 0, 3.6f),
            Group(Box(5, 7, 0.8f, Wood), Panel(3.8f, 4.6f, Trim).At(0, 1.6f, -0.5f),
                Panel(2.6f, 0.5f, Hull).Row(3, y: 1.2f).At(0, 3.6f, -0.6f)).Tilt(12).Turn(45).At(-14, 0, -14),
        ],
        Pieces = [new(Mug(), new(3.6f, 25, 3.6f), Spin(7))],
        Plumes = [(Plumes.Wisp, new(3.6f, 34, 3.6f))],
        Tracks =
        [
            Levels(5, i => IceCream(Flavours[i]).At(0, 6.2f, -9).Turn(i * 27 - 9).At(3.6f, 0, 3.6f)),
            [
                Box(7, 8, 5, Alarm.Glossy(), bevel: 0.8f).At(13, 0, -13.6f),
                Tank(1.6f, 5, Cash, sides: 6).At(11.3f, 8, -13.6f),
                Tank(1.6f, 5, Cash, sides: 6).At(14.7f, 8, -13.6f),
                Porthole(1.9f, Cash).At(13, 4.6f, -16.1f),
                Tube(0.6f, Metal, [new(13, 8, -12), new(13, 16, -12), new(13, 18, -7)]),
            ],
            [
                Table().At(-13, 0, 12.6f),
                Table().At(2, 0, -13.6f),
                Table().At(-13.6f, 0, 1),
                (Post(12, Hull, 0.35f) + Parasol(4.6f).Up(11)).At(-13, 0, 12.6f),
                Table().At(-6.6f, 0, -13.6f),
            ],
        ],
        Activity = SpotActivity.Eat,
    };

    /// <summary>
    /// Drawn with a radius of 1 and scaled, so its height grows with its width. The angle, -1 to 1,
    /// times 6 rounds to sectors of 30 degrees: 60 degrees gives 2 and turns pink, 30 gives 1 and
    /// gets no new paint. Both ends, -6 and 6, are even, so the sector where the angle wraps has
    /// one colour.
    /// </summary>
    private static Shape Parasol(float radius) =>
        Lathe(Hull, 12, (1, -0.13f), (1, 0), (0.6f, 0.27f), (0, 0.43f)).Faceted()
            .Painted((at, _) => (int)MathF.Round(float.Atan2Pi(at.X, at.Z) * 6) % 2 == 0 ? Happiness : null)
            .Scale(radius);

    /// <summary>
    /// The profile climbs the outside to the rim at 8.4, steps in, then drops to 7.4 and closes at
    /// the middle, which sets the drink 1 below the rim.
    /// </summary>
    private static Shape Mug() =>
        Lathe(Enamel, 12,
            (3.4f, 0), (4.6f, 2, Orange), (4.8f, 5, Enamel), (4.9f, 8.4f), (4, 8.4f), (4, 7.4f, Soil), (0, 7.4f))
        + Hoop(4.6f, 3.6f, 0.8f, Hull, bends: 4).Roll(-90).At(4.4f, 4.6f, 0).Turn(45);

    private static Shape Stool() => Post(3, Trim, 0.5f) + Cylinder(1.7f, 1, Energy, sides: 6).Up(3);

    private static Shape IceCream(Color flavour) =>
        Cone(0.3f, 2.6f, Wood, topRadius: 1.2f, sides: 4) + Bead(1.5f, flavour.Lighten(0.2f).Glowing(0.4f)).Up(3.4f);

    private static Shape Table() =>
        Lathe(Trim, 8, (0.7f, 0), (0.7f, 3.6f, Hull), (3.2f, 3.6f), (3.2f, 4.4f), (0, 4.4f))
        + Berry(1.2f, Alarm).At(0.8f, 5, -0.8f);
}
