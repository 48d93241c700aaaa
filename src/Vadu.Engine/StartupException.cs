using Vadu.Engine.Localisation;

namespace Vadu.Engine;

/// <summary>The game cannot start. The message is one plain line: what to do about it, then what is wrong.</summary>
/// <remarks>
/// The advice is for a player who started the game from the desktop and knows nothing of its files and options; the
/// detail after it is for whoever helps them. The message is in English, for the log; <see cref="Explain"/> says it in
/// the player's language.
/// </remarks>
public sealed class StartupException(Phrase advice, Phrase? detail = null, Exception? cause = null)
    : Exception(detail is null ? advice.ToString() : $"{advice} {detail}", cause)
{
    /// <summary>The file of the tables that holds every refusal's terms.</summary>
    public const string TextsFile = "refusals.json";

    public Phrase Advice => advice;

    public Phrase? Detail => detail;

    /// <summary>The advice and the detail in the first of the user's languages that the game has.</summary>
    /// <remarks>
    /// A start can be refused before the game has read its texts, or because of what it read, so this reads only the
    /// refusals' file; should even that fail, the English of the code is said.
    /// </remarks>
    /// <param name="cultures">As in <see cref="AppOptions.Cultures"/>.</param>
    /// <returns>Also the label of the button that closes the box that says it.</returns>
    public (string Advice, string Detail, string Close) Explain(string contentFolder, IEnumerable<string> cultures)
    {
        var table = Texts.ReadFile(contentFolder, Texts.LanguageFor(cultures, contentFolder), TextsFile);
        return (advice.Say(table), detail?.Say(table) ?? "", Close.Say(table));
    }

    /// <summary>The label of the button that closes a box.</summary>
    public static Phrase Close => new("BOX_OK", "OK");
}
