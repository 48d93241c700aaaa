using Vadu.Engine.Routines;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Foundation.Scheduling;

/// <summary>A chain of actions and delays, run once or repeatedly. An action takes one frame.</summary>
public sealed class Sequence : ILogEmitter
{
    private const int Endless = -1;

    private readonly List<Func<Wait>> _steps = [];
    private readonly MainThreadExecutor _executor = ServicesManager.Require<MainThreadExecutor>();
    private Routine? _run;

    private Sequence()
    {
    }

    public string LogEmitterId => nameof(Sequence);

    public bool IsRunning => _run is { IsRunning: true };

    public static Sequence Create() => new();

    public Sequence AddAction(Action? action) => Add(() =>
    {
        action?.Invoke();
        return Wait.Frame;
    });

    public Sequence AddRealTimeDelay(float seconds) => Add(() => Wait.RealSeconds(seconds));

    public Sequence AddFrameDelay(int frameCount)
    {
        for (var i = 0; i < frameCount; i++)
            Add(() => Wait.Frame);
        return this;
    }

    public void Run(float delay = 0) => RunRepeat(1, delay, 0);

    /// <summary>Makes that many passes, at least one, or goes on for ever for -1. Waits are in game time.</summary>
    public void RunRepeat(int numberOfRepeat, float initialDelay, float repeatRate)
    {
        if (!IsRunning)
            RunOn(_executor, initialDelay, repeatRate, numberOfRepeat);
    }

    public void RunOn(MainThreadExecutor executor, float initialDelay, float repeatRate, int numberOfRepeat) =>
        _run = executor.StartRoutine(Passes(initialDelay, repeatRate, numberOfRepeat));

    private Sequence Add(Func<Wait> step)
    {
        _steps.Add(step);
        return this;
    }

    private IEnumerator<Wait> Passes(float initialDelay, float repeatRate, int passes)
    {
        if (initialDelay > 0)
            yield return Wait.Seconds(initialDelay);

        for (var pass = 1; ; pass++)
        {
            foreach (var step in _steps)
                yield return step();

            if (passes != Endless && pass >= passes)
                yield break;

            // An empty pass must let a frame go by too, or an endless run would hang the game.
            if (repeatRate > 0 || _steps.Count == 0)
                yield return Wait.Seconds(repeatRate);
        }
    }
}
