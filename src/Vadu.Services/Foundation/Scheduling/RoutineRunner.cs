/*
 * Starts routines on one persistent host node and remembers the owner of each, so that they can be
 * stopped singly or by owner. Dispose destroys the host, after which the runner cannot be used
 * again.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Scheduling;

/// <summary>Runs its owners' routines on a node that survives scene loads.</summary>
public sealed class RoutineRunner : IRoutineRunner
{
    private readonly Node _host = SceneLoader.Persistent.Add(new Node(nameof(RoutineRunner)));
    private readonly List<(object Owner, Routine Handle)> _running = [];

    public Routine? StartRoutine(object? owner, IEnumerator<Wait> routine)
    {
        if (owner is null)
            return null;

        var handle = _host.StartRoutine(routine);
        _running.Add((owner, handle));
        // Ended entries are swept out here and not in the stop methods, whose foreach loops would
        // fail if the list changed beneath them.
        _running.RemoveAll(static entry => !entry.Handle.IsRunning);
        return handle;
    }

    public void StopRoutine(object? owner, Routine? handle)
    {
        // Owner and handle must both match, so a null handle or another owner's routine stops
        // nothing.
        foreach (var entry in _running)
        {
            if (entry.Owner == owner && entry.Handle == handle)
                entry.Handle.Stop();
        }
    }

    public void StopAllRoutines(object? owner)
    {
        foreach (var entry in _running)
        {
            if (entry.Owner == owner)
                entry.Handle.Stop();
        }
    }

    public void Dispose()
    {
        _running.Clear();
        _host.Active = false;
        _host.Destroy();
    }
}
