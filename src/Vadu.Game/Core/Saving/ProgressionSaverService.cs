/*
 * Writes the player's progress through GameProgressionService on a countdown driven by the
 * scheduler, and in full on lost focus or on quitting; the constructor hooks all of this up and
 * Dispose has to undo it.
 */
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Core.Saving;

/// <summary>The autosave: changed records at every interval, and everything when the window loses focus.</summary>
public sealed class ProgressionSaverService : IUpdatable, IDisposable
{
    private readonly GameProgressionService _progression;
    private readonly IUpdateScheduler _scheduler;
    private readonly float _saveInterval;
    private float _secondsToSave;

    public ProgressionSaverService(
        GameProgressionService progression, IUpdateScheduler scheduler, float secondsInterval)
    {
        _progression = progression;
        _scheduler = scheduler;
        _saveInterval = _secondsToSave = secondsInterval;
        scheduler.ScheduleUpdate(this);
        App.Current.FocusChanged += OnApplicationOnfocusChanged;
        App.Current.Quitting += progression.SaveProgressions;
    }

    public void UpdateDelta(float deltaTime)
    {
        _secondsToSave -= deltaTime;
        // With an interval of 0.5 and updates of 0.2 the countdown goes 0.3, 0.1, -0.1, so the
        // third update saves. The overshoot is dropped.
        if (_secondsToSave >= 0)
            return;

        _secondsToSave = _saveInterval;
        _progression.SaveDirtyProgressions();
    }

    public void OnApplicationOnfocusChanged(bool focused)
    {
        if (!focused)
            _progression.SaveProgressions();
    }

    /// <summary>
    /// A handler left on App.Current would go on saving the old progression after a restart.
    /// </summary>
    public void Dispose()
    {
        App.Current.FocusChanged -= OnApplicationOnfocusChanged;
        App.Current.Quitting -= _progression.SaveProgressions;
        _scheduler.UnscheduleUpdate(this);
    }
}
