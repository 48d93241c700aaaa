/*
 * Builds the names that the game composes at run time, by putting config rows, enum members and
 * short word lists into patterns. Terms gives text terms, Icons picture addresses and Tags widget
 * tags, and all three rely on Fill. Because the parts come from the game's tables, a new building
 * or director brings its names along, while the word lists and number ranges written here have to
 * be kept in step by hand. The results may hold duplicates, for instance when two materials share
 * a rarity.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Steps;
using Vadu.Game.Tutorials.Storage;

namespace Vadu.Game.Tests.Names;

/// <summary>The terms and icons that no literal names in full, because the code puts them together.</summary>
internal static class ComposedNames
{
    /// <summary>
    /// None is left out here once, so that neither the terms nor the icons ask for a resource that
    /// does not exist.
    /// </summary>
    private static readonly EResourceType[] Resources =
        [.. Enum.GetValues<EResourceType>().Where(resource => resource != EResourceType.None)];

    public static IEnumerable<string> Terms(GameDriver game)
    {
        // Only a building with a price stands on a shelf, so the section of an unpriced one needs
        // no term.
        var shelves = game.Table<BuildingsConfig>().buildings.Where(kind => kind.price.Count > 0)
            .Select(kind => kind.subStoreSection);
        var tabs = Enum.GetValues<EBuildingShopSection>().Except([EBuildingShopSection.NONE]);
        // These two resources have a name but no HUD_ABOUT term. Taking one off this list demands
        // a new text.
        var counters = Resources.Except([EResourceType.capacity, EResourceType.entertainment]);
        string[] lessons = ["BUILD", "COLLECT", "GROW", "EXPLORE", "CRAFT", "TERRAFORM"];
        string[] topics = ["NEEDS", "GROWTH", "TERRAFORMING", "CRAFTING"];
        // Four topics with three pictures each make twelve names, from NEEDS_1 to CRAFTING_3,
        // which become parts of the INFOGRAPHIC patterns below.
        var pictures = Fill(topics, "{0}_1", "{0}_2", "{0}_3");
        // Dialog terms come finished from TutorialLines.TermOf and skip Each, so their case is
        // left as it is.
        var dialogs = GameDriver.ShippedTutorials().dialogSteps;
        return
        [
            .. Each(Resources, "RESOURCE_{0}"),
            .. Each(counters, "HUD_ABOUT_{0}"),
            .. Each([0, 1, 2, 3], "HAPPINESS_MOOD_{0}"),
            .. Each(Enumerable.Range(1, 12), "MONTH_{0}"),
            .. Each(lessons, "HOW_TO_PLAY_{0}", "HOW_TO_PLAY_{0}_TEXT"),
            .. Each(tabs, "SHOP_TAB_{0}", "SHOP_TITLE_{0}"),
            .. Each(shelves, "SUB_STORE_SECTION_{0}"),
            .. Each(["FLAT", "BROKEN"], "REPORT_{0}_ADVICE"),
            .. Each(pictures, "INFOGRAPHIC_{0}", "INFOGRAPHIC_{0}_TEXT"),
            .. dialogs.Select(dialog => TutorialLines.TermOf(dialog.dialogId)),
        ];

        // Terms are upper case while some enum members are not: capacity becomes
        // RESOURCE_CAPACITY. The invariant culture keeps the result the same on every machine.
        static IEnumerable<string> Each<T>(IEnumerable<T> parts, params string[] patterns) =>
            Fill(parts, patterns).Select(term => term.ToUpperInvariant());
    }

    public static IEnumerable<string> Icons(GameDriver game)
    {
        var kinds = game.Table<BuildingsConfig>().buildings;
        var materials = game.Table<MaterialsConfig>().explorationItems;
        // Each shop item is converted first, because the picture belongs to its rewards. A reward
        // without a graphicsId is skipped below.
        var goods = game.Table<ShopConfig>().Sections.SelectMany(section => section.Items)
            .SelectMany(item => item.ToItem().rewards);
        // Only the first reward of an offer names its picture, so an offer with an empty reward
        // list would throw here.
        var refills = game.Table<ShopRefillsConfig>().offers.Select(row => row.itemRewards[0].WalletResource);
        // Unlike terms, addresses keep the case of their parts, so capacity gives capacityIcon and
        // capacityIconTradeOffer.
        return
        [
            .. kinds.Select(KindLook.PictureOf),
            .. kinds.SelectMany(kind => kind.buildingUpgrades, (_, track) => track.spriteImageAddress),
            .. materials.Select(material => material.asset),
            .. goods.Select(reward => reward.graphicsId).Where(address => !string.IsNullOrEmpty(address)),
            .. Fill(game.Table<PersonsConfig>().Persons.Select(person => person.Asset), "{0}", "{0}Portrait"),
            .. Fill(kinds.Select(kind => kind.buildingNameId), "{0}", "{0}Colony"),
            .. Fill(materials.Select(material => material.rarity), "background_{0}"),
            .. Fill(Resources, "{0}Icon", "{0}IconTradeOffer"),
            .. Fill(refills, "refill_{0}"),
            .. Fill(game.Table<SitesOfInterestConfig>().sitesOfInterest.Select(site => site.type), "{0}_icon"),
            .. Fill(game.Table<DirectorsConfig>().directorsConfig.Select(director => director.id), "{0}", "{0}_bonus"),
            .. DialogStepSettingsSO.tutorialCharacters
                .SelectMany(speaker => Fill(Enum.GetValues<EExpression>(), speaker.speakerId + "_{0}")),
            .. Fill(["music", "sound"], "{0}_off"),
            "app_icon", // The window's, which only the desktop asks for.
        ];
    }

    /// <summary>The tags of things that there are many of, by name or by place.</summary>
    public static IEnumerable<string> Tags(GameDriver game)
    {
        var kinds = game.Table<BuildingsConfig>().buildings.Select(kind => kind.buildingNameId);
        // Numbered places run from 0 to 7. A screen with a ninth slot would need a larger range,
        // or its tags would be missing here.
        var places = Enumerable.Range(0, 8);
        // The shop tabs include NONE, which Terms leaves out. Grid tiles come from the running
        // GridController, so the game must have its grid by now.
        return
        [
            .. Fill(kinds, "building_{0}", "building_collect_{0}", "BuildingMenuSlot_{0}"),
            .. Fill(Enum.GetValues<EBuildingShopSection>(), "shop_tab_{0}"),
            .. Fill(game.Table<SitesOfInterestConfig>().sitesOfInterest.Select(site => site.id), "pointOfInterest_{0}"),
            .. Fill(game.Table<SectorsConfig>().sectors.Select(sector => sector.id), "poi_sector_{0}"),
            .. Fill(game.Table<MaterialsConfig>().explorationItems.Select(material => material.id), "filter_{0}"),
            .. Fill(game.Get<GridController>().tilesInfo.Select(tile => tile.id), "gridtile_{0}"),
            .. Fill(["rover", "drone"], "{0}_send", "{0}_send_close", "{0}_speed_up", "{0}_mission_close"),
            .. Fill(places, "upgrade_slot_{0}", "upgrade_button_{0}", "upgrade_speed_up_{0}", "RecipeSlot_{0}"),
            .. Fill(places, "CraftingEmptySlot_{0}", "CraftingSpeedUp_{0}", "CraftingCollect_{0}"),
            .. Fill(places, "rover_selector_{0}", "drone_selector_{0}"),
            .. Fill(places, "analysis_complete_{0}", "analysis_search_{0}", "analysis_buy_{0}"),
            .. Fill(places, "analysis_speed_up_{0}"),
        ];
    }

    /// <summary>
    /// Goes through all patterns for one part before the next part: "music" and "sound" with
    /// "{0}_off" give music_off, sound_off. Replace fills each {0} in a pattern, and a part without
    /// text leaves just the rest of the pattern.
    /// </summary>
    private static IEnumerable<string> Fill<T>(IEnumerable<T> parts, params string[] patterns) =>
        parts.SelectMany(_ => patterns, (part, pattern) => pattern.Replace("{0}", $"{part}"));
}
