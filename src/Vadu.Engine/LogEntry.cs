namespace Vadu.Engine;

public enum LogKind
{
    /// <summary>Detail for the running game's own tools, such as the whole save: the log file never holds it.</summary>
    Debug,
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One record of the <see cref="Log"/>.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public bool IsFailure => Kind >= LogKind.Error;

    public override string ToString() => $"{Kind}: {Exception?.ToString() ?? Message}";
}
