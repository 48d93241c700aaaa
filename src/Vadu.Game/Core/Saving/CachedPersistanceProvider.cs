using Vadu.Engine.Storage;
using Vadu.Game.Colony.Buildings;

namespace Vadu.Game.Core.Saving;

/// <summary>The game's save provider: all keys in one document, which is stored and mirrored as a whole.</summary>
public sealed class CachedPersistanceProvider : IDataPersistanceProvider
{
    private readonly OnlineDataCachePersistanceProvider _store = new();
    private SaveDocument? _document;

    /// <summary>Whether this start found a document of which nothing could be used. Its text was kept.</summary>
    public bool WasUnreadable { get; private set; }

    /// <summary>Whether it found one that had lost its end, but not the colony. Its text was kept.</summary>
    public bool WasSalvaged { get; private set; }

    // Writing before the stored document has been read would replace it.
    private SaveDocument Document => _document ?? throw new InvalidOperationException("The save is not loaded yet.");

    public async Task<bool> Initialize()
    {
        await _store.Initialize();
        var text = _store.Load(SaveKeys.Document);
        Log.Debug($"[LOADED] {text}");

        if (Preferences.HasKey(SaveKeys.ResetRequest))
        {
            Preferences.DeleteKey(SaveKeys.ResetRequest);
            text = "";
        }

        _document = text.Length == 0 ? SaveDocument.Empty() : SaveDocument.Parse(text) ?? Recover(text);
        return true;
    }

    public void Save(string key, string data)
    {
        Document.Save(key, data);
        _store.Save(SaveKeys.Document, Document.ToJson());
    }

    public string Load(string key) => Document.Load(key);

    /// <summary>The stored document changes with the next <see cref="Save"/>.</summary>
    public void Delete(string key)
    {
        _document?.Delete(key);
        _store.Delete(key);
    }

    public void DeleteAll()
    {
        _document = SaveDocument.Empty();
        _store.Delete(SaveKeys.Document);
    }

    public void Flush() => _store.Flush();

    public void Dispose() => _store.Dispose();

    private SaveDocument Recover(string text)
    {
        var copy = SaveKeys.Unreadable(SaveKeys.Document);
        Preferences.SetString(copy, text);

        // Finished tutorials and a high tier would make no sense around a new colony.
        var remains = SaveDocument.Salvage(text);
        WasSalvaged = remains.Load(nameof(BuildingsProgression)).Length > 0;
        WasUnreadable = !WasSalvaged;
        var outcome = WasSalvaged ? "The records before the damage are used." : "A new game begins.";
        Log.Error($"The save is unreadable and was kept as {copy}. {outcome}");
        return WasSalvaged ? remains : SaveDocument.Empty();
    }
}
