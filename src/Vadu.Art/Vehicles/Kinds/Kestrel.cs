/*
 * Assembles a drone chassis around two ducts, each with a rotor of its own. The duct and the rotor
 * are placed separately, in Body and in Spinners, and have to share x 9 and z 0.
 */
using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;
using static Vadu.Art.Vehicles.Gear;

namespace Vadu.Art.Vehicles.Kinds;

/// <summary>A sleek body between twin ducted fans, and a tail.</summary>
internal static class Kestrel
{
    /// <summary>
    /// The fin track rings its fins about the origin at radius 5.2 and only then moves them to the
    /// duct at x 9, so level 3 puts three on each duct.
    /// </summary>
    public static Chassis Draw() => new(Flies: true)
    {
        Body =
        [
            Lathe(Oxygen.Glossy(), 12, (0, -13), (1.1f, -12, Shell), (2, -4), (3.7f, 2), (3.5f, 6, Oxygen.Glossy()),
                (2, 10, Energy), (0, 13)).Tilt(-90).Up(6),
            Dome(2.5f, Window, 2.4f, 10).Scale(1, 1, 1.9f).At(0, 8.2f, -4),
            Duct().At(9, 5.4f, 0).MirrorX(),
            Box(28, 0.7f, 1.6f, Trim).Up(5),
            Prism([new(0, 8), new(6, 13), new(6, 15), new(0, 12.6f)], 0.6f, Oxygen).Roll(28).Up(6).MirrorX(),
            Eye(1.6f).Tilt(-40).At(0, 3.6f, -6),
            Tube(0.45f, Trim, [new(2, 4, 0), new(4, 0.4f, 0), new(4, 0.4f, -5)]).MirrorX(),
            Rod(new(0, 5, 8), new(0, 0.3f, 9), 0.4f, Trim),
        ],
        Spinners = [.. Rotor(4.3f, new(9, 6.6f, 0), Vector3.UnitY).Paired()],
        Tracks =
        [
            level => Fin(2.2f).Turn(90).At(0, 7.8f, -5.2f).Around(level).At(9, 0, 0).MirrorX(),
            Rack(Sensor(0.7f), new(2.7f, 6.8f, -8.4f), new(0.2f, 0.1f, 1.4f), bothSides: true),
            Aerial(new(0, 8, 4), 1.1f),
        ],
        Tool = new(0, 3, -3),
    };

    /// <summary>
    /// The profile climbs the outside, crosses the lip and returns down the inside without reaching
    /// the axis, which leaves the ring open. The inner radius of 4.7 clears the 4.3 rotor by 0.4.
    /// </summary>
    private static Shape Duct() =>
        Lathe(Shell, 16, (5.2f, -0.6f), (5.9f, 1.2f, Oxygen.Glossy()), (5.4f, 2.6f), (4.7f, 2.4f, Trim), (4.7f, -0.6f));
}
