using Vadu.Engine.Localisation;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;

namespace Vadu.Game.Crafting.Book;

/// <summary>What a locked recipe waits for, in the percentage that the HUD shows.</summary>
internal static class RecipeLock
{
    public static string Reason(RecipeConfig recipe)
    {
        var analyses = ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>();
        var percent = analyses.GetTerraformerPercentageWithPhase(recipe.requiredTerraformerLevel);
        return Texts.Get("RECIPE_UNLOCKS_AT", ("percent", percent));
    }
}
