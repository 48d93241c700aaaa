using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Recipes;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>
/// One row of the road and what it brings. Level L is reached with L - 1 percent terraformed, so the row bears that
/// number, and the buildings, recipes and premium gems of that number.
/// </summary>
public sealed class RoadStop
{
    public const int SlotsPerLine = 3;

    public RoadStop(TierConfig tier, GameConfigService tables, BuildingsManager buildings)
    {
        Tier = tier;
        Rank = tables.GetConfig<ColonyRoadRanksConfig>().GetRankByPopulation(Level);
        Buildings = buildings.UnlockedBuildingsAtTier(Percent);
        Recipes = tables.GetConfig<RecipesConfig>().UnlockedRecipesAtAstronauts(Percent);
        VipGems = tables.GetConfig<ColonyRoadVipRewardsConfig>().GetTierByTier(Percent)?.gemsReward ?? 0;
    }

    public TierConfig Tier { get; }

    public ColonyRoadRankConfig Rank { get; }

    public List<BuildingConfig> Buildings { get; }

    public List<RecipeConfig> Recipes { get; }

    public int VipGems { get; }

    public int Level => Tier.requiredTerraformerLevel;

    public int Percent => Level - 1;

    /// <summary>The lines that its buildings and recipes take.</summary>
    public int Lines => Math.Max(1, (Buildings.Count + Recipes.Count + SlotsPerLine - 1) / SlotsPerLine);

    /// <summary>Of its milestone, above the start of the track.</summary>
    public float Height { get; set; }
}
