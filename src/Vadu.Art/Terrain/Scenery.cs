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

    public static Shape Boulders(int seed) =>
        Rock(9, 8 + seed % 3 * 3, Boulder, seed)
        + Rock(4.5f, 4.5f, Boulder.Lighten(0.1f), seed + 20).At(11, 0, -5)
        + Cone(2.4f, 2.2f, Boulder, 1.2f, sides: 5).At(-4, 0, -12);

    public static Shape Crystals(int seed)
    {
        var color = seed % 2 == 0 ? Color.Hex(0x62E0E8) : Color.Hex(0xC792FF);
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

    /// <summary>A crescent of blown sand, gentle to windward and steep in the lee.</summary>
    public static Shape Dune(int seed)
    {
        const int steps = 6;
        var sand = Palette.Sand.Darken(0.02f);
        return Repeat(steps, i =>
            Polygon(sand, At(i, -15, 0), At(i, 0, 1), At(i + 1, 0, 1))
            + Polygon(sand, At(i + 1, 0, 1), At(i + 1, -15, 0), At(i, -15, 0))
            + Polygon(Palette.Ground, At(i, 0, 1), At(i, 7, 0), At(i + 1, 7, 0))
            + Polygon(Palette.Ground, At(i + 1, 7, 0), At(i + 1, 0, 1), At(i, 0, 1))).Mottled(0.012f, seed);

        static Vector3 At(int step, float across, float height)
        {
            var swell = float.SinPi((step + 0.1f) / (steps + 0.2f));
            return new Vector3((step - steps / 2f) * 11, height * swell * 5.5f - 0.2f, (across - 12) * swell + 12);
        }
    }

    /// <summary>A flat-topped stack of banded rock.</summary>
    public static Shape Mesa(int seed)
    {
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

    /// <summary>Pushes a round shape in and out, by the same share all the way up.</summary>
    private static Shape Roughened(Shape shape, float amount, int seed) => shape.Warped(point =>
    {
        var bearing = new Vector2(point.X, point.Z) / MathF.Max(new Vector2(point.X, point.Z).Length(), 0.01f);
        var swell = 1 + (Noise.Smooth(bearing * 2.3f, seed) * 2 - 1) * amount;
        return point * new Vector3(swell, 1, swell);
    }).Mottled(0.02f, seed);

    private static Vector3 Offset(int index, int seed, float reach) =>
        new Vector3(Noise.Hash(index, seed, 1) * 2 - 1, 0, Noise.Hash(index, seed, 2) * 2 - 1) * reach;
}
