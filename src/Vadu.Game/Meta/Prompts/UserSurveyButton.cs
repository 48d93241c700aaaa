/*
 * Shows a HUD button that opens the survey link, and hides it for good once pressed. OnEnable
 * decides between showing and hiding from the tutorial's state and a key in the preferences.
 * OpenSurvey writes that key, so the choice outlasts the widget.
 */
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.Prompts;

/// <summary>Offers the survey once the rover tutorial is done, until it has been opened.</summary>
public sealed class UserSurveyButton : Widget
{
    public const string FeedbackGivenKey = "SurveyFeedbackGiven";

    private readonly string _urlToSurvey = Settings.Load<SurveySettings>("Meta/UserSurvey")?.urlToSurvey ?? "";
    private readonly HudButton _button;

    public UserSurveyButton() =>
        _button = this.AlignX(1).Add(new HudButton("SURVEY", "survey", Theme.Blue, OpenSurvey));

    /// <summary>Without a link there is nothing to offer, and it stays hidden.</summary>
    public void DisplayButton() => _button.Active = _urlToSurvey.Length > 0;

    public void HideButton() => _button.Active = false;

    protected override void OnEnable()
    {
        // Worked out on each enabling. Even when the survey is due, DisplayButton has the last
        // word, since it also needs a link.
        var isDue = ServiceLocator.Require<GameTutorialService>().IsRoverTutorialCompleted();
        if (isDue && !Preferences.HasKey(FeedbackGivenKey))
            DisplayButton();
        else
            HideButton();
    }

    private void OpenSurvey()
    {
        Platform.OpenLink(_urlToSurvey);
        HideButton();
        // Only the key's presence is tested, not its value. It marks the link as opened, which
        // says nothing about whether the survey was filled in.
        Preferences.SetInt(FeedbackGivenKey, 1);
    }

    private sealed class SurveySettings
    {
        public string urlToSurvey = "";
    }
}
