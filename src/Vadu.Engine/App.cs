using System.Runtime.ExceptionServices;
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Engine;

/// <summary>One run of the engine: its frame loop and the notices that come from the window.</summary>
public sealed class App : IDisposable
{
    private static App? _current;
    private static volatile int _run;

    private readonly MainThreadContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    private DataFolderClaim? _dataFolder;
    private IPreferenceStore? _store;
    private bool _isCopyDue;
    private bool _hasPlayed;
    private ExceptionDispatchInfo? _fault;

    private App(AppOptions options) => Options = options;

    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>Raised last in a frame, when all of its changes have been made.</summary>
    public event Action? FrameEnded;

    public static App Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    public AppOptions Options { get; }

    /// <summary>A window that is not being looked at draws no more often than this.</summary>
    public const int UnfocusedFrameRate = 30;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The frames a second to draw now: the target while the window has the focus, fewer without it.</summary>
    public int FrameRate => HasFocus ? TargetFrameRate : Math.Min(TargetFrameRate, UnfocusedFrameRate);

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Set when this run found the saved data damaged.</summary>
    public DataRecovery? Recovery => _dataFolder?.Preferences.Recovery;

    /// <summary>Why what is stored cannot be written right now; null while saving works.</summary>
    public StorageFault? SavingFault => _store?.Fault;

    /// <summary>Tells one run from the next; see <see cref="ProcessLocal{T}"/>.</summary>
    internal static int Run => _run;

    /// <summary>Starts the engine with the calling thread as its main thread.</summary>
    /// <exception cref="StartupException">
    /// The data folder or the settings in it cannot be used, or the texts cannot be read.
    /// </exception>
    public static App Start(AppOptions options)
    {
        _current?.Dispose();
        _run++;
        var app = _current = new App(options);
        SynchronizationContext.SetSynchronizationContext(app._context);
        Time.Start();
        UiSystem.Start();

        // Chosen before anything can go wrong, so that whatever tells the player about it speaks their language.
        Texts.Language = Texts.LanguageFor(options.Cultures);
        try
        {
            Settings.Reload();
            Preferences.Open(app._store = options.PreferenceStore ?? app.ClaimDataFolder());

            // Read now, where a damaged table can still refuse the start, and into the log that the claim opened.
            Texts.Load();
            Log.Info($"[Texts] The system's languages are [{string.Join(", ", options.Cultures)}]; "
                + $"the game speaks \"{Texts.Language}\".");
        }
        catch (StartupException)
        {
            app.Dispose();
            throw;
        }

        return app;
    }

    public void RunFrame()
    {
        _hasPlayed = true;
        SynchronizationContext.SetSynchronizationContext(_context);
        Time.BeginFrame();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        UiSystem.RoutePointer();

        while (Time.TakeFixedStep())
            Lifecycle.Run(Hooks.FixedUpdate);

        Delay.CompleteDue();
        _context.Pump();
        Lifecycle.Run(Hooks.Update);
        RoutineScheduler.Step();
        TweenRunner.Step();
        Lifecycle.Run(Hooks.LateUpdate);

        RoutineScheduler.StepEndOfFrame();
        Lifecycle.DestroyCondemned();
        UiSystem.LayOut();
        Log.Guard(FrameEnded);
        EndStoredFrame();
        Interlocked.Exchange(ref _fault, null)?.Throw();
    }

    /// <summary>
    /// Ends the run on a fault that it cannot go on after, which the loop would otherwise log and leave behind: the
    /// frame that is running, or else the next, ends and then throws it to the host, as if nothing had caught it. Safe
    /// from any thread; the first fault is the one thrown.
    /// </summary>
    public void Fail(Exception fault) =>
        Interlocked.CompareExchange(ref _fault, ExceptionDispatchInfo.Capture(fault), null);

    /// <summary>Runs an action on the main thread during the next update. Safe from any thread.</summary>
    public void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Lifecycle.Run(Hooks.Focus);
        Log.Guard(FocusChanged, hasFocus);

        // What was saved as the focus went is what a damaged database falls back on.
        _isCopyDue |= !hasFocus;
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Lifecycle.Run(Hooks.Pause);
        Log.Guard(PauseChanged, isPaused);
    }

    /// <summary>Gives the closing notices: focus loss, pause, quit. The host stops the loop afterwards.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = _hasPlayed = true;
        SetFocus(false);
        SetPaused(true);
        Lifecycle.Run(Hooks.Quit);
        Log.Guard(Quitting);
        EndStoredFrame();
    }

    /// <summary>Ends the run, after the last write to disk.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        _dataFolder?.Release(_hasPlayed);
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
        _run++;
    }

    private void EndStoredFrame()
    {
        Preferences.EndFrame();
        if (_isCopyDue)
            _store?.KeepCopy();
        _isCopyDue = false;
    }

    private SqlitePreferenceStore ClaimDataFolder()
    {
        _dataFolder = new DataFolderClaim(Options.DataFolder, Options.Clock);
        return _dataFolder.Preferences;
    }
}
