/*
 * Turns the steps of showing and loading ads into analytics events. The step methods pick an event
 * name and status and end in Send, which adds the ad type, funnel id, duration, location and the
 * funnel's gathered context before handing the event to the analytics center. Durations come from
 * a shared table of start times, so a display has to report its request, and a load its start,
 * before the steps that follow. A successful display also raises a count per ad type, read from
 * the local cache once and written back after each success.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Monetisation.Ads.Reporting;

/// <summary>Reports each step of loading and showing ads, and counts the ads shown since the install.</summary>
internal static class AdsEvents
{
    public const string CACHE_KEY = "ADS_EVENTS_COUNT";

    private static readonly ProcessLocal<Dictionary<AD_TYPE, int>?> Counts = new(() => null);
    /// <summary>
    /// The action is part of the key, so a load and a display with the same funnel id keep separate
    /// clocks.
    /// </summary>
    private static readonly ProcessLocal<Dictionary<(ACTION, string), double>> StartTimes = new(() => []);

    /// <summary>Taken whatever its status: it queues events until its providers are ready.</summary>
    internal static AnalyticsCenter? Center =>
        ServicesManager.Instance?.GetService<AnalyticsCenter>(skipInitializedCheck: true);

    /// <summary>
    /// Callers allow for null: LoadedCounts then starts from zero, and SuccessDisplayAd still
    /// reports the display but stores nothing.
    /// </summary>
    private static DataCacheLocal? Cache => ServicesManager.Instance?.GetService<DataCacheLocal>();

    /// <summary>
    /// Called for its side effect: the counts are read now instead of at the first successful
    /// display.
    /// </summary>
    public static void Init() => LoadedCounts();

    public static void InitializeAdProvider(INIT_STATE state, string providerName) =>
        Center?.SendEvent("initialize ad provider", 1, new Dictionary<string, object?>
        {
            ["state"] = state.ToString(),
            ["provider name"] = providerName,
        });

    public static void SpammingDisplayAd(AdFunnel ad) => Display(ad, "spamming display", STATUS.SPAMMING);

    public static void RequestDisplayAd(AdFunnel ad) => Display(ad, "request display", STATUS.REQUEST);

    public static void ShouldDisplayAd(AdFunnel ad) => Display(ad, "should display", STATUS.SHOULD);

    public static void ReadyDisplayAd(AdFunnel ad) => Display(ad, "ready display", STATUS.READY);

    public static void NotReadyDisplayAd(AdFunnel ad, string error) =>
        Display(ad.WithError(error), "not ready display", STATUS.NOT_READY);

    public static void StartLoadBeforeDisplayAd(AdFunnel ad) =>
        Display(ad, "start load before display", STATUS.START_LOAD_BEFORE);

    public static void FailedLoadBeforeDisplayAd(AdFunnel ad, string error) =>
        Display(ad.WithError(error), "failed load before display", STATUS.FAILED_LOAD_BEFORE);

    public static void SuccessLoadBeforeDisplayAd(AdFunnel ad) =>
        Display(ad, "success load before display", STATUS.SUCCESS_LOAD_BEFORE);

    public static void StartDisplayAd(AdFunnel ad) => Display(ad, "start display", STATUS.START);

    public static void PaidDisplayAd(AdFunnel ad) => Display(ad, "paid display", STATUS.PAID);

    /// <summary>
    /// Sends the new total as the event's value, where the other steps send 1. With 4 rewarded
    /// displays counted, the next one sets the user property "rewarded count" to 5, sends 5 and
    /// stores 5.
    /// </summary>
    public static void SuccessDisplayAd(AdFunnel ad)
    {
        var counts = LoadedCounts();
        // The indexer throws on a missing key, so this relies on LoadedCounts holding an entry for
        // the type. A new type that can be shown must join the list there.
        var count = ++counts[ad.Type];
        Center?.SetUserProperty($"{Text(ad.Type)} count", count);
        Send(ad, "success display", STATUS.SUCCESS, ACTION.DISPLAY, count);
        Cache?.SetDictionary(CACHE_KEY, counts);
    }

    public static void FailedDisplayAd(AdFunnel ad, string? error) =>
        Display(ad.WithError(error), "failed display", STATUS.FAILED);

    public static void SkippedDisplayAd(AdFunnel ad) => Display(ad, "skipped display", STATUS.SKIPPED);

    public static void GotRewardForDisplayAd(AdFunnel ad) => Display(ad, "got reward for display", STATUS.GOT_REWARD);

    public static void DisplayWaitingForRewardPopup(AdFunnel ad) =>
        Display(ad, "display waiting for reward popup while display", STATUS.DISPLAY_REWARD_WAITING_POPUP);

    public static void DisplayClaimRewardButton(AdFunnel ad) =>
        Display(ad, "display claim reward button while display", STATUS.DISPLAY_CLAIM_REWARD_BUTTON);

    public static void GetRewardButtonClick(AdFunnel ad) =>
        Display(ad, "get reward button click while display", STATUS.FORCED_REWARD_CLICKED);

    public static void ForcedRewardForDisplayAd(AdFunnel ad) =>
        Display(ad, "forced reward for display", STATUS.FORCED_REWARD);

    public static void CloseWaitingForRewardPopup(AdFunnel ad) =>
        Display(ad, "close waiting reward popup for display", STATUS.CLOSE_REWARD_WAITING_POPUP);

    public static void StartLoadAd(AdFunnel load) => Send(load, "start load", STATUS.START, ACTION.LOAD);

    /// <summary>
    /// The index stays in the load's context, so later events of the same funnel carry the last
    /// retry's index too.
    /// </summary>
    public static void RetryLoadAd(AdFunnel load, int index) =>
        Send(load.With("index", index), "retry load", STATUS.RETRY, ACTION.LOAD);

    public static void FailedLoadAd(AdFunnel load, string? error, float seconds) =>
        Send(load.WithError(error).WithResponseTime(seconds), "failed load", STATUS.FAILED, ACTION.LOAD);

    public static void SuccessLoadAd(AdFunnel load, float seconds) =>
        Send(load.WithResponseTime(seconds), "success load", STATUS.SUCCESS, ACTION.LOAD);

    private static Dictionary<AD_TYPE, int> LoadedCounts()
    {
        // Whatever the first call found is kept, and the cache is not read again.
        if (Counts.Value is { } loaded)
            return loaded;

        // Copied, so that counting up does not alter the dictionary the cache handed out.
        var counts = new Dictionary<AD_TYPE, int>(Cache?.GetDictionary<AD_TYPE, int>(CACHE_KEY) ?? []);
        // TryAdd leaves stored numbers alone and fills the gaps: a stored rewarded count of 4
        // stays 4, while absent types become 0.
        foreach (var type in (AD_TYPE[])[AD_TYPE.INTERSTITIAL, AD_TYPE.REWARDED, AD_TYPE.BANNER])
            counts.TryAdd(type, 0);
        return Counts.Value = counts;
    }

    private static AdFunnel WithError(this AdFunnel funnel, string? error) => funnel.With("error", error);

    /// <summary>
    /// In whole milliseconds, cut and not rounded, whereas "duration" is in seconds: 1.5 seconds
    /// gives 1500 here.
    /// </summary>
    private static AdFunnel WithResponseTime(this AdFunnel funnel, float seconds) =>
        funnel.With("response time", (int)(seconds * 1000));

    /// <summary>
    /// Writes into the funnel's own context and returns the same funnel, not a copy. An error added
    /// for one step therefore goes out with the funnel's later events as well.
    /// </summary>
    private static AdFunnel With(this AdFunnel funnel, string key, object? value)
    {
        funnel.Context[key] = value;
        return funnel;
    }

    private static void Display(AdFunnel ad, string name, STATUS status) => Send(ad, name, status, ACTION.DISPLAY);

    private static void Send(AdFunnel funnel, string name, STATUS status, ACTION action, float value = 1)
    {
        var (now, startTimes) = (Time.RealElapsed, StartTimes.Value);
        // Must run before the duration is worked out, so the opening step itself reports 0.
        // Opening the same funnel again restarts its clock.
        if ((action, status) is (ACTION.LOAD, STATUS.START) or (ACTION.DISPLAY, STATUS.REQUEST))
            startTimes[(action, funnel.Id)] = now;

        // A display requested at 12.0 and ready at 12.5 reports a duration of 0.5. Without a
        // recorded start the duration is -1, which no real measurement gives.
        var parameters = new Dictionary<string, object?>
        {
            ["ad_event_status"] = Text(status),
            ["ad_event_action"] = Text(action),
            ["ad_type"] = Text(funnel.Type),
            ["funnel_id"] = funnel.Id,
            ["duration"] = startTimes.TryGetValue((action, funnel.Id), out var start) ? (float)(now - start) : -1f,
        };
        if (!string.IsNullOrEmpty(funnel.Location))
            parameters["location"] = funnel.Location;
        parameters.Add(funnel.Context);
        Center?.SendEvent($"{name} {Text(funnel.Type)}", value, parameters);
    }

    private static string Text(Enum value) => value.ToString().ToLowerInvariant();
}
