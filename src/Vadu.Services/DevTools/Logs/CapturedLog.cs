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
            LogKind.Debug or LogKind.Info => LogType.Log,
            LogKind.Warning => LogType.Warning,
            LogKind.Error => LogType.Error,
            _ => LogType.Exception,
        };
        var trace = TraceOf(entry.Exception);
        if (!trace.Contains('\n', StringComparison.Ordinal))
            return new CapturedLog(type, entry.Message, entry.Message, time);

        // The trace ends in a line break: the short form is measured with it, the full one drops it.
        var withTrace = $"{entry.Message}\n{trace}";
        var shortText = withTrace.Length < ShortLength ? withTrace : entry.Message;
        return new CapturedLog(type, withTrace[..^1], shortText, time);
    }

    public override string ToString() =>
        $"{Stamp} - [{Index}] - Type: {(Type == LogType.Log ? "Info" : Type)}\n{Description}";

    // All that follows the message, which takes in the inner exceptions that StackTrace leaves out, one line break
    // after each line; empty when there is none.
    private static string TraceOf(Exception? exception)
    {
        var lines = exception?.ToString().Split(exception.Message, 2)[^1].ReplaceLineEndings("\n").Trim('\n');
        return string.IsNullOrEmpty(lines) ? "" : lines + "\n";
    }
}
