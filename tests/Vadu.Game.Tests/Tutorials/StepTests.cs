/*
 * Plays short tutorials in a simulated game and checks how their steps begin, wait, take input and
 * end. A test calls Play, which fills the tutorial tables, starts tutorial "T" and hands back the
 * game with a list that grows as steps complete. The test then moves time on, clicks or presses
 * keys in between, and reads the views, Time.Scale and that list. The tutorial is already running
 * when Play returns, so a button added afterwards is missing at first, which is how waiting for a
 * target is seen. The typewriter is also tested alone on a bare engine.
 */
using Vadu.Engine.Input;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Infographics;
using Vadu.Game.Tutorials.Pointers;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tests.Tutorials;

public sealed class StepTests
{
    /// <summary>
    /// The time scale is the one expected after the first click, when the line is whole but its
    /// step goes on. The second click ends the step, puts the scale back to 1 and starts the next
    /// line, which has not stopped time as it begins to type.
    /// </summary>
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
    public void ALineTypesOneCharacterAWaitAndItsTagsCountThoughTheyAreNotDrawn()
    {
        using var app = new EngineDriver();
        var line = app.Add(new Typewriter(Theme.Body));
        var finished = 0;
        line.Finished += () => finished++;
        const string Text = "Hi <b>you</b>";

        line.Type(Text);
        List<int> shown = [line.VisibleCharacters];
        // The limit of 100 entries ends the loop if typing never does, so that shows as a wrong
        // list and not as a hang.
        while (line.IsTyping && shown.Count < 100)
        {
            app.Step(1, secondsEach: 0.025);
            // While typing, the count climbs to 13 here: 3 for "Hi ", 3 for the opening tag, 3 for
            // "you" and 4 for the closing tag. Once the line has ended it is 99 or more, and Min
            // turns that into one known last entry.
            shown.Add(Math.Min(line.VisibleCharacters, 99));
        }

        // Each frame ends one wait: one step for every character, tags included, then one more wait before the end.
        Assert.Equal([.. Enumerable.Range(0, Text.Length + 1), 99], shown);
        Assert.Equal((6, 1), (line.CharacterCount, finished));

        line.Type("Slow");
        // Half a second spans many waits, yet one frame shows one character, so a slow frame does
        // not make the line jump ahead.
        app.Step(1, secondsEach: 0.5);
        Assert.Equal(1, line.VisibleCharacters);
        // An empty line ends at once, without a frame, and raises Finished. The count goes from 1
        // to 2, so "Slow", cut off after one character, raised nothing.
        line.Type("");
        Assert.Equal((false, 2), (line.IsTyping, finished));
    }

    [Fact]
    public void APointerWaitsForItsElementAndLetsNothingElseBeClicked()
    {
        // The second step waits 2 s, longer than the test goes on after the press, so the single
        // entry in done is the pointer's.
        using var game = Play(out var done, StepTypes.Pointer, StepTypes.WaitForSeconds);
        var presses = new List<string>();
        var other = Button(game, "other", 300, presses);
        game.Run(1);
        Assert.Null(game.Find<TargetPointer>().Area);
        // The record asks for "Target", so tags match whatever their case. In the second before
        // this the pointer had no area.
        var target = Button(game, "TARGET", -300, presses);
        game.Run(0.1);

        var arrow = game.Find<TargetPointer>().Arrow.ScreenPosition - target.ScreenPosition;
        Assert.InRange(arrow.X, -141, -99);
        Assert.Equal(0, arrow.Y, 1f);
        game.Click(other.ScreenPosition);
        // Two quick clicks must give one press and complete one step, and afterwards the target
        // keeps no sort order from having been pointed at.
        game.DoubleClick(target);

        Assert.Equal(["TARGET"], presses);
        Assert.Single(done);
        Assert.Null(target.SortOrder);
    }

