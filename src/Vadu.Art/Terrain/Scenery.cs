/*
 * Builds the rocks, crystals, craters and blown sand of the landscape in code, one Shape for each
 * seed. ColonyLand passes these methods on as recipes, with a small whole number drawn from a hash
 * as the seed, then places and scales the results. The seed picks colours and sizes by its
 * remainder and feeds the hashes and the noise, so it alone tells two pieces of a kind apart.
 * Craters, hoodoos, mesas, ice sheets and stains are lathed from (radius, height) profiles and
 * pass through Roughened, which breaks up their round outline.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Terrain;

/// <summary>The things that lie about on Vadu. Each seed gives another of the kind.</summary>
public static class Scenery
{
    private static readonly Color Boulder = Palette.Stone.Lighten(0.06f);
    private static readonly Color[] Strata = [Color.Hex(0xB5603F), Color.Hex(0xDB9468), Color.Hex(0xC4734B)];

    public static Shape Pebbles(int seed) => Repeat(4, i =>
        Cone(1.4f + Noise.Hash(i, seed) * 1.8f, 1.9f, i == 0 ? Palette.Sand.Lighten(0.2f) : Boulder, 0.9f, sides: 4)
            .Turn(i * 40).At(Offset(i, seed, 12)));

    /// <summary>
    /// The remainder makes the main rock 8, 11 or 14 high, so seed 3 is as tall as seed 0. The
    /// shifted seed keeps the second rock from being a small copy of the first.
    /// </summary>
    public static Shape Boulders(int seed) =>
        Rock(9, 8 + seed % 3 * 3, Boulder, seed)
        + Rock(4.5f, 4.5f, Boulder.Lighten(0.1f), seed + 20).At(11, 0, -5)
        + Cone(2.4f, 2.2f, Boulder, 1.2f, sides: 5).At(-4, 0, -12);

    public static Shape Crystals(int seed)
    {
        var color = seed % 2 == 0 ? Color.Hex(0x62E0E8) : Color.Hex(0xC792FF);
        // Each small shard leans about its own foot before it is moved out and swung round the
        // tall one. Turning first would change which way it leans.
        return Rock(8, 3.5f, Palette.Stone.Darken(0.12f), seed)
            + Shard(3, 19).Roll(6)
            + Repeat(4, i => Shard(2, 8 + Noise.Hash(i, seed) * 7).Roll(-30).At(2.5f, 0, 0).Turn(i * 90 + seed * 25));

        Shape Shard(float radius, float length) => Lathe(
            new Paint(color, Gloss: 0.6f, Glow: 0.35f),
            5,
            (radius * 0.7f, 0),
            (radius, length * 0.72f, new Paint(color.Lighten(0.55f), Gloss: 0.6f, Glow: 0.5f)),
            (0, length));
    }

    public static Shape Crater(int seed) => Roughened(
        Lathe(
            Palette.Ground.Lighten(0.03f),
            11,
            (25, -0.6f),
            (19, 3.6f, Palette.Sand),
            (17, 3.6f, Palette.Stone.Lighten(0.08f)),
            (12, 0.5f, Color.Hex(0xBC6A48)),
            (0, 0.3f)),
        0.12f,
        seed);

    /// <summary>Rows of blown sand, lit on one side and shaded on the other.</summary>
    public static Shape Ripples(int seed) => Repeat(3 + seed % 2, row =>
    {
        const int steps = 6;
        var length = 30 + Noise.Hash(row, seed) * 26;
        return Repeat(steps, i =>
            Polygon(Palette.Sand, At(i, -4), At(i, 0), At(i + 1, 0), At(i + 1, -4))
            + Polygon(Palette.Ground.Darken(0.08f), At(i, 0), At(i, 4), At(i + 1, 4), At(i + 1, 0)));

        Vector3 At(int step, float across)
        {
            // The 0.1 and 0.2 keep the ends off 0 and 1: steps 0 and 6 give about 0.016 and 0.984,
            // where the swell is still 0.05. The row thus tapers to a narrow edge and its last
            // faces do not collapse to a line.
            var along = (step + 0.1f) / (steps + 0.2f);
            var swell = float.SinPi(along);
            var x = (along - 0.5f) * length + Noise.Hash(row, seed, 3) * 14 - 7;
            var z = row * 10 - 14 + MathF.Sin(x / 8 + seed) * 2.2f + across * swell;
            // The exact comparison holds because callers pass a literal 0 for the crest. At step 3
            // the crest reaches 0.35 + 1.3 = 1.65, which at scale 1 is below the 1.8 from which
            // ColonyLand lets a piece cast a shadow.
            return new Vector3(x, across == 0 ? 0.35f + swell * 1.3f : 0.35f, z);
        }
    }).Turn(24);

    /// <summary>Columns that the wind has carved, each under a cap of harder stone.</summary>
    public static Shape Hoodoos(int seed) =>
        Hoodoo(seed) + Hoodoo(seed + 1).Scale(0.62f).At(12, 0, -4) + Rock(4, 4, Boulder, seed).At(-3, 0, -11);

    /// <summary>Buried ice that the wind has laid bare.</summary>
    public static Shape Ice(int seed)
    {
        var (frost, ice) = (Color.Hex(0xF3E4DC), Color.Hex(0x9FDDF0));
        var sheet = Lathe(frost, 10, (19, 0), (17, 1.2f), (14, 1.2f, ice), (13, 0.6f, ice.Glossy(0.4f)), (0, 0.6f));
        // The rocks are added after the roughening, which works about the y axis and would
        // otherwise shift them sideways.
        return Roughened(sheet, 0.3f, seed)
            + Rock(4.5f, 7, ice.Lighten(0.45f), seed).At(10, 0, 9) + Rock(2.6f, 4, frost, seed + 1).At(15, 0, 2);
    }

    /// <summary>A stain on the ground, of pale dust or of dark clay.</summary>
    public static Shape Drift(int seed)
    {
        var (rim, heart) = seed % 2 == 0 ? (0xDF9566u, 0xE6A271u) : (0xD07E56u, 0xC97551u);
        // Each seed lies 0.06 higher than the one before, and the heart 0.03 above its rim: 0.05
        // and 0.08 for seed 0, 0.11 and 0.14 for seed 1. Stains that overlap on level ground would
        // flicker if they shared a plane.
        return Blot(Color.Hex(rim), 60, seed).Up(0.05f + seed * 0.06f)
            + Blot(Color.Hex(heart), 32, seed + 9).At(6, 0.08f + seed * 0.06f, 4);
    }

    /// <summary>A flat-topped stack of banded rock.</summary>
    public static Shape Mesa(int seed)
    {
        // Gives 44, 60 or 76. The upper bands are shares of it, while the lowest stays at 12 and
        // so has to remain under half the top. The foot goes down to -30 to stay buried on a
        // slope.
        var top = 44 + seed % 3 * 16;
        var stack = Lathe(
            Palette.Ground.Darken(0.04f),
            7,
            (56, -30),
            (36, 12, Strata[0]),
            (33, top * 0.5f, Strata[1]),
            (30, top * 0.64f, Strata[2]),
            (30, top * 0.92f, Strata[1]),
            (26, top, Palette.Sand),
            (0, top + 1));
        return Roughened(stack, 0.3f, seed);
    }

    private static Shape Hoodoo(int seed) => Roughened(
        Lathe(
            Strata[0],
            6,
            (9, 0),
            (5.5f, 7, Strata[1]),
            (5, 11, Strata[2]),
            (3.6f, 19, Strata[0]),
            (6.5f, 21),
            (5.5f, 25, Strata[1]),
            (0, 26)),
        0.25f,
        seed);

    /// <summary>
    /// The paint goes on last because Roughened ends by mottling the shape.
    /// </summary>
    private static Shape Blot(Color color, float radius, int seed) =>
        Roughened(Lathe(color, 16, (radius, 0), (0, 0.01f)), 0.4f, seed).Painted(color).Scale(0.8f, 1, 1.2f);

    /// <summary>Pushes a round shape in and out, by the same share all the way up.</summary>
    private static Shape Roughened(Shape shape, float amount, int seed) => shape.Warped(point =>
    {
        // Noise is read on a circle, not along an angle, so the outline closes without a seam. The
        // lower limit avoids dividing by zero on the axis, where the swell has no effect anyway.
        var bearing = new Vector2(point.X, point.Z) / MathF.Max(new Vector2(point.X, point.Z).Length(), 0.01f);
        var swell = 1 + (Noise.Smooth(bearing * 2.3f, seed) * 2 - 1) * amount;
        return point * new Vector3(swell, 1, swell);
    }).Mottled(0.02f, seed);

    private static Vector3 Offset(int index, int seed, float reach) =>
        new Vector3(Noise.Hash(index, seed, 1) * 2 - 1, 0, Noise.Hash(index, seed, 2) * 2 - 1) * reach;
}
