using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;

namespace Vadu.Game.Crafting.Materials;

/// <summary>What a recipe or an analysis consumes, held against what the player owns.</summary>
public sealed class Ingredients(IReadOnlyList<Requirement> materials, IReadOnlyList<Requirement> resources)
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();

    private readonly MaterialsConfig _catalogue =
        ServiceLocator.Require<GameConfigService>().GetConfig<MaterialsConfig>();

    private readonly TokenInventoryProgression _inventory =
        ServiceLocator.Require<GameProgressionService>().GetProgression<TokenInventoryProgression>();

    public IReadOnlyList<Requirement> Materials => materials;
    public IReadOnlyList<Requirement> Resources => resources;

    /// <summary>The materials that are short, each with the amount that is missing.</summary>
    public IEnumerable<Requirement> MissingMaterials => Missing(materials, _inventory.GetTokenCount);

    /// <summary>The resources that are short, each with the amount that is missing.</summary>
    public IEnumerable<Requirement> MissingResources =>
        Missing(resources, name => _wallet.GetAmount(ResourcesConfig.StringToResource(name)));

    /// <summary>The missing materials that a rover could bring.</summary>
    public IEnumerable<ExplorationItemConfig> MaterialsToSearch =>
        MissingMaterials.Select(missing => _catalogue.GetMaterialConfigById(missing.type))
            .OfType<ExplorationItemConfig>()
            .Where(material => !material.IsCrafted);

    /// <summary>For materials alone it allocates nothing, so a badge may ask every second.</summary>
    public bool AreOwned
    {
        get
        {
            for (var i = 0; i < materials.Count; i++)
            {
                if (_inventory.GetTokenCount(materials[i].type) < materials[i].amount)
                    return false;
            }

            return resources.Count == 0 || !MissingResources.Any();
        }
    }

    /// <summary>The price of everything that is missing, each line rounded up by itself.</summary>
    public int MissingGemsCost => MissingMaterials.Sum(MaterialGemsCost) + MissingResources.Sum(ResourceGemsCost);

    public static Ingredients Of(AnalysisInfo analysis) => new(analysis.requirements, []);

    public static Ingredients Of(RecipeConfig recipe) => new(
        recipe.requiredMaterials.ConvertAll(entry => new Requirement(entry.requirementId, entry.amount)),
        recipe.requiredResources.ConvertAll(entry => new Requirement(entry.requirementId, entry.amount)));

    private static IEnumerable<Requirement> Missing(IEnumerable<Requirement> needs, Func<string, int> owned) =>
        needs.Select(need => new Requirement(need.type, need.amount - owned(need.type)))
            .Where(missing => missing.amount > 0);

    private int MaterialGemsCost(Requirement missing) =>
        (int)MathF.Ceiling((_catalogue.GetMaterialConfigById(missing.type)?.unitGemCost ?? 0) * missing.amount);

    private int ResourceGemsCost(Requirement missing) =>
        _wallet.GetGemsCostForResource(ResourcesConfig.StringToResource(missing.type), missing.amount, false);
}
