using System.Text.Json;
using Vadu.Engine.Localisation;
using Vadu.Game.DevTools.Commands;

namespace Vadu.Game.Tests.Names;

/// <summary>A word that names one thing in a language names nothing else there, on any screen: a player who met it
/// on one screen reads it the same way on the next.</summary>
public sealed class GlossaryTests
{
    [Theory]
    [InlineData(Languages.French, "recette", "recipe")]
    [InlineData(Languages.Spanish, "receta", "recipe")]
    public void A_word_kept_for_one_thing_is_said_only_of_it(string language, string word, string english)
    {
        using var app = new EngineDriver();
        var englishTexts = Read(Texts.English);

        var misused = Read(language)
            .Where(entry => entry.Value.Contains(word, StringComparison.OrdinalIgnoreCase))
            .Where(entry => !englishTexts.TryGetValue(entry.Key, out var said)
                || !said.Contains(english, StringComparison.OrdinalIgnoreCase))
            .Select(entry => $"{entry.Key}: {entry.Value}");

        Assert.Empty(misused);
    }

    // The game's own texts by file and term, and the privacy choices, which keep their texts beside their settings.
    private static Dictionary<string, string> Read(string language)
    {
        var content = App.Current.Options.ContentFolder;
        var texts = Directory.GetFiles(Path.Combine(content, "texts", language), "*.json").SelectMany(
            file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject(),
            (file, entry) => ($"{Path.GetFileName(file)} {entry.Name}", entry.Value.ToString()));
        var privacy = JsonElement.Parse(File.ReadAllText(Path.Combine(content, "settings", "GdprConfig.json")))
            .GetProperty("LanguageLocalisations").EnumerateArray()
            .Where(localisation => localisation.GetProperty("isoCode").GetString() == language)
            .SelectMany(localisation => localisation.GetProperty("localisationMap").EnumerateObject())
            .Select(entry => ($"privacy {entry.Name}", entry.Value.ToString()));
        return texts.Concat(privacy).ToDictionary();
    }
}
