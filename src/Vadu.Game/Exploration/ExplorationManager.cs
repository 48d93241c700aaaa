/*
 * Ties each saved drone and rover to a controller that runs its missions, and answers questions
 * about them by id, hangar or mission state. Initialize wraps the saved records first and then
 * gives a vehicle to each finished hangar that has none. A new vehicle takes the same path at any
 * time: its kind is looked up from the hangar, a record joins the save, and a controller is built
 * around that record. Queries go through the controllers, while hangar checks and new ids go by
 * the saved records.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;

namespace Vadu.Game.Exploration;

/// <summary>Keeps a controller for every vehicle, and builds a new vehicle when its hangar is finished.</summary>
public sealed class ExplorationManager(
    GameConfigService config, GameProgressionService progression, BuildingsManager buildings) : IDisposable
{
    private readonly DronesConfig _droneKinds = config.GetConfig<DronesConfig>();
    private readonly RoversConfig _roverKinds = config.GetConfig<RoversConfig>();
    private readonly DronesProgression _savedDrones = progression.GetProgression<DronesProgression>();
    private readonly RoversProgression _savedRovers = progression.GetProgression<RoversProgression>();

    public List<ExplorationDroneController> dronesControllers { get; } = [];
    public List<ExplorationRoverController> roversControllers { get; } = [];

    /// <summary>Missions that ended while the game was closed have moved on once this returns.</summary>
    public void Initialize()
    {
        // Saved vehicles come before the refill. The other way round, a vehicle made by the refill
        // would already be in the save and would get a second controller here. Calling Initialize
        // twice would double the controllers for the same reason.
        _savedDrones.drones.ForEach(AddController);
        _savedRovers.vehicles.ForEach(AddController);
        RefillEmptyHangars();
    }

    public void Dispose()
    {
        dronesControllers.ForEach(drone => drone.Dispose());
        roversControllers.ForEach(rover => rover.Dispose());
    }

    public void CreateNewDrone(BuildingProgression hangar)
    {
        // The kind comes from the building's name id, while the record keeps the id of this one
        // building, so two hangars of the same type each own their vehicle. A building that houses
        // no drone is ignored.
        if (_droneKinds.GetByBuildingId(hangar.buildingNameId) is not { } kind)
            return;

        // Both counts are taken before the record joins the save. With three drones saved, the new
        // id is 3, and the first drone of a kind has 0 prevDuplicates. Ids stay unique as long as
        // the saved list only grows.
        var drone = new DroneProgression
        {
            id = _savedDrones.drones.Count,
            configId = kind.id,
            buildingId = hangar.buildingId,
            prevDuplicates = _savedDrones.drones.Count(other => other.configId == kind.id),
        };
        _savedDrones.AddDroneInstance(drone);
        AddController(drone);
    }

    public void CreateNewVehicle(BuildingProgression hangar)
    {
        if (_roverKinds.GetByBuildingId(hangar.buildingNameId) is not { } kind)
            return;

        // Rovers are numbered apart from drones, so a rover and a drone can share an id.
        var rover = new RoverProgression
        {
            id = _savedRovers.vehicles.Count,
            configId = kind.id,
            buildingId = hangar.buildingId,
            prevDuplicates = _savedRovers.vehicles.Count(other => other.configId == kind.id),
        };
        _savedRovers.AddVehicleInstance(rover);
        AddController(rover);
    }

    /// <summary>
    /// Searches by id instead of indexing, because a record without a controller shifts the
    /// positions: if drone 1 of 0, 1 and 2 has no controller, drone 2 sits at index 1.
    /// </summary>
    public ExplorationDroneController? GetDroneControllerById(int droneId) =>
        dronesControllers.Find(droneId, drone => drone.droneProgression.id);

    public ExplorationRoverController? GetVehicleControllerById(int id) =>
        roversControllers.Find(id, rover => rover.RoverProgression.id);

    public ExplorationRoverController? GetVehicleControllerByBuildingId(int buildingUniqueId) =>
        roversControllers.Find(buildingUniqueId, rover => rover.RoverProgression.buildingId);

    /// <summary>
    /// FindAll builds a new list, so a caller can change the result without touching the
    /// controllers.
    /// </summary>
    public List<ExplorationDroneController> GetDronesByMissionState(DroneProgression.EMissionState state) =>
        dronesControllers.FindAll(drone => drone.droneProgression.missionState == state);

    public List<ExplorationRoverController> GetRoverByMissionState(RoverProgression.EMissionState state) =>
        roversControllers.FindAll(rover => rover.RoverProgression.missionState == state);

    public List<DroneProgression> GetDronesProgressionByMissionState(DroneProgression.EMissionState state) =>
        GetDronesByMissionState(state).ConvertAll(drone => drone.droneProgression);

    public List<RoverProgression> GetRoverProgressionByMissionState(RoverProgression.EMissionState state) =>
        GetRoverByMissionState(state).ConvertAll(rover => rover.RoverProgression);

    /// <summary>
    /// Built from the controllers, so a saved drone whose kind is gone is left out.
    /// </summary>
    public List<DroneProgression> GetAllDronesProgression() =>
        dronesControllers.ConvertAll(drone => drone.droneProgression);

    public List<RoverProgression> GetAllRoversProgression() =>
        roversControllers.ConvertAll(rover => rover.RoverProgression);

    /// <summary>
    /// The first one in controller order when several are ready, or null when none is.
    /// </summary>
    public RoverProgression? CheckIfRoverIsReadyToClaim() =>
        roversControllers.Find(rover => rover.IsReadyToClaim)?.RoverProgression;

    /// <summary>Safe to call every frame.</summary>
    public int RoversReadyToBeClaimed()
    {
        // A plain loop over the list allocates nothing, unlike the queries that build lists.
        var count = 0;
        foreach (var rover in roversControllers)
            count += rover.IsReadyToClaim ? 1 : 0;
        return count;
    }

    /// <summary>
    /// An id without a controller gives 0, the same as no time left.
    /// </summary>
    public float GetDroneRemainingSeconds(int droneId) =>
        GetDroneControllerById(droneId)?.GetMissionRemainingSeconds() ?? 0;

    public float GetRoverRemainingSeconds(int roverId) =>
        GetVehicleControllerById(roverId)?.GetMissionRemainingSeconds() ?? 0;

    // Hangars are limited and built only once, so vehicles lost with a damaged record would be gone for good.
    private void RefillEmptyHangars()
    {
        foreach (var building in buildings.instantiatedBuildings.Where(building => building.Instance.IsBuilt))
        {
            var hangar = building.Instance;
            // Asks the save, not the controllers: a hangar whose rover has lost its kind still
            // counts as taken and gets no second one.
            if (building.config.IsRoverHangar && _savedRovers.GetByBuildingId(hangar.buildingId) is null)
                CreateNewVehicle(hangar);
            if (building.config.IsDroneHangar && _savedDrones.GetByBuildingId(hangar.buildingId) is null)
                CreateNewDrone(hangar);
        }
    }

    // A vehicle whose kind has left the game data stays in the save, without a controller.
    private void AddController(DroneProgression drone)
    {
        if (_droneKinds.GetDroneById(drone.configId) is not { } kind)
            return;

        var controller = new ExplorationDroneController(buildings, kind, drone);
        // Initialized before it joins the list, so lookups do not find a controller that is half
        // set up.
        controller.Initialize();
        dronesControllers.Add(controller);
    }

    private void AddController(RoverProgression rover)
    {
        if (_roverKinds.GetVehicleById(rover.configId) is not { } kind)
            return;

        var controller = new ExplorationRoverController(buildings, kind, rover);
        controller.Initialize();
        roversControllers.Add(controller);
    }
}
