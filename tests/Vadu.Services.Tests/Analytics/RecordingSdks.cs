/*
 * Takes the place of the three SDK interfaces so that a test can read back what the analytics code
 * sent. Most calls land in one list in the order they came, whatever their type, while session
 * parameters and logged events are kept by name. IsEnabled and Dependencies are set by the test
 * beforehand.
 */
using Vadu.Services.Analytics.Bridges.Sdks;

namespace Vadu.Services.Tests.Analytics;

/// <summary>All three outside analytics services in one, keeping what they are told.</summary>
internal sealed class RecordingSdks : IAttributionSdk, IEventLogSdk, IGameMetricsSdk
{
    public bool IsEnabled { get; set; } = true;

    public DependencyCheck Dependencies { get; set; }

    /// <summary>
    /// Null until SetEnabledEventSubmission is called, which keeps "never told" apart from
    /// "switched off".
    /// </summary>
    public bool? SubmitsMetrics { get; private set; }

    public Dictionary<string, string> SessionParameters { get; } = [];

    public List<object> Calls { get; } = [];

    public Dictionary<string, Dictionary<string, object?>> Logged { get; } = [];

    public void Start(AttributionSdkOptions options) => Calls.Add(options);

    public void AddSessionCallbackParameter(string key, string value) => SessionParameters[key] = value;

    public void RemoveSessionCallbackParameter(string key) => SessionParameters.Remove(key);

    public void TrackEvent(AttributionEvent tracked) => Calls.Add(tracked);

    public void TrackAdRevenue(AdRevenue revenue) => Calls.Add(revenue);

    public Task<DependencyCheck> CheckAndFixDependencies() => Task.FromResult(Dependencies);

    /// <summary>
    /// The indexer overwrites, so a second event of the same name replaces the parameters of the
    /// first.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<(string Key, object? Value)> parameters) =>
        Logged[name] = parameters.ToDictionary();

    /// <summary>
    /// Recorded as text such as "3 gold at 5 EUR"; the transaction id is dropped.
    /// </summary>
    public void LogPurchase(double price, string currency, long quantity, string itemId, string? transactionId) =>
        Calls.Add($"{quantity} {itemId} at {price} {currency}");

    public void Initialize() => Calls.Add(nameof(Initialize));

    public void SetEnabledEventSubmission(bool enabled) => SubmitsMetrics = enabled;

    public void NewDesignEvent(string name, float value) => Calls.Add($"{name} = {value}");

    public void NewBusinessEvent(BusinessEvent sale) => Calls.Add(sale);
}
