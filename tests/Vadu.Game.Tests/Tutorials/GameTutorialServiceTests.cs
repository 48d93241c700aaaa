/*
 * Checks which tutorial GameTutorialService starts, what it locks meanwhile, and how tutorial
 * progress is saved and loaded. Start gives each chosen tutorial a single HeldStep, which stays
 * open until the test invokes its Complete, so a test can look at the game in the middle of a
 * tutorial. AddTriggers then adds the buildings whose price or tier makes the later tutorials due,
 * and must run before the service is asked to start one. The migration test needs neither and
 * drives a TutorialProgressionDataLoader directly.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Storage;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Storage;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tests.Tutorials;

public sealed class GameTutorialServiceTests
{
    /// <summary>
    /// The hangar's price decides on the rover tutorial: 10,000 makes it due and 10,001 does not.
    /// The tier decides on the others, 2 for the drone and 1 for crafting. In the first case all
    /// three are due and the rover wins; in the second the drone goes before crafting.
    /// </summary>
    [Theory]
    [InlineData(10_000, 2, EGameTutorials.RoverTutorial)]
    [InlineData(10_001, 2, EGameTutorials.DroneTutorial)]
    [InlineData(10_001, 1, EGameTutorials.CraftingTutorial)]
    [InlineData(10_001, 0, EGameTutorials.NONE)]
    public void TheFirstTutorialThatIsDueStarts(int hangarPrice, int tier, EGameTutorials expected)
    {
        using var game = Start(out _);
        AddTriggers(game, hangarPrice);
        game.Record<TiersProgression>().UpdateMainRoadTier(tier);

        game.Get<GameTutorialService>().TriggerTutorialsIfNeeded();

        Assert.Equal(expected, game.Get<GameTutorialService>().GetPlayingTutorial());
    }

    /// <summary>
    /// The balance is 7 before the tutorial and 9 during it. Completing the step lets the 9 be
    /// saved, whereas a restart in mid-tutorial falls back to 7 and leaves the tutorial unfinished.
    /// </summary>
    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 7)]
    public void WhatHappensInATutorialIsSavedOnlyAtItsEnd(bool finished, int gemsKept)
    {
        using var game = Start(out var step);
        AddTriggers(game, hangarPrice: 0);
        var ends = game.Listen<RoverTutorialEndEvent>();
        game.SetAmount(EResourceType.hardcurrency, 7);

        // With a hangar price of 0 the rover tutorial is due, and this event starts it.
        game.Events.Raise(new SpaceshipMenuViewCloseEvent());
        game.SetAmount(EResourceType.hardcurrency, 9);
        if (finished)
            step.Complete?.Invoke();
        game.NewProcess();

        Assert.Equal(gemsKept, game.Gems);
        Assert.Equal(finished ? 1 : 0, ends.Count);
        Assert.Equal(finished, game.Get<GameTutorialService>().IsRoverTutorialCompleted());
    }

    /// <summary>
    /// Each listener notes whether the saves are locked at the moment its event is raised, so the
    /// list proves both the order of the two events and the state of the saves at each. The saves
    /// end up locked in all four cases.
    /// </summary>
    [Theory]
    [InlineData("InitialTutorial", true)]
    [InlineData("RoverTutorial", false)]
    [InlineData("DroneTutorial", false)]
    [InlineData("CraftingTutorial", false)]
    public void OnlyTheFirstTutorialLocksTheSavesBeforeItLocksRestartAndCamera(string tutorial, bool savesFirst)
    {
        using var game = Start(out _, [tutorial]);
        // Clears recorded progress, so that the named tutorial counts as not yet played.
        game.Get<TutorialManager>().ResetProgression();
        AddTriggers(game, hangarPrice: 0);
        game.Record<TiersProgression>().UpdateMainRoadTier(2);
        var order = new List<string>();
        game.Events.AddListener<LockRestartEvent>(_ => order.Add($"restart, saves {Locked(game)}"));
        game.Events.AddListener<LockCameraDragEvent>(_ => order.Add($"camera, saves {Locked(game)}"));
        var service = game.Get<GameTutorialService>();

        // StartInitialTutorial returns nothing, so Started wraps it to fit a switch whose other
        // arms report whether they started.
        Assert.True(tutorial switch
        {
            "InitialTutorial" => Started(service.StartInitialTutorial),
            "RoverTutorial" => service.TriggerRoverTutorial(),
            "DroneTutorial" => service.TriggerDroneTutorial(),
            _ => service.TriggerCraftingTutorial(),
        });

        var held = savesFirst ? "locked" : "open";
        Assert.Equal([$"restart, saves {held}", $"camera, saves {held}"], order);
        Assert.Equal("locked", Locked(game));

        static bool Started(Action start)
        {
            start();
            return true;
        }

        static string Locked(GameDriver game) => game.Record<CurrencyProgression>().IsLocked ? "locked" : "open";
    }

    /// <summary>
    /// Start lists no step for InitialTutorial here, so neither the call nor the end of the intro
    /// may leave the saves locked.
    /// </summary>
    [Fact]
    public void ACompletedTutorialLocksNothing()
    {
        using var game = Start(out _);
        game.Get<GameTutorialService>().StartInitialTutorial();

        game.Events.Raise(new StartIntroFinishedEvent());

        Assert.False(game.Record<CurrencyProgression>().IsLocked);
    }

    [Fact]
    public void ProgressInTheOldFormIsMigratedAndUnreadableProgressStartsEmpty()
    {
        using var game = new GameDriver(SmallGame.Create());
        var saves = game.Get<IDataPersistanceProvider>();
        var loader = new TutorialProgressionDataLoader(saves);
        const string entry = """{"tutorialId":"A","lastStepDone":3,"tutorialCompleted":true}""";
        // Removed first, so that the 1 read below can only come from the migration.
        Preferences.DeleteKey("introDone");

        saves.Save("TutorialsProgression", $$"""{"tutorialProgressionInfo":[{{entry}}],"introDone":true}""");
        Assert.True(loader.LoadProgression().IsTutorialCompleted("A"));
        // Loading also rewrites the save: the entries move under the new key, and introDone leaves
        // it for the preferences.
        Assert.Equal($$"""{"_entries":[{{entry}}]}""", saves.Load("TutorialsProgression"));
        Assert.Equal(1, Preferences.GetInt("introDone"));

        // JSON cut off in the middle must load as empty progress rather than throw.
        saves.Save("TutorialsProgression", """{"_entries":[""");
        Assert.False(loader.LoadProgression().IsTutorialCompleted("A"));
    }

    /// <summary>The three later tutorials, or those named, have one step each, ended when the test says.</summary>
    private static GameDriver Start(out HeldStep step, string[]? tutorials = null)
    {
        tutorials ??= ["RoverTutorial", "DroneTutorial", "CraftingTutorial"];
        var game = new GameDriver(SmallGame.Create().With<TutorialConfig>(table => table.tutorialSteps =
            [.. tutorials.Select(id => new TutorialStepData { tutorialId = id, stepType = "Held" })]));
        // The name must match the stepType above. One instance serves all the tutorials, so
        // Complete belongs to the step started last.
        game.Get<TutorialManager>().AddStepController("Held", step = new HeldStep());
        return game;
    }

    /// <summary>
    /// Only the hangar goes by price; the other two go by tier, so tier 2 satisfies both and tier 1
    /// only crafting.
    /// </summary>
    private static void AddTriggers(GameDriver game, int hangarPrice) =>
        game.Table<BuildingsConfig>().buildings.AddRange(
            new BuildingConfig { buildingNameId = "Vehicle1Hangar", price = [hangarPrice] },
            new BuildingConfig { buildingNameId = "Drone1Hangar", tierToDuplicate = [2] },
            new BuildingConfig { buildingNameId = "CraftingBuilding1", tierToDuplicate = [1] });

    private sealed class HeldStep : IStepController
    {
        /// <summary>
        /// Null until a step starts and again once it is hidden, so a test cannot complete a step
        /// that is no longer running.
        /// </summary>
        public Action? Complete { get; private set; }

        public void SetInfo(JsonObject configData, IViewLoader viewLoader, string viewId)
        {
        }

        public void StartStep(int stepId, Action onStepCompleted) => Complete = onStepCompleted;

        public void HideStep() => Complete = null;

        public void Dispose() => HideStep();
    }
}
