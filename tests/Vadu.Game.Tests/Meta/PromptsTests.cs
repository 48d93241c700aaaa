/*
 * Covers two prompts that interrupt the player, the survey and the app rating, by what appears on
 * screen as game time runs. The survey depends on a link in the settings and on progress, the
 * rating on a tier and a delay.
 */
using Vadu.Game.Meta.Prompts;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.Meta;

public sealed class PromptsTests
{
    private const string Link = "https://example.org/survey";

    [Fact]
    public void TheSurveyIsOfferedOnceAndOnlyWithALink()
    {
        using var game = new GameDriver(Stage.Early);
        Assert.False(game.Shows("Survey"));

        SetLink(game);
        game.Click("Survey");
        Assert.Equal(Link, Assert.Single(game.Host.OpenedLinks).AbsoluteUri);
        Assert.False(game.Shows("Survey"));
        // The new process shows that the answered survey is remembered in the save, not just in
        // memory.
        game.NewProcess();
        game.Run(1);
        Assert.False(game.Shows("Survey"));
    }

    [Fact]
    public void TheSurveyWaitsForTheRoverTutorial()
    {
        using var game = new GameDriver(Stage.Start);
        SetLink(game);
        Assert.False(game.Shows("Survey"));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(9, 1)]
    public void ARatingIsAskedForAtTwoTiersAfterTheDelay(int tier, int times)
    {
        using var game = new GameDriver(Stage.Start);
        game.Get<AppRatingService>().DisplayDelayed(2, "LanderDeparture", tier);

        // Time adds up over both runs: 1.5 is short of the delay of 2, and 2.5 is past it.
        game.Run(1.5);
        Assert.Empty(game.FindAll<Panel>());
        game.Run(1);
        Assert.Equal(times, game.FindAll<Panel>().Count);
    }

    private static void SetLink(GameDriver game)
    {
        // The override comes before the new process, so that the game starts with the link in its
        // settings.
        game.OverrideSettings("Meta/UserSurvey", $$"""{"urlToSurvey":"{{Link}}"}""");
        game.NewProcess();
        game.Run(1);
    }
}
