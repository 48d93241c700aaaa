using System.Text.Json;
using System.Text.RegularExpressions;
using Vadu.Engine.Localisation;
using Vadu.Game.DevTools.Commands;

namespace Vadu.Game.Tests.Names;

/// <summary>A translation may lack a term, which then stays English, but what it has must fit the code.</summary>
public sealed class TranslationTests
{
    [Theory]
    [InlineData(Languages.Spanish)]
    [InlineData(Languages.French)]
    public void Every_translated_term_is_known_and_keeps_its_parameters_and_tags(string language)
    {
        using var app = new EngineDriver();
        var english = Read(Texts.English);
        var translation = Read(language);

        Assert.NotEmpty(translation);
        Assert.Empty(translation.Keys.Except(english.Keys));
        Assert.All(translation, entry => Assert.Equal(Markup(english[entry.Key]), Markup(entry.Value)));
    }

    [Theory]
    [InlineData(Texts.English)]
    [InlineData(Languages.Spanish)]
    [InlineData(Languages.French)]
    public void A_bracket_is_read_whole_and_never_broken_across_lines(string language)
    {
        using var app = new EngineDriver();

        // A refusal is said by the system's own message box, before any of the game's labels, and wraps its own way.
        Assert.All(
            Read(language).Where(entry => entry.Key.File != "refusals.json"),
            entry => Assert.DoesNotMatch(@"\([^)]* [^)]*\)", entry.Value));
    }

    // A stat that the fleet's cards, the mission popups and the upgrade tracks all show goes by one name in each
    // language, so a player reads the card's figure and the popup's as the same thing.
    [Theory]
    [InlineData(Texts.English)]
    [InlineData(Languages.Spanish)]
    [InlineData(Languages.French)]
    public void A_vehicle_stat_goes_by_one_name_on_every_screen(string language)
    {
        using var app = new EngineDriver();
        var terms = Read(language).ToDictionary(entry => entry.Key.Term, entry => entry.Value);
        (string Stat, string Other)[] sameName =
        [
            ("VEHICLE_BATTERY", "MISSION_BATTERY_LASTS"),
            ("VEHICLE_BATTERY", "UPGRADE_ROVER_BATTERY_NAME"),
            ("VEHICLE_SPEED", "UPGRADE_ROVER_MOTOR_NAME"),
            ("VEHICLE_ARMOR", "UPGRADE_ROVER_ARMOR_NAME"),
            ("VEHICLE_ACCURACY", "UPGRADE_ROVER_DRILL_NAME"),
            ("VEHICLE_SCAN", "UPGRADE_DRONE_SCANNER_NAME"),
            ("VEHICLE_REACH", "UPGRADE_DRONE_ANTENNA_NAME"),
        ];

        // "Battery lasts" names the battery too: the other term may add words after the name, never replace it.
        Assert.All(sameName, pair => Assert.StartsWith(terms[pair.Stat], terms[pair.Other], StringComparison.Ordinal));
    }

    // A noun that agrees with a figure names the figure, which the text must show, and gives its two forms.
    [Theory]
    [InlineData(Texts.English)]
    [InlineData(Languages.Spanish)]
    [InlineData(Languages.French)]
    public void A_word_that_agrees_with_a_figure_has_one_form_for_one_and_one_for_many(string language)
    {
        using var app = new EngineDriver();
        Assert.All(Read(language), entry => Assert.All(
            Regex.Matches(entry.Value, @"\{(\w+)\|([^{}]*)\}").Select(choice => choice.Groups),
            choice =>
            {
                Assert.Contains($"{{{choice[1].Value}}}", entry.Value);
                Assert.Equal(2, choice[2].Value.Split('|').Length);
            }));
    }

    // A lone X is a parameter too: the VIP fund's lock replaces it. Words that agree with a figure are the
    // language's own, and a language may need them where another does not.
    private static string[] Markup(string text) =>
        [.. Regex.Matches(text, @"\{\w*\}|<.*?>|\bX\b").Select(match => match.Value).Order()];

    private static Dictionary<(string File, string Term), string> Read(string language) => Directory
        .GetFiles(Path.Combine(App.Current.Options.ContentFolder, "texts", language), "*.json")
        .SelectMany(
            file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject(),
            (file, entry) => ((Path.GetFileName(file), entry.Name), entry.Value.ToString()))
        .ToDictionary();
}
