using Vadu.Engine.UI;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Pointers;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tests.Tutorials;

public sealed class StepTests
{
    [Theory]
    [InlineData(StepTypes.Dialog, 1)]
    [InlineData(StepTypes.DialogStopTime, 0)]
    public void OneClickCompletesALineAndTheNextEndsIt(string type, float timeScale)
    {
        using var game = Play(out var done, type, type);
        game.Run(0.1);
        Assert.InRange(game.Find<Typewriter>().VisibleCharacters, 3, 8);

        game.Click(Screen.Size / 2);
        Assert.Equal((0, timeScale), (done.Count, Time.Scale));
        game.Click(Screen.Size / 2);
        Assert.Equal((1, 1f), (done.Count, Time.Scale));
        Assert.True(game.Find<Typewriter>().IsTyping);
    }

    [Fact]
    public void APointerWaitsForItsElementAndLetsNothingElseBeClicked()
    {
        using var game = Play(out var done, StepTypes.Pointer, StepTypes.WaitForSeconds);
        var presses = new List<string>();
        var other = Button(game, "other", 300, presses);
        game.Run(1);
        Assert.Null(game.Find<TargetPointer>().Area);
        var target = Button(game, "TARGET", -300, presses);
        game.Run(0.1);

        var arrow = game.Find<TargetPointer>().Arrow.ScreenPosition - target.ScreenPosition;
        Assert.InRange(arrow.X, -141, -99);
        Assert.Equal(0, arrow.Y, 1f);
        game.Click(other.ScreenPosition);
        game.DoubleClick(target);

        Assert.Equal(["TARGET"], presses);
        Assert.Single(done);
        Assert.Null(target.SortOrder);
    }

    [Theory]
    [InlineData(StepTypes.PointerStopTime, false)]
    [InlineData(StepTypes.PointerStopTime, true)]
    [InlineData(StepTypes.DialogStopTime, false)]
    [InlineData(StepTypes.DialogStopTime, true)]
    public void TimeGoesOnWhenAStepThatStoppedItIsTakenAway(string type, bool byRestart)
    {
        using var game = Play(out _, type);
        Button(game, "target", 0, []);
        game.RunUntil(() => Time.Scale == 0);

        if (byRestart)
            game.Get<TutorialManager>().Dispose();
        else
            game.Get<TutorialManager>().StartTutorial("Another");
        game.Step();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void StepsThatCannotBeShownAreSkippedAndAGiftPassesTheCap()
    {
        using var game = Play(out var done, StepTypes.DialogPointer, StepTypes.Infographic, StepTypes.GiveResources);

        Assert.Equal(3, done.Count);
        Assert.Equal(2, game.Errors.Count);
        Assert.True(game.Cash >= 1_000_000);
        Assert.Empty(game.FindAll<AStepUIView>());
    }

    private static Widget Button(GameDriver game, string tag, float x, List<string> presses) =>
        game.Add(new Canvas()).Add(Ui.Button("", () => presses.Add(tag)).Align(Anchor.Center, x).Tagged(tag));

    private static GameDriver Play(out List<int> done, params string[] types)
    {
        var game = new GameDriver(SmallGame.Create().With<TutorialConfig>(table =>
        {
            table.tutorialSteps = [.. types.Select(type => new TutorialStepData { tutorialId = "T", stepType = type })];
            table.dialogSteps = [new() { speakerId = "sprig", dialog = "A line that takes a while to type." }];
            table.pointerSteps = [new() { tag = "Target", angle = 90, distance = 100 }];
            table.dialogPointerSteps = [new() { dialogId = 404 }];
            table.waitForSecondsSteps = [new() { secondsToWait = 2 }];
            table.giveResourcesSteps = [new() { resourceName = "Cash", amount = 1_000_000 }];
        }));
        var steps = done = [];
        game.Get<TutorialManager>().StartTutorial("T", onStepCompleted: (_, step) => steps.Add(step));
        return game;
    }
}
