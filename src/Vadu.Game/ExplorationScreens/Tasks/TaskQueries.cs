/*
 * Sorts rovers and drones into three lists, built afresh from the live controllers at each call,
 * so callers must ask again after a state changes. Rovers are sorted by mission state alone. For
 * drones, a sector that waits to be claimed counts too: it puts the drone among the completed and
 * keeps it out of the available.
 */
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>Which vehicles belong in each section of the task list. A drone that flies home is in two.</summary>
internal sealed class TaskQueries
{
    private readonly ExplorationManager _vehicles = ServiceLocator.Require<ExplorationManager>();
    private readonly SectorsProgression _sectors =
        ServiceLocator.Require<GameProgressionService>().GetProgression<SectorsProgression>();

    public List<AExplorationController> Completed() =>
    [
        .. _vehicles.GetRoverByMissionState(RoverProgression.EMissionState.ReadyToClaim),
        .. _vehicles.dronesControllers.Where(HasSectorToClaim),
    ];

    /// <summary>
    /// This looks at the mission state only, so a drone coming back with a sector to claim is
    /// listed here and in Completed.
    /// </summary>
    public List<AExplorationController> Ongoing() =>
    [
        .. _vehicles.GetRoverByMissionState(RoverProgression.EMissionState.Going),
        .. _vehicles.GetRoverByMissionState(RoverProgression.EMissionState.ComingBack),
        .. _vehicles.GetRoverByMissionState(RoverProgression.EMissionState.Scanning),
        .. _vehicles.GetDronesByMissionState(DroneProgression.EMissionState.Going),
        .. _vehicles.GetDronesByMissionState(DroneProgression.EMissionState.ComingBack),
        .. _vehicles.GetDronesByMissionState(DroneProgression.EMissionState.Scanning),
    ];

    /// <summary>
    /// A drone that is ready to send stays out of this list until its scanned sector is claimed.
    /// </summary>
    public List<AExplorationController> Available() =>
    [
        .. _vehicles.GetRoverByMissionState(RoverProgression.EMissionState.ReadyToSend),
        .. _vehicles.dronesControllers.Where(drone => drone.IsReadyToSend && !HasSectorToClaim(drone)),
    ];

    private bool HasSectorToClaim(ExplorationDroneController drone) =>
        _sectors.IsSectorPendingToClaim(drone.droneProgression.sectorId);
}
