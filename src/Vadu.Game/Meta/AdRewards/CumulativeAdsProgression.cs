using Vadu.Game.Core.Saving;

namespace Vadu.Game.Meta.AdRewards;

/// <summary>When the cash multiplier and the chest period end, and how full the next chest is.</summary>
public sealed class CumulativeAdsProgression : APlayerProgression
{
    public long multiplierTimestamp;
    public long periodEndTimestamp;
    public int numOpenedChestsOnPeriod;
    public int numAdsWatchedToOpenChest;
    public int unclaimedGems;

    public override string SaveName => "CumulativeAdsProgression";

    public override void ResetData() =>
        (multiplierTimestamp, periodEndTimestamp, numOpenedChestsOnPeriod, numAdsWatchedToOpenChest, unclaimedGems) =
        (0, 0, 0, 0, 0);

    public override void LoadData(string data)
    {
        base.LoadData(data);
        if (multiplierTimestamp == 0)
            ResetData();
    }

    public void SetupProgression(long multiplierTs, long periodTs)
    {
        ResetData();
        (multiplierTimestamp, periodEndTimestamp) = (multiplierTs, periodTs);
        Save();
    }

    public void UpdateProgression(int adsWatched, long multiplierEnd)
    {
        (numAdsWatchedToOpenChest, multiplierTimestamp) = (adsWatched, multiplierEnd);
        Save();
    }

    public void OnChestOpened()
    {
        numOpenedChestsOnPeriod++;
        numAdsWatchedToOpenChest = 0;
        Save();
    }

    /// <summary>What an opened chest holds until it is claimed, so that a killed game keeps it.</summary>
    public void SetUnclaimedGems(int gems)
    {
        unclaimedGems = gems;
        Save();
    }

    public void ResetPeriodTimeStamp(long newPeriodTimeStamp)
    {
        (periodEndTimestamp, numOpenedChestsOnPeriod) = (newPeriodTimeStamp, 0);
        Save();
    }
}
