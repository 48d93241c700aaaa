using Vadu.Game.Colony.Definitions;

namespace Vadu.Tools.Balance.Colony;

/// <summary>An upgrade track that takes one stat from a first value to a last one.</summary>
/// <param name="Topic">Names the description, which all tracks of its sort share.</param>
internal sealed record Track(
    string Id, string NameTerm, string Topic, string Icon, EStatUpgradeType Stat, (int First, int Last) Values)
{
    /// <summary>For each level, the phases that it trails its building by, and its share of the cash cap.</summary>
    private static readonly (int Delay, double Cost)[] Ladder = [(0, .03), (1, .1), (4, .16), (13, .2), (34, .22)];

    public int Levels { get; init; } = Ladder.Length;

    /// <summary>The phase that the first level is meant for, where that is not the building's own.</summary>
    public int? Phase { get; init; }

    /// <summary>Whether the levels add the same amount each, and not the same factor.</summary>
    public bool Even { get; init; }

    public BuildingUpgrades ToRow(int buildingPhase, double costFactor) => new()
    {
        upgradeNameId = Id,
        upgradeName = NameTerm,
        upgradeDescription = $"UPGRADE_{Topic.ToUpperInvariant()}_DESCRIPTION",
        spriteImageAddress = Icon,
        upgradelevels = [.. Enumerable.Range(0, Levels).Select(i => Level(i, Phase ?? buildingPhase, costFactor))],
    };

    private UpgradeLevel Level(int index, int firstPhase, double costFactor)
    {
        var phase = firstPhase + Ladder[index].Delay;
        return new UpgradeLevel
        {
            cost = Round.Amount(Curves.Cash[phase] * Ladder[index].Cost * costFactor),
            secondsDuration = Round.Seconds(Curves.BuildSeconds[phase] * .6),
            statsUpgrades = [new() { statToImprove = Stat.ToString(), amount = ValueAt(index + 1) - ValueAt(index) }],
        };
    }

    private int ValueAt(int level) => Even
        ? Values.First + (Values.Last - Values.First) * level / Levels
        : Round.Amount(new Curve((0, Values.First), (Levels, Values.Last))[level]);
}
