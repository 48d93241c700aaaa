/*
 * Settings classes that tie each analytics bridge to its provider: the constructor sets the name
 * and ProviderFactories supplies a function that makes the provider. The attribution settings also
 * carry the tokens, log level and environment that AdjustProvider reads when it starts the SDK and
 * reports purchases.
 */
using Vadu.Services.Analytics.Bridges.Sdks;
using Vadu.Services.Analytics.Center;

namespace Vadu.Services.Analytics.Bridges;

/// <summary>The settings of the attribution bridge.</summary>
public sealed class AdjustAnalyticsConfig : AnalyticsConfigTemplate
{
    public bool ForProduction;
    public AttributionLogLevel logLevel = AttributionLogLevel.Verbose;
    public string AdjustAppTokenAndroid = "";
    public string AdjustIAPEventTokenAndroid = "";

    /// <summary>
    /// Taken from the provider's own constant, so that settings and provider cannot drift apart in
    /// name.
    /// </summary>
    public AdjustAnalyticsConfig() => name = AdjustProvider.ProviderName;

    /// <summary>
    /// Returns a function, so a provider is made only when it is called, and a new one on each
    /// call.
    /// </summary>
    public override IReadOnlyList<Func<AnalyticsProvider?>> ProviderFactories => [() => new AdjustProvider()];

    public AttributionLogLevel LogLevel => logLevel;

    /// <summary>
    /// ForProduction is false unless set, so the sandbox is the default.
    /// </summary>
    public AttributionEnvironment Environment =>
        ForProduction ? AttributionEnvironment.Production : AttributionEnvironment.Sandbox;

    public string AppToken => AdjustAppTokenAndroid;

    public string IAPEventToken => AdjustIAPEventTokenAndroid;
}

/// <summary>Listing it switches the event-log bridge on.</summary>
public sealed class FirebaseAnalyticsConfig : AnalyticsConfigTemplate
{
    public FirebaseAnalyticsConfig() => name = FirebaseProvider.ProviderName;

    public override IReadOnlyList<Func<AnalyticsProvider?>> ProviderFactories => [() => new FirebaseProvider()];
}

/// <summary>Listing it switches the game-metrics bridge on.</summary>
public sealed class GameAnalyticsConfig : AnalyticsConfigTemplate
{
    public GameAnalyticsConfig() => name = GameAnalyticsProvider.ProviderName;

    public override IReadOnlyList<Func<AnalyticsProvider?>> ProviderFactories => [() => new GameAnalyticsProvider()];
}
