/*
 * Describes a two-by-one store as a Blueprint in which one index, from 0 to 2, stands for a rarity
 * throughout. It picks the colour, the column, the name of the drawer that opens and the upgrade
 * track whose goods pile up on top. The robot and the open drawers have no movement here, but are
 * pieces with names, which keeps them as nodes apart from the still body.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A rack of drawers in the three rarity colours, served by a robot arm on a rail.</summary>
internal static class Warehouse
{
    /// <summary>
    /// From one column's middle to the next. Rarity i stands at (i - 1) * Column, so at -25, 0 and
    /// 25.
    /// </summary>
    private const float Column = 25;

    private static readonly Color[] Rarities = [Color.Hex(0x9AA8C4), Water, Color.Hex(0xF5A524)];

    public static Blueprint Draw() => new(2, 1, Floors.Slate)
    {
        Body =
        [
            Box(78, 25, 15, Hull, bevel: 1.2f).At(0, 0, 9),
            Panel(23, 21.4f, Trim).Row(3, x: Column).At(0, 1, 1.4f),
            Repeat(3, i => Drawer(Rarities[i]).Row(2, x: 11.6f).Row(3, y: 7).At((i - 1) * Column, 8.8f, 1)),
            Repeat(3, i => Box(23, 1, 16.4f, Rarities[i]).At((i - 1) * Column, 24.2f, 8.6f)),
            Casement(8, 4).Turn(90).At(-39, 17, 9),
            Airlock(Orange, depth: 3).Turn(90).At(-41, 0, 9),
            Box(78, 1.2f, 5, Metal).At(0, 0, -9),
            Box(2, 3, 6, Energy).Row(2, x: 78).At(0, 0, -9),
            Hazard(19).At(0, 0, -14.6f),
            Crate(6, Wood).At(-38, 0, -2.6f),
        ],
        Pieces =
        [
            new(Robot(), new(0, 1.2f, -9)) { Name = BuildingPart.RobotArm },
            .. Enumerable.Range(0, 3).Select(i =>
                new Piece(OpenDrawer(Rarities[i]), new((i - 1) * Column + 5.8f, 8.8f, 0.8f))
                {
                    // Adding to an enum counts on its values, so the drawers' names must follow
                    // each other in the order of Rarities.
                    Name = BuildingPart.CommonDrawer + i,
                }),
        ],
        Tracks = [.. Enumerable.Range(0, 3).Select(rarity => Levels(5, i => Stock(rarity, i)))],
    };

    private static Shape Drawer(Color color) =>
        Box(9.6f, 5.2f, 1.6f, color.Glowing(0.6f)).Topped(color.Lighten(0.5f))
        + Panel(4, 1.1f, Hull.Glowing(0.7f)).At(0, 3, -0.9f);

    /// <summary>
    /// The tray lies behind the front. At rest it is inside the hull and hidden, as it reaches from
    /// z 1.7 to 8.7 and the hull from 1.5 to 16.5.
    /// </summary>
    private static Shape OpenDrawer(Color color) =>
        Drawer(color) + Box(8.6f, 4, 7, color).Topped(Lamp).At(0, 0.6f, 4.4f);

    /// <summary>
    /// The beads cover the tube's two bends, so they share its second and third points.
    /// </summary>
    private static Shape Robot() => Group(
        Box(9, 3.4f, 7, Orange, bevel: 1),
        Tube(1.8f, Energy, [new(0, 3, 0), new(-3, 12, -1), new(1, 19, 0), new(6, 18, 3)], sides: 5),
        Bead(2.8f, Trim).At(-3, 12, -1),
        Bead(2.5f, Trim).At(1, 19, 0),
        Box(1, 4, 2, Hull).Row(2, x: 3.6f).At(6.4f, 14.6f, 3),
        Box(4.6f, 1.2f, 2.4f, Hull).At(6.4f, 18, 3));

    private static Shape Stock(int rarity, int level)
    {
        var color = Rarities[rarity];
        var stock = rarity switch
        {
            0 => Crate(6, Wood),
            1 => Box(6, 5.2f, 7, Frost, bevel: 0.8f) + Dot(1.5f, color, sides: 6).At(0, 2.4f, -3.6f),
            _ => Box(6, 3, 6, Trim) + Berry(2.6f, color).Up(4.6f),
        };
        // Three goods stand below and the next two over the gaps between them. Levels 0 to 2 are
        // at -7.2, 0 and 7.2 from the column's middle, and levels 3 and 4 at -3.6 and 3.6, raised
        // by 5.3. The lowest height, 25.2, is the top of the coloured lid.
        return stock.At((rarity - 1) * Column + (level % 3 - 1) * 7.2f + level / 3 * 3.6f, 25.2f + level / 3 * 5.3f, 9);
    }
}
