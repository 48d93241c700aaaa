namespace Vadu.Services.Foundation;

/// <summary>How a polled wait ended.</summary>
public enum RESPONSE_TYPE
{
    TIMED_OUT,
    CANCELLED,
    SUCCEED,
}

/// <summary>Fire-and-forget tasks and polled waits.</summary>
public static class TasksExtensions
{
    /// <summary>Lets a task run unawaited without losing its failure. A cancellation is not a failure.</summary>
    public static void HandleBackgroundException(this Task task, Action<Task>? onError = null)
    {
        if (task.IsCompletedSuccessfully)
            return;

        task.ContinueWith(
            onError ?? LogTaskException,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>
    /// Lets a task run unawaited that the game cannot go on without, as the load of a scene: its failure ends the run
    /// as a fault that nothing caught does, rather than leave the player before a screen that never changes. A
    /// cancellation is not a failure.
    /// </summary>
    public static void EndRunOnFailure(this Task task) => task.HandleBackgroundException(EndRun);

    public static void LogTaskException(Task? task) =>
        Log.Exception(task?.Exception ?? new Exception("Unknown background exception"));

    private static void EndRun(Task failed)
    {
        var fault = failed.Exception!;
        App.Current.Fail(fault.InnerExceptions is [var only] ? only : fault);
    }

    /// <summary>Waits for the task, but no longer than this. The task is left running when time is up.</summary>
    public static async Task<bool> EndsWithin(this Task task, int milliseconds)
    {
        if (task.IsCompleted)
            return true;

        using var timeout = new CancellationTokenSource();
        await Task.WhenAny(task, Delay.Milliseconds(milliseconds, timeout.Token));
        timeout.Cancel();
        return task.IsCompleted;
    }

    /// <summary>Tests the condition every <paramref name="frequency"/> milliseconds until it holds.</summary>
    public static async Task<RESPONSE_TYPE> WaitUntilConditionIsTrue(
        Func<bool> condition, int frequency, CancellationToken cancellationToken = default)
    {
        while (!condition())
        {
            if (cancellationToken.IsCancellationRequested)
                return RESPONSE_TYPE.CANCELLED;
            await Delay.Milliseconds(frequency, cancellationToken);
        }

        return RESPONSE_TYPE.SUCCEED;
    }
}
