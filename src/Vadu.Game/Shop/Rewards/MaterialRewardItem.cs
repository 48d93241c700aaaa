using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation;

namespace Vadu.Game.Shop.Rewards;

/// <summary>A reward of a material, on the ground of its rarity.</summary>
public sealed class MaterialRewardItem : OfferRewardItem
{
    public MaterialRewardItem(RewardConfig reward, float size)
        : base(reward, size, $"x{reward.amount}")
    {
        var rarities = ServiceLocator.Require<GameConfigService>().GetConfig<MaterialsRarityConfig>();
        var ground = rarities.GetMaterialRarityById(reward.Material()?.rarity ?? "")?.asset;
        Frame.Add(new Image(Sprite.At(ground))).SiblingIndex = 0;
        Picture.Inset(size / 8);
    }
}
