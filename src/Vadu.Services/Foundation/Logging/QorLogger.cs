using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Foundation.Logging;

/// <summary>Writes the shared services' lines to the engine's log, filtered by severity and by emitter.</summary>
public sealed class QorLogger : IService
{
    public ServiceStatus Init() => ServiceStatus.SUCCESS;

    public void ResetService()
    {
    }

    public void LogVerbose(string? logEmitterId, string message) =>
        LogWithSeverity(logEmitterId, LogSeverity.VERBOSE, message);

    public void LogInfo(string? logEmitterId, string message) =>
        LogWithSeverity(logEmitterId, LogSeverity.INFO, message);

    public void LogDebug(string? logEmitterId, string message) =>
        LogWithSeverity(logEmitterId, LogSeverity.DEBUG, message);

    public void LogWarning(string? logEmitterId, string message) =>
        LogWithSeverity(logEmitterId, LogSeverity.WARNING, message);

    public void LogError(string? logEmitterId, string message) =>
        LogWithSeverity(logEmitterId, LogSeverity.ERROR, message);

    public void LogException(string? logEmitterId, string message) =>
        LogWithSeverity(logEmitterId, LogSeverity.EXCEPTION, message);

    public LogSeverity GetEmitterSeverity(string logEmitterId) =>
        QorLoggerSettings.Instance.GetEmitterSeverity(logEmitterId);

    public static void LogWithSeverity(string? logEmitterId, LogSeverity severity, string message)
    {
        var settings = QorLoggerSettings.Instance;
        if (!settings.EnableLogs || !settings.DoesEnvironmentSupportLoggingSeverity(severity))
            return;

        if (logEmitterId is null && settings.InferEmitterIdFromStacktrace)
            QorLoggerUtils.TryGetLogEmitterIdFromStacktrace(out logEmitterId);

        var emitter = settings.GetLogEmitterSettingFromId(logEmitterId);
        if (!settings.ShouldLog(emitter, severity))
            return;

        var text = string.IsNullOrEmpty(logEmitterId) ? message : $"[{logEmitterId}] {message}";
        if (emitter is { logColor: var color } && settings.IsColorSupportEnabled && color != Color.White)
            text = $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{text}</color>";
        Write(severity, text);
    }

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private static void Write(LogSeverity severity, string text)
    {
        switch (severity)
        {
            case LogSeverity.WARNING:
                Log.Warning(text);
                break;
            case LogSeverity.ERROR:
                Log.Error(text);
                break;
            case LogSeverity.EXCEPTION:
                Log.Exception(new Exception(text));
                break;
            default:
                Log.Info(text);
                break;
        }
    }
}
