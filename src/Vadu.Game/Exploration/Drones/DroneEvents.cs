using Vadu.Game.Exploration.Sectors;

namespace Vadu.Game.Exploration.Drones;

/// <summary>Command on a drone's bus: plan a flight to this sector.</summary>
public sealed record RefreshDroneSectorEvent(SectorConfig SectorConfig);

/// <summary>Command on a drone's bus: pay for the planned flight and leave.</summary>
public sealed record SendDroneEvent;

/// <summary>Command on a drone's bus: end the mission now, for gems.</summary>
public sealed record SpeedUpDroneEvent;

/// <summary>Command on a drone's bus: reveal a scanned sector.</summary>
public sealed record ClaimSectorEvent(int sectorId);

/// <summary>On a drone's bus: its state, and the leg that is running or has just ended.</summary>
/// <param name="secondsToNextState">0 when the leg has just ended, -1 while the drone waits for the player.</param>
public sealed record DroneMissionStateUpdatedEvent(
    DroneProgression.EMissionState missionState,
    long initialStateTimeStamp,
    long targetStateTimeStamp,
    int secondsToNextState);
