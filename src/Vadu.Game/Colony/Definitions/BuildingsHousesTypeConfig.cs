/*
 * Looks up a house's room for colonists by the building's name id, from rows that are replaced
 * together.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Colony.Definitions;

/// <summary>The base numbers of the houses.</summary>
public sealed class BuildingsHousesTypeConfig : AConfig
{
    public List<BHouseTypeStats> houseBuildings = [];

    public override string Name => "BuildingsHousesTypeConfig";

    public IReadOnlyList<BHouseTypeStats> GetHouseBuildingsStats => houseBuildings;

    public BHouseTypeStats? GetBuildingByNameId(string id) =>
        houseBuildings.Find(id, static row => row.buildingNameId);

    /// <summary>
    /// Swaps in a new list, so one obtained earlier from GetHouseBuildingsStats keeps the old rows.
    /// </summary>
    public void UpdateHouseBuildings(IEnumerable<BHouseTypeStats> rows) => houseBuildings = [.. rows];
}
