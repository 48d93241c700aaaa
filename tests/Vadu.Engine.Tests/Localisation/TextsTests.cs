/*
 * Checks how the engine chooses a language, fills terms with figures and copes with damaged text
 * tables. Each test has Tables write small JSON tables into a new temporary folder, then starts an
 * engine whose ContentFolder is that folder. Texts is reached statically, so the assertions run
 * while that engine is still in scope. Where a test switches Texts.Language, terms and labels that
 * already exist must follow.
 */
using System.Globalization;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;

namespace Vadu.Engine.Tests.Localisation;

public class TextsTests
{
    /// <summary>
    /// Cultures are tried in order. In "de-DE,es-419,fr" there is no German table, and es-419
    /// matches es by its language part before fr is reached. Case does not matter, and English is
    /// used when nothing matches.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "fr", "Bonjour")]
    [InlineData("de-DE,es-419,fr", "es", "Hola")]
    [InlineData("en-GB,fr-FR", "en", "Hello")]
    [InlineData("pt-BR,ja", "en", "Hello")]
    [InlineData("FR", "fr", "Bonjour")]
    [InlineData("../en", "en", "Hello")]
    [InlineData("", "en", "Hello")]
    public void The_game_starts_in_the_first_of_the_users_languages_that_it_has(
        string cultures, string language, string greeting)
    {
        var content = Tables(
            ("en", """{ "HELLO": "Hello" }"""),
            ("fr", """{ "HELLO": "Bonjour" }"""),
            ("es", """{ "HELLO": "Hola" }"""));

        // RemoveEmptyEntries turns the empty string into an empty list, not a list that holds one
        // empty name.
        using var app = new EngineDriver(options => options with
        {
            ContentFolder = content,
            Cultures = cultures.Split(',', StringSplitOptions.RemoveEmptyEntries),
        });

        Assert.Equal((language, greeting), (Texts.Language, Texts.Get("HELLO")));
    }

    [Fact]
    public void Figures_on_screen_follow_the_languages_decimal_separator_and_nothing_else_does()
    {
        // These are plain raw strings, so the dollar sign in "${AMOUNT}" is literal text and only
        // {AMOUNT} is filled in. The Spanish table leaves out DECIMAL_SEPARATOR for the last step
        // of the test.
        var content = Tables(
            ("en", """{ "DECIMAL_SEPARATOR": ".", "PRICE": "${AMOUNT}" }"""),
            ("fr", """{ "DECIMAL_SEPARATOR": ",", "PRICE": "{AMOUNT} $" }"""),
            ("es", """{ "PRICE": "{AMOUNT} US$" }"""));
        using var app = new EngineDriver(options => options with { ContentFolder = content });
        // The amount is passed as a number, not as finished text, so the label can write it again
        // with another separator.
        var price = new Label(new TextStyle(40, Color.Black)).SetTerm("PRICE", ("AMOUNT", 0.99));
        var share = new Label(new TextStyle(40, Color.Black));
        // 125 / 10f is 12.5. The function reads Texts.NumberFormat when it is called, so the label
        // has to call it again after a change of language.
        share.SetNumber(125, tenths => (tenths / 10f).ToString(Texts.NumberFormat) + "%");
        app.Add(new Canvas(0, new Column(price, share)));
        app.Step();
        Assert.Equal(("$0.99", "12.5%"), (price.Text, share.Text));

        // No step runs between the switch and the assertion, so a label's text must be current as
        // soon as it is read.
        Texts.Language = "fr";
        Assert.Equal(("0,99 $", "12,5%"), (price.Text, share.Text));
        // Both calls format by the thread's current culture. They would give "0,5" if the switch
        // to French had changed it.
        Assert.Equal(("0.5", "0.5"), (0.5.ToString(), 0.5.ToString(CultureInfo.CurrentCulture)));

        // A language that does not say how it writes numbers writes them as English does.
        Texts.Language = "es";
        Assert.Equal(("0.99 US$", "12.5%"), (price.Text, share.Text));
    }

