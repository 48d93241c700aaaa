/*
 * Describes a two-by-two gantry dock as a Blueprint, with a crane made of two nested motions. The
 * trolley is a child of the bridge, so its slide along x adds to the bridge's slide along z. Span
 * and Rail tie the still legs and beams to the bridge that rides on them. The parking node is a
 * piece of its own and stays still.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A towering gantry dock with a travelling crane.</summary>
internal static class Vehicle4Hangar
{
    /// <summary>
    /// Half the distance between the two beams, which run at x -27 and 27.
    /// </summary>
    private const float Span = 27;
    /// <summary>
    /// Height of the beams' top, where the bridge has its origin.
    /// </summary>
    private const float Rail = 42;

    /// <summary>
    /// Slide swings both ways from the resting place: the bridge starts at z 6, is at 30 after 4
    /// seconds and at -18 after 12, within the 80 long beams.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Slate)
    {
        Body =
        [
            Plate(44, 78, Trim).Up(0.2f),
            Hazard(19).Turn(90).Row(2, x: 43).Up(0.1f),
            Plate(1.6f, 7, Hull).Row(6, z: 13).Up(0.3f),
            Leg().Row(2, x: Span * 2).Row(2, z: 64),
            Box(5.4f, 5, 80, Gems).Topped(Hull).Row(2, x: Span * 2).Up(Rail - 5),
            Box(Span * 2, 9, 3, Hull).At(0, Rail - 13, 32),
            Dot(2, Lamp, sides: 6).Row(5, x: 9).At(0, Rail - 8.5f, 30.4f),
            Group(
                Box(13, 17, 36, Hull, bevel: 1.4f),
                Box(11, 9, 18, Window, taper: 1.15f).Up(17),
                Box(15, 2, 23, Gems, bevel: 0.8f).Up(26),
                Casement(6, 5).Row(3, x: 10).Turn(90).At(-6.5f, 8, 0)).At(34, 0, 4),
            Aerial(5).Row(2, x: Span * 2).At(0, Rail, 38),
        ],
        Pieces =
        [
            Piece.Parking(0, 0.3f, -2),
            new(Bridge(), new(0, Rail, 6), Slide(16, z: 24))
            {
                CastsShadow = true,
                Children = [new(Trolley(), default, Slide(7, x: 13))],
            },
        ],
        Tracks = RoverSpares(1.5f,
            (new(36, 0, -22), new(0, 3.3f, 0)),
            (new(-38, 0, 34), new(0, 0, -7)),
            (new(-37, 0, -4), new(0, 0, -8)),
            (new(-28, 0, 18), new(0, 0, -9))),
    };

    /// <summary>
    /// The column runs from 5 to 38 and so ends 1 inside the beam, whose underside is at 37. This
    /// leaves no gap between them.
    /// </summary>
    private static Shape Leg() =>
        Box(9, 5, 15, Trim, bevel: 1)
        + Box(7, Rail - 9, 12, Hull, taper: 0.62f).Up(5)
        + Box(6.8f, 4, 11.2f, Gems, taper: 0.95f).Up(12);

    /// <summary>
    /// The girders are 6 longer than the beams are apart, which takes them to the outer edges of
    /// the 6 wide end boxes.
    /// </summary>
    private static Shape Bridge() => Group(
        Box(Span * 2 + 6, 3.6f, 2.6f, Energy).Row(2, z: 7).Up(1),
        Box(6, 3, 13, Trim).Row(2, x: Span * 2));

    /// <summary>
    /// Shaped around the bridge's origin, so negative heights hang below the rails: -9 is 33 above
    /// the deck.
    /// </summary>
    private static Shape Trolley() => Group(
        Box(10, 5, 11, Hull, bevel: 1).Up(4),
        Bead(1.4f, Alarm.Glowing()).Up(10),
        Post(10, Trim, 0.35f).Row(2, x: 2.6f).Up(-6),
        Cone(4.4f, 3.4f, Alarm, topRadius: 2.4f, sides: 8).Up(-9));
}
