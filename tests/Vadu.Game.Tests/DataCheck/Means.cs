/*
 * Works out what is within reach in one phase under one cash cap, assuming that whatever the cap
 * can pay for is bought. Copies and Upgrades read the building tables, and resource caps, drone
 * reach and material room are built on them. Those limits decide which sectors and sites are open
 * and which recipes can be crafted, which gives the set of materials. Caps and materials are kept
 * after the first computation, so an instance stands for one fixed phase and cash cap.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using static Vadu.Game.Colony.Definitions.EStatUpgradeType;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>What a player can have in a phase by buying everything that fits under a cash cap.</summary>
internal sealed class Means(Tables data, int phase, int cashCap)
{
    /// <summary>
    /// Filled by Cap on first request. Cash is answered before the lookup and never gets an entry.
    /// </summary>
    private readonly Dictionary<EResourceType, float> _caps = [];

    /// <summary>
    /// The best single drone counts, not a sum, and the result is 0 when no drone building can be
    /// had.
    /// </summary>
    public float DroneReach => data.Get<DronesConfig>().drones.Where(drone => Copies(drone.buildingId) > 0)
        .Select(drone => drone.reach + Upgrades(drone.buildingId, Reach)).DefaultIfEmpty().Max();

    /// <summary>
    /// FindMaterials must not read this property, since it would start itself again; it hands its
    /// growing set to CanCraft instead.
    /// </summary>
    public HashSet<string> Materials => field ??= FindMaterials();

    /// <summary>With every lander mission flown that the phase allows.</summary>
    public static Means In(Tables data, int phase) =>
        new(data, phase, (data.Missions.Find(row => row.terraformPhaseNeeded >= phase) ?? data.Missions[^1]).cashCap);

    /// <summary>
    /// Stops at the first copy that is closed or too dear, because later copies need the earlier
    /// ones. With tiers 0, 1, 4, prices 100, 300, 900, phase 3 and a cap of 500, two copies count.
    /// Premium kinds give 0.
    /// </summary>
    public int Copies(string kindId) => data.Kind(kindId) is { isPremium: false } kind
        ? kind.tierToDuplicate.Zip(kind.price).TakeWhile(copy => copy.First < phase && copy.Second <= cashCap).Count()
        : 0;

    /// <summary>
    /// Each line is held against its own cap, so two lines of the same resource are not added
    /// together.
    /// </summary>
    public bool CanPay(IEnumerable<CostItemConfig> cost) => cost.All(line => line.amount <= Cap(line.resourceType));

    public float Cap(EResourceType resource)
    {
        if (resource == EResourceType.cash)
            return cashCap;
        if (_caps.TryGetValue(resource, out var known))
            return known;

        // Capacity gets its room from houses, other resources from the storage kinds that improve
        // them.
        var rooms = resource == EResourceType.capacity
            ? data.Get<BuildingsHousesTypeConfig>().houseBuildings
                .Select(row => Total(row.buildingNameId, row.populationSpaceAdded, ColonyCap))
            : data.Get<BuildingsStorageTypeConfig>().storageBuildings
                .Where(row => data.Kind(row.buildingNameId).ImprovedResource == resource)
                .Select(row => Total(row.buildingNameId, row.colonyCap, ColonyCap));
        return _caps[resource] = (data.Get<ResourcesConfig>().GetResource(resource)?.initialCap ?? 0) + rooms.Sum();
    }

    public bool CanGather(string materialId, int amount)
    {
        if (!Materials.Contains(materialId) || data.Materials.Find(row => row.id == materialId) is not { } material)
            return false;

        var warehouse = data.Get<BuildingsWarehouseTypeConfig>().warehouseBuildings[0];
        var (room, stat) = material.rarity switch
        {
            "rare" => (warehouse.rareCap, RareMaterialCap),
            "extraordinary" => (warehouse.extraordinaryCap, ExtraordinaryMaterialCap),
            _ => (warehouse.commonCap, CommonMaterialCap),
        };
        // An amount equal to the room still fits. The warehouse term is 0 while no copy can be
        // had, leaving the initial cap.
        return amount <= data.Get<MaterialsRarityConfig>().GetMaterialInitialCap(material.rarity)
            + Total(warehouse.buildingNameId, room, stat);
    }

    private HashSet<string> FindMaterials()
    {
        var reach = DroneReach;
        var sectors = data.Sectors
            .Where(row => row.id == SectorsConfig.CentreSectorId || (row.distance <= reach && CanPay(row.cost)))
            .Select(row => row.id).ToHashSet();
        // From its evolving level on, a site counts only if it has no successor; before that
        // level, only if it has one.
        var found = data.Sites
            .Where(site => phase >= site.terraformLevelToEvolve ? site.evolvesTo == "" : site.evolvesTo != "")
            .Where(site => sectors.Contains(site.sectorId) && CanPay(site.cost) && CanSearch(site))
            .SelectMany(site => site.drops, (_, drop) => drop.item).ToHashSet();
        // Crafted results can feed further recipes, so the search restarts after each addition. It
        // ends because each pass adds a result that was not yet in the set.
        while (data.Recipes.Find(recipe => !found.Contains(recipe.result) && CanCraft(recipe, found)) is { } next)
            found.Add(next.result);
        return found;
    }

    /// <summary>
    /// The battery, turned into seconds, must outlast the drive plus the longest drop time, and a
    /// tie fails. One suitable rover is enough.
    /// </summary>
    private bool CanSearch(SiteOfInterestConfig site) => data.Get<RoversConfig>().rovers.Exists(rover =>
        Copies(rover.buildingId) > 0
        && (rover.battery + Upgrades(rover.buildingId, Battery)) * data.Get<BasicInfo>().batteryToSeconds
        > site.distance / rover.travelSpeed + site.secondsToDrop + site.secondsToDropVariation);

    private bool CanCraft(RecipeConfig recipe, HashSet<string> found) =>
        recipe.requiredTerraformerLevel <= phase
        && data.Get<BuildingsConfig>().GetBuildingByUpgradeId(recipe.recipeId) is { } workshop
        && Copies(workshop.buildingNameId) > 0
        && recipe.requiredMaterials.All(line => found.Contains(line.requirementId))
        && recipe.requiredResources.All(line =>
            line.amount <= Cap(ResourcesConfig.StringToResource(line.requirementId)));

    /// <summary>
    /// Upgrades count in full for each copy: 2 copies of 100 with 50 gained give 300.
    /// </summary>
    private float Total(string kindId, int each, EStatUpgradeType stat) =>
        Copies(kindId) * (each + Upgrades(kindId, stat));

    /// <summary>
    /// A level above the cash cap also shuts off the later levels of its track, but not the other
    /// tracks.
    /// </summary>
    private float Upgrades(string kindId, EStatUpgradeType stat) => data.Kind(kindId).buildingUpgrades
        .SelectMany(track => track.upgradelevels.TakeWhile(level => level.cost <= cashCap))
        .SelectMany(level => level.statsUpgrades)
        .Sum(gain => gain.StatToImprove == stat ? gain.amount : 0);
}
