/*
 * Turns an imported building row into the BuildingConfig that the game works with. ToConfig copies
 * the plain values and sends the three enumeration texts through the StringTo methods, which fall
 * back to a default instead of failing on an unknown text. The upgrade tracks must be looked up by
 * the caller beforehand.
 */
namespace Vadu.Game.Colony.Definitions;

/// <summary>A building as the game-data import carries it: enumerations as texts, and tracks by id.</summary>
public sealed class BuildingsDTO
{
    public string buildingNameId = "";
    public string buildingName = "";
    public string buildingDescription = "";
    public bool isPremium;
    public int percentageImprovement;
    public string buildingType = "";
    public string storeSection = "";
    public string subStoreSection = "";
    public string spriteImageAddress = "";
    public string asset = "";
    public string improves = "";
    public int gridWidth;
    public int gridHeight;
    public List<int> price = [];
    public int gemsPrice;
    public List<int> buildingTime = [];
    public List<int> tierToDuplicate = [];
    public List<string> buildingUpgrades = [];

    /// <summary>
    /// Lower-cases the text first, so "House" and "house" both give house. Null and unknown texts,
    /// even "none", become special.
    /// </summary>
    public static EBuildingType StringToBuildingType(string? buildingType) => buildingType?.ToLowerInvariant() switch
    {
        "production" => EBuildingType.production,
        "storage" => EBuildingType.storage,
        "house" => EBuildingType.house,
        "crafting" => EBuildingType.crafting,
        _ => EBuildingType.special,
    };

    /// <summary>
    /// Matches exact lower-case texts: "vehicle" gives VEHICLE, but "Vehicle" gives NONE. The text
    /// for DIRECTORS is the singular "director".
    /// </summary>
    public static EBuildingShopSection StringToStoreSection(string? storeSection) => storeSection switch
    {
        "production" => EBuildingShopSection.PRODUCTION,
        "community" => EBuildingShopSection.COMMUNITY,
        "vehicle" => EBuildingShopSection.VEHICLE,
        "director" => EBuildingShopSection.DIRECTORS,
        _ => EBuildingShopSection.NONE,
    };

    /// <summary>
    /// Expects upper case, unlike the store section: "DRONE" gives DRONE, while "drone" gives NONE.
    /// </summary>
    public static EShopSubSection StringToSubSection(string? subSection) => subSection switch
    {
        "PRODUCTION" => EShopSubSection.PRODUCTION,
        "STORAGE" => EShopSubSection.STORAGE,
        "HOUSE" => EShopSubSection.HOUSE,
        "COMMUNITY" => EShopSubSection.COMMUNITY,
        "CRAFTING" => EShopSubSection.CRAFTING,
        "WAREHOUSE" => EShopSubSection.WAREHOUSE,
        "VEHICLE" => EShopSubSection.VEHICLE,
        "DRONE" => EShopSubSection.DRONE,
        _ => EShopSubSection.NONE,
    };

    /// <summary>
    /// Takes the tracks as objects because the ids in buildingUpgrades are not read here; their
    /// order is kept. The number lists are copied, so later changes to this row's lists don't reach
    /// the config, whereas the track objects are shared.
    /// </summary>
    public BuildingConfig ToConfig(IEnumerable<BuildingUpgrades> tracks) => new()
    {
        buildingNameId = buildingNameId,
        buildingName = buildingName,
        buildingDescription = buildingDescription,
        isPremium = isPremium,
        percentageImprovement = percentageImprovement,
        buildingType = StringToBuildingType(buildingType),
        storeSection = StringToStoreSection(storeSection),
        subStoreSection = StringToSubSection(subStoreSection),
        spriteImageAddress = spriteImageAddress,
        buildingAsset = asset,
        improves = improves,
        gridWidth = gridWidth,
        gridHeight = gridHeight,
        price = [.. price],
        gemsPrice = gemsPrice,
        buildingTime = [.. buildingTime],
        tierToDuplicate = [.. tierToDuplicate],
        buildingUpgrades = [.. tracks],
    };
}
