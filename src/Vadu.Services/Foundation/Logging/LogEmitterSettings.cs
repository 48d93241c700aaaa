namespace Vadu.Services.Foundation.Logging;

/// <summary>One emitter's least severity and colour. White means no colour.</summary>
public sealed class LogEmitterSettings(string id, LogSeverity minimum)
{
    public string logEmitterId = id;
    public LogSeverity minimumLogSeverity = minimum;
    public Color logColor = Color.White;

    public LogEmitterSettings() : this("", LogSeverity.VERBOSE)
    {
    }
}
