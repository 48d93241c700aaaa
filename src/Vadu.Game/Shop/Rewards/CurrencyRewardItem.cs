using Vadu.Game.ColonyScreens.Widgets;

namespace Vadu.Game.Shop.Rewards;

/// <summary>A reward of cash or gems.</summary>
public sealed class CurrencyRewardItem(RewardConfig reward, float size)
    : OfferRewardItem(reward, size, Numbers.Times(reward.amount));
