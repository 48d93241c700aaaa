/*
 * Checks the easing curves, and the timing and callbacks of tweens as EngineDriver moves time on.
 * Step(1, seconds) puts all the time into one long frame, while Run spreads it over ordinary ones,
 * and the results have to hold for both.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;

namespace Vadu.Engine.Tests.Tweens;

public class TweenTests
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Between samples 0.001 apart, an ease may move by less than 0.06, so a jump of that
            // size or more fails.
            Assert.True(values.Zip(values[1..], (a, b) => Math.Abs(a - b)).Max() < 0.06, ease.ToString());
        }
    }

    [Theory]
    [InlineData(1, false, 0.5, 0)]
    [InlineData(1, false, 1.25, 2.5)]
    [InlineData(1, false, 100, 10)]
    [InlineData(3, false, 2.25, 2.5)]
    [InlineData(2, true, 2.25, 7.5)]
    [InlineData(2, true, 100, 0)]
    [InlineData(-1, true, 100.25, 7.5)]
    public void Delay_and_loops_decide_where_it_is(int runs, bool yoyo, double seconds, float x)
    {
        using var app = new EngineDriver();
        var node = app.Add(new Node());
        // The delay comes off first: 2.25 s leaves 1.25, a quarter into the second run, which with
        // yoyo goes back from 10 to 7.5. With -1 the runs go on without end: 100.25 leaves 99.25,
        // again a quarter into a backward run.
        node.MoveBy(new Vector3(10, 0, 0), 1, Ease.Linear).WithDelay(1).Loop(runs, yoyo);

        app.Step(1, seconds);

        Assert.Equal(x, node.Position.X, 0.01);
    }

    [Fact]
    public void A_sequence_keeps_its_order_through_a_long_frame_and_a_restart()
    {
        using var app = new EngineDriver();
        var node = app.Add(new Node());
        List<float> seen = [];
        var sequence = node.Sequence()
            .Append(node.MoveBy(Vector3.UnitX, 0.1f))
            .Call(() => seen.Add(node.Position.X))
            .Wait(0.7f)
            .Append(node.MoveBy(Vector3.UnitX, 0.2f))
            .Then(() => seen.Add(node.Position.X));

        // The sequence lasts 0.1 + 0.7 + 0.2 = 1 s, so this frame passes its end, yet the call in
        // the middle must still see 1, not 2.
        app.Step(1, 5);
        sequence.Restart();
        Assert.Equal(0, node.Position.X);
        app.Run(1.1);

        Assert.Equal([1, 2, 1, 2], seen);
    }

    [Fact]
    public void Only_a_tween_that_reaches_its_end_calls_back()
    {
        using var app = new EngineDriver();
        List<string> ended = [];
        string[] names = ["killed", "completed", "destroyed", "paused", "scaled", "real"];
        var tweens = names.Select(name => app.Add(new Node()).ScaleTo(2, 1).Then(() => ended.Add(name))).ToArray();

        tweens[0].Target.KillTweens();
        tweens[1].Complete();
        tweens[2].Target.Destroy();
        tweens[3].RealTime().IsPaused = true;
        tweens[5].RealTime();
        // From here only tweens on real time move on; "paused" is one of them, but stands still.
        Time.Scale = 0;
        app.Run(2);
        Assert.Equal(["completed", "real"], ended);

        Time.Scale = 1;
        app.Run(2);
        Assert.Equal(["completed", "real", "scaled"], ended);
    }
}
