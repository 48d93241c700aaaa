namespace Vadu.Engine.Localisation;

/// <summary>
/// A sentence named by its term, with its English beside it: it can be said before the tables are read, and in
/// English when they cannot be.
/// </summary>
/// <remarks>A value that is itself a phrase is said in the same language as the sentence around it.</remarks>
public sealed class Phrase(string term, string english, params (string Name, object Value)[] values)
{
    public string Term => term;

    /// <summary>The phrase in the table's words, in English for a term that the table lacks.</summary>
    public string Say(IReadOnlyDictionary<string, string>? table)
    {
        var text = table?.GetValueOrDefault(term) ?? english;
        foreach (var (name, value) in values)
            text = text.Replace($"{{{name}}}", value is Phrase phrase ? phrase.Say(table) : value.ToString());
        return text;
    }

    /// <summary>The phrase in English.</summary>
    public override string ToString() => Say(null);
}
