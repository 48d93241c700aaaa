/*
 * Keeps a list of objects per hook and a queue of objects to destroy, in process-local state.
 * SyncLife enlists an object that comes to life; Run then starts newcomers, calls one hook on the
 * started ones and drops the dead.
 */
namespace Vadu.Engine.Scenes;

/// <summary>Calls the hooks of live objects, in the order in which they came to life.</summary>
internal static class Lifecycle
{
    private static readonly ProcessLocal<State> Local = new(() => new State());

    public static void Enlist(SceneObject target, Hooks hooks)
    {
        foreach (var hook in HookScanner.All)
        {
            if ((hooks & ~target.Enlisted & hook) != 0)
                ListOf(hook).Add(target);
        }

        target.Enlisted |= hooks;
    }

    public static void Run(Hooks hook)
    {
        RunStarts();

        var list = ListOf(hook);
        // The count is fixed beforehand, so objects enlisted by these calls wait for the next run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsLive: true, HasStarted: true } target)
                target.Call(hook);
        }

        // Dropped objects lose the flag, so that Enlist can add them again.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsLive)
                list[kept++] = list[i];
            else
                list[i].Enlisted &= ~hook;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public static void Condemn(SceneObject target) => Local.Value.Condemned.Enqueue(target);

    public static void DestroyCondemned()
    {
        var condemned = Local.Value.Condemned;
        while (condemned.TryDequeue(out var target))
            target.DestroyNow();
    }

    private static void RunStarts()
    {
        var list = ListOf(Hooks.Start);
        // Count is reread each time, so objects that come to life in OnStart start in this pass
        // too.
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Enlisted &= ~Hooks.Start;
            if (list[i] is { IsLive: true, HasStarted: false } target)
                target.Call(Hooks.Start);
        }

        list.Clear();
    }

    /// <summary>
    /// A flag's bit position is its index: Update, which is 4, gives 2.
    /// </summary>
    private static List<SceneObject> ListOf(Hooks hook) => Local.Value.Lists[int.Log2((int)hook)];

    private sealed class State
    {
        public readonly List<SceneObject>[] Lists = Array.ConvertAll(HookScanner.All, _ => new List<SceneObject>());
        public readonly Queue<SceneObject> Condemned = [];
    }
}
