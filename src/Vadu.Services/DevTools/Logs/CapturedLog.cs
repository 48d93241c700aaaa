namespace Vadu.Services.DevTools.Logs;

/// <summary>One message as the console keeps it.</summary>
public sealed record CapturedLog(LogType Type, string Description, string ShortDescription, DateTime CapturedAt)
{
    private const int ShortLength = 60;

    /// <summary>Its place in the history, once it is there.</summary>
    public int Index { get; internal set; }

    public string Stamp => $"[{CapturedAt:G}]";

    public LogGroup Group => Type switch
    {
        LogType.Log => LogGroup.Info,
        LogType.Warning => LogGroup.Warning,
        _ => LogGroup.Error,
    };

    public static CapturedLog Of(LogEntry entry, DateTime time)
    {
        var type = entry.Kind switch
        {
            LogKind.Info => LogType.Log,
            LogKind.Warning => LogType.Warning,
            LogKind.Error => LogType.Error,
            _ => LogType.Exception,
        };
        if (TraceOf(entry.Exception) is not { Length: > 0 } trace)
            return new CapturedLog(type, entry.Message, entry.Message, time);

        var full = $"{entry.Message}\n{trace}";
        return new CapturedLog(type, full, full.Length < ShortLength ? full : entry.Message, time);
    }

    public override string ToString() =>
        $"{Stamp} - [{Index}] - Type: {(Type == LogType.Log ? "Info" : Type)}\n{Description}";

    // All that follows the message, which takes in the inner exceptions that StackTrace leaves out.
    private static string? TraceOf(Exception? exception) =>
        exception?.ToString().Split(exception.Message, 2)[^1].ReplaceLineEndings("\n").Trim('\n');
}
