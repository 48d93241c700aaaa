using Vadu.Game.Crafting.Tiles;

namespace Vadu.Game.Shop.Rewards;

/// <summary>A reward of a material, in the frame of its rarity.</summary>
public sealed class MaterialRewardItem : OfferRewardItem
{
    public MaterialRewardItem(RewardConfig reward, float size)
        : base(reward, size, $"x{reward.amount}")
    {
        Picture.Active = false;
        Frame.Add(new MaterialFrame(size)).ShowMaterial(reward.Material());
    }
}
