/*
 * Shows the rating popup, at once or after a delay, when the mission is one of the chosen two.
 * DisplayDelayed runs a routine that ends in Display, so both ways pass the same check. Routines
 * are started with this service as their owner, which lets Dispose cancel those still waiting.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Routines;
using Vadu.Services.Analytics.Rating;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Meta.Prompts;

/// <summary>Asks for a store rating at two chosen moments of the player's progress.</summary>
public sealed class AppRatingService(IRoutineRunner routines) : IDisposable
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
        // Missions 3 and 9 ask; mission 4, say, does nothing. After DisplayDelayed this is tested
        // only once the wait is over.
        if (ValidMissionIds.Contains(missionId))
        {
            // The popup isn't awaited, so its failures are handed to the background handler.
            RatingPopUp.ShowRatePopUp($"Enjoying {Platform.ProductName}?", InPlayersLanguage())
                .HandleBackgroundException();
        }
    }

    private static AndroidPopUpOptions InPlayersLanguage() => new()
    {
        title = Texts.Get("RATING_TITLE"),
        message = Texts.Get("RATING_MESSAGE"),
        rate = Texts.Get("RATING_RATE"),
        remind = Texts.Get("RATING_REMIND"),
        declined = Texts.Get("RATING_DECLINE"),
    };

    public void Dispose() => routines.StopAllRoutines(this);
}
