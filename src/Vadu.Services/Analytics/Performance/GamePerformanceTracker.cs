/*
 * Sorts frames into four classes by duration and sends the totals as one "game_performance" event
 * for each named context. Init looks up the timer and the analytics, then adds a persistent node
 * that feeds real frame times to OnUpdate while the app has the focus. SetNewContext closes the
 * running stretch, reports it and starts the next from zero; until Init has found the timer it
 * does nothing.
 */
using Vadu.Engine.Scenes;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Foundation.Sessions;

namespace Vadu.Services.Analytics.Performance;

/// <summary>Counts frames by how long they took, and reports each screen's figures when the player leaves it.</summary>
public sealed class GamePerformanceTracker : IService, IServiceWithDependencies, ILogEmitter
{
    /// <summary>
    /// Inclusive upper bounds in seconds: a frame of 0.016 is fast, 0.03 regular, 0.05 slow and 0.1
    /// very slow.
    /// </summary>
    private const float FastFrame = 1f / 60;
    private const float RegularFrame = 0.04f;
    private const float SlowFrame = 1f / 15;

    private GameTimer? _timer;
    private AnalyticsCenter? _analytics;
    private Updater? _updater;
    private string _context = "";
    private float _contextStartTime;
    private (int Fast, int Regular, int Slow, int VerySlow) _frames;

    public string LogEmitterId => nameof(GamePerformanceTracker);

    public IReadOnlyList<Type> GetDependencyClasses() => [typeof(MainThreadExecutor)];

    public ServiceStatus Init()
    {
        // The lookup stops at the first service that is missing, so without a timer the analytics
        // are not looked for and only the timer is logged as null.
        if (!TryGet(out _timer) || !TryGet(out _analytics))
        {
            QorLog.Error(LogEmitterId, "Initialization failed, see previous logged errors!");
            return ServiceStatus.FAILURE;
        }

        // The node outlives ResetService, so a second Init must reuse it: another one would count
        // each frame twice.
        _updater ??= SceneLoader.Persistent.Add(new Updater(this));
        return ServiceStatus.SUCCESS;
    }

    /// <summary>
    /// Clearing the timer is what stops the reports. The node still counts frames, but the empty
    /// context makes the first SetNewContext after a new Init discard them.
    /// </summary>
    public void ResetService() =>
        (_timer, _analytics, _context, _contextStartTime, _frames) = (null, null, "", 0, default);

    /// <summary>Reports the stretch that ends here, even when the context stays the same.</summary>
    public void SetNewContext(string newContext)
    {
        if (_timer is null)
            return;

        var now = _timer.GetTime();
        // Frames counted under an empty context, such as those before the first screen, are
        // dropped by the reset below.
        if (_context.Length > 0)
            Report(now - _contextStartTime);
        (_context, _contextStartTime, _frames) = (newContext, now, default);
    }

    public void OnUpdate(float deltaTime)
    {
        if (deltaTime <= FastFrame)
            _frames.Fast++;
        else if (deltaTime <= RegularFrame)
            _frames.Regular++;
        else if (deltaTime <= SlowFrame)
            _frames.Slow++;
        else
            _frames.VerySlow++;
    }

    /// <summary>
    /// With 580 fast and 20 slow frames in 10 seconds, avg_fps is 600 / 10 = 60 and slow_frame_rate
    /// is 20 / 600, about 0.033.
    /// </summary>
    private void Report(float duration)
    {
        var frames = _frames.Fast + _frames.Regular + _frames.Slow + _frames.VerySlow;
        var statistics = AnalyticsCenter.ParamDictPool.GetOne();
        statistics["context"] = _context;
        statistics["avg_fps"] = Ratio(frames, duration);
        statistics["frame_count"] = frames.ToStringInvariantCulture();
        statistics["very_slow_frame_rate"] = Ratio(_frames.VerySlow, frames);
        statistics["slow_frame_rate"] = Ratio(_frames.Slow, frames);
        statistics["regular_frame_rate"] = Ratio(_frames.Regular, frames);
        statistics["fast_frame_rate"] = Ratio(_frames.Fast, frames);
        _analytics?.SendEvent("game_performance", 1, statistics);
        // The dictionary is pooled, so nothing here may touch it once it has been returned.
        AnalyticsCenter.ParamDictPool.ReturnOne(statistics);

        // One guard serves all the figures: with no frames or no elapsed time each is 0, where a
        // division could give NaN or infinity.
        string? Ratio(int count, float whole) =>
            (duration > 0 && frames > 0 ? count / whole : 0).ToStringInvariantCulture();
    }

    private bool TryGet<T>(out T? service)
        where T : class
    {
        service = ServicesManager.Find<T>(skipInitializedCheck: true);
        if (service is null)
            QorLog.Error(LogEmitterId, $"Service init failed. {typeof(T).Name} service is null");
        return service is not null;
    }

    private sealed class Updater(GamePerformanceTracker tracker) : Node(nameof(GamePerformanceTracker))
    {
        protected override void OnUpdate()
        {
            // The game runs on without the focus, but the timer does not: those frames would inflate the average.
            if (App.Current.HasFocus)
                tracker.OnUpdate(Time.RealDelta);
        }
    }
}
