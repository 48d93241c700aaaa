/*
 * Checks that what the shop sells, gives and charges agrees with the rest of the game's tables.
 * Prices and rewards from several tables are first gathered into one list, so that one rule covers
 * them together. The kinds of offer then get their own rules on timing, tiers and amounts. Two
 * helpers at the end settle what counts as a known director and as a building fit to be offered,
 * and the methods can run in any order.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Shop.Offers.Trade;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>The shop's catalogue and the four kinds of offer.</summary>
internal static class ShopChecks
{
    /// <summary>More than this reads as an amount that was meant to be absolute.</summary>
    private const int MostPercentOfACap = 500;

    public static void Catalogue(Tables data, Findings check)
    {
        var shop = data.Get<ShopConfig>();
        var bundles = data.Get<GemsToIAPConfig>().bundleTiers;
        // Bundles hold only a store product, so each is wrapped as a store price to go through the
        // same checks as the others.
        List<ShopCostModel> prices =
        [
            .. shop.Items.Select(item => item.Cost),
            .. data.Get<ShopRefillsConfig>().offers.Select(refill => refill.costModel),
            .. data.Get<ForYouOffersConfig>().forYouOffers.Select(offer => offer.Cost),
            .. data.Get<DirectorsConfig>().directorsConfig.Select(director => director.costModel),
            .. bundles.Select(bundle => ShopCostModel.Store(bundle.IAPBundle)),
        ];
        check.Require("The premium pack is on sale", shop.Items.Exists(item => item.id == ShopConfig.ElitePackId));
        check.Require("The shop has two sections or more", shop.Sections.Count >= 2);
        check.Every("No item is an ad", shop.Items, item => item.type != EItemType.Ad);
        check.Every("No price is an ad", prices, price => price.costType != ECostType.Ad);
        // For a store price the unit holds the product id, which has to match a product in the
        // store's list exactly.
        check.Every("The store knows every product", prices.Where(price => price.costType == ECostType.Iap),
            price => data.StoreProducts.Any(product => product.ProductId == price.unit));
        check.Ascending("Bundles ascend", bundles.Select(bundle => (double)bundle.gems));
    }

    public static void SpecialOffers(Tables data, Findings check)
    {
        var table = data.Get<SpecialOffersConfig>();
        // Each size named in a layout needs its own row, since one without rules fails the whole
        // pack.
        check.Every("A pack cools down, and its sizes have rules", table.specialOffersLayoutsConfig,
            row => row.cooldownSeconds > 0 && row.Layout.All(size => table.GetOfferSizeInfo(size) is not null));
        check.Every("An offer lasts under a day", table.specialOffersSizeInfoConfigs,
            row => row.offerSeconds < TimeSpan.SecondsPerDay);
        // Tiers count from 0, so a top phase of 10 means tiers 0 to 9. Each needs both a rule row
        // and a discount row.
        check.Every("Every tier has rules and discounts", Enumerable.Range(0, data.TopPhase),
            tier => table.specialOffersRulesConfigs.Exists(row => row.AppliesTo(tier))
                && table.specialOffersDiscountsConfigs.Exists(row => row.AppliesTo(tier)));

        // A choice without a section names a single building, while one with a section stands for
        // all kinds in it. A name that matches no kind yields nothing here and is caught in
        // Rewards instead.
        var offered = table.specialOffersRulesConfigs.SelectMany(row => row.rangeRewards)
            .Where(kind => kind.RewardType == ERewardType.Building).SelectMany(kind => kind.subTypes)
            .SelectMany(choice => data.Kinds.Where(kind => choice.OfferSubType == EShopSubSection.NONE
                ? kind.buildingNameId == choice.subType
                : kind.subStoreSection == choice.OfferSubType));
        check.Every("An offered building has prices and is no hangar", offered, CanBeOffered);
    }

    public static void ForYouOffers(Tables data, Findings check)
    {
        var offers = data.Get<ForYouOffersConfig>().forYouOffers;
        // With a top phase of 10, terraformer values 1 to 9 pass. Lander values must stay below
        // the number of missions. An offer on another track fails, so a new track needs a case
        // here.
        check.Every("A personal offer waits for a step that comes", offers, offer => offer.AppearanceType switch
        {
            ForYouOfferConfig.TerraformerTrack => offer.AppearanceValue >= 1 && offer.AppearanceValue < data.TopPhase,
            ForYouOfferConfig.LanderTrack => offer.AppearanceValue < data.Missions.Count,
            _ => false,
        });
        // Rewards that are not wallet resources are left out, as their amounts are not
        // percentages. For the others, 500 still passes and 0 fails.
        check.Every("A personal offer's amounts are shares of the caps", offers.SelectMany(offer => offer.Rewards)
            .Where(reward => reward.WalletResource != EResourceType.None),
            reward => reward.amount is > 0 and <= MostPercentOfACap);
    }

    public static void Rewards(Tables data, Findings check)
    {
        List<RewardConfig> rewards =
        [
            .. data.Get<ShopConfig>().Items.SelectMany(item => item.Rewards),
            .. data.Get<ShopRefillsConfig>().offers.SelectMany(refill => refill.itemRewards),
            .. data.Get<ForYouOffersConfig>().forYouOffers.SelectMany(offer => offer.Rewards),
        ];
        // Buildings, materials and directors are looked up by their id; any other type must
        // resolve to a wallet resource. A building must also pass the rules for being offered, not
        // merely exist.
        check.Every("A reward names something that can be given", rewards, reward => reward.RewardType switch
        {
            ERewardType.Building => data.IsKind(reward.productId) && CanBeOffered(data.Kind(reward.productId)),
            ERewardType.Material => data.IsMaterial(reward.productId),
            ERewardType.Director => IsDirector(data, reward.productId),
            _ => reward.WalletResource != EResourceType.None,
        });

        var drawn = data.Get<SpecialOffersConfig>().specialOffersRulesConfigs.SelectMany(row => row.rangeRewards);
        // A building choice with a section needs no id of its own, and other reward types pass
        // without a lookup.
        check.Every("A special offer draws from what exists", drawn, kind => kind.subTypes.TrueForAll(choice =>
            kind.RewardType switch
            {
                ERewardType.Building => choice.OfferSubType != EShopSubSection.NONE || data.IsKind(choice.subType),
                ERewardType.Director => IsDirector(data, choice.subType),
                _ => true,
            }));
    }

    public static void TradeOffers(Tables data, Findings check)
    {
        var table = data.Get<TradeOffersConfig>();
        // The level range includes both 0 and the number of missions, so 20 missions give 21
        // levels to cover. A total probability of 0 means that no offer could be drawn at that
        // level.
        check.Every("Every lander level has a trade offer", Enumerable.Range(0, data.Missions.Count + 1),
            level => table.GetOffersProbabilityByLanderLevel(level) > 0);
        // Here the share is a fraction, unlike the percentages of personal offers: 0.25 passes and
        // 25 fails.
        check.Every("A trade offer gives a fraction of the cap", table.tradeOffers,
            offer => offer.percentageCC is > 0 and <= 1);
    }

    public static void DailyOffers(Tables data, Findings check)
    {
        var (table, info) = (data.Get<DailyOffersConfig>(), data.Get<DailyOffersInfo>());
        check.Require("Daily offers renew at midnight", info.localRefreshTime == TimeSpan.Zero);
        // Slots count from 1, tiers from 0.
        foreach (var slot in Enumerable.Range(1, info.numOffers))
        {
            // A candidate with weight 0 does not count, so a slot that lists only such rewards
            // fails for that tier.
            check.Every($"Daily slot {slot} has a candidate in every tier", Enumerable.Range(0, data.TopPhase),
                tier => table.GetPossibleOffersByTier(tier, slot).Any(reward => reward.weight > 0));
        }

        // Slot 1 is the free one and may hold gems. In the other slots a single gem reward among
        // the candidates is enough to fail, and a reward without a resource fails in any slot.
        check.Every("Only the free slot gives gems", table.dailyOffers.SelectMany(row => row.rewards),
            slot => slot.possibleRewards.TrueForAll(reward => reward.RewardType != EResourceType.None
                && (slot.slot == 1 || reward.RewardType != EResourceType.hardcurrency)));
    }

    private static bool IsDirector(Tables data, string id) =>
        data.Get<DirectorsConfig>().GetDirectorById(id) is not null;

    /// <summary>
    /// Shared by special offers and direct rewards. The kind needs at least one price and a gem
    /// price above 0, and rover and drone hangars are ruled out.
    /// </summary>
    private static bool CanBeOffered(BuildingConfig kind) =>
        kind is { price.Count: > 0, gemsPrice: > 0, IsRoverHangar: false, IsDroneHangar: false };
}
