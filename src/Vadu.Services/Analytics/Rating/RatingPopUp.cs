/*
 * Decides whether the player may be asked, and remembers the outcome: a flag in memory limits the
 * run, and a cached one ends the asking for good.
 */
using Vadu.Services.Analytics.EventSets;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Rating;

/// <summary>Asks for a rating: once in a run at most, and never again after a rating or a refusal.</summary>
public static class RatingPopUp
{
    private const string RatedKey = "alreadyRatedApp";

    private static readonly ProcessLocal<bool> AlreadyShownThisSession = new(() => false);

    private static DataCacheLocal Cache => ServicesManager.Require<DataCacheLocal>();

    public static bool HasAlreadyRated() => Cache.GetBool(RatedKey);

    public static async Task<MESSAGE_STATE> ShowRatePopUp(string location, AndroidPopUpOptions? options = null)
    {
        if (AlreadyShownThisSession.Value)
            return MESSAGE_STATE.NOT_SHOWN;

        // Set before the await, so a second call while the dialog is open is turned away. A player
        // who has already rated uses up the run's one attempt too.
        AlreadyShownThisSession.Value = true;
        PopupEvents.ShowRatingPopUp(location);
        if (HasAlreadyRated())
            return MESSAGE_STATE.NOT_SHOWN;

        var answer = await AndroidRateUsPopUp.Create(options);
        // REMIND and NOT_SHOWN store nothing, so a later run may ask again.
        if (answer is MESSAGE_STATE.RATED or MESSAGE_STATE.DECLINED)
            Cache.SetBool(RatedKey, true);
        return answer;
    }
}
