namespace Vadu.Game.Colony.Definitions;

/// <summary>One level of an upgrade track.</summary>
public sealed class UpgradeLevel
{
    public int cost;

    /// <summary>Below 1, the level applies at once.</summary>
    public int secondsDuration;

    public List<StatUpgrade> statsUpgrades = [];

    public int Cost => cost;

    public int SecondsDuration => secondsDuration;

    public IReadOnlyList<StatUpgrade> StatsUpgrades => statsUpgrades;
}
