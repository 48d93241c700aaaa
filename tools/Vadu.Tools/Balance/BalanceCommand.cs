/*
 * Builds the game data and the starting colony in memory and writes each as JSON into the content
 * folder, replacing the file there. Changes belong in the tables that the builders read, since a
 * hand edit of the output is lost at the next run.
 */
using Vadu.Engine.Serialization;
using Vadu.Tools.Balance.Colony;

namespace Vadu.Tools.Balance;

/// <summary>Writes the game data and the starting colony into the repository's content folder.</summary>
internal sealed class BalanceCommand : ICommand
{
    public string Usage => "balance";

    public string Summary => "Writes content/GameData.json from the hand-written tables and curves.";

    public int Run(Arguments arguments)
    {
        Write("GameData.json", GameData.Build().Serialize());
        Write("BuildingsProgression.json", Json.Write(StartingColony.Build()));
        return 0;
    }

    private static void Write(string name, string json)
    {
        // RowPerLine lays out the text for both files, so they share one format.
        var path = Repository.PathOf("content", name);
        File.WriteAllText(path, RowPerLine.Format(json));
        Console.WriteLine($"Wrote {path}");
    }
}
