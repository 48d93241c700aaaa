using Vadu.Engine.Routines;

namespace Vadu.Services.Foundation.Scheduling;

/// <summary>Runs routines on behalf of owners that are not nodes.</summary>
public interface IRoutineRunner : IDisposable
{
    /// <summary>Starts nothing and gives null without an owner.</summary>
    Routine? StartRoutine(object? owner, IEnumerator<Wait> routine);

    void StopRoutine(object? owner, Routine? handle);

    void StopAllRoutines(object? owner);
}
