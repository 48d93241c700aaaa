namespace Vadu.Services.Foundation.Registry;

// Services are found by their registered class only, never by a base class or an interface.
public sealed partial class ServicesManager
{
    /// <summary>An initialised service, for callers that cannot work without it.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The service {typeof(T).Name} is not initialised.");

    /// <summary>Like <see cref="GetService{T}"/> without its errors, for callers that can do without.</summary>
    public static T? Find<T>(bool skipInitializedCheck = false) where T : class =>
        Instance?._services.GetValueOrDefault(typeof(T)) is { } service
        && (skipInitializedCheck || service.Status == ServiceStatus.SUCCESS)
            ? service.Instance as T
            : null;

    /// <summary>Logs an error and gives null unless the service has initialised with success.</summary>
    public T? GetService<T>(bool skipInitializedCheck = false) where T : class
    {
        if (skipInitializedCheck || GetServiceStatus<T>() == ServiceStatus.SUCCESS)
            return _services.GetValueOrDefault(typeof(T))?.Instance as T;

        Log.Error($"[ServicesManager] Failed to get service '{typeof(T).FullName}', it's not initialized yet!");
        return null;
    }

    public ServiceStatus GetServiceStatus<T>() => GetServiceStatus(typeof(T));

    public ServiceStatus GetServiceStatus(Type type) => LookUp(type)?.Status ?? ServiceStatus.UNKNOWN;

    public Task<ServiceStatus> WaitForService<T>() => WaitForService(typeof(T));

    public Task<ServiceStatus> WaitForService(Type type) =>
        LookUp(type)?.Completion ?? Task.FromResult(ServiceStatus.UNKNOWN);

    public Task<ServiceStatus> WaitForService<T>(CancellationToken token) => WaitForService(typeof(T), token);

    /// <summary>The token does not shorten the wait; it is looked at when the wait is over.</summary>
    public async Task<ServiceStatus> WaitForService(Type type, CancellationToken token)
    {
        if (_services.GetValueOrDefault(type) is { Status: ServiceStatus.SUCCESS or ServiceStatus.FAILURE } ended)
            return ended.Status;

        var status = await WaitForService(type);
        token.ThrowIfCancellationRequested();
        return status;
    }

    public Task<ServiceStatus[]> WaitForServices(IEnumerable<Type> types) => Task.WhenAll(types.Select(WaitForService));

    private ServiceWrapper? LookUp(Type type)
    {
        if (_services.TryGetValue(type, out var service))
            return service;

        if (_services.Count == 0)
        {
            Log.Error($"[ServicesManager] Failed to get service '{type.FullName}' status, "
                + "ServicesManager is not yet ready to provide services' statuses.");
            return null;
        }

        Log.Error($"[ServicesManager] Type '{type.FullName}' is not a service.");
        if (Settings.enableLogs)
            Log.Error($"[ServicesManager] Available services are : \n{string.Join('\n', _services.Keys)}");
        return null;
    }
}
