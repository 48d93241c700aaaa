namespace Vadu.Engine;

/// <summary>
/// Work off the main thread. It is kept track of so that a driver on a manual clock can let it finish in real time.
/// </summary>
public static class Background
{
    private static readonly ProcessLocal<List<Task>> Running = new(() => []);

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Keeps track of a task that completes without the main thread's help.</summary>
    public static TTask Track<TTask>(TTask task)
        where TTask : Task
    {
        var running = Running.Value;
        lock (running)
        {
            running.RemoveAll(static known => known.IsCompleted);
            running.Add(task);
        }

        return task;
    }

    /// <summary>The tasks tracked since the last call.</summary>
    public static Task[] TakeTracked()
    {
        var running = Running.Value;
        lock (running)
        {
            Task[] tracked = [.. running];
            running.Clear();
            return tracked;
        }
    }
}
