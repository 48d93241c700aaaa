using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data;

/// <summary>Offers staff controls for a service, and goes away if that service fails to start.</summary>
public abstract class ServiceDebugNode<T> : Node
    where T : class, IService
{
    /// <summary>Null until the service has started.</summary>
    protected T? Service { get; private set; }

    private static ServiceStatus? Status => ServicesManager.Instance?.GetServiceStatus<T>();

    protected override void OnStart() => After(Wait.Until(() => Status != ServiceStatus.IN_PROGRESS), Connect);

    private void Connect()
    {
        if (Status == ServiceStatus.SUCCESS)
        {
            Service = ServicesManager.Require<T>();
            return;
        }

        Log.Warning($"Destroying {Name}, {typeof(T).Name} failed to init!");
        Destroy();
    }
}
