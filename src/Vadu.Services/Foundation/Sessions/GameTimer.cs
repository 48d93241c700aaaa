/*
 * Derives play time from the real clock by subtracting the time spent without focus. Init
 * subscribes to the focus through MainThreadExecutor, and OnFocus books each absence when it ends,
 * once for the whole run and once since the last reset. The getters only combine these sums with
 * the clock.
 */
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Services.Foundation.Sessions;

/// <summary>Measures play time: real seconds, less each absence once the focus is back.</summary>
public sealed class GameTimer : IService
{
    private static readonly ProcessLocal<Action<bool>?> FocusHandlers = new(() => null);

    /// <summary>
    /// Null until a first state is recorded, which lets Init pass over a normal start with the
    /// focus present.
    /// </summary>
    private bool? _hasFocus;
    private double? _awaySince;
    private double _awayInTotal;
    private double _awaySinceReset;
    private double _resetAt;

    public static event Action<bool>? OnFocusChanged
    {
        add => FocusHandlers.Value += value;
        remove => FocusHandlers.Value -= value;
    }

    public ServiceStatus Init()
    {
        if (ServicesManager.Instance?.GetService<MainThreadExecutor>() is not { } executor)
            return ServiceStatus.FAILURE;

        // Subscribed at each Init because a reset of the executor drops its callbacks; a
        // persistent one is held only once, so repeating this is harmless.
        executor.ExecuteOnEachApplicationFocus(OnFocus);

        // A change during a restart, while nobody was listening, must not go unnoticed.
        if (_hasFocus is not null || !App.Current.HasFocus)
            OnFocus(App.Current.HasFocus);
        return ServiceStatus.SUCCESS;
    }

    /// <summary>
    /// Only the marks since the reset start afresh; the totals of the run and a current absence
    /// carry on.
    /// </summary>
    public void ResetService()
    {
        _resetAt = Time.RealElapsed;
        _awaySinceReset = 0;
    }

    public float GetTime() => (float)(Time.RealElapsed - _awayInTotal);

    public float GetTimeSinceReset() => (float)(Time.RealElapsed - _resetAt - _awaySinceReset);

    public float GetRealtimeSinceReset() => (float)(Time.RealElapsed - _resetAt);

    public float GetTimeSpentBackground() => (float)_awayInTotal;

    public float GetTimeSpentBackgroundSinceReset() => (float)_awaySinceReset;

    private void OnFocus(bool hasFocus)
    {
        if (_hasFocus == hasFocus)
            return;

        var now = Time.RealElapsed;
        if (hasFocus && _awaySince is { } left)
        {
            _awayInTotal += now - left;
            // Only the part after the reset counts. Leaving at 100, a reset at 130 and a return at
            // 150 add 50 to the total but 20 here.
            _awaySinceReset += now - Math.Max(left, _resetAt);
        }

        _hasFocus = hasFocus;
        _awaySince = hasFocus ? null : now;
        FocusHandlers.Value?.Invoke(hasFocus);
    }
}
