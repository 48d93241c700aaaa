/*
 * Runs the game through a GameDriver to check the ways into the colony: the load screen, the
 * clouds that switch scenes, the screen fade, the version gate and the gifts after a reset save.
 * Apart from the version check, which is one plain call, each test makes its own driver and moves
 * game time on itself, so the seconds given to Run are part of what is checked. The reset test
 * also closes the game, edits its stored save and launches it again.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.Serialization;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Startup;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.ColonyScreens.Loading;

public sealed class LoadingTests
{
    [Fact]
    public void TheLoadingScreenCoversTheStartAndThenGoes()
    {
        // The launch is left to the test, so that the screen can be found while the colony is
        // still loading.
        using var game = new GameDriver(Stage.Start, start: false);
        game.Launch();
        var screen = game.Find<LoadScreenView>();

        game.AwaitColony();
        // The screen still stands at 98% when the colony is ready, and has 0.6 seconds from there
        // to go.
        Assert.True(game.Shows("98%"));

        game.Run(0.6);
        Assert.True(screen.IsDestroyed);
    }

    [Fact]
    public void TheLoadingScreenKeepsAForcedLabelAndShowsOnlyTipsThatSuit()
    {
        using var game = new GameDriver(Stage.Start);
        var tips = game.Table<TipsConfig>().tips;
        // With one tip lowered to 5 and the rest at 6, five astronauts leave a single tip to
        // choose and four leave none.
        tips.ForEach(tip => tip.minAstronauts = 6);
        tips[1].minAstronauts = 5;
        var screen = SceneLoader.Persistent.Add(new LoadScreenView());

        screen.ForceLabel("Nearly there");
        screen.SetProgress(0.25f);
        screen.SetTip(5);
        game.Run(0.1);
        Assert.True(game.Shows("Nearly there") && game.Shows(Texts.Get(tips[1].tip)));

        screen.ForceLabel("");
        screen.SetTip(4);
        game.Run(0.1);
        // The 0.25 was set while the forced label hid it, so the screen must have kept it to read
        // 25% now.
        Assert.True(game.Shows("25%"));
        Assert.False(game.Shows(Texts.Get(tips[1].tip)));
    }

    [Fact]
    public void CloudsSwitchTheSceneOnceEachTimeAndLeaveOneHud()
    {
        using var game = new GameDriver(Stage.Start);
        var (locks, unlocks) = (game.Listen<LockRestartEvent>(), game.Listen<UnlockRestartEvent>());
        var arrivals = 0;

        for (var trip = 1; trip <= 2; trip++)
        {
            // Both trips name the same scene, so only a different instance proves that a switch
            // took place.
            var before = SceneLoader.Active;
            game.Screens.PushPopup(new CloudTransitionView.Config(SceneNames.Colony, () => arrivals++));
            game.Run(2);

            Assert.NotSame(before, SceneLoader.Active);
            // The trip number is the expected running total: after the second trip each count is
            // 2, and a callback run twice would put it ahead.
            Assert.Equal((trip, trip, trip), (arrivals, locks.Count, unlocks.Count));
            Assert.Equal(0, game.Screens.PopupCount);
            Assert.Single(SceneLoader.FindAll<MapHudView>());
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The end depends on where the start lies: 0.95 goes to 0, yet 0.85 goes to 1 although 0 is
    /// farther from it. The turning point is therefore between those two values, not at one half.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0)]
    [InlineData(0.85f, 1)]
    public void AScreenFadeRunsTowardsTheFarEndAndRemovesItself(float start, float end)
    {
        using var game = new GameDriver(Stage.Start);
        var fade = new ScreenTransition.Config(Color.White, start);

        var view = game.Open<ScreenTransition>(fade);
        game.Run(0.3);

        Assert.Equal(end, fade.finalFadeValue);
        Assert.True(view.IsDestroyed);
    }

    /// <summary>
    /// Parts compare as numbers, so 2.10.0 is newer than 2.5.7 though it sorts before it as text.
    /// An equal version passes, and so do 1.0 and 2.4.7b, which look older but are not three plain
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("2.5.6", true)]
    [InlineData("2.4.9", true)]
    [InlineData("2.5.7", false)]
    [InlineData("2.10.0", false)]
    [InlineData("3.0.0", false)]
    [InlineData("1.0", false)]
    [InlineData("2.4.7b", false)]
    public void OnlyAnOlderWellFormedVersionMustUpgrade(string version, bool mustUpgrade) =>
        Assert.Equal(mustUpgrade, VersionGate.CheckForceUpgrade(version, "2.5.7"));

    [Fact]
    public void AResetSaveIsCompensatedOnceEvenAcrossAKill()
    {
        using var game = new GameDriver(Stage.Start);
        var gems = game.Gems;
        game.Close();
        // The save is edited between the close and the next launch, which then reads the flag; it
        // is stored as text, not as a JSON boolean.
        var save = Json.Read<JsonObject>(game.StoredSave);
        save["progressionHasBeenReset"] = "true";
        game.StoredSave = Json.Write(save);

        Launch();
        // Several gifts wait to be collected, and the leftmost is the one with the 300 gems.
        game.Click(game.FindAll<ButtonView>(button => button.Text == "Collect").MinBy(button => button.ScreenPosition.X)
            ?? throw new InvalidOperationException("There is no gift."));
        // The kill follows the click at once, so the gems survive only if collecting saves them by
        // itself.
        game.Close(killed: true);
        Launch();
        Assert.Equal(gems + 300, game.Gems);
        // One gift is still waiting, so this button must not load the colony yet.
        game.Click("Start my colony");
        game.Run(0.4);
        Assert.Null(SceneLoader.FindLoaded(SceneNames.Colony));

        // Only the other gift is left. The double click tries to take it twice, and the gems must
        // stay at 300 more than before.
        game.DoubleClick(Assert.Single(game.FindAll<ButtonView>(button => button.Text == "Collect")));
        game.Click("Start my colony");
        game.AwaitColony();
        Assert.Equal(gems + 300, game.Gems);

        game.NewProcess();
        Assert.Empty(game.FindAll<ResetProgressionPopupView>());

        void Launch()
        {
            game.Launch();
            game.Find<ResetProgressionPopupView>();
            game.Run(0.4);
        }
    }
}
