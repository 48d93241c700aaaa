/*
 * Describes a building two cells wide with a cabin on the -x side and a swaying dish on a pedestal
 * at +x. The dish is a piece that carries the first upgrade track, so the petals which that track
 * adds sway along with it. Aimed gives dish and petals the same size and tilt, and both must pass
 * through it to stay joined.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A glass-fronted cabin full of screens, beside a big turning dish with gold trim.</summary>
internal static class ControlRoom
{
    private static readonly Paint Gold = new(Cash, Gloss: 0.7f, Glow: 0.25f);

    /// <summary>
    /// The window widens upwards by 1.13, so its front goes from z -9.5 to about -10.7, and the
    /// rods lean from -9.6 to -10.9 to stay just outside the glass. The pedestal and the dish share
    /// x 26 and z 3 and must move together. Track = 0 is an index into Tracks, so the petals have
    /// to stay first in that list.
    /// </summary>
    public static Blueprint Draw() => new(2, 1, Floors.Slate)
    {
        Body =
        [
            Group(
                Box(40, 7, 22, Hull, bevel: 1),
                Box(37, 8, 19, Window, taper: 1.13f).Up(7),
                Rod(new(0, 7, -9.6f), new(0, 15, -10.9f), 0.5f, Hull).Row(5, x: 9.3f),
                Box(45, 3, 25, Hull, bevel: 1.2f).Up(15),
                Box(45.4f, 1.1f, 25.4f, Gold).Up(15),
                Plate(38, 18, Steel).Up(18.1f),
                Chart().Turn(25).At(-3, 18, 2),
                Aerial(14).At(-17, 18, 7)).At(-15, 0, 4),
            Airlock(Cash, depth: 6).Scale(0.85f).Turn(90).At(-40, 0, 4),
            Lathe(Trim, 8, (10, 0), (10, 2, Hull), (6, 11, Gold), (6.4f, 13), (3, 14, Steel), (2.4f, 18)).At(26, 0, 3),
        ],
        Pieces =
        [
            new(Aimed(Dish(14, Gold, sides: 16)), new(26, 19, 3), Sway(14, y: 55)) { Track = 0, CastsShadow = true },
        ],
        Tracks =
        [
            Levels(5, i => Aimed(Petals().Turn(i * 72))),
            Levels(5, i => Relay(9 + i * 2.5f).At(13 + i * 6.5f, 0, -14)),
            Levels(5, i => Rack(i).At(-32 + i * 8.4f, 0, -13.4f)),
        ],
    };

    /// <summary>
    /// The aim is built into the mesh because BuildingModel replaces a swaying node's angles with
    /// those of the pose.
    /// </summary>
    private static Shape Aimed(Shape shape) => shape.Scale(0.86f).Tilt(-36).Turn(45);

    /// <summary>
    /// Three petals 24 degrees apart fill 72 degrees, so five levels turned by 72 each close the
    /// ring. Their inner edge follows the dish's radius of 14.
    /// </summary>
    private static Shape Petals() =>
        Polygon(Gold, new(-2.7f, 4.7f, 13.6f), new(-3.3f, 7.4f, 18), new(3.3f, 7.4f, 18), new(2.7f, 4.7f, 13.6f))
            .TwoSided().Around(3, step: 24);

    /// <summary>
    /// Bars are 2, 4.5, 5, 7.5 and 8 high: i % 2 makes the climb uneven. The tallest ends at 11.2,
    /// below the board's top at 13.
    /// </summary>
    private static Shape Chart() => Group(
        Post(3, Trim, 0.9f).Row(2, x: 12),
        Box(19, 11, 1.4f, Trim).Up(2),
        Repeat(5, i => Panel(2.3f, 2 + i * 1.5f + i % 2, (i == 4 ? Cash : Food).Glowing())
            .At(i * 3.2f - 6.4f, 3.2f, -0.8f)));

    private static Shape Relay(float height) =>
        Cone(1.5f, height, Hull, topRadius: 0.4f, sides: 4) + Bead(1.4f, Cash.Glowing()).Up(height);

    private static Shape Rack(int index) =>
        Box(6.6f, 7, 5, Trim).Topped(Metal)
        + Panel(4.6f, 0.9f, (index % 2 == 0 ? Food : Glass).Glowing()).Row(3, y: 1.9f).At(0, 3, -2.6f);
}
