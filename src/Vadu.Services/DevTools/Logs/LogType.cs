namespace Vadu.Services.DevTools.Logs;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>The three kinds of message that the console counts and filters.</summary>
public enum LogGroup
{
    Info,
    Warning,
    Error,
}
