using Vadu.Engine.Storage;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Center;

/// <summary>Which analytics providers the game has.</summary>
public sealed class AnalyticsProviderConfig
{
    public const string ResourcePath = "Analytics/AnalyticsConfig";

    /// <summary>
    /// Full names of <see cref="AnalyticsConfigTemplate"/> classes, in order. Each is filled from the settings at
    /// "Analytics/" followed by its short name.
    /// </summary>
    public List<string>? configurations;

    internal static List<AnalyticsConfigTemplate>? LoadConfigurations() =>
        Settings.Load<AnalyticsProviderConfig>(ResourcePath)?.configurations
            ?.Select(LoadConfiguration).OfType<AnalyticsConfigTemplate>().ToList();

    private static object? LoadConfiguration(string className) =>
        ServiceFactory.Resolve(className) is { } type && type.IsAssignableTo(typeof(AnalyticsConfigTemplate))
            ? Settings.Load($"Analytics/{type.Name}", type) ?? Activator.CreateInstance(type)
            : null;
}
