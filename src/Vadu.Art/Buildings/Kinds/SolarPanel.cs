/*
 * Assembles a one-by-one blueprint of a mast with swaying solar panels, a power box wired to it,
 * and three tracks of additions. Wings and ExtraPanels are modelled flat around the mast's head,
 * and Mounted gives both the same size and slant so that they line up as one array. The sway
 * belongs to the piece, not to the shapes.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>Tilted blue panels on a mast that follows the sun.</summary>
internal static class SolarPanel
{
    /// <summary>
    /// The wings turn about (2, 19, 2), above the mast's top at 17. The first track goes with that
    /// piece, which is why its panels carry no such offset. The bolt's z of -16.1 is 0.1 in front
    /// of the box's face at -16, so the two don't share a plane.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Power)
    {
        Body =
        [
            Lathe(Trim, 8, (7, 0), (7, 1.5f, Hull), (5, 4), (2.6f, 6), (2.2f, 12, Orange), (3.2f, 12.5f), (3.2f, 17))
                .At(2, 0, 2),
            Tube(0.8f, Trim, [new(-11, 0.8f, -11), new(-11, 0.8f, 2), new(-3, 0.8f, 2)]),
            Box(8, 8, 7, Hull, bevel: 1).Topped(Trim).At(-12, 0, -12.5f),
            Bolt(Orange).Scale(5.5f).At(-12, 3.7f, -16.1f),
            Casement(3.4f, 1.8f, Food.Glowing()).Turn(90).At(-16, 3.5f, -12.5f),
        ],
        Pieces =
        [
            new(Mounted(Wings()), new(2, 19f, 2), Sway(26, y: 22)) { Track = 0, CastsShadow = true },
        ],
        Tracks =
        [
            [.. ExtraPanels().Select(Mounted)],
            Levels(5, i => Tracker(5 + i).At(-14.5f, 0, -4 + i * 4.6f)),
            Levels(5, i => Cell(2.1f, 6).At(-4.5f + i * 4.7f, 0, -14.2f)),
        ],
    };

    /// <summary>
    /// The order matters: the tilt comes before the turn, so the array leans first and the lean is
    /// then swung round to 65 degrees.
    /// </summary>
    private static Shape Mounted(Shape shape) => shape.Scale(0.88f).Tilt(-24).Turn(65);

    private static Shape Wings() =>
        SolarWing(2, 3, 6.6f).Row(2, x: 15.4f) + Box(2, 1.6f, 21.4f, Orange).Up(-0.4f);

    /// <summary>
    /// Positions are in the unmounted frame of Wings, before scaling and tilting. The first two are
    /// mirror images, folded by 24 degrees at the outer ends.
    /// </summary>
    private static Shape[] ExtraPanels() =>
    [
        SolarWing(1, 4, 5).Roll(-24).At(-17.4f, 1.2f, 0),
        SolarWing(1, 4, 5).Roll(24).At(17.4f, 1.2f, 0),
        SolarWing(2, 1, 6.6f).At(-7.7f, 0, 14.3f),
        SolarWing(2, 1, 6.6f).At(7.7f, 0, 14.3f),
        Extrude(Outline.Star(8, 4, 2.6f), 1, Energy.Glowing(0.7f)).Tilt(30).At(0, 3, 19),
    ];

    /// <summary>
    /// The head is tilted and turned before it is raised, so it pivots on its own base, and it
    /// sinks 0.4 into the post to hide the joint.
    /// </summary>
    private static Shape Tracker(float height) =>
        Post(height, Hull) + Cone(1, 1.2f, Hull, topRadius: 2.2f, sides: 6).Topped(Glass.Glowing()).Tilt(-35).Turn(70)
            .Up(height - 0.4f);
}
