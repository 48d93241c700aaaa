namespace Vadu.Services.Foundation.Logging;

/// <summary>A class that signs its log lines, by convention with its own name.</summary>
public interface ILogEmitter
{
    string LogEmitterId { get; }
}
