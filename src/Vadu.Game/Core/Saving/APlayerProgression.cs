using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Game.Core.Saving;

/// <summary>A save record. Change its fields and call <see cref="Save"/>; the autosave writes it.</summary>
public abstract class APlayerProgression
{
    private bool _dirty;

    /// <summary>The record's member name in the save document.</summary>
    public abstract string SaveName { get; }

    public bool IsLocked { get; private set; }

    public bool IsDirty() => _dirty;

    /// <summary>Runs after a load when the save was written by another version of the app.</summary>
    public virtual void Migrate(string data)
    {
    }

    public virtual string GetSerializedData()
    {
        _dirty = false;
        return Json.Write(this);
    }

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public virtual void LoadData(string data)
    {
        Json.Fill(data, this);

        // An entry of the wrong kind is read as null, and would trip whoever walks its list at every start.
        if (HasNullEntry(Json.ToNode(this)))
            throw new JsonException("One of its lists holds an entry of the wrong kind.");
    }

    /// <summary>Puts the record into its new-game state.</summary>
    public abstract void ResetData();

    /// <summary>Marks the record as changed.</summary>
    public void Save() => _dirty = !IsLocked;

    /// <summary>Reads the text over a reset record, so that missing members take their new-game values.</summary>
    public void Load(string data)
    {
        ResetData();
        if (string.IsNullOrEmpty(data))
            UnlockSaves();
        else
            LoadData(data);
    }

    public void LoadAndMigrate(string data)
    {
        Load(data);
        Migrate(data);
    }

    public void Reset()
    {
        ResetData();
        UnlockSaves();
    }

    public void LockSaves() => IsLocked = true;

    public void UnlockSaves()
    {
        IsLocked = false;
        _dirty = true;
    }

    private static bool HasNullEntry(JsonNode? node) => node switch
    {
        JsonArray entries => entries.Any(entry => entry is null || HasNullEntry(entry)),
        JsonObject members => members.Any(member => HasNullEntry(member.Value)),
        _ => false,
    };
}
