using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>
/// One row of the road and what it brings. Level L is reached with L - 1 phases done, so the row bears the
/// buildings, recipes and premium gems of that number.
/// </summary>
public sealed class RoadStop
{
    public const int SlotsPerLine = 3;

    public RoadStop(TierConfig tier, GameConfigService tables, BuildingsManager buildings)
    {
        Tier = tier;
        Rank = tables.GetConfig<ColonyRoadRanksConfig>().GetRankByPopulation(Level);
        Buildings = buildings.UnlockedBuildingsAtTier(PhasesDone);
        Recipes = tables.GetConfig<RecipesConfig>().UnlockedRecipesAtAstronauts(PhasesDone);
        VipGems = tables.GetConfig<ColonyRoadVipRewardsConfig>().GetTierByTier(PhasesDone)?.gemsReward ?? 0;
    }

    public TierConfig Tier { get; }

    public ColonyRoadRankConfig Rank { get; }

    public List<BuildingConfig> Buildings { get; }

    public List<RecipeConfig> Recipes { get; }

    public int VipGems { get; }

    public int Level => Tier.requiredTerraformerLevel;

    public int PhasesDone => Level - 1;

    public int Percent => TerraformedPercent.AtPhase(Level);

    /// <summary>The lines that its buildings and recipes take.</summary>
    public int Lines => Math.Max(1, (Buildings.Count + Recipes.Count + SlotsPerLine - 1) / SlotsPerLine);

    /// <summary>Of its milestone, above the start of the track.</summary>
    public float Height { get; set; }
}
