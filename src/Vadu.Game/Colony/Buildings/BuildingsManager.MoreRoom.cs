/*
 * Finds where a player can gain housing, storage or warehouse room, by two routes: the kinds that
 * can still be bought, and the placed building whose next upgrade level costs least. The public
 * queries only choose predicates, while Buyable and CheapestUpgrade do the searching. The routes
 * report failure differently: Buyable gives an empty result at price 0, CheapestUpgrade gives id
 * -1 at an infinite price. Callers must therefore check the count or id before comparing prices.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Colony.Buildings;

// Where a player who is short of room can get more: a new building, or an upgrade of one that stands.
public sealed partial class BuildingsManager
{
    private const string Warehouse = "Warehouse";

    public int GetAvailableHousingBuildings(out float cheapestPrice) => Buyable(IsHouse, out cheapestPrice).Count;

    /// <summary>The storage kinds for the resource of which a copy can be bought, in table order.</summary>
    public List<BuildingConfig> GetAvailableStorageBuildings(
        MissingResourceInf missingResource, out float cheapestPrice) =>
        Buyable(kind => Stores(kind, missingResource), out cheapestPrice);

    public int GetAvailableWarehouseBuildings(out float cheapestPrice) => Buyable(IsWarehouse, out cheapestPrice).Count;

    /// <summary>The building's id; -1, at an infinite price, when there is none.</summary>
    public int GetHouseWithCheapestUpgrades(out float cheapestPrice) =>
        CheapestUpgrade(IsHouse, AddsRoom, out cheapestPrice);

    /// <inheritdoc cref="GetHouseWithCheapestUpgrades"/>
    public int GetStorageWithCheapestUpgrades(MissingResourceInf missingResource, out float cheapestPrice) =>
        CheapestUpgrade(kind => Stores(kind, missingResource), AddsRoom, out cheapestPrice);

    /// <inheritdoc cref="GetHouseWithCheapestUpgrades"/>
    public int GetWarehouseWithCheapestUpgradesByRarity(string rarityId, out float cheapestPrice) =>
        CheapestUpgrade(IsWarehouse, (trackId, _) => trackId == rarityId, out cheapestPrice);

    private static bool IsHouse(BuildingConfig kind) => kind.buildingType == EBuildingType.house;

    private static bool IsWarehouse(BuildingConfig kind) => kind.buildingNameId == Warehouse;

    private static bool Stores(BuildingConfig kind, MissingResourceInf missing) =>
        kind.buildingType == EBuildingType.storage && kind.ImprovedResource == missing.resourceType;

    /// <summary>
    /// ColonyCap serves houses and storage alike, so the building predicate decides which kind of
    /// room is meant.
    /// </summary>
    private static bool AddsRoom(string trackId, UpgradeLevel level) =>
        level.statsUpgrades.Exists(stat => stat.StatToImprove == EStatUpgradeType.ColonyCap);

    private List<BuildingConfig> Buyable(Predicate<BuildingConfig> isWanted, out float cheapestPrice)
    {
        var kinds = GetAvailableBuildingsToPurchase().FindAll(isWanted);
        // Min throws on an empty list of ints, hence the explicit 0.
        cheapestPrice = kinds.Count > 0 ? kinds.Min(GetNextCopyPrice) : 0;
        return kinds;
    }

    private int CheapestUpgrade(
        Predicate<BuildingConfig> isWanted, Func<string, UpgradeLevel, bool> helps, out float cheapestPrice)
    {
        (var cheapest, cheapestPrice) = (-1, float.PositiveInfinity);
        foreach (var building in Instances)
        {
            // Only placement is tested, so a copy still under construction takes part, but a
            // granted one waiting for a tile does not.
            if (KindOf(building) is not { } kind || !isWanted(kind) || !building.IsPlaced)
                continue;

            foreach (var track in building.upgradesInfo)
            {
                var level = kind.GetUpgradeById(track.upgradeId)?.GetLevelAfter(track.upgradeLevel);
                // The strict comparison keeps the earliest building in the record when costs tie:
                // with costs 50, 30 and 30, the second wins.
                if (level is not null && level.cost < cheapestPrice && helps(track.upgradeId, level))
                    (cheapest, cheapestPrice) = (building.buildingId, level.cost);
            }
        }

        return cheapest;
    }
}
