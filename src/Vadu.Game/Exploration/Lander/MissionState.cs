namespace Vadu.Game.Exploration.Lander;

/// <summary>Where the lander's current flight stands.</summary>
public enum MissionState
{
    NoStarted,
    MissionInProgress,
    MissionCompleted,
    Undefined,
}
