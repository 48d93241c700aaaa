/*
 * Builds the assembly hall's blueprint, with a roofed hall behind and a conveyor in front. Two
 * pieces move: a row of three probes, shifted along the belt by Advance, and the arm, which sways
 * on its stand. The remaining helpers model roof teeth, window bays and track props around their
 * own origins for Draw to place. The belt illusion rests on numbers shared between the probes'
 * spacing, their shift and the arches.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>The assembly hall: an open saw-tooth roof over a conveyor, a gantry and a welding arm.</summary>
internal static class CraftingBuilding3
{
    /// <summary>
    /// The probes' spacing and their shift must both be 23.4, so that a full step puts each load
    /// where the next one stood. The row runs from x -34.1 to 12.7 and ends its step at -10.7 to
    /// 36.1; the arches at -34 and 36 cover the places where a load appears or vanishes.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Slate)
    {
        Body =
        [
            Box(78, 24, 30, Hull, bevel: 1).At(1, 0, 25),
            Tooth().Row(3, x: 26).At(1, 24, 24),
            Casement(6, 7, Window).Row(3, x: 9).Turn(90).At(-38, 11, 25),
            Bay().Row(3, x: 25).At(1, 0, 10),
            Extrude(Outline.Star(8, 6, 4.4f), 1.4f, Energy).At(-8, 28.6f, 7.6f),
            Box(76, 5, 13, Hull, bevel: 0.8f).Topped(Trim).At(0, 0, -12),
            Plate(1, 11, Steel).Row(14, x: 5).At(0, 5.1f, -12),
            Arch(17, 17, 10, Orange, sides: 4).Turn(90).Row(2, x: 70).At(1, 0, -12),
            Panel(11, 8, Trim).Turn(90).At(-39.1f, 5, -12),
            Panel(11, 8, Trim).Turn(90).At(30.9f, 5, -12),
            Box(2.6f, 27, 2.6f, Energy).Row(2, z: 22).At(14, 0, -12),
            Box(4, 3, 28, Energy).At(14, 27, -12),
            Box(6, 4, 6, Trim).At(14, 24, -12) + Post(7, Metal).At(14, 17, -12),
            Cone(5, 6, Trim, topRadius: 3.4f, sides: 8).At(-10, 0, 1),
            Hazard(18).At(0, 0, -22),
        ],
        Pieces =
        [
            new(Probe().Row(3, x: 23.4f), new(-10.7f, 5, -12), time => new(Shift: new(Advance(time) * 23.4f, 0, 0))),
            new(Arm(), new(-10, 6, 1), Sway(3, x: 5, y: 16)),
        ],
        Plumes = [(Plumes.Sparks, new(-10, 13, -12))],
        Tracks =
        [
            Levels(3, i => Balloon(8 + i % 2 * 5).At(-38 + i * 6.4f, 0, -30 - i * 3.6f)),
            Levels(3, i => SeedPod().At(-16 + i * 7.4f, 0, -33)),
            Levels(3, i => Mirror().At(-25 + i * 26, 30, 28)),
            Levels(3, i => RainEngine().At(12 + i * 12, 0, -33)),
        ],
    };

    // The belt steps on by one place and waits; the jump back is hidden, as all its loads look alike.
    private static float Advance(float time) => Stroke(Cycle(time, 4), 2);

    /// <summary>
    /// The outline is 26 wide, the same as the row's step in Draw, so the teeth meet without gaps.
    /// The windows sit on its upright side at x -13.
    /// </summary>
    private static Shape Tooth() =>
        Extrude([new(-13, 0), new(-13, 11), new(13, 0)], 32, Water)
        + Casement(8, 7, Window).Row(3, x: 9.6f).Turn(90).At(-13, 2, 0);

    /// <summary>
    /// The steel slats stand 0.4 in front of the glass, or they would share its plane.
    /// </summary>
    private static Shape Bay() => Casement(19, 18, Lamplight.Darken(0.05f).Glowing(0.8f))
        + Panel(19, 1.6f, Steel).Row(3, y: 2).At(0, 14.4f, -0.4f);

    private static Shape Probe() => Box(6, 4.4f, 6, Hull) + Dome(2.6f, Window, sides: 6).Up(4.4f);

    /// <summary>
    /// The origin is the foot of the arm, where it sways. The bead covers the bend at 0, 13, 2, and
    /// the tilt of -155 turns the cone's point downwards.
    /// </summary>
    private static Shape Arm() => Group(
        Tube(1.7f, Energy, [new(0, 0, 0), new(0, 13, 2), new(0, 16, -9)], sides: 4),
        Bead(2.7f, Trim).At(0, 13, 2),
        Cone(2, 8, Metal, sides: 5).Tilt(-155).At(0, 16.4f, -9));

    /// <summary>
    /// The sphere's centre is lift + 3 and its radius 3.6, so it overlaps the string's top by 0.6
    /// at any lift.
    /// </summary>
    private static Shape Balloon(float lift) =>
        Box(3, 2.6f, 3, Orange) + Post(lift, Hull, 0.25f) + Sphere(3.6f, Enamel, sides: 8).Smoothed().Up(lift + 3);

    private static Shape SeedPod() =>
        Lathe(Trim, 6, (3.2f, 0), (2.2f, 2, Food.Glowing(0.5f)), (3, 5), (2.6f, 8, Enamel), (0, 12));

    /// <summary>
    /// The glowing top is added before the tilt so that it leans with the disc; the lift comes
    /// last, so the disc turns about its own centre.
    /// </summary>
    private static Shape Mirror() =>
        Post(9, Hull, 0.8f) + Cylinder(6.4f, 1, Hull, sides: 6).Topped(Cash.Glowing(0.7f)).Tilt(-40).Turn(60).Up(9);

    private static Shape RainEngine() =>
        Cowl(4.6f, 5, Water) + Bead(2.6f, Frost.Glowing(0.5f)).Row(2, x: 3.4f).Turn(45).Up(10);
}
