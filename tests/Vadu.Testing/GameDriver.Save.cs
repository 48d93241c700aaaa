using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Saving;

namespace Vadu.Testing;

public partial class GameDriver
{
    /// <summary>The stored save document. Set it while the game is closed, to start from a saved colony.</summary>
    public string StoredSave
    {
        get => Preferences.GetString(SaveKeys.Document);
        set => Preferences.SetString(SaveKeys.Document, value);
    }

    /// <summary>The text of one member of the stored save; empty when there is none.</summary>
    public string Stored(string member) => Json.ParseOrNull(StoredSave).Member(member).AsText();

    /// <summary>Closes the game, changes the stored document and starts again.</summary>
    public void ReopenWith(Action<JsonObject> editSave, TimeSpan away = default)
    {
        Close(away);
        var save = Json.Read<JsonObject>(StoredSave);
        editSave(save);
        StoredSave = Json.Write(save);
        Start();
    }
}
