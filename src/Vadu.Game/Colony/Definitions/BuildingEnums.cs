namespace Vadu.Game.Colony.Definitions;

/// <summary>A building's family; it decides which table holds the building's numbers.</summary>
public enum EBuildingType
{
    special = 0,
    production = 1,
    storage = 2,
    house = 3,
    crafting = 4,
    none = 5,
}

/// <summary>The tabs of the shop.</summary>
public enum EBuildingShopSection
{
    SHOP = 0,
    DIRECTORS = 1,
    VIP = 2,
    PRODUCTION = 3,
    COMMUNITY = 4,
    VEHICLE = 5,
    NONE = 6,
}

/// <summary>The shelves within the shop's tabs.</summary>
public enum EShopSubSection
{
    COLONY_ROAD = 0,
    DAILY_OFFERS = 1,
    HC_PACKS = 2,
    SPECIAL_OFFERS = 3,
    FOR_YOU_OFFERS = 4,
    REFILLS = 5,
    PRODUCTION = 6,
    STORAGE = 7,
    HOUSE = 8,
    COMMUNITY = 9,
    CRAFTING = 10,
    WAREHOUSE = 11,
    VEHICLE = 12,
    DRONE = 13,
    NONE = 14,
}

/// <summary>What an upgrade level can improve.</summary>
public enum EStatUpgradeType
{
    ProductionAmount = 0,
    ProductionCap = 1,
    ProductionTime = 2,
    ColonyCap = 3,
    TravelSpeed = 4,
    ScanSpeed = 5,
    Reach = 6,
    Durability = 7,
    Accuracy = 8,
    Battery = 9,
    CraftingTime = 10,
    CommonMaterialCap = 11,
    RareMaterialCap = 12,
    ExtraordinaryMaterialCap = 13,
}
