using Vadu.Engine.Scenes;

namespace Vadu.Services.Analytics.Rating;

/// <summary>Stands in for a system's rating dialog with the game's own; the store opens in a browser.</summary>
internal sealed class LocalRatingDialog : IRatingDialog
{
    public void ShowRatePopup(AndroidPopUpOptions texts, Action<string?> onAnswer) =>
        SceneLoader.Persistent.Add(new RatingDialogView(texts, onAnswer));

    public void OpenAppRatingPage(string link) => Platform.OpenLink(link);
}
