using System.Globalization;
using System.Text.Json;

namespace Vadu.Engine.Localisation;

/// <summary>
/// Translates terms by the tables in <c>content/texts/LANGUAGE/*.json</c>. A term that the language lacks falls back
/// to English, and one that English lacks stands for itself.
/// </summary>
public static class Texts
{
    public const string English = "en";

    private static readonly ProcessLocal<State> Local = new(() => new State());

    /// <summary>Raised when the language changes or the tables are read again.</summary>
    public static event Action? Changed
    {
        add => Local.Value.Changed += value;
        remove => Local.Value.Changed -= value;
    }

    public static string Language
    {
        get => Local.Value.Language;
        set
        {
            Local.Value.Language = value;
            Reload();
        }
    }

    /// <summary>
    /// How the language writes the numbers that a player reads, such as "12,34k" in French; pass it to every
    /// <c>ToString</c> of a figure on screen. What is stored, sent or logged is written invariantly instead, so that
    /// it reads back the same in every language.
    /// </summary>
    public static NumberFormatInfo NumberFormat => Local.Value.NumberFormat ??= ReadNumberFormat();

    /// <summary>The terms that were asked for and not found.</summary>
    public static IReadOnlySet<string> Missing => Local.Value.Missing;

    private static Dictionary<string, string> Table => Local.Value.Table ??= ReadTables();

    public static bool Has(string term) => Table.ContainsKey(term);

    public static string Get(string term)
    {
        if (Table.TryGetValue(term, out var text))
            return text;

        if (term.Length > 0 && Local.Value.Missing.Add(term))
            Log.Warning($"[Texts] No text for the term \"{term}\".");
        return term;
    }

    /// <summary>
    /// The text with each <c>{name}</c> replaced by its value, and each <c>{name|one|many}</c> by the word that agrees
    /// with it: "{AMOUNT} {AMOUNT|heart|hearts}". Which figures count as one is the language's rule.
    /// </summary>
    public static string Get(string term, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var text = Get(term);
        foreach (var (name, value) in parameters)
        {
            var written = value is IFormattable figure ? figure.ToString(null, NumberFormat) : value.ToString() ?? "";
            text = Agree(text, name, CountsAsOne(written)).Replace($"{{{name}}}", written);
        }

        return text;
    }

    /// <summary>Whether a noun counted by the figure, as it is written on screen, takes its singular.</summary>
    /// <remarks>
    /// English and Spanish keep the singular for one alone ("1 heart", "1.5 hearts", "0 hearts"); French puts every
    /// figure below two in it ("0 cœur", "1,5 cœur"). The figure is read back as the player reads it, so "1.0" is
    /// one and a written "12.3k" is many.
    /// </remarks>
    public static bool CountsAsOne(string written) =>
        double.TryParse(written, NumberStyles.Float | NumberStyles.AllowThousands, NumberFormat, out var figure)
        && (Local.Value.Language == "fr" ? Math.Abs(figure) < 2 : Math.Abs(figure) == 1);

    private static string Agree(string text, string name, bool one)
    {
        var opening = $"{{{name}|";
        for (var start = text.IndexOf(opening, StringComparison.Ordinal); start >= 0;
             start = text.IndexOf(opening, start, StringComparison.Ordinal))
        {
            var bar = text.IndexOf('|', start + opening.Length);
            var end = text.IndexOf('}', start + opening.Length);
            if (bar < 0 || end < bar)
                return text;

            var word = one ? text[(start + opening.Length)..bar] : text[(bar + 1)..end];
            text = string.Concat(text.AsSpan(0, start), word, text.AsSpan(end + 1));
            start += word.Length;
        }

        return text;
    }

    /// <summary>The first of the user's languages that the game has texts for, else English.</summary>
    /// <param name="cultures">Names such as "fr-FR", "fr" or "es-419", the one the user prefers first.</param>
    public static string LanguageFor(IEnumerable<string> cultures) =>
        LanguageFor(cultures, App.Current.Options.ContentFolder);

