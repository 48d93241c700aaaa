/*
 * Makes the turning parts, fittings and upgrade pieces from which the vehicle kinds assemble a
 * Chassis. Wheels, Auger and Rotor return Spinners, whose shapes are centred on the axis they turn
 * about and carry their place separately. Rack and Aerial return functions from a level to a
 * Shape, which fill the chassis's Tracks; the small parts such as Thruster and Cell are mostly the
 * items given to Rack. Front is -z, so parts drawn upright are tilted by -90 to face forward and
 * by 90 to face back.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Vehicles;

/// <summary>The parts that vehicles share, and those that their upgrades add.</summary>
internal static class Gear
{
    public static readonly Paint Shell = Hull.Glossy(0.35f);

    /// <summary>A pair of knobbly wheels for each z.</summary>
    public static IEnumerable<Spinner> Wheels(float radius, float width, float x, Color hub, params float[] axles)
    {
        // Lowering by half the width centres the wheel while its axle is still upright, and only
        // then does the roll lay the axle along x. The other order would leave it turning off
        // centre, and Paired, which mirrors the position but not the shape, would set the two
        // sides unevenly.
        var wheel = Group(
            Prism(Outline.Star(8, radius, radius * 0.88f), width, Trim),
            Cylinder(radius * 0.55f, width + 0.6f, Hull, sides: 8).Up(-0.3f),
            Box(radius * 0.9f, width + 1, radius * 0.3f, hub).Up(-0.5f)).Up(-width / 2).Roll(90);
        // A height equal to the radius rests the wheel on y 0. Two axles give four spinners.
        return axles.SelectMany(z => new Spinner(ESpinner.Wheel, wheel, new(x, radius, z), -Vector3.UnitX).Paired());
    }

    /// <summary>A drill whose tip points along a direction.</summary>
    public static Spinner Auger(float radius, float length, Vector3 position, Vector3 direction)
    {
        var bit = Prism(Outline.Star(4, radius, radius * 0.6f), length, Metal.Glossy(), taper: 0.05f)
            + Cylinder(radius * 1.05f, length / 6, Energy, sides: 8);
        // The axis is normalised here because callers pass slanted directions such as (0, -1,
        // -0.45), whose length is about 1.1. Rotor keeps its axis as given, so pass it a unit
        // vector.
        return new Spinner(ESpinner.Drill, bit.Toward(direction), position, Vector3.Normalize(direction));
    }

    public static Spinner Rotor(float radius, Vector3 position, Vector3 axis)
    {
        // Each bar spans the full diameter, so two of them at 90 degrees make four blades.
        var blades = Box(radius * 2, 0.3f, radius * 0.3f, Trim).Around(2, step: 90) + Dome(radius * 0.24f, Orange);
        return new Spinner(ESpinner.Rotor, blades.Toward(axis), position, axis);
    }

    /// <summary>A lens that looks to the front.</summary>
    public static Shape Eye(float radius) => Group(
        Dome(radius, Trim.Glossy(), radius * 0.45f, 12),
        Dome(radius * 0.6f, Glass.Glowing(), radius * 0.4f, 10).Up(radius * 0.25f)).Tilt(-90);

    public static Shape Headlamps(float radius, float x, float y, float z) =>
        (Cylinder(radius * 1.25f, 0.6f, Trim, sides: 8) + Dome(radius, Lamp, sides: 8).Up(0.5f))
        .Tilt(-90).At(x, y, z).MirrorX();

    /// <summary>A row of something that grows by one with each level.</summary>
    public static Func<int, Shape> Rack(Shape item, Vector3 first, Vector3 step, bool bothSides = false) => level =>
    {
        // Builds the whole row for the level, not just the newest item: level 3 fills first, first
        // + step and first + 2 * step. With bothSides that makes six, so start such a row off the
        // centre line.
        var row = Repeat(level, i => item.At(first + step * i));
        return bothSides ? row.MirrorX() : row;
    };

    public static Shape Thruster(float radius) =>
        Lathe(Steel, 8, (radius * 0.6f, 0), (radius, radius * 2, Alarm.Glowing()), (0, radius * 1.6f)).Tilt(90);

    /// <summary>
    /// The thin core is taller by 0.4 of the radius, so its glow shows above the casing.
    /// </summary>
    public static Shape Cell(float radius) =>
        Cylinder(radius, radius * 2.6f, Food, sides: 8) + Cylinder(radius * 0.55f, radius * 3, Energy.Glowing(0.5f));

    public static Shape Armour(float height, float length) => Box(1.1f, height, length, Water.Glossy(0.4f), 0.4f);

    public static Shape SpareBit(float radius) => Cone(radius, radius * 3.6f, Cash.Glossy(), sides: 5);

    public static Shape Sensor(float radius) => Sphere(radius, Oxygen.Glowing(0.8f), 6);

    public static Shape Fin(float height) => Wedge(0.4f, height, height * 0.9f, Alarm);

    /// <summary>A mast that gains a crossbar with each level.</summary>
    public static Func<int, Shape> Aerial(Vector3 foot, float rung) => level => Group(
        Cylinder(rung * 0.22f, rung * (level + 2), Steel, sides: 4),
        Repeat(level, i => Box(rung * (3 - i * 0.4f), rung * 0.25f, rung * 0.25f, Hull).Up(rung * (i + 1.6f))),
        Sphere(rung * 0.55f, Alarm.Glowing(), 6).Up(rung * (level + 2))).At(foot);
}
