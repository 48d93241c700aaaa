/*
 * Checks that materials, recipes, analyses and terraformer levels agree with one another and can
 * be fulfilled in play. The public methods read the loaded tables and add broken rules to the
 * Findings they are given. Means stands for what a phase allows, and is asked whether the amounts
 * that a recipe or an analysis wants can be gathered by then.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.Directors;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>Materials, recipes and analyses.</summary>
internal static class CraftingChecks
{
    public static void Materials(Tables data, Findings check)
    {
        var rarities = data.Get<MaterialsRarityConfig>().materialsRarity;
        // Each row is reduced to its id and whether its term contains COMMON or RARE. A rare row
        // named RARITY_UNCOMMON gives (true, false) instead of (false, true) and breaks the rule;
        // the extraordinary term may contain neither word.
        check.Require("The three rarities can be told apart by their terms",
            rarities.Select(row => (row.id, row.name.Contains("COMMON"), row.name.Contains("RARE")))
                .SequenceEqual([("common", true, false), ("rare", false, true), ("extraordinary", false, false)]));
        check.Unique("A material is listed once", data.Materials.Select(material => material.id));
        check.Every("A material has a rarity and a price", data.Materials,
            material => material.unitGemCost >= 1 && rarities.Exists(row => row.id == material.rarity));
        // Case is ignored and any position counts, so a director called materialist1 is reported.
        check.Every("No other token reads as a material", data.Get<DirectorsConfig>().directorsConfig,
            director => !director.id.Contains("material", StringComparison.OrdinalIgnoreCase));
        check.Every("A crafted material has a recipe", data.Materials.Where(material => material.IsCrafted),
            material => data.Recipes.Exists(recipe => recipe.result == material.id));
        // The sets must match both ways: a place that is named but drops nothing of the material
        // is reported, and so is a place that drops it but is not named.
        check.Every("A found material is found where it says", data.Materials.Where(material => !material.IsCrafted),
            material => data.Sites.Where(site => site.drops.Exists(drop => drop.item == material.id))
                .Select(site => site.type).ToHashSet().SetEquals(material.GetPlacesToFindIt()));

        var asked = data.Analyses.SelectMany(analysis => analysis.requirements, (_, line) => line.type).ToHashSet();
        check.Every("Some analysis asks for every material", data.Materials, material => asked.Contains(material.id));
    }

    public static void Recipes(Tables data, Findings check)
    {
        check.Every("A recipe names real materials", data.Recipes, recipe => data.IsMaterial(recipe.result)
            && recipe.requiredMaterials.TrueForAll(line => data.IsMaterial(line.requirementId)));
        var workshops = data.Kinds.FindAll(kind => kind.buildingType == EBuildingType.crafting);
        var tracks = workshops.SelectMany(kind => kind.buildingUpgrades, (_, track) => track.upgradeNameId);
        // Both lists are sorted before they are compared, so order is free, but a missing, extra
        // or repeated id on one side breaks the rule.
        check.Require("Recipes and crafting tracks match one to one",
            tracks.Order().SequenceEqual(data.Recipes.Select(recipe => recipe.recipeId).Order()));
        // The list pattern demands at least one track and binds the first. Adding 1 turns the
        // workshop's tier, which counts from 0, into the level the recipe is asked about.
        check.Every("A workshop has up to six recipes, the first unlocked with it", workshops,
            kind => kind.buildingUpgrades is [var first, ..] and { Count: <= 6 } && data.Recipes.Exists(recipe =>
                recipe.recipeId == first.upgradeNameId && recipe.IsUnlockedAt(kind.tierToDuplicate[0] + 1)));
        check.Every("A queue has two slots and up to two more",
            data.Get<BuildingsCraftingTypeConfig>().craftingBuildings,
            row => row is { queue: 2, premiumQueuePrice.Count: <= 2 });
        // The means are taken at the recipe's own level, and must cover one unit of the result and
        // the full amount of every ingredient.
        check.Every("A recipe can be made when it unlocks", data.Recipes, recipe =>
            Means.In(data, recipe.requiredTerraformerLevel) is var means && means.CanGather(recipe.result, 1)
            && recipe.requiredMaterials.TrueForAll(line => means.CanGather(line.requirementId, line.amount)));
    }

    public static void Analyses(Tables data, Findings check)
    {
        var phases = data.Analyses.GroupBy(analysis => analysis.phase).ToList();
        // A TopPhase of 100 stands for 99 phases with analyses, since the top is one beyond the
        // last of them.
        check.Require("There are 99 phases, so that all percentages agree", data.TopPhase == 100);
        check.Unique("An analysis is listed once", data.Analyses.Select(analysis => analysis.id));
        // GroupBy keeps the order of first appearance, so joining the groups again restores the
        // list only if the rows of a phase are adjacent. Phases 1, 2, 1 fail here; 2, 2, 1 pass
        // here but fail the count below.
        check.Require("Analyses are sorted by phase", data.Analyses.SequenceEqual(phases.SelectMany(phase => phase)));
        check.CountsUp("Every phase has analyses", phases.Select(phase => phase.Key), from: 1);
        check.Every("An analysis gives a star", data.Analyses,
            row => row is { stars: >= 1, difficulty: >= 1 and <= 4 });
        check.Every("An analysis names real materials", data.Analyses,
            row => row.requirements.TrueForAll(line => data.IsMaterial(line.type)));
        check.Every("An analysis names a material once", data.Analyses,
            row => row.requirements.DistinctBy(line => line.type).Count() == row.requirements.Count);
        // Pairs each phase with the next and keeps the pairs where a difficulty is lost: {1, 2, 3}
        // followed by {1, 2} is kept, and the later phase is named in the finding.
        var closing = phases.Zip(phases.Skip(1)).Where(pair => !Slots(pair.Second).IsSupersetOf(Slots(pair.First)));
        check.Every("A slot stays once it has opened", closing.Select(pair => $"phase {pair.Second.Key}"), _ => false);
        foreach (var phase in phases)
        {
            var means = Means.In(data, phase.Key);
            check.Every("An analysis asks only for what can be had", phase,
                row => row.requirements.TrueForAll(line => means.CanGather(line.type, line.amount)));
        }
    }

    public static void Levels(Tables data, Findings check)
    {
        var levels = data.Get<TerraformerLevelsConfig>().Levels;
        check.CountsUp("Levels count from 1", levels.Select(row => row.terraformingPhase), from: 1);
        // With a top phase of 100 there must be 101 rows, numbered 1 to 101 by the rule above.
        check.Require("Levels run one past the top phase", levels.Count == data.TopPhase + 1);
        check.Every("A level needs stars and has four cooldowns", levels,
            row => row is { starsNeeded: > 0, cooldownSeconds.Count: 4 });
    }

    private static HashSet<int> Slots(IEnumerable<AnalysisInfo> analyses) =>
        [.. analyses.Select(row => row.difficulty)];
}
