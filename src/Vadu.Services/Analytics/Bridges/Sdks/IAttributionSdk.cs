namespace Vadu.Services.Analytics.Bridges.Sdks;

/// <summary>An outside service that credits installs and revenue to the campaigns that brought them.</summary>
public interface IAttributionSdk
{
    bool IsEnabled { get; }

    void Start(AttributionSdkOptions options);

    void AddSessionCallbackParameter(string key, string value);

    void RemoveSessionCallbackParameter(string key);

    void TrackEvent(AttributionEvent tracked);

    void TrackAdRevenue(AdRevenue revenue);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

/// <summary>What the service is started with.</summary>
public sealed record AttributionSdkOptions(
    string AppToken, AttributionEnvironment Environment, AttributionLogLevel LogLevel, bool AllowSuppressLogLevel,
    bool SendInBackground, bool EventBuffering, bool LaunchDeferredDeepLink, bool HandlesConversionValues);

/// <summary>An event, named by a token of the service. Events with one transaction id count once.</summary>
public sealed record AttributionEvent(string EventToken)
{
    public string? TransactionId { get; init; }

    public (double Amount, string Currency)? Revenue { get; init; }

    public OrderedDictionary<string, string?> CallbackParameters { get; } = [];
}

/// <summary>What one ad earned.</summary>
public sealed record AdRevenue(
    string Source, double Amount, string Currency, string? Network, string? AdUnit, string? Placement);
