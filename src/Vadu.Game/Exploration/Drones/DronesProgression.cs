/*
 * Holds the player's drone records and saves them as one unit. Adding and resetting save at once,
 * but whoever changes a record got from a lookup must call Save, as ExplorationDroneController
 * does at each change of state.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Exploration.Drones;

/// <summary>Every drone that the player owns.</summary>
public sealed class DronesProgression : APlayerProgression
{
    public List<DroneProgression> drones = [];

    public override string SaveName => "DronesProgression";

    public DroneProgression? GetById(int id) => drones.Find(id, drone => drone.id);

    public DroneProgression? GetByBuildingId(int buildingUniqueId) =>
        drones.Find(buildingUniqueId, drone => drone.buildingId);

    public DroneProgression? GetByConfigId(string configId) => drones.Find(configId, drone => drone.configId);

    public void AddDroneInstance(DroneProgression drone)
    {
        drones.Add(drone);
        Save();
    }

    public override void ResetData()
    {
        drones.Clear();
        Save();
    }
}
