/*
 * Looks up a crafting building's queue numbers by the building's name id, from a list that an
 * update replaces as a whole.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Colony.Definitions;

/// <summary>The base numbers of the crafting buildings.</summary>
public sealed class BuildingsCraftingTypeConfig : AConfig
{
    public List<BCraftingTypeStats> craftingBuildings = [];

    public override string Name => "BuildingsCraftingTypeConfig";

    public IReadOnlyList<BCraftingTypeStats> GetCraftingBuildingsStats => craftingBuildings;

    public BCraftingTypeStats? GetBuildingByNameId(string id) =>
        craftingBuildings.Find(id, static row => row.buildingNameId);

    /// <summary>
    /// Copies the sequence into a new list, but the row objects stay shared with the caller.
    /// </summary>
    public void UpdateCraftingBuildings(IEnumerable<BCraftingTypeStats> rows) => craftingBuildings = [.. rows];
}
