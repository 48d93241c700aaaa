using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Crafting.Materials;

/// <summary>The catalogue of materials.</summary>
public sealed class MaterialsConfig : AConfig
{
    public List<ExplorationItemConfig> explorationItems = [];

    public override string Name => "MaterialsConfig";

    public ExplorationItemConfig? GetMaterialConfigById(string id) => explorationItems.Find(id, item => item.id);

    public List<ExplorationItemConfig> GetMaterialsByRarity(string rarity) =>
        explorationItems.FindAll(item => item.rarity == rarity);

    /// <summary>The first id that contains a fragment of an older id, or the empty string.</summary>
    public string TryGetEntireIDBySegmentedID(string segmentedID) =>
        explorationItems.Find(item => item.id.Contains(segmentedID, StringComparison.Ordinal))?.id ?? "";

    public void UpdateMaterials(IEnumerable<ExplorationItemConfig> configList) => explorationItems = [.. configList];
}
