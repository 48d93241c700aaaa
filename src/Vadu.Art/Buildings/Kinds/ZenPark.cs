/*
 * Describes a two-by-two garden as a Blueprint: a still landscape, two circling fish, falling
 * petals and three upgrade tracks of five parts each. Draw places what the small methods shape,
 * and the positions depend on each other: the bridge spans the pond, the petals start around the
 * great tree, and the streams begin at the pond. Its activity is Idle, which Mould gives to the
 * spots along the walkway and to the inner one by the pond.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A blossom tree over raked sand, a pond with a little bridge, and lanterns.</summary>
internal static class ZenPark
{
    private static readonly Color Blossom = Color.Hex(0xFFA6CF);
    private static readonly Color Lacquer = Color.Hex(0xE8483F);
    private static readonly Color Raked = Color.Hex(0xF7E7C8);
    private static readonly Paint Bark = Wood.Darken(0.35f).Glowing(0.3f);
    private static readonly Paint Pond = new(Color.Hex(0x45C2EE), Gloss: 0.5f, Glow: 0.5f);

    /// <summary>
    /// One place for each level of the first track, in the order in which the trees appear. The
    /// last gets the tree of height 30 instead of 21.
    /// </summary>
    private static readonly Vector3[] Groves =
        [new(-33, 0, 33), new(33, 0, -8), new(-10, 0, 33), new(33, 0, -33), new(31, 0, 31)];

    /// <summary>
    /// The sand's discs shrink from radius 17 to 5 and rise by 0.05 each, so that no two share a
    /// plane and flicker. The second track's first two streams meet at (27, 0, 0), and the rock
    /// with its fall comes third, at their end. Lanterns 0 to 2 stand along z -39 at x -20, -2 and
    /// 16, and lanterns 3 and 4 along x -39 at z -34 and -8. An inner spot must not be (0, 0),
    /// because Mould normalises it to find the way to face.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Farm)
    {
        Body =
        [
            Lathe(Grass, 9, (21, 0), (17, 3, Grass.Glowing(0.4f)), (0, 5)).Mottled().At(16, 0, 16),
            GreatTree().At(16, 4, 16),
            Repeat(5, i => Disc(17 - i * 3, i % 2 == 0 ? Raked : Raked.Darken(0.1f), sides: 14).Up(0.2f + i * 0.05f))
                .At(-23, 0, 12),
            Rock(4.6f, 8, Steel, 3).At(-23, 0, 12),
            Lathe(Metal, 11, (15.6f, 0), (15, 1.4f), (13.4f, 1.4f), (13, 0.6f, Pond), (0, 0.6f)).Scale(1.65f, 1, 1.1f)
                .At(0, 0, -21),
            Bridge().At(6, 0, -21),
            Disc(2.4f, Leaf, sides: 6).At(-6, 0.8f, -14) + Berry(1.3f, Blossom).At(-6, 1.8f, -14),
            Disc(2.6f, Raked, sides: 6).Row(3, x: 3, z: 6.4f).At(-33, 0.2f, -22),
            Lantern().At(-8, 0, 1),
        ],
        Pieces = [new(Koi(Orange) + Koi(Hull).Turn(150), new(-10, 0.8f, -22), Spin(8))],
        Plumes = [(Plumes.Petals, new(16, 34, 16))],
        Tracks =
        [
            Levels(5, i => Tree(i == 4 ? 30 : 21, i % 2 == 0 ? Blossom.Lighten(0.4f) : Happiness, i).At(Groves[i])),
            [
                Stream(new(18, 0, -15), new(27, 0, 0)),
                Stream(new(27, 0, 0), new(37, 0, 10)),
                Rock(5, 9, Steel, 1).At(36, 0, 15) + Box(3, 7, 1, Pond).At(36.6f, 0, 10.6f),
                Stream(new(-21, 0, -26), new(-30, 0, -38)),
                Repeat(4, i => Post(7 + i % 2 * 3, Leaf, 0.6f).At(2, 0, 0).Turn(i * 90)).At(24, 0, -31),
            ],
            Levels(5, i => Lantern().Scale(0.8f).At(i < 3 ? new(-20 + i * 18, 0, -39) : new(-39, 0, i * 26 - 112))),
        ],
        Activity = SpotActivity.Idle,
        InnerSpots = [new(-32, -17)],
    };

    private static Shape GreatTree() => Group(
        Tube(2.8f, Bark, [new(0, 0, 0), new(-2, 10, 2), new(2, 20, -1), new(0, 32, 0)], sides: 5),
        Rod(new(-1, 12, 1), new(-12, 25, 9), 1.5f, Bark, sides: 4),
        Rod(new(2, 18, -1), new(11, 27, -11), 1.5f, Bark, sides: 4),
        Crown(14, Blossom, 1).Scale(1.15f, 0.8f, 1.15f).Up(39),
        Crown(10, Blossom.Lighten(0.3f), 2).Scale(1.1f, 0.8f, 1.1f).At(-13, 28, 10),
        Crown(10, Happiness.Lighten(0.2f), 3).Scale(1.1f, 0.8f, 1.1f).At(12, 30, -12),
        Crown(7, Blossom.Lighten(0.45f), 4).At(-8, 33, -8));

    private static Shape Bridge()
    {
        // Half a sine wave along z from -18 to 18, with heights of 0, 3, 5.2, 6, 5.2, 3 and 0.
        // Placed at z -21 it reaches just past both rims of the pond.
        var arc = Enumerable.Range(0, 7).Select(i => new Vector3(0, 6 * float.SinPi(i / 6f), i * 6 - 18)).ToArray();
        // Each plank lies midway between two neighbouring points, so six planks need seven points.
        // The tilt runs evenly from -26 to 26 degrees to follow the slope.
        var planks = Repeat(6, i => Box(9, 1, 6.2f, Wood).Tilt(i * 10.4f - 26).At((arc[i] + arc[i + 1]) / 2));
        // The posts stand on points 0, 2, 4 and 6 and are 6.4 high, so they pass the rail, which
        // runs 5 above the arc.
        var rail = Tube(0.7f, Lacquer, arc).Up(5) + Repeat(4, i => Post(6.4f, Lacquer, 0.8f).At(arc[i * 2]));
        return planks.Mottled() + rail.Row(2, x: 8.4f);
    }

    private static Shape Lantern() => Group(
        Cone(2.2f, 5, Metal, topRadius: 1.2f, sides: 4),
        Box(3.4f, 3.4f, 3.4f, Lamp).Up(5),
        Cone(4.4f, 3, Lacquer, sides: 4).Up(8.4f));

    /// <summary>
    /// The nose points along +x and the fish is 7 out along +z, so a positive spin carries it
    /// forwards. With a negative period it would swim backwards.
    /// </summary>
    private static Shape Koi(Color color) => Prism(
        [new(3, 0), new(1, 1.2f), new(-2, 0.3f), new(-3.4f, 1.2f), new(-3.4f, -1.2f), new(-2, -0.3f), new(1, -1.2f)],
        0.3f, color.Glowing(0.6f)).At(0, 0, 7);

    /// <summary>
    /// The scaling flattens the rod to a ribbon. It acts on the heights of both ends as well, so
    /// these should be 0, and the ribbon is lifted only afterwards.
    /// </summary>
    private static Shape Stream(Vector3 from, Vector3 to) =>
        Rod(from, to, 3.2f, Pond, sides: 4).Scale(1, 0.15f, 1).Up(0.8f)
        + Bush(1.8f, Metal).At((from + to) / 2).At(3, 0, -3);
}
