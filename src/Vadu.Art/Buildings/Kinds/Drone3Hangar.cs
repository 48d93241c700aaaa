/*
 * Builds the launch strip's blueprint: a runway group with its rail, a control tower and a hut
 * beside it. Draw shifts the whole runway by -12 in x, LaunchRail included, while pieces and
 * tracks are placed in the building's own coordinates.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A launch rail along a runway, beside a little control tower.</summary>
internal static class Drone3Hangar
{
    /// <summary>
    /// Parking is at x -12 to match the runway's shift, and at y 9 because the cradle on the rail
    /// starts at 6 and is 3 high. The painted strips lie at 0.3, just above the runway's 0.2, so
    /// that they are not lost in it.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Wet)
    {
        Body =
        [
            Group(
                Plate(44, 82, Trim).Up(0.2f),
                Plate(2.4f, 8, Hull).Row(7, x: 5.4f).At(0, 0.3f, -35),
                Plate(1, 66, Energy).Row(2, x: 39).At(0, 0.3f, 6),
                Cone(1.3f, 2, Glass.Glowing(), sides: 4).Row(2, x: 43).Row(6, z: 15.4f),
                LaunchRail(),
                Wedge(30, 11, 7, Hull).At(0, 0, 37.4f),
                Box(30.4f, 1.6f, 2, Orange).At(0, 10, 40.4f)).At(-12, 0, 0),
            Lathe(Trim, 8,
                (10, 0), (10, 2, Hull), (7, 12, Orange), (6.4f, 18, Hull), (5.6f, 30), (10, 34, Window), (12, 42, Hull),
                (13, 42), (13, 44, Orange), (5, 47), (0, 47)).At(28, 0, 22),
            Group(
                Box(22, 12, 24, Hull, bevel: 1.4f).Topped(Steel),
                Casement(5, 4).Row(2, x: 9).At(0, 5, -12),
                Airlock(Orange, depth: 3).Turn(90).At(-13, 0, 0),
                SolarWing(3, 3).Roll(16).Up(14.6f)).At(29, 0, 0),
            Post(24, Hull, 0.7f).At(-39, 0, 38),
        ],
        Pieces =
        [
            Piece.Parking(-12, 9, 10),
            new(Dish(5.6f, Orange).Tilt(-60), new(28, 51, 22), Spin(4)),
            new(Windsock().Turn(40), new(-39, 23, 38), Sway(3.4f, y: 25, z: 7)),
        ],
        Tracks = DroneSpares(1.5f,
            (new(-38.4f, 0, -34), new(0, 0, 11)),
            (new(15, 0, -36), new(5.9f, 0, 0)),
            (new(16, 0, -22), new(5.6f, 0, 0))),
    };

    /// <summary>
    /// The rails run level at 5, then climb to 14 at the far end. The supports follow them: four of
    /// 4.2 under the level part, then 7 and 12 under the slope, so a new curve needs new supports.
    /// </summary>
    private static Shape LaunchRail() => Group(
        Tube(1.1f, Orange, [new(0, 5, 32), new(0, 5, -6), new(0, 8, -18), new(0, 14, -29)]).Row(2, x: 7),
        Box(11, 4.2f, 2, Hull).Row(4, z: 11).At(0, 0, 12),
        Box(10, 7, 2, Hull).At(0, 0, -17),
        Box(10, 12, 2, Hull).At(0, 0, -27),
        Box(11, 3, 13, Energy, bevel: 0.8f).At(0, 6, 10));
}
