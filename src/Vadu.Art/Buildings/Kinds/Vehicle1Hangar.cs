/*
 * Assembles a two-by-one blueprint of an arched garage at one end and a marked parking pad at the
 * other, with a dish turning on the roof. The garage is modelled facing -Z and turned by 90
 * degrees as a group, so its door and ramp open towards -X, where the pad and the parking piece
 * are. Charger builds the post beside the pad.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A small arched garage with a ramp and a charging post; the rover parks in front.</summary>
internal static class Vehicle1Hangar
{
    /// <summary>
    /// The pad, its dashes and the parking piece share the centre x of -20 and must move together.
    /// The dish pivots at y 27, 1 above its post, which runs from 22 to 26. In the spares, the
    /// first pair's second vector points up by 2.2 and the others point along x.
    /// </summary>
    public static Blueprint Draw() => new(2, 1, Floors.Slate)
    {
        Body =
        [
            Group(
                Arch(29, 22, 34, Enamel, bevel: 1, sides: 10),
                Arch(30.4f, 22.8f, 3, Orange, sides: 10).Row(3, z: 14.4f),
                Arch(21, 17, 1, Trim).At(0, 0, -17),
                Panel(17, 7, Lamp).At(0, 2, -17.6f),
                Panel(15, 1.6f, Metal).Row(2, y: 2.2f).At(0, 10.8f, -17.6f),
                Wedge(20, 2, 8, Metal).At(0, 0, -21)).Turn(90).At(24, 0, 2),
            Porthole(2.6f, Steel).Row(2, x: 14.4f).At(24, 9, -12.4f),
            Plate(36, 22, Trim).At(-20, 0.2f, 0),
            Plate(5, 1.2f, Energy).Row(4, x: 9).Row(2, z: 20).At(-20, 0.3f, 0),
            Charger().At(-3, 0, 14),
            Post(4, Steel, 0.8f).At(31, 22, 2),
        ],
        Pieces = [Piece.Parking(-20, 0.3f, 0, yaw: 90), new(Dish(5, Orange).Tilt(-55), new(31, 27, 2), Spin(5))],
        Tracks = RoverSpares(1,
            (new(-37.6f, 0, 13.4f), new(0, 2.2f, 0)),
            (new(-29, 0, 14.6f), new(4.8f, 0, 0)),
            (new(14, 0, -15), new(6, 0, 0)),
            (new(-12, 0, -14.6f), new(4.6f, 0, 0))),
    };

    /// <summary>
    /// The cable leaves the box's side at x -3 and ends at (-8, 0.6, -6), which Draw's offset puts
    /// over the edge of the pad. The panel and the bolt stand just in front of the face at z -2.3.
    /// </summary>
    private static Shape Charger() => Group(
        Box(6, 15, 4.6f, Food, bevel: 1),
        Panel(4, 6, Trim).At(0, 7, -2.4f),
        Bolt(Energy.Glowing()).Scale(5).At(0, 10, -2.5f),
        Tube(0.6f, Trim, [new(-3, 9, 0), new(-5, 6, -1), new(-5, 1, -3), new(-8, 0.6f, -6)]));
}
