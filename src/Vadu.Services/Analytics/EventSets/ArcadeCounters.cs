using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Analytics.EventSets;

/// <summary>How far the player has come in each mode, and how many goes that took.</summary>
internal sealed class ArcadeCounters
{
    private const string CacheKey = "HC_GAME_EVENTS_CACHEKEY";

    /// <summary>Goes at a cleared level, by mode and level.</summary>
    public Dictionary<string, int> numberOfRetries = [];

    public Dictionary<string, int> lastStageCleared = [];

    /// <summary>Goes at the next uncleared level, by mode.</summary>
    public Dictionary<string, int> numberOfAttempt = [];

    public static ArcadeCounters Load(DataCacheLocal cache) =>
        Json.TryRead<ArcadeCounters>(cache.GetString(CacheKey), out var stored) ? stored : new ArcadeCounters();

    public void Save(DataCacheLocal cache) => cache.SetString(CacheKey, Json.Write(this));

    public bool IsCleared(string mode, int level) => level <= lastStageCleared.GetValueOrDefault(mode, -1);

    public int Attempts(string mode) => numberOfAttempt.GetValueOrDefault(mode);

    public int Retries(string mode, int level) => numberOfRetries.GetValueOrDefault($"{mode}{level}");

    public void CountStart(string mode, int level)
    {
        if (IsCleared(mode, level))
            numberOfRetries[$"{mode}{level}"] = Retries(mode, level) + 1;
        else
            numberOfAttempt[mode] = Attempts(mode) + 1;
    }

    public void MarkCleared(string mode, int level) => (lastStageCleared[mode], numberOfAttempt[mode]) = (level, 0);
}
