using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Game.Core.Configuration;

/// <summary>Owns the tables of game data and fills them from a reader.</summary>
public sealed partial class GameConfigService : IDisposable
{
    private readonly TypeRegistry<AConfig> _configs = [];
    private readonly IReadOnlyDataPersistanceProvier? _reader;
    private string _minVersion = "0.0.0";

    /// <param name="configDataProvider">May be left out by tools that fill the tables themselves.</param>
    public GameConfigService(IReadOnlyDataPersistanceProvier? configDataProvider = null)
    {
        _reader = configDataProvider;
        AddTables();
    }

    public void AddConfig<T>(T table)
        where T : AConfig => _configs.Add(table);

    public T GetConfig<T>()
        where T : AConfig => _configs.Get<T>();

    public string GetMinVersion() => _minVersion;

    public void Load()
    {
        var reader = _reader ?? throw new InvalidOperationException("There is no reader to load the tables from.");
        _minVersion = reader.GetMinVersion();
        foreach (var table in _configs)
            table.Load(reader.Load(table.Name));

        Log.Info($"Game Config Version: {GetConfig<BasicInfo>().version}");
    }

    /// <summary>The tables as the text of a game-data file.</summary>
    public string Serialize()
    {
        var file = new JsonObject();
        foreach (var table in _configs)
            file[table.Name] = Json.ToNode(table);
        return Json.Write(file);
    }

    public void Dispose()
    {
    }
}
