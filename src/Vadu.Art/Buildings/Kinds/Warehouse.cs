using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A rack of drawers in the three rarity colours, served by a robot arm on a rail.</summary>
internal static class Warehouse
{
    private const float Column = 25;
    private const float Round = 15;

    private static readonly Color[] Rarities = [Color.Hex(0x9AA8C4), Water, Color.Hex(0xF5A524)];

    public static Blueprint Draw() => new(2, 1, Floors.Slate)
    {
        Body =
        [
            Box(78, 25, 15, Hull, bevel: 1.2f).At(0, 0, 9),
            Panel(74, 21.4f, Trim).At(0, 1, 1.4f),
            Repeat(3, i => Drawer(Rarities[i]).Row(2, x: 11.6f).Row(3, y: 7).At((i - 1) * Column, 8.8f, 1)),
            Repeat(3, i => Plate(22, 11, Rarities[i]).At((i - 1) * Column, 25.1f, 9)),
            Casement(8, 6).Turn(90).At(-39, 14, 9),
            Box(78, 1.2f, 5, Trim).At(0, 0, -9),
            Box(2, 3, 6, Energy).Row(2, x: 78).At(0, 0, -9),
            Hazard(19).At(0, 0, -14.6f),
            Crate(6, Wood).At(-38, 0, -2.6f),
        ],
        Pieces =
        [
            new(Robot(), new(0, 1.2f, -9), Patrol),
            .. Enumerable.Range(0, 3).Select(i =>
                new Piece(OpenDrawer(Rarities[i]), new((i - 1) * Column + 5.8f, 8.8f, 0.8f), time => Served(time, i))),
        ],
        Tracks = [.. Enumerable.Range(0, 3).Select(rarity => Levels(5, i => Stock(rarity, i)))],
    };

    // The robot calls at each column in turn, and the drawer there opens while it waits.
    private static Pose Patrol(float time)
    {
        var progress = Cycle(time, Round) * 3;
        var (stop, travel) = ((int)progress, Stroke(MathF.Min(progress % 1 * 2.5f, 1), 2));
        return new(Shift: new((float.Lerp((stop + 2) % 3, stop, travel) - 1) * Column - 2, 0, 0));
    }

    private static Pose Served(float time, int column) =>
        new(Shift: new(0, 0, -6 * Stroke(float.Clamp((Cycle(time, Round) * 3 - column - 0.4f) / 0.6f, 0, 1), 1)));

    private static Shape Drawer(Color color) =>
        Box(10.4f, 5.8f, 1.6f, color.Glowing(0.35f)) + Panel(4, 1.1f, Hull.Glowing(0.7f)).At(0, 3, -0.9f);

    private static Shape OpenDrawer(Color color) =>
        Drawer(color) + Box(9.4f, 4, 7, color).Topped(Lamp).At(0, 0.6f, 4.4f);

    private static Shape Robot() => Group(
        Box(9, 3.4f, 7, Orange, bevel: 1),
        Tube(1.4f, Hull, [new(0, 3, 0), new(-3, 12, -1), new(1, 19, 0), new(6, 18, 3)], sides: 5),
        Bead(2.3f, Orange).At(-3, 12, -1),
        Bead(2, Orange).At(1, 19, 0),
        Box(1, 4, 2, Trim).Row(2, x: 3.6f).At(6.4f, 14.6f, 3),
        Box(4.6f, 1.2f, 2.4f, Trim).At(6.4f, 18, 3));

    private static Shape Stock(int rarity, int level)
    {
        var color = Rarities[rarity];
        var stock = rarity switch
        {
            0 => Crate(6.4f, color),
            1 => Box(6.4f, 5.2f, 7, color, bevel: 0.8f) + Dot(1.3f, Lamp, sides: 6).At(0, 2.4f, -3.6f),
            _ => Arch(7, 5.4f, 6.4f, color.Glossy(), sides: 4) + Arch(7.4f, 5.7f, 1.4f, Lamp, sides: 4),
        };
        return stock.At((rarity - 1) * Column + (level % 3 - 1) * 7.2f + level / 3 * 3.6f, 25.1f + level / 3 * 5.3f, 9);
    }
}
