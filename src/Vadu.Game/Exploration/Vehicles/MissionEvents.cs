namespace Vadu.Game.Exploration.Vehicles;

/// <summary>A rover or drone has left.</summary>
public sealed record MissionStartedEvent(
    int missionUid,
    string missionType,
    string destinationId,
    int missionDuration,
    string vehicleId,
    int parametersMet,
    int missionsCount,
    int secondsSinceReadyToSend);

/// <summary>A rover or drone is back.</summary>
public sealed record MissionEndedEvent(
    int missionUid, string missionType, string destinationId, string vehicleId, string endReason);

/// <summary>The exploration map has opened.</summary>
public sealed record MapSceneOpenedEvent;
