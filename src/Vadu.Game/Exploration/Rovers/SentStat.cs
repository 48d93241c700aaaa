using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Exploration.Rovers;

/// <summary>A stat of a rover, and its garage's level of it, as they were when its mission left.</summary>
public sealed class SentStat
{
    public EStatUpgradeType stat;
    public int level;
    public float value;
}
