/*
 * Turns a vehicle's type and state into words for the mission popups. DestinationOf returns
 * finished text, while LegTermOf returns only a term, which AInMissionPopupView compares each
 * frame so that it sets its label only on a change.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation;

namespace Vadu.Game.ExplorationScreens.Underway;

/// <summary>Where a vehicle is bound and what it is doing, in the player's words.</summary>
public static class MissionWording
{
    /// <summary>
    /// A rover without site data, or a drone whose sector is not in the config, falls through to
    /// MISSION_SOMEWHERE.
    /// </summary>
    public static string DestinationOf(AExplorationController vehicle) => vehicle switch
    {
        ExplorationRoverController { PointOfItnterestData: { } site } => Texts.Get(site.name),
        ExplorationDroneController drone when SectorOf(drone) is { } sector =>
            Texts.Get("SECTOR_TITLE", ("SECTOR_ID", sector.order)),
        _ => Texts.Get("MISSION_SOMEWHERE"),
    };

    /// <summary>
    /// The order of the arms matters: a drone that is still going matches the first one even when
    /// HasScanAhead is true. A rover that is neither going nor scanning reads as returning.
    /// </summary>
    public static string LegTermOf(AExplorationController vehicle) => vehicle switch
    {
        ExplorationRoverController { RoverProgression.missionState: RoverProgression.EMissionState.Going }
            or ExplorationDroneController { droneProgression.missionState: DroneProgression.EMissionState.Going } =>
            "MISSION_GOING",
        ExplorationRoverController { RoverProgression.missionState: RoverProgression.EMissionState.Scanning } =>
            "MISSION_DIGGING",
        ExplorationDroneController { HasScanAhead: true } => "MISSION_SCANNING",
        _ => "MISSION_RETURNING",
    };

    private static SectorConfig? SectorOf(ExplorationDroneController drone) =>
        ServiceLocator.Require<GameConfigService>().GetConfig<SectorsConfig>().GetById(drone.droneProgression.sectorId);
}
