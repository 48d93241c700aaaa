/*
 * Builds the greenhouse's blueprint: a tunnel group with planted beds, a water tank beside it, and
 * a sprinkler that slides along inside. Draw numbers its repeated plants and crates, and uses
 * division and remainder on that number to pick row, column and colour. The floor of the tunnel is
 * at y 3.5, so glass, hoops and plants all start from there.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A hooped glass tunnel over rows of tomatoes, with a travelling sprinkler.</summary>
internal static class Greenhouse
{
    /// <summary>
    /// Ten tomatoes fill two rows of five: i / 2 picks the place along x and i % 2 the bed at z -7
    /// or 7, so plant 3 is at x -11.6, z 7. Harvest crates 0 to 2 form the bottom row; 3 and 4 go
    /// up by 4.6 and along by 3, to sit across the joints.
    /// </summary>
    public static Blueprint Draw() => new(2, 1, Floors.Farm)
    {
        Body =
        [
            Group(
                Box(62, 3.5f, 28, Hull, bevel: 0.8f).Topped(Food.Lighten(0.25f)),
                Plate(58, 8.4f, Wood.Darken(0.25f)).Row(2, z: 14).Up(3.6f),
                Glazing().Up(3.5f),
                Hoop(26.4f, 18.3f, 0.8f, Hull, bends: 6).Turn(90).Up(3.5f).Row(5, x: 15),
                Rod(new(-31, 22, 0), new(31, 22, 0), 1.1f, Food),
                Repeat(10, i => Tomato(i).At((i / 2 - 2) * 11.6f, 3.5f, i % 2 * 14 - 7))).At(1, 0, 2),
            Airlock(Food, depth: 8).Turn(90).At(-36, 0, 2),
            Tank(4.4f, 15, Water).At(37.3f, 0, 10),
            Tube(0.8f, Water, [new(37.3f, 14, 10), new(37.3f, 19, 6), new(31, 19, 4)]),
            Crate(4.6f, Wood).At(-36, 0, -12),
        ],
        Pieces = [new(Sprinkler(), new(1, 16, 2), Slide(14, x: 25))],
        Tracks =
        [
            Levels(5, i => Pumpkin().At(-22 + i * 11.6f, 0, -14.6f)),
            Levels(5, i => GrowLamp().At(-29 + i * 15, 22.5f, 2)),
            Levels(5, i => Harvest(i).At(37.3f, i / 3 * 4.6f, -13.5f + i % 3 * 6.2f + i / 3 * 3)),
        ],
    };

    // The panes towards the camera are folded away, or they would dull the crop.
    private static Shape Glazing() =>
        Arch(26, 18, 60, Glass.Lighten(0.3f).WithAlpha(0.5f).Glowing(0.8f), sides: 6).Turn(90)
            .Where(at => at.Z > 1 || at.Y > 16 || at.X > 29).TwoSided();

    /// <summary>
    /// The leaf shade repeats every three seeds. As even seeds fall in the bed at z -7, that whole
    /// row gets the Alarm berry and the other the Orange one.
    /// </summary>
    private static Shape Tomato(int seed) => Group(
        Bush(4.6f, Food.Lighten(seed % 3 * 0.12f), seed),
        Berry(2.2f, Alarm).At(-3, 4, -2.8f),
        Berry(2, seed % 2 == 0 ? Alarm : Orange).At(0.4f, 6.8f, -1.8f));

    /// <summary>
    /// The cones are lowered by their own height of 5, so their tips meet the bar and the spray
    /// widens downwards.
    /// </summary>
    private static Shape Sprinkler() =>
        Box(1.6f, 1.4f, 19, Water) + Cone(2.4f, 5, Frost.WithAlpha(0.6f).Glowing(), sides: 5).Up(-5).Row(3, z: 7);

    /// <summary>
    /// Squashing makes the pumpkin 1.92 from centre to base, hence the lift of 1.9 to rest it on
    /// the ground.
    /// </summary>
    private static Shape Pumpkin() =>
        Sphere(2.4f, Orange, sides: 7).Scale(1.15f, 0.8f, 1).Up(1.9f) + Bush(1, Leaf).Up(3.4f);

    private static Shape GrowLamp() =>
        Box(3.6f, 1.4f, 7, Happiness.Lighten(0.25f).Glowing()) + Box(4.2f, 1.8f, 2, Hull);

    private static Shape Harvest(int index) =>
        Box(5.6f, 4.2f, 5.6f, Wood).Topped(Soil)
        + Berry(1.6f, index % 2 == 0 ? Alarm : Food).At(1.2f, 4.5f, 0).Around(3);
}
