using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;

namespace Vadu.Game.Exploration.Rovers;

// The rover's stats, and the times and chances that the screens show for them.
public sealed partial class ExplorationRoverController
{
    private static readonly EStatUpgradeType[] SentStats =
    [
        EStatUpgradeType.TravelSpeed, EStatUpgradeType.Battery, EStatUpgradeType.Durability, EStatUpgradeType.Accuracy,
    ];

    private readonly DirectorsController _directors = ServiceLocator.Require<DirectorsController>();

    public float TravelSpeedStat { get; private set; }
    public float BatteryStat { get; private set; }
    public float DurabilityStat { get; private set; }
    public float AccuracyStat { get; private set; }

    private float BatteryToSeconds => Config.GetConfig<BasicInfo>().batteryToSeconds;

    public float GetStat(EExplorationStat stat) => stat switch
    {
        EExplorationStat.Battery => BatteryStat,
        EExplorationStat.Durability => DurabilityStat,
        EExplorationStat.Accuracy => AccuracyStat,
        _ => TravelSpeedStat,
    };

    public bool Meets(RecommendedEntry recommendation) => GetStat(recommendation.Stat) >= recommendation.amount;

    public int GetStatLevel(EStatUpgradeType stat) => GetUpgradeLevel(stat) + 1;

    public override int TotalSeconds => GetMissionSeconds(applyDirector: true);

    /// <summary>There and back, on the mission's own clock.</summary>
    public int GetTravelSeconds() => 2 * TravelingSeconds;

    /// <summary>The scan as the player waits for it, which a hired driver shortens like the rest.</summary>
    public float GetScanningSeconds() =>
        GameSecondOf(TravelingSeconds + ScanningSeconds) - GameSecondOf(TravelingSeconds);

    /// <summary>A hired driver makes the whole mission shorter: the way out, the scan and the way home.</summary>
    public int GetMissionSeconds(bool applyDirector) => applyDirector ? WithDriver(RoundTripSeconds) : RoundTripSeconds;

    public override int GetSpeedUpCost() => IsTutorialActive ? 0 : base.GetSpeedUpCost();

    public float GetMaxBatterySeconds() => Math.Max(0, BatteryStat / (1 / BatteryToSeconds));

    /// <summary>The battery drains on the way out and during the scan; the way back is free.</summary>
    public float GetBatteryStatAtMissionSecond(float second) =>
        Math.Max(0, BatteryStat - Math.Min(TravelingSeconds + ScanningSeconds, second) / BatteryToSeconds);

    public float GetDurabilityAtMissionSecond(float second)
    {
        var durability = DurabilityStat;
        foreach (var drop in record.drops)
            durability -= drop.IsDamage && drop.time <= second ? drop.amount : 0;
        return Math.Max(0, durability);
    }

    /// <summary>A cautious guess at the scan's length, on which the chance of a find is judged.</summary>
    public int CalculateExpectedMissionTime()
    {
        if (PointOfItnterestData is not { } site)
            return 0;

        var seconds = MathF.Round(GetMaxBatterySeconds() - 2 * MathF.Round(site.distance / TravelSpeedStat));
        if (site.damage != 0 && site.secondsToDamage != 0)
            seconds = Math.Min(seconds, MathF.Round(DurabilityStat / site.damage * site.secondsToDamage));
        return Math.Min((int)seconds, site.maxExploreSeconds);
    }

    /// <summary>The planned mission, which lasts exactly this long once it is sent.</summary>
    public int GetSupposedMissionSeconds() => GetMissionSeconds(applyDirector: true);

    /// <summary>The chance, in percent, that the expected scan lasts until a first find.</summary>
    public int CalculateSuccessPercentage()
    {
        if (PointOfItnterestData is not { } site)
            return 0;

        var margin = CalculateExpectedMissionTime() - (site.secondsToDrop - site.secondsToDropVariation);
        if (site.secondsToDropVariation == 0)
            return margin >= 0 ? 100 : 0;
        return Math.Clamp(margin * 100 / (2 * site.secondsToDropVariation), 0, 100);
    }

    /// <summary>The level of the stat that the mission that is out or back was sent with; else the garage's.</summary>
    public override int GetMissionLevel(EStatUpgradeType stat) => Sent(stat)?.level ?? GetUpgradeLevel(stat);

    // A mission that has left goes on, and is reported, with the stats that it was sent with, whatever the garage
    // fits in the meantime.
    private void ReadStats()
    {
        TravelSpeedStat = Sent(EStatUpgradeType.TravelSpeed)?.value ?? GetStat(EStatUpgradeType.TravelSpeed);
        BatteryStat = Sent(EStatUpgradeType.Battery)?.value ?? GetStat(EStatUpgradeType.Battery);
        DurabilityStat = Sent(EStatUpgradeType.Durability)?.value ?? GetStat(EStatUpgradeType.Durability);
        AccuracyStat = Sent(EStatUpgradeType.Accuracy)?.value ?? GetStat(EStatUpgradeType.Accuracy);
    }

    private void KeepSentStats() => record.sentStats = [.. SentStats.Select(stat => new SentStat
    {
        stat = stat,
        level = GetUpgradeLevel(stat),
        value = GetStat(stat),
    })];

    private SentStat? Sent(EStatUpgradeType stat) =>
        IsReadyToSend ? null : record.sentStats.Find(sent => sent.stat == stat);

    private protected override float? BaseStat(EStatUpgradeType stat) => VehicleStats.BaseValue(stat, config, null);

    private int WithDriver(int seconds) => _directors.GetImprovementByRole(EDirectorRole.DRIVER, seconds);
}
