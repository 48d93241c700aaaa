/*
 * Turns a Kind and its numbers into rows of the game data. Each public method serves one family:
 * it writes the family's starting values into a table of its own, where it has one, and hands the
 * general row with its upgrade tracks to Add. The building's id links the rows, so it must be the
 * same in both. The methods append to the shared data in the order of the calls, which also
 * numbers the rovers and drones.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Tools.Balance.Terraforming;
using static Vadu.Game.Colony.Definitions.EStatUpgradeType;

namespace Vadu.Tools.Balance.Colony;

/// <summary>Adds a kind of building with the tracks and the extra row that its family needs.</summary>
internal sealed class BuildingFamilies(GameConfigService data)
{
    /// <summary>
    /// A landmark is square, has no tracks and needs no row in a family table.
    /// </summary>
    public void Landmark(string id, string term, int size) =>
        Add(new Kind(id, term, size, size, 0, []).ToRow(EBuildingType.special, EShopSubSection.NONE, ""));

    public BuildingConfig Producer(Kind kind, EResourceType resource, Production makes)
    {
        // The row takes the first value of each range and the tracks below get the whole range, so
        // a new building and its upgrades start from the same number.
        data.GetConfig<BuildingsProductionTypeConfig>().productionBuildings.Add(new()
        {
            buildingNameId = kind.Id,
            time = makes.Seconds.First,
            productionAmount = makes.Amount.First,
            buildingCap = makes.Buffer.First,
        });
        var forPeople = resource is EResourceType.cash or EResourceType.entertainment;
        // Only the icon says "happiness"; the row itself keeps the resource's own name,
        // "entertainment".
        var icon = resource is EResourceType.entertainment ? "happiness" : resource.ToString();
        return Add(kind.ToRow(
            EBuildingType.production,
            forPeople ? EShopSubSection.COMMUNITY : EShopSubSection.PRODUCTION,
            resource.ToString(),
            kind.Track("Output", icon, ProductionAmount, makes.Amount),
            kind.Track("Speed", "speed", ProductionTime, makes.Seconds),
            kind.Track("Buffer", "buffer", ProductionCap, makes.Buffer)));
    }

    /// <summary>
    /// Raises only the amount, at both ends of its range, and leaves speed and buffer as usual. It
    /// goes through Producer and then marks the row that comes back, which works because Add
    /// returns the very object it stored.
    /// </summary>
    public void Premium(Kind kind, EResourceType resource, Production usual, int betterByPercent)
    {
        // Dividing by 100.0 keeps the fraction: 50 percent on 10 gives 15 before rounding, while a
        // whole-number 50 / 100 would be 0 and lose the bonus.
        int Better(int amount) => Round.Amount(amount * (1 + betterByPercent / 100.0));

        var makes = usual with { Amount = (Better(usual.Amount.First), Better(usual.Amount.Last)) };
        var row = Producer(kind, resource, makes);
        row.isPremium = true;
        row.percentageImprovement = betterByPercent;
    }

    public void Store(Kind kind, EResourceType resource, (int First, int Last) room)
    {
        data.GetConfig<BuildingsStorageTypeConfig>().storageBuildings
            .Add(new() { buildingNameId = kind.Id, colonyCap = room.First });
        // Size and Packing both raise the colony's cap. Packing's range is a fifth larger, and
        // multiplying before dividing matters in whole numbers: 104 * 6 / 5 gives 124, but 6 / 5
        // first would give 1 and no gain.
        Add(kind.ToRow(
            EBuildingType.storage,
            resource is EResourceType.entertainment ? EShopSubSection.COMMUNITY : EShopSubSection.STORAGE,
            resource.ToString(),
            kind.Track("Size", "capacity", ColonyCap, room),
            kind.Track("Packing", "packing", ColonyCap, (room.First * 6 / 5, room.Last * 6 / 5))));
    }

    public void House(Kind kind, int beds, bool loft)
    {
        // The range starts at 0 because the beds of the house itself stand in its own row below. A
        // loft adds a second such track, so the two ranges together reach 6.
        Track ThreeBeds(string topic) =>
            kind.Track(topic, topic.ToLowerInvariant(), ColonyCap, (0, 3)) with { Levels = 3, Even = true };

        data.GetConfig<BuildingsHousesTypeConfig>().houseBuildings
            .Add(new() { buildingNameId = kind.Id, populationSpaceAdded = beds });
        Track[] tracks = loft ? [ThreeBeds("Beds"), ThreeBeds("Annex")] : [ThreeBeds("Beds")];
        Add(kind.ToRow(EBuildingType.house, EShopSubSection.HOUSE, nameof(EResourceType.capacity), tracks));
    }

    public void Workshop(Kind kind)
    {
        // Gives each recipe its own track, which brings the crafting time down to two fifths: a
        // time of 100 ends at 40. The track's phase is the one the recipe requires.
        static Track Faster(RecipeConfig recipe) => new(
            recipe.recipeId,
            MaterialTable.NameTerm(recipe.result),
            "Recipe",
            recipe.result,
            CraftingTime,
            (recipe.time, recipe.time * 2 / 5))
        { Levels = 3, Even = true, Phase = recipe.requiredTerraformerLevel };

        data.GetConfig<BuildingsCraftingTypeConfig>().craftingBuildings
            .Add(new() { buildingNameId = kind.Id, queue = 2, premiumQueuePrice = [40, 120] });
        // The recipes are looked up by the building's id, so RecipeTable.Books needs an entry
        // under that id before a new workshop is added.
        Add(kind.ToRow(
            EBuildingType.crafting, EShopSubSection.CRAFTING, "", [.. RecipeTable.Books[kind.Id].Select(Faster)]));
    }

    public void Warehouse(
        Kind kind, (int First, int Last) common, (int First, int Last) rare, (int First, int Last) extraordinary)
    {
        // Replaces the id that Kind.Track gives with one made from the rarity alone, such as
        // "WCommon", so it does not depend on the building's id.
        Track Shelves(string rarity, EStatUpgradeType stat, (int, int) room) =>
            kind.Track(rarity, rarity.ToLowerInvariant(), stat, room) with { Id = $"W{rarity}", Even = true };

        data.GetConfig<BuildingsWarehouseTypeConfig>().warehouseBuildings.Add(new()
        {
            buildingNameId = kind.Id,
            commonCap = common.First,
            rareCap = rare.First,
            extraordinaryCap = extraordinary.First,
        });
        Add(kind.ToRow(
            EBuildingType.special,
            EShopSubSection.WAREHOUSE,
            "",
            Shelves("Common", CommonMaterialCap, common),
            Shelves("Rare", RareMaterialCap, rare),
            Shelves("Extraordinary", ExtraordinaryMaterialCap, extraordinary)));
    }

    public void RoverHangar(Kind kind, RoverStats rover)
    {
        var rovers = data.GetConfig<RoversConfig>().rovers;
        // The number comes from the rovers already in the table: the first call makes Rover1, the
        // next Rover2. A call put before others renumbers those after it, and with them their
        // names and asset addresses.
        var id = $"Rover{rovers.Count + 1}";
        rovers.Add(new()
        {
            id = id,
            name = $"{id.ToUpperInvariant()}_NAME",
            buildingId = kind.Id,
            assetAddress = id,
            iconAddress = $"{id}Icon",
            travelSpeed = rover.Speed.First,
            battery = rover.Battery.First,
            durability = rover.Durability.First,
            accuracy = rover.Accuracy.First,
        });
        // Only the tracks use the term "ROVER"; the row is still made from kind, so the building
        // keeps its own term.
        var parts = kind with { Term = "ROVER" };
        Add(kind.ToRow(
            EBuildingType.special,
            EShopSubSection.VEHICLE,
            "",
            parts.Track("Motor", "motor", TravelSpeed, rover.Speed) with { Even = true },
            parts.Track("Battery", "battery", Battery, rover.Battery),
            parts.Track("Armor", "armor", Durability, rover.Durability),
            parts.Track("Drill", "drill", Accuracy, rover.Accuracy)));
    }

    public void DroneHangar(Kind kind, DroneStats drone)
    {
        var drones = data.GetConfig<DronesConfig>().drones;
        // Numbered by order of calls, as the rovers are, but from the drones' own table, so both
        // counts start at 1.
        var id = $"Drone{drones.Count + 1}";
        drones.Add(new()
        {
            id = id,
            name = $"{id.ToUpperInvariant()}_NAME",
            buildingId = kind.Id,
            assetAddress = id,
            iconAddress = $"{id}Icon",
            reach = drone.Reach.First,
            travelSpeed = drone.Speed.First,
            scanSpeed = drone.Scan.First,
        });
        var parts = kind with { Term = "DRONE" };
        Add(kind.ToRow(
            EBuildingType.special,
            EShopSubSection.DRONE,
            "",
            parts.Track("Rotors", "rotors", TravelSpeed, drone.Speed) with { Even = true },
            parts.Track("Scanner", "scanner", ScanSpeed, drone.Scan) with { Even = true },
            parts.Track("Antenna", "antenna", Reach, drone.Reach) with { Even = true }));
    }

    /// <summary>
    /// Returns the stored object and not a copy, so a caller can still set fields on the row after
    /// it has been added.
    /// </summary>
    private BuildingConfig Add(BuildingConfig row)
    {
        data.GetConfig<BuildingsConfig>().buildings.Add(row);
        return row;
    }
}
