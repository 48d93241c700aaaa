/*
 * Looks up a warehouse's three rarity caps by the building's name id.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Colony.Definitions;

/// <summary>The base numbers of the warehouses.</summary>
public sealed class BuildingsWarehouseTypeConfig : AConfig
{
    public List<BWarehouseTypeStats> warehouseBuildings = [];

    public override string Name => "BuildingsWarehouseTypeConfig";

    public BWarehouseTypeStats? GetBuildingById(string nameId) =>
        warehouseBuildings.Find(nameId, static row => row.buildingNameId);

    /// <summary>
    /// Enumerates the rows once into a fresh list, dropping the previous rows, so pass the full
    /// set.
    /// </summary>
    public void UpdateWarehouseBuildings(IEnumerable<BWarehouseTypeStats> rows) => warehouseBuildings = [.. rows];
}
