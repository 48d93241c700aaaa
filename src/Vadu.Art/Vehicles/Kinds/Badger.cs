/*
 * Assembles a tracked rover whose hull is one side profile extruded twice, once as the body and
 * once as narrow stripes. The drill and the track wheels are Spinners, so they turn apart from the
 * Body. Tracks lists thrusters, cells, armour and spare bits, as the other rovers do.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;
using static Vadu.Art.Vehicles.Gear;

namespace Vadu.Art.Vehicles.Kinds;

/// <summary>A low tracked digger with a nose drill and dark stripes.</summary>
internal static class Badger
{
    /// <summary>
    /// Wheels puts axles at the wheel radius, 3.1, so their height is replaced by 4.2, the middle
    /// of the 8.4 high track. This follows the pairing and so reaches both sides.
    /// </summary>
    public static Chassis Draw() => new(Flies: false)
    {
        Body =
        [
            Extrude(Outline.Rectangle(30, 8.4f, 4.2f), 6, Trim).Turn(90).At(10, 4.2f, 3).MirrorX(),
            Box(6.4f, 0.7f, 1.3f, Steel).Row(8, z: 3).At(10, 8.2f, 3).MirrorX(),
            Back(16, 0, Shell),
            Back(2.6f, 0.3f, Trim).At(4.2f, 0, 0).MirrorX(),
            Dome(4, Window, 3.8f, 12).At(0, 14.2f, 0),
            Cylinder(4.6f, 1, Alarm, sides: 12).At(0, 13.8f, 0),
            Cylinder(5, 3, Alarm, bevel: 0.6f, sides: 12).Tilt(-90).At(0, 7, -10),
            Headlamps(1.2f, 10, 10, -8.4f),
            Box(3, 2.8f, 2.4f, Alarm, bevel: 0.5f).At(10, 8.4f, -7.2f).MirrorX(),
        ],
        Spinners =
        [
            .. Wheels(3.1f, 1.2f, 13.2f, Alarm, -7.6f, -0.5f, 6.5f, 13.6f)
                .Select(wheel => wheel with { Position = wheel.Position with { Y = 4.2f } }),
            Auger(5.2f, 12, new(0, 7, -13), new(0, -0.2f, -1)),
        ],
        Tracks =
        [
            Rack(Thruster(1.3f), new(-5.6f, 7, 16.6f), new(2.8f, 0, 0)),
            Rack(Cell(1.3f), new(-5.6f, 14, 11), new(2.8f, 0, 0)),
            Rack(Armour(4.6f, 3.8f).Roll(40), new(11.6f, 9, -3), new(0, 0, 4.2f), bothSides: true),
            Rack(SpareBit(1).Tilt(-50), new(-5.2f, 11.6f, -7), new(2.6f, 0, 0)),
        ],
        Tool = new(0, 2, -24),
    };

    /// <summary>
    /// The profile's x runs from front to back until the turn lays it along z. Swell pushes the
    /// front, top and rear outward, so stripes with 0.3 stand clear of the shell instead of sharing
    /// its surface.
    /// </summary>
    private static Shape Back(float width, float swell, Paint paint) => Extrude(
        [new(-11 - swell, 3), new(-11 - swell, 9 + swell), new(-4, 14 + swell), new(13, 14 + swell),
            new(17 + swell, 10), new(17 + swell, 3)], width, paint).Turn(-90);
}
