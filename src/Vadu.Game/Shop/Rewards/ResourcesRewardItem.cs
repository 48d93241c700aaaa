namespace Vadu.Game.Shop.Rewards;

/// <summary>A reward of a colony resource.</summary>
public sealed class ResourcesRewardItem(RewardConfig reward, float size)
    : OfferRewardItem(reward, size, $"x{reward.amount}");
