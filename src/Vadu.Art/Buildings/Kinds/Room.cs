/*
 * Assembles a one-by-one blueprint of a small dome with a porch, a lamp and a spinning wind gauge,
 * and one track of three additions. The dome and what is fixed to it are modelled around the
 * origin and then moved together by (1.5, 0, 1.5). The gauge is a separate piece, so its position
 * repeats that offset by hand.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A small dome with an orange band, a skylight and a wind gauge.</summary>
internal static class Room
{
    /// <summary>
    /// The gauge's pivot is the top of its post: (7, 16 + 12, -4) plus the group's offset gives
    /// (8.5, 28, -2.5). The added dormer is turned before the same offset is applied, so that it
    /// swings around the dome's axis and not the plot's.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Home)
    {
        Body =
        [
            Group(
                Lathe(Trim, 16,
                [
                    (13.4f, 0), (13.4f, 1.6f), (13, 1.6f, Enamel), (13, 9, Orange), (13.5f, 9.3f), (13.5f, 11.4f),
                    (12.8f, 11.7f, Enamel), .. Curve(12.8f, 10, 25, 70, steps: 2, y: 11.4f), (4.4f, 21.8f), (0, 21.8f),
                ]),
                Dome(3.8f, Window, height: 2.6f, sides: 10).Up(21.8f),
                Porthole(2.7f, Steel).At(0, 5.3f, -12.8f).Turn(52).Around(2, step: 40),
                Airlock(Orange).At(0, 0, -17),
                Post(12, Steel, 0.5f).At(7, 16, -4)).At(1.5f, 0, 1.5f),
            Planter(2, Happiness).At(-10, 0, -14),
            LampPost(8).At(10.5f, 0, -14.5f),
        ],
        Pieces = [new(WindGauge(), new(8.5f, 28, -2.5f), Spin(2.2f))],
        Tracks =
        [
            [
                Bunk().Turn(135).At(-8, 0, 10),
                Bunk().Turn(-45).At(10.5f, 0, -6.5f),
                (Arch(8, 7, 9, Orange, bevel: 0.6f, sides: 6) + Dot(2.3f, Lamp).At(0, 3.4f, -4.6f))
                    .At(0, 13.5f, -7).Turn(55).At(1.5f, 0, 1.5f),
            ],
        ],
        Activity = SpotActivity.Sleep,
    };

    /// <summary>
    /// Around applies to the porthole alone, since the call binds tighter than the plus; the two
    /// windows end up on opposite sides of the tank.
    /// </summary>
    private static Shape Bunk() => Tank(6, 12, Orange) + Porthole(2, Steel).At(0, 5, -5.8f).Turn(-45).Around(2);

    /// <summary>
    /// The arms start at the origin, which is the spin axis, so the beads circle at radius 3, 120
    /// degrees apart.
    /// </summary>
    private static Shape WindGauge() =>
        (Rod(default, new(3, 0, 0), 0.3f, Steel, sides: 3) + Bead(1.1f, Alarm).At(3, 0, 0)).Around(3);
}
