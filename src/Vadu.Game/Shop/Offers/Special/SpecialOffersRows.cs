using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Shop.Offers.Special;

/// <summary>The rows of cards that make up a pack, from top to bottom.</summary>
public sealed class SpecialOffersLayoutsConfig
{
    public int id;
    public List<string> layout = [];
    public int weight;

    /// <summary>How long the pack stays after its last offer was bought or ran out.</summary>
    public int cooldownSeconds;

    public List<EShopItemSizeType> layoutSizes = [];

    public IReadOnlyList<EShopItemSizeType> Layout =>
        layoutSizes.Count > 0 ? layoutSizes : layout.ConvertAll(SpecialOffersConfig.GetSizeType);
}

/// <summary>The rules of one card size.</summary>
public sealed class SpecialOffersSizeInfoConfig
{
    public string offerSize = "";
    public int offersPerRow;

    /// <summary>Rewards per offer.</summary>
    public int offersAmount;

    public int offerSeconds;

    /// <summary>The chance that a reward serves the resource that the colony needs most.</summary>
    public int smartPercentage;

    public int iapPercentage;
    public int minDiscount;
    public int maxDiscount;

    /// <summary>Reward kinds, building ids and director ids that this size never carries.</summary>
    public List<string> rewardExclusion = [];

    public EShopItemSizeType OfferSize => SpecialOffersConfig.GetSizeType(offerSize);
}

/// <summary>The discounts of a range of road tiers.</summary>
public sealed class SpecialOffersDiscountConfig
{
    public int id;
    public int minTier;
    public int maxTier;
    public List<SpecialOfferDiscountInfo> tierDiscounts = [];

    public bool AppliesTo(int tier) => id != 0 && minTier <= tier && tier <= maxTier;
}

/// <summary>A discount in percent, and its weight in the draw.</summary>
public sealed class SpecialOfferDiscountInfo
{
    public int discount;
    public int weight;
}

/// <summary>The reward kinds of a range of road tiers.</summary>
public sealed class SpecialOffersRulesConfig
{
    public int id;
    public int minTierLevel;
    public int maxTierLevel;
    public List<SpecialOffersRewardsInfo> rangeRewards = [];

    public bool AppliesTo(int tier) => id != 0 && minTierLevel <= tier && tier <= maxTierLevel;
}

/// <summary>One kind of reward, and its weight in the draw.</summary>
public sealed class SpecialOffersRewardsInfo
{
    public string rewardType = "";
    public int rewardWeight;

    /// <summary>The most rewards of this kind in one offer; 0 for no limit.</summary>
    public int max;

    public List<SpecialOffersRewardSubTypeInfo> subTypes = [];

    public ERewardType RewardType => RewardConfig.StringToResource(rewardType);
    public string RewardTypeStr => rewardType;
}

/// <summary>One weighted choice within a kind: a shop block, a building, a director or a percentage.</summary>
public sealed class SpecialOffersRewardSubTypeInfo
{
    public string subType = "";
    public int percentage;
    public int weight;

    public string SubTypeStr => subType;
    public EShopSubSection OfferSubType => StringToSubSection(subType);

    public static EShopSubSection StringToSubSection(string? text) => text?.ToLowerInvariant() switch
    {
        "production" => EShopSubSection.PRODUCTION,
        "storage" => EShopSubSection.STORAGE,
        "house" => EShopSubSection.HOUSE,
        "community" => EShopSubSection.COMMUNITY,
        "crafting" => EShopSubSection.CRAFTING,
        "warehouse" => EShopSubSection.WAREHOUSE,
        "vehicle" => EShopSubSection.VEHICLE,
        "drone" => EShopSubSection.DRONE,
        _ => EShopSubSection.NONE,
    };
}
