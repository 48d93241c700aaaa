using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing.Fuzzing;

namespace Vadu.Game.Tests.Fuzzing;

public class RandomPlayTests
{
    [Fact]
    public void AColonySurvivesRandomPlay()
    {
        using var game = new GameDriver(Stage.Mid);
        var player = new RandomPlayer(game, seed: 1);

        player.Play(600);

        Assert.Empty(player.Proofreader.Findings);
        Assert.InRange(player.Visits.Count, 12, int.MaxValue);
    }

    [Theory]
    [InlineData(EGameTutorials.InitialTutorial)]
    [InlineData(EGameTutorials.RoverTutorial)]
    public void ATutorialSurvivesRandomPlay(EGameTutorials tutorial)
    {
        using var game = GameDriver.AtTutorial(tutorial);

        new RandomPlayer(game, seed: 1).Play(150);

        Assert.NotEqual(tutorial, new TutorialPlayer(game).Playing);
    }

    [Fact]
    public void APopupThatIsOpenTwiceIsAFault()
    {
        using var game = new GameDriver(Stage.Start);
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        SanityCheck.Always(game);

        game.Open<SettingsMenuView>(new SettingsMenuView.Config());

        Assert.Contains("twice", Assert.Throws<InvalidOperationException>(() => SanityCheck.Always(game)).Message);
    }

    [Theory]
    [InlineData("Level 3 <sprite=0>", 600, null)]
    [InlineData("SHOP_TITLE", 600, "shows an id")]
    [InlineData("SolarPanel", 600, "shows an id")]
    [InlineData("Level {level}", 600, "shows an id")]
    [InlineData("A rather long name", 220, "is too small")]
    [InlineData("A rather long name", 40, "overflows")]
    public void TheProofreaderNamesTheFlaw(string text, float width, string? flaw)
    {
        using var game = new GameDriver(Stage.Start);
        game.Screens.CurrentHud()?.Add(new Label(Theme.Heading, text).Sized(width, 60));
        game.Step();
        var reader = new Proofreader();

        reader.Read(game);

        if (flaw is null)
            Assert.Empty(reader.Findings);
        else
            Assert.Contains(flaw, Assert.Single(reader.Findings));
    }
}
