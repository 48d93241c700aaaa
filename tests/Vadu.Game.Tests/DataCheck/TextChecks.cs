/*
 * Collects the text terms that the game data refers to and requires a text for each of them. Of
 * walks the tables and returns the set, and Terms passes that set to the findings with Texts.Has
 * as the rule. A table whose terms are not added in Of goes unchecked.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.ForYou;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>The terms that the game data names.</summary>
internal static class TextChecks
{
    public static void Terms(Tables data, Findings check) => check.Every("Every term has a text", Of(data), Texts.Has);

    /// <summary>
    /// A set, so a term that several rows share is checked and reported once.
    /// </summary>
    public static HashSet<string> Of(Tables data)
    {
        // Upgrades hang below the building kinds, so the kinds are flattened into one sequence of
        // tracks first.
        var tracks = data.Kinds.SelectMany(kind => kind.buildingUpgrades);
        var offers = data.Get<ForYouOffersConfig>().forYouOffers;
        // Some terms are built here and not read as they stand. Upgrade names are upper-cased, and
        // a site type such as "Old base" becomes OLD_BASE_KEY. The invariant culture keeps these
        // the same on machines set to other languages.
        return
        [
            .. data.Kinds.SelectMany(kind => Both(kind.buildingName, kind.buildingDescription)),
            .. tracks.SelectMany(track => Both(track.upgradeName.ToUpperInvariant(), track.upgradeDescription)),
            .. data.Materials.SelectMany(material => Both(material.name, material.description)),
            .. data.Sites.SelectMany(site => Both(site.name, site.description)),
            .. data.Sites.Select(site => $"{site.type.Replace(' ', '_').ToUpperInvariant()}_KEY"),
            .. data.Analyses.Select(analysis => analysis.name),
            .. offers.SelectMany(offer => Both(offer.Title, offer.Message)),
            .. data.Get<DirectorsConfig>().directorsConfig
                .SelectMany(row => new[] { row.name, row.description, row.informationDescription, $"{row.role}" }),
            .. data.Get<RoversConfig>().rovers.Select(rover => rover.name),
            .. data.Get<DronesConfig>().drones.Select(drone => drone.name),
            .. data.Get<MaterialsRarityConfig>().materialsRarity.Select(rarity => rarity.name),
            .. data.Get<ResourcesConfig>().allResources.Select(resource => resource.name),
            .. data.Get<ShopConfig>().Sections.Select(section => section.titleId),
            .. data.Get<ShopRefillsConfig>().offers.Select(refill => refill.title),
            .. data.Get<ColonyRoadRanksConfig>().ranks.Select(rank => rank.Term()),
            .. data.Get<TipsConfig>().tips.Select(tip => tip.tip),
        ];
    }

    /// <summary>
    /// Returns the pair as one array so that SelectMany can flatten names and descriptions into the
    /// set.
    /// </summary>
    private static string[] Both(string name, string description) => [name, description];
}
