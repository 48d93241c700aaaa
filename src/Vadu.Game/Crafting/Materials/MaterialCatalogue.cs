using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Services.Foundation;

namespace Vadu.Game.Crafting.Materials;

/// <summary>The materials as the player knows them: which were seen, which are held, and how many fit.</summary>
public sealed class MaterialCatalogue
{
    private readonly MaterialsConfig _materials;
    private readonly MaterialsRarityConfig _rarities;
    private readonly MaterialsProgression _registry;
    private readonly TokenInventoryProgression _inventory;

    public MaterialCatalogue()
    {
        var config = ServiceLocator.Require<GameConfigService>();
        var progression = ServiceLocator.Require<GameProgressionService>();
        (_materials, _rarities) = (config.GetConfig<MaterialsConfig>(), config.GetConfig<MaterialsRarityConfig>());
        _registry = progression.GetProgression<MaterialsProgression>();
        _inventory = progression.GetProgression<TokenInventoryProgression>();
    }

    public IReadOnlyList<ExplorationItemConfig> All => _materials.explorationItems;

    public IReadOnlyList<ExplorationItemRarity> Rarities => _rarities.materialsRarity;

    public ExplorationItemConfig? Find(string id) => _materials.GetMaterialConfigById(id);

    public List<ExplorationItemConfig> OfRarity(string rarityId) => _materials.GetMaterialsByRarity(rarityId);

    public ExplorationItemRarity? RarityOf(ExplorationItemConfig material) =>
        _rarities.GetMaterialRarityById(material.rarity);

    public Color ColorOf(string rarityId) => _rarities.GetRarityColor(rarityId);

    public int CapOf(string rarityId) => ServiceLocator.Require<BuildingsManager>().GetMaterialCapByRarity(rarityId);

    public int CountOf(string id) => _inventory.GetTokenCount(id);

    /// <summary>True once the player has held it, even with none left.</summary>
    public bool WasOwned(string id) => _inventory.HasToken(id);

    /// <summary>Seen somewhere, or held: a crafted material arrives without a card that would register it.</summary>
    public bool IsRegistered(string id) => _registry.IsMaterialRegistered(id) || WasOwned(id);

    /// <summary>A crafted material is no secret: its recipe shows it.</summary>
    public bool IsIdentified(ExplorationItemConfig material) => material.IsCrafted || WasOwned(material.id);

    /// <summary>The term to show for it: its name once identified, and no hint of it before.</summary>
    public string NameTermOf(ExplorationItemConfig? material) =>
        material is not null && IsIdentified(material) ? material.name : "ANALYSIS_UNKNOWN_MATERIAL";

    /// <summary>How many of these materials the player has ever held, out of how many.</summary>
    public (int Found, int Total) Discovered(IReadOnlyList<ExplorationItemConfig> materials) =>
        (materials.Count(material => WasOwned(material.id)), materials.Count);
}
