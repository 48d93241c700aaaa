// The banned-API list sends the rest of the program here for work off the main thread.
#pragma warning disable RS0030

namespace Vadu.Engine;

/// <summary>
/// Work off the main thread. It is kept track of so that a driver on a manual clock can let it finish in real time.
/// </summary>
public static class Background
{
    private static readonly ProcessLocal<List<Task>> Running = new(() => []);

    public static Task Run(Action work) => Start(new Task(work));

    public static Task<T> Run<T>(Func<T> work) => Start(new Task<T>(work));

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

    // A task counts as complete a moment before it tells those who await it. What is tracked includes the telling,
    // or a driver could run through whole time-outs in that moment.
    private static TTask Start<TTask>(TTask work)
        where TTask : Task
    {
        Track(Task.Run(() => work.RunSynchronously(TaskScheduler.Default)));
        return work;
    }
}
