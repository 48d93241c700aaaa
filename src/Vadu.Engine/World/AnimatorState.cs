namespace Vadu.Engine.World;

/// <summary>One thing that an <see cref="Animator"/> can play.</summary>
/// <param name="pose">Sets the nodes for the given number of seconds into the state.</param>
public sealed class AnimatorState(string name, Action<float>? pose = null)
{
    private readonly List<(float Seconds, Action Action)> _events = [];

    public string Name => name;

    /// <summary>How long it lasts. It then loops, gives way to <see cref="Next"/> or holds its last pose.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public bool Loops { get; init; }

    public string? Next { get; init; }

    internal Action<float>? Pose => pose;

    internal List<(float Seconds, Action Action)> Events => _events;

    /// <summary>Runs an action each time the state reaches that moment; 0 is on entering.</summary>
    public AnimatorState At(float seconds, Action action)
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Seconds <= seconds) + 1, (seconds, action));
        return this;
    }
}
