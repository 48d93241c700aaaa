namespace Vadu.Services.Analytics.Center;

/// <summary>The base of every provider's settings.</summary>
public abstract class AnalyticsConfigTemplate
{
    /// <summary>The name of the provider that these settings are for, in any case.</summary>
    public string name = "";

    public string linkToMenu = "";

    /// <summary>Makes the providers that come with this kind of settings.</summary>
    public abstract IReadOnlyList<Func<AnalyticsProvider?>> ProviderFactories { get; }
}
