/*
 * Runs the rate prompt once per way of leaving it and checks the resulting state, the store page
 * opened and whether the player is asked again. The store URL is written to the settings before
 * recording starts, the pop-up is answered, and it is then requested again in the same run and
 * after a restart.
 */
using Vadu.Services.Analytics.Rating;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Tests.Analytics;

public sealed class RatingTests
{
    [Theory]
    [InlineData("Rate Now", "https://example.org/?id=", MESSAGE_STATE.RATED, 1)]
    [InlineData("Rate Now", "", MESSAGE_STATE.RATED, 0)]
    [InlineData("No, thanks", "https://example.org/?id=", MESSAGE_STATE.DECLINED, 0)]
    [InlineData("Ask me later", "https://example.org/?id=", MESSAGE_STATE.REMIND, 0)]
    [InlineData(null, "https://example.org/?id=", MESSAGE_STATE.REMIND, 0)]
    public void OnlyLaterOrADismissalIsAskedAgainAndOnlyInAnotherRun(
        string? button, string store, MESSAGE_STATE expected, int pagesOpened)
    {
        using var app = new AnalyticsDriver();
        app.OverrideSettings(RatingSettings.ResourcePath, $$"""{"storePageUrl": "{{store}}"}""");
        app.Recording().Start();
        var prompt = RatingPopUp.ShowRatePopUp("lander");
        if (button is null)
            app.Click(app.Find<Panel>().CloseButton);
        else
            app.Click(button);

        Assert.Equal(expected, app.Await(prompt));
        // Repeat with a count of 0 gives an empty sequence, so this one assertion also proves that
        // no page was opened.
        Assert.Equal(
            Enumerable.Repeat(store + Platform.PackageId, pagesOpened), app.Host.OpenedLinks.Select(link => $"{link}"));
        Assert.Equal(MESSAGE_STATE.NOT_SHOWN, app.Await(RatingPopUp.ShowRatePopUp("lander")));
        Assert.Equal("rating", Assert.Single(app.Events("show_popup")).Parameters["popup"]);

        app.Restart();
        // A prompt that is held back completes at once, while a shown one stays pending until it
        // is answered.
        Assert.Equal(expected != MESSAGE_STATE.REMIND, RatingPopUp.ShowRatePopUp("lander").IsCompleted);
    }
}
