/*
 * Holds the version strings as compile-time constants, which C# copies into the assemblies that
 * use them, so those need rebuilding after a change.
 */
namespace Vadu.Services.Data;

/// <summary>The versions of the data packages.</summary>
public static class DataPackageVersions
{
    public const string DataCache = "6.0.1";
    public const string QorLogin = "5.0.12";
    public const string RemoteSettings = "2.3.1";
    public const string ApplicationId = "2.0.3";
    public const string IsTarvexUser = "2.0.0";
}
