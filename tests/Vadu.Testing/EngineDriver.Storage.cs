using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;

namespace Vadu.Testing;

public partial class EngineDriver
{
    private readonly JsonObject _settings = [];

    /// <summary>Stands in for the database, and outlives <see cref="NewProcess"/> as that would.</summary>
    public MemoryPreferenceStore PreferenceStore { get; } = new();

    /// <summary>The clipboard, and the links that were opened.</summary>
    public DetachedHost Host { get; } = new();

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>Adds members to a resource path in the data folder's settings file. Call it before their use.</summary>
    public void OverrideSettings(string path, string json)
    {
        var members = _settings[path] ??= new JsonObject();
        foreach (var (name, value) in Json.Read<JsonObject>(json))
            members[name] = value?.DeepClone();
        File.WriteAllText(Path.Combine(DataFolder, Settings.FileName), Json.Write(_settings));
        Settings.Reload();
    }
}
