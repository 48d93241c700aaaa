/*
 * Starts the game in several ways and checks the loading sequence, the loaded scenes, the log and
 * the clock. The load reports each step as a log line with an id and a time, and AssertCleanStart
 * compares those lines with Steps. Other tests restart at different moments, pause, or change
 * scenes, and then check that nothing is left over or done twice. The log accumulates, so it has
 * to be cleared before a second start is judged.
 */
using System.Text.RegularExpressions;
using Vadu.Engine.Scenes;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Startup;
using Vadu.Services.Data.Login;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Game.Tests.Core.Startup;

public partial class StartupTests
{
    /// <summary>
    /// The position in this list is the id expected in the log, so Register Services is 0 and Load
    /// Game Data is 6. A step added to the load belongs here at the same place.
    /// </summary>
    private static readonly string[] Steps =
    [
        "Register Services",
        "Initialize Cheat Commands",
        "Instantiate Services",
        "Initialize Services",
        "Ask For Notifications",
        "Initialize Data Provider",
        "Load Game Data",
        "Load Game Services",
        "Preload assets and Atlases",
        "Main Scene Loaded",
        "Main Scene Instantiated Objects",
        "Total Loading Time",
    ];

    [Fact]
    public void TheLogFileHoldsNeitherThePlayersIdNorTheirSave()
    {
        using var game = new GameDriver(
            SmallGame.Create(), configure: options => options with { PreferenceStore = null });
        game.Restart();
        var id = ServicesManager.Require<QorLogin>().GetAuthID();

        var file = ReadLogFile(game);

        // The log file may show the first four characters of the id, enough to recognise a player,
        // but not the whole of it.
        Assert.Contains($"Player user id: {id[..4]}…", file);
        Assert.DoesNotContain(id, file);
        Assert.DoesNotContain("[LOADED]", file);
        // The save is logged at debug level and does reach the listeners in memory. This proves
        // that it was kept out of the file, and not simply never logged.
        Assert.Contains(game.Logged, entry => entry is { Kind: LogKind.Debug, Message: var text }
            && text.StartsWith("[LOADED] {", StringComparison.Ordinal));
    }

