/*
 * Pairs an amount with a stat named by text, which is resolved to the enumeration on each read.
 */
using System.Collections.Frozen;

namespace Vadu.Game.Colony.Definitions;

/// <summary>What an upgrade level adds to one stat.</summary>
public sealed class StatUpgrade
{
    private static readonly FrozenDictionary<string, EStatUpgradeType> ByName =
        Enum.GetValues<EStatUpgradeType>().ToFrozenDictionary(stat => stat.ToString());

    public string statToImprove = "";
    public float amount;

    /// <summary>
    /// Names match case-sensitively; an unknown one, such as "reach", counts as ProductionAmount.
    /// </summary>
    public EStatUpgradeType StatToImprove => ByName.GetValueOrDefault(statToImprove, EStatUpgradeType.ProductionAmount);

    public float Amount => amount;
}
