/*
 * Hands its calls on to the static AppLinks for callers that need an IService; it holds no state,
 * so Init succeeds at once and ResetService has nothing to undo.
 */
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Foundation.Device;

/// <summary><see cref="AppLinks"/> as a shared service.</summary>
[Obsolete("Use AppLinks.")]
public sealed class AppLinksService : IService
{
    public ServiceStatus Init() => ServiceStatus.SUCCESS;

    public void ResetService()
    {
    }

    public void OpenAppInMobileStore(string appID) => AppLinks.OpenAppInMobileStore(appID);

    public bool CanOpenURL(string url) => AppLinks.CanOpenURL(url);

    public string GetApplicationVersion(string bundleId) => AppLinks.GetApplicationVersion(bundleId);
}
