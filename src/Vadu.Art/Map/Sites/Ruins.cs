/*
 * Builds a stone terrace with steps, a ring of light, a centrepiece and columns, three of which
 * carry lintels. Draw assembles footing, terrace and columns once and uses them in both forms; the
 * green one adds moss to footing and columns, and hangs vines from the lintels. Heights depend on
 * Floor, the top of the terrace.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Map.Sites.Stonework;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map.Sites;

/// <summary>A terrace of fallen columns around something that still glows. Terraformed, it is a garden.</summary>
internal static class Ruins
{
    /// <summary>
    /// Equals the terrace's lift of 3.5 plus its thickness of 3.5, so these must change together.
    /// </summary>
    private const float Floor = 7;

    public static SitePlan Draw(int seed)
    {
        var stone = Pick(seed, Color.Hex(0xEBD7B6), Color.Hex(0xD6CFE0), Color.Hex(0xF0CDB8));
        var light = Pick(seed, Palette.Oxygen, Palette.Glass, Palette.Gems, Palette.Oxygen, Palette.Cash).Glowing();
        var footing = Box(58, 6.5f, 58, stone.Darken(0.2f), bevel: 1.2f).Up(-3);
        var terrace = Group(
            Box(48, 3.5f, 48, stone.Darken(0.1f), bevel: 0.8f).Up(3.5f),
            Repeat(3, step => Box(15, 4.6f + step * 2.3f, 4, stone).At(0, -2.5f, -34 + step * 4)),
            Disc(13, light, hole: 11.8f, sides: 12).Up(Floor + 0.1f),
            Centrepiece(seed, stone, light).Up(Floor),
            Column(17, stone).Roll(84).Turn(25).At(-26, 2.5f, -22),
            Rubble(6, 36, stone.Darken(0.08f), seed));
        (float X, float Z, float Height)[] plan =
            [(19, 19, 26), (3, 19, 26), (19, 3, 26), (-19, 19, 19), (19, -19, 14), (-19, -19, 6), (-19, 1, 10)];
        // The first three entries must stay first: they keep exactly 26, because the lintels rest
        // at Floor + 26. The others gain up to 7 by chance.
        var columns = Group(plan.Select((at, i) =>
                Column(i < 3 ? at.Height : at.Height + Noise.Hash(i, seed) * 7, stone).At(at.X, Floor, at.Z)))
            + Box(25, 4, 8, stone, bevel: 0.6f).At(11, Floor + 26, 19)
            + Box(8, 4, 16, stone, bevel: 0.6f).At(19, Floor + 26, 7);
        // The strands hang at 14.6, just clear of the lintel faces at 15.
        var vines = Repeat(4, i => Vine(9 + i % 3 * 4).At(i * 5, Floor + 29, 14.6f))
            + Repeat(2, i => Vine(12 + i * 5).At(14.6f, Floor + 29, i * 7));

        return new SitePlan(
            footing + terrace + columns, footing.Mossy(0.9f) + terrace + columns.Mossy(0.9f) + vines)
        {
            Plants =
            [
                new(Flora.Blossom, -26, 3, 26, 1.4f), new(Flora.Blossom, 27, 3, -25, 1.2f),
                new(Flora.Flowers, -13, Floor, -13), new(Flora.Flowers, -26, 3.5f, -8),
                new(Flora.Flowers, 14, 3.5f, -27), new(Flora.Tree, 19, Floor + 30, 18, 0.6f),
            ],
        };
    }

    /// <summary>
    /// Shaft and plinth both start at the foot, so the height includes the plinth.
    /// </summary>
    private static Shape Column(float height, Color stone) =>
        Box(7, 2, 7, stone.Darken(0.06f)) + Cone(3, height, stone, topRadius: 2.5f, sides: 8).Mottled(0.04f);

    /// <summary>
    /// Case 1 is modelled lying down, then tilted upright with its centre at 17, so the ring of
    /// radius 15 sinks 1 into the base, which is 3 high. In the default case the three steps end at
    /// 12 and the spindle floats from 15.
    /// </summary>
    private static Shape Centrepiece(int seed, Color stone, Paint light) => (seed % 3) switch
    {
        1 => Box(12, 3, 12, stone, bevel: 0.6f) + Group(
            Lathe(stone, 14, (11, -2), (15, -2), (15, 2), (11, 2, light), (11, -2)).Faceted().Mottled(0.05f),
            Box(3.6f, 5.4f, 5.6f, light).At(0, -2.7f, 13.2f).Around(5),
            Disc(11, new Paint(light.Color.WithAlpha(0.45f), Glow: 1), sides: 14)).Tilt(-90).Turn(35).Up(17),
        2 => Box(14, 3, 14, stone, bevel: 0.6f) + Lathe(
            stone, 4, (7, 3), (6, 15, light), (5.9f, 17, stone), (5.1f, 25, light), (5, 27, stone), (4.2f, 35, light),
            (0, 42)),
        _ => Repeat(3, step => Box(19 - step * 5, 4, 19 - step * 5, stone, bevel: 0.5f).Up(step * 4))
            + Lathe(light with { Glow = 0.6f }, 5, (0, 15), (6.5f, 25), (0, 38)).Mottled(0.1f),
    };
}
