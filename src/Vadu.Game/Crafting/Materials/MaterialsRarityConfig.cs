using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Crafting.Materials;

/// <summary>The rarity tiers, in the order that screens list them.</summary>
public sealed class MaterialsRarityConfig : AConfig
{
    public List<ExplorationItemRarity> materialsRarity = [];

    public override string Name => "MaterialsRarityConfig";

    /// <summary>Unlike the other tables, a later row overrides an earlier one with the same id.</summary>
    public ExplorationItemRarity? GetMaterialRarityById(string id) => materialsRarity.FindLast(row => row.id == id);

    public Color GetRarityColor(string rarityId) =>
        Color.TryParse(GetMaterialRarityById(rarityId)?.color ?? "", out var color) ? color : Color.White;

    public int GetMaterialInitialCap(string rarityId) => GetMaterialRarityById(rarityId)?.initialCap ?? 0;

    public void UpdateMaterialsRarityConfig(IEnumerable<ExplorationItemRarity> items) => materialsRarity = [.. items];
}
