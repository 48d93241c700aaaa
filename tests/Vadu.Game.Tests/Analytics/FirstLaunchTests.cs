/*
 * Leaves the start unanswered for two minutes and closes the game, then launches again, accepts,
 * and checks that neither a restart nor a new process shows the popup once more.
 */
using Vadu.Services.Analytics.Consent.Popup;

namespace Vadu.Game.Tests.Analytics;

public sealed class FirstLaunchTests
{
    [Fact]
    public void TheStartWaitsForConsentAndAsksAgainUntilItIsAnswered()
    {
        using var game = new GameDriver(start: false) { AsksConsent = true };
        game.Launch();
        game.Find<FirstPage>();
        game.Run(120, secondsEach: 1);
        game.Close();

        game.Launch();
        game.Click("Accept all");
        game.AwaitColony();
        game.Restart();
        game.NewProcess();
        Assert.Empty(game.FindAll<GdprPopupBehaviour>());
        Assert.Empty(game.Errors);
    }
}
