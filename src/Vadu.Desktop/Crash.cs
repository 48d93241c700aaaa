using System.Diagnostics;
using SDL;
using Vadu.Game.Core.Startup;

namespace Vadu.Desktop;

/// <summary>
/// What a fault that nothing else caught leaves behind: its trace in the log, the game saved as far as it can be, and
/// a box that tells the player so.
/// </summary>
/// <remarks>
/// A fault on another thread is handed to the main thread, which alone may save, by closing the window; before the
/// window is there, that waits until it is. The runtime ends the process as soon as the faulting thread returns, so
/// that thread waits for the end, or shows the box itself where the main thread does not take the fault in time.
/// </remarks>
internal sealed unsafe class Crash : IDisposable
{
    /// <summary>The exit code of a run that ended on a fault; a refused start ends with 1.</summary>
    public const int ExitCode = 70;

    // The main thread ends its frame and quits first, and a disk that refuses the save is tried for a few seconds.
    private static readonly TimeSpan MainThreadPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan QueueCheck = TimeSpan.FromMilliseconds(50);

    private readonly App _app;
    private readonly Action<string> _show;
    private readonly TimeSpan _patience;
    private readonly ManualResetEventSlim _taken = new();
    private readonly ManualResetEventSlim _never = new();
    private volatile Exception? _elsewhere;
    private int _isTold;

    /// <param name="show">Shows the player the message and waits for them to close it.</param>
    /// <param name="patience">How long a faulting thread waits for the main thread to take its fault.</param>
    public Crash(App app, Action<string> show, TimeSpan? patience = null)
    {
        (_app, _show, _patience) = (app, show, patience ?? MainThreadPatience);
        AppDomain.CurrentDomain.UnhandledException += OnElsewhere;
    }

    /// <summary>The fault that ended another thread, which the main thread is yet to report.</summary>
    public Exception? Elsewhere => _elsewhere;

    /// <summary>Reports a fault on the main thread, which the run cannot go on after.</summary>
    /// <returns>The process's exit code.</returns>
    public int Report(Exception fault)
    {
        _taken.Set();
        Log.Error("[Desktop] Vadu stops on a fault that it did not expect.");
        Log.Exception(fault);

        // The quit notices are what the game saves on; a fault among them is logged and the others go on.
        Log.Guard(_app.Quit);

        // A thread whose fault came too late for this one is telling the player, and ends the process when it is done.
        if (!TakeTheTelling())
            _never.Wait();
        _show(Message());
        return ExitCode;
    }

    /// <summary>Hands another thread's fault to the main thread, or tells the player itself where that fails.</summary>
    /// <remarks>It returns only when the process may end: the player is told, and the log has the trace.</remarks>
    internal void HandOver(Exception fault)
    {
        _elsewhere = fault;
        if (!IsTakenByTheMainThread() && TakeTheTelling())
        {
            Log.Error("[Desktop] Vadu stops on a fault that it did not expect, and the main thread does not answer.");
            Log.Exception(fault);
            _show(Message());
            return;
        }

        _never.Wait();
    }

    /// <remarks>The events are left to the collector: a faulting thread may still wait on them.</remarks>
    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnElsewhere;

    private string Message()
    {
        var log = Path.Combine(_app.Options.DataFolder, Log.FileName);
        try
        {
            return FaultNotice.Message(log, isSaved: _app.SavingFault is null);
        }
        catch (Exception fault)
        {
            // The texts may be what failed.
            Log.Exception(fault);
            return log;
        }
    }

    private void OnElsewhere(object sender, UnhandledExceptionEventArgs e)
    {
        if (!_app.IsMainThread && e.ExceptionObject is Exception fault)
            HandOver(fault);
    }

    // Events can be pushed only once the main thread has started SDL, which it may be about to.
    private bool IsTakenByTheMainThread()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        var waited = Stopwatch.StartNew();
        while (!SDL_PushEvent(&quit))
        {
            if (_taken.Wait(QueueCheck) || waited.Elapsed >= _patience)
                return _taken.IsSet;
        }

        var left = _patience - waited.Elapsed;
        return _taken.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    private bool TakeTheTelling() => Interlocked.Exchange(ref _isTold, 1) == 0;
}
