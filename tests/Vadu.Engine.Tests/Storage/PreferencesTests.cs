/*
 * Checks that preferences come back with their kinds and values after EngineDriver.NewProcess, and
 * that a killed process leaves only what its last finished frame held.
 */
using Vadu.Engine.Storage;

namespace Vadu.Engine.Tests.Storage;

public class PreferencesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Values_keep_their_kind_between_runs(bool onDisk)
    {
        using var app = new EngineDriver(options => onDisk ? options with { PreferenceStore = null } : options);
        Preferences.SetString("gone", "soon");
        // The frame in between takes the key up first, so DeleteKey has to undo a value from an
        // earlier frame.
        app.Step();
        Preferences.SetInt("int", 2);
        Preferences.SetFloat("float", 2);
        Preferences.SetFloat("nan", float.NaN);
        Preferences.SetString("text", "2");
        Preferences.SetString("'; DROP TABLE preferences", "é\0🚀");
        Preferences.DeleteKey("gone");

        app.NewProcess();

        Assert.Equal((2, 2f), (Preferences.GetInt("int"), Preferences.GetFloat("float")));
        Assert.Equal(("2", float.NaN), (Preferences.GetString("text"), Preferences.GetFloat("nan")));
        // Reading under another kind gives the fallback: neither the float 2 nor the text "2" is
        // converted to an int.
        Assert.Equal((7, 7), (Preferences.GetInt("float", 7), Preferences.GetInt("text", 7)));
        Assert.Equal("é\0🚀", Preferences.GetString("'; DROP TABLE preferences"));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void Half_a_frame_is_never_stored()
    {
        using var app = new EngineDriver();
        Preferences.SetInt("gems", 10);
        app.Step();
        Preferences.SetInt("gems", 0);
        Preferences.Save();

        // The 0 was set after the last step, so even with Save it is lost and 10 survives.
        app.NewProcess(killed: true);

        Assert.Equal(10, Preferences.GetInt("gems"));
    }
}
