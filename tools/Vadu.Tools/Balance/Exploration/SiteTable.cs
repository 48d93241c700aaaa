/*
 * Turns each Site into two rows, a barren one and the green one it evolves into, and sets the
 * accuracy bands beside them. ToRow reads the curves at the phase of the site's sector and scales
 * them by the trip's length and the site's risk. It builds the drops before the row, since the ad
 * drops and the availability marks are worked out from them. The two rows of a site share pace,
 * cost and damage, and differ in id, description, successor and drops.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Sites;
using Vadu.Tools.Balance.Terraforming;

namespace Vadu.Tools.Balance.Exploration;

/// <summary>The rows of every site, barren and green, and what a rover's accuracy does to its finds.</summary>
internal static class SiteTable
{
    /// <summary>
    /// Splits a whole search into equal parts: ToRow divides both its time and its wear by this,
    /// then multiplies the rounded damage by it again for the recommended durability.
    /// </summary>
    private const int KnocksPerSearch = 6;
    private const int BeetleSpeed = 3;

    /// <summary>
    /// ToRow picks by position, so the order counts. Wear and Finds multiply the curves: a hard
    /// site takes the full wear and finds things 1.3 times as often as an easy one.
    /// </summary>
    private static readonly (EExplorationRisk Risk, double Wear, double Finds)[] Risks =
    [
        (EExplorationRisk.Easy, .6, 1),
        (EExplorationRisk.Medium, .8, 1.15),
        (EExplorationRisk.Hard, 1, 1.3),
    ];

    private static readonly EResourceType[] Provisions =
        [EResourceType.water, EResourceType.food, EResourceType.oxygen];

    public static void Fill(GameConfigService data)
    {
        data.GetConfig<SitesOfInterestConfig>().sitesOfInterest =
            [.. Site.All.SelectMany(site => new[] { ToRow(site, green: false), ToRow(site, green: true) })];
        data.GetConfig<ExplorationAccuracyConfig>().explorationAccuracy =
        [
            Accuracy(below: 100, rare: 1, extraordinary: 1, amount: 1),
            Accuracy(below: 250, rare: 1.15f, extraordinary: 1.2f, amount: 1.1f),
            Accuracy(below: 450, rare: 1.3f, extraordinary: 1.4f, amount: 1.25f),
            Accuracy(below: 700, rare: 1.5f, extraordinary: 1.7f, amount: 1.4f),
            Accuracy(below: 1000, rare: 1.7f, extraordinary: 2, amount: 1.6f),
        ];
    }

    private static SiteOfInterestConfig ToRow(Site site, bool green)
    {
        var phase = site.Sector.Phase;
        // Integer division gives the three home sites 0, 0 and 1, so none of them is hard. Farther
        // out the risks rotate: index 3 is easy, 4 medium and 5 hard.
        var risk = Risks[site.IsAtHome ? site.Index / 2 : site.Index % Risks.Length];

        // Every sector has a quick trip for while the player stays, and a long one to leave running.
        var length = site.Index % 2 == 0 && site.Index > 0 ? 1.4 : .8;
        var seconds = Round.Seconds(Curves.SearchSeconds[phase] * length);
        // The square root lets a long trip find more in all, but less per second. For the first
        // site, 40 s * .8 rounds to 30 s, and 30 / (4 * 1 * .894) gives a find about every 8 s.
        var secondsToDrop = Round.Whole(seconds / (Curves.Finds[phase] * risk.Finds * Math.Sqrt(length)));
        var damage = Round.Whole(Curves.Wear[phase] * risk.Wear / KnocksPerSearch);
        // The home sites stand at 15, 25 and 35. Elsewhere the long trip lies 15 beyond the
        // sector's distance and the short one 15 before it.
        var distance = site.IsAtHome ? 15 + site.Index * 10 : site.Sector.Distance + (length > 1 ? 15 : -15);
        var supplies = Curves.Supplies[phase] * length;
        // Keeps the order of MaterialTable.Found, which runs from common to extraordinary, so that
        // TakeLast(2) below picks the rarest drops for the ad.
        var drops = site.Yields(green).Select(material => Drop(material, site)).ToList();
        var term = $"SITE_{site.Type.Replace(' ', '_').ToUpperInvariant()}";
        return new SiteOfInterestConfig
        {
            id = green ? $"{site.Id}_T" : site.Id,
            name = $"{term}_{site.Number}_NAME",
            description = green ? $"{term}_GREEN_DESCRIPTION" : $"{term}_DESCRIPTION",
            maxExploreSeconds = seconds,
            type = site.Type,
            sectorId = site.Sector.Id,
            distance = distance,
            secondsToDrop = secondsToDrop,
            secondsToDropVariation = Round.Whole(secondsToDrop / 3.0),
            secondsToDamage = seconds / KnocksPerSearch,
            secondsToDamageVariation = seconds / KnocksPerSearch / 3,
            damage = damage,
            damageVariation = Round.Whole(damage / 3.0),
            terraformLevelToEvolve = site.GreenPhase,
            evolvesTo = green ? "" : $"{site.Id}_T",
            risk = risk.Risk.ToString(),
            cost =
            [
                CostItemConfig.Of(EResourceType.energy, Round.Amount(supplies * .12)),
                CostItemConfig.Of(Provisions[site.Index % Provisions.Length], Round.Amount(supplies * .1)),
            ],
            recommended =
            [
                new() { stat = "battery", amount = (seconds + distance / BeetleSpeed) / Curves.Minute + 1 },
                new() { stat = "durability", amount = damage * KnocksPerSearch },
            ],
            drops = drops,
            adDrops = [.. drops.TakeLast(2).Select(AdDrop)],
            availableItems = [.. drops.Select(drop => Availability(drop, drops.Sum(each => each.weight)))],
        };
    }

    private static ExplorationDropConfig Drop(Material material, Site site)
    {
        // Depends on the sector's phase and the rarity, not on the material's own phase. Rounding
        // keeps min at 1 or more, so no find is empty.
        var amount = Curves.Haul[site.Sector.Phase] * material.Rarity.Haul;

        // Sites of one type differ in which of its materials they are rich in.
        var isRich = (site.Number + Array.IndexOf(MaterialTable.Found, material)) % 3 == 0;
        return new ExplorationDropConfig
        {
            item = material.Id,
            weight = material.Rarity.Weight * (isRich ? 2 : 1),
            min = Round.Whole(amount * .6),
            max = Round.Whole(amount * 1.4),
        };
    }

    private static ExplorationAdDrops AdDrop(ExplorationDropConfig drop) =>
        new() { adItem = drop.item, adQuantity = drop.max, adProbability = 60 };

    /// <summary>
    /// Grades a drop by its share of the row's total weight. On the barren second crater ice is
    /// rich and iron ore is not, so their shares of .67 and .33 give 3 and 2.
    /// </summary>
    private static ExplorationItemAvailability Availability(ExplorationDropConfig drop, double allWeights) =>
        new() { type = drop.item, amount = (drop.weight / allWeights) switch { < .15 => 1, < .35 => 2, _ => 3 } };

    private static ExplorationAccuracy Accuracy(int below, float rare, float extraordinary, float amount)
    {
        // Pairs the factors with Rarity.All by position, so that list has to run common, rare,
        // extraordinary for the arguments to land right.
        static List<DropModifier> ByRarity(params float[] factors) =>
            [.. Rarity.All.Zip(factors, (rarity, factor) => new DropModifier { type = rarity.Id, amount = factor })];

        return new ExplorationAccuracy
        {
            value = below,
            weightModifiers = ByRarity(1, rare, extraordinary),
            amountModifiers = ByRarity(amount, amount, amount),
        };
    }
}
