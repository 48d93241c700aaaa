/*
 * Looks up what a storage building adds to its resource's cap by name id, before any upgrades are
 * counted.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Colony.Definitions;

/// <summary>The base numbers of the storage buildings.</summary>
public sealed class BuildingsStorageTypeConfig : AConfig
{
    public List<BStorageTypeStats> storageBuildings = [];

    public override string Name => "BuildingsStorageTypeConfig";

    public IReadOnlyList<BStorageTypeStats> GetStorageBuildingsStats => storageBuildings;

    /// <summary>
    /// The result is nullable, so callers must handle a building that has no storage row.
    /// </summary>
    public BStorageTypeStats? GetBuildingByNameId(string id) =>
        storageBuildings.Find(id, static row => row.buildingNameId);

    public void UpdateStorageBuildings(IEnumerable<BStorageTypeStats> rows) => storageBuildings = [.. rows];
}
