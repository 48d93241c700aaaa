/*
 * Makes sure that a user id exists and has been handed to DataCache for online saving. Init takes
 * the id from IdentityManager, falls back to the device identifier, and then sets a local flag
 * that lets later starts return early. IdentityManager must have finished its own Init, which
 * fills both values.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Identity;

/// <summary>Settles the user id once per install and mirrors it, so that a reinstall finds the same one.</summary>
public sealed class UserId : IService, IServiceWithDependencies
{
    private const string SetOnlineKey = "IsUserIdAlreadySetOnline";

    public bool IsUserIdAlreadySetOnline
    {
        get => LocalCache?.GetBool(SetOnlineKey) ?? false;
        private set => LocalCache?.SetBool(SetOnlineKey, value);
    }

    private static DataCacheLocal? LocalCache => ServicesManager.Instance?.GetService<DataCacheLocal>();

    public IReadOnlyList<Type> GetDependencyClasses() =>
        [typeof(IdentityManager), typeof(DataCache), typeof(DataCacheLocal), typeof(QorLogger)];

    public ServiceStatus Init()
    {
        if (ServicesManager.Instance?.GetService<IdentityManager>() is not { } identity)
        {
            Log.Error("[UserId] Failed to find IdentityManager service, please check the order of your "
                + "dependencies or look for issue during IdentityManager.Init!");
            return ServiceStatus.FAILURE;
        }

        // Both conditions are needed: with the flag set but the id gone, the id has to be settled
        // again.
        if (IsUserIdAlreadySetOnline && identity.UserId.Length > 0)
            return ServiceStatus.SUCCESS;

        // Looked up only when there is an id to settle, so a missing DataCache does not fail later
        // starts.
        if (ServicesManager.Instance.GetService<DataCache>() is not { } cache)
        {
            Log.Error("[UserId] Failed to find DataCache service on first install, stopping initialization "
                + "to avoid overriding a user_id that may be saved online");
            return ServiceStatus.FAILURE;
        }

        if (identity.UserId.Length == 0)
            identity.UserId = identity.DeviceIdentifier;
        cache.SetString(IdentityManager.UserIdKey, identity.UserId, saveOnline: true);
        // Set last, so that an exception while saving leaves the flag unset and the next start
        // tries again.
        IsUserIdAlreadySetOnline = true;
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
    }
}
