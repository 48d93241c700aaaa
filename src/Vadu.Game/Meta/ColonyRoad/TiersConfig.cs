using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Meta.ColonyRoad;

/// <summary>The rows of the colony road, in ascending order of level, with consecutive ids from 0.</summary>
public sealed class TiersConfig : AConfig
{
    public const string MainRoad = "vadu";

    public List<TierConfig> tiers = [];

    public override string Name => "TiersConfig";

    public TierConfig? GetTierById(int id) => tiers.Find(id, static tier => tier.id);

    public List<TierConfig> GetTiersForRoad(string road) => tiers.FindAll(tier => tier.road == road);

    public List<TierConfig> GetTiersForMainRoad() => GetTiersForRoad(MainRoad);

    public int GetTierIndexById(int id) => Math.Max(0, tiers.FindIndex(tier => tier.id == id));

    /// <summary>The highest row that a level opens; the first row for a level outside the road.</summary>
    public TierConfig GetClosestMinorTier(int population)
    {
        var index = tiers.FindIndex(tier => tier.requiredTerraformerLevel >= population);
        if (index > 0 && tiers[index].requiredTerraformerLevel > population)
            index--;
        return tiers[Math.Max(0, index)];
    }
}

/// <summary>A row of the road: the terraforming level that opens it, and its free gems.</summary>
public sealed class TierConfig
{
    public int id;
    public string road = "";
    public int requiredTerraformerLevel;
    public int gemsReward;
}
