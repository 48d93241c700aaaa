/*
 * Assembles a two-by-two blueprint of a spire held above a glowing basin by three buttresses, with
 * vats, pipes and planting around it. The glowing ball, the two halos and the tip are separate
 * pieces on the centre axis, stacked in the gaps that the fixed body leaves. Most glowing parts
 * share the Life paint, so one change there recolours them together.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>An emitter spire with turning rings, on three buttresses over a glowing green core.</summary>
internal static class Terraformer
{
    private static readonly Paint Life = Color.Hex(0x8CF25E).Glowing(0.85f);

    /// <summary>
    /// The ball fills y 11 to 33, between the basin's rim at 9 and the spire's point at 35; its
    /// pulse needs that spare room. The emitter reaches 5 below its pivot at 80, down to the
    /// spire's cup at 75. The halos have their tilt built in and spin in opposite directions, so
    /// they seem to wobble against each other. The bushes cover an arc from -22 to 113 degrees.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Slate)
    {
        Body =
        [
            Lathe(Grass, 12, (39, 0), (38, 0.8f), (0, 0.8f)),
            Lathe(Trim, 12, (27, 0), (27, 3, Hull), (24, 8), (19, 9, Life), (17, 9, Trim), (0, 8)),
            Buttress().Turn(45).Around(3),
            Lathe(Trim, 12,
                (0, 35), (9, 36, Enamel), (12, 40, Food), (11, 43, Enamel), (6, 49), (3.6f, 64, Trim), (2.4f, 72),
                (5.5f, 76), (0, 75)),
            Vat().At(34, 0, -34),
            Vat().At(-34, 0, 34),
            Tube(1.5f, Metal, [new(31, 4, -31), new(17, 4, -17)]).Around(2),
            Terminal(Food).Turn(45).At(-33, 0, -33),
            Repeat(6, i => Bush(2.6f + i % 2, i % 2 == 0 ? Leaf : Food, i).At(0, 0.8f, -33).Turn(i * 27 - 22)),
        ],
        Pieces =
        [
            new(Sphere(11, Life, sides: 8).Mottled(0.1f), new(0, 22, 0), Pulse(2.4f, 0.07f)),
            new(Halo(15).Tilt(10), new(0, 54, 0), Spin(5)),
            new(Halo(10).Tilt(-12), new(0, 65, 0), Spin(-3.5f)),
            new(Lathe(Life, 6, (0, -5), (4, 0), (0, 9)).Mottled(0.1f), new(0, 80, 0)) { Name = BuildingPart.Emitter },
        ],
        Plumes = [(Plumes.Bubbles(Food, 18), new(0, 10, 0))],
    };

    /// <summary>
    /// Outlined in the XY plane on the -X side, leaning in towards the axis. The last Turn swings
    /// it onto another side before Draw adds its own 45 degrees and the three-way copy.
    /// </summary>
    private static Shape Buttress() => Group(
        Extrude([new(-3, 39), new(-8, 44), new(-20, 35), new(-32, 0), new(-21, 0), new(-16, 30)], 6.5f, Hull),
        Rod(new(-30.6f, 5, 0), new(-21.6f, 31, 0), 0.9f, Life),
        Box(13, 4, 9, Orange, bevel: 1).At(-27, 0, 0)).Turn(90);

    /// <summary>
    /// The boxes are 3.4 high and lowered by half of that, which centres them on the ring's plane.
    /// </summary>
    private static Shape Halo(float radius) =>
        Lathe(Enamel, 14, (radius, -1), (radius, 1), (radius - 2.2f, 1, Life), (radius - 2.2f, -1))
        + Box(3.4f, 3.4f, 3.4f, Orange).At(0, -1.7f, radius - 1).Around(3);

    private static Shape Vat() =>
        Lathe(Trim, 10, (6, 0), (6, 3), (5.2f, 3, Life), (5.2f, 12, Enamel), (6, 12), (6, 14), (3, 16.5f), (0, 17));
}
