/*
 * Answers what holds the player back from two sides: the lander's next mission and the
 * terraformer's active analyses. Both sides read the state of the game at the time of asking, and
 * Of joins them and drops repeats, so a material that two analyses lack is named once.
 */
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay;

/// <summary>Names what stands between the player and the next lander mission and the next stars.</summary>
internal static class Obstacles
{
    public static IEnumerable<string> Of(GameDriver game) => OfLander(game).Concat(OfAnalyses(game)).Distinct();

    private static IEnumerable<string> OfLander(GameDriver game)
    {
        // The first arm ignores the mission's state: with no mission left, or its phase not
        // reached, the lander adds nothing and the analyses alone answer.
        var rules = new LanderRules();
        return game.Get<LanderMissionsController>().GetMissionState() switch
        {
            _ when !rules.HasMissionLeft || !rules.IsPhaseReached => [],
            MissionState.MissionInProgress => ["the lander's flight"],
            MissionState.MissionCompleted => ["beds"],
            _ => rules.GetNeededResourcesInfo().Select(missing => $"{missing.resourceType} for a launch"),
        };
    }

    private static IEnumerable<string> OfAnalyses(GameDriver game)
    {
        var terraformer = game.Get<TerraformerService>();
        var missing = terraformer.GetActiveAnalysis()
            .Where(analysis => terraformer.CheckIfAnalysisIsAvailable(analysis.id))
            .SelectMany(analysis => Ingredients.Of(analysis).MissingMaterials);
        // What is missing plus what is owned gives the full need. With 20 missing, 10 owned and a
        // cap of 25, the need of 30 can never fit, so room is the obstacle and not the material.
        return missing
            .Select(line => line.amount + Owned(game, line.type) > terraformer.GetMaterialCap(line.type)
                ? "warehouse room"
                : line.type)
            .DefaultIfEmpty("the terraformer's cooldowns");
    }

    private static int Owned(GameDriver game, string material) =>
        game.Record<TokenInventoryProgression>().GetTokenCount(material);
}
