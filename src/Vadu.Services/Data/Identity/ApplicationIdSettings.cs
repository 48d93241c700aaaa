/*
 * Loads the app's identity from a settings resource and derives the entity id and the parsed
 * version from the stored fields.
 */
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;

namespace Vadu.Services.Data.Identity;

/// <summary>The names and numbers under which servers know this app.</summary>
public sealed class ApplicationIdSettings
{
    public const string ResourcePath = "ApplicationId/ApplicationIdSettings";

    [Stored] private readonly string _orgSlug = "";
    [Stored] private readonly string _appSlug = "";
    [Stored] private readonly string _version = Platform.Version;
    [Stored] private readonly int _buildNumber = 0;

    public string OrgSlug => _orgSlug;

    public string AppSlug => _appSlug;

    public string Version => _version;

    public int BuildNumber => _buildNumber;

    /// <summary>
    /// Slugs acme and puzzle give acme.puzzle; two empty slugs give a lone dot.
    /// </summary>
    public string EntityId => $"{_orgSlug}.{_appSlug}";

    /// <summary>
    /// Needs at least two numeric parts: 1.4 parses, while 7 or 1.4-beta gives 0.0.
    /// </summary>
    public Version VersionAsObject => System.Version.TryParse(_version, out var parsed) ? parsed : new Version(0, 0);

    public static ApplicationIdSettings? GetSettings()
    {
        var settings = Settings.Load<ApplicationIdSettings>(ResourcePath);
        // The absence is only logged, and null goes back to the caller, which needs its own
        // fallback.
        if (settings is null)
        {
            Log.Error("Could not find settings for the ApplicationId. "
                + "Please run once in Editor mode to generate them in your Resources folder.");
        }

        return settings;
    }
}
