/*
 * Turns waits into tasks that stay pending until CompleteDue finds them over. The public methods
 * come down to Seconds, which queues a Pending with its due time and starting frame, unless the
 * token is already cancelled. CompleteDue moves what is over into Due, then ends it. The lock on
 * the list lets other threads add waits meanwhile.
 */
namespace Vadu.Engine;

/// <summary>
/// Awaitable waits in real time. They may start on any thread, and end on the main thread in a later frame.
/// </summary>
public static class Delay
{
    private static readonly ProcessLocal<List<Pending>> Waiting = new(() => []);
    private static readonly List<Pending> Due = [];

    public static Task NextFrame(CancellationToken cancellation = default) => Seconds(0, cancellation);

    public static Task Milliseconds(double milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000, cancellation);

    public static Task For(TimeSpan span, CancellationToken cancellation = default) =>
        Seconds(span.TotalSeconds, cancellation);

    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        var pending = new Pending(Time.RealElapsed + seconds, Time.Frame, cancellation);
        var waiting = Waiting.Value;
        lock (waiting)
            waiting.Add(pending);
        return pending.Task;
    }

    /// <summary>Tests a condition now and then once a frame, until it holds.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        // A condition that already holds ends this without waiting a frame; a cancelled token
        // throws out of the await.
        while (!condition())
            await NextFrame(cancellation);
    }

    internal static void CompleteDue()
    {
        var waiting = Waiting.Value;
        var (now, frame) = (Time.RealElapsed, Time.Frame);
        lock (waiting)
        {
            // Closes the gaps in place and keeps the order: if only b of a, b, c is over, c moves
            // to index 1 and the last slot is cut.
            var kept = 0;
            for (var i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].IsOver(now, frame))
                    Due.Add(waiting[i]);
                else
                    waiting[kept++] = waiting[i];
            }

            waiting.RemoveRange(kept, waiting.Count - kept);
        }

        // Ending a task can run the code that awaits it right here, so this happens after the lock
        // is released; that code may start new waits.
        foreach (var pending in Due)
            pending.End();
        Due.Clear();
    }

    private sealed class Pending(double dueAt, long startFrame, CancellationToken cancellation) : TaskCompletionSource
    {
        /// <summary>
        /// The frame test holds back even a wait of zero seconds: started in frame 10, it ends in
        /// frame 11 at the earliest. Cancellation skips both tests.
        /// </summary>
        public bool IsOver(double now, long frame) =>
            cancellation.IsCancellationRequested || (frame > startFrame && now >= dueAt);

        public void End()
        {
            if (cancellation.IsCancellationRequested)
                SetCanceled(cancellation);
            else
                SetResult();
        }
    }
}
