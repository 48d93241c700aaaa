using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;

namespace Vadu.Services.Foundation.Logging;

/// <summary>Which lines of the shared services reach the log, and how they look.</summary>
public sealed class QorLoggerSettings
{
    private static readonly ProcessLocal<QorLoggerSettings> Loaded = new(Load);

    public bool enableLogs = true;
    public bool isColorSupportEnabled = true;
    public ProdLogSeverityWithEmitterLevel productionOverrideLevel = ProdLogSeverityWithEmitterLevel.ERROR;
    public bool useStacktrace;
    [Stored] private List<LogEmitterSettings> _logEmitterSettings = [];

    public static QorLoggerSettings Instance => Loaded.Value;

    public bool EnableLogs => enableLogs;
    public bool IsColorSupportEnabled => isColorSupportEnabled;
    public bool InferEmitterIdFromStacktrace => useStacktrace;
    public IReadOnlyList<LogEmitterSettings> LogEmitterSettings => _logEmitterSettings;

    public void AddLogEmitter(LogEmitterSettings emitter) => _logEmitterSettings.Add(emitter);

    public LogEmitterSettings? GetLogEmitterSettingFromId(string? id) =>
        _logEmitterSettings.Find(emitter => emitter.logEmitterId == id);

    public LogSeverity GetEmitterSeverity(string? id) =>
        GetLogEmitterSettingFromId(id)?.minimumLogSeverity ?? LogSeverity.ERROR;

    public bool ShouldLog(string? id, LogSeverity severity) => ShouldLog(GetLogEmitterSettingFromId(id), severity);

    public bool ShouldLog(LogEmitterSettings? emitter, LogSeverity severity) =>
        emitter is null || severity >= emitter.minimumLogSeverity;

    public bool DoesEnvironmentSupportLoggingSeverity(LogSeverity severity) =>
        (int)severity >= (int)productionOverrideLevel;

    private static QorLoggerSettings Load()
    {
        if (Settings.Load<QorLoggerSettings>("QorLogger/QorLoggerSettings") is { } settings)
            return settings;

        Log.Error("Could not find settings for the QorLogger. Please run once in Editor mode to generate them in "
            + "your Resources folder. Falling back to default instance!");
        return new QorLoggerSettings();
    }
}
