/*
 * Measures the planned screens in one running game, first those in the colony and then, after a
 * scene change, those on the map. Each screen is cycled once to warm up and again between two
 * readings of memory. Its median work and its growth make one row, and the heap's growth adds up
 * in a field for the closing row, so that row must come last.
 */
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Testing;

namespace Vadu.Tools.Bench;

/// <summary>Opens and closes each screen many times: how long an opening takes, and what it leaves behind.</summary>
internal sealed class ScreenBench(BenchPlan plan, FrameMeter meter)
{
    private const int Openings = 200;
    private const int WarmUpOpenings = 10;
    private const int DrawnEvery = 20;
    private const double LongFrameSeconds = 0.2;

    private double _growth;

    public void Run()
    {
        if (!BenchScreens.InColony.Concat(BenchScreens.OnMap).Any(IsPlanned))
            return;

        using var game = meter.Start(Stage.Full);
        meter.Pass(game, seconds: 5);
        Report.Section($"Own work in the frame that opens a screen, {plan.Repeats(Openings)} times each");
        MeasureAll(game, BenchScreens.InColony);
        game.Screens.PushPopup(new CloudTransitionView.Config(SceneNames.Map));
        game.AwaitScene(SceneNames.Map);
        MeasureAll(game, BenchScreens.OnMap);
        Report.Row("the heap's growth, all told", _growth / Report.Megabyte, "MB", aim: 1);
    }

    /// <summary>Also returns free memory to the system, so that only what is held stays resident.</summary>
    private static long LiveBytes()
    {
        var live = GC.GetTotalMemory(forceFullCollection: true);
        // Runs after the reading, so it does not change the figure returned, only what the working
        // set shows next.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return live;
    }

    private bool IsPlanned(BenchScreen screen) => plan.Includes($"screens {screen.Name}");

    private void MeasureAll(GameDriver game, IEnumerable<BenchScreen> screens)
    {
        foreach (var screen in screens.Where(IsPlanned))
        {
            // The result is dropped: what a screen loads once and keeps should be there before the
            // first reading.
            Cycle(game, screen, WarmUpOpenings);
            var before = (Heap: LiveBytes(), Resident: Environment.WorkingSet);
            var work = Cycle(game, screen, Openings);
            var heap = LiveBytes() - before.Heap;
            var resident = (Environment.WorkingSet - before.Resident) / Report.Megabyte;
            var remark = $"heap {heap / 1024:+0;-0;0} KB, resident {resident:+0;-0;0} MB";
            Report.Row(screen.Name, work.Median, "ms", aim: 16, remark);
            // Signed, so a screen after which the heap shrank offsets the growth of another.
            _growth += heap;
        }
    }

    /// <summary>
    /// The sequence is lazy, but Samples sorts it while being constructed, so every opening has
    /// run, once, before this returns. With 200 repeats, openings 0, 20 and so on to 180 are drawn.
    /// </summary>
    private Samples Cycle(GameDriver game, BenchScreen screen, int openings) =>
        new(Enumerable.Range(0, plan.Repeats(openings)).Select(i => OpenAndClose(game, screen, i % DrawnEvery == 0)));

    /// <returns>The most work of any frame until the screen is there.</returns>
    private double OpenAndClose(GameDriver game, BenchScreen screen, bool draw)
    {
        // Popups that are already open must not pass for the new one.
        var others = game.Screens.Popups.ToList();
        var work = meter.Frame(game, () => screen.Open(game), draw: false).Work;
        game.RunUntil(() =>
        {
            // Keeps the worst single frame, not the sum, since that is what a player would feel as
            // a hitch.
            work = Math.Max(work, meter.Frame(game, draw: false).Work);
            return game.Screens.Popups.Except(others).Any();
        }, description: $"{screen.Name} to open");

        game.Step(2, LongFrameSeconds);
        meter.Frame(game, draw: draw);
        // Walks a copy, because hiding a popup may change the collection.
        game.Screens.Popups.ToList().ForEach(popup => popup.Hide());
        game.Step(2, LongFrameSeconds);
        game.ClearLog();
        return work;
    }
}
