/*
 * Describes a two-by-two farm tower as a Blueprint. Draw stacks three terraces around a core, sets
 * a turning boom over it and lists three upgrade tracks of five parts each. The small methods
 * shape one part around its own origin, and their index or seed varies the copies without any
 * randomness. The tower stands at (5, 5) rather than in the middle, so the boom's position has to
 * follow it.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>A tower of round planted terraces around a lift, with a turning light boom.</summary>
internal static class VerticalFarm
{
    /// <summary>
    /// From one terrace to the next, which puts them at 4, 23 and 42. The posts are two storeys
    /// long and run from 5 to 43, so they reach the top one.
    /// </summary>
    private const float Storey = 19;

    /// <summary>
    /// Indexed by terrace from the bottom up, so it needs three entries.
    /// </summary>
    private static readonly Color[] Crops = [Alarm, Energy, Gems];

    /// <summary>
    /// Going up, the terraces have radius 32, 24.5 and 17, with 9, 7 and 5 plants. Terrace spreads
    /// these from -70 to 160 degrees and divides by plants - 1, so it needs at least two. The third
    /// and fourth balconies stand 11 above the first two, so their order matters.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Farm)
    {
        Body =
        [
            Group(
                Lathe(Window, 10, (6.5f, 0), (6.5f, 57, Enamel), (8, 57), (8, 59, Food), (0, 65)),
                Repeat(3, i => Terrace(32 - i * 7.5f, 9 - i * 2, Crops[i]).Up(4 + i * Storey)),
                Post(2 * Storey, Hull, 1).At(0, 5, 14).Around(4),
                Band(25, 4, Trim, sides: 14)).At(5, 0, 5),
            Airlock(Food, depth: 10).Turn(45).At(-22.5f, 0, -22.5f),
        ],
        Pieces = [new(Boom(), new(5, 62, 5), Spin(12))],
        Tracks =
        [
            [
                Balcony(10, Gems).At(31, 0, -30),
                Balcony(10, Energy).At(-30, 0, 31),
                Balcony(7, Orange).At(31, 11, -30),
                Balcony(7, Alarm).At(-30, 11, 31),
                Balcony(7, Happiness).At(-34, 0, -34),
            ],
            Levels(5, i => Hive(i).At(-37, 0, 14 - i * 8)),
            Levels(5, i => Fridge().At(14 - i * 7.8f, 0, -36.5f)),
        ],
    };

    // Only the side that the camera sees is planted.
    private static Shape Terrace(float radius, int plants, Color crop) =>
        Lathe(Enamel, 14, (radius - 3, 0), (radius, 5), (radius - 2, 5, Wood.Darken(0.2f).Glowing(0.4f)), (0, 5))
        + Repeat(plants, i => Plant(crop, i).At(0, 5, 6 - radius).Turn(45 + 230 * (i / (plants - 1f) - 0.5f)));

    /// <summary>
    /// Only the leaves are turned by the seed. The fruit stays on the -z side, which faces outwards
    /// once Terrace has placed the plant.
    /// </summary>
    private static Shape Plant(Color fruit, int seed) =>
        Lathe(Food.Lighten(seed % 2 * 0.2f).Glowing(0.45f), 5, (3, 0), (5, 3.6f), (0, 7)).Turn(seed * 40)
        + Berry(2.3f, fruit).At(0, 6.4f, -1.4f);

    private static Shape Balcony(float radius, Color crop) =>
        Lathe(Enamel, 9, (1.6f, 0), (radius, 8), (radius - 1.4f, 8, Food), (0, 9))
        + Berry(2, crop).At(radius * 0.62f, 9.6f, 0).Around(4);

    private static Shape Boom() =>
        Box(48, 1.4f, 2, Hull) + Box(10, 2.6f, 5, Happiness.Lighten(0.3f).Glowing()).Up(-0.8f).Row(2, x: 42);

    /// <summary>
    /// The bee hovers at 11 over even hives and at 14 over odd ones.
    /// </summary>
    private static Shape Hive(int index) =>
        Lathe(Cash, 5, (3.4f, 0), (3.3f, 3, Trim), (3, 4, Cash), (0, 7.4f))
        + (Berry(1.5f, Energy) + Plate(1.6f, 4.4f, Frost).Up(1.1f)).Turn(index * 50).At(0, 11 + index % 2 * 3, 0);

    private static Shape Fridge() =>
        Box(7, 10, 8, Hull).Topped(Frost) + Casement(4, 6, Glass.Lighten(0.3f).Glowing()).At(0, 2, -4);
}
