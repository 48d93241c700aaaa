namespace Vadu.Services.Foundation.Registry;

/// <summary>A shared service, created and initialised by the <see cref="ServicesManager"/>.</summary>
public interface IService
{
    /// <summary>Gives success or failure when it is done at once, anything else when it will report later.</summary>
    ServiceStatus Init();

    void ResetService();
}

/// <summary>A service that reports the end of an initialisation which <c>Init</c> left unfinished.</summary>
public interface IServiceAsync : IService
{
    event Action<IService, ServiceStatus>? OnInitialized;
}

/// <summary>A service whose <see cref="AsyncInit"/> is run instead of <c>Init</c>.</summary>
public interface IServiceAwaited
{
    Task<ServiceStatus> AsyncInit();
}

/// <summary>A service with a time-out of its own.</summary>
public interface IServiceTimeoutOverride
{
    /// <summary>In seconds; negative for none.</summary>
    int InitTimeoutDelay { get; }
}

/// <summary>A service that needs others to be initialised first, in the given order.</summary>
public interface IServiceWithDependencies
{
    IReadOnlyList<Type> GetDependencyClasses();
}

/// <summary>Marks a service that lives in the scene as a node.</summary>
public interface IServiceCreateComponent;