    /// <inheritdoc cref="LanguageFor(IEnumerable{string})"/>
    public static string LanguageFor(IEnumerable<string> cultures, string contentFolder)
    {
        foreach (var culture in cultures)
        {
            var language = culture.Split('-', '_')[0].ToLowerInvariant();
            if (language == English || (language.Length > 0 && language.All(char.IsAsciiLetterLower)
                && Directory.Exists(Path.Combine(contentFolder, "texts", language))))
                return language;
        }

        return English;
    }

    public static void Reload()
    {
        (Local.Value.Table, Local.Value.NumberFormat) = (null, null);
        Log.Guard(Local.Value.Changed);
    }

    /// <summary>One file of the tables in the language, over its English; without what cannot be read.</summary>
    /// <param name="name">Such as "faults.json".</param>
    public static Dictionary<string, string> ReadFile(string contentFolder, string language, string name)
    {
        Dictionary<string, string> table = [];
        foreach (var each in new[] { English, language }.Distinct())
        {
            try
            {
                Add(table, Path.Combine(contentFolder, "texts", each, name));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
                or InvalidOperationException)
            {
                // Whatever asks for this file can say its English without it.
            }
        }

        return table;
    }

    private static void Add(Dictionary<string, string> table, string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        foreach (var entry in document.RootElement.EnumerateObject())
            table[entry.Name] = entry.Value.ToString();
    }

    /// <summary>Reads the tables of the language now, where a damaged one can still refuse the start.</summary>
    /// <remarks>
    /// A table of another language that cannot be read is logged, and the game speaks English: that is better than a
    /// screen in two languages.
    /// </remarks>
    /// <exception cref="StartupException">An English table cannot be read.</exception>
    public static void Load() => _ = Table;

    private static Dictionary<string, string> ReadTables()
    {
        Dictionary<string, string> english = [];
        foreach (var file in Files(English))
        {
            if (TryAdd(english, file) is { } fault)
                throw Damaged(file, fault);
        }

        if (Local.Value.Language == English)
            return english;

        Dictionary<string, string> translated = new(english);
        foreach (var file in Files(Local.Value.Language))
        {
            if (TryAdd(translated, file) is { } fault)
            {
                Log.Warning($"[Texts] {file} cannot be read ({fault.Message}); the game speaks English.");
                Local.Value.Language = English;
                return english;
            }
        }

        return translated;
    }

    private static IEnumerable<string> Files(string language)
    {
        var folder = Path.Combine(App.Current.Options.ContentFolder, "texts", language);
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.json").Order() : [];
    }

    private static Exception? TryAdd(Dictionary<string, string> table, string file)
    {
        try
        {
            Add(table, file);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
            or InvalidOperationException)
        {
            return e;
        }
    }

    private static StartupException Damaged(string file, Exception fault) => new(
        new("REFUSAL_FILES_DAMAGED", "Some of Vadu's files are damaged. Install Vadu again."),
        fault is JsonException { LineNumber: var line }
            ? new("REFUSAL_FILE_NOT_JSON", "{FILE} is not valid JSON (line {LINE}).", ("FILE", file),
                ("LINE", (line ?? 0) + 1))
            : new("REFUSAL_FILE_UNREADABLE", "{FILE} cannot be read.", ("FILE", file)),
        fault);

    // A table without the term writes numbers as English does.
    private static NumberFormatInfo ReadNumberFormat()
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        if (Table.TryGetValue("DECIMAL_SEPARATOR", out var point) && point.Length > 0)
        {
            format.NumberDecimalSeparator = format.PercentDecimalSeparator = format.CurrencyDecimalSeparator = point;

            // Where a comma marks the decimals, a space groups the thousands.
            if (point == format.NumberGroupSeparator)
                format.NumberGroupSeparator = format.PercentGroupSeparator = format.CurrencyGroupSeparator = "\u00a0";
        }

        return NumberFormatInfo.ReadOnly(format);
    }

    private sealed class State
    {
        public readonly HashSet<string> Missing = [];
        public string Language = English;
        public Dictionary<string, string>? Table;
        public NumberFormatInfo? NumberFormat;
        public Action? Changed;
    }
}
