using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Exploration;

/// <summary>Where the player may send rovers and drones, and the checks and payments of sending them.</summary>
public sealed class ExplorationRules
{
    private readonly GameConfigService _config = ServiceLocator.Require<GameConfigService>();
    private readonly GameProgressionService _progression = ServiceLocator.Require<GameProgressionService>();
    private readonly ExplorationManager _vehicles = ServiceLocator.Require<ExplorationManager>();
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();

    /// <summary>The sites of the explored sectors, each in the form it has now.</summary>
    public IEnumerable<SiteOfInterestConfig> OpenSites =>
        Sectors.exploredSectors.SelectMany(Sites.GetNotTerraformedSitesBySectorID).Select(GetCurrentForm);

    /// <summary>The sectors that a drone could be sent to, reach aside.</summary>
    public IEnumerable<SectorConfig> SectorsToScan => _config.GetConfig<SectorsConfig>().sectors.Where(NeedsScan);

    private SectorsProgression Sectors => _progression.GetProgression<SectorsProgression>();
    private SitesOfInterestConfig Sites => _config.GetConfig<SitesOfInterestConfig>();

    public SiteOfInterestConfig GetCurrentForm(SiteOfInterestConfig site) =>
        Sites.GetFormAtPhase(site, _progression.GetProgression<TerraformingProgression>().phase);

    /// <summary>The road tier of every rover that the colony can ever own, lowest first.</summary>
    public List<int> GetRoverUnlockTiers() =>
        UnlockTiers(_config.GetConfig<RoversConfig>().rovers.Select(rover => rover.buildingId));

    /// <summary>The road tier of every drone that the colony can ever own, lowest first.</summary>
    public List<int> GetDroneUnlockTiers() =>
        UnlockTiers(_config.GetConfig<DronesConfig>().drones.Select(drone => drone.buildingId));

    /// <summary>The drone that is on its way to a sector or scanning it.</summary>
    public ExplorationDroneController? GetDroneBoundFor(int sectorId) =>
        _vehicles.dronesControllers.Find(drone => drone.HasScanAhead && drone.droneProgression.sectorId == sectorId);

    public Attempt TrySend(ExplorationRoverController rover, SiteOfInterestConfig site)
    {
        if (!rover.IsReadyToSend)
            return Attempt.Refused;

        rover.OnVehicleSelected(site);
        if (!rover.IsSendingFree && !rover.HasEnoughResourcesToSendVehicle())
            return Attempt.ShortOf(rover.GetNeededResourcesInfo());

        rover.UpdateResources(ignoreResources: rover.IsSendingFree);
        rover.StartExploration(site.id);
        _events.Raise<RoverSentEvent>();
        return Attempt.Done;
    }

    public Attempt TrySend(ExplorationDroneController drone, SectorConfig sector)
    {
        if (!drone.IsReadyToSend || !NeedsScan(sector))
            return Attempt.Refused;

        drone.PlanFlight(sector);
        if (!drone.CanReach(sector))
            return Attempt.Refused;
        if (!drone.IsSendingFree && !drone.HasEnoughResourcesToSendDrone())
            return Attempt.ShortOf(drone.GetNeededResourcesInfo());

        drone.localEventDispatcher.Raise<SendDroneEvent>();
        return Attempt.Done;
    }

    /// <summary>
    /// What would bring a sector within a drone's reach, when none of the colony's drones reaches it now: the Antenna
    /// of a drone that the colony has, or else a drone that it may build. Null when a drone reaches it, or when the
    /// colony has no drone yet.
    /// </summary>
    public ReachHint? HowToReach(SectorConfig sector)
    {
        var owned = _vehicles.dronesControllers;
        if (owned.Count == 0 || owned.Exists(drone => drone.CanReach(sector)))
            return null;

        if (owned.Find(drone => FullReach(drone.droneConfig) >= sector.distance) is { } upgradable)
            return new ReachHint(ReachHint.Upgrade, upgradable.droneConfig);

        var newcomer = _config.GetConfig<DronesConfig>().drones
            .Where(drone => !owned.Exists(mine => mine.droneConfig.id == drone.id))
            .OrderBy(drone => FullReach(drone) >= sector.distance ? 0 : 1)
            .FirstOrDefault();
        return newcomer is null ? null : new ReachHint(ReachHint.NewDrone, newcomer);
    }

    /// <summary>
    /// What would bring a sector within one drone's reach, said where that drone is named: its own Antenna, or else a
    /// drone that the colony may build. Null when it reaches the sector, or when only another drone of the colony does.
    /// The upgrade is said of this drone alone, as another of the colony may reach the sector already.
    /// </summary>
    public ReachHint? HowToReach(SectorConfig sector, ExplorationDroneController drone)
    {
        if (drone.CanReach(sector))
            return null;
        if (FullReach(drone.droneConfig) >= sector.distance)
            return new ReachHint(ReachHint.OwnUpgrade, drone.droneConfig);
        return HowToReach(sector) is { Term: ReachHint.NewDrone } newcomer ? newcomer : null;
    }

    /// <summary>A drone's reach once every level of its pad's upgrades is claimed.</summary>
    public float FullReach(DroneConfig drone) => drone.reach
        + (_config.GetConfig<BuildingsConfig>().GetBuildingModelById(drone.buildingId)?.buildingUpgrades ?? [])
            .SelectMany(track => track.upgradelevels)
            .SelectMany(level => level.statsUpgrades)
            .Where(stat => stat.StatToImprove == EStatUpgradeType.Reach)
            .Sum(stat => stat.amount);

    private bool NeedsScan(SectorConfig sector) =>
        Sectors.IsSectorExplorable(sector.id) && GetDroneBoundFor(sector.id) is null;

    private List<int> UnlockTiers(IEnumerable<string> hangars)
    {
        var buildings = _config.GetConfig<BuildingsConfig>();
        return [.. hangars.SelectMany(id => buildings.GetBuildingModelById(id)?.tierToDuplicate ?? []).Order()];
    }
}

/// <summary>What extends a drone's reach to a sector: the term that says it, and the drone it names.</summary>
public sealed record ReachHint(string Term, DroneConfig Drone)
{
    public const string Upgrade = "SECTOR_REACH_UPGRADE";
    public const string NewDrone = "SECTOR_REACH_NEW_DRONE";
    public const string OwnUpgrade = "TASKS_DRONE_REACH_UPGRADE";
}
