/*
 * Assembles a six-wheeled rover from a frame, a cab and a loaded deck. Three axles give the six
 * wheels, and the drill and the lookout are Spinners beside them. The deck's top is at 8 + 1.4 =
 * 9.4, the height at which the panniers and the crate are set down.
 */
using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;
using static Vadu.Art.Vehicles.Gear;

namespace Vadu.Art.Vehicles.Kinds;

/// <summary>A six-wheeled flatbed with a cab and panniers.</summary>
internal static class Mule
{
    /// <summary>
    /// The lookout at y 20 sits on a post that ends at 20.2, so the joint stays hidden. The drill's
    /// tip comes to about y 0.8 and z -18.5, close to Tool.
    /// </summary>
    public static Chassis Draw() => new(Flies: false)
    {
        Body =
        [
            Box(13, 3, 30, Steel).Up(4),
            Box(15, 6, 11, Energy.Glossy(0.4f), bevel: 1).At(0, 6, -10),
            Box(14, 4.6f, 9.4f, Window, taper: 0.88f).At(0, 12, -9.6f),
            Box(13.4f, 1.4f, 9.4f, Shell, bevel: 0.6f).At(0, 16.4f, -9.6f),
            Panel(5, 0.6f, Trim).Row(3, y: 1.1f).At(0, 8.2f, -15.6f),
            Headlamps(1.2f, 4.8f, 8.8f, -15.4f),
            Box(16, 1.8f, 1.8f, Trim, bevel: 0.4f).At(0, 4.6f, -15.8f),
            Box(18, 1.4f, 20, Shell, bevel: 0.4f).At(0, 8, 6),
            Pannier().Row(2, z: 7.6f).At(7.4f, 9.4f, 4.6f).MirrorX(),
            Box(7, 6.4f, 7, Sand, bevel: 0.6f).At(0, 9.4f, 2.4f),
            Rock(3, 4.4f, Stone, 3).At(0, 9.8f, 10),
            Cylinder(0.5f, 2.6f, Steel).At(3.6f, 17.6f, -8),
        ],
        Spinners =
        [
            .. Wheels(3.9f, 3.4f, 8, Energy, -10, 2.6f, 11.2f),
            Auger(1.8f, 4.6f, new(0, 5, -16.6f), new(0, -1, -0.45f)),
            Spinner.Lookout(Box(3.6f, 2.4f, 2.6f, Orange, 0.5f) + Eye(1.1f).At(0, 1.2f, -1.3f), new(3.6f, 20, -8)),
        ],
        Tracks =
        [
            Rack(Thruster(1.1f), new(-4.8f, 6, 14.6f), new(2.4f, 0, 0)),
            Rack(Cell(1.3f), new(-6, 9.4f, 14.4f), new(3, 0, 0)),
            Rack(Armour(3, 3.4f), new(9.8f, 7.4f, -1.6f), new(0, 0, 3.8f), bothSides: true),
            Rack(SpareBit(0.8f), new(-4.4f, 17.8f, -12.4f), new(2.2f, 0, 0)),
        ],
        Tool = new(0, 0, -19),
    };

    /// <summary>
    /// The strap is larger than the box by 0.3 across and 0.2 in height, so it shows on the sides
    /// and the top.
    /// </summary>
    private static Shape Pannier() =>
        Box(4.2f, 5, 6.6f, Orange, bevel: 0.9f) + Box(4.5f, 5.2f, 1.2f, Trim, bevel: 0.3f);
}
