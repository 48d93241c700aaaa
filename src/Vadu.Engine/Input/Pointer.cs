namespace Vadu.Engine.Input;

/// <summary>
/// The mouse, as it stands in this frame. Its left button changes at most once a frame and the rest of the queue
/// waits, so that code which polls misses no click, however quick.
/// </summary>
public static class Pointer
{
    // A press becomes a drag once its squared distance in pixels, over the display's dots per inch, passes this: at
    // 96 dots an inch, a move of ten pixels in a window of any size.
    private const float DragThreshold = 1;

    /// <summary>The slowest double click that a desktop takes for one by default, from press to press.</summary>
    public const float DoubleClickSeconds = 0.5f;

    private static readonly ProcessLocal<State> Local = new(() => new State());

    private enum Change
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    /// <summary>In canvas units; see <see cref="Screen"/>.</summary>
    public static Vector2 Position => Local.Value.Position;

    public static Vector2 Delta => Local.Value.Delta;

    /// <summary>Where the current or latest press began.</summary>
    public static Vector2 PressPosition => Local.Value.PressPosition;

    /// <summary>The <see cref="Time.RealElapsed"/> of the frame in which the current or latest press began.</summary>
    public static double PressedAt => Local.Value.PressedAt;

    /// <summary>The <see cref="Time.Steady"/> of the frame in which the current or latest press began.</summary>
    public static double PressedSteady => Local.Value.PressedSteady;

    public static bool IsDown => Local.Value.IsDown;

    /// <summary>The <see cref="Time.RealElapsed"/> of the latest frame in which it moved with its button up.</summary>
    public static double MovedAt => Local.Value.MovedAt;

    public static bool WentDown => Local.Value.WentDown;

    public static bool WentUp => Local.Value.WentUp;

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    public static float Wheel => Local.Value.Wheel;

    /// <summary>
    /// Whether a press that has come so far from where it began, in canvas units, is a drag. The world and the lists
    /// share the rule, so a hand that would drag the one drags the other.
    /// </summary>
    public static bool IsDrag(Vector2 travel) =>
        travel.LengthSquared() * Screen.PixelsPerUnit * Screen.PixelsPerUnit / Screen.Dpi > DragThreshold;

    public static void QueueMove(Vector2 position) => Local.Value.Queue.Enqueue((Change.Move, position));

    public static void QueuePress(Vector2 position) => Local.Value.Queue.Enqueue((Change.Press, position));

    public static void QueueRelease(Vector2 position) => Local.Value.Queue.Enqueue((Change.Release, position));

    public static void QueueWheel(float notches) => Local.Value.Queue.Enqueue((Change.Wheel, new Vector2(0, notches)));

    internal static void BeginFrame()
    {
        var state = Local.Value;
        var before = state.Position;
        (state.WentDown, state.WentUp, state.Wheel) = (false, false, 0);

        while (!state.WentDown && !state.WentUp && state.Queue.TryDequeue(out var next))
        {
            if (next.Change == Change.Wheel)
            {
                state.Wheel += next.Value.Y;
                continue;
            }

            state.Position = next.Value;
            state.WentDown = next.Change == Change.Press && !state.IsDown;
            state.WentUp = next.Change == Change.Release && state.IsDown;
            state.IsDown ^= state.WentDown || state.WentUp;
        }

        if (state.WentDown)
        {
            (before, state.PressPosition) = (state.Position, state.Position);
            (state.PressedAt, state.PressedSteady) = (Time.RealElapsed, Time.Steady);
        }

        state.Delta = state.Position - before;
        if (state.Delta != Vector2.Zero && !state.IsDown && !state.WentUp)
            state.MovedAt = Time.RealElapsed;
    }

    private sealed class State
    {
        public readonly Queue<(Change Change, Vector2 Value)> Queue = [];
        public Vector2 Position = new(-1);
        public Vector2 Delta;
        public Vector2 PressPosition;
        public double PressedAt = double.NegativeInfinity;
        public double PressedSteady = double.NegativeInfinity;
        public double MovedAt = double.NegativeInfinity;
        public bool IsDown;
        public bool WentDown;
        public bool WentUp;
        public float Wheel;
    }
}
