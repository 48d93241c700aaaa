namespace Vadu.Services.Foundation.Logging;

/// <summary>The logger for code that holds no reference to the <see cref="QorLogger"/> service.</summary>
public static class QorLog
{
    public static void Verbose(string message) => Verbose(null, message);

    public static void Verbose(string? logEmitterId, string message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.VERBOSE, message);

    public static void Info(string message) => Info(null, message);

    public static void Info(string? logEmitterId, string message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.INFO, message);

    public static void Debug(string message) => Debug(null, message);

    public static void Debug(string? logEmitterId, string message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.DEBUG, message);

    public static void Warning(string message) => Warning(null, message);

    public static void Warning(string? logEmitterId, string message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.WARNING, message);

    public static void Error(string message) => Error(null, message);

    public static void Error(string? logEmitterId, string message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.ERROR, message);

    public static void Exception(Exception exception) => Exception(null, exception);

    /// <summary>Writes only the exception's message, as an error.</summary>
    public static void Exception(string? logEmitterId, Exception exception) => Error(logEmitterId, exception.Message);
}
