namespace Vadu.Services.Analytics.Bridges.Sdks;

/// <summary>An outside service that logs named events with their parameters.</summary>
public interface IEventLogSdk
{
    Task<DependencyCheck> CheckAndFixDependencies();

    void LogEvent(string name, IReadOnlyList<(string Key, object? Value)> parameters);

    /// <summary>The service's own purchase event.</summary>
    void LogPurchase(double price, string currency, long quantity, string itemId, string? transactionId);
}

/// <summary>Whether the service has what it needs on this device.</summary>
public enum DependencyCheck
{
    Available,
    Unavailable,
}
