namespace Vadu.Testing;

public partial class GameDriver
{
    /// <summary>Plays on the shipped game data, from a colony that was saved a moment ago.</summary>
    public GameDriver(Stage stage, bool start = true, Func<AppOptions, AppOptions>? configure = null)
        : this(fixture: null, start: false, configure)
    {
        SavedColony.Install(stage);
        if (start)
            Start();
    }
}
