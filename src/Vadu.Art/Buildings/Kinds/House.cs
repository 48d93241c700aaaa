/*
 * Builds the house's blueprint from two copies of Module, joined by a box that hides their inner
 * ends. A small wind wheel is the one moving piece. The first track adds rooms to the modules and
 * beside them; the second builds a tower upwards on the linking box, so its heights depend on one
 * another.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>Two linked barrel modules with round windows, a porch and window boxes.</summary>
internal static class House
{
    /// <summary>
    /// Tower levels stack in order: the drum starts on the 17-high box and is 10.6 tall, so the
    /// dome starts at 27.6, and the dish's post at 33 begins inside the dome's top. The wind wheel
    /// is set 0.7 off its post in x and z, to turn in front of it.
    /// </summary>
    public static Blueprint Draw() => new(2, 1, Floors.Home)
    {
        Body =
        [
            Module(Orange).At(-24, 0, 4.5f),
            Module(Glass).At(24, 0, 4.5f),
            Box(18, 17, 17, Hull, bevel: 1.5f).Topped(Steel).At(0, 0, 5),
            Airlock(Orange, depth: 5).At(0, 0, -7),
            Box(15, 0.8f, 9, Wood).At(0, 0, -11.5f),
            Repeat(5, i => Box(3, 0.7f, 9, i % 2 == 0 ? Orange : Hull).Tilt(-14).At(i * 3 - 6, 13.6f, -8)),
            Post(12.6f, Hull, 0.5f).Row(2, x: 14).At(0, 0, -12),
            Planter(3, Happiness).At(-24, 0, -9.6f),
            Planter(3, Energy).At(24, 0, -9.6f),
            Post(17, Hull, 0.7f).At(39, 0, -13),
        ],
        Pieces = [new(Blades(6, Hull.Glowing(0.4f), count: 3).Tilt(-90), new(38.3f, 17, -13.7f), Wheel(2, yaw: 45))],
        Tracks =
        [
            [Dormer(Orange).At(-24, 16, 1), Dormer(Glass).At(24, 16, 1), SpareRoom().At(-35.5f, 0, -11)],
            [
                Lathe(Enamel, 12, (8, 0), (8.4f, 9, Orange), (9.2f, 9), (9.2f, 10.6f), (0, 10.6f)).At(0, 17, 5)
                + Casement(3, 4).At(0, 19.5f, -8.15f).Around(4, step: 30).At(0, 0, 5),
                Dome(7.4f, Window, height: 6).At(0, 27.6f, 5),
                Dish(4.4f, Orange, sides: 9).Tilt(-45).Turn(50).At(0, 35.5f, 5) + Post(3, Steel).At(0, 33, 5),
            ],
        ],
        Activity = SpotActivity.Sleep,
    };

    /// <summary>
    /// The barrel is drawn upright, rolled onto its side and raised by its radius of 11. The belts
    /// swell to 11.5, and the colour given at a ring holds until another replaces it.
    /// </summary>
    private static Shape Module(Color belt) => Group(
        Lathe(Enamel, 12,
            (0, -16), (11, -14, belt), (11.5f, -13), (11.5f, -10.5f, Enamel), (11, -10), (11, 10, belt), (11.5f, 10.5f),
            (11.5f, 13), (11, 14, Enamel), (7, 16.4f), (0, 17)).Roll(90).Up(11),
        Box(3, 4, 18, Trim).Row(2, x: 22),
        Porthole(3.2f, Steel).At(0, 11.6f, -10.7f).Row(2, x: 9.5f),
        Porthole(4.4f, belt).Turn(90).At(-16.8f, 11, 0));

    private static Shape Dormer(Color roof) =>
        Arch(12, 10, 13, roof, bevel: 0.7f, sides: 6) + Porthole(3, Hull).At(0, 5.6f, -6.4f);

    /// <summary>
    /// The turn applies to the porthole alone, as a call binds tighter than the plus; it swings the
    /// window round the tank's wall.
    /// </summary>
    private static Shape SpareRoom() => Tank(5.6f, 11, Happiness) + Porthole(2, Steel).At(0, 5, -5.4f).Turn(36);
}
