/*
 * Holds the kinds of building in one list that the queries scan afresh on each call, so no index
 * has to be kept in step when UpdateBuildings swaps the list.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Colony.Definitions;

/// <summary>The table of all kinds of building.</summary>
public sealed class BuildingsConfig : AConfig
{
    public List<BuildingConfig> buildings = [];

    public override string Name => "BuildingsConfig";

    public BuildingConfig? GetBuildingModelById(string buildingNameId) =>
        buildings.Find(buildingNameId, static kind => kind.buildingNameId, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Goes through the kinds in list order, so if two kinds carry the same track id, the earlier
    /// one wins.
    /// </summary>
    public BuildingConfig? GetBuildingByUpgradeId(string upgradeId) =>
        buildings.Find(kind => kind.GetUpgradeById(upgradeId) is not null);

    public List<BuildingConfig> GetBuildingsByType(EBuildingType buildingType) =>
        buildings.FindAll(kind => kind.buildingType == buildingType);

    public List<BuildingConfig> GetBuildingsBySubType(EShopSubSection buildingSubType) =>
        buildings.FindAll(kind => kind.subStoreSection == buildingSubType);

    /// <summary>
    /// Hands out the table's own list, unlike the filtered queries, which build new ones; adding or
    /// removing here changes the table.
    /// </summary>
    public List<BuildingConfig> GetAllBuildings() => buildings;

    public List<BuildingConfig> GetAllNonPremiumBuildings() => buildings.FindAll(kind => !kind.isPremium);

    public void UpdateBuildings(IEnumerable<BuildingConfig> newBuildings) => buildings = [.. newBuildings];
}
