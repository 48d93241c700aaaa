/*
 * Starts the game as a child process to time its launch and read its resident memory, with this
 * tool's own empty window as the yardstick. WithColony supplies a temporary data folder with a
 * written colony. Both kinds of launch wait for a sign of readiness and then go through Finish,
 * which reads the memory before it ends the process. A child that never gets ready raises a
 * BenchFailure, which abandons the bench.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vadu.Desktop.Windowing;
using Vadu.Game.Core.Startup;
using Vadu.Testing;
using Vadu.Tools.Autoplay;

namespace Vadu.Tools.Bench;

/// <summary>What only a process of its own can tell: how long the real game takes to launch, and its memory.</summary>
internal sealed class ProcessBench(BenchPlan plan, string gameFile)
{
    private const int Launches = 5;
    private const int SettlingMilliseconds = 20_000;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public void Run()
    {
        if (plan.Includes("launch"))
            WithColony(Stage.Mid, MeasureLaunch);
        if (plan.Includes("memory"))
            WithColony(Stage.Full, MeasureMemory);
    }

    /// <summary>
    /// The folder goes even when measuring throws. A measurement must have ended its processes
    /// before it returns, as the game keeps its data and log in there.
    /// </summary>
    private static void WithColony(Stage stage, Action<string> measure)
    {
        var folder = Directory.CreateTempSubdirectory("vadu-").FullName;
        try
        {
            ColonyCommand.Write(stage, folder);
            measure(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The output is piped so that the empty window's message can be read, and the input so that
    /// its wait for Enter lasts until it is ended. SDL's dummy driver plays no sound. The runtime's
    /// directory lies three levels below the .NET root, hence the climb for DOTNET_ROOT.
    /// </summary>
    private static Process Start(string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        // A launcher looks for the runtime only in the usual places.
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory());
        return Process.Start(start) ?? throw new BenchFailure($"{file} did not start.");
    }

    private static Launch LaunchEmptyWindow()
    {
        var clock = Stopwatch.StartNew();
        using var process = Start(Path.Combine(AppContext.BaseDirectory, "Vadu.Tools"), new EmptyWindowCommand().Usage);
        // The child prints its line after presenting the window, so its arrival stops the clock.
        // Null means that the output closed without one.
        if (process.StandardOutput.ReadLine() is null)
            throw new BenchFailure("The empty window did not open.");

        return Finish(process, clock.Elapsed);
    }

    private static Launch Finish(Process process, TimeSpan elapsed)
    {
        // Drops cached figures, so that the working set is the present one. It has to be read
        // while the process still lives.
        process.Refresh();
        var launch = new Launch(elapsed.TotalMilliseconds, process.WorkingSet64 / Report.Megabyte);

        // Asked to end, as a player would, rather than killed: the next launch profits from what this one saves.
        using var request = Start("/bin/sh", "-c", $"kill {process.Id}");
        if (!process.WaitForExit(Patience))
            process.Kill();
        return launch;
    }

    /// <summary>
    /// Shares the file for writing, as the game still has its log open. Each poll reads it from the
    /// start, so a notice caught half written is found the next time.
    /// </summary>
    private static bool IsPlayable(string logFile)
    {
        if (!File.Exists(logFile))
            return false;

        using var reader = new StreamReader(File.Open(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(PersistantSceneLogic.ShownNotice);
    }

    private void MeasureLaunch(string folder)
    {
        // Kept out of the median and shown only as a remark, since the folder is still fresh for
        // this launch.
        var first = LaunchGame(folder).Milliseconds;

        // Taking turns lets both suffer alike from whatever else the machine is doing.
        var pairs = Enumerable.Range(0, plan.Repeats(Launches))
            .Select(_ => (Empty: LaunchEmptyWindow().Milliseconds, Game: LaunchGame(folder).Milliseconds))
            .ToList();
        var empty = new Samples(pairs.Select(pair => pair.Empty)).Median;
        var game = new Samples(pairs.Select(pair => pair.Game)).Median;
        Report.Section("Launch");
        Report.Row("empty window", empty, "ms");
        Report.Row("mid colony on the screen", game, "ms", remark: $"the very first time {first:0} ms");
        // A ratio depends less on the machine than milliseconds do: medians of 200 and 1000 ms
        // give 5.
        Report.Row("in empty windows", game / empty, "times", aim: 8);
    }

    private void MeasureMemory(string folder)
    {
        Report.Section("Resident memory");
        Report.Row("empty window", LaunchEmptyWindow().Megabytes, "MB");
        // The percentage shortens the settling time here, not a count: at 10 percent, 20,000 ms
        // become 2,000.
        Report.Row("full colony", LaunchGame(folder, plan.Repeats(SettlingMilliseconds)).Megabytes, "MB", aim: 350);
    }

    private Launch LaunchGame(string folder, int thenWait = 0)
    {
        var logFile = Path.Combine(folder, "vadu.log");
        // The log of an earlier launch would still hold the notice and make this one seem playable
        // at once. Deleting a file that is not there does no harm.
        File.Delete(logFile);
        var clock = Stopwatch.StartNew();
        // At the empty window's size, as a first window would otherwise take a share of whatever screen this is.
        var (width, height) = WindowSize.Default;
        using var process = Start(gameFile, "--data-dir", folder, "--size", $"{width}x{height}");
        while (!IsPlayable(logFile))
        {
            if (clock.Elapsed > Patience)
                process.Kill();
            // Serves both as the pause between polls and as the check for an early end. A game
            // killed for taking over a minute ends up here too, with the same message.
            if (process.WaitForExit(milliseconds: 10))
                throw new BenchFailure("The game did not reach the colony.");
        }

        // Taken before the settling sleep, which therefore never counts as launch time.
        var elapsed = clock.Elapsed;
        Thread.Sleep(thenWait);
        return Finish(process, elapsed);
    }

    private readonly record struct Launch(double Milliseconds, double Megabytes);
}
