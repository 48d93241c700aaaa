/*
 * Checks the long-term progression tables: the colony road with its ranks and premium rewards, the
 * pace of new content, the ad chest and the directors. Each method stands alone and reports to the
 * findings it is given. Road tiers count from 0 while phases count from 1, so several rules shift
 * by one between them.
 */
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Directors;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>The colony road, the ad chest and the directors.</summary>
internal static class RoadChecks
{
    public static void Road(Tables data, Findings check)
    {
        var tiers = data.Get<TiersConfig>().tiers;
        var ranks = data.Get<ColonyRoadRanksConfig>().ranks;
        check.CountsUp("Tiers count from 0", tiers.Select(tier => tier.id), from: 0);
        // Tier 0 needs level 1, tier 1 needs level 2, and so on.
        check.Every("A tier is on the main road, one below its level", tiers,
            tier => tier.road == TiersConfig.MainRoad && tier.requiredTerraformerLevel == tier.id + 1);
        check.Ascending("Ranks ascend", ranks.Select(rank => (double)rank.tier));
        // The last rank stands for the highest, which holds as long as the ranks ascend.
        check.Require("The road and its ranks reach the top phase",
            tiers.Count >= data.TopPhase && ranks[^1].tier >= data.TopPhase);
        // With 10 tiers, reward tiers 1 to 9 pass and 10 fails.
        check.Every("A premium reward has a row after it", data.Get<ColonyRoadVipRewardsConfig>().tiers,
            row => row.tier >= 1 && row.tier < tiers.Count);
    }

    public static void Novelty(Tables data, Findings check)
    {
        // Building and rank tiers are raised by one to match the phase numbers that recipes
        // already use.
        HashSet<int> news =
        [
            .. data.Kinds.Where(kind => !kind.isPremium)
                .SelectMany(kind => kind.tierToDuplicate, (_, tier) => tier + 1),
            .. data.Recipes.Select(recipe => recipe.requiredTerraformerLevel),
            .. data.Get<ColonyRoadRanksConfig>().ranks.Select(rank => rank.tier + 1),
        ];
        // Windows of three phases slide up to the top: with a top phase of 10, the last one starts
        // at 8 and covers 8, 9 and 10.
        check.Every("Something is new at least every third phase", Enumerable.Range(1, data.TopPhase - 2),
            phase => news.Overlaps([phase, phase + 1, phase + 2]));
    }

    public static void AdChest(Tables data, Findings check)
    {
        var minutes = data.Get<CumulativeAdsConfig>().maxMinutesAccumulated;
        check.Ascending("Chests ascend",
            data.Get<GemsChestsConfig>().gemsChests.Select(row => (double)row.numAstronauts));
        // 180 minutes pass, 90 fail for the half hour, and 1440 fail for being a full day.
        check.Require("The multiplier's limit is whole hours under a day", minutes % 60 == 0 && minutes < 24 * 60);
    }

    public static void Directors(Tables data, Findings check)
    {
        var directors = data.Get<DirectorsConfig>();
        // Order and number matter as well as the ids, so adding or moving a director fails here.
        check.Require("The directors are the five that the screens know", directors.directorsConfig
            .Select(director => director.id)
            .SequenceEqual(["architect1", "driver1", "cargomanager1", "accountant1", "productiondirector1"]));
        check.Every("A cargo manager promises exactly the doubling",
            directors.GetDirectorsByRole(EDirectorRole.CARGO_MANAGER),
            director => director.improvementValue == 100);
    }
}
