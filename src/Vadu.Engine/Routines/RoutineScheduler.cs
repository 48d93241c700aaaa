/*
 * Start runs a routine to its first wait at once and lists it only if it is still running; the two
 * step methods then resume that list.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Engine.Routines;

/// <summary>Steps the running routines, in the order in which they first waited.</summary>
internal static class RoutineScheduler
{
    private static readonly ProcessLocal<List<Routine>> Running = new(() => []);

    public static Routine Start(SceneObject host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routine.Begin();
        if (routine.IsRunning)
            Running.Value.Add(routine);
        return routine;
    }

    public static void Step() => Resume(atEndOfFrame: false);

    public static void StepEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        // Ended routines leave the list only after the pass, so its indexes hold while routines
        // run.
        Running.Value.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Resume(bool atEndOfFrame)
    {
        var running = Running.Value;
        // The count is fixed first: a routine started during the pass is not resumed in it.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(atEndOfFrame);
    }
}
