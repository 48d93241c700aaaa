/*
 * Gives other services the user id and the device identifier. The user id has no field of its own:
 * reads and writes go to the local cache that Init looks up, while the device identifier is copied
 * from the platform at the end of Init. Init has to succeed before either is of use.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Identity;

/// <summary>Who is playing, and on which device.</summary>
public sealed class IdentityManager : IService, IServiceWithDependencies
{
    internal const string UserIdKey = "TarvexUserId";

    private DataCacheLocal? _cache;

    /// <summary>Empty until the <see cref="Identity.UserId"/> service has settled it.</summary>
    public string UserId
    {
        get => _cache?.GetString(UserIdKey) ?? "";
        // Without a cache the value is dropped silently, so set it only after Init.
        internal set => _cache?.SetString(UserIdKey, value);
    }

    public string DeviceIdentifier { get; private set; } = "";

    public IReadOnlyList<Type> GetDependencyClasses() =>
        [typeof(DataCacheLocal), typeof(QorLogger), typeof(SharedData)];

    public ServiceStatus Init()
    {
        _cache = ServicesManager.Instance?.GetService<DataCacheLocal>();
        if (_cache is null)
        {
            Log.Error("[IdentityManager] Failed to find DataCacheLocal service, "
                + "stopping initialization since data can't be read or written.");
            return ServiceStatus.FAILURE;
        }

        // Runs before success is reported, so that a dependent service such as UserId finds the
        // converted id.
        DataCacheConverter.ConvertData(_cache);
        DeviceIdentifier = Platform.DeviceId;
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        DeviceIdentifier = "";
        _cache = null;
    }
}
