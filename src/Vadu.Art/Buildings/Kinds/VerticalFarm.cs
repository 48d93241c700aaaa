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
    private static readonly Color[] Crops = [Alarm, Energy, Gems];

    public static Blueprint Draw() => new(2, 2, Floors.Farm)
    {
        Body =
        [
            Lathe(Enamel, 10, (8, 0), (7, 55, Food), (8.5f, 56), (8.5f, 59), (2, 62), (0, 67)).At(5, 0, 5),
            Repeat(3, i => Casement(4, 7).At(0, 10 + i * 17, -7.7f).Turn(54).At(5, 0, 5)),
            Repeat(3, i => Terrace(31 - i * 7, 7 - i, i).At(5, 1 + i * 18, 5)),
            Terminal(Food).Turn(45).At(-24, 0, -24),
            Crate(6, Wood).At(-32, 0, -18),
        ],
        Pieces = [new(Boom(), new(5, 62, 5), Spin(12))],
        Tracks =
        [
            [
                Balcony(0).At(30, 0, -28),
                Balcony(1).At(-28, 0, 30),
                Balcony(2).Scale(0.8f).At(30, 12, -28),
                Balcony(0).Scale(0.8f).At(-28, 12, 30),
                Balcony(1).Scale(0.8f).At(-31, 0, -31),
            ],
            Levels(5, i => Hive(i).At(-37, 0, 14 - i * 7.2f)),
            Levels(5, i => Fridge().At(14 - i * 7.6f, 0, -36.5f)),
        ],
    };

    private static Shape Terrace(float radius, int plants, int crop) =>
        Lathe(Trim, 14,
            (radius - 5, -1), (radius - 1, 2, Enamel), (radius, 5.5f), (radius - 1.6f, 5.5f, Soil),
            (radius - 10, 5.5f, Food), (0, 5.5f))
        + Repeat(plants + 2, i =>
            (Bush(4.4f, i % 2 == 0 ? Food : Leaf, i) + Berry(1.9f, Crops[crop]).At(0, 6.2f, -1.8f))
            .At(0, 5.5f, 6 - radius).Turn(45 + (i - (plants + 1) / 2f) * (31 + crop * 11)));

    private static Shape Balcony(int crop) =>
        Lathe(Enamel, 9, (2, 0), (2, 6), (10, 9), (10, 11), (8.6f, 11, Soil), (0, 11))
        + (Bush(3.4f, Food, crop) + Berry(1.6f, Crops[crop]).Up(5.6f)).At(5, 11, 0).Around(3);

    private static Shape Boom() =>
        Box(50, 1.4f, 2, Hull)
        + (Box(9, 2, 5, Happiness.Lighten(0.2f).Glowing()) + Box(7, 1, 3, Trim).Up(2)).Up(-1).Row(2, x: 46);

    private static Shape Hive(int index) =>
        Lathe(Cash, 6, (2.6f, 0), (3.3f, 2.6f, Trim), (3.1f, 3.6f, Cash), (2.4f, 6), (0, 7.4f))
        + (Berry(1.5f, Energy) + Plate(1.6f, 4.4f, Frost).Up(1.1f)).Turn(index * 50).At(0, 11 + index % 2 * 3, 0);

    private static Shape Fridge() =>
        Box(7, 10, 8, Hull).Topped(Frost) + Casement(4, 6, Glass.Lighten(0.3f).Glowing()).At(0, 2, -4);
}
