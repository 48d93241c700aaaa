/*
 * Checks the building table against the missions, the shop shelves and the tables for production,
 * storage, houses, crafting, rovers and drones. The public methods take the loaded tables and a
 * Findings, and add a line there for a broken rule instead of asserting, so one run can report
 * many. They keep no state between them and share two small helpers, one for shop places and one
 * that flattens upgrade tracks.
 */
using Vadu.Art.Sounds;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using static Vadu.Game.Colony.Definitions.EBuildingType;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>The kinds of building, their tracks and their places in the shop.</summary>
internal static class BuildingChecks
{
    public static void Kinds(Tables data, Findings check)
    {
        check.Unique("A kind is listed once", data.Kinds.Select(kind => kind.buildingNameId));
        check.Every("Footprints are at most 2 by 2", data.Kinds, kind => kind is { Width: 1 or 2, Height: 1 or 2 });
        // Compares the tiers with a sorted copy of themselves, so equal neighbours pass: 0, 2, 2
        // is fine and 0, 3, 2 is reported.
        check.Every("Copies unlock in order", data.Kinds,
            kind => kind.tierToDuplicate.SequenceEqual(kind.tierToDuplicate.Order()));
        check.Every("What is sold has a tier for each price", data.Kinds,
            kind => kind.price.Count == kind.tierToDuplicate.Count);
        // Tiers count from 0 and phases from 1, hence the added 1. A second copy (index 1) at tier
        // 3 needs the means of phase 4 to allow more than 1 copy. Premium kinds are left out.
        check.Every("Every copy fits under the cash cap when it unlocks", data.Kinds.Where(kind => !kind.isPremium),
            kind => kind.tierToDuplicate.Index().All(copy =>
                Means.In(data, copy.Item + 1).Copies(kind.buildingNameId) > copy.Index));
        var loops = SoundLibrary.All.Where(sound => sound.Loop).Select(sound => sound.Id).ToHashSet();
        // A kind for which LoopOf gives null passes as quiet; otherwise the id must belong to a
        // sound that is marked as looping.
        check.Every("A kind's name term is a quiet one or names its loop", data.Kinds,
            kind => AudioListener3DController.LoopOf(kind) is not { } loop || loops.Contains(loop));
        // The building type decides which table must hold a row of the same name. Other types pass
        // here; Hangars looks at the special ones.
        check.Every("Every kind has its family's row", data.Kinds, kind => kind.buildingType switch
        {
            production => data.Get<BuildingsProductionTypeConfig>().GetBuildingByNameId(kind.buildingNameId) != null,
            storage => data.Get<BuildingsStorageTypeConfig>().GetBuildingByNameId(kind.buildingNameId) != null,
            house => data.Get<BuildingsHousesTypeConfig>().GetBuildingByNameId(kind.buildingNameId) != null,
            crafting => data.Get<BuildingsCraftingTypeConfig>().GetBuildingByNameId(kind.buildingNameId) != null,
            _ => true,
        });
    }

    public static void Tracks(Tables data, Findings check)
    {
        var tracks = data.Kinds.SelectMany(kind => kind.buildingUpgrades).ToList();
        // Writes the parsed stat back as text and compares it with the raw spelling, so a
        // difference in case alone, such as colonyCap, is reported.
        check.Every("Stats are spelt exactly", Gains(tracks),
            gain => gain.StatToImprove.ToString() == gain.statToImprove);
        check.Every("Every level changes something", tracks, track => Gains([track]).All(gain => gain.amount != 0));
        check.Every("Every level fits under the last cash cap", tracks,
            track => track.upgradelevels.TrueForAll(level => level.cost <= data.Missions[^1].cashCap));
        // Adds the time gains of all levels to the base time, as for a fully upgraded building. A
        // time of 60 with gains of -20 and -30 leaves 10 and passes; another -10 would leave 0 and
        // be reported.
        check.Every("Production always takes time", data.Get<BuildingsProductionTypeConfig>().productionBuildings,
            row => row.time + Gains(data.Kind(row.buildingNameId).buildingUpgrades)
                .Where(gain => gain.StatToImprove == EStatUpgradeType.ProductionTime).Sum(gain => gain.amount) > 0);
        check.Require("The warehouse has a track for each rarity", data.Kind("Warehouse").buildingUpgrades
            .Select(track => track.upgradeNameId).SequenceEqual(["WCommon", "WRare", "WExtraordinary"]));
    }

    public static void Hangars(Tables data, Findings check)
    {
        check.Every("A rover hangar is special and has a rover", data.Kinds.Where(kind => kind.IsRoverHangar),
            kind => kind.buildingType == special
                && data.Get<RoversConfig>().GetByBuildingId(kind.buildingNameId) != null);
        check.Every("A drone hangar is special and has a drone", data.Kinds.Where(kind => kind.IsDroneHangar),
            kind => kind.buildingType == special
                && data.Get<DronesConfig>().GetByBuildingId(kind.buildingNameId) != null);

        var garage = data.Kind("Vehicle1Hangar");
        // Takes the missions whose cap is still below the garage's price. With a price of 500 and
        // caps of 200, 400 and 800, these are the first two, and neither may need a phase.
        var beforeTheMap = data.Missions.TakeWhile(mission => mission.cashCap < garage.price[0]).ToList();
        check.Require("The first garage needs lander missions, and only ones without a phase",
            garage.tierToDuplicate[0] == 0 && beforeTheMap.Count > 0
            && beforeTheMap.TrueForAll(mission => mission.terraformPhaseNeeded == 0));
        // Ascending is strict, so two of these buildings sharing a first tier are reported too.
        check.Ascending("The rover, drone and crafting tutorials come one at a time",
            new[] { "Vehicle1Hangar", "Drone1Hangar", "CraftingBuilding1" }
                .Select(id => (double)data.Kind(id).tierToDuplicate[0]));
    }

    public static void Shelves(Tables data, Findings check)
    {
        // The first matching arm wins. A house is judged by its tab alone, whatever it improves,
        // and a storage kind that improves entertainment belongs on the community shelf, not the
        // storage one.
        check.Every("Shortfall popups find a kind on its shelf", data.Kinds, kind =>
            (kind.buildingType, kind.ImprovedResource) switch
            {
                (house, _) => kind.storeSection == EBuildingShopSection.COMMUNITY,
                (production, EResourceType.cash) or (_, EResourceType.entertainment) =>
                    IsOn(kind, EBuildingShopSection.COMMUNITY, EShopSubSection.COMMUNITY),
                (production, _) => IsOn(kind, EBuildingShopSection.PRODUCTION, EShopSubSection.PRODUCTION),
                (storage, _) => IsOn(kind, EBuildingShopSection.PRODUCTION, EShopSubSection.STORAGE),
                _ => true,
            });
        // DistinctBy keeps the first kind for each resource, so the order of the table matters
        // here. The list pattern also rejects a kind without tiers.
        check.Every("A resource's first listed producer is there from the start",
            data.Kinds.Where(kind => kind.buildingType == production).DistinctBy(kind => kind.improves),
            kind => kind is { isPremium: false, tierToDuplicate: [0, ..] });
    }

    private static bool IsOn(BuildingConfig kind, EBuildingShopSection tab, EShopSubSection shelf) =>
        kind.storeSection == tab && kind.subStoreSection == shelf;

    private static IEnumerable<StatUpgrade> Gains(IEnumerable<BuildingUpgrades> tracks) =>
        tracks.SelectMany(track => track.upgradelevels).SelectMany(level => level.statsUpgrades);
}
