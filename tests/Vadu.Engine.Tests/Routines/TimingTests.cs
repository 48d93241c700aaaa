/*
 * Checks routines, delays and background work against the engine's clock. Time moves only as far
 * as the tests push it with Step and Run, so hours or months pass in a moment. Routines are
 * iterators that yield a Wait, and a counter or flag shows how far each has come.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;

namespace Vadu.Engine.Tests.Routines;

public class TimingTests
{
    [Fact]
    public void A_routine_starts_at_once_and_waits_on_the_clock_it_names()
    {
        using var app = new EngineDriver();
        var reached = 0;
        var routine = app.Add(new Node()).StartRoutine(Steps());
        Assert.Equal(1, reached);

        // At scale 0 the RealSeconds wait still runs out, which brings the count to 2, but the
        // scaled wait in Inner stands still.
        Time.Scale = 0;
        app.Run(5);
        Assert.Equal(2, reached);

        Time.Scale = 1;
        // One frame of an hour ends Inner and resumes the outer routine as well. Elapsed is
        // exactly 3600, so the 5 seconds at scale 0 added nothing.
        app.Step(1, secondsEach: 3600);
        Assert.Equal(3, reached);
        Assert.Equal(3600, Time.Elapsed, 0.001);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            reached++;
            yield return Wait.RealSeconds(1);
            reached++;
            yield return Wait.For(Inner());
            reached++;
        }

        static IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_routine_does_not_survive_its_host_being_switched_off_and_on()
    {
        using var app = new EngineDriver();
        var host = app.Add(new Node());
        var ran = false;
        host.After(Wait.Frame, () => ran = true);

        // No frame passes between off and on, so only the switching off can have dropped the
        // pending action. Three steps would be ample for a wait of one frame.
        host.Active = false;
        host.Active = true;
        app.Step(3);

        Assert.False(ran);
    }

    [Fact]
    public void A_delay_may_last_months_and_can_be_cancelled()
    {
        using var app = new EngineDriver();
        using var cancellation = new CancellationTokenSource();
        // 90 days are 7,776,000,000 milliseconds, more than a 32-bit count can hold.
        var (kept, dropped) = (Delay.For(TimeSpan.FromDays(90)), Delay.Seconds(1e9, cancellation.Token));

        cancellation.Cancel();
        app.Step(1, TimeSpan.FromDays(89).TotalSeconds);
        Assert.True(dropped.IsCanceled);
        Assert.False(kept.IsCompleted);

        // 89 and 1 make exactly 90 days, so the delay must end on reaching its time, not only
        // after passing it.
        app.Step(1, TimeSpan.FromDays(1).TotalSeconds);
        Assert.True(kept.IsCompletedSuccessfully);
    }

    [Fact]
    public void Awaited_background_work_continues_on_the_main_thread()
    {
        using var app = new EngineDriver();

        Assert.True(app.Await(Work()));

        static async Task<bool> Work()
        {
            // The first reading is taken on the worker and the second after the await, so the
            // result is true only if the work left the main thread and the method came back to it.
            var wasOnMainThread = await Background.Run(() => App.Current.IsMainThread);
            return !wasOnMainThread && App.Current.IsMainThread;
        }
    }

    [Fact]
    public void A_frame_waits_for_a_worker_that_is_held_up_between_finishing_and_saying_so()
    {
        using var app = new EngineDriver();
        using var go = new ManualResetEventSlim();
        var work = Background.Run(() => go.Wait());
        // Registered before Resume awaits the same task, this holds the worker for 100 ms once the
        // work is complete but before Resume is told. The step must wait that out.
        work.ContinueWith(_ => SpinWait.SpinUntil(() => false, 100), TaskContinuationOptions.ExecuteSynchronously);
        var resumed = Resume();

        go.Set();
        app.Step();

        Assert.True(resumed.IsCompleted);

        async Task Resume() => await work;
    }
}
