using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Shop.Offers.Daily;

/// <summary>What each slot of the daily offers can hold, by road tier.</summary>
public sealed class DailyOffersConfig : AConfig
{
    public List<DailyOfferConfig> dailyOffers = [];

    public override string Name => "DailyOffersConfig";

    public IEnumerable<DailyOfferRewardConfig> GetPossibleOffersByTier(int tier, int slot) => dailyOffers
        .Where(row => row.id >= 1 && row.minTier <= tier && tier <= row.maxTier)
        .SelectMany(row => row.rewards)
        .Where(slotConfig => slotConfig.slot == slot)
        .SelectMany(slotConfig => slotConfig.possibleRewards);
}

/// <summary>The slots of a range of road tiers.</summary>
public sealed class DailyOfferConfig
{
    public int id;
    public int minTier;
    public int maxTier;
    public List<DailyOfferSlotConfig> rewards = [];
}

/// <summary>The candidates of one slot, counted from 1.</summary>
public sealed class DailyOfferSlotConfig
{
    public int slot;
    public List<DailyOfferRewardConfig> possibleRewards = [];

    public int Slot => slot;
    public List<DailyOfferRewardConfig> PossibleRewards => possibleRewards;
}

/// <summary>A refill of a percentage of a resource's cap, and its weight in the draw.</summary>
public sealed class DailyOfferRewardConfig
{
    public string rewardType = "";
    public int refill;
    public int weight;

    public EResourceType RewardType => ResourcesConfig.StringToResource(rewardType);
    public int Refill => refill;
    public int Weight => weight;
}
