using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Meta.ColonyRoad;

/// <summary>The gems of the road's premium lane.</summary>
public sealed class ColonyRoadVipRewardsConfig : AConfig
{
    public List<ColonyRoadVipRewardConfig> tiers = [];

    public override string Name => "ColonyRoadVipRewardsConfig";

    public ColonyRoadVipRewardConfig? GetTierByTier(int tier) => tiers.Find(row => row.tier == tier);

    public List<ColonyRoadVipRewardConfig> GetPremiumTiers() => tiers.FindAll(row => row.gemsReward > 0);
}

/// <summary>The premium gems for passing a level.</summary>
public sealed class ColonyRoadVipRewardConfig
{
    /// <summary>A terraforming level, not a tier id.</summary>
    public int tier;

    public int gemsReward;
}
