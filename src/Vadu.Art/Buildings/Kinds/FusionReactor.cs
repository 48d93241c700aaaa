/*
 * Builds the reactor's blueprint around a centre at x -7, z -7, which the torus, magnets, core and
 * spinning band share. Draw adds two cooling towers from one Tower profile at different scales,
 * with steam at their mouths. The core and the band are separate pieces, so that one can pulse
 * while the other spins.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A ribbed torus around a pulsing core, with two steaming cooling towers.</summary>
internal static class FusionReactor
{
    private static readonly Paint Plasma = Energy.Lighten(0.15f).Glowing();

    /// <summary>
    /// Body's magnets stand at 9 degrees plus steps of 72 and the track's at 45 plus the same
    /// steps, so each new one falls midway between two old ones. Steam heights follow the towers'
    /// scales: 36 * 1.15 is about 41, and 36 * 0.85 about 30.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Power)
    {
        Body =
        [
            Group(
                Lathe(Trim, 16, (29, 0), (28, 3), (12, 3, Orange.Glowing()), (8, 8), (0, 8)),
                Torus(20, 7.5f, Enamel, sides: 15).Up(11.5f),
                Repeat(5, i => Magnet(Trim).Turn(i * 72 + 9))).At(-7, 0, -7),
            Tower().At(28, 0, 28).Scale(1, 1.15f, 1),
            Tower().Scale(0.85f).At(30.5f, 0, 1),
            Box(18, 13, 16, Hull, bevel: 1.5f).Topped(Trim).At(-31, 0, 32),
            Casement(10, 4, Window).Turn(90).At(-40, 6, 32),
            Bolt(Orange).Scale(9).At(-33, 6, 23.9f),
            Aerial(9).At(-27, 13, 35),
            Tube(2, Steel, [new(-22, 5, 33), new(18, 5, 33)]),
        ],
        Pieces =
        [
            new(Sphere(9, Plasma, sides: 8).Mottled(0.08f), new(-7, 24, -7), Pulse(1.4f, 0.1f)),
            new(Band(13, 1.4f, Orange.Glowing(), sides: 14).TwoSided().Tilt(25), new(-7, 24, -7), Spin(1.8f)),
        ],
        Plumes = [(Plumes.Steam, new(28, 41, 28)), (Plumes.Steam, new(30.5f, 30, 1))],
        Tracks =
        [
            Levels(5, i => Magnet(Orange).Turn(i * 72 + 45).At(-7, 0, -7)),
            Levels(5, i => Injector().At(-16 + i * 7, 0, 27)),
            Levels(5, i => Flywheel().At(38 - i * 5.2f, 0, -32)),
        ],
    };

    /// <summary>
    /// After the rim at 36 the profile turns inwards and down to 31, which gives the mouth a
    /// visible depth and a floor.
    /// </summary>
    private static Shape Tower() => Lathe(Trim, 12,
        (13, 0), (12.6f, 3, Enamel), (9, 16), (8.2f, 26, Energy), (8.5f, 31, Enamel), (9.3f, 36), (7.8f, 36, Trim),
        (7, 31), (0, 31));

    /// <summary>
    /// The magnet is pushed out by 20, the torus's radius, so a later turn carries it around the
    /// ring. The plate lies 0.1 above its top, 11.8 + 9.
    /// </summary>
    private static Shape Magnet(Color color) =>
        Extrude(Outline.Rectangle(18, 18, 5, steps: 1), 4.4f, color).At(20, 11.8f, 0)
        + Plate(6, 2, Plasma).At(20, 20.9f, 0);

    private static Shape Injector() => Lathe(Trim, 6,
        (2.8f, 0), (2.8f, 9, Plasma), (2.2f, 10), (2.2f, 19, Hull), (3, 19), (0, 24));

    /// <summary>
    /// The wheel is rolled upright and then raised by its radius of 8 to touch the ground. From
    /// -1.6 to the hub's 3.6 it is 5.2 thick, exactly the spacing used in Draw.
    /// </summary>
    private static Shape Flywheel() =>
        Lathe(Energy.Glossy(), 10, (8, -1.6f), (8, 1.6f), (6, 1.6f, Trim), (2, 1.6f, Metal), (0, 3.6f))
            .Roll(90).Up(8);
}
