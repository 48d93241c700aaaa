using SDL;
using Vadu.Game.Core.Startup;

namespace Vadu.Desktop;

/// <summary>
/// What a fault that nothing else caught leaves behind: its trace in the log, the game saved as far as it can be, and
/// a box that tells the player so.
/// </summary>
/// <remarks>
/// A fault on another thread is handed to the main thread, which alone may save and show a box, by closing the
/// window. The runtime ends the process as soon as the faulting thread returns, so that thread waits for the end.
/// </remarks>
internal sealed unsafe class Crash : IDisposable
{
    /// <summary>The exit code of a run that ended on a fault; a refused start ends with 1.</summary>
    public const int ExitCode = 70;

    // The main thread ends its frame and quits first, and a disk that refuses the save is tried for a few seconds.
    private static readonly TimeSpan MainThreadPatience = TimeSpan.FromSeconds(30);

    private readonly App _app;
    private readonly Action<string> _show;
    private readonly ManualResetEventSlim _taken = new();
    private readonly ManualResetEventSlim _never = new();
    private volatile Exception? _elsewhere;

    /// <param name="show">Shows the player the message and waits for them to close it.</param>
    public Crash(App app, Action<string> show)
    {
        (_app, _show) = (app, show);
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
        _show(Message());
        return ExitCode;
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
        if (_app.IsMainThread || e.ExceptionObject is not Exception fault)
            return;

        _elsewhere = fault;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        if (SDL_PushEvent(&quit) && _taken.Wait(MainThreadPatience))
            _never.Wait();

        // The main thread is stuck, or gone: the log can still have the trace.
        Log.Error("[Desktop] Vadu stops on a fault that it did not expect, and the main thread does not answer.");
        Log.Exception(fault);
    }
}