    /// <summary>
    /// English and Spanish use the singular for exactly 1. French uses it for figures below 2, so
    /// 0, 1.1 and 1.95 are singular and 2 is plural. Figures that arrive as finished text, such as
    /// "12,3k", are shown unchanged and take the plural.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "1 heart, 1 colonist uses")]
    [InlineData("en", 0, "0 hearts, 0 colonists use")]
    [InlineData("en", 1.5f, "1.5 hearts, 1.5 colonists use")]
    [InlineData("en", 12, "12 hearts, 12 colonists use")]
    [InlineData("fr", 0, "0 cœur, 0 colon consomme")]
    [InlineData("fr", 1.1f, "1,1 cœur, 1,1 colon consomme")]
    [InlineData("fr", 1.95, "1,95 cœur, 1,95 colon consomme")]
    [InlineData("fr", 2, "2 cœurs, 2 colons consomment")]
    [InlineData("fr", "12,3k", "12,3k cœurs, 12,3k colons consomment")]
    [InlineData("fr", "1\u00a0000", "1\u00a0000 cœurs, 1\u00a0000 colons consomment")]
    [InlineData("es", 1, "1 corazón, 1 colono gasta")]
    [InlineData("es", 1.1f, "1,1 corazones, 1,1 colonos gastan")]
    [InlineData("es", 0, "0 corazones, 0 colonos gastan")]
    public void A_counted_noun_agrees_with_its_figure_by_the_languages_rule(string language, object figure, string said)
    {
        // {N} writes the figure, and {N|one|many} picks a form by the same figure, so a noun and
        // its verb change together.
        var content = Tables(
            ("en", """
                { "DECIMAL_SEPARATOR": ".", "USE": "{N} {N|heart|hearts}, {N} {N|colonist uses|colonists use}" }
                """),
            ("fr", """
                { "DECIMAL_SEPARATOR": ",", "USE": "{N} {N|cœur|cœurs}, {N} {N|colon consomme|colons consomment}" }
                """),
            ("es", """
                { "DECIMAL_SEPARATOR": ",", "USE": "{N} {N|corazón|corazones}, {N} {N|colono gasta|colonos gastan}" }
                """));
        using var app = new EngineDriver(options => options with { ContentFolder = content });
        Texts.Language = language;

        Assert.Equal(said, Texts.Get("USE", ("N", figure)));
    }

    /// <summary>
    /// The first text is cut off and is not JSON at all, while "[]" is valid JSON but not a table
    /// of terms, so their details differ. A null refusal marks the cases that must start.
    /// </summary>
    [Theory]
    [InlineData("en", "{ \"HELLO\": ", "REFUSAL_FILE_NOT_JSON", null)]
    [InlineData("en", "[]", "REFUSAL_FILE_UNREADABLE", null)]
    [InlineData("fr", "{ \"HELLO\": \"Bonj", null, "Hello")]
    [InlineData("fr", "", null, "Hello")]
    public void A_damaged_table_refuses_the_start_when_english_and_gives_english_when_not(
        string damaged, string json, string? refusal, string? greeting)
    {
        // The damage goes into a second file beside a sound texts.json. One bad file is thus
        // enough to give up French altogether, even though "Bonjour" could still be read.
        var content = Tables(("en", """{ "HELLO": "Hello" }"""), ("fr", """{ "HELLO": "Bonjour" }"""));
        File.WriteAllText(Path.Combine(content, "texts", damaged, "hud.json"), json);
        using var app = new EngineDriver(options => options with { PreferenceStore = null });

        // Nothing starts until the delegate is called, so Assert.Throws can make the call itself.
        // French is asked for, so English can only come from the fallback.
        var start = () => App.Start(app.App.Options with { ContentFolder = content, Cultures = ["fr-FR"] });

        if (refusal is null)
        {
            using var started = start();
            Assert.Equal(("en", greeting), (Texts.Language, Texts.Get("HELLO")));
        }
        else
        {
            var refused = Assert.Throws<StartupException>(start);
            Assert.Equal(("REFUSAL_FILES_DAMAGED", refusal), (refused.Advice.Term, refused.Detail?.Term));
            Assert.Contains(Path.Combine("texts", "en", "hud.json"), refused.Message);
        }
    }

    /// <summary>
    /// Writes one texts.json for each language and returns the content folder above them. Each call
    /// makes its own folder, so tests cannot see each other's tables.
    /// </summary>
    private static string Tables(params (string Language, string Json)[] files)
    {
        var content = Directory.CreateTempSubdirectory("vadu-content-").FullName;
        foreach (var (language, json) in files)
        {
            Directory.CreateDirectory(Path.Combine(content, "texts", language));
            File.WriteAllText(Path.Combine(content, "texts", language, "texts.json"), json);
        }

        return content;
    }
}
