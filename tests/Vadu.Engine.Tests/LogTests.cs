/*
 * Checks that a throwing hook on Log.Written, though subscribed first, keeps neither the later
 * hook nor the logging thread from going on, and adds no entry to the two messages logged.
 */
namespace Vadu.Engine.Tests;

public class LogTests
{
    [Fact]
    public void A_hook_that_throws_stops_neither_the_other_hooks_nor_the_thread_that_logged()
    {
        using var app = new EngineDriver();
        var heard = 0;
        Log.Written += _ => throw new InvalidOperationException("broken hook");
        Log.Written += _ => Interlocked.Increment(ref heard);

        Log.Info("on the main thread");
        var worker = new Thread(() => Log.Warning("on a worker"));
        worker.Start();
        worker.Join();

        Assert.Equal(2, heard);
        Assert.Equal(2, app.Logged.Count);
    }
}
