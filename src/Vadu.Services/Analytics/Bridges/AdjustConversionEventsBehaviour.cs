/*
 * Compares progress kept in the local cache with the configured milestones and, on an exact match,
 * sends an attribution event and a matching analytics event. Init checks the day once per start,
 * while the other triggers wait to be called. The day and level triggers store the last value
 * seen, so that a repeat sends nothing, and the ad triggers add one per call. Counted milestones
 * pass through Reach, custom ones are looked up by name, and both end in Fire.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Analytics.Bridges.Sdks;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Clocks;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Bridges;

/// <summary>Tells the attribution service when days, levels or ads seen reach a milestone.</summary>
public sealed class AdjustConversionEventsBehaviour : IService
{
    private const string LevelKey = "Adjust_levelReachedKey";
    private const string LastSessionKey = "Adjust_lastSessionDateKey";

    private static MilestoneSettings Milestones =>
        Settings.Load<MilestoneSettings>(MilestoneSettings.ResourcePath) ?? new();

    private static DataCacheLocal Cache => ServicesManager.Require<DataCacheLocal>();

    public ServiceStatus Init()
    {
        TriggerDayReached();
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
    }

    public void TriggerDayReached()
    {
        var now = DateUtilities.GetToday();
        // Read before the early return so that the first run records the install day. That run
        // fills both keys with the current time, finds the dates equal and sends nothing.
        var installDay = DayStoredOr(now, "Adjust_installDateKey");
        if (now.Date <= DayStoredOr(now, LastSessionKey))
            return;

        Cache.SetLong(LastSessionKey, now.Ticks);
        // Counts calendar days, not spans of 24 hours: an install at 23:00 and a start at 01:00
        // the next morning give 1.
        Reach(Milestones.DaysReached, (now.Date - installDay).Days, "Install date");
    }

    public void TriggerInterstitialReached() =>
        CountOne(Milestones.InterstitialsSeen, "Adjust_interstitialSeenKey", "Interstitial seen");

    public void TriggerRewardedReached() =>
        CountOne(Milestones.RewardedsSeen, "Adjust_rewardedSeenKey", "Rewarded seen");

    public void TriggerLevelReached(int level)
    {
        // The stored level only rises, so replaying level 5 after reaching 8 sends nothing.
        if (Milestones.LevelsReached.Count == 0 || level <= Cache.GetInt(LevelKey))
            return;

        Cache.SetInt(LevelKey, level);
        Reach(Milestones.LevelsReached, level, "level reached");
    }

    public void TriggerCustomByName(string? name)
    {
        // No counter is kept for custom events, so each call with a known name and a non-empty key
        // sends again.
        if (name is { Length: > 0 }
            && Milestones.CustomEvents.Find(custom => custom.Name == name)?.GetKey() is { Length: > 0 } key)
        {
            Fire(name, key, $"Send custom event {name} with key ${key}");
        }
    }

    private static DateTime DayStoredOr(DateTime now, string key)
    {
        var ticks = Cache.GetLong(key);
        // Ticks outside the range of DateTime would make its constructor throw, so such a value,
        // like zero, is replaced by the current time and stored.
        if (ticks <= 0 || ticks > DateTime.MaxValue.Ticks)
            Cache.SetLong(key, ticks = now.Ticks);
        return new DateTime(ticks).Date;
    }

    private static void CountOne(List<AdjustConversionEntry> entries, string counterKey, string context)
    {
        if (entries.Count == 0)
            return;

        var count = Cache.GetInt(counterKey) + 1;
        Cache.SetInt(counterKey, count);
        Reach(entries, count, context);
    }

    private static void Reach(List<AdjustConversionEntry> entries, int count, string context)
    {
        // The count must equal the threshold: with milestones at 5 and 10, a jump from 4 to 6
        // sends nothing. The first entry with that threshold is used, and an empty key silences
        // it.
        if (entries.Find(entry => entry.Threshold == count)?.GetKey() is { Length: > 0 } key)
            Fire(context, key, $"Send event ${context} with threshold {count} with key ${key}");
    }

    private static void Fire(string context, string key, string logLine)
    {
        Log.Info(logLine);
        OutsideSdks.Current.Attribution.TrackEvent(new AttributionEvent(key));
        AnalyticsCenter.SendEventInternal(
            "send adjust conversion event", 1,
            new Dictionary<string, object?> { ["context"] = context, ["key"] = key });
    }
}
