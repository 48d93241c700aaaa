/*
 * Looks up a production building's cycle time, amount and cap by the building's name id; upgrades
 * are not included in these numbers.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Colony.Definitions;

/// <summary>The base numbers of the production buildings.</summary>
public sealed class BuildingsProductionTypeConfig : AConfig
{
    public List<BProductionTypeStats> productionBuildings = [];

    public override string Name => "BuildingsProductionTypeConfig";

    public IReadOnlyList<BProductionTypeStats> GetProductionBuildingsStats => productionBuildings;

    public BProductionTypeStats? GetBuildingByNameId(string id) =>
        productionBuildings.Find(id, static row => row.buildingNameId);

    /// <summary>
    /// Replaces the rows instead of merging them: a building missing from the new rows loses its
    /// entry.
    /// </summary>
    public void UpdateProductionBuildings(IEnumerable<BProductionTypeStats> rows) => productionBuildings = [.. rows];
}