    /// <summary>
    /// The scale is 0.5 before time stops. A dialog gives that value back, while a pointer ends at
    /// 1, whichever way the step ends.
    /// </summary>
    [Theory]
    [InlineData(StepTypes.PointerStopTime, "pressed", 1)]
    [InlineData(StepTypes.PointerStopTime, "replaced", 1)]
    [InlineData(StepTypes.PointerStopTime, "disposed", 1)]
    [InlineData(StepTypes.DialogStopTime, "pressed", 0.5f)]
    [InlineData(StepTypes.DialogStopTime, "replaced", 0.5f)]
    [InlineData(StepTypes.DialogStopTime, "disposed", 0.5f)]
    public void AStepThatStoppedTimeStartsItAgainHoweverItEnds(string type, string end, float timeScale)
    {
        using var game = Play(out var done, type);
        var target = Button(game, "target", 0, []);
        Time.Scale = 0.5f;
        // A dialog stops time only once its whole line shows, so a single click then ends it.
        // During typing that click would merely complete the line.
        game.RunUntil(() => Time.Scale == 0);

        // Replacing or disposing ends the step without completing it, hence 0 in done. The table
        // has no rows for "Another", so no new step can stop time again.
        if (end == "pressed")
            game.Click(target.ScreenRect.Center);
        else if (end == "replaced")
            game.Get<TutorialManager>().StartTutorial("Another");
        else
            game.Get<TutorialManager>().Dispose();
        game.Step();

        Assert.Equal((end == "pressed" ? 1 : 0, timeScale), (done.Count, Time.Scale));
    }

    [Fact]
    public void StepsThatCannotBeShownAreSkippedAndAGiftPassesTheCap()
    {
        // Dialog 404 has no record and Play stores none for the infographic, so neither can be
        // shown. Both still count as completed, and all three steps are over before the test runs
        // a frame.
        using var game = Play(out var done, StepTypes.DialogPointer, StepTypes.Infographic, StepTypes.GiveResources);

        Assert.Equal(3, done.Count);
        Assert.Equal(2, game.Errors.Count);
        Assert.True(game.Cash >= 1_000_000);
        Assert.Empty(game.FindAll<AStepUIView>());
    }

    // The arrow waits for the line, but the lit target does not: a click on it while the line types presses it at
    // once, and a click beside it only shows the whole line and the arrow.
    [Fact]
    public void ADialogPointerPointsOnlyOnceItsLineIsSaidAndItsTargetTakesAClickAllAlong()
    {
        // A new record has dialog id 0, which finds the line that Play stores, unlike the default
        // 404.
        using var game = Play(out var done, table => table.dialogPointerSteps = [new()],
            (StepTypes.DialogPointer, 0), (StepTypes.DialogPointer, 0));
        var presses = new List<string>();
        var target = Button(game, "target", -300, presses);
        var (line, pointer) = (game.Find<Typewriter>(), game.Find<TargetPointer>());
        game.Run(0.25);
        Assert.Equal((0, false), (line.VisibleCharacters, pointer.Arrow.Active));

        game.Click(new Vector2(Screen.Size.X - 100, 200));
        game.Step();
        Assert.Equal((false, true, 0), (line.IsTyping, pointer.Arrow.Active, done.Count));
        game.Click(target.ScreenRect.Center);
        Assert.Equal(["target"], presses);
        Assert.Single(done);

        // The second step uses the same line and arrow nodes, so those found at the start still
        // serve.
        game.Run(0.25);
        Assert.Equal((true, false), (line.IsTyping, pointer.Arrow.Active));
        game.Click(target.ScreenRect.Center);
        Assert.Equal(["target", "target"], presses);
        Assert.Equal(2, done.Count);
    }

    [Fact]
    public void ACameraShotWaitsForItsTargetAndAResetEndsAtOnce()
    {
        using var game = Play(out var done, table => table.cameraCenterSteps =
            [new() { id = 0, tag = "Spot", zoom = 150 }, new() { id = 1, tag = "RESET" }],
            (StepTypes.CameraCenter, 0), (StepTypes.CameraCenter, 1));
        // The five log entries counted below are failed looks for the tag, far fewer than the
        // frames in 0.9 s, so the step looks again at intervals. The node's "spot" then matches
        // "Spot".
        game.Run(0.9);
        game.Add(new Node()).Tagged("spot");
        game.Step();
        Assert.Empty(done);

        game.RunUntil(() => done.Count > 0);
        // RunUntil stops at the first completion and still finds two, because the reset needs no
        // time of its own.
        Assert.Equal(2, done.Count);
        Assert.Equal(5, game.Logged.Count(entry => entry.Message == "CenterCameraStep Spot Tag NotFound"));
        Assert.Same(game.Rig.mainVirtualCamera, game.Rig.currentCamera);
    }

