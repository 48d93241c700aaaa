/*
 * Describes a one-cell bank of three large cells wired together, with a cabinet whose light climbs
 * in steps. The cabinet is part of the fixed body, while its light is a separate piece, since only
 * pieces can move. Charge gives that piece its pose from the model's clock.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>Fat upright cells with yellow caps, and a climbing charge light.</summary>
internal static class BatteryBank
{
    /// <summary>
    /// Cables end 1.5 above the cells: 3 + 21 + 1.5 is 25.5, and 3 + 26 + 1.5 is 30.5, so a new
    /// cell height needs new cable points. The light lies at z -3.25, between the dark panel at
    /// -3.1 and the bars at -3.4.
    /// </summary>
    public static Blueprint Draw() => new(1, 1, Floors.Power)
    {
        Body =
        [
            Box(26, 3, 26, Hull, bevel: 1.2f).At(3.5f, 0, 3.5f),
            BigCell(26).At(9.5f, 3, 9.5f),
            BigCell(21).At(-3, 3, 9.5f),
            BigCell(21).At(9.5f, 3, -3),
            Tube(0.8f, Alarm, [new(-3, 25.5f, 9.5f), new(-2, 31, 9.5f), new(4, 34, 9.5f), new(9.5f, 30.5f, 9.5f)]),
            Tube(0.8f, Water, [new(9.5f, 25.5f, -3), new(9.5f, 31, -2), new(9.5f, 34, 4), new(9.5f, 30.5f, 9.5f)]),
            Group(
                Box(10, 16, 6, Hull, bevel: 1),
                Box(4, 1.6f, 3, Orange).Up(16),
                Panel(6.6f, 12, Trim).At(0, 2, -3.1f),
                Panel(6.6f, 0.6f, Trim).Row(3, y: 2.8f).At(0, 7.7f, -3.4f)).Turn(45).At(-4, 3, -4),
        ],
        Pieces = [new(Panel(5.2f, 11, Food.Glowing()).At(0, 0, -3.25f).Turn(45), new(-4, 5.5f, -4), Charge)],
        Tracks =
        [
            Levels(5, i => Cell(2.9f, 8 + i * 1.2f).At(-13.6f, 0, -11.4f + i * 6.2f)),
            Levels(5, i => Core().At(-7 + i * 5.2f, 0, -13.8f)),
        ],
    };

    /// <summary>
    /// Swell is added to a scale of 1. As the cycle runs from 0 to 1, the height steps through
    /// 0.25, 0.5, 0.75 and 1, growing up from the panel's foot.
    /// </summary>
    private static Pose Charge(float time) => new(Swell: new(0, MathF.Floor(Cycle(time, 4) * 4) / 4 - 0.75f, 0));

    private static Shape BigCell(float height) =>
        Cell(6, height, sides: 12) + Bolt(Energy.Glowing()).Scale(8).At(0, height * 0.34f, -6.05f).Around(2, step: 90);

    private static Shape Core() => Group(
        Box(4.4f, 1.4f, 4.4f, Trim),
        Box(3.4f, 4, 3.4f, Glass.Glowing()).Up(1.4f),
        Box(4.4f, 1.2f, 4.4f, Hull).Up(5.4f));
}
