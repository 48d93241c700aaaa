/*
 * Subscribes to the game's event bus in the constructor and passes what it hears to the
 * AnalyticsCenter that Initialize looks up. Until then _center is null: loading steps wait in
 * _pendingSteps and are sent on binding, while other analytics events are dropped by Send. Each On
 * call also adds its own undoing to _unsubscribe, which Dispose runs.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Startup;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Analytics.Performance;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Game.Analytics;

/// <summary>Turns the game's events into analytics events. It listens at once, and sends once bound.</summary>
public sealed partial class AnalyticsService : IDisposable
{
    private readonly EventDispatcher _events;
    private readonly GameConfigService _config;
    private readonly List<LoadingStepCompletedEvent> _pendingSteps = [];
    private Action? _unsubscribe;
    private AnalyticsCenter? _center;
    private GamePerformanceTracker? _performanceTracker;

    public AnalyticsService(EventDispatcher events, GameConfigService gameConfig)
    {
        _events = events;
        _config = gameConfig;
        On<LoadingStepCompletedEvent>(ReportLoadingStep);
        On<PerformanceContextChangeEvent>(change => _performanceTracker?.SetNewContext(change.newContext));
        MapEconomy();
        MapProgress();
        MapOffers();
        MapScreens();
    }

    /// <summary>Binds to the shared services, which must have been initialised.</summary>
    public void Initialize()
    {
        if (ServicesManager.Instance is null)
        {
            Log.Error("ServicesManager is not instantiated");
            return;
        }

        _performanceTracker = ServicesManager.Find<GamePerformanceTracker>();
        _center = ServicesManager.Find<AnalyticsCenter>();
        // The pending steps stay queued on this path, so a later call that finds the centre can
        // still send them.
        if (_center is null)
        {
            Log.Error("AnalyticsCenter is not instantiated");
            return;
        }

        // _center must be set by now. Otherwise ReportLoadingStep would add each step back to the
        // list being walked, and ForEach would throw.
        _pendingSteps.ForEach(ReportLoadingStep);
        _pendingSteps.Clear();
    }

    public void Dispose()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    private void ReportLoadingStep(LoadingStepCompletedEvent step)
    {
        if (_center is null)
        {
            _pendingSteps.Add(step);
            return;
        }

        Send("loading_step",
            ("step_id", step.stepId), ("step_name", step.stepName), ("step_duration", step.stepDuration));
    }

    private void On<T>(Action<T> report)
    {
        _events.AddListener(report);
        // The closure holds the same delegate that was added, so that RemoveListener can match it.
        _unsubscribe += () => _events.RemoveListener(report);
    }

    /// <summary>
    /// Keys must be unique within one event, for ToDictionary throws on a duplicate.
    /// </summary>
    private void Send(string name, params (string Key, object? Value)[] parameters) =>
        _center?.SendEvent(name, 1, parameters.ToDictionary());
}
