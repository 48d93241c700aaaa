namespace Vadu.Services.Foundation.Logging;

/// <summary>The weight of a log line. Debug ranks above info.</summary>
public enum LogSeverity
{
    VERBOSE,
    INFO,
    DEBUG,
    WARNING,
    ERROR,
    EXCEPTION,
}

/// <summary>The least severity written whatever the emitter.</summary>
public enum ProdLogSeverityWithEmitterLevel
{
    OFF = -1,
    ERROR = LogSeverity.ERROR,
    EXCEPTION = LogSeverity.EXCEPTION,
}
