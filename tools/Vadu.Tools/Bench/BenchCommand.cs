/*
 * Runs the benchmark from the command line: launches and memory of separate processes first, then
 * frames and screens, which share one window and one meter. It returns 0 when all has run and 1
 * when a measurement could not be made.
 */
using Vadu.Desktop.Rendering;
using Vadu.Desktop.Windowing;
using Vadu.Engine.World;

namespace Vadu.Tools.Bench;

/// <summary>Measures speed and memory. It needs a display, and a missed aim is reported but is no failure.</summary>
internal sealed class BenchCommand : ICommand
{
    public string Usage => "bench [--only TEXT] [--percent N] [--game FILE]";

    public string Summary => "Measures launch, frames, screens and memory, beside an empty window.";

    public int Run(Arguments arguments)
    {
        var plan = new BenchPlan(arguments.Option("--only") ?? "", arguments.Option("--percent", 100));
        var game = arguments.Option("--game") ?? Path.Combine(AppContext.BaseDirectory, "vadu");
        try
        {
            Report.Heading();
            new ProcessBench(plan, Path.GetFullPath(game)).Run();

            // Opened only once the process bench is done, so it cannot disturb the timed launches.
            // Waiting for the display's refresh would hide the true cost of a frame.
            using var window = new GameWindow(WindowSize.Default, waitsForRefresh: false);
            using var renderer = new Renderer();
            ModelPictures.Renderer = renderer;
            var meter = new FrameMeter(window, renderer);
            new FrameBench(plan, meter).Run();
            new ScreenBench(plan, meter).Run();
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or BenchFailure)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
