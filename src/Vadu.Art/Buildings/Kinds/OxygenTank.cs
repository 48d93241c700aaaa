/*
 * Assembles a one-by-one blueprint of three piped pressure spheres and a dial whose needle moves.
 * Globe gives the large, small and added spheres one profile scaled by radius, with its foot at y
 * 0. The dial's face and marks belong to the fixed body, while the needle is a piece posed by
 * Twitch, so the position and 45-degree turn of the two must be kept in step.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>Teal pressure spheres in a cradle, with a twitching gauge.</summary>
internal static class OxygenTank
{
    /// <summary>
    /// A Globe is 2.3 radii tall, so the big one, raised by 5, tops out at 28, where both pipes
    /// end. The pipes are the same path with x and z swapped. The needle's pivot at (-7.1, 10,
    /// -7.1) comes from the dial at (-6, 10, -6) moved about 1.56 along its facing, just in front
    /// of the marks at 1.4. Those marks stand at -50, 0 and 50 degrees.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Air)
    {
        Body =
        [
            Globe(10, 14).At(5.5f, 5, 5.5f),
            Rod(new(8, 0, 0), new(8, 11, 0), 1.1f, Hull).Around(5).At(5.5f, 0, 5.5f),
            Globe(6.4f, 12).At(-10, 0, 8),
            Globe(6.4f, 12).At(8, 0, -10),
            Tube(0.9f, Hull, [new(-10, 15, 8), new(-10, 24, 8), new(-5, 28, 7), new(5.5f, 28, 5.5f)]),
            Tube(0.9f, Hull, [new(8, 15, -10), new(8, 24, -10), new(7, 28, -5), new(5.5f, 28, 5.5f)]),
            HandWheel(3, Alarm).Tilt(90).At(5.5f, 30, 5.5f),
            Group(
                Box(3, 7, 2.4f, Trim),
                Porthole(5, Orange, Hull.Glowing(0.6f)).At(0, 10, -0.6f),
                Repeat(3, i => Panel(1.7f, 1, i == 0 ? Alarm : Food).Up(2.3f).Roll(i * 50 - 50)).At(0, 10, -1.4f))
                .Turn(45).At(-6, 0, -6),
        ],
        Pieces = [new(Panel(0.7f, 3.4f, Trim).Up(-0.4f), new(-7.1f, 10, -7.1f), Twitch)],
        Tracks =
        [
            [
                Globe(3, 8).At(-13.6f, 0, -2),
                Globe(3, 8).At(-13.6f, 0, -8.6f),
                Globe(3.6f, 8).At(-10, 12, 12.5f),
                Globe(3.6f, 8).At(12.5f, 12, -10),
                Globe(4.4f, 8).At(11, 23, 11),
            ],
            [
                Box(11, 3, 5.4f, Trim).At(-5, 0, -14),
                Piston().At(-8.4f, 3, -14),
                Piston().At(-5, 3, -14),
                Piston().At(-1.6f, 3, -14),
                HandWheel(2.8f, Energy).Turn(90).At(-11.4f, 3, -14),
            ],
        ],
    };

    /// <summary>
    /// The constant 45 turns the needle to face the same way as the dial. The two waves add up to
    /// at most 37 degrees for waves between -1 and 1, which stays inside the outer marks.
    /// </summary>
    private static Pose Twitch(float time) => new(Angles: new(0, 45, Wave(time, 3.1f) * 30 + Wave(time, 0.4f) * 7));

    // A sphere with a white belt and a valve, in its cup.
    private static Shape Globe(float radius, int sides) => Lathe(Trim, sides,
        (0.7f, 0), (0.66f, 0.4f, Oxygen.Glossy()), (0.99f, 1, Enamel), (0.98f, 1.3f, Oxygen.Glossy()), (0.76f, 1.78f),
        (0.24f, 2.1f, Hull), (0.22f, 2.3f), (0, 2.3f)).Smoothed().Scale(radius);

    /// <summary>
    /// With a radius of 1.5 and a spacing of 3.4 in Draw, neighbouring pistons keep a gap of 0.4.
    /// </summary>
    private static Shape Piston() => Lathe(Orange, 6, (1.5f, 0), (1.5f, 3.4f, Metal), (0.7f, 3.6f), (0.7f, 5), (0, 5));
}
