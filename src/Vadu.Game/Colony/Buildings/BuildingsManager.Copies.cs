using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Colony.Buildings;

// How many copies of a kind exist, and how many the colony road allows.
public sealed partial class BuildingsManager
{
    private int RoadTier => _tiers.GetTierForMainRoad();

    /// <summary>Every copy, placed or not, granted or not. This count sets the price and the limit.</summary>
    public int GetNumSameTypeBuildings(string buildingId, bool includeInProgress = true) =>
        CopiesOf(buildingId).Count(building => includeInProgress || building.IsBuilt);

    /// <summary>The copies on the grid, by default without granted ones. This count sets the build time.</summary>
    public int GetBuildingCountById(
        string buildingConfigId, bool includeInProgress = true, int idToExclude = -1, bool includePurchased = false)
    {
        // Construction timers ask every frame, hence the loop.
        var count = 0;
        foreach (var building in Instances)
        {
            if (building.buildingNameId == buildingConfigId && building.buildingId != idToExclude && building.IsPlaced
                && (includeInProgress || building.IsBuilt) && (includePurchased || !building.shopPurchased))
                count++;
        }

        return count;
    }

    public int GetNumSameTypeNotPlacedBuildings(string buildingId) =>
        CopiesOf(buildingId).Count(building => !building.IsPlaced);

    public bool UnplacedBuilding(string buildingId) => GetNumSameTypeNotPlacedBuildings(buildingId) > 0;

    /// <summary>The kind of the first copy that was granted or bought and still waits for a tile, if any.</summary>
    public BuildingConfig? FirstKindWaitingForPlacement() =>
        Instances.FirstOrDefault(building => !building.IsPlaced) is { } waiting
            ? _kinds.GetBuildingModelById(waiting.buildingNameId)
            : null;

    /// <summary>The copies of the first kind that produces the resource.</summary>
    public int GetProductionBuildingsCountPerType(EResourceType type) =>
        _kinds.GetBuildingsByType(EBuildingType.production).Find(kind => kind.ImprovedResource == type) is { } first
            ? GetBuildingCountById(first.buildingNameId)
            : 0;

    /// <summary>The copies allowed one tier after the given one.</summary>
    public int GetCurrentMaxDuplicatesByTierLever(BuildingConfig buildingConfig, int currentTierLevel) =>
        buildingConfig.tierToDuplicate.TakeWhile(tier => tier <= currentTierLevel + 1).Count();

    public int GetMaxDuplicates(BuildingConfig buildingConfig) =>
        GetCurrentMaxDuplicatesByTierLever(buildingConfig, RoadTier - 1);

    public bool IsBuildingUnlocked(string buildingNameId) => GetMaxDuplicates(RequireKind(buildingNameId)) > 0;

    /// <summary>Whether the road allows one more copy than there are, placed or not, bought or granted.</summary>
    public bool HasRoomForAnother(BuildingConfig kind) =>
        GetNumSameTypeBuildings(kind.buildingNameId) < GetMaxDuplicates(kind);

    /// <summary>The tier that allows a further copy, or the kind's first tier when all have been reached.</summary>
    public int RequiredTerraformerLevelToUnlock(string buildingConfigId)
    {
        var tiers = RequireKind(buildingConfigId).tierToDuplicate;
        return tiers.FirstOrDefault(tier => tier > RoadTier, tiers.FirstOrDefault());
    }

    public List<BuildingConfig> UnlockedBuildingsAtTier(int tierId) =>
        _kinds.buildings.FindAll(kind => kind.UnlocksDuplicateAt(tierId));

    public List<BuildingConfig> GetAvailableBuildingsToPurchase() =>
        _kinds.buildings.FindAll(kind => !kind.isPremium && HasRoomForAnother(kind));

    public int GetNumUnlockedBuildingsToPurchase() => _kinds.buildings.Count(CanBuyOrPlace);

    public int GetNumAvailableBuildingsToPurchaseByStoreSection(EBuildingShopSection storeSection) =>
        _kinds.buildings.Count(kind => !kind.isPremium && kind.storeSection == storeSection && CanBuyOrPlace(kind));

    /// <summary>What placing one more paid copy would charge.</summary>
    public int GetNextCopyPrice(BuildingConfig kind) =>
        kind.GetPriceByDuplicate(GetNumSameTypeBuildings(kind.buildingNameId));

    private IEnumerable<BuildingProgression> CopiesOf(string buildingNameId) =>
        Instances.Where(building => building.buildingNameId == buildingNameId);

    private bool CanBuyOrPlace(BuildingConfig kind) =>
        HasRoomForAnother(kind) || UnplacedBuilding(kind.buildingNameId);
}
