namespace Vadu.Services.Foundation.Registry;

/// <summary>Initialises a service after its dependencies and logs how it went.</summary>
internal sealed class ServiceInitializer(
    IReadOnlyDictionary<Type, ServiceWrapper> services, ServicesManagerSettings settings, CancellationToken reset)
{
    private readonly HashSet<Type> _dependents = [];

    public async Task Init(ServiceWrapper service)
    {
        Trace($"Initializing Service {service.Type}...");
        if (service.Status == ServiceStatus.SUCCESS)
        {
            Trace($"Service {service.Type} already initialized with success.");
            return;
        }

        var status = await service.Init(() => InitDependencies(service), settings.serviceInitTimeout);
        if (reset.IsCancellationRequested)
            return;

        if (status == ServiceStatus.SUCCESS)
            Trace($"Service {service.Type} Init with success.");
        else if (status == ServiceStatus.FAILURE)
            Error($"Failed to Init service of type {service.Type}.");
        else
            Error($"Service of type {service.Type} should not return {status} after initializing.");
    }

    private async Task InitDependencies(ServiceWrapper dependent)
    {
        if (dependent.Instance is not IServiceWithDependencies declared)
            return;

        Trace($"Initializing Dependencies for Service {dependent.Type}...");
        _dependents.Add(dependent.Type);
        foreach (var type in declared.GetDependencyClasses())
        {
            if (reset.IsCancellationRequested)
                return;

            if (_dependents.Contains(type))
            {
                Error($"{dependent.Type} and {type} depend on each other.");
            }
            else if (services.TryGetValue(type, out var dependency))
            {
                await Init(dependency);
            }
            else if (settings.enableLogs)
            {
                Log.Warning($"[ServicesManager] Service warning: Could not find the type {type} in the services map "
                    + $"and it's a dependency of {dependent.Type}...");
            }
        }

        _dependents.Remove(dependent.Type);
        Trace($"Initialized Dependencies for Service {dependent.Type}...");
    }

    private static void Error(string message) => Log.Error($"[ServicesManager] Service error: {message}");

    private void Trace(string message)
    {
        if (settings.enableLogs)
            Log.Info($"[ServicesManager] {message}");
    }
}
