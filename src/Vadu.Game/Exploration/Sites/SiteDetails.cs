namespace Vadu.Game.Exploration.Sites;

/// <summary>How hard a site is on a rover.</summary>
public enum EExplorationRisk
{
    Easy,
    Medium,
    Hard,
}

/// <summary>The rover stats that a site can recommend.</summary>
public enum EExplorationStat
{
    Speed,
    Battery,
    Durability,
    Accuracy,
}

/// <summary>The value of one stat that a rover should have for a site.</summary>
public sealed class RecommendedEntry
{
    public string stat = "";
    public int amount;

    public EExplorationStat Stat => stat.ToLowerInvariant() switch
    {
        "battery" => EExplorationStat.Battery,
        "durability" => EExplorationStat.Durability,
        "accuracy" => EExplorationStat.Accuracy,
        _ => EExplorationStat.Speed,
    };
}

/// <summary>A material that a site yields, with its relative weight and the range of its amount.</summary>
public sealed class ExplorationDropConfig
{
    public int weight;
    public int max;
    public int min;
    public string item = "";
}

/// <summary>A material that an ad may add to a claim, with its chance in percent.</summary>
public sealed class ExplorationAdDrops
{
    public int adQuantity;
    public int adProbability;
    public string adItem = "";
}

/// <summary>A material that a site's card lists, and how abundant it is said to be.</summary>
public sealed class ExplorationItemAvailability
{
    public string type = "";
    public int amount;
}
