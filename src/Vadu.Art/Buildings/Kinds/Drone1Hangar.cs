/*
 * Builds a drone pad's blueprint, with a parking piece for the drone, a swaying windsock and three
 * groups of spares.
 */
using Vadu.Art.Buildings.Recipes;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A low round pad with a windsock.</summary>
internal static class Drone1Hangar
{
    /// <summary>
    /// Parking repeats the landing pad's 1.5, 5, 1.5, so the two must move together. The windsock
    /// hangs at y 25, just under the top of its 26-high post. The hut is stacked by sums: 12 for
    /// the box plus 4.6 for the window puts the dome at 16.6.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Wet)
    {
        Body =
        [
            Band(10, 3, Trim, sides: 10).At(1.5f, 0, 1.5f),
            LandingPad(13, Orange).At(1.5f, 5, 1.5f),
            Wedge(6, 4.6f, 6, Metal).Turn(45).At(-9.6f, 0, -9.6f),
            Post(26, Hull, 0.7f).At(14.6f, 0, -12),
            Box(8, 12, 8, Hull, bevel: 1).At(12.6f, 0, 12.6f),
            Box(7, 4.6f, 7, Window, taper: 1.2f).At(12.6f, 12, 12.6f),
            Dome(5.4f, Orange, height: 3, sides: 10).At(12.6f, 16.6f, 12.6f),
        ],
        Pieces =
        [
            Piece.Parking(1.5f, 5, 1.5f, yaw: 45),
            new(Windsock().Turn(60), new(14.6f, 25, -12), Sway(3, y: 25, z: 7)),
        ],
        Tracks = DroneSpares(1,
            (new(-14.2f, 0, -8), new(0, 0, 5.4f)),
            (new(-6, 0, -14.8f), new(4.2f, 0, 0)),
            (new(-11, 0, 15.8f), new(4, 0, 0))),
    };
}
