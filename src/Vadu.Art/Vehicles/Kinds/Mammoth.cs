/*
 * Assembles the eight-wheeled rover from stacked boxes, with a bent tube at the front that carries
 * the drill. Wheels, drill and dish are Spinners, while the trunk and the mast that hold the last
 * two belong to Body and do not turn with them. Tracks follows the order of the other rovers.
 */
using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;
using static Vadu.Art.Vehicles.Gear;

namespace Vadu.Art.Vehicles.Kinds;

/// <summary>A huge eight-wheeled mobile laboratory with a crane for a trunk.</summary>
internal static class Mammoth
{
    /// <summary>
    /// Several places depend on each other. The trunk ends at (0, 9, -31), where the drill starts;
    /// its 8 length points straight down to y 1, above Tool. The mast rises from 27 to 32, the
    /// dish's height. The spheres cover the trunk's two bends and must move with them. The dish is
    /// an open surface, so it is made two-sided to be seen from behind as well.
    /// </summary>
    public static Chassis Draw() => new(Flies: false)
    {
        Body =
        [
            Box(19, 6, 46, Steel).At(0, 5, 3),
            Box(27, 3, 47, Gems, bevel: 1).At(0, 11, 3),
            Box(24, 13, 30, Shell, bevel: 2.6f).At(0, 14, 10.6f),
            Box(24.6f, 3.4f, 5, Window, bevel: 0.4f).Row(3, z: 8).At(0, 19, 10.6f),
            Box(21, 8, 15, Shell, bevel: 1.4f).At(0, 14, -12),
            Box(20, 6, 13.4f, Window, taper: 0.88f).At(0, 22, -11.6f),
            Box(19.4f, 3, 14, Gems.Glossy(0.4f), bevel: 1.8f).At(0, 28, -11.4f),
            Cylinder(5.4f, 1.2f, Gems, sides: 10).Roll(-90).Turn(30).At(12, 25, -6).MirrorX(),
            Dome(5.6f, Food.Glossy(), sides: 12).At(0, 27, 5),
            Tube(1.9f, Orange, [new(0, 18, -19), new(0, 21, -25), new(0, 18, -30), new(0, 9, -31)]),
            Sphere(2.6f, Trim, 8).At(0, 21, -25) + Sphere(2.5f, Trim, 8).At(0, 18, -30),
            Tube(1.1f, Hull, [new(8, 12, -20), new(9, 10, -26), new(8, 13, -31)]).MirrorX(),
            Headlamps(1.7f, 6.4f, 17.6f, -19.4f),
            Cylinder(0.8f, 5, Steel).At(5, 27, 15),
        ],
        Spinners =
        [
            .. Wheels(5.4f, 5, 12, Gems, -14, -2.6f, 8.8f, 20.2f),
            Auger(2.8f, 8, new(0, 9, -31), -Vector3.UnitY),
            Spinner.Lookout(Lathe(Hull, 12, (0, 0), (3.4f, 0.8f), (5.4f, 2.6f)).TwoSided().Tilt(-50), new(5, 32, 15)),
        ],
        Tracks =
        [
            Rack(Thruster(1.6f), new(-7.2f, 9, 26), new(3.6f, 0, 0)),
            Rack(Cell(1.6f), new(-7.2f, 27, 21), new(3.6f, 0, 0)),
            Rack(Armour(5, 5.2f), new(13.8f, 12, -1), new(0, 0, 5.8f), bothSides: true),
            Rack(SpareBit(1.1f), new(-5.6f, 31, -12), new(2.8f, 0, 0)),
        ],
        Tool = new(0, 0, -31),
    };
}
