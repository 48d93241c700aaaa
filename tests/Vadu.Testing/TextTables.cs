using System.Text.Json;
using System.Text.RegularExpressions;
using Vadu.Engine.Localisation;

namespace Vadu.Testing;

/// <summary>The packaged tables of texts, read as they are stored, for finding a text by its English words.</summary>
public static partial class TextTables
{
    private static readonly Lazy<Dictionary<string, string[]>> EnglishTerms = new(() => Read(Texts.English)
        .GroupBy(entry => entry.Value, entry => entry.Key)
        .ToDictionary(group => group.Key, group => group.ToArray()));

    private static readonly Dictionary<string, HashSet<string>> Vocabularies = [];

    /// <summary>Every term of a language and its text.</summary>
    public static Dictionary<string, string> Read(string language)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "texts", language);
        return Directory.GetFiles(folder, "*.json")
            .SelectMany(file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject())
            .ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }

    /// <summary>Whether a text on screen reads as the given English one does, in the language spoken now.</summary>
    public static bool Reads(string shown, string english) => shown == english
        || (EnglishTerms.Value.TryGetValue(english, out var terms) && terms.Any(term => Texts.Get(term) == shown));

    /// <summary>
    /// The words of a text that the English tables have and the language's do not: English that a screen shows in
    /// another language. A name, a number or a word that both languages write alike is never one.
    /// </summary>
    public static IEnumerable<string> EnglishWordsIn(string text, string language)
    {
        var english = VocabularyOf(Texts.English);
        var own = VocabularyOf(language);
        return WordsOf(text).Where(word => english.Contains(word) && !own.Contains(word));
    }

    private static HashSet<string> VocabularyOf(string language)
    {
        lock (Vocabularies)
        {
            if (!Vocabularies.TryGetValue(language, out var words))
                Vocabularies[language] = words = [.. Read(language).Values.SelectMany(WordsOf)];
            return words;
        }
    }

    private static IEnumerable<string> WordsOf(string text) => Word()
        .Matches(Markup().Replace(text, " "))
        .Select(match => match.Value.ToLowerInvariant());

    // Letters among digits are no word: an id such as 3ad4f, or a figure's unit such as 7s.
    [GeneratedRegex(@"(?<![\p{L}\p{N}])\p{L}+(?![\p{L}\p{N}])")]
    private static partial Regex Word();

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}")]
    private static partial Regex Markup();
}
