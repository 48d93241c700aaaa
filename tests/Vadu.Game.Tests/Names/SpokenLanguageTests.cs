/*
 * Plays through screens under a French or Spanish system culture and has a Proofreader read what
 * each one shows. One proofreader serves a whole test and collects its findings, which are
 * asserted at the end, so a failure lists the faults of several screens together. The first test
 * covers the colony, the second the consent pages and the rating question, which need a launch of
 * their own. The last compares the text tables directly, without playing.
 */
using System.Text.RegularExpressions;
using Vadu.Engine.Localisation;
using Vadu.Engine.Storage;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.DevTools.Commands;
using Vadu.Game.Meta.Prompts;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Views;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Analytics.Consent.Popup;
using Vadu.Services.Analytics.Rating;
using Vadu.Services.Foundation.UI;
using Vadu.Testing.Fuzzing;

namespace Vadu.Game.Tests.Names;

/// <summary>A player whose system speaks French or Spanish reads it on every screen, with no English but names.
/// </summary>
public sealed class SpokenLanguageTests
{
    [Theory]
    [InlineData("fr-FR", Languages.French)]
    [InlineData("es-ES", Languages.Spanish)]
    public void The_colonys_screens_speak_the_systems_language_from_the_start(string culture, string language)
    {
        // The culture goes in through the options because the language must already be right when
        // the game has started, as the next assertion checks.
        using var game = new GameDriver(Stage.Mid, configure: options => options with { Cultures = [culture] });
        var proofreader = new Proofreader();
        Assert.Equal(language, Texts.Language);
        game.SetAmount(EResourceType.hardcurrency, 2000);
        proofreader.Read(game);

        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.PRODUCTION));
        proofreader.Read(game);
        foreach (var tab in (string[])["Community", "Vehicles"])
        {
            // After a click the game runs for a moment before the reading, so that the proofreader
            // meets what the click brought up.
            game.Click(tab);
            game.Run(0.5);
            proofreader.Read(game);
        }

        EShopSubSection[] blocks = [EShopSubSection.COLONY_ROAD, EShopSubSection.HC_PACKS, EShopSubSection.REFILLS];
        // The event moves the shop to a block further along the open page; the longer run gives it
        // time to get there.
        foreach (var block in blocks)
        {
            game.Events.Raise(new FocusShopSectionEvent(block));
            game.Run(1.5);
            proofreader.Read(game);
        }

        // The stand-in for the system's store, which speaks the player's language as a real one does.
        game.Click(game.FindAll<ShopItemViewHardcurrency>()[0].GetAllBelow<ButtonView>()[^1]);
        game.Run(0.5);
        proofreader.Read(game);
        game.Click("Cancel");
        game.Run(0.5);
        game.ClosePanel();
        game.Open<TerraformerMenuView>(new TerraformerMenuView.Config());
        game.Run(1);
        proofreader.Read(game);
        game.ClosePanel();
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        proofreader.Read(game);
        game.ClosePanel();

        // The filter asks for a trade that needs no advert, and clicking its emote opens the panel
        // to read.
        var present = game.BringTrade(row => row is { adRequired: false });
        game.Click(present.Emote);
        game.Run(0.5);
        proofreader.Read(game);
        game.ClosePanel();

        // One material and one building, so that names from both kinds of reward are read.
        game.Open<ShopRewardDisplay>(new ShopRewardDisplay.Config(
            [new(ERewardType.Material, "quartz", 12), new(ERewardType.Building, "ZenPark", 1)]));
        game.Run(0.4);
        proofreader.Read(game);

        Assert.Empty(proofreader.Findings);
    }

    /// <summary>
    /// A bare "fr" and a regional "es-MX" must lead to the same languages as "fr-FR" and "es-ES".
    /// </summary>
    [Theory]
    [InlineData("fr-FR", Languages.French)]
    [InlineData("fr", Languages.French)]
    [InlineData("es-ES", Languages.Spanish)]
    [InlineData("es-MX", Languages.Spanish)]
    public void The_privacy_choices_and_the_rating_question_speak_it_too(string culture, string language)
    {
        // "de" comes first and yet the second culture's language is expected, so the choice has to
        // move on to the next culture in the list. The game is not started yet, because the
        // settings below must be overridden before Launch.
        using var game = new GameDriver(start: false, configure: options => options with { Cultures = ["de", culture] })
        {
            AsksConsent = true,
        };
        // The shipped partners have no pages yet; one is given a page here, so that their list opens.
        game.OverrideSettings(
            StaticConfig.ResourcePath, """{"partners": [{"Name": "Adjust", "Url": "https://vadu.example/adjust"}]}""");
        var proofreader = new Proofreader();
        game.Launch();
        game.Find<FirstPage>();
        Assert.Equal(language, Texts.Language);
        proofreader.Read(game);

        // The consent pages bring their own texts and choose their own language, so that choice is
        // checked apart from Texts.Language.
        var texts = Settings.Load<GdprConfig>(GdprConfig.ResourcePath)!;
        Assert.Equal(language, texts.GetLanguageLocalisation()?.isoCode);
        // Buttons are found by their translated label, here and below, so a label shown in another
        // language fails the click.
        game.Click(texts.GetTranslation("FIRST_PAGE_CUSTOMIZE")!);
        game.Run(0.5);
        proofreader.Read(game);
        var partners = texts.GetTranslation("MAIN_PAGE_PARTNERS_LIST")!;
        PurposeBehaviour? withPartners = null;
        // Each purpose is opened, read and closed again before the next. The partners link is
        // looked for while the purpose is open, as the second click on the arrow hides it, and the
        // first purpose that shows it is remembered.
        foreach (var purpose in game.FindAll<PurposeBehaviour>())
        {
            purpose.ClickOnArrow();
            game.Run(0.5);
            proofreader.Read(game);
            if (withPartners is null && game.Shows(partners))
                withPartners = purpose;
            purpose.ClickOnArrow();
        }

        // The loop left it closed, so it is opened once more to reach the link. If no purpose
        // showed the link, this line throws and the test fails.
        withPartners!.ClickOnArrow();
        game.Run(0.5);
        game.Click(partners);
        game.Run(0.5);
        game.Find<PartnersPage>();
        proofreader.Read(game);
        game.Click(texts.GetTranslation("DETAIL_PAGE_BACK")!);
        game.Run(0.5);
        game.Click(texts.GetTranslation("ACCEPT_ALL")!);
        // The rating question belongs to the running colony, so the consent must be accepted and
        // the colony reached first.
        game.AwaitColony();

        game.Get<AppRatingService>().Display("LanderDeparture", 3);
        game.Run(0.5);
        game.Find<RatingDialogView>();
        proofreader.Read(game);

        Assert.Empty(proofreader.Findings);
    }
    // The proofreader takes a word for the language's own once any of its texts has it, so an English title whose word
    // the translated sentences borrowed ("Rovers") went by unseen. A text written as in English must be a name, a unit
    // or words that the language writes alike.
    [Theory]
    [InlineData(Languages.French,
        "x vadu sprig mule plan b ines okoro teo marsh bruna holt felix adler mei tanaka null ok vip " +
        "h m min s pause rare quartz microbes missions site production drones max scanner phase arboretum habitat")]
    [InlineData(Languages.Spanish,
        "x vadu sprig plan b ines okoro teo marsh bruna holt felix adler mei tanaka null ok vip " +
        "d h m min s drones sector cantina plaza")]
    public void No_text_is_left_as_it_is_in_english_but_names_and_words_the_language_shares(
        string language, string shared)
    {
        var english = TextTables.Read(Texts.English);
        var alike = shared.Split(' ').ToHashSet();

        // Keeps the entries equal to their English text, blanks out tags and parameters, and
        // reports an entry if one of its remaining words is not in the shared list. "<b>Drones</b>
        // {n}" leaves "drones", which both lists allow, while an untranslated "Rovers" is
        // reported. A text without letters passes, and so does a key that English lacks.
        var untranslated = TextTables.Read(language)
            .Where(entry => english.GetValueOrDefault(entry.Key) == entry.Value)
            .Where(entry => Regex.Matches(Regex.Replace(entry.Value, @"<[^>]*>|\{[^}]*\}", " "), @"\p{L}+")
                .Any(word => !alike.Contains(word.Value.ToLowerInvariant())))
            .Select(entry => $"{entry.Key}: {entry.Value}");

        Assert.Empty(untranslated);
    }
}
