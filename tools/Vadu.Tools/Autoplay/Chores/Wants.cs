/*
 * Keeps a ledger of owned, needed and cap for each exploration material, from which the chores
 * judge what a find or a craft is worth. The constructor fills it in order: stock, then crafts in
 * the queues, then the needs of the active analyses, because breaking a need down into ingredients
 * depends on what is already owned. It is a snapshot that only Expect changes afterwards.
 */
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay.Chores;

/// <summary>What the analyses on show still need, down to ingredients, counting what is already on its way.</summary>
internal sealed class Wants
{
    /// <summary>What filling an empty shelf is worth, where finishing one line of an analysis is worth 1.</summary>
    private const double StockValue = .3;

    private readonly GameDriver _game;
    private readonly Dictionary<string, double> _owned = [];
    private readonly Dictionary<string, double> _needed = [];
    private readonly Dictionary<string, int> _caps = [];

    public Wants(GameDriver game)
    {
        _game = game;
        var inventory = game.Record<TokenInventoryProgression>();
        foreach (var rarity in game.Table<MaterialsConfig>().explorationItems.GroupBy(material => material.rarity))
        {
            var cap = game.Buildings.GetMaterialCapByRarity(rarity.Key);
            foreach (var id in rarity.Select(material => material.id))
                (_owned[id], _needed[id], _caps[id]) = (inventory.GetTokenCount(id), 0, cap);
        }

        var crafts = game.Record<CraftingProgression>().craftingBuildings.SelectMany(queue => queue.activeCrafts);
        foreach (var recipe in crafts.Select(craft => Recipes.GetById(craft.recipeId)).OfType<RecipeConfig>())
            Expect(recipe.result, recipe.resultAmount);

        foreach (var line in game.Get<TerraformerService>().GetActiveAnalysis().SelectMany(row => row.requirements))
            Need(line.type, line.amount);
    }

    private RecipesConfig Recipes => _game.Table<RecipesConfig>();

    /// <summary>
    /// The material must be one of those the constructor listed; any other id throws.
    /// </summary>
    public void Expect(string material, double amount) => _owned[material] += amount;

    public double Missing(string material) => Math.Max(0, -Spare(material));

    public double Spare(string material) => _owned[material] - _needed[material];

    public double RoomFor(string material) => Math.Max(0, _caps[material] - _owned[material]);

    /// <summary>
    /// With 7 owned of 10 needed and a cap of 20, 4 more give 3/10 for the need, plus 4/20 * 13/20
    /// * 0.3 = 0.039 for the shelf. The second part shrinks as the shelf fills.
    /// </summary>
    public double ValueOf(string material, double amount) =>
        Math.Min(amount, Missing(material)) / Math.Max(1, _needed[material])
        + Math.Min(amount, RoomFor(material)) / _caps[material] * RoomFor(material) / _caps[material] * StockValue;

    private void Need(string material, double amount)
    {
        _needed[material] += amount;
        if (Recipes.GetRecipeByResult(material) is not { } recipe)
            return;

        // Only the part of this amount that stock does not cover is crafted, and earlier shortages
        // are not counted again. With 3 owned, needing 5 leaves 2 missing, which is one craft of a
        // recipe that yields 2. The recursion ends at materials without a recipe.
        var crafts = Math.Ceiling(Math.Min(amount, Missing(material)) / recipe.resultAmount);
        foreach (var line in recipe.requiredMaterials)
            Need(line.requirementId, line.amount * crafts);
    }
}
