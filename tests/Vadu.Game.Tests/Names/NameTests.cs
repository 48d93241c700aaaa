/*
 * Gathers names from two sides and compares them: the names that code and game data use, and the
 * terms, icons, sounds, templates and tags that exist. LiteralFlow finds the string literals that
 * reach a given method or constructor, and ComposedNames adds those that are joined at run time.
 * Most tests pass both to AllExist, while the tests for leftovers go the other way and subtract
 * Mentioned from the shipped content. Each test starts a GameDriver before it reads content or
 * looks a name up.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vadu.Art.Icons;
using Vadu.Engine.Loading;
using Vadu.Engine.Localisation;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Tests.DataCheck;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tests.Names;

/// <summary>
/// Every term, icon, sound, view and tutorial tag that the code or the game data names exists, and no text or icon is
/// left over. A new screen is covered as it stands; only a name that it joins from parts goes into
/// <see cref="ComposedNames"/>.
/// </summary>
public sealed class NameTests
{
    private const string Unused = "Unused, or joined from parts and missing from ComposedNames";

    /// <summary>
    /// Shared by the tests of this class. Literals of an assembly missing from this list go unseen,
    /// so its wrong names would pass and the texts that only it uses would be reported as unused.
    /// </summary>
    private static readonly LiteralFlow Code = new(
        typeof(Sprite).Assembly,
        typeof(UIService).Assembly,
        typeof(IconAliases).Assembly,
        typeof(VaduGame).Assembly,
        typeof(Desktop.Windowing.WindowSize).Assembly);

    [Fact]
    public void EveryTermHasAText()
    {
        using var game = new GameDriver();

        AllExist(Code.Reaching(typeof(Texts), nameof(Texts.Get)), ComposedNames.Terms(game), Texts.Has);

        // A refusal reads only its own file, as the other tables may be what it is about.
        var refusals = Texts.ReadFile(App.Current.Options.ContentFolder, Texts.English, StartupException.TextsFile);
        AllExist(Code.Reaching(typeof(Phrase), ConstructorInfo.ConstructorName), [], refusals.ContainsKey);
    }

    [Fact]
    public void EveryIconExists()
    {
        using var game = new GameDriver();

        AllExist(Code.Reaching(typeof(Sprite), nameof(Sprite.At)), ComposedNames.Icons(game), Assets.Exists<Sprite>);
    }

    [Fact]
    public void EverySoundExists()
    {
        using var game = new GameDriver();
        var sounds = AudioServiceSO.Instance;
        // OfType drops the nulls that LoopOf may return for a building.
        var loops = game.Table<BuildingsConfig>().buildings.Select(AudioListener3DController.LoopOf).OfType<string>();

        // "op_Implicit" is the metadata name of an implicit conversion, so a plain string given
        // where a ClipId is wanted is checked as a sound.
        AllExist(Code.Reaching(typeof(ClipId), "op_Implicit"), loops, id => sounds.GetClipById(id) is not null);
        // Existing is not enough for these clips: one without the loop flag fails here under its
        // own id.
        Assert.All(loops, id => Assert.True(sounds.GetClipById(id)?.Loop, id));
    }

    [Fact]
    public void EveryViewAndEffectIsRegistered()
    {
        using var game = new GameDriver();
        // A view's class name is the key of its template, so a new concrete view is picked up here
        // by reflection.
        var views = typeof(VaduGame).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(AUIView)))
            .Select(type => type.Name);

        AllExist(Code.Reaching(typeof(Assets), nameof(Assets.Instantiate)), views, Assets.Exists<Template>);
    }

    [Fact]
    public void EveryTextIsUsedAndWrittenOnce()
    {
        using var game = new GameDriver();
        // Kept as a list with repeats, since a set would hide a term that stands in two files or
        // twice in one.
        var terms = Content("texts/en", "*.json")
            .SelectMany(file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject(), (_, entry) => entry.Name)
            .ToList();

        None("Written twice", terms.CountBy(term => term).Where(term => term.Value > 1));
        None(Unused, terms.Except(Mentioned()).Except(ComposedNames.Terms(game)).Except(TextChecks.Of(new(game))));
    }

    [Fact]
    public void EveryIconIsUsed()
    {
        using var game = new GameDriver();
        var icons = Content("icons", "*.svg").Select(Path.GetFileNameWithoutExtension);

        // Mentioned takes quoted words that no colon follows, so of "icon":"rover" it counts rover
        // but not icon. Unlike for terms, letter case is ignored here.
        None(Unused, icons.Except([.. Mentioned(), .. ComposedNames.Icons(game)], StringComparer.OrdinalIgnoreCase));
    }

    [Fact]
    public void EveryTagThatATutorialAimsAtIsSet()
    {
        using var game = new GameDriver();
        var table = GameDriver.ShippedTutorials();
        var set = Code.Reaching(typeof(TutorialTag), nameof(TutorialTag.SetTag))
            .Concat(Code.Reaching(typeof(TutorialTag), ConstructorInfo.ConstructorName))
            .Select(literal => literal.Text)
            .Concat(ComposedNames.Tags(game))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        // ResetTag is a command of the camera step and not a view's tag, so it is left out of the
        // search.
        var aimed = table.pointerSteps.Select(step => step.tag)
            .Concat(table.cameraCenterSteps.Select(shot => shot.tag))
            .Except([CameraCenterStepController.ResetTag]);

        None("Set by no view, or joined from parts and missing from ComposedNames",
            aimed.Where(tag => !set.Contains(tag)));
    }

    private static void AllExist(
        IEnumerable<LiteralFlow.Literal> written, IEnumerable<string> composed, Func<string, bool> exists)
    {
        // Without this a LiteralFlow that finds nothing would let the test pass unchecked. The
        // composed names may be empty, as they are for refusals.
        Assert.NotEmpty(written);
        None("Missing", written.Where(name => !exists(name.Text)));
        None("Missing", composed.Where(name => !exists(name)));
    }

    private static void None<T>(string complaint, IEnumerable<T> names) =>
        Assert.True(!names.Any(), $"{complaint}:\n{string.Join('\n', names.Distinct())}");

    /// <summary>Every string of the code, the game data and the settings.</summary>
    private static IEnumerable<string> Mentioned() => Content("settings", "*.json")
        .Append(Path.Combine(App.Current.Options.ContentFolder, "GameData.json"))
        .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"""(\w+)""(?!:)"))
        .Select(match => match.Groups[1].Value)
        .Concat(Code.Literals.Select(literal => literal.Text));

    private static string[] Content(string folder, string pattern) => Directory.GetFiles(
        Path.Combine(App.Current.Options.ContentFolder, folder), pattern, SearchOption.AllDirectories);
}
