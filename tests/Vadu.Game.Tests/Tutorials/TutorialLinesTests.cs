/*
 * Checks that tutorial dialogs are translated completely and shown in the language chosen at
 * start. One test compares the shipped dialogs with each language's text file, one starts a whole
 * game per culture and reads the screen and the loaded table, and one feeds Translate a small
 * table by hand. TutorialLines.TermOf links them, as it turns a dialog id into the key of its
 * line.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vadu.Engine.Localisation;
using Vadu.Engine.Serialization;
using Vadu.Game.DevTools.Commands;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Intro;
using Vadu.Game.Tutorials.Storage;

namespace Vadu.Game.Tests.Tutorials;

/// <summary>The tutorials speak the language that the game speaks at start.</summary>
public sealed partial class TutorialLinesTests
{
    // The English table is there for the texts' checks and must say what the game data says.
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.French)]
    [InlineData(Languages.Spanish)]
    public void Every_dialog_has_its_line_with_the_same_words_marked(string language)
    {
        using var app = new EngineDriver();
        // ToDictionary throws on a repeated key, so two dialogs with one id fail here, as does a
        // key given twice in a text file below.
        var stored = GameDriver.ShippedTutorials().dialogSteps
            .ToDictionary(dialog => dialog.dialogId, dialog => dialog.dialog);
        var lines = JsonElement.Parse(File.ReadAllText(
                Path.Combine(App.Current.Options.ContentFolder, "texts", language, TutorialLines.File)))
            .EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);

        // Both key lists are sorted and compared whole, so a line without a dialog fails just like
        // a dialog without a line.
        Assert.Equal(stored.Keys.Select(TutorialLines.TermOf).Order(), lines.Keys.Order());
        foreach (var (id, english) in stored)
        {
            var line = lines[TutorialLines.TermOf(id)];
            if (language == Languages.English)
                Assert.Equal(english, line);
            // The two counts work together. A marked word has four tags, so if a translation
            // closes them in the wrong order Tags still counts 4 but Marked counts one less.
            Assert.Equal(Marked().Count(english), Marked().Count(line));
            Assert.Equal(Tags().Count(english), Tags().Count(line));
        }
    }

    [Theory]
    [InlineData("fr-FR", "Bienvenue sur ", "Capitaine Mara")]
    [InlineData("es-ES", "¡Te damos la bienvenida a ", "Capitana Mara")]
    [InlineData("en-GB", "Welcome to ", "Captain Mara")]
    public void The_tutorials_say_their_lines_in_the_language_of_the_start(
        string culture, string firstWords, string speaker)
    {
        // The game is not started yet, so that the culture and PlaysTutorials are set before
        // Start.
        using var game = new GameDriver(start: false, configure: options => options with { Cultures = [culture] })
        {
            PlaysTutorials = true,
        };
        game.Start();
        // Runs past the wait of the intro, so that the first dialog is on screen.
        game.Run(IntroSequenceLogic.secondsToWait + 2, 0.1);
        var lines = Texts.ReadFile(App.Current.Options.ContentFolder, Texts.Language, TutorialLines.File);

        Assert.True(game.Shows(firstWords));
        Assert.True(game.Shows(speaker));
        Assert.All(game.Table<TutorialConfig>().dialogSteps,
            dialog => Assert.Equal(lines[TutorialLines.TermOf(dialog.dialogId)], dialog.dialog));

        // A switch in play leaves the lines of the start.
        var before = game.Table<TutorialConfig>().dialogSteps[0].dialog;
        // Picks a language that differs from the current one in each case: French goes to Spanish,
        // the others to French.
        Texts.Language = Texts.Language == Languages.French ? Languages.Spanish : Languages.French;
        game.Run(1);
        Assert.True(game.Shows(firstWords));
        Assert.Equal(before, game.Table<TutorialConfig>().dialogSteps[0].dialog);
    }

    [Fact]
    public void A_line_that_the_language_lacks_stays_as_stored()
    {
        const string table = """
            {"dialogSteps": [{"dialogId": 1, "dialog": "Hello"}, {"dialogId": 2, "dialog": "<b>Bye</b>"}],
             "pointerSteps": [{"id": 1, "tag": "hud_build"}]}
            """;

        // Dialog 1 has no line and must stay "Hello", dialog 2 has one and changes, and the line
        // for 3 has no dialog and must add nothing.
        var lines = new Dictionary<string, string>
        {
            [TutorialLines.TermOf(2)] = "<b>Au revoir</b>",
            [TutorialLines.TermOf(3)] = "Personne",
        };
        var translated = Json.Read<JsonObject>(TutorialLines.Translate(table, lines));

        Assert.Equal(
            """[{"dialogId":1,"dialog":"Hello"},{"dialogId":2,"dialog":"<b>Au revoir</b>"}]""",
            Json.Write(translated["dialogSteps"]));
        // Tables other than the dialogs pass through the translation unchanged.
        Assert.Equal("hud_build", (string?)translated["pointerSteps"]![0]!["tag"]);
        Assert.Equal("", TutorialLines.Translate("", lines));
    }

    // A marked word, with nothing but words inside the marks and the marks closed in order.
    [GeneratedRegex("<b><color=#D9600F>[^<>]*\\p{L}[^<>]*</color></b>")]
    private static partial Regex Marked();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
