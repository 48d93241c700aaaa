using System.Text.Json;
using Vadu.Engine.Localisation;
using Vadu.Engine.Serialization;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Storage;

namespace Vadu.Game.Core.Configuration;

/// <summary>
/// The game's reader: parses the game-data file once and hands out its members, the tutorials' lines in the language
/// spoken as it was read, which they keep until the next start.
/// </summary>
public sealed class ConfigSplitPersistanceProvider : IReadOnlyDataPersistanceProvier
{
    private Dictionary<string, string> _tables = [];

    public async Task<bool> Initialize()
    {
        ReadFile();
        await Delay.NextFrame();
        return true;
    }

    /// <summary>What <see cref="Initialize"/> does, for a caller that cannot wait.</summary>
    public void ReadFile()
    {
        try
        {
            _tables = Split(GameDataFile.Read());
        }
        catch (JsonException exception)
        {
            ReplaceDamagedFile(exception);
        }
    }

    /// <summary>
    /// Reads the data folder's copy, as <see cref="ReadFile"/> does, but on any thread and without remedies: it gives
    /// false when there is no copy, and throws when the copy cannot be read or is damaged.
    /// </summary>
    public bool TryReadCopy()
    {
        var path = GameDataFile.FilePath;
        if (!File.Exists(path))
            return false;

        _tables = Split(File.ReadAllText(path));
        return true;
    }

    /// <summary>Goes back to the packaged game data, now and at later starts.</summary>
    public void ReplaceDamagedFile(Exception damage)
    {
        Log.Error($"The copy of the game data is damaged and is being replaced: {damage.Message}");
        _tables = Split(GameDataFile.Reseed());
    }

    public string Load(string key) => _tables.GetValueOrDefault(key, "");

    public string GetMinVersion() => "0.0.0";

    public void Dispose()
    {
    }

    private static Dictionary<string, string> Split(string text)
    {
        var tables = Json.Read<Dictionary<string, string>>(text);
        foreach (var (name, table) in tables)
        {
            if (table.AsSpan().TrimStart() is not ([] or ['{', ..]))
                throw new JsonException($"The table {name} is not an object.");
        }

        if (tables.TryGetValue(TutorialConfig.TableName, out var tutorials))
            tables[TutorialConfig.TableName] = TutorialLines.Translate(tutorials, Texts.Language);
        return tables;
    }
}
