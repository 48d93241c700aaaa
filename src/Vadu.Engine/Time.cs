namespace Vadu.Engine;

/// <summary>Game time, which can be scaled or stopped; real time, which cannot; and the date.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // Fixed steps drive nothing that must catch up after a stall.
    private const float MaxFixedBacklog = 5 * FixedDelta;

    // The most that one frame adds to the steady time.
    private const double LongestSteadyFrame = 0.1;

    private static readonly ProcessLocal<State> Local = new(() => new State());

    /// <summary>Seconds of game time up to the start of this frame.</summary>
    public static double Elapsed => Local.Value.Elapsed;

    /// <summary>Seconds of game time since the previous frame. A slow frame loses none.</summary>
    public static float Delta => Local.Value.Delta;

    /// <summary>Real seconds since the engine started, read from the clock at each call.</summary>
    public static double RealElapsed => Clock.GetElapsedTime(Local.Value.StartStamp).TotalSeconds;

    public static float RealDelta => Local.Value.RealDelta;

    /// <summary>
    /// Real seconds up to the start of this frame, but that no frame counts for more than a tenth of one. A loaded
    /// display delivers input late and far apart, and the frames in which a scene opens are the slowest: a wait for
    /// the player's reaction, or for the next press of a quick hand, must not pass in a stalled frame or two.
    /// </summary>
    public static double Steady => Local.Value.Steady;

    /// <summary>Real seconds since this frame began, which the next frame's delta will include.</summary>
    public static double SinceFrameStart => RealElapsed - Local.Value.FrameStart;

    public static long Frame => Local.Value.Frame;

    public static float Scale
    {
        get => Local.Value.Scale;
        set => Local.Value.Scale = Math.Max(0, value);
    }

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static TimeProvider Clock => App.Current.Options.Clock;

    internal static void Start() => Local.Value.StartStamp = Clock.GetTimestamp();

    internal static void BeginFrame()
    {
        var state = Local.Value;
        var now = RealElapsed;
        var passed = now - state.FrameStart;
        state.FrameStart = now;
        state.Frame++;
        state.RealDelta = (float)passed;
        state.Steady += Math.Min(passed, LongestSteadyFrame);
        state.Delta = (float)(passed * state.Scale);
        state.Elapsed += passed * state.Scale;
        state.FixedBacklog = Math.Min(state.FixedBacklog + state.Delta, MaxFixedBacklog);
    }

    internal static bool TakeFixedStep()
    {
        var state = Local.Value;
        if (state.FixedBacklog < FixedDelta)
            return false;

        state.FixedBacklog -= FixedDelta;
        return true;
    }

    private sealed class State
    {
        public long StartStamp;
        public long Frame;
        public double FrameStart;
        public double Elapsed;
        public double Steady;
        public float Delta;
        public float RealDelta;
        public float FixedBacklog;
        public float Scale = 1;
    }
}
