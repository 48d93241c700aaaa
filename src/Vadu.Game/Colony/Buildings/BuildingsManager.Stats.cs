/*
 * Works out production, caps and crafting times on demand by adding upgrade bonuses to base
 * figures from the config tables. Nearly all of it runs through Bonus, which sums one stat over a
 * building's upgrade tracks; GetBuildingUpgradeLevel instead reads a track's level and status. The
 * results are not stored, so a change in the save record shows at the next call.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;

namespace Vadu.Game.Colony.Buildings;

// A building's base numbers plus its claimed upgrade levels. Views read these every frame, so none may allocate.
public sealed partial class BuildingsManager
{
    /// <summary>
    /// The producer, store, house and warehouse tables are searched by a building's name id, and a
    /// building without a row has a base of 0.
    /// </summary>
    private readonly BuildingsProductionTypeConfig _producers = config.GetConfig<BuildingsProductionTypeConfig>();
    private readonly BuildingsStorageTypeConfig _stores = config.GetConfig<BuildingsStorageTypeConfig>();
    private readonly BuildingsHousesTypeConfig _houses = config.GetConfig<BuildingsHousesTypeConfig>();
    private readonly BuildingsWarehouseTypeConfig _warehouses = config.GetConfig<BuildingsWarehouseTypeConfig>();
    private readonly MaterialsRarityConfig _rarities = config.GetConfig<MaterialsRarityConfig>();
    private readonly RecipesConfig _recipes = config.GetConfig<RecipesConfig>();

    /// <summary>What the claimed levels add to a stat, over all tracks or only the one named.</summary>
    public float GetBuildingUpgradeValue(
        int buildingId, EStatUpgradeType statUpgradeType, string? uniqueUpgradeId = null) =>
        _record.GetBuildingById(buildingId) is { } building ? Bonus(building, statUpgradeType, uniqueUpgradeId) : 0;

    /// <summary>The level of the track that leads with the stat. A level counts as soon as its time is over.</summary>
    public int GetBuildingUpgradeLevel(int buildingId, EStatUpgradeType statUpgradeType)
    {
        if (_record.GetBuildingById(buildingId) is not { } building || KindOf(building) is not { } kind)
            return 0;

        foreach (var track in building.upgradesInfo)
        {
            // Only the first stat of the track's first level identifies it; a track with no
            // levels, or whose first level has no stats, never matches.
            if (kind.GetUpgradeById(track.upgradeId) is { upgradelevels: [{ statsUpgrades: [var lead, ..] }, ..] }
                && lead.StatToImprove == statUpgradeType)
            {
                var status = upgrades.GetUpgradeStatus(buildingId, track.upgradeId).status;
                // The stored level already includes the one under way: a stored 3 reads as 2 while
                // in progress, and as 3 once the time is over, even before the claim.
                return status == EUpgradeStatus.IN_PROGRESS ? track.upgradeLevel - 1 : track.upgradeLevel;
            }
        }

        return 0;
    }

    /// <summary>
    /// The cast drops the fraction of the summed bonus, not of each level: bonuses of 0.5 and 0.7
    /// on a base of 10 give 11.
    /// </summary>
    public int GetBuildingProductionPerCycle(BuildingProgression building) =>
        (ProductionOf(building)?.productionAmount ?? 0) + (int)Bonus(building, EStatUpgradeType.ProductionAmount);

    /// <summary>
    /// The bonus is added, so an upgrade that shortens the cycle must carry a negative value.
    /// </summary>
    public float GetBuildingProductionCycleTime(BuildingProgression building) =>
        (ProductionOf(building)?.time ?? 0) + Bonus(building, EStatUpgradeType.ProductionTime);

    public int GetBuildingProductionCap(BuildingProgression building) =>
        (ProductionOf(building)?.buildingCap ?? 0) + (int)Bonus(building, EStatUpgradeType.ProductionCap);

    public int GetBuildingPeopleCap()
    {
        var room = 0;
        foreach (var building in Instances)
        {
            // A copy waiting for a tile is left out too, because its NotStarted stamp makes it
            // count as not built.
            if (!building.IsBuilt || KindOf(building) is not { buildingType: EBuildingType.house })
                continue;

            room += _houses.GetBuildingByNameId(building.buildingNameId)?.populationSpaceAdded ?? 0;
            room += (int)Bonus(building, EStatUpgradeType.ColonyCap);
        }

        return room;
    }

    public int GetBuildingsColonyCapForResource(EResourceType resource)
    {
        // The sum is a long so that large stores cannot wrap around; two of 2,000,000,000 come out
        // as int.MaxValue, 2,147,483,647.
        var cap = 0L;
        foreach (var building in Instances)
        {
            // An unknown kind yields null, which differs from any resource and is skipped. The
            // building type is not tested, so a producer of the same resource passes as well and
            // its ColonyCap bonus counts.
            if (!building.IsBuilt || KindOf(building)?.ImprovedResource != resource)
                continue;

            cap += _stores.GetBuildingByNameId(building.buildingNameId)?.colonyCap ?? 0;
            cap += (int)Bonus(building, EStatUpgradeType.ColonyCap);
        }

        return int.CreateSaturating(cap);
    }

    /// <summary>Unlike other storage, a warehouse counts from the moment it is owned.</summary>
    public int GetMaterialCapByRarity(string? rarityId)
    {
        var cap = _rarities.GetMaterialInitialCap(rarityId ?? "");
        foreach (var building in Instances)
        {
            var row = _warehouses.GetBuildingById(building.buildingNameId);
            // A null or unlisted rarity falls to the common columns, and a building that is no
            // warehouse has a null row and so a null base cap.
            var (baseCap, stat) = rarityId switch
            {
                "rare" => (row?.rareCap, EStatUpgradeType.RareMaterialCap),
                "extraordinary" => (row?.extraordinaryCap, EStatUpgradeType.ExtraordinaryMaterialCap),
                _ => (row?.commonCap, EStatUpgradeType.CommonMaterialCap),
            };
            cap += (baseCap ?? 0) + (int)Bonus(building, stat);
        }

        return cap;
    }

    /// <summary>The seconds that a recipe takes in this building; 0 when it is not made there.</summary>
    public float GetBuildingCraftingUpgrade(int buildingUniqueId, string recipeId) =>
        _record.GetBuildingById(buildingUniqueId) is { } building
        && KindOf(building)?.GetUpgradeById(recipeId) is { upgradeNameId: var trackId }
        && _recipes.GetById(trackId) is { } recipe
            ? recipe.time + Bonus(building, EStatUpgradeType.CraftingTime, trackId)
            : 0;

    private BProductionTypeStats? ProductionOf(BuildingProgression building) =>
        _producers.GetBuildingByNameId(building.buildingNameId);

    /// <summary>
    /// Sums the stat over the building's tracks, or over the one named. It returns a float, and
    /// callers that need whole numbers truncate the total themselves.
    /// </summary>
    private float Bonus(BuildingProgression building, EStatUpgradeType stat, string? onlyTrack = null)
    {
        if (KindOf(building) is not { } kind)
            return 0;

        var sum = 0f;
        foreach (var track in building.upgradesInfo)
        {
            // A track that the kind's config lacks adds nothing. AppliedLevels, not the stored
            // upgradeLevel, sets how many levels are summed.
            if (string.IsNullOrEmpty(onlyTrack) || track.upgradeId == onlyTrack)
                sum += kind.GetUpgradeById(track.upgradeId)?.SumOf(stat, track.AppliedLevels) ?? 0;
        }

        return sum;
    }
}
