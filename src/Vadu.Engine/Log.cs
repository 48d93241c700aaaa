namespace Vadu.Engine;

/// <summary>The one log. Safe from any thread.</summary>
public static class Log
{
    /// <summary>The file in the data folder that the log of the present run is written to.</summary>
    public const string FileName = "vadu.log";

    private static readonly ProcessLocal<Listeners> Local = new(() => new Listeners());

    /// <summary>Raised for every record, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written
    {
        add => Local.Value.Written += value;
        remove => Local.Value.Written -= value;
    }

    /// <summary>Written for the tools that watch the log while the game runs, never to the log file.</summary>
    public static void Debug(string message) => Write(new LogEntry(LogKind.Debug, message));

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>An id as the log file may hold it: enough to tell two apart, not enough to act as the player.</summary>
    public static string Mask(string? id) => string.IsNullOrEmpty(id) ? "" : id.Length <= 4 ? "…" : $"{id[..4]}…";

    public static void Write(LogEntry entry) => Local.Value.Raise(entry);

    /// <summary>Calls each handler in turn; one that throws is logged and does not stop the others.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(argument);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    private sealed class Listeners
    {
        public event Action<LogEntry>? Written;

        /// <summary>A hook that throws cannot stop the others, nor the thread that logged.</summary>
        public void Raise(LogEntry entry)
        {
            foreach (var hook in Delegate.EnumerateInvocationList(Written))
            {
                try
                {
                    hook(entry);
                }
                catch (Exception fault)
                {
                    // Logging the fault would only reach the same hook again.
                    Console.Error.WriteLine($"A log hook failed on \"{entry.Message}\": {fault}");
                }
            }
        }
    }
}
