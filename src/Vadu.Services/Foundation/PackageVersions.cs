namespace Vadu.Services.Foundation;

/// <summary>The versions of the foundation's packages.</summary>
public static class PackageVersions
{
    public const string ServicesManager = "2.6.2";
    public const string QorLogger = "3.3.5";
    public const string UIService = "2.0.1";
    public const string DateUtilities = "2.5.1";
    public const string AudioService = "1.0.5";
    public const string AnalyticsCenter = "5.1.6";
}
