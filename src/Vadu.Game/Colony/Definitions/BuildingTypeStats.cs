namespace Vadu.Game.Colony.Definitions;

/// <summary>The base numbers of a production building.</summary>
public sealed class BProductionTypeStats
{
    public string buildingNameId = "";

    /// <summary>Seconds per production cycle.</summary>
    public int time;

    public int productionAmount;

    /// <summary>The most that can wait uncollected.</summary>
    public int buildingCap;
}

/// <summary>What a storage building adds to the cap of its resource.</summary>
public sealed class BStorageTypeStats
{
    public string buildingNameId = "";
    public int colonyCap;
}

/// <summary>The room for colonists in a house.</summary>
public sealed class BHouseTypeStats
{
    public string buildingNameId = "";
    public int populationSpaceAdded;
}

/// <summary>What a warehouse adds to the material cap of each rarity.</summary>
public sealed class BWarehouseTypeStats
{
    public string buildingNameId = "";
    public int commonCap;
    public int rareCap;
    public int extraordinaryCap;
}

/// <summary>A crafting building's queue slots, and the gem price of each further one.</summary>
public sealed class BCraftingTypeStats
{
    public string buildingNameId = "";
    public int queue;
    public List<int> premiumQueuePrice = [];
}
