using Vadu.Engine.Scenes;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Testing;

/// <summary>Brings up a registry with just the shared services that a test needs.</summary>
public static class ServicesSetup
{
    /// <summary>Creates the services, in this order, without initialising them.</summary>
    public static ServicesManager CreateServices(this EngineDriver app, params Type[] services) =>
        SceneLoader.Persistent.Add(new ServicesManager(new ServicesManagerSettings
        {
            initializeServicesOnCreate = false,
            registeredServices = [.. services.Select(type => type.ToString())],
        }));

    /// <summary>Creates the services and runs frames until all have had their turn to initialise.</summary>
    public static ServicesManager StartServices(this EngineDriver app, params Type[] services)
    {
        var registry = app.CreateServices(services);
        app.Await(registry.InitServices());
        return registry;
    }
}
