/*
 * Holds the limits that CumulativeAdsController applies to each watched ad and from which the
 * popup's cards build their texts and check marks.
 */
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Meta.AdRewards;

/// <summary>What watching ads earns: minutes of multiplied cash, and chests of gems.</summary>
public sealed class CumulativeAdsConfig : AConfig
{
    public int minutesToAddPerAd;
    public int maxMinutesAccumulated;
    public int cashProductionMultiplier;
    public int numAdsToOpenChest;
    public int maxChestsPerPeriod;
    public int minutesPeriod;

    public override string Name => "CumulativeAdsConfig";

    /// <summary>
    /// Copies into this instance, so a holder such as the controller reads the new values without
    /// fetching the config again.
    /// </summary>
    public void UpdateData(CumulativeAdsConfig row)
    {
        minutesToAddPerAd = row.minutesToAddPerAd;
        maxMinutesAccumulated = row.maxMinutesAccumulated;
        cashProductionMultiplier = row.cashProductionMultiplier;
        numAdsToOpenChest = row.numAdsToOpenChest;
        maxChestsPerPeriod = row.maxChestsPerPeriod;
        minutesPeriod = row.minutesPeriod;
    }
}
