namespace Vadu.Game.DevTools;

/// <summary>How an errand of a staff tool ended. A problem is logged once, and kept for a window to show.</summary>
public readonly record struct Outcome(string? Problem)
{
    public static Outcome Success => default;

    public bool IsSuccess => Problem is null;

    public static Outcome Failure(string problem)
    {
        Log.Error(problem);
        return new Outcome(problem);
    }
}
