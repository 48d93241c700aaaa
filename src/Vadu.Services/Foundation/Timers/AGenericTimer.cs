using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Services.Foundation.Clocks;

namespace Vadu.Services.Foundation.Timers;

/// <summary>A countdown in Unix seconds of a clock, which ticks at a fixed real-time interval once started.</summary>
public abstract class AGenericTimer<T>(long startTime, long duration, float updateDeltaTime) : IDisposable
    where T : class, ITimeController, new()
{
    private SceneObject? _host;
    private Routine? _ticking;

    public event Action? StartedEvent;
    public event Action? UpdatedEvent;
    public event Action? FinishedEvent;

    public long StartTime { get; set; } = startTime;

    /// <summary>In seconds; with 0 or less the timer has no end.</summary>
    public long Duration { get; set; } = duration;

    public bool HasBeenStarted { get; private set; }
    public long EndTime => StartTime + Duration;
    public int TimeLeft => int.CreateSaturating(EndTime - Now);
    public float ProgressionRatio => 1 - (float)TimeLeft / Duration;
    public bool IsInfinite => Duration <= 0;
    public bool IsWaitingToStart => !IsInfinite && StartTime >= Now;
    public bool IsInProgress => StartTime < Now && !IsFinished;
    public bool IsFinished => !IsInfinite && EndTime < Now;

    private static long Now => AGenericDateUtilities<T>.GetTimestampSecondsUtc();

    public void SetTimer() => SetTimer(Now);

    public void SetTimer(long startTimestamp) => StartTime = startTimestamp;

    public void SetTimer(long startTimestamp, long duration) => (StartTime, Duration) = (startTimestamp, duration);

    public void SetTimer(DateTime date) => SetTimer(date, Duration);

    public void SetTimer(DateTime date, long duration) =>
        SetTimer(AGenericDateUtilities<T>.GetTimestampSecondsForDateUtc(date), duration);

    /// <summary>Brings the end forward, but never to before now.</summary>
    public void RemoveTime(int seconds) => StartTime -= Math.Min(TimeLeft, seconds);

    /// <summary>Ties the ticks of later starts to the life of a scene object.</summary>
    public void UseRoutineForUpdate(SceneObject? host) => _host = host;

    public void Start(bool forceIfFinished = false)
    {
        if (HasBeenStarted || (IsFinished && !forceIfFinished))
            return;

        HasBeenStarted = true;
        var ticking = (_host ?? SceneLoader.Persistent).StartRoutine(Tick());

        // The first check runs inside the call above, and a listener may have stopped or restarted the timer.
        if (HasBeenStarted && _ticking is null)
            _ticking = ticking;
        else
            ticking.Stop();
    }

    public void Stop()
    {
        HasBeenStarted = false;
        _ticking?.Stop();
        _ticking = null;
    }

    public void Dispose()
    {
        Stop();
        _host = null;
    }

    public override string ToString() => $"[Timer StartTime={StartTime}, Duration={Duration}, "
        + $"HasBeenStarted={HasBeenStarted}, IsInProgress={IsInProgress}, IsFinished={IsFinished}]";

    private IEnumerator<Wait> Tick()
    {
        var hasBegun = false;
        while (!IsFinished)
        {
            if (!hasBegun && IsInProgress)
            {
                hasBegun = true;
                StartedEvent?.Invoke();
            }

            yield return Wait.RealSeconds(updateDeltaTime);
            var ticking = _ticking;
            UpdatedEvent?.Invoke();
            if (ticking != _ticking)
                yield break;
        }

        Stop();
        FinishedEvent?.Invoke();
    }
}
