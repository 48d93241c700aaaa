/*
 * Follows a fatal fault through Crash: the log, the stored preferences, the message box and the
 * exit code. The box is replaced by a list that collects its texts. Faults are handed over
 * directly, from a second thread, or raised by a loading scene. Where the log file or the
 * preferences are checked, the run is first ended as killed, so that only what was already written
 * counts.
 */
using Vadu.Engine.Loading;
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Scenes;

namespace Vadu.Desktop.Tests;

public class CrashTests
{
    [Theory]
    [InlineData("en", "did not expect")]
    [InlineData("fr", "imprévue")]
    [InlineData("es", "inesperado")]
    public void A_fault_leaves_its_trace_in_the_log_the_colony_saved_and_a_box_in_the_language(
        string language, string words)
    {
        using var app = new EngineDriver(options => options with { PreferenceStore = null });
        Texts.Language = language;
        app.Step();
        // The test never saves this itself, so the 3 read back at the end shows that it was stored
        // before the kill.
        Preferences.SetInt("built", 3);
        List<string> shown = [];
        using var crash = new Crash(app.App, shown.Add);

        var exitCode = crash.Report(Injected());
        app.NewProcess(killed: true);

        Assert.NotEqual(0, exitCode);
        var box = Assert.Single(shown);
        Assert.Contains(words, box);
        Assert.Contains(Path.Combine(app.DataFolder, Log.FileName), box);
        // Once the run has ended, its log is found under this name.
        var log = File.ReadAllText(Path.Combine(app.DataFolder, "vadu.previous.log"));
        Assert.Contains($"{nameof(CrashTests)}.{nameof(Injected)}", log);
        Assert.Equal(3, Preferences.GetInt("built"));
    }

    [Fact]
    public void A_fault_on_another_thread_that_the_main_thread_cannot_take_still_shows_the_box_once_logged()
    {
        using var app = new EngineDriver(options => options with { PreferenceStore = null });
        app.Step();
        List<string> shown = [];
        // The short patience keeps the test quick: the main thread is about to block, so the wait
        // for it must run out.
        using var crash = new Crash(app.App, shown.Add, patience: TimeSpan.FromMilliseconds(300));

        // No window is open, as before the game's own has come up.
        var elsewhere = new Thread(() => crash.HandOver(Injected()));
        elsewhere.Start();

        // Blocks the main thread, which therefore cannot take the fault. The limit turns a hang
        // into a failure.
        Assert.True(elsewhere.Join(TimeSpan.FromSeconds(20)));
        Assert.Contains(Path.Combine(app.DataFolder, Log.FileName), Assert.Single(shown));
        Assert.Contains(app.Logged, entry => entry.Message.Contains("does not answer", StringComparison.Ordinal));
        // This is the message of the injected fault itself, which must be logged as well as the
        // failed handover.
        Assert.Contains(app.Logged, entry => entry.Message.Contains("nothing catches", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SceneNames.Persistent)]
    [InlineData(SceneNames.Colony)]
    [InlineData(SceneNames.Map)]
    [InlineData(nameof(MapHudView))]
    [InlineData(PackagedTexts.GameData)]
    public void A_fault_while_a_scene_loads_ends_the_run_as_one_that_nothing_caught(string broken)
    {
        // Not started yet, so that the broken part can be registered before the colony loads.
        using var game = new GameDriver(SmallGame.Create(), start: false, options => options with
        {
            PreferenceStore = null,
        });
        game.Launch();
        // The JSON breaks off after a key, so it cannot be parsed.
        if (broken == PackagedTexts.GameData)
            Assets.Register(PackagedTexts.GameData, () => "{\"BasicInfo\":{\"version\":");
        else if (broken == nameof(MapHudView))
            Assets.RegisterTemplate(broken, () => Unbuildable());
        else if (broken != SceneNames.Map)
            SceneLoader.Register(broken, Unbuildable);
        else
        {
            // The map is reached from a running colony, so that must load intact before the map is
            // broken and opened.
            game.AwaitColony();
            SceneLoader.Register(broken, Unbuildable);
            game.Get<SceneManagementService>().TransitionToScene(broken);
        }

        Preferences.SetInt("built", 3);
        List<string> shown = [];
        using var crash = new Crash(game.App, shown.Add);

        // The host's frame throws it, as it throws any fault that nothing caught, and the host reports it.
        Action playOn = broken == SceneNames.Map
            ? () => game.RunUntil(() => SceneLoader.FindLoaded(SceneNames.Map) is not null, leastRealSeconds: 20)
            : game.AwaitColony;
        var fault = Assert.ThrowsAny<Exception>(playOn);
        // A timeout would mean that the wait ran out without the fault ever reaching the caller.
        Assert.IsNotType<TimeoutException>(fault);
        var exitCode = crash.Report(fault);
        game.Close(killed: true);

        Assert.Equal(Crash.ExitCode, exitCode);
        Assert.Contains(Path.Combine(game.DataFolder, Log.FileName), Assert.Single(shown));
        var log = File.ReadAllText(Path.Combine(game.DataFolder, "vadu.previous.log"));
        Assert.Contains($"{fault.GetType().Name}: {fault.Message}", log);
        // The first line of the trace names the method that threw, which shows that the log holds
        // the place and not just the message.
        Assert.Contains(fault.StackTrace!.Split('\n')[0].Trim(), log);
        Assert.Equal(3, Preferences.GetInt("built"));
    }

    private static Scene Unbuildable() => throw new InvalidOperationException("A scene that cannot be built.");

    private static InvalidOperationException Injected()
    {
        // Thrown and caught because an exception has no stack trace until it is thrown, and the
        // log is searched for this method's name.
        try
        {
            throw new InvalidOperationException("A fault that nothing catches.");
        }
        catch (InvalidOperationException fault)
        {
            return fault;
        }
    }
}
