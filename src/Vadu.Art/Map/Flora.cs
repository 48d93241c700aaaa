/*
 * Builds the plants of the terraformed map out of simple low-sided shapes. Copse picks a group by
 * seed and puts it together from the single plants, which in turn share Trunk and Crowned. The
 * seed alone decides colour, tilt and turn, so the same seed gives the same plant.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map;

/// <summary>What grows on a terraformed Vadu. There are thousands, so each has only a few faces.</summary>
internal static class Flora
{
    /// <summary>
    /// Number of seeds that Copse tells apart. GrassBrushView draws from 0 to 6 with it, so a new
    /// case in the switch needs a higher count here.
    /// </summary>
    public const int Copses = 7;

    public static readonly Color Meadow = Color.Hex(0x86CF55);
    public static readonly Color Moss = Color.Hex(0x54B34A);
    public static readonly Color Snow = Color.Hex(0xF4F8FF);
    public static readonly Color Shallows = Color.Hex(0x5FD2EE);
    public static readonly Paint Pond = new(Color.Hex(0x45B8F5), Gloss: 0.3f, Glow: 0.3f);

    private static readonly Color[] Leaves = [Color.Hex(0x3FA34D), Color.Hex(0x2F9460), Color.Hex(0x5DB842)];
    private static readonly Color[] Petals = [Color.Hex(0xFF8FC4), Palette.Energy, Color.White];

    public static Shape Tree(int seed) => Crowned(Leaves[seed % Leaves.Length], seed);

    /// <summary>
    /// Seeds 2, 5, 8 and so on get the first colour, the others the second.
    /// </summary>
    public static Shape Blossom(int seed) => Crowned(Color.Hex(seed % 3 == 2 ? 0xFFB347u : 0xFF9CC8u), seed);

    /// <summary>
    /// The profile steps back from height 8 to 7.6 while it widens, so the upper tier overhangs the
    /// lower one like a skirt.
    /// </summary>
    public static Shape Pine(int seed) => Trunk(4) + Lathe(
        Color.Hex(0x24855A).Lighten(seed % 3 * 0.04f),
        5,
        (4.6f, 2.5f), (1.9f, 8), (3.3f, 7.6f, Color.Hex(0x35A066)), (0, 16));

    /// <summary>
    /// Each frond is two flat pieces that bend down at the middle, two-sided so that they show from
    /// below too. They are turned before being moved to the trunk's top at (2, 12, 0), so they spin
    /// about the crown.
    /// </summary>
    public static Shape Palm(int seed) =>
        Tube(0.7f, Color.Hex(0xA9744A), [new(0, -2, 0), new(0.4f, 6, 0), new(2, 12, 0)])
        + (Polygon(Leaves[2], default, new(-1.9f, 1.3f, 3.6f), new(1.9f, 1.3f, 3.6f))
            + Polygon(Leaves[0], new(-1.9f, 1.3f, 3.6f), new(0, -1.8f, 8), new(1.9f, 1.3f, 3.6f)))
        .TwoSided().Around(5).Turn(seed * 25).At(2, 12, 0);

    /// <summary>
    /// The berries alternate between 3.4 and 5.4 from the middle, 95 degrees apart, which keeps the
    /// ring from looking regular.
    /// </summary>
    public static Shape Flowers(int seed) => Props.Bush(2.6f, Leaves[seed % Leaves.Length], seed).Up(-0.8f)
        + Repeat(4, i => Props.Berry(1.15f, Petals[seed % Petals.Length]).At(0, 1, 3.4f + i % 2 * 2).Turn(i * 95));

    /// <summary>A few plants that stand together.</summary>
    public static Shape Copse(int seed) => (seed % Copses) switch
    {
        0 or 1 => Tree(seed) + Tree(seed + 1).Scale(0.7f).At(8, 0, -3) + Tree(seed + 2).Scale(0.85f).At(-3, 0, 8),
        2 or 3 => Pine(seed) + Pine(seed + 1).Scale(0.75f).At(7, 0, 3) + Pine(seed + 2).Scale(1.2f).At(-2, 0, 8),
        4 => Blossom(seed) + Tree(seed).Scale(0.7f).At(7, 0, 5) + Flowers(0).At(-6, 0, -5),
        5 => Flowers(1) + Flowers(2).At(8, 0, 4),
        _ => Tree(seed).Scale(1.2f) + Rock(3.4f, 3.4f, Color.Hex(0xC9BBAE), seed).At(6, 0, -5),
    };

    /// <summary>
    /// The seed's remainder by 3 tilts the crown by -4, 0 or 4 degrees.
    /// </summary>
    private static Shape Crowned(Color color, int seed) => Trunk(6)
        + Lathe(color, 6, (1.5f, 4), (5, 6.4f), (4.8f, 10, color.Lighten(0.1f)), (2.6f, 12.8f), (0, 13.4f))
            .Mottled(0.05f, seed).Tilt(seed % 3 * 4 - 4).Turn(seed * 23);

    /// <summary>
    /// Starts 2.5 below the ground, so that no gap shows under the trunk where the plant stands
    /// unevenly.
    /// </summary>
    private static Shape Trunk(float height) => Lathe(Palette.Soil, 4, (1.2f, -2.5f), (0.8f, height));
}
