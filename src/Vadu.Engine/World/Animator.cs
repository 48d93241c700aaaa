using Vadu.Engine.Scenes;

namespace Vadu.Engine.World;

/// <summary>
/// Plays one of its states at a time, starting with the first. A trigger leads to the state of the same name, unless
/// <see cref="Route"/> sends it elsewhere.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Behaviour
{
    private readonly List<(string Trigger, string? From, string To)> _routes = [];
    private int _nextEvent;
    private int _plays;

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>Seconds into the state, or into its current loop.</summary>
    public float Elapsed { get; private set; }

    public float Speed { get; set; } = 1;

    /// <param name="from">The only state in which the route holds; null for any.</param>
    public Animator Route(string trigger, string to, string? from = null)
    {
        _routes.Add((trigger, from, to));
        return this;
    }

    /// <summary>Takes effect at once. A trigger that leads nowhere from here, or to this state, is dropped.</summary>
    public void SetTrigger(string trigger)
    {
        var target = trigger;
        foreach (var route in _routes)
        {
            if (route.Trigger == trigger && (route.From ?? State.Name) == State.Name)
                target = route.To;
        }

        if (Find(target) is { } state && (state != State || Elapsed >= state.Seconds))
            Play(target);
    }

    /// <summary>Starts a state from its beginning, even the one that is playing.</summary>
    public void Play(string name)
    {
        State = Find(name) ?? throw new ArgumentException($"There is no state \"{name}\".", nameof(name));
        (Elapsed, _nextEvent) = (0, 0);
        _plays++;
        State.Pose?.Invoke(0);
    }

    protected override void OnUpdate()
    {
        var (state, play) = (State, _plays);
        var reached = Elapsed + Time.Delta * Speed;
        Elapsed = MathF.Min(reached, state.Seconds);
        state.Pose?.Invoke(Elapsed);

        // An event may start another state, which ends this one.
        while (play == _plays && _nextEvent < state.Events.Count && state.Events[_nextEvent].Seconds <= Elapsed)
            Log.Guard(state.Events[_nextEvent++].Action);
        if (play != _plays || reached < state.Seconds)
            return;

        if (state.Loops)
            (Elapsed, _nextEvent) = (reached % state.Seconds, 0);
        else if (state.Next is { } next)
            Play(next);
    }

    private AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
