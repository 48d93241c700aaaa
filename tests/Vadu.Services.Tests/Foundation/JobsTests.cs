/*
 * Checks the job queue and the two back-off loops against the driver's frames and clock. Handlers
 * note what ran or when, and Await moves time on until a loop has its result.
 */
using Vadu.Services.Foundation.Jobs;

namespace Vadu.Services.Tests.Foundation;

public class JobsTests
{
    [Fact]
    public void AQueueGivesOneItemAFrameWhileUnlockedAndResumesAfterAThrow()
    {
        using var app = new EngineDriver();
        List<int> done = [];
        var queue = new TriggeredQueueManager<int>(null, startLocked: false);
        Array.ForEach([1, 2, 0, 3], queue.AddToQueue);
        Assert.False(queue.TryUnlockQueue());

        // Item 0 makes this throw; the queue then rests, without repeating 0, until AddToQueue
        // wakes it.
        queue.SetProcessItemFunction(item => done.Add(6 / item));
        Assert.True(queue.TryUnlockQueue());
        queue.ReLockQueue();
        app.Step(5);
        Assert.Equal([6], done);

        queue.TryUnlockQueue();
        app.Step(5);
        Assert.Equal([6, 3], done);
        Assert.Single(app.Errors);

        queue.AddToQueue(6);
        app.Step();
        Assert.Equal([6, 3, 2, 1], done);
    }

    /// <summary>
    /// Waits of 1, 2, 4, 8 and then 10, the cap, add up to these times; a first wait of 20 is used
    /// uncapped, and zero attempts still mean one run.
    /// </summary>
    [Theory]
    [InlineData(1, 6, new[] { 0, 1, 3, 7, 15, 25 })]
    [InlineData(20, 3, new[] { 0, 20, 30 })]
    [InlineData(1, 0, new[] { 0 })]
    public void WaitsGrowToTheCapUntilTheAttemptsRunOut(float initial, int attempts, int[] expectedSeconds)
    {
        using var app = new EngineDriver();
        List<int> times = [];
        var loop = new ExponentialBackOff(Fail, initial, 10, 2, attempts);

        Assert.False(app.Await(loop.Start(), withinSeconds: 40));
        Assert.Equal(expectedSeconds, times);

        AsyncResult Fail(string loopId, int index)
        {
            times.Add((int)Time.RealElapsed);
            return AsyncResult.FAILED_RETRYABLE;
        }
    }

    [Fact]
    public void AHungAttemptIsRetriedAndANewStartSupersedesTheOldLoop()
    {
        using var app = new EngineDriver();
        var hung = new TaskCompletionSource<AsyncResult>().Task;
        var calls = 0;
        var loop = new ExponentialBackOffAsync(
            (_, _) => ++calls < 3 ? hung : Task.FromResult(AsyncResult.SUCCEEDED), 1, 1, 1, 2000, -1);

        var superseded = loop.Start();
        Assert.True(app.Await(loop.Start()));
        // The second loop's first attempt hangs for 2000 ms, a wait of one second follows, and the
        // third call succeeds at 3.
        Assert.InRange(Time.RealElapsed, 3, 3.2);
        Assert.False(app.Await(superseded));
        Assert.Equal(3, calls);
    }
}
