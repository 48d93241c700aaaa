/*
 * Builds the silo's blueprint: a round tower with fittings on its wall, a chute into a hopper, and
 * crates around the foot. Wall fittings are pushed out from the silo's axis and then turned, which
 * swings them round it. The silo group is then shifted by 4, 0, 4, and parts outside that group
 * which belong to the silo have to repeat the shift.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A tall green-roofed silo with a chute, stacked crates and a weather vane.</summary>
internal static class FoodSilo
{
    /// <summary>
    /// Dryers are pushed out to 10.4, turned by -52 and only then moved by 4, 0, 4; in another
    /// order they would leave the wall. The later crates at y 4.4 stand on the 4.2-high ones
    /// already in Body.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Farm)
    {
        Body =
        [
            Group(
                Lathe(Trim, 14,
                    (10.6f, 0), (10.6f, 2), (10, 2, Enamel), (10, 10, Metal), (10, 11, Enamel), (10, 27, Metal),
                    (10, 28, Enamel), (10, 31)),
                Lathe(Leaf, 10, (11.8f, 30), (11.8f, 31.2f, Food), (7.6f, 37), (0, 40.5f)).Faceted(),
                Badge().At(0, 20, -10.1f).Turn(51),
                Ladder(30).At(0, 0, -10.6f).Turn(105),
                Post(6, Trim, 0.4f).Up(40)).At(4, 0, 4),
            Tube(2, Orange, [new(6, 25, -4), new(10.5f, 17, -11), new(10.5f, 11, -11)]),
            Cone(3.6f, 6, Wood, topRadius: 5.4f, sides: 4).At(10.5f, 0, -11),
            Cone(3.8f, 3.2f, Cash, sides: 6).At(10.5f, 6, -11),
            Airlock(Food, depth: 5).Scale(0.85f).Turn(45).At(-5.6f, 0, -5.6f),
            Produce(Alarm).At(1, 0, -13),
            Produce(Energy).Turn(15).At(-12.5f, 0, -4),
        ],
        Pieces = [new(Vane(), new(4, 45, 4), Sway(6, y: 50))],
        Tracks =
        [
            [
                Bin(4.6f, 19).At(-11.6f, 0, 12),
                Bin(3.6f, 12).At(-13, 0, 3.6f),
                Produce(Orange).Turn(-12).At(1, 4.4f, -13),
                Produce(Food).At(-12.5f, 4.4f, -4),
                Produce(Gems).At(-6, 0, -13.6f),
            ],
            Levels(5, i => Dryer().At(0, 3.5f + i * 4.8f, -10.4f).Turn(-52).At(4, 0, 4)),
        ],
    };

    /// <summary>
    /// The marks sit 0.15 in front of the disc and are rolled by the same -25, so they stay in line
    /// with each other.
    /// </summary>
    private static Shape Badge() => Group(
        Dot(4.8f, Food),
        Polygon(Orange, new(0, -3.6f, 0), new(-1.5f, 1.4f, 0), new(1.5f, 1.4f, 0)).Roll(-25).At(0, 0, -0.15f),
        Panel(1, 2.2f, Hull).Up(1.3f).Roll(-25).At(0, 0, -0.15f));

    /// <summary>
    /// The points follow the arrow's edge in order and mirror about y 0; swapping two would make
    /// the outline cross itself.
    /// </summary>
    private static Shape Vane() =>
        Extrude([new(-5, 1.8f), new(-3, 0.4f), new(2, 0.4f), new(2, 1.8f), new(5, 0), new(2, -1.8f), new(2, -0.4f),
            new(-3, -0.4f), new(-5, -1.8f)], 0.5f, Orange).Turn(45);

    private static Shape Produce(Color color) =>
        Box(5.6f, 4.2f, 5.6f, Wood).Topped(Soil) + Berry(1.6f, color).At(1.3f, 4.5f, 0).Around(3);

    /// <summary>
    /// The roof rises by the radius, so a wider bin gets a taller one: radius 4.6 and height 19
    /// peak at 23.6.
    /// </summary>
    private static Shape Bin(float radius, float height) =>
        Lathe(Enamel, 10, (radius, 0), (radius, height, Food), (radius + 0.7f, height), (0, height + radius));

    /// <summary>
    /// The band is 0.3 wider and deeper than the box, so it stands out by 0.15 on each side.
    /// </summary>
    private static Shape Dryer() => Box(6, 4.2f, 5, Frost) + Box(6.3f, 1.2f, 5.3f, Water.Glowing(0.7f)).Up(1.5f);
}
