/*
 * Calls UpdateDelta on each registered object once a frame, driven by a node that the first
 * ScheduleUpdate adds to the persistent scene. Scheduling and unscheduling only fill two waiting
 * lists; Step merges them before it calls anyone, so an object may schedule or unschedule from
 * within its own update.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Scheduling;

/// <summary>Passes each frame's game time to the scheduled objects.</summary>
public sealed class FrameUpdateScheduler : IUpdateScheduler
{
    private readonly List<IUpdatable> _registered = [];
    private readonly List<IUpdatable> _toAdd = [];
    private readonly List<IUpdatable> _toRemove = [];
    private Updater? _updater;

    public void ScheduleUpdate(IUpdatable updatable)
    {
        // Created on demand, so scheduling after Dispose brings a new node to life.
        _updater ??= SceneLoader.Persistent.Add(new Updater(this));
        if (!_toAdd.Contains(updatable) && !_registered.Contains(updatable))
            _toAdd.Add(updatable);
    }

    public void UnscheduleUpdate(IUpdatable updatable)
    {
        // Queued even for an object that is not registered, for which the removal in Step does
        // nothing.
        if (!_toRemove.Contains(updatable))
            _toRemove.Add(updatable);
    }

    public void Dispose()
    {
        _updater?.Active = false;
        _updater?.Destroy();
        _updater = null;
        _registered.Clear();
        _toAdd.Clear();
        _toRemove.Clear();
    }

    private void Step(float deltaTime)
    {
        foreach (var updatable in _toRemove)
            _registered.Remove(updatable);
        _toRemove.Clear();
        _registered.AddRange(_toAdd);
        _toAdd.Clear();

        // By index: an update may restart the game, which disposes the scheduler.
        for (var i = 0; i < _registered.Count; i++)
            _registered[i].UpdateDelta(deltaTime);
    }

    private sealed class Updater(FrameUpdateScheduler scheduler) : Node("UpdateRunner")
    {
        protected override void OnUpdate() => scheduler.Step(Time.Delta);
    }
}
