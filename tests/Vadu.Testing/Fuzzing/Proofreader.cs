using System.Text.RegularExpressions;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;

namespace Vadu.Testing.Fuzzing;

/// <summary>
/// Collects the texts on screen that are not meant for a player's eyes, that cannot be read or cut a word in two, or
/// that are English on a screen in another language, its figures included.
/// </summary>
public sealed partial class Proofreader
{
    private const float SmallestSize = 26;

    private readonly SortedDictionary<string, string> _findings = [];

    /// <summary>One for each place and kind of flaw.</summary>
    public IReadOnlyCollection<string> Findings => _findings.Values;

    public void Read(EngineDriver app)
    {
        foreach (var label in app.FindAll<Label>(label => label.Text.Length > 0))
        {
            if (FlawOf(label) is not { } flaw)
                continue;

            var place = $"{Curiosity.PathOf(label)} {flaw}";
            _findings.TryAdd(place, $"{place}: \"{label.Text}\" at size {label.FittedSize} in {label.Size}, " +
                $"window {Screen.PixelWidth}x{Screen.PixelHeight}");
        }
    }

    private static string? FlawOf(Label label)
    {
        if (Code().IsMatch(Tags().Replace(label.Text, "")))
            return "shows an id";
        if (Texts.Language != Texts.English
            && TextTables.EnglishWordsIn(label.Text, Texts.Language).FirstOrDefault() is { } word)
            return $"is English (\"{word}\")";
        if (Texts.NumberFormat.NumberDecimalSeparator != "."
            && PointedFigure().Match(Tags().Replace(label.Text, "")) is { Success: true } figure)
            return $"writes a decimal point (\"{figure.Value}\")";

        // A box without room is on its way in or out.
        if (label.Size.X <= 0 && label.Size.Y <= 0)
            return null;
        if (label.Overflows)
            return "overflows";
        if (label.CutsWord)
            return "cuts a word";
        return label.FittedSize < Math.Min(SmallestSize, label.Style.Size) ? "is too small" : null;
    }

    // A version has more than one point.
    [GeneratedRegex(@"(?<![\d.])\d+\.\d+(?![\d.])")]
    private static partial Regex PointedFigure();

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();

    /// <summary>An unfilled parameter, snake case, camel case, or a number that went wrong.</summary>
    [GeneratedRegex(
        @"[{}]|[A-Za-z]_\w|\b[A-Za-z][a-z]+[A-Z][a-z]+|\b(NaN|Infinity|null|hardcurrency)\b|\dE\+\d|-\d+:\d")]
    private static partial Regex Code();
}
