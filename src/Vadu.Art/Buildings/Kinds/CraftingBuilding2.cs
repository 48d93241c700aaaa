/*
 * Builds the biolab's blueprint: two flasks joined by a coiled pipe, a turning centrifuge, and
 * four tracks of small props. Draw places shapes that the helpers model around their own origins.
 * Coil is the exception, as it works in the building's coordinates and is added to Body without
 * being moved. Its ends, the flasks and the bubble plumes therefore have to be kept in step by
 * hand.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>The biolab: a white lab with giant bubbling flasks, a coiled pipe and a centrifuge.</summary>
internal static class CraftingBuilding2
{
    private static readonly Paint Clear = new(Frost, Gloss: 1, Glow: 0.3f);
    /// <summary>
    /// Culture and Serum differ only in colour, so the flasks, centrifuge tubes and dishes can swap
    /// them and keep the same shine.
    /// </summary>
    private static readonly Paint Culture = new(Food.Lighten(0.1f), Gloss: 0.8f, Glow: 0.65f);
    private static readonly Paint Serum = new(Gems, Gloss: 0.8f, Glow: 0.65f);

    /// <summary>
    /// The round flask stands at x -17 in a group shifted by 3, 0, 22 and is 2.7 * 11 = 29.7 high
    /// from y 20, which is why its bubbles start at -14, 50, 22.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Air)
    {
        Body =
        [
            Group(
                Box(70, 19, 34, Hull, bevel: 2.4f),
                Box(70.4f, 2.4f, 30, Oxygen).Up(13),
                Plate(62, 26, Oxygen.Darken(0.2f)).Up(19.1f),
                Casement(7, 6, Window).Row(3, x: 10).At(-3, 6, -17),
                Porthole(3.6f, Oxygen).Row(2, x: 12).Turn(90).At(-35, 7.5f, 0),
                Airlock(Oxygen).At(-25, 0, -21),
                Cone(5, 2, Trim, topRadius: 7, sides: 10).At(-17, 19, 0),
                RoundFlask(11, Serum).At(-17, 20, 0),
                Porthole(9, Hull, Window).Tilt(90).At(16, 20, 0)).At(3, 0, 22),
            Cylinder(16, 3, Trim, bevel: 1, sides: 12).At(23, 0, -14),
            Lathe(Culture, 12,
                (13, 3), (14.4f, 6), (9, 21, Clear), (4.4f, 33), (4.4f, 42, Orange), (5.4f, 42), (5.4f, 45), (0, 45))
                .At(23, 0, -14),
            Coil(),
            Cowl(11, 7, Enamel).At(-12, 0, -16),
        ],
        Pieces = [new(Centrifuge(), new(-12, 6, -16), Spin(1.4f))],
        Plumes = [(Plumes.Bubbles(Food, 3), new(23, 45, -14)), (Plumes.Bubbles(Gems, 2), new(-14, 50, 22))],
        Tracks =
        [
            Levels(3, i => Sack().At(-36, 0, -6 - i * 7.6f)),
            Levels(3, i => Lens(3.4f + i).At(8 + i * 12, 19, 34)),
            Levels(3, i => Seedbed(i).At(-33 + i * 10, 0, -36)),
            Levels(3, i => PetriDish(i % 2 == 0 ? Culture : Serum).At(8 + i * 12.6f, 0, -36)),
        ],
    };

    /// <summary>
    /// The profile is drawn for a radius of 1 and scaled at the end, so height grows with radius
    /// and the proportions hold.
    /// </summary>
    private static Shape RoundFlask(float radius, Paint content) => Lathe(content, 12,
        (0.5f, 0), (0.9f, 0.45f), (1, 0.95f, Clear), (0.84f, 1.45f), (0.32f, 1.9f), (0.3f, 2.5f, Orange), (0.4f, 2.5f),
        (0.4f, 2.7f), (0, 2.7f)).Scale(radius);

    private static Shape Coil()
    {
        // Both ends lie inside the flask necks, which hides the open pipe; move a flask and its
        // end must move too.
        var (from, to) = (new Vector3(-14, 45, 22), new Vector3(23, 39, -14));
        // Points 3 to 17 circle the straight line, one turn every six points, while the three at
        // either end stay on it to enter the necks straight. The sideways part, 0.7 in both x and
        // z, lies across the pipe's run of 37 in x and -36 in z, so the loops stay round.
        var path = Enumerable.Range(0, 21).Select(i => Vector3.Lerp(from, to, i / 20f)
            + new Vector3(float.SinPi(i / 3f) * 0.7f, float.CosPi(i / 3f), float.SinPi(i / 3f) * 0.7f)
            * (i is > 2 and < 18 ? 4.4f : 0));
        return Tube(0.9f, Orange.Glossy(), [.. path], sides: 4);
    }

    /// <summary>
    /// Tubes are tilted, pushed out, then turned by 72 degrees each; turning before the push would
    /// leave all five on one side.
    /// </summary>
    private static Shape Centrifuge() =>
        Cone(5, 4, Metal, topRadius: 2.4f, sides: 6)
        + Repeat(5, i => Cylinder(1.5f, 8, i % 2 == 0 ? Serum : Culture, sides: 5).Tilt(35)
            .At(0, 0, 3.4f).Turn(i * 72));

    private static Shape Sack() =>
        Lathe(Wood, 7, (2.8f, 0), (3.7f, 2.6f, Food), (3.4f, 5, Wood), (1.2f, 7), (2, 8.4f), (0, 8));

    /// <summary>
    /// The lens centre is raised by its radius plus 3.4, so at any size its lower edge sinks 0.6
    /// into the 4-high post.
    /// </summary>
    private static Shape Lens(float radius) =>
        Post(4, Trim, 0.9f) + Porthole(radius, Cash, Window).Tilt(20).Turn(45).Up(3.4f + radius);

    /// <summary>
    /// The seed also sets the size: seeds 0, 1 and 2 give bushes of 2.4, 3 and 3.6.
    /// </summary>
    private static Shape Seedbed(int seed) =>
        Box(8.6f, 3.6f, 8.6f, Wood).Topped(Soil) + Bush(2.4f + seed * 0.6f, Food, seed).Up(3.6f);

    private static Shape PetriDish(Paint content) =>
        Lathe(Clear, 10, (5.4f, 0), (5.4f, 3), (4.6f, 3, content), (0, 2.6f)) + Berry(1.2f, Hull).At(2, 3, 0).Around(3);
}
