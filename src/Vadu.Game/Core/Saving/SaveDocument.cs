using Vadu.Engine.Serialization;

namespace Vadu.Game.Core.Saving;

/// <summary>A save document in memory: every record's text by name. It stores nothing elsewhere.</summary>
internal sealed class SaveDocument : IDataPersistanceProvider
{
    private readonly Dictionary<string, string> _members;

    private SaveDocument(Dictionary<string, string> members) => _members = members;

    public static SaveDocument Empty() => new([]);

    /// <summary>Null when the text is not a JSON object.</summary>
    public static SaveDocument? Parse(string text) =>
        Json.TryRead<Dictionary<string, string>>(text, out var members) ? new SaveDocument(members) : null;

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Save(string key, string data) => _members[key] = data;

    public string Load(string key) => _members.GetValueOrDefault(key, "");

    public void Delete(string key) => _members.Remove(key);

    public void DeleteAll() => _members.Clear();

    public string ToJson() => Json.Write(_members);

    public void Flush()
    {
    }

    public void Dispose()
    {
    }
}
