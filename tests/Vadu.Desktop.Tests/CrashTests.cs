using Vadu.Engine.Localisation;
using Vadu.Engine.Storage;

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
        Preferences.SetInt("built", 3);
        List<string> shown = [];
        using var crash = new Crash(app.App, shown.Add);

        var exitCode = crash.Report(Injected());
        app.NewProcess(killed: true);

        Assert.NotEqual(0, exitCode);
        var box = Assert.Single(shown);
        Assert.Contains(words, box);
        Assert.Contains(Path.Combine(app.DataFolder, Log.FileName), box);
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
        using var crash = new Crash(app.App, shown.Add, patience: TimeSpan.FromMilliseconds(300));

        // No window is open, as before the game's own has come up.
        var elsewhere = new Thread(() => crash.HandOver(Injected()));
        elsewhere.Start();

        Assert.True(elsewhere.Join(TimeSpan.FromSeconds(20)));
        Assert.Contains(Path.Combine(app.DataFolder, Log.FileName), Assert.Single(shown));
        Assert.Contains(app.Logged, entry => entry.Message.Contains("does not answer", StringComparison.Ordinal));
        Assert.Contains(app.Logged, entry => entry.Message.Contains("nothing catches", StringComparison.Ordinal));
    }

    private static InvalidOperationException Injected()
    {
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
