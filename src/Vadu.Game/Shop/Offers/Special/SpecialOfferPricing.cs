/*
 * Turns a drawn list of rewards into a discount and a cost, in two steps: DrawDiscount picks a
 * percentage, and the caller hands it back to DrawCost. The rewards are first valued in gems, each
 * kind by its own source, and the reduced sum then serves either as the gem price or to look up a
 * store bundle. No result is kept here between calls, so the caller has to store both.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop.Catalogue;

namespace Vadu.Game.Shop.Offers.Special;

/// <summary>Prices a special offer: the gem value of its rewards less a discount, in gems or in the store.</summary>
internal sealed class SpecialOfferPricing(GameConfigService config, CurrencyManager wallet)
{
    private readonly SpecialOffersConfig _table = config.GetConfig<SpecialOffersConfig>();
    private readonly GemsToIAPConfig _bundles = config.GetConfig<GemsToIAPConfig>();
    private readonly BuildingsConfig _buildings = config.GetConfig<BuildingsConfig>();
    private readonly DirectorsConfig _directors = config.GetConfig<DirectorsConfig>();

    /// <summary>In percent; 0 when the tier has no discount that the size admits.</summary>
    public int DrawDiscount(SpecialOffersSizeInfoConfig size, int tier)
    {
        var admitted = _table.GetDiscountsForTier(tier)?.tierDiscounts
            .Where(row => size.minDiscount <= row.discount && row.discount <= size.maxDiscount);
        return Draw.Weighted(admitted ?? [], row => row.weight)?.discount ?? 0;
    }

    public ShopCostModel DrawCost(List<RewardConfig> rewards, SpecialOffersSizeInfoConfig size, int discount)
    {
        var value = rewards.Sum(GemValueOf);
        // The discount is rounded up and the price never falls below 1 gem: a value of 250 at 15
        // percent loses 38 (37.5 rounded up) and costs 212.
        var gems = Math.Max(1, value - (int)MathF.Ceiling((float)discount * value / 100));
        // A single gem reward sends the whole offer to the store, whatever iapPercentage says.
        var sellsGems = rewards.Exists(reward => reward.RewardType == ERewardType.HardCurrency);
        return sellsGems || Draw.Chance(size.iapPercentage)
            ? ShopCostModel.Store(_bundles.GetBundleByGems(gems).IAPBundle)
            : ShopCostModel.Gems(gems);
    }

    /// <summary>
    /// A building or director that the config does not find counts as 0, so it adds nothing to the
    /// price instead of failing.
    /// </summary>
    private int GemValueOf(RewardConfig reward) => reward.RewardType switch
    {
        ERewardType.Cash or ERewardType.Resource =>
            wallet.GetGemsCostForResource(reward.WalletResource, reward.amount, false),
        ERewardType.HardCurrency => reward.amount,
        ERewardType.Building => _buildings.GetBuildingModelById(reward.productId)?.gemsPrice ?? 0,
        ERewardType.Director => _directors.GetDirectorById(reward.productId)?.gemsCost ?? 0,
        _ => 0,
    };
}
