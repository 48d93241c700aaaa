/*
 * Checks which log calls reach the engine's log and in what form, first with the shipped settings
 * and then with overrides and an emitter row.
 */
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Tests.Foundation;

public class LoggerTests
{
    [Fact]
    public void AsShippedOnlyErrorsAreWritten()
    {
        using var app = new EngineDriver();
        QorLog.Warning("Cache", "dropped");
        QorLog.Exception("Cache", new IOException("full"));
        new QorLogger().LogException("", "fatal");

        Assert.Equal([LogKind.Error, LogKind.Exception], app.Logged.Select(entry => entry.Kind));
        Assert.Equal("[Cache] full", app.Logged.First().Message);
    }

    [Fact]
    public void EmitterRowsFilterAndColourAndTheCallerCanBeInferred()
    {
        using var app = new EngineDriver();
        app.OverrideSettings(
            "QorLogger/QorLoggerSettings",
            """{"productionOverrideLevel":-1,"isColorSupportEnabled":true,"useStacktrace":true}""");
        QorLoggerSettings.Instance.AddLogEmitter(new("Cache", LogSeverity.DEBUG) { logColor = new Color(2, 0.5f, 0) });

        // Info ranks below Debug here, so the row's DEBUG level drops it.
        QorLog.Info("Cache", "dropped");
        QorLog.Debug("Cache", "x");
        QorLog.Warning("y");

        // Red 2 is clamped to FF and green 0.5 becomes 80.
        Assert.Equal("<color=#FF8000>[Cache] x</color>", app.Logged.First().Message);
        // Without a tag, the calling class is taken from the stack trace.
        Assert.Equal("[LoggerTests] y", app.Logged.Last().Message);
    }
}
