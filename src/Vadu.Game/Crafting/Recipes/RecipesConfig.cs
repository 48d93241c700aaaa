using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Crafting.Recipes;

/// <summary>Everything that the crafting buildings can make.</summary>
public sealed class RecipesConfig : AConfig
{
    public List<RecipeConfig> recipes = [];

    public override string Name => "RecipeConfig";

    public RecipeConfig? GetById(string id) => recipes.Find(id, recipe => recipe.recipeId);

    public RecipeConfig? GetRecipeByResult(string result) => recipes.Find(result, recipe => recipe.result);

    /// <summary>The recipes that unlock at exactly this terraforming phase.</summary>
    public List<RecipeConfig> UnlockedRecipesAtAstronauts(int numAstronauts) =>
        recipes.FindAll(recipe => recipe.requiredTerraformerLevel == numAstronauts);
}
