namespace Vadu.Services.Analytics.Bridges.Sdks;

/// <summary>Stands in for an event-logging service: it writes to the log, and sends nothing.</summary>
internal sealed class LoggedEvents : IEventLogSdk
{
    public Task<DependencyCheck> CheckAndFixDependencies() => Task.FromResult(DependencyCheck.Available);

    public void LogEvent(string name, IReadOnlyList<(string Key, object? Value)> parameters) =>
        Log.Info($"[LoggedEvents] Would send {name} with {parameters.Count} parameters");

    public void LogPurchase(double price, string currency, long quantity, string itemId, string? transactionId) =>
        Log.Info($"[LoggedEvents] Would send a purchase of {quantity} x {itemId} at {price} {currency}");
}
