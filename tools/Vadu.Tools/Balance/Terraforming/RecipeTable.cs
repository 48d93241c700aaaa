/*
 * Turns a typed list of recipes into the rows of the game's recipe configuration. ToRow converts
 * each entry once, when the static lookup Books is built; Fill then flattens that lookup into the
 * configuration, while Results reads the produced materials straight from the list. Static fields
 * initialise in the order they are written, so the list must stay above the lookup that is made
 * from it.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Recipes;
using static Vadu.Game.Core.Wallet.EResourceType;
using static Vadu.Tools.Balance.Terraforming.Rarity;

namespace Vadu.Tools.Balance.Terraforming;

/// <summary>What each crafting building makes.</summary>
internal static class RecipeTable
{
    private const string Foundry = "CraftingBuilding1";
    private const string Biolab = "CraftingBuilding2";
    private const string Assembly = "CraftingBuilding3";

    private static readonly Recipe[] Recipes =
    [
        new(Foundry, new("steel", Common, 4), Makes: 3, Minutes: 1.5, energy, ("iron_ore", 4), ("basalt", 2)),
        new(Foundry, new("glass", Common, 6), Makes: 3, Minutes: 2.5, oxygen, ("silica", 6)),
        new(Foundry, new("copper_wire", Common, 11), Makes: 4, Minutes: 5, energy, ("copper", 2)),
        new(Foundry, new("light_alloy", Rare, 33), Makes: 3, Minutes: 20, energy, ("titanium", 2), ("steel", 2)),

        new(Biolab, new("fertilizer", Common, 15), Makes: 4, Minutes: 5, food, ("sulfur", 4), ("moss", 3)),
        new(Biolab, new("lens", Rare, 21), Makes: 2, Minutes: 15, water, ("quartz", 2), ("glass", 1)),
        new(Biolab, new("living_soil", Rare, 29), Makes: 3, Minutes: 20, water, ("basalt", 6), ("fertilizer", 2)),
        new(Biolab, new("microbes", Rare, 43), Makes: 3, Minutes: 40, food,
            ("glowcap", 2), ("pink_salt", 5), ("ice", 6)),

        new(Assembly, new("weather_probe", Extraordinary, 35), Makes: 2, Minutes: 30, oxygen,
            ("circuit", 2), ("copper_wire", 2), ("scrap", 8)),
        new(Assembly, new("seed_pod", Extraordinary, 50), Makes: 2, Minutes: 60, water,
            ("wild_seeds", 3), ("living_soil", 1), ("glass", 2)),
        new(Assembly, new("sky_mirror", Extraordinary, 59), Makes: 2, Minutes: 90, energy,
            ("light_alloy", 1), ("obsidian", 3), ("star_iron", 1)),
        new(Assembly, new("rain_engine", Extraordinary, 73), Makes: 2, Minutes: 120, water,
            ("power_core", 1), ("steel", 3), ("lens", 1)),
    ];

    /// <summary>The recipes by the id of the building that makes them.</summary>
    public static readonly ILookup<string, RecipeConfig> Books = Recipes.ToLookup(recipe => recipe.Building, ToRow);

    public static IEnumerable<Material> Results => Recipes.Select(recipe => recipe.Result);

    /// <summary>
    /// Replaces the configured list as a whole. Rows come out grouped by building, in the order in
    /// which the buildings first appear above.
    /// </summary>
    public static void Fill(GameConfigService data) =>
        data.GetConfig<RecipesConfig>().recipes = [.. Books.SelectMany(book => book)];

    private static RecipeConfig ToRow(Recipe recipe) => new()
    {
        recipeId = $"recipe_{recipe.Result.Id}",
        requiredTerraformerLevel = recipe.Result.Phase,
        result = recipe.Result.Id,
        resultAmount = recipe.Makes,
        time = Round.Seconds(recipe.Minutes * Curves.Minute),
        requiredResources =
        [
            new()
            {
                // Fuel is not set per recipe: it is 15% of the supplies that Curves lists for the
                // result's phase. Recipes of one phase therefore ask for the same amount, whatever
                // their time or yield, and the phase must be a valid index into Curves.Supplies.
                requirementId = recipe.Fuel.ToString(),
                amount = Round.Amount(Curves.Supplies[recipe.Result.Phase] * .15),
            },
        ],
        requiredMaterials =
        [
            .. recipe.Takes.Select(line =>
                new RequiredMaterialsEntry { requirementId = line.Id, amount = line.Amount }),
        ],
    };

    /// <summary>
    /// Amounts are for a whole batch, not for one piece: steel takes 4 iron_ore and 2 basalt and
    /// yields 3. Minutes may be fractional, as ToRow converts and rounds them.
    /// </summary>
    private sealed record Recipe(
        string Building,
        Material Result,
        int Makes,
        double Minutes,
        EResourceType Fuel,
        params (string Id, int Amount)[] Takes);
}
