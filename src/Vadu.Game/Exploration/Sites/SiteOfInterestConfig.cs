namespace Vadu.Game.Exploration.Sites;

/// <summary>A destination for rovers: what it costs, what it drops, how it hurts and what it evolves into.</summary>
public sealed class SiteOfInterestConfig
{
    public string id = "";
    public string name = "";
    public string description = "";
    public int maxExploreSeconds;
    public string type = "";
    public int sectorId;
    public int distance;
    public int secondsToDrop;
    public int secondsToDropVariation;
    public int secondsToDamage;
    public int secondsToDamageVariation;
    public int damage;
    public int damageVariation;
    public int terraformLevelToEvolve;

    /// <summary>Empty on a site that is itself the evolved form.</summary>
    public string evolvesTo = "";

    public string risk = "";
    public List<CostItemConfig> cost = [];
    public List<RecommendedEntry> recommended = [];
    public List<ExplorationDropConfig> drops = [];
    public List<ExplorationAdDrops> adDrops = [];
    public List<ExplorationItemAvailability> availableItems = [];

    public EExplorationRisk riskType => StringToExplorationRisk(risk);

    public bool IsBaseForm => !string.IsNullOrEmpty(evolvesTo);

    public static EExplorationRisk StringToExplorationRisk(string? risk) => risk switch
    {
        "Medium" => EExplorationRisk.Medium,
        "Hard" => EExplorationRisk.Hard,
        _ => EExplorationRisk.Easy,
    };
}
