/*
 * Assembles the two-by-two square: a fountain in the middle, lawns in the corners, paths between
 * them, and a heart turning above the spray. Bunting and FairyLights hang along the same line
 * between From and To, and Draw turns the results to reach different sides. Seat and Bulb are
 * likewise small parts that Draw spreads around the centre, more of them coming with the two
 * tracks.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A paved square with a fountain, benches, lamps and pink bunting.</summary>
internal static class Plaza
{
    private const float Corner = 36;
    /// <summary>
    /// Serves as both the lamp posts' argument and the height of the garlands' ends, which keeps
    /// the strings at the posts.
    /// </summary>
    private const float Line = 19;

    private static readonly Color Paving = Color.Hex(0xF3D9BC);

    /// <summary>
    /// Bunting takes two sides of the square and the fairy lights the other two, at 180 and 270
    /// degrees. The paths lie at 0.15, under the ring at 0.2, because the two overlap and faces at
    /// one height would flicker. Bulbs around the big tree step by 51 degrees, so seven of them
    /// nearly close the circle (357), at heights 18, 21 and 24.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Paving)
    {
        Body =
        [
            Lathe(Hull, 16, (28, 0.2f), (26.5f, 0.2f, Happiness.Lighten(0.4f)), (21, 0.2f, Hull), (0, 0.2f)),
            Plate(10, 15, Hull).At(0, 0.15f, 34.8f).Around(4),
            Lathe(Hull, 12,
                (16, 0), (16, 4), (13.6f, 4, Water.Darken(0.2f)), (13.6f, 3, Water.Glowing(0.5f)), (3.6f, 3, Hull),
                (2, 10), (8, 13), (6.8f, 13, Glass.Glowing(0.6f)), (1.6f, 13, Hull), (1.2f, 18), (0, 18)),
            Lawn().At(28, 0, 28).Around(4),
            Tree(30, Food, 1).At(29, 1.5f, 29),
            Tree(21, Happiness.Lighten(0.2f), 2).At(-28, 1.5f, 28),
            Tree(21, Leaf, 3).At(28, 1.5f, -28),
            Planter(2, Energy).Turn(45).At(-28, 1.5f, -28),
            LampPost(Line).At(Corner + 3, 0, Corner + 3).Around(4),
            Bunting().Around(2, step: 90),
            Seat(0),
        ],
        Pieces = [new(Heart(), new(0, 25, 0), Spin(6))],
        Plumes = [(Plumes.Spray, new(0, 17, 0))],
        Tracks =
        [
            [Seat(45), Seat(-45), Seat(90), Seat(-90), Seat(180)],
            [
                FairyLights().Turn(180),
                FairyLights().Turn(270),
                Repeat(6, i => Bulb(i).At(0, 5, 14.8f).Turn(i * 60)),
                Repeat(7, i => Bulb(i).At(0, 18 + i % 3 * 3, 9.8f).Turn(i * 51)).At(29, 0, 29),
                Repeat(5, i => Bulb(i).At(0, 14 + i % 2 * 4, 7).Turn(i * 72)).At(28, 0, -28).Around(2),
            ],
        ],
        Activity = SpotActivity.Jump,
        InnerSpots = [new(0, -30), new(-30, 0)],
    };

    /// <summary>
    /// Together with To, spans the +Z side from one lamp post to the next; the 3 added to Corner
    /// matches the posts' placing in Draw.
    /// </summary>
    private static Vector3 From => new(-Corner - 3, Line, Corner + 3);

    private static Vector3 To => new(Corner + 3, Line, Corner + 3);

    private static Shape Lawn() => Cylinder(9, 1.5f, Hull, sides: 8).Topped(Grass);

    /// <summary>
    /// Bearings count from the +X +Z diagonal. The six that Draw uses leave out 180 and 270 degrees
    /// from +Z, the sides where the inner spots lie.
    /// </summary>
    private static Shape Seat(float bearing) => Bench(Wood, 11).At(0, 0.2f, 23.6f).Turn(45 + bearing);

    /// <summary>
    /// Only the left half is outlined. It starts and ends on x = 0, so that MirrorX closes the
    /// heart without a gap.
    /// </summary>
    private static Shape Heart() => Extrude(
        [new(0, -4.6f), new(-5, 0.6f), new(-4.6f, 3.4f), new(-2, 4.2f), new(0, 2.4f)],
        2.4f, Happiness.Glowing(0.5f)).MirrorX().Scale(1.2f).Turn(45);

    /// <summary>
    /// The pennants are flat triangles, so they need TwoSided to be seen from behind as well.
    /// </summary>
    private static Shape Bunting() => Garland(From, To, 9, i =>
        Polygon((i % 2 == 0 ? Happiness : Hull).Glowing(0.4f), new(-2.6f, 0, 0), new(2.6f, 0, 0), new(0, -5, 0))
            .TwoSided());

    private static Shape FairyLights() => Garland(From, To, 9, Bulb);

    /// <summary>
    /// Passed straight to Garland as its callback, so the signature must stay one index in, one
    /// shape out.
    /// </summary>
    private static Shape Bulb(int index) => Berry(1.4f, Hull).Painted((index % 2 == 0 ? Energy : Glass).Glowing());
}
