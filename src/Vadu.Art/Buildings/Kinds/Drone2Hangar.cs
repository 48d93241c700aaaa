/*
 * Builds a raised drone pad's blueprint, in which the tower, ladder, parking place and radar take
 * their heights from one constant.
 */
using Vadu.Art.Buildings.Recipes;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A raised pad on a lattice tower, with a radar.</summary>
internal static class Drone2Hangar
{
    /// <summary>
    /// Changing this moves the pad and whatever is measured from it: the lattice ends 2 below, the
    /// radar mast 3 above.
    /// </summary>
    private const float Perch = 22;

    /// <summary>
    /// Parking must keep the pad's x and z of 2. The radar is tilted before it is turned and
    /// raised, and then spins about the mast's top.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Wet)
    {
        Body =
        [
            Lattice(18, 10, Perch - 2, 3, Orange).At(2, 0, 2),
            LandingPad(14, Oxygen).At(2, Perch, 2),
            Box(11, 8, 11, Hull, bevel: 1).At(2, 0, 2),
            Casement(6, 3).At(0, 3, -5.5f).Around(2, step: 90).At(2, 0, 2),
            Ladder(Perch).Turn(90).At(-12.4f, 0, 2),
            Cone(1.8f, Perch + 3, Hull, topRadius: 0.9f, sides: 6).At(14.4f, 0, -12),
        ],
        Pieces =
        [
            Piece.Parking(2, Perch, 2, yaw: 45),
            new(Dish(5.6f, Alarm).Tilt(-60).Turn(45).Up(1), new(14.4f, Perch + 3, -12), Spin(3)),
        ],
        Tracks = DroneSpares(1,
            (new(-14.2f, 0, -12), new(0, 0, 6.2f)),
            (new(-8, 0, -14.4f), new(4.4f, 0, 0)),
            (new(-7, Perch - 1, 13.4f), new(3.6f, 0, 0.5f))),
    };
}