    [Fact]
    public void AnInfographicThatCannotBeLoadedStillLetsThePlayerGoOn()
    {
        using var game = Play(out var done, table => table.infographicSteps =
            [new() { assetToLoad = "Nowhere", secondsToSkip = 3 }], (StepTypes.Infographic, 0));
        var button = game.Find<InfographicStepUIView>().ContinueButton;
        // At 2.9 of the 3 s the button is hidden and Escape does nothing. By 4 s it is fully
        // shown, so the failed load does not hold up the countdown.
        game.Run(2.9);
        Assert.Equal((0, false), (button.Opacity, button.AcceptsPointer));
        game.Press(Key.Escape);
        game.Step();
        Assert.Empty(done);

        game.Run(1.1);
        Assert.Equal(1, button.Opacity);
        Assert.Contains("Nowhere", Assert.Single(game.Errors).Message);
        game.Click(button);
        Assert.Single(done);
    }

    // Its one button only says that it was read: once the player could press it, Escape does.
    [Fact]
    public void EscapeGoesOnFromAnInfographicOnceItsButtonShows()
    {
        using var game = Play(out var done, table => table.infographicSteps =
            [new() { assetToLoad = TutorialAssets.Needs, secondsToSkip = 2 }],
            (StepTypes.Infographic, 0), (StepTypes.Infographic, 0));
        var button = game.Find<InfographicStepUIView>().ContinueButton;
        game.Run(1);
        game.Press(Key.Escape);
        game.Step();
        Assert.Empty(done);

        game.RunUntil(() => button.AcceptsPointer);
        game.Step();
        game.Press(Key.Escape);
        game.Step();
        Assert.Single(done);

        // The next one has its own time to be read.
        game.Press(Key.Escape);
        game.Step();
        Assert.Single(done);
        // 2.5 s is past the second record's own 2 s, so Escape now works again.
        game.Run(2.5);
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal(2, done.Count);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each button gets its own canvas, x away from the centre. Its tag is also what a press adds
    /// to the list, so presses can be compared by name.
    /// </summary>
    private static Widget Button(GameDriver game, string tag, float x, List<string> presses) =>
        game.Add(new Canvas()).Add(Ui.Button("", () => presses.Add(tag)).Align(Anchor.Center, x).Tagged(tag));

    private static GameDriver Play(out List<int> done, params string[] types) =>
        Play(out done, _ => { }, [.. types.Select(type => (type, 0))]);

    /// <summary>Every step type has one record of id 0, which <paramref name="change"/> may replace.</summary>
    private static GameDriver Play(
        out List<int> done, Action<TutorialConfig> change, params (string Type, int Record)[] rows)
    {
        var game = new GameDriver(SmallGame.Create().With<TutorialConfig>(table =>
        {
            table.tutorialSteps = [.. rows.Select(row => new TutorialStepData
            {
                tutorialId = "T", stepType = row.Type, referencedStepId = row.Record,
            })];
            // Of these 34 characters only 3 to 8 show in the first 0.1 s, which leaves tests time
            // to act while the line types.
            table.dialogSteps = [new() { speakerId = "sprig", dialog = "A line that takes a while to type." }];
            table.pointerSteps = [new() { tag = "Target", angle = 90, distance = 100 }];
            table.dialogPointerSteps = [new() { dialogId = 404 }];
            table.waitForSecondsSteps = [new() { secondsToWait = 2 }];
            table.giveResourcesSteps = [new() { resourceName = "Cash", amount = 1_000_000 }];
            // Runs after the defaults, so a table set by the test replaces the default one whole.
            change(table);
        }));
        // A lambda cannot capture an out parameter, so the callback adds through a local that
        // holds the same list. The list must exist before the start, since steps can complete
        // during StartTutorial.
        var steps = done = [];
        game.Get<TutorialManager>().StartTutorial("T", onStepCompleted: (_, step) => steps.Add(step));
        return game;
    }
}
