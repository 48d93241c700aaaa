/*
 * Provokes real startup refusals and checks how StartupException.Explain words them as advice and
 * detail. Refused picks the failure by a short name and returns the exception, with Damaged and
 * Settle preparing the bad files. Explain then takes a content folder and the user's languages in
 * order, so the same failure can be told from good, missing or broken tables.
 */
using Vadu.Engine.Storage;

namespace Vadu.Engine.Tests.Localisation;

/// <summary>A refusal is said in the player's language, from the tables of the content beside the game.</summary>
public class RefusalTextsTests
{
    [Theory]
    [InlineData("open", "fr-FR", "Vadu est déjà ouvert.", "Le dossier de données")]
    [InlineData("open", "es-ES", "Vadu ya está abierto.", "La carpeta de datos")]
    [InlineData("open", "en-GB", "Vadu is already open.", "The data folder")]
    [InlineData("file", "fr", "Lancez le jeu avec le nom d'un dossier.", "est un fichier\u00a0; donnez un dossier")]
    [InlineData("file", "de-DE,es", "Inicia el juego con el nombre", "es un archivo; indica una carpeta")]
    [InlineData("file", "", "Start it with the name of a folder.", "is a file; give a folder")]
    [InlineData("kind", "fr", "Corrigez ou", "nombre pour \"customTermsUrl\" sous \"GdprConfig\", qui attend un texte")]
    [InlineData("kind", "es", "Corrige o", "número a \"customTermsUrl\" bajo \"GdprConfig\", que espera un texto")]
    [InlineData("kind", "en", "Correct or remove the file settings.json", "gives \"customTermsUrl\" under")]
    [InlineData("item", "fr", "relancez Vadu.", "un élément de \"LanguageLocalisations\" sous \"GdprConfig\", qui")]
    [InlineData("item", "es", "vuelve a abrir Vadu.", "un elemento de \"LanguageLocalisations\" bajo \"GdprConfig\"")]
    [InlineData("texts", "fr", "Réinstallez Vadu.", "hud.json n'est pas du JSON valide (ligne 1).")]
    [InlineData("texts", "es", "Vuelve a instalar Vadu.", "hud.json no es JSON válido (línea 1).")]
    public void A_refusal_is_said_in_the_first_of_the_users_languages(
        string refusal, string cultures, string advice, string detail)
    {
        using var app = new EngineDriver(options => options with { PreferenceStore = null });
        var languages = cultures.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var said = Refused(app, refusal).Explain(app.App.Options.ContentFolder, languages);

        Assert.Contains(advice, said.Advice);
        Assert.Contains(detail, said.Detail);
        // A brace left in the text would mean a placeholder that was not filled in.
        Assert.DoesNotContain("{", said.Advice + said.Detail);
    }

    [Theory]
    [InlineData("open")]
    [InlineData("file")]
    [InlineData("kind")]
    [InlineData("item")]
    [InlineData("texts")]
    public void The_english_table_says_what_the_code_says(string refusal)
    {
        using var app = new EngineDriver(options => options with { PreferenceStore = null });
        var failure = Refused(app, refusal);

        var said = failure.Explain(app.App.Options.ContentFolder, ["en"]);

        // Message is the advice, a space and the detail, so a change of wording in the code must
        // also be made in the English table, and the other way round.
        Assert.Equal(failure.Message, $"{said.Advice} {said.Detail}");
    }

    /// <summary>
    /// "none" leaves the language folders empty, while "broken" puts cut-off JSON in them. English
    /// is spoilt along with French, so no table is left to fall back on and the wording must come
    /// from the exception itself.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("broken")]
    public void Without_its_tables_a_refusal_is_said_in_the_english_of_the_code(string tables)
    {
        using var app = new EngineDriver(options => options with { PreferenceStore = null });
        var failure = Refused(app, "file");
        var content = Directory.CreateTempSubdirectory("vadu-content-").FullName;
        foreach (var language in new[] { "en", "fr" })
        {
            var folder = Directory.CreateDirectory(Path.Combine(content, "texts", language)).FullName;
            if (tables == "broken")
                File.WriteAllText(Path.Combine(folder, StartupException.TextsFile), """{ "REFUSAL_GIVEN_A_FILE": """);
        }

        var said = failure.Explain(content, ["fr"]);

        Assert.Equal(failure.Message, $"{said.Advice} {said.Detail}");
    }

    /// <summary>
    /// Each case triggers the failure through the engine's own code, so the exception carries the
    /// real file names and keys that the texts quote.
    /// </summary>
    private static StartupException Refused(EngineDriver app, string refusal)
    {
        var settings = Path.Combine(app.DataFolder, Settings.FileName);
        // Nothing here creates this file: the "file" case needs the running driver to have done
        // so, since it passes the path as a data folder.
        var file = Path.Combine(app.DataFolder, "preferences.db");
        // "open" fails because the driver already holds its data folder. In "kind" a number stands
        // under a key that expects text. Any other name gives the "item" case, where the wrong
        // value sits in a list and has no key of its own, so the message names the list.
        return refusal switch
        {
            "open" => Assert.Throws<StartupException>(() => new DataFolderClaim(app.DataFolder, app.Clock)),
            "file" => Assert.Throws<StartupException>(() => App.Start(new AppOptions { DataFolder = file })),
            "texts" => Assert.Throws<StartupException>(
                () => App.Start(app.App.Options with { ContentFolder = Damaged() })),
            "kind" => Settle(app, settings, """{ "GdprConfig": { "customTermsUrl": 42 } }"""),
            _ => Settle(app, settings, """{ "GdprConfig": { "LanguageLocalisations": [5] } }"""),
        };
    }

    private static string Damaged()
    {
        var content = Directory.CreateTempSubdirectory("vadu-content-").FullName;
        var folder = Directory.CreateDirectory(Path.Combine(content, "texts", "en")).FullName;
        File.WriteAllText(Path.Combine(folder, "hud.json"), "{ ");
        return content;
    }

    /// <summary>
    /// The settings must be written before NewProcess, because the refusal comes from reading them
    /// as the engine starts again on the same data folder.
    /// </summary>
    private static StartupException Settle(EngineDriver app, string settings, string text)
    {
        File.WriteAllText(settings, text);
        return Assert.Throws<StartupException>(() => app.NewProcess());
    }
}
