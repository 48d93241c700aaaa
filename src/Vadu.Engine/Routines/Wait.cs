namespace Vadu.Engine.Routines;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _seconds;
    private readonly object? _subject;

    private Wait(Kind kind, double seconds = 0, object? subject = null) =>
        (_kind, _seconds, _subject) = (kind, seconds, subject);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Subject,
    }

    public static Wait Frame => default;

    /// <summary>Until the updates of this frame are over.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? NestedSteps => _subject as IEnumerator<Wait>;

    public static Wait Seconds(double seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(double seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    public static Wait For(Routine routine) => new(Kind.Subject, subject: routine);

    public static Wait For(Task task) => new(Kind.Subject, subject: task);

    /// <summary>Runs other steps in place, as part of the same routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Subject, subject: steps);

    /// <summary>The same wait with its length turned into a deadline.</summary>
    internal Wait Begin() => _kind switch
    {
        Kind.GameTime => new Wait(_kind, Time.Elapsed + _seconds),
        Kind.RealTime => new Wait(_kind, Time.RealElapsed + _seconds),
        _ => this,
    };

    internal bool IsOver() => _kind switch
    {
        Kind.GameTime => Time.Elapsed >= _seconds,
        Kind.RealTime => Time.RealElapsed >= _seconds,
        _ => _subject switch
        {
            Func<bool> condition => condition(),
            Routine routine => !routine.IsRunning,
            Task task => task.IsCompleted,
            _ => true,
        },
    };
}
