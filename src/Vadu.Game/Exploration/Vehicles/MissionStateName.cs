namespace Vadu.Game.Exploration.Vehicles;

/// <summary>Reads the mission state that a vehicle's record stores by name.</summary>
internal static class MissionStateName
{
    /// <summary>Ignores case. Anything but a member's name, a number included, gives the first state.</summary>
    public static TState Parse<TState>(string? name) where TState : struct, Enum =>
        name is [var first, ..] && char.IsLetter(first) && !name.Contains(',')
        && Enum.TryParse(name, ignoreCase: true, out TState state)
            ? state
            : default;
}
