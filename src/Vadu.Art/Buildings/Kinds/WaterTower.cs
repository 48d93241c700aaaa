/*
 * Describes a one-cell water tower as a Blueprint, shaped around the upright axis through the
 * middle. Parts on the tank are first moved out to its radius and then turned, which swings them
 * around that axis. The first upgrade track sets spare tanks around the legs, and the second fits
 * seals, portholes and a dome to the main tank. Those fittings repeat its measures, so they must
 * change with its profile.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A round blue-banded tank on stilts, with a ladder and a valve wheel.</summary>
internal static class WaterTower
{
    /// <summary>
    /// The pipe's corner lies at 45 degrees and is turned by -22, to 23. The hand wheel stands in
    /// that direction and has a yaw of 23, so it faces straight out. The spare tanks just keep
    /// inside the limit of 17, as 13 + 4 and 13.8 + 3.2.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Wet)
    {
        Body =
        [
            Rod(new(9, 0, 9), new(6.5f, 22, 6.5f), 1.1f, Hull).Around(4),
            Rod(new(-8.8f, 2, 8.8f), new(7, 17, 7), 0.45f, Steel, sides: 3).MirrorX().Around(4),
            Band(2.4f, 20, Water, sides: 8).Smoothed(),
            Lathe(Enamel, 16,
                (2, 17), (9, 19.5f), (12.4f, 24, Water.Glossy()), (13.2f, 28.5f), (12.4f, 33, Enamel), (9, 37.5f),
                (3.4f, 39.6f, Water), (3.4f, 41), (0, 41.8f)),
            Lathe(Orange, 16, (14.4f, 22), (14.4f, 23), (11, 23)),
            Drop().At(0, 27.4f, -13.3f).Turn(45),
            Ladder(23).Turn(90).At(-14.4f, 0, 0),
            Tube(1.5f, Water, [new(0, 6, 0), new(-9, 6, -9), new(-9, 0, -9)]).Turn(-22),
            Aerial(5).Up(41),
        ],
        Pieces = [new(HandWheel(3.6f, Alarm), new(-5.8f, 7, -13.6f), Wheel(5, yaw: 23))],
        Tracks =
        [
            [
                Tank(4, 14, Water).At(13, 0, -13),
                Tank(4, 14, Water).At(-13, 0, 13),
                Tank(3.2f, 10, Water).At(5, 0, -13.8f),
                Tank(3.2f, 10, Water).At(-13.8f, 0, 5.4f),
                Tank(3.2f, 9, Water).At(-13.6f, 0, -11),
            ],
            [
                Seal(12.9f, 33),
                Seal(9.4f, 37.4f),
                Patch().Turn(0),
                Patch().Turn(90),
                Dome(4.6f, Cash.Glossy(), height: 3.6f, sides: 10).Up(39.4f),
            ],
        ],
    };

    /// <summary>
    /// The triangle's lower corners lie about 2.47 from the centre, so they meet the rim of the
    /// dot.
    /// </summary>
    private static Shape Drop() =>
        Dot(2.5f, Hull.Glowing(0.6f))
        + Polygon(Hull.Glowing(0.6f), new(-2.1f, 1.3f, 0), new(0, 5, 0), new(2.1f, 1.3f, 0));

    private static Shape Seal(float radius, float y) =>
        Lathe(Cash.Glossy(), 16, (radius + 0.3f, -0.7f), (radius, 0.6f), (radius - 1.4f, 1.1f)).Up(y);

    /// <summary>
    /// Set at the tank's widest height, 28.5. Turned by 0 and 90, the two patches leave the drop at
    /// 45 free between them.
    /// </summary>
    private static Shape Patch() => Porthole(2.8f, Cash, Window).At(0, 28.5f, -13);
}
