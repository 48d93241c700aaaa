/*
 * Serves the identity that Init loads from the settings. Until then, or if none are found, each
 * property gives its fallback, and Init reports success either way.
 */
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Identity;

/// <summary>The app's identity. Without settings its names are empty and its version is the program's.</summary>
public sealed class ApplicationIdService : IService
{
    private ApplicationIdSettings? _settings;

    public string AppSlug => _settings?.AppSlug ?? "";

    public string OrgSlug => _settings?.OrgSlug ?? "";

    public string EntityId => _settings?.EntityId ?? "";

    public string Version => _settings?.Version ?? Platform.Version;

    /// <summary>
    /// Settings with an unreadable version give 0.0, not the program's version, as the fallback
    /// applies only without settings.
    /// </summary>
    public Version VersionAsObject => _settings?.VersionAsObject ?? new Version(Platform.Version);

    public int BuildNumber => _settings?.BuildNumber ?? 0;

    public ServiceStatus Init()
    {
        _settings = ApplicationIdSettings.GetSettings();
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
    }
}
