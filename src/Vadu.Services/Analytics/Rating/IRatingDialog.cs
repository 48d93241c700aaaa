namespace Vadu.Services.Analytics.Rating;

/// <summary>Whatever puts the rating question to the player, and leads on to the store.</summary>
public interface IRatingDialog
{
    const string Rate = "0";
    const string Remind = "1";
    const string Decline = "2";

    /// <summary>Answers once, on the main thread.</summary>
    void ShowRatePopup(AndroidPopUpOptions texts, Action<string?> onAnswer);

    void OpenAppRatingPage(string link);
}
