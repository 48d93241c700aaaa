/*
 * Finds the drone whose hangar id matches and re-runs UpdateState on each mission event from that
 * drone's own dispatcher; when no drone matches, nothing is listened to and the caller gets null.
 */
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ExplorationScreens.Hangars;

/// <summary>Keeps a drone hangar in step with its drone.</summary>
public sealed class DroneBuildingCustomView(BuildingView hangar) : AHangarCustomView(hangar)
{
    protected override AExplorationController? Follow(int hangarId)
    {
        var drone = Exploration.dronesControllers.Find(drone => drone.HangarId == hangarId);
        if (drone is not null)
            this.Listen<DroneMissionStateUpdatedEvent>(drone.localEventDispatcher, _ => UpdateState());
        return drone;
    }
}