    private static string ReadLogFile(GameDriver game)
    {
        // The game still has the log open for writing, so the reader must share write access;
        // File.ReadAllText does not and can fail on such a file.
        using var file = new FileStream(
            Path.Combine(game.DataFolder, "vadu.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    [Fact]
    public void ReportsEveryStepInOrderAndAgainAfterARestart()
    {
        using var game = new GameDriver(SmallGame.Create());
        AssertCleanStart(game);

        var firstWallet = game.Wallet;
        game.ClearLog();
        game.Restart();

        AssertCleanStart(game);
        // A different wallet object shows that the restart built the services anew instead of
        // keeping the old ones.
        Assert.NotSame(firstWallet, game.Wallet);
        Assert.Equal([SceneNames.Persistent, SceneNames.Colony], SceneLoader.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void TheLoadingTimeRunsFromTheStartOfTheLoadToTheColony()
    {
        using var game = new GameDriver(SmallGame.Create(), start: false);
        game.Launch();
        // Stops at the frame in which the persistent scene appears, so that the long frame below
        // falls just ahead of the load.
        while (SceneLoader.FindLoaded(SceneNames.Persistent) is null)
            game.Step();

        // The frame that first draws the loading screen comes before the load, however long it takes.
        game.Step(1, secondsEach: 5);
        game.AwaitColony();

        // ToDictionary throws on a repeated key, so a step reported twice fails here.
        var times = game.Logged.Select(entry => LoadingStep().Match(entry.Message)).Where(match => match.Success)
            .ToDictionary(match => match.Groups["name"].Value, match => double.Parse(match.Groups["ms"].Value));
        Assert.Equal(Steps, times.Keys);
        // The five-second frame would push the total past 4000 ms if it were counted.
        Assert.InRange(times["Total Loading Time"], 0, 4000);
        // Times are logged in whole milliseconds, so the sum of the single steps may drift from
        // the total by a fraction for each of them; the tolerance allows one millisecond per
        // entry.
        Assert.Equal(times.Where(step => step.Key != "Total Loading Time").Sum(step => step.Value),
            times["Total Loading Time"], tolerance: Steps.Length);
    }

    /// <summary>
    /// From "[LoadGame] Load Game Data | Step Id = 6 Step Time = 12 ms" this takes the name "Load
    /// Game Data" and the time 12.
    /// </summary>
    [GeneratedRegex(@"^\[LoadGame\] (?<name>[^|]+) \| Step Id = \d+ Step Time = (?<ms>\d+) ms$")]
    private static partial Regex LoadingStep();

    [Fact]
    public void StartsOnTheShippedContent()
    {
        using var game = new GameDriver();

        AssertCleanStart(game);
        Assert.NotEmpty(game.Buildings.instantiatedBuildings);
    }

    [Fact]
    public void ARestartAtAnyFrameOfTheLoadStartsOverCleanly()
    {
        // The restart comes 0 to 7 frames after the scene service is registered, the earliest
        // point at which it can be asked for, so it interrupts the load at different stages.
        for (var frames = 0; frames < 8; frames++)
        {
            using var game = new GameDriver(SmallGame.Create(), start: false);
            game.Launch();
            game.RunUntil(ServiceLocator.HasService<SceneManagementService>);
            game.Step(frames);

            game.Get<SceneManagementService>().RestartGame();
            game.AwaitColony();

            Assert.Empty(game.Errors);
            Assert.Equal([SceneNames.Persistent, SceneNames.Colony], SceneLoader.Loaded.Select(scene => scene.Name));
        }
    }

    [Fact]
    public void ResumingIsAnnouncedAndTheSleepCountsOnce()
    {
        using var game = new GameDriver(SmallGame.Create());
        var clock = game.Get<ITimeService>();
        var resumes = game.Listen<ApplicationBackFromPauseEvent>();
        var before = clock.Now;

        game.App.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.App.SetPaused(false);
        game.Step();

        Assert.Single(resumes);
        // An hour asleep must move the clock by one hour; counting it both on pausing and on
        // resuming would give two.
        Assert.Equal(before.AddHours(1), clock.Now, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void ATransitionUnloadsTheColonyBeforeItLoadsTheNextScene()
    {
        using var game = new GameDriver(SmallGame.Create());
        SceneLoader.Register("Elsewhere", () => new Scene());
        var scenes = game.Get<SceneManagementService>();
        List<string> story = [];
        game.Events.AddListener<SceneUnloadedEvent>(e => story.Add($"-{e.SceneName}"));
        game.Events.AddListener<SceneLoadedEvent>(e => story.Add($"+{e.SceneName}"));

        // The colony is already loaded, so the callback runs without a second load, and no loaded
        // event enters the story.
        scenes.LoadScene(SceneNames.Colony, additive: true, setAsActiveScene: true, () => story.Add("already"));
        scenes.TransitionToScene("Elsewhere", () => story.Add("done"));
        game.RunUntil(() => story.Contains("-Main"));
        // This node is added in the gap when the colony is gone and the next scene is not there
        // yet. It must end up in the new active scene and not be lost.
        var latecomer = game.Add(new Node());
        game.RunUntil(() => story.Contains("done"));

        Assert.Equal(["already", "-Main", "+Elsewhere", "done"], story);
        Assert.Equal("Elsewhere", scenes.ActiveScene.Name);
        Assert.Same(scenes.ActiveScene, latecomer.Scene);
    }

    private static void AssertCleanStart(GameDriver game)
    {
        // Expects the log of exactly one start. The time is cut off each line because it varies,
        // leaving text such as "[LoadGame] Register Services | Step Id = 0".
        var reports = game.Logged.Select(entry => entry.Message).Where(line => line.Contains("| Step Id"));
        Assert.Empty(game.Errors);
        Assert.Equal(
            Steps.Select((name, id) => $"[LoadGame] {name} | Step Id = {id}"),
            reports.Select(line => line.Split(" Step Time")[0]));
    }
}
