namespace Vadu.Services.Foundation.Device;

/// <summary>Store pages and installed apps. A desktop has no packages, so the only app it knows is this one.</summary>
public static class AppLinks
{
    public static string GetAppStoreURL(string appID) => $"market://details?id={appID}";

    public static void OpenAppInMobileStore(string appID) => Platform.OpenLink(GetAppStoreURL(appID));

    /// <summary>Whether the package of that name is installed.</summary>
    public static bool CanOpenURL(string url) => url == Platform.PackageId;

    /// <summary>Empty for a package that is not installed.</summary>
    public static string GetApplicationVersion(string bundleId) => CanOpenURL(bundleId) ? Platform.Version : "";
}
