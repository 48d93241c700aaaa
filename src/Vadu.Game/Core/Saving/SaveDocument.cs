using System.Text;
using System.Text.Json;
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

    /// <summary>The members that are whole, up to the place where the text is cut off or garbled.</summary>
    public static SaveDocument Salvage(string text)
    {
        var document = Empty();
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            reader.Read();
            while (reader.Read() && reader.GetString() is { } name && reader.Read() && reader.GetString() is { } data)
                document.Save(name, data);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Info($"The save breaks off at byte {reader.BytesConsumed}: {exception.Message}");
        }

        return document;
    }

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Save(string key, string data) => _members[key] = data;

    public string Load(string key) => _members.GetValueOrDefault(key, "");

    public void Delete(string key) => _members.Remove(key);

    public void DeleteAll() => _members.Clear();

    /// <summary>The markers come first, so that any record that outlives a cut has them.</summary>
    public string ToJson() => Json.Write(_members.OrderBy(member => !SaveKeys.IsMarker(member.Key)).ToDictionary());

    public void Flush()
    {
    }

    public void Dispose()
    {
    }
}
