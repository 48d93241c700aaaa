namespace Vadu.Services.Foundation.Logging;

/// <summary>How much a game-layer logger writes.</summary>
public enum LogLevel
{
    None,
    Debug,
    Warning,
    Error,
    Exception,
}

/// <summary>The game layer's logger, handed to the event bus and the scene service.</summary>
public abstract class ACustomLogger : IDisposable
{
    public LogLevel Level { get; protected init; } = LogLevel.Debug;

    public virtual void Dispose()
    {
    }
}

/// <summary>The game-layer logger that stands for the engine's log.</summary>
public sealed class EngineLogger : ACustomLogger;
