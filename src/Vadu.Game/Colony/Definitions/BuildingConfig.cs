using Vadu.Game.Core;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Colony.Definitions;

/// <summary>A kind of building. Entry k of each per-copy list is for copy k + 1.</summary>
public sealed class BuildingConfig
{
    public string buildingNameId = "";
    public string buildingName = "";
    public string buildingDescription = "";

    /// <summary>Premium kinds are not sold for cash; they come from offers and rewards.</summary>
    public bool isPremium;

    public int percentageImprovement;
    public EBuildingType buildingType;
    public EBuildingShopSection storeSection;
    public EShopSubSection subStoreSection;
    public string spriteImageAddress = "";
    public string buildingAsset = "";

    /// <summary>The text id of the resource that the building produces or stores.</summary>
    public string improves = "";

    public int gridWidth;
    public int gridHeight;
    public List<int> price = [];
    public int gemsPrice;
    public List<int> buildingTime = [];

    /// <summary>The colony road's tier from which each copy may be owned.</summary>
    public List<int> tierToDuplicate = [];

    public List<BuildingUpgrades> buildingUpgrades = [];

    public int Width => gridWidth;

    public int Height => gridHeight;

    public EResourceType ImprovedResource => ResourcesConfig.StringToResource(improves);

    public bool IsRoverHangar => buildingNameId.Contains("Vehicle", StringComparison.Ordinal);

    public bool IsDroneHangar => buildingNameId.Contains("Drone", StringComparison.Ordinal);

    public BuildingUpgrades? GetUpgradeById(string id) =>
        buildingUpgrades.Find(id, static track => track.upgradeNameId, StringComparer.OrdinalIgnoreCase);

    /// <summary>The price of the next copy when <paramref name="duplicate"/> copies exist.</summary>
    public int GetPriceByDuplicate(int duplicate) => Clamped(price, duplicate);

    /// <summary>The seconds to build a copy, where <paramref name="duplicate"/> counts that copy too.</summary>
    public int GetTimeByDuplicate(int duplicate) => Clamped(buildingTime, duplicate - 1);

    /// <summary>The tier needed for the next copy, or -1 when there is no further copy.</summary>
    public int GetTierToDuplicate(int duplicate) => duplicate < tierToDuplicate.Count ? tierToDuplicate[duplicate] : -1;

    public bool UnlocksDuplicateAt(int populationLevel) => tierToDuplicate.Contains(populationLevel);

    public bool CheckIfNeedsTierToUnlock() => tierToDuplicate.Count > 0;

    private static int Clamped(List<int> values, int index) =>
        values.Count == 0 ? 0 : values[Math.Clamp(index, 0, values.Count - 1)];
}
