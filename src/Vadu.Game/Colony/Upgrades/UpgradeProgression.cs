namespace Vadu.Game.Colony.Upgrades;

/// <summary>A building's progress on one upgrade track.</summary>
public sealed class UpgradeProgression
{
    public string upgradeId = "";

    /// <summary>The levels bought, including one that is still under way.</summary>
    public int upgradeLevel;

    /// <summary>When the level under way was bought; 0 once it has been claimed.</summary>
    public long startTs;

    public int startPlaytime;

    /// <summary>Whether a level has been bought but not claimed, even if its time is over.</summary>
    public bool IsUnderWay => startTs > 0;

    /// <summary>The levels whose stats count.</summary>
    public int AppliedLevels => Math.Max(0, IsUnderWay ? upgradeLevel - 1 : upgradeLevel);
}
