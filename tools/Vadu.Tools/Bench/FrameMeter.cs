using System.Diagnostics;
using Vadu.Desktop.Rendering;
using Vadu.Desktop.Windowing;
using Vadu.Testing;

namespace Vadu.Tools.Bench;

/// <summary>What one frame cost. Times are in milliseconds.</summary>
/// <param name="Work">The game's own share: update, layout and culling.</param>
/// <param name="Processor">Of all threads together; a software renderer has many.</param>
/// <param name="Bytes">Allocated on the main thread.</param>
internal readonly record struct FrameCost(double Work, double Whole, double Processor, long Bytes);

/// <summary>Runs frames in a real window, as the game's loop does but without its pauses, and times them.</summary>
internal sealed class FrameMeter(GameWindow window, Renderer renderer)
{
    public GameDriver Start(Stage stage)
    {
        var game = new GameDriver(stage, start: false);
        window.MeasureScreen();
        game.Start();
        return game;
    }

    /// <param name="act">What the player does in this frame. It counts as the game's work.</param>
    /// <param name="draw">False stops after the game's work.</param>
    public FrameCost Frame(EngineDriver game, Action? act = null, bool draw = true)
    {
        var (processor, bytes) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        act?.Invoke();
        game.Clock.Advance(TimeSpan.FromSeconds(EngineDriver.FrameSeconds));
        game.App.RunFrame();
        renderer.Capture();
        var work = Stopwatch.GetElapsedTime(start);
        if (draw)
        {
            renderer.DrawCaptured();
            window.Present();
        }

        return new FrameCost(
            work.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>Lets time pass undrawn, so that what has come to rest is known to be still.</summary>
    public void Pass(EngineDriver game, double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += EngineDriver.FrameSeconds)
        {
            game.Step();
            renderer.Capture();
        }
    }
}
