/*
 * Turns the game's configuration tables into one JSON object with a member for each sheet. Of
 * serializes the tables and reads them back, so the edits never touch the live data, then files
 * the lists under their sheet names. Flatten afterwards rewrites rows in place: enum values become
 * names, and nested rows become ids, with copies of upgrades and rewards gathered in sheets of
 * their own.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;

namespace Vadu.Testing;

/// <summary>Takes a game-data file apart into the sheets that the configuration backend would export.</summary>
public static class SpreadsheetExport
{
    /// <summary>The sheets that are not named like the list that they fill.</summary>
    private static readonly Dictionary<string, string> SheetNames = new()
    {
        ["LanderMissionInfo.landerMissions"] = "spaceshipMissions",
        ["TiersConfig.tiers"] = "tiersConfig",
        ["TimeToGemsConfig.tiers"] = "timeToGems",
        ["GemsToIAPConfig.bundleTiers"] = "gemsToIap",
        ["ResourcesToGemsConfig.tiers"] = "resourcesToGems",
        ["CashToGemsConfig.tiers"] = "cashToGems",
        ["MaterialsRarityConfig.materialsRarity"] = "explorationItemRarities",
        ["SitesOfInterestConfig.sitesOfInterest"] = "interestPoints",
        ["TerraformerLevelsConfig.Levels"] = "terraformerLevelsConfig",
        ["PersonsConfig.Persons"] = "persons",
        ["SpecialOffersConfig.specialOffersLayoutsConfig"] = "specialOffersLayouts",
        ["SpecialOffersConfig.specialOffersSizeInfoConfigs"] = "specialOffersSizeInfo",
        ["SpecialOffersConfig.specialOffersDiscountsConfigs"] = "specialOffersDiscounts",
        ["SpecialOffersConfig.specialOffersRulesConfigs"] = "specialOffersRules",
        ["ShopRefillsConfig.offers"] = "shopRefillItems",
        ["ColonyRoadRanksConfig.ranks"] = "colonyRoadRanks",
        ["ColonyRoadVipRewardsConfig.tiers"] = "colonyRoadVipRewards",
        ["TerraformerMissionInfo.terraformerMissions"] = "terraformer",
        ["ResourcesConfig.allResources"] = "resources",
    };

    /// <summary>
    /// Tables that are one record instead of a set of lists; the whole record becomes the only row
    /// of its sheet.
    /// </summary>
    private static readonly Dictionary<string, string> SingleRows = new()
    {
        ["BasicInfo"] = "BasicInfo",
        ["CumulativeAdsConfig"] = "cumulativeAds",
        ["DailyOffersInfo"] = "dailyOffersInfo",
    };

    public static JsonObject Of(GameConfigService tables)
    {
        // Flatten appends nested rows to these two sheets, so they must exist before it runs.
        var export = new JsonObject { ["buildingUpgrades"] = new JsonArray(), ["shopRewards"] = new JsonArray() };
        foreach (var (table, members) in Json.Read<Dictionary<string, JsonObject>>(tables.Serialize()))
        {
            if (SingleRows.TryGetValue(table, out var sheet))
            {
                export[sheet] = new JsonArray(members);
                continue;
            }

            // The table's name is part of the key because several tables call their list "tiers",
            // and would overwrite one another under the bare name. Rows are cloned since a JSON
            // node can have only one parent.
            foreach (var (list, rows) in members)
                export[SheetNames.GetValueOrDefault($"{table}.{list}", list)] = rows?.DeepClone();
        }

        // Comes after the loop because it looks sheets up by their final names, such as
        // "resources" for allResources.
        Flatten(export);
        return export;
    }

    /// <summary>
    /// A missing list gives no rows. The result is a separate array, but its rows are the live
    /// nodes, so changes to them show in the parent.
    /// </summary>
    public static JsonObject[] Rows(this JsonObject parent, string list) =>
        [.. parent[list]?.AsArray().OfType<JsonObject>() ?? []];

    private static void Flatten(JsonObject export)
    {
        foreach (var row in export.Rows("buildings"))
        {
            row["asset"] = row["buildingAsset"].AsText();
            Spell<EBuildingShopSection>(row, "storeSection");
            // Needs the name that Spell has just written. It is lower-cased first, so that a
            // capital S at the end is trimmed too.
            row["storeSection"] = row["storeSection"].AsText().ToLowerInvariant().TrimEnd('s');
            Spell<EBuildingType>(row, "buildingType");
            Spell<EShopSubSection>(row, "subStoreSection");
            row["buildingUpgrades"] = Ids(row.Rows("buildingUpgrades"), "upgradeNameId", export["buildingUpgrades"]);
        }

        foreach (var row in export.Rows("shopItems"))
        {
            Spell<EItemType>(row, "type");
            row["itemRewards"] = Ids(row.Rows("rewards"), "id", export["shopRewards"]);
        }

        foreach (var row in export.Rows("shopSections"))
        {
            // Channels from 0 to 1 become bytes in the order red, green, blue, alpha: 1, 0.5, 0, 1
            // gives #FF8000FF, as 127.5 rounds to the even 128.
            var channels = "rgba".Select(name => (byte)MathF.Round(255 * row["color"].Member($"{name}").AsFloat()));
            row["color"] = $"#{Convert.ToHexString([.. channels])}";
            // Without a sheet only the ids are kept, and the nested rows are copied nowhere.
            row["sectionItems"] = Ids(row.Rows("sectionItems"), "id", sheet: null);
        }

        foreach (var row in export.Rows("directorsConfig"))
        {
            Spell<EDirectorRole>(row, "role");
            Spell<EDirectorImprovement>(row, "improvement");
        }

        foreach (var row in export.Rows("resources"))
            Spell<EResourceType>(row, "id");
        foreach (var row in export.Rows("tradeOffers"))
            Spell<EResourceType>(row, "resourceType1", "resourceType2");
        foreach (var row in export.Rows("forYouOffers"))
            row["reward"] = row["rewards"]?.DeepClone();
    }

    /// <summary>
    /// Replaces enum values by their names. Enum.Parse takes a number or a name, so a column that
    /// is already spelled out stays as it is, while unknown text throws.
    /// </summary>
    private static void Spell<T>(JsonObject row, params string[] columns)
        where T : struct, Enum
    {
        foreach (var column in columns)
            row[column] = $"{Enum.Parse<T>(row[column].AsText())}";
    }

    /// <summary>The ids of nested rows, which move to a sheet of their own.</summary>
    private static JsonArray Ids(JsonObject[] rows, string idColumn, JsonNode? sheet)
    {
        foreach (var row in rows)
            sheet?.AsArray().Add(row.DeepClone());
        return [.. rows.Select(row => row[idColumn]?.DeepClone())];
    }
}
