namespace Vadu.Game.Exploration.Rovers;

/// <summary>Command on a rover's bus: claim the drops, within or beyond the storage caps.</summary>
public sealed record CollectMissionDropsEvent(bool collectExtra = false, bool exceedCap = false);

/// <summary>Command on a rover's bus: claim the drops and sell what does not fit.</summary>
public sealed record TransformMissionDropsEvent(bool collectExtra = false);

/// <summary>Command on a rover's bus: end the mission now, for gems.</summary>
public sealed record RoverSpeedupEvent;

/// <summary>Command on a rover's bus: give up the mission without a claim.</summary>
public sealed record SetToReadyToSend;

/// <summary>The player sent a rover.</summary>
public sealed record RoverSentEvent;

/// <summary>On a rover's bus: its state, and the leg that is running or has just ended.</summary>
/// <param name="secondsToNextState">0 when the leg has just ended, -1 while the rover waits for the player.</param>
public sealed record RoverMissionStateUpdatedEvent(
    RoverProgression.EMissionState missionState,
    long initialStateTimeStamp,
    long targetStateTimeStamp,
    int secondsToNextState);
