using Vadu.Engine.Storage;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay;

/// <summary>Writes a data folder that opens on one of the saved colonies, as if it had been closed just now.</summary>
internal sealed class ColonyCommand : ICommand
{
    public string Usage => "colony STAGE DIR";

    public string Summary => "Writes a data folder whose save is at start, early, mid or full.";

    public int Run(Arguments arguments)
    {
        var stage = arguments.Choice<Stage>(0, "STAGE");
        var folder = Directory.CreateDirectory(arguments.Value(1, "DIR"));
        if (folder.EnumerateFiles("preferences.*").Any())
            throw new UsageException($"{folder.FullName} already holds a save.");

        Write(stage, folder.FullName);
        Console.WriteLine($"Play it with: vadu --data-dir {folder.FullName}");
        return 0;
    }

    public static void Write(Stage stage, string folder)
    {
        using var store = new SqlitePreferenceStore(folder);
        store.Commit(OpenOnce(stage), urgent: true);
    }

    /// <summary>The preferences that a real start leaves behind, with its first-run questions answered.</summary>
    private static Dictionary<string, object?> OpenOnce(Stage stage)
    {
        using var game = new GameDriver(start: false);
        game.Clock.Zone = TimeZoneInfo.Local;
        game.Clock.Shift(TimeProvider.System.GetUtcNow() - game.Clock.GetUtcNow());
        SavedColony.Install(stage);
        game.Start();
        game.Close();
        return game.PreferenceStore.Load().ToDictionary(entry => entry.Key, object? (entry) => entry.Value);
    }
}
