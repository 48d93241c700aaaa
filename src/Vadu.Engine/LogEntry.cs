namespace Vadu.Engine;

public enum LogKind
{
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
