using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A stubby rocket on four legs, on an octagonal pad beside its control tower.</summary>
internal static class Lander
{
    /// <summary>How far from the rocket's middle the outer edges of its legs' feet stand on the pad.</summary>
    public const float FeetRadius = 29.2f;

    // The hull at its widest, and how high over its foot the legs reach up its sides.
    private const float HullRadius = 17.5f, LegsTop = 29;

    public static Blueprint Draw() => new(2, 2, Floors.Slate)
    {
        Body =
        [
            Lathe(Metal, 8, (38, 0), (36.5f, 2, Energy), (34, 2, Trim.Lighten(0.08f)), (0, 2)),
            Disc(23, Hull, hole: 21.5f, sides: 20).Up(2.1f),
            Plate(5, 1.8f, Glass.Glowing()).At(0, 2.1f, -28).Around(8),
            Tower().At(-34, 0, 34),
            Tank(5, 15, Orange).At(36, 0, -35),
            Tank(3.6f, 11, Orange).At(38, 0, -25.5f),
            Crate(6.5f, Orange).At(-38, 0, -24),
            Crate(5, Glass).Turn(20).At(-24, 0, -38),
            Crate(4.5f, Metal).Turn(35).At(-38, 5.4f, -24),
            Terminal(Glass).At(24, 0, -38),
        ],
        Pieces =
        [
            new(Rocket(), new(0, 2, 0)) { Name = BuildingPart.Rocket, CastsShadow = true },
            new(Dish(5, Orange, sides: 10).Tilt(-55), new(-34, 28, 34), Spin(7)),
        ],
        Plumes = [(Plumes.Wisp, new(36, 15, -35))],
    };

    private static Shape Rocket() => Group(
        Lathe(Trim, 16,
            (0, 6), (8, 5), (5.5f, 11, Steel), (12, 12, Enamel), (15.5f, 18, Orange.Glossy()), (17, 24, Enamel),
            (HullRadius, 32), (16.3f, 41), (13.2f, 50, Trim), (12.5f, 51.5f, Orange.Glossy()), (8.5f, 58.5f),
            (3.6f, 64), (0, 66)),
        Aerial(6).Up(65),
        Porthole(5.6f, Steel, Window).Tilt(9).At(0, 37.5f, -17).Turn(45),
        Dot(2.2f, Lamp).At(0, 35, -17.4f).Around(2, step: 90),
        Leg().Around(4));

    private static Shape Leg() => Group(
        Extrude([new(13, 14), new(16, LegsTop), new(24, 21), new(27, 6), new(23.5f, 6), new(20, 12)], 2.6f, Orange),
        Post(6, Metal, 1.2f).At(FeetRadius - 4, 1, 0),
        Cone(4, 1.8f, Metal, topRadius: 2, sides: 8).At(FeetRadius - 4, 0, 0));

    private static Shape Tower() => Lathe(Trim, 8,
        (6.5f, 0), (6.5f, 2, Hull), (4.4f, 14), (6, 16, Window), (7, 21, Orange), (7.8f, 21), (7.8f, 22.6f),
        (1, 24.6f, Steel), (1, 28));
}
