using System.Text.Json.Nodes;
using Vadu.Engine.Localisation;
using Vadu.Engine.Serialization;

namespace Vadu.Game.Tutorials.Storage;

/// <summary>
/// The tutorials' lines in the language that the game speaks. The game data stores them in English; a language's
/// table holds each line under <see cref="TermOf"/> its dialog's id, markup and all. They are put into the game data
/// as it is read, so that every step shows the line as stored.
/// </summary>
public static class TutorialLines
{
    public const string File = "tutorial-lines.json";

    public static string TermOf(int dialogId) => $"TUTORIAL_LINE_{dialogId}";

    /// <summary>The tutorial table's text with its lines in the language; it is left as it is in English.</summary>
    public static string Translate(string table, string language) => language == Texts.English
        ? table
        : Translate(table, Texts.ReadFile(App.Current.Options.ContentFolder, language, File));

    /// <summary>The tutorial table's text with each line that <paramref name="lines"/> has in its place.</summary>
    public static string Translate(string table, IReadOnlyDictionary<string, string> lines)
    {
        if (Json.ParseOrNull(table) is not JsonObject config || config["dialogSteps"] is not JsonArray dialogs)
            return table;

        foreach (var dialog in dialogs.OfType<JsonObject>())
        {
            if (dialog["dialogId"] is JsonValue id && id.TryGetValue(out int dialogId)
                && lines.TryGetValue(TermOf(dialogId), out var line))
                dialog["dialog"] = line;
        }

        return Json.Write(config);
    }
}
