using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Vadu.Engine.Scenes;

namespace Vadu.Testing;

/// <summary>
/// Runs the engine without a window, on a manual clock. Make it on the thread that uses it, inside the test's body.
/// </summary>
public partial class EngineDriver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly AsyncLocal<string?> SpokenLanguage = new();

    private readonly Func<AppOptions, AppOptions>? _configure;
    private readonly ConcurrentQueue<LogEntry> _log = [];

    public EngineDriver(Func<AppOptions, AppOptions>? configure = null)
    {
        _configure = configure;
        App = StartApp();
    }

    public App App { get; private set; }

    /// <summary>
    /// Every driver started until the end plays in the language, as on a computer whose system speaks it. Clicks on
    /// English texts still find their translations.
    /// </summary>
    public static IDisposable Speaking(string language)
    {
        var before = SpokenLanguage.Value;
        SpokenLanguage.Value = language;
        return new Ending(() => SpokenLanguage.Value = before);
    }

    public ManualClock Clock { get; } = new();

    /// <summary>A temporary folder that outlives <see cref="NewProcess"/>.</summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vadu-").FullName;

    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>The errors and exceptions logged so far.</summary>
    public IReadOnlyList<LogEntry> Errors => [.. _log.Where(entry => entry.IsFailure)];

    /// <summary>How long a frame is held back, in real time, for background work that has just begun.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Adds a node to the active scene, which brings it to life.</summary>
    public T Add<T>(T node)
        where T : Node => SceneLoader.Active.Add(node);

    public void ClearLog() => _log.Clear();

    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Background.TakeTracked() is { Length: > 0 } work)
                Task.WaitAny([Task.WhenAll(work)], Patience);
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            App.RunFrame();
        }
    }

    /// <summary>Lets at least this much time pass, frame by frame.</summary>
    public void Run(double seconds, double secondsEach = FrameSeconds) =>
        Step((int)Math.Ceiling(seconds / secondsEach) + 1, secondsEach);

    /// <summary>Runs frames until a condition holds, and fails when it does not within the time given.</summary>
    /// <param name="leastRealSeconds">
    /// For a condition that waits on work off the game's thread, as a load from the disk or a reply from a server
    /// does: the real time it is given at least, however fast the game's own time runs on a busy machine.
    /// </param>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        double secondsEach = FrameSeconds,
        [CallerArgumentExpression(nameof(condition))] string? description = null,
        double leastRealSeconds = 0)
    {
        var real = Stopwatch.StartNew();
        for (var waited = 0.0; !condition(); waited += secondsEach)
        {
            if (waited > withinSeconds && real.Elapsed.TotalSeconds >= leastRealSeconds)
                throw new TimeoutException($"Waited in vain for {description}\n{string.Join('\n', Errors.Take(5))}");
            if (waited > withinSeconds)
                Thread.Sleep(10);
            Step(1, secondsEach);
        }
    }

    /// <summary>Runs frames until a task ends, and throws what it threw.</summary>
    /// <param name="leastRealSeconds">
    /// The real time the task is given at least, for work off the game's thread on a busy machine; none where the
    /// task must end by the game's own clock, as a time-out does, so that one on the real clock is caught.
    /// </param>
    public void Await(Task task, double withinSeconds = 30, double leastRealSeconds = 20)
    {
        RunUntil(() => task.IsCompleted, withinSeconds, leastRealSeconds: leastRealSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double, double)"/>
    public T Await<T>(Task<T> task, double withinSeconds = 30, double leastRealSeconds = 20)
    {
        Await((Task)task, withinSeconds, leastRealSeconds);
        return task.Result;
    }

    /// <summary>
    /// Closes the program, lets time pass and starts it again. Only the clock and what was stored carry over.
    /// </summary>
    public virtual void NewProcess(TimeSpan away = default, bool killed = false)
    {
        if (!killed)
            App.Quit();
        App.Dispose();
        Clock.Advance(away);
        App = StartApp();
    }

    public virtual void Dispose()
    {
        App.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private App StartApp()
    {
        var options = new AppOptions
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = 1,
            PreferenceStore = PreferenceStore,
            Host = Host,
            IsNetworkReachable = () => IsNetworkReachable,
            Cultures = SpokenLanguage.Value is { } language ? [language] : [],
        };
        var app = App.Start(_configure?.Invoke(options) ?? options);
        Log.Written += _log.Enqueue;
        return app;
    }

    private sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
