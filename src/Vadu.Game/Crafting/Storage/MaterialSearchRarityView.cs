using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;

namespace Vadu.Game.Crafting.Storage;

/// <summary>A shelf of only those materials that a rover can find.</summary>
public sealed class MaterialSearchRarityView(ExplorationItemRarity itemRarity, Func<MaterialSlotView> makeSlot)
    : MaterialRarityView(itemRarity, makeSlot)
{
    protected override bool Lists(ExplorationItemConfig material) => !material.IsCrafted;
}
