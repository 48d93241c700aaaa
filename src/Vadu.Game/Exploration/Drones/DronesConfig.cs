/*
 * Holds the drone definitions and finds one by its own id or by its hangar's building id; either
 * lookup can give null, which callers must handle.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Exploration.Drones;

/// <summary>The kinds of drone.</summary>
public sealed class DronesConfig : AConfig
{
    public List<DroneConfig> drones = [];

    public override string Name => "DronesConfig";

    public DroneConfig? GetDroneById(string id) => drones.Find(id, drone => drone.id);

    public DroneConfig? GetByBuildingId(string buildingNameId) =>
        drones.Find(buildingNameId, drone => drone.buildingId);
}
