namespace Vadu.Services.Foundation.Scheduling;

/// <summary>A plain object that takes part in the frame loop.</summary>
public interface IUpdatable
{
    void UpdateDelta(float deltaTime);
}

/// <summary>Calls scheduled objects once a frame. Changes take effect at the next frame, removals first.</summary>
public interface IUpdateScheduler : IDisposable
{
    void ScheduleUpdate(IUpdatable updatable);

    void UnscheduleUpdate(IUpdatable updatable);
}
