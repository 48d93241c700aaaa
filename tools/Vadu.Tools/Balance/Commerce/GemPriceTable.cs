/*
 * Sets what a gem is worth in time, resources and cash. Time has fixed bands; the two refill
 * tables come from Tiers, which walks up the caps and reads from a curve how many gems fill a
 * whole store or purse.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.GemPrices;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>What gems buy: time, and refills whose price grows far more slowly than the caps.</summary>
internal static class GemPriceTable
{
    private const double SmallPurchaseMarkup = 1.25;

    /// <summary>
    /// Bands run from the shortest wait up while the rate falls, so a minute of a long wait costs
    /// less.
    /// </summary>
    private static readonly (float BelowMinutes, float Rate)[] GemsPerMinute =
        [(15, .6f), (30, .54f), (60, .48f), (120, .42f), (240, .37f), (480, .33f), (1440, .29f)];

    private static readonly Curve GemsForAFullStore = new((100, 8), (2000, 16), (60_000, 45));
    private static readonly Curve GemsForAFullPurse = new((400, 12), (25_000, 40), (3_000_000, 120));

    public static void Fill(GameConfigService data)
    {
        data.GetConfig<TimeToGemsConfig>().tiers =
        [
            .. GemsPerMinute.Select((band, i) =>
                new TimeToGemsData { id = i + 1, tierMinutes = band.BelowMinutes, gemsCostPerMinute = band.Rate }),
        ];
        data.GetConfig<ResourcesToGemsConfig>().tiers = Tiers(GemsForAFullStore, firstCap: 100, lastCap: 60_000);
        data.GetConfig<CashToGemsConfig>().tiers = Tiers(GemsForAFullPurse, firstCap: 400, lastCap: 3_000_000);
    }

    private static List<ResourcesToGemsData> Tiers(Curve gemsForAll, double firstCap, double lastCap)
    {
        List<ResourcesToGemsData> tiers = [];
        // Resources get 16 tiers, the last near 43,789, since the next step would pass 60,000;
        // cash gets 23.
        for (var cap = firstCap; cap <= lastCap; cap *= 1.5)
        {
            // At a cap of 100 the curve gives 8 gems, so a gem brings 12.5 units in the row for 50
            // percent and 12.5 / 1.25 = 10 in the row for 0, before rounding.
            var perGem = cap / gemsForAll[cap];
            tiers.Add(new ResourcesToGemsData
            {
                tierId = tiers.Count + 1,
                tierCap = Round.Amount(cap),
                costs =
                [
                    new() { Percentage = 0, ResourcesPerGemCost = Round.Amount(perGem / SmallPurchaseMarkup) },
                    new() { Percentage = 50, ResourcesPerGemCost = Round.Amount(perGem) },
                ],
            });
        }

        return tiers;
    }
}
