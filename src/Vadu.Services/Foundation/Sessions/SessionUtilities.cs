/*
 * Counts sessions and keeps their number and the total play time in the local cache. Init loads
 * the stored values and starts the first session of the run. Later ones begin through
 * RestartSession, either on a return after a long absence or when the registry forces a new
 * session. Play time comes from GameTimer, and the object's state outlasts a registry reset.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Clocks;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Services.Foundation.Sessions;

/// <summary>Numbers the player's sessions and measures their play time, in this session and over all.</summary>
public sealed class SessionUtilities : IService, IServiceWithDependencies
{
    internal const string SessionNumberKey = "SessionNumberDataCache";
    internal const string TotalPlayTimeKey = "TotalPlaytimeDataCache";

    private const double SessionTimeoutSeconds = 600;

    private static readonly ProcessLocal<Handlers> Local = new(() => new Handlers());

    private double _playedBeforeThisRun;
    private double _timerAtSessionStart;
    private DateTime? _awaySince;
    private bool _isInitialized;

    public static event Action<bool>? OnFocusChanged
    {
        add => Local.Value.FocusChanged += value;
        remove => Local.Value.FocusChanged -= value;
    }

    public static event Action? OnNewSessionStart
    {
        add => Local.Value.NewSession += value;
        remove => Local.Value.NewSession -= value;
    }

    /// <summary>Raised with the reason for every session but the first of a run.</summary>
    public static event Action<string>? OnSessionRestart
    {
        add => Local.Value.SessionRestart += value;
        remove => Local.Value.SessionRestart -= value;
    }

    public int SessionNumber { get; private set; }
    public string SessionId { get; private set; } = "";
    public DateTime SessionStartDate { get; private set; }

    // Kept once found, because sessions go on while the registry is being reset.
    private DataCacheLocal Cache => field ??= ServicesManager.Require<DataCacheLocal>();
    private GameTimer Timer => field ??= ServicesManager.Require<GameTimer>();

    /// <summary>
    /// Init calls Require for the cache and the timer, which throws unless they have initialised
    /// with success, so both must stay in this list.
    /// </summary>
    public IReadOnlyList<Type> GetDependencyClasses() =>
        [typeof(QorLogger), typeof(MainThreadExecutor), typeof(DataCacheLocal), typeof(GameTimer)];

    public ServiceStatus Init()
    {
        if (_isInitialized)
            return ServiceStatus.SUCCESS;

        SessionDataCacheConverter.RetrieveValuesFromQoralytics(Cache);
        SessionNumber = Cache.GetInt(SessionNumberKey);
        _playedBeforeThisRun = Math.Max(0, Cache.GetFloat(TotalPlayTimeKey));
        // Set only after the stored total is read: from here on GetTotalPlayTime writes its sum
        // back, and sooner it would replace the saved total with this run's time alone.
        _isInitialized = true;
        GetTotalPlayTime();

        // Reached once per instance, thanks to the check at the top; a second subscription would
        // handle each focus change twice.
        GameTimer.OnFocusChanged += OnAppFocusChanged;
        ServicesManagerEvents.OnForceNewSession += () => RestartSession("reset services");
        StartSession();
        return ServiceStatus.SUCCESS;
    }

    /// <summary>
    /// Left empty so that the session goes on through a reset. The next Init then returns at once
    /// without counting another.
    /// </summary>
    public void ResetService()
    {
    }

    /// <summary>In whole seconds.</summary>
    public int GetSessionPlayTime() => (int)Math.Max(0, Timer.GetTime() - _timerAtSessionStart);

    /// <summary>In whole seconds. Each reading also stores the total.</summary>
    public int GetTotalPlayTime()
    {
        // With 3600 seconds stored from earlier runs and 120 on the timer, the total is 3720.
        var total = _playedBeforeThisRun + Timer.GetTime();
        if (_isInitialized)
            Cache.SetFloat(TotalPlayTimeKey, (float)total);
        return (int)total;
    }

    private void OnAppFocusChanged(bool hasFocus)
    {
        // By the date, because on some systems real time stands still while the computer sleeps.
        var away = (Time.UtcNow - _awaySince)?.TotalSeconds;
        _awaySince = hasFocus ? null : Time.UtcNow;
        // Called for its storing, so that the total is up to date in the cache whenever the focus
        // changes.
        GetTotalPlayTime();
        // An absence of 599 seconds continues the session and one of 600 ends it. Without a
        // recorded departure the value is null and the comparison false.
        if (hasFocus && away >= SessionTimeoutSeconds)
            RestartSession("background timeout");
        Local.Value.FocusChanged?.Invoke(hasFocus);
    }

    private void RestartSession(string reason)
    {
        // Moved before StartSession, so that its handlers already read a play time near 0 for the
        // new session.
        _timerAtSessionStart = Timer.GetTime();
        StartSession();
        Local.Value.SessionRestart?.Invoke(reason);
    }

    private void StartSession()
    {
        SessionNumber++;
        SessionStartDate = DateUtilities.GetTodayUtc();
        SessionId = Guid.NewGuid().ToString("N");
        // Stored before the handlers run, so an exception in one cannot lose the count. After a
        // stored 7, the next run opens with session 8.
        Cache.SetInt(SessionNumberKey, SessionNumber);
        Cache.Save();
        Local.Value.NewSession?.Invoke();
    }

    private sealed class Handlers
    {
        public Action<bool>? FocusChanged;
        public Action? NewSession;
        public Action<string>? SessionRestart;
    }
}
