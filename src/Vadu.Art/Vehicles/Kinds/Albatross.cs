/*
 * Assembles a drone chassis from a lathed body, a mirrored wing and four rotors. The body is
 * turned upright, then tilted so that its nose points to -z, and lifted. Tracks keeps the same
 * order as Kestrel: fins, sensors, aerial.
 */
using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;
using static Vadu.Art.Vehicles.Gear;

namespace Vadu.Art.Vehicles.Kinds;

/// <summary>A long solar wing with four propellers.</summary>
internal static class Albatross
{
    /// <summary>
    /// The rotors must follow the wing's slope: the 3 degree roll lifts it by about 0.47 over 9
    /// units, hence heights 7.6 and 8.1 at x 9 and 18.
    /// </summary>
    public static Chassis Draw() => new(Flies: true)
    {
        Body =
        [
            Lathe(Shell, 12, (0, -17), (0.9f, -16), (1.4f, -5), (3.6f, 3), (3.4f, 8, Orange.Glossy()), (2, 12), (0, 14))
                .Tilt(-90).Up(5),
            Dome(2.3f, Window, 2.2f, 10).Scale(1, 1, 1.6f).At(0, 7.2f, -7.6f),
            Wing().Roll(3).Up(7.4f).MirrorX(),
            Prism([new(0, 12), new(8, 15), new(8, 18), new(0, 17)], 0.6f, Shell).Up(5.4f).MirrorX(),
            Wedge(0.7f, 6.4f, 6, Orange).At(0, 5.4f, 14),
            Eye(1.7f).Tilt(-50).At(0, 2.4f, -6),
            Rod(new(1.6f, 3, -2), new(3.6f, 0.8f, -2), 0.45f, Trim).MirrorX(),
            Sphere(1, Trim, 6).At(3.6f, 1, -2).MirrorX(),
        ],
        Spinners =
        [
            .. Rotor(3.4f, new(9, 7.6f, -7.2f), -Vector3.UnitZ).Paired(),
            .. Rotor(3.4f, new(18, 8.1f, -7.2f), -Vector3.UnitZ).Paired(),
        ],
        Tracks =
        [
            Rack(Fin(2.6f), new(6, 8.4f, 3.2f), new(4.6f, 0.24f, -0.1f), bothSides: true),
            Rack(Sensor(0.75f), new(2.4f, 5.4f, -11), new(0.3f, 0, 1.5f), bothSides: true),
            Aerial(new(0, 7, 6), 1.3f),
        ],
        Tool = new(0, 2, -4),
    };

    /// <summary>
    /// Draws the +x half lying flat; Draw rolls, lifts and mirrors it. The tip begins on the
    /// panel's end edge at x 27, so change both together. The two capsules sit at x 9 and 18,
    /// behind the rotors.
    /// </summary>
    private static Shape Wing() => Group(
        Prism([new(0, -4.6f), new(27, -4), new(27, 3.4f), new(0, 5)], 1, Shell, bevel: 0.3f),
        Prism([new(27, -4), new(32, -1), new(32, 2.6f), new(27, 3.4f)], 1, Orange),
        Plate(3.5f, 2.8f, Solar.Glossy()).Row(6, x: 4).Row(2, z: 3.2f).At(14.4f, 1.1f, -0.4f),
        Capsule(1.3f, 6, Steel, 8).Tilt(-90).Row(2, x: 9).At(13.5f, -0.3f, -1.4f));
}
