/*
 * Assembles a small rover from a tray, a domed shell and fittings, with wheels, drill and camera
 * head kept apart as Spinners. The camera head turns about its own origin, which sits at the top
 * of the rod in Body, so moving one means moving the other.
 */
using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;
using static Vadu.Art.Vehicles.Gear;

namespace Vadu.Art.Vehicles.Kinds;

/// <summary>A small round four-wheeler with an orange shell and a camera on a stalk.</summary>
internal static class Beetle
{
    /// <summary>
    /// Tool has to match the drill. From (0, 4.8, -13) its 4.4 length along (0, -1, -0.45) ends
    /// near y 0.8 and z -14.8, just above the Tool point at z -15.
    /// </summary>
    public static Chassis Draw() => new(Flies: false)
    {
        Body =
        [
            RoundBox(13, 3.6f, 22, 5, Shell, bevel: 0.6f).Up(3.4f),
            Dome(7, Orange.Glossy(), 7.5f, 16).Scale(1, 1, 1.25f).At(0, 7, 1.6f),
            Hoop(17.8f, 7.7f, 0.45f, Trim).Turn(90).At(0, 7, 1.6f),
            Sphere(1.5f, Hull, 8).Scale(0.5f, 1, 1).Roll(35).At(4.9f, 11.8f, 1.6f).Row(2, z: 5).MirrorX(),
            Dome(4.6f, Window, 4.4f, 12).At(0, 7, -6),
            Headlamps(1.2f, 3, 5.2f, -10.6f),
            Rod(new(-3, 11, -2), new(-3, 18, -3), 0.5f, Steel),
            Box(3, 2, 4, Steel).At(0, 4.2f, -12),
        ],
        Spinners =
        [
            .. Wheels(4, 3.2f, 7.8f, Orange, -6.6f, 6.6f),
            Auger(1.6f, 4.4f, new(0, 4.8f, -13), new(0, -1, -0.45f)),
            Spinner.Lookout(Box(4.6f, 3.4f, 3.6f, Shell, 0.7f) + Eye(1.5f).At(0, 1.6f, -1.8f), new(-3, 17.6f, -3)),
        ],
        Tracks =
        [
            Rack(Thruster(0.9f), new(-3.6f, 5.2f, 10.4f), new(1.8f, 0, 0)),
            Rack(Cell(1.05f), new(-4.4f, 9, 8), new(2.2f, 0, 0)),
            Rack(Armour(2.4f, 2.4f).Roll(50), new(8.4f, 7.6f, -5.2f), new(0, 0, 2.7f), bothSides: true),
            Rack(SpareBit(0.7f).Tilt(-70), new(-3.6f, 7, -9.6f), new(1.8f, 0, 0)),
        ],
        Tool = new(0, 0, -15),
    };
}
