/*
 * Times frames of an empty window and of three scenes, and reports medians and 99th percentiles.
 * Each scene gets a game of its own, which settles undrawn, draws some discarded frames, and is
 * then recorded at rest before it is panned and zoomed. The resting frames have to come first,
 * because the later runs move the camera. Every recording goes through Record, which scales its
 * length by the plan's percentage.
 */
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Testing;

namespace Vadu.Tools.Bench;

/// <summary>Times the frames of each scene: at rest, while the camera pans and while it zooms.</summary>
internal sealed class FrameBench(BenchPlan plan, FrameMeter meter)
{
    private const int Frames = 400;
    private const int WarmUpFrames = 100;
    private const double SettlingSeconds = 12;
    private const float PanUnitsPerFrame = 4;
    private const float ZoomPerFrame = 0.01f;
    private const int FramesEachWay = 30;

    public void Run()
    {
        if (plan.Includes("frames"))
            MeasureEmptyWindow();
        MeasureScene("start colony", Stage.Start, onMap: false, aim: 16.7);
        MeasureScene("full colony", Stage.Full, onMap: false, aim: 33);
        MeasureScene("full map", Stage.Full, onMap: true, aim: 33);
    }

    /// <summary>
    /// The aim is held against the median alone; the other figures are only a remark.
    /// </summary>
    private static void ReportWhole(string what, List<FrameCost> frames, double? aim = null)
    {
        var whole = new Samples(frames.Select(frame => frame.Whole));
        var processor = new Samples(frames.Select(frame => frame.Processor)).Median;
        var remark = $"99th percentile {whole.Percentile(99):0} ms, processor time {processor:0} ms";
        Report.Row(what, whole.Median, "ms", aim, remark);
    }

    /// <summary>
    /// Turns round every 30 frames, so the camera swings about its place: frames 0 to 29 give 1, 30
    /// to 59 give -1. It follows Time.Frame, so a recording may begin in the middle of a swing.
    /// </summary>
    private static int Direction() => Time.Frame / FramesEachWay % 2 == 0 ? 1 : -1;

    private void MeasureEmptyWindow()
    {
        using var nothing = new EngineDriver();
        Report.Section("Frames: empty window");
        ReportWhole("whole frame", Record(nothing, Frames));
    }

    private void MeasureScene(string name, Stage stage, bool onMap, double aim)
    {
        // With --only full, both full scenes run but not the empty window; with --only frames,
        // everything here does.
        if (!plan.Includes($"frames {name}"))
            return;

        using var game = meter.Start(stage);
        if (onMap)
        {
            game.Screens.PushPopup(new CloudTransitionView.Config(SceneNames.Map));
            game.AwaitScene(SceneNames.Map);
        }

        meter.Pass(game, SettlingSeconds);
        // The result is dropped, which keeps the costs of the first drawn frames out of the
        // figures.
        Record(game, WarmUpFrames);
        var quiet = Record(game, Frames);
        var work = new Samples(quiet.Select(frame => frame.Work));
        Report.Section($"Frames: {name}");
        Report.Row("own work", work.Median, "ms", aim: 1.5);
        Report.Row("own work, 99th percentile", work.Percentile(99), "ms", aim: 4);
        Report.Row("allocation", new Samples(quiet.Select(frame => (double)frame.Bytes)).Median, "bytes", aim: 0);
        ReportWhole("whole frame", quiet, aim);

        var (camera, zoom) = (game.Rig.mainVirtualCamera, game.Rig.Zoom);
        var pan = Vector3.UnitX * PanUnitsPerFrame;
        ReportWhole("panning", Record(game, Frames / 4, () => camera.Position += pan * Direction()));
        // Steps of 1.01 and 0.99 nearly cancel out: 30 each way end at about 99.7% of the starting
        // zoom.
        ReportWhole("zooming", Record(game, Frames / 4, () => zoom.Zoom *= 1 + ZoomPerFrame * Direction()));
    }

    /// <summary>
    /// The list is filled before this returns, so the frames have really run. At 5 percent, 400
    /// frames become 20.
    /// </summary>
    private List<FrameCost> Record(EngineDriver game, int frames, Action? act = null) =>
        [.. Enumerable.Range(0, plan.Repeats(frames)).Select(_ => meter.Frame(game, act))];
}
