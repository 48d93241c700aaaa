/*
 * Checks the ways of putting work off to later frames: the executor's queues and focus callbacks,
 * tasks, routines, per-frame updates and sequences. Tests queue work, move frames with Step, Await
 * or RunUntil, and compare what ran, in order through _ran or by counting. Those that use
 * MainThreadExecutor start it through StartExecutor, which needs the driver to exist.
 */
using Vadu.Engine.Routines;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Services.Tests.Foundation;

public class SchedulingTests
{
    private readonly List<string> _ran = [];

    [Fact]
    public void APassSurvivesAThrowAndLeavesNewWorkForTheNext()
    {
        using var app = new EngineDriver();
        var executor = StartExecutor(app);
        executor.ExecuteInLateUpdate(() => _ran.Add("late"));
        executor.ExecuteInUpdate(() => throw new InvalidOperationException());
        // The inner action is added while a pass is running, so it waits for the second frame,
        // after the first frame's late update.
        executor.ExecuteInUpdate(() => executor.ExecuteInUpdate(() => _ran.Add("next")));
        executor.ExecuteInUpdate(() => _ran.Add("update"));
        executor.ExecuteOnEachApplicationFocus(focus => _ran.Add($"each {focus}"));
        executor.ExecuteOnApplicationFocus(focus => _ran.Add($"once {focus}"));

        app.Step(2);
        app.App.SetFocus(false);
        app.App.SetFocus(true);

        Assert.Equal(["update", "late", "next", "once False", "each False", "each True"], _ran);
        Assert.Single(app.Errors);
    }

    [Fact]
    public void RunTaskPassesOnEveryKindOfEnd()
    {
        using var app = new EngineDriver();
        var executor = StartExecutor(app);
        var result = executor.RunTask(Task.FromResult(7));

        // The given task is already complete, yet its result arrives with a later frame.
        Assert.False(result.IsCompleted);
        Assert.Equal(7, app.Await(result));
        Assert.Throws<IOException>(() => app.Await(executor.RunTask(Task.FromException(new IOException()))));
        Assert.Throws<TaskCanceledException>(() => app.Await(executor.RunTask(Task.FromCanceled(new(true)))));
    }

    [Fact]
    public void RoutinesStopByHandleByOwnerAndOnDisposal()
    {
        using var app = new EngineDriver();
        var runner = new RoutineRunner();
        object a = new(), b = new();
        Routine?[] handles = [.. new[] { a, a, b }.Select(owner => runner.StartRoutine(owner, Forever()))];
        int Running() => handles.Count(handle => handle is { IsRunning: true });

        // b does not own this handle, so nothing stops.
        runner.StopRoutine(b, handles[0]);
        Assert.Equal(3, Running());
        runner.StopRoutine(a, handles[0]);
        Assert.Equal(2, Running());
        runner.StopAllRoutines(a);
        Assert.Equal(1, Running());
        runner.Dispose();
        Assert.Equal(0, Running());
    }

    [Fact]
    public void TheSchedulerAppliesRemovalsBeforeAdditions()
    {
        using var app = new EngineDriver();
        using var scheduler = new FrameUpdateScheduler();
        var counter = new Counter();
        scheduler.ScheduleUpdate(counter);
        scheduler.ScheduleUpdate(counter);
        // Takes back both waiting additions, so the first second counts nothing. In the second
        // round the removal is applied before the addition, the counter stays scheduled, and two
        // frames of 0.5 make 1.
        scheduler.UnscheduleUpdate(counter);
        app.Step(2, 0.5);

        scheduler.UnscheduleUpdate(counter);
        scheduler.ScheduleUpdate(counter);
        app.Step(2, 0.5);

        Assert.Equal(1, counter.Seconds);
    }

    [Fact]
    public void ASequenceRepeatsAndItsDelaysIgnoreStoppedGameTime()
    {
        using var app = new EngineDriver();
        StartExecutor(app);
        Time.Scale = 0;
        var sequence = Sequence.Create()
            .AddAction(() => _ran.Add("a")).AddRealTimeDelay(2).AddAction(() => _ran.Add("b"));

        sequence.RunRepeat(2, 0, 0);
        // Ignored, because the sequence is still running its first round.
        sequence.Run();
        Assert.Equal(["a"], _ran);

        app.RunUntil(() => !sequence.IsRunning);
        Assert.Equal(["a", "b", "a", "b"], _ran);
        // Two rounds with one real-time delay of 2 seconds each, although game time stands still.
        Assert.InRange(Time.RealElapsed, 4, 4.2);
    }

    private static MainThreadExecutor StartExecutor(EngineDriver app)
    {
        app.StartServices(typeof(MainThreadExecutor));
        return ServicesManager.Require<MainThreadExecutor>();
    }

    private static IEnumerator<Wait> Forever()
    {
        // The condition stays false, so a routine ends through a stop or disposal and not by
        // itself.
        yield return Wait.Until(() => false);
    }

    private sealed class Counter : IUpdatable
    {
        public float Seconds { get; private set; }

        public void UpdateDelta(float deltaTime) => Seconds += deltaTime;
    }
}
