/*
 * Turns the dialog's callback into a result that can be awaited. Create shows the dialog, waits
 * for the answer and maps it to a state, opening the store page on the way when the player chose
 * to rate. An exception at any of these steps becomes a logged warning and NOT_SHOWN.
 */
namespace Vadu.Services.Analytics.Rating;

/// <summary>One showing of the rating dialog, as a task.</summary>
public static class AndroidRateUsPopUp
{
    private static readonly ProcessLocal<IRatingDialog> LocalDialog = new(() => new LocalRatingDialog());

    /// <summary>The game's own, unless a system's is set.</summary>
    public static IRatingDialog Dialog
    {
        get => LocalDialog.Value;
        set => LocalDialog.Value = value;
    }

    public static async Task<MESSAGE_STATE> Create(AndroidPopUpOptions? options = null)
    {
        options ??= new AndroidPopUpOptions();
        try
        {
            var answer = new TaskCompletionSource<string?>();
            // TrySetResult keeps the first answer and ignores a repeated one, where SetResult
            // would throw.
            Dialog.ShowRatePopup(options, state => answer.TrySetResult(state));
            return OnRatePopUpCallBack(await answer.Task, options.appLink ?? RatingSettings.AppLink);
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return MESSAGE_STATE.NOT_SHOWN;
        }
    }

    private static MESSAGE_STATE OnRatePopUpCallBack(string? state, string link)
    {
        if (state == IRatingDialog.Remind)
            return MESSAGE_STATE.REMIND;
        if (state == IRatingDialog.Decline)
            return MESSAGE_STATE.DECLINED;

        // Any answer but the two above, null included, counts as a rating; an empty link only
        // skips the page.
        if (link.Length > 0)
            Dialog.OpenAppRatingPage(link);
        return MESSAGE_STATE.RATED;
    }
}
