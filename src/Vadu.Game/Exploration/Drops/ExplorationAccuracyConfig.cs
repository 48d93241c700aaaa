/*
 * Turns a rover's accuracy into multipliers for the draw weight and the amount of a material,
 * according to its rarity. Both lookups use the first row whose threshold lies above the accuracy,
 * and both give 1, which changes nothing, when no such row exists.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Exploration.Drops;

/// <summary>How a rover's accuracy shifts what it finds. Rows ascend by their threshold.</summary>
public sealed class ExplorationAccuracyConfig : AConfig
{
    public List<ExplorationAccuracy> explorationAccuracy = [];

    public override string Name => "ExplorationAccuracyConfig";

    public float GetRarityWeightMultiplier(string rarity, float accuracy) =>
        RowAbove(accuracy) is >= 0 and var row ? Modifier(explorationAccuracy[row].weightModifiers, rarity) : 1;

    public float GetRarityAmountMultiplier(string rarity, float accuracy)
    {
        var row = RowAbove(accuracy);
        if (row < 0)
            return 1;

        var above = explorationAccuracy[row];
        var current = Modifier(above.amountModifiers, rarity);
        if (row < 2)
            return current;

        var below = explorationAccuracy[row - 1];
        var previous = Modifier(below.amountModifiers, rarity);
        return previous + (current - previous) * (accuracy - below.value) / above.value;
    }

    /// <summary>
    /// Gives -1 for an empty list or an accuracy that has reached the highest threshold. With
    /// thresholds 10 and 20, accuracy 9 gives row 0, 10 gives row 1 and 20 gives -1.
    /// </summary>
    private int RowAbove(float accuracy) => explorationAccuracy.FindIndex(row => row.value > accuracy);

    /// <summary>
    /// A rarity that the row does not list keeps its plain weight or amount.
    /// </summary>
    private static float Modifier(List<DropModifier> modifiers, string rarity) =>
        modifiers.Find(rarity, modifier => modifier.type)?.amount ?? 1;
}

/// <summary>The modifiers for rovers whose accuracy is below a threshold.</summary>
public sealed class ExplorationAccuracy
{
    public int value;
    public List<DropModifier> weightModifiers = [];
    public List<DropModifier> amountModifiers = [];
}

/// <summary>A multiplier for the materials of one rarity.</summary>
public sealed class DropModifier
{
    public string type = "";
    public float amount;
}
