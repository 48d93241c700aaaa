/*
 * Reports the start and end of each round and keeps the counts of attempts and retries that go
 * with them. Init must come first, then StartGame, then one of the EndGame methods, which takes
 * mode, level and start time from the round that StartGame stored. Both ends pass through EndGame,
 * which sends the result, lets ReportProgress send the progress events and update the counters,
 * and then saves them. The state is shared by all callers until Reset drops it.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Sessions;

namespace Vadu.Services.Analytics.EventSets;

/// <summary>How a round ended. The names are reported.</summary>
public enum COMPLETION_STATUS
{
    FAIL,
    COMPLETE,
}

/// <summary>Ready-made events for rounds of play. Every event after a start carries its mode and level.</summary>
public static class ArcadeGameEvents
{
    private const string None = "NONE";

    private static readonly ProcessLocal<State?> Local = new(() => null);

    /// <summary>
    /// A repeated call keeps the existing state, with its running round and counts.
    /// </summary>
    public static void Init(DataCacheLocal dataCacheLocal, SessionUtilities sessionUtilities) =>
        Local.Value ??= new State(dataCacheLocal, sessionUtilities);

    /// <summary>
    /// Starts counted since the last save are lost here, because only the end of a round writes the
    /// counters to the cache.
    /// </summary>
    public static void Reset() => Local.Value = null;

    public static void StartGame(
        string modeName, int level, IReadOnlyDictionary<string, object?>? customParameters = null) =>
        StartGame(modeName, level, skinName: null, customParameters);

    public static void StartGame(
        string modeName, int level, string? skinName, IReadOnlyDictionary<string, object?>? customParameters)
    {
        if (Local.Value is not { } state)
        {
            QorLog.Error(nameof(ArcadeGameEvents), "A game cannot start before the analytics center has.");
            return;
        }

        (AnalyticsCenter.Context.LastModeNameStarted, AnalyticsCenter.Context.LastLevelStarted) = (modeName, level);
        state.Round = (modeName, level, state.Session.GetTotalPlayTime());
        // Counting comes before sending, so the event includes this go. With level 3 as the last
        // cleared, a first start of level 4 reports attempt 1 and retry 0, while a start of level
        // 2 raises its retry count and leaves the attempts alone.
        state.Counters.CountStart(modeName, level);
        // The caller's parameters are copied first, so a custom "attempt" or "retry" is
        // overwritten by the real one, and the caller's dictionary is not changed.
        AnalyticsCenter.SendEventInternal("start game", 1, new Dictionary<string, object?>(Or(customParameters))
        {
            ["skin name"] = skinName ?? None,
            ["attempt"] = state.Counters.Attempts(modeName),
            ["retry"] = state.Counters.Retries(modeName, level),
        });
    }

    public static void EndGameSuccess(int score, IReadOnlyDictionary<string, object?>? customParameters = null) =>
        EndGame(COMPLETION_STATUS.COMPLETE, score, deathItem: null, completion: 100, customParameters);

    /// <summary>
    /// A failed round has no score and reports -1, which tells it from a success with 0 points.
    /// </summary>
    public static void EndGameFailed(
        string? deathItem, int completionRate, IReadOnlyDictionary<string, object?>? customParameters = null) =>
        EndGame(COMPLETION_STATUS.FAIL, score: -1, deathItem, completionRate, customParameters);

    private static void EndGame(
        COMPLETION_STATUS status, int score, string? deathItem, int completion,
        IReadOnlyDictionary<string, object?>? customParameters)
    {
        // Fails to match both before Init and before the first start, since the pattern needs a
        // state and a round in it.
        if (Local.Value is not { Round: var (mode, level, startedAt) } state)
        {
            QorLog.Error(nameof(ArcadeGameEvents), "No game has been started.");
            return;
        }

        AnalyticsCenter.SendEventInternal("end game", 1, new Dictionary<string, object?>(Or(customParameters))
        {
            ["score"] = score,
            ["status"] = status.ToString(),
            ["death_item"] = deathItem ?? None,
            ["completion"] = completion,
            ["time"] = state.Session.GetTotalPlayTime() - startedAt,
        });
        ReportProgress(state.Counters, mode, level, status);
        state.Counters.Save(state.Cache);
    }

    private static void ReportProgress(ArcadeCounters counters, string mode, int level, COMPLETION_STATUS status)
    {
        // Tested before the level is marked, so the round that first clears a level still counts
        // as an attempt and not as a retry.
        if (counters.IsCleared(mode, level))
        {
            AnalyticsCenter.SendEventInternal("game retry");
            return;
        }

        AnalyticsCenter.SendEventInternal("game attempt", counters.Attempts(mode));
        if (status != COMPLETION_STATUS.COMPLETE)
            return;

        AnalyticsCenter.SendEventInternal("game reached");
        AnalyticsCenter.SetUserPropertyInternal("game reached", level);
        // Must stay last, because it sets the attempts to 0. If level 4 is cleared at the third
        // go, "game attempt" sends 3, "game reached" follows, and only then does the count restart
        // for the next level.
        counters.MarkCleared(mode, level);
    }

    private static IEnumerable<KeyValuePair<string, object?>> Or(IEnumerable<KeyValuePair<string, object?>>? pairs) =>
        pairs ?? [];

    private sealed class State(DataCacheLocal cache, SessionUtilities session)
    {
        public readonly DataCacheLocal Cache = cache;
        public readonly SessionUtilities Session = session;
        public (string Mode, int Level, int StartedAt)? Round;

        /// <summary>
        /// Read from the cache at first use and then kept, so later changes made to the cache
        /// elsewhere are not seen.
        /// </summary>
        public ArcadeCounters Counters => field ??= ArcadeCounters.Load(Cache);
    }
}
