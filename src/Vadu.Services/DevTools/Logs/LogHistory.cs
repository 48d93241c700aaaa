using System.Collections.Concurrent;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;

namespace Vadu.Services.DevTools.Logs;

/// <summary>Every message logged since start-up. They queue up from any thread and arrive once a second.</summary>
public sealed class LogHistory
{
    private readonly ConcurrentQueue<CapturedLog> _queue = [];
    private readonly List<CapturedLog> _entries = [];
    private readonly int[] _counts = new int[Enum.GetValues<LogGroup>().Length];
    private readonly TimeProvider _clock = Time.Clock;

    /// <summary>Raised for each message at once, on the thread that logged it.</summary>
    public event Action<CapturedLog>? Captured;

    /// <summary>Raised after messages have arrived.</summary>
    public event Action? Grown;

    public IReadOnlyList<CapturedLog> Entries => _entries;

    /// <summary>While it is paused, messages go on queuing.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The seconds between two arrivals.</summary>
    public float RoutineDelay { get; set; } = 1;

    public int CountOf(LogGroup group) => _counts[(int)group];

    public void Start(SceneObject host)
    {
        Log.Written += HandleLog;
        host.StartRoutine(FillRoutine());
    }

    public void Stop() => Log.Written -= HandleLog;

    public void Clear()
    {
        _entries.Clear();
        Array.Clear(_counts);
    }

    private void HandleLog(LogEntry written)
    {
        var entry = CapturedLog.Of(written, _clock.GetUtcNow().UtcDateTime);
        _queue.Enqueue(entry);
        Captured?.Invoke(entry);
    }

    // Real time, because a tutorial may stop the game's for as long as it likes.
    private IEnumerator<Wait> FillRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RoutineDelay);
            if (!IsPaused && !_queue.IsEmpty)
                Drain();
        }
    }

    private void Drain()
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var entry); left--)
        {
            entry.Index = _entries.Count;
            _entries.Add(entry);
            _counts[(int)entry.Group]++;
        }

        Log.Guard(Grown);
    }
}
