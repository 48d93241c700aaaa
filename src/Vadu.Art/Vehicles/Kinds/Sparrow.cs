/*
 * Describes one small flying vehicle as data: body shapes, spinners, upgrade tracks and a tool
 * point. VehicleMould groups the body into one mesh and calls a track with a level to get that
 * upgrade's shape. The order of the tracks matters, since VehicleModel.ShowUpgrades matches levels
 * to them by index.
 */
using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;
using static Vadu.Art.Vehicles.Gear;

namespace Vadu.Art.Vehicles.Kinds;

/// <summary>A tiny quadcopter with one big eye.</summary>
internal static class Sparrow
{
    public static Chassis Draw() => new(Flies: true)
    {
        Body =
        [
            Sphere(4.8f, Orange.Glossy(), 16).Painted((at, _) => at.Y < 0 ? Shell : null).Up(6.4f),
            Eye(3.1f).At(0, 6.2f, -3.8f),
            Arm().Turn(45).Around(4),
            Tube(0.4f, Trim, [new(2, 3, 0), new(3.6f, 0.4f, 0)]).Row(2, z: 3.4f).MirrorX(),
            Rod(new(3.6f, 0.4f, -3.6f), new(3.6f, 0.4f, 3.6f), 0.45f, Trim).MirrorX(),
        ],
        Spinners =
        [
            .. Rotor(3.2f, new(6.4f, 8.8f, 6.4f), Vector3.UnitY).Paired(),
            .. Rotor(3.2f, new(6.4f, 8.8f, -6.4f), Vector3.UnitY).Paired(),
        ],
        Tracks =
        [
            level => Fin(1.8f).Turn(90).At(0, 9.2f, -3.8f).Around(level).At(6.4f, 0, 6.4f).MirrorX().MirrorZ(),
            level => Sensor(0.75f).At(0, 3.8f, -4.2f).Around(level, step: 24).Turn(12 - level * 12),
            Aerial(new(0, 10.6f, 1.4f), 0.9f),
        ],
        Tool = new(0, 2, 0),
    };

    /// <summary>
    /// One arm, reaching 9 along -z. Draw turns it by 45 degrees and repeats it four times, so each
    /// end lies 9 × 0.707 ≈ 6.4 out on x and z, where the rotors are placed.
    /// </summary>
    private static Shape Arm() => Group(
        Rod(new(0, 7, -3), new(0, 7.6f, -9), 0.6f, Trim),
        Cylinder(1.1f, 2, Steel).At(0, 6.8f, -9),
        Torus(3.8f, 0.55f, Shell, 12).At(0, 8.8f, -9));
}
