/*
 * Shows a drone's flight and scan times on two tiles, which InitializeCard fills once per call, so
 * it must be called again when the drone or its stats change.
 */
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Drones;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>How long a drone would fly, and how long it would scan.</summary>
public sealed class DroneMissionStatsView : Row
{
    private readonly MissionStatTile _flight = new(VehicleStat.Flight, "MISSION_FLIGHT_TIME");
    private readonly MissionStatTile _scan = new(VehicleStat.Scan, "MISSION_SCAN_TIME");

    public DroneMissionStatsView()
    {
        Gap = Theme.Gap;
        AddRange(_flight, _scan);
    }

    public void InitializeCard(ExplorationDroneController drone)
    {
        // Doubled for the way out and the way back: 90 seconds each way reads 3m 0s.
        _flight.Show(drone, MissionDurations.Plain(2 * drone.TravelingSeconds));
        _scan.Show(drone, MissionDurations.Plain((long)MathF.Round(drone.GetScanningSeconds())));
    }
}
