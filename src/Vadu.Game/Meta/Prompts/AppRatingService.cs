using Vadu.Engine.Routines;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Meta.Prompts;

/// <summary>Asks for a store rating at two chosen moments of the player's progress.</summary>
public sealed class AppRatingService(IRoutineRunner routines, Action<string>? showRatePopUp = null) : IDisposable
{
    private static readonly int[] ValidMissionIds = [3, 9];

    public void DisplayDelayed(float delay, string context, int missionId)
    {
        routines.StartRoutine(this, Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            Display(context, missionId);
        }
    }

    public void Display(string context, int missionId)
    {
        if (ValidMissionIds.Contains(missionId))
            showRatePopUp?.Invoke($"Enjoying {Platform.ProductName}?");
    }

    public void Dispose() => routines.StopAllRoutines(this);
}
