/*
 * Sets the tables that special offers are drawn from: layouts, sizes, discounts, and the goods for
 * two ranges of tiers. Plain strings tie them together: a layout names its sizes, and a size
 * excludes kinds of reward by the names that Amounts and OneOf put in the goods. A name changed in
 * one place must change in the others.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Shop.Offers.Special;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>The rules from which packs of special offers are drawn.</summary>
internal static class SpecialOfferTable
{
    /// <summary>From here on the premium kinds are unlocked, and buildings and directors join the draw.</summary>
    private const int SettledTier = 11;

    public static void Fill(GameConfigService data)
    {
        var table = data.GetConfig<SpecialOffersConfig>();
        // Of a total weight of 8, each layout with a small row has 3 and the one without has 2.
        table.specialOffersLayoutsConfig =
        [
            new() { id = 1, layout = ["big", "small"], weight = 3, cooldownSeconds = Curves.Hour },
            new() { id = 2, layout = ["medium", "small"], weight = 3, cooldownSeconds = Curves.Hour },
            new() { id = 3, layout = ["big", "medium"], weight = 2, cooldownSeconds = 2 * Curves.Hour },
        ];
        // Directors and gems are kept out of medium and small, which leaves them to big; buildings
        // are kept out of small alone.
        table.specialOffersSizeInfoConfigs =
        [
            Size("big", perRow: 1, rewards: 3, hours: 20, storeChance: 60, discounts: (30, 60)),
            Size("medium", perRow: 2, rewards: 2, hours: 12, storeChance: 0, discounts: (20, 50),
                "director", "hardcurrency"),
            Size("small", perRow: 3, rewards: 1, hours: 8, storeChance: 0, discounts: (20, 40),
                "director", "hardcurrency", "building"),
        ];
        table.specialOffersDiscountsConfigs =
        [
            new()
            {
                // The weights add up to 15, with 30 percent the heaviest at 5. The bounds of each
                // size fall on these steps, such as 20 and 40 for small.
                id = 1,
                maxTier = Curves.LastPhase,
                tierDiscounts = [Discount(20, 4), Discount(30, 5), Discount(40, 3), Discount(50, 2), Discount(60, 1)],
            },
        ];

        // Both rules use these goods, whose weights add up to 14. Buildings and directors bring
        // that to 18, so a director holds 1 part in 18 before a size's exclusions.
        SpecialOffersRewardsInfo[] goods =
        [
            Amounts("resource", weight: 8, most: 0, 50, 75, 100, 150),
            Amounts("cash", weight: 4, most: 1, 50, 100, 200),
            Amounts("hardcurrency", weight: 2, most: 1, 50, 100, 250),
        ];
        // The ranges meet at 10 and 11 without a gap. A tier is one below its phase, as in
        // Kind.ToRow, so tier 11 is phase 12, in which ZenPark, the later of the premium kinds,
        // unlocks.
        table.specialOffersRulesConfigs =
        [
            new() { id = 1, maxTierLevel = SettledTier - 1, rangeRewards = [.. goods] },
            new()
            {
                id = 2,
                minTierLevel = SettledTier,
                maxTierLevel = Curves.LastPhase,
                rangeRewards =
                [
                    .. goods,
                    OneOf("building", weight: 3, "production", "storage", "community"),
                    OneOf("director", weight: 1, [.. DirectorTable.Ids]),
                ],
            },
        ];
    }

    private static SpecialOffersSizeInfoConfig Size(
        string size, int perRow, int rewards, int hours, int storeChance, (int Min, int Max) discounts,
        params string[] never) => new()
        {
            offerSize = size,
            offersPerRow = perRow,
            offersAmount = rewards,
            offerSeconds = hours * Curves.Hour,
            smartPercentage = 25,
            iapPercentage = storeChance,
            minDiscount = discounts.Min,
            maxDiscount = discounts.Max,
            rewardExclusion = [.. never],
        };

    private static SpecialOfferDiscountInfo Discount(int percent, int weight) =>
        new() { discount = percent, weight = weight };

    private static SpecialOffersRewardsInfo Amounts(string kind, int weight, int most, params int[] percents) => new()
    {
        rewardType = kind,
        rewardWeight = weight,
        max = most,
        subTypes =
            [.. percents.Select(percent => new SpecialOffersRewardSubTypeInfo { percentage = percent, weight = 1 })],
    };

    /// <summary>
    /// Each choice has the same weight. Since the director choices come from DirectorTable.Ids, a
    /// director added there joins the draw too, and the weight of the kind is then split among more
    /// of them.
    /// </summary>
    private static SpecialOffersRewardsInfo OneOf(string kind, int weight, params string[] choices) => new()
    {
        rewardType = kind,
        rewardWeight = weight,
        max = 1,
        subTypes = [.. choices.Select(choice => new SpecialOffersRewardSubTypeInfo { subType = choice, weight = 1 })],
    };
}
