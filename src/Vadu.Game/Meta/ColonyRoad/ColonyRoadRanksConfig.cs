using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Meta.ColonyRoad;

/// <summary>The road's ranks, in ascending order of level.</summary>
public sealed class ColonyRoadRanksConfig : AConfig
{
    public List<ColonyRoadRankConfig> ranks = [];

    public override string Name => "ColonyRoadRanksConfig";

    /// <summary>The rank that holds a level; the first rank for a level past the last.</summary>
    public ColonyRoadRankConfig GetRankByPopulation(int population) => ranks[GetRankIndexByPopulation(population)];

    public int GetRankIndexByPopulation(int population) =>
        Math.Max(0, ranks.FindIndex(rank => rank.tier >= population));

    /// <summary>The rank that ends at a level.</summary>
    public ColonyRoadRankConfig? GetRankWithSpecificPopulation(int population) =>
        ranks.Find(rank => rank.tier == population);
}

/// <summary>A band of levels with a look of its own.</summary>
public sealed class ColonyRoadRankConfig
{
    /// <summary>The rank's id.</summary>
    public string level = "";

    /// <summary>The highest level of the band.</summary>
    public int tier;
}
