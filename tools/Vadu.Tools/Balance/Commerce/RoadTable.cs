/*
 * Fills the configurations of the colony road, its ranks, its premium lane and the ad rewards.
 * Fill makes one tier per level through Tier, which reads Ranks to find where a new rank begins,
 * and picks some of the levels for the premium lane. Gem amounts follow two curves that span the
 * same levels.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>The free gems: the colony road with its ranks and its premium lane, and the ad chest.</summary>
internal static class RoadTable
{
    private const int TopLevel = Curves.LastPhase + 1;

    /// <summary>
    /// Only last levels are given, and a rank starts one above the rank before it, so they must
    /// stay in rising order.
    /// </summary>
    private static readonly (string Name, int LastLevel)[] Ranks =
    [
        ("Castaway", 4), ("Camper", 10), ("Settler", 19), ("Homesteader", 29), ("Builder", 41), ("Gardener", 54),
        ("Rainmaker", 67), ("Forester", 81), ("Worldshaper", 99), ("Legend", TopLevel),
    ];

    private static readonly Curve Gems = new((1, 10), (TopLevel, 25));
    private static readonly Curve VipGems = new((1, 100), (TopLevel, 300));

    public static void Fill(GameConfigService data)
    {
        data.GetConfig<TiersConfig>().tiers = [.. Enumerable.Range(1, TopLevel).Select(Tier)];
        data.GetConfig<ColonyRoadRanksConfig>().ranks =
            [.. Ranks.Select(rank => new ColonyRoadRankConfig { level = rank.Name, tier = rank.LastLevel })];
        // Takes levels 1, 3, 6, 9 and so on up to the last phase. The top level lies one above
        // that and has no premium reward.
        data.GetConfig<ColonyRoadVipRewardsConfig>().tiers =
        [
            .. from level in Enumerable.Range(1, Curves.LastPhase)
               where level == 1 || level % 3 == 0
               select new ColonyRoadVipRewardConfig { tier = level, gemsReward = Round.Amount(VipGems[level]) },
        ];

        // Eight ads at 30 minutes each reach the 240-minute limit.
        data.GetConfig<CumulativeAdsConfig>().UpdateData(new()
        {
            minutesToAddPerAd = 30,
            maxMinutesAccumulated = 240,
            cashProductionMultiplier = 2,
            numAdsToOpenChest = 3,
            maxChestsPerPeriod = 2,
            minutesPeriod = 720,
        });
        data.GetConfig<GemsChestsConfig>().gemsChests =
        [
            new() { numAstronauts = 20, minGems = 5, maxGems = 11 },
            new() { numAstronauts = 50, minGems = 8, maxGems = 16 },
            new() { numAstronauts = 100, minGems = 12, maxGems = 21 },
            new() { numAstronauts = 150, minGems = 15, maxGems = 31 },
        ];
    }

    private static TierConfig Tier(int level)
    {
        // Level 5 follows Castaway's last level, 4, so it pays four times its rounded amount.
        // Level 1 follows no rank and pays the plain amount.
        var startsRank = Ranks.Any(rank => rank.LastLevel + 1 == level);
        return new TierConfig
        {
            id = level - 1,
            road = TiersConfig.MainRoad,
            requiredTerraformerLevel = level,
            gemsReward = Round.Amount(Gems[level]) * (startsRank ? 4 : 1),
        };
    }
}
