/*
 * Creates the services named in the settings, initialises them in that order and resets them on
 * request, raising an event at each milestone. InstantiateServices must come before InitServices,
 * and OnCreate calls both when the settings allow it. ResetServices cancels a run in progress and
 * clears IsInitialized but keeps the instances, so InitServices can follow it directly. The
 * current manager, the progress and the reset handlers are static state held in one ProcessLocal,
 * while the services belong to the manager itself.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Registry;

/// <summary>The registry of the shared services: it creates them and initialises them one after another.</summary>
/// <remarks>It becomes the <see cref="Instance"/> when added to a scene, normally the persistent one.</remarks>
public sealed partial class ServicesManager(ServicesManagerSettings? settings) : Node
{
    private static readonly ProcessLocal<State> Local = new(() => new State());

    private readonly OrderedDictionary<Type, ServiceWrapper> _services = [];
    private CancellationTokenSource _reset = new();

    public static event Action? OnServicesReset
    {
        add => Local.Value.Reset += value;
        remove => Local.Value.Reset -= value;
    }

    public static ServicesManager? Instance => Local.Value.Instance;

    /// <summary>The share of the services that have had their turn, from 0 to 1.</summary>
    public static float InitProgress
    {
        get => Local.Value.InitProgress;
        private set => Local.Value.InitProgress = value;
    }

    public ServicesManagerSettings Settings { get; set; } = settings ?? FallbackSettings();
    public bool IsInstantiated { get; private set; }
    public bool IsInitialized { get; private set; }

    public void InstantiateServices()
    {
        if (IsInstantiated)
        {
            Log.Warning("[ServicesManager] Skipping InstantiateServices, services are already instantiated.");
            return;
        }

        InitProgress = 0;
        _services.Clear();
        // Names that resolve to no type are skipped. The order of the list becomes the order of
        // initialisation, and a class may be listed only once because Add throws on a second
        // entry.
        foreach (var type in Settings.registeredServices.Select(ServiceFactory.Resolve).OfType<Type>())
        {
            var (instance, report) = ServiceFactory.Create(type, this);
            if (Settings.enableLogs)
                Log.Info($"[ServicesManager] {report}");
            if (instance is IService service)
                _services.Add(type, new ServiceWrapper(service));
        }

        // Set before the event, so that a handler added from within another one runs at once
        // instead of waiting for an event already under way.
        IsInstantiated = true;
        ServicesManagerEvents.InvokeOnServicesInstantiated();
    }

    /// <summary>A service that fails stops nothing. A reset during the run cancels its task.</summary>
    public async Task InitServices()
    {
        if (!IsInstantiated)
        {
            Log.Error(
                "[ServicesManager] Services are not yet instantiated, please call InstantiateServices method first!");
            return;
        }

        if (IsInitialized)
        {
            Log.Warning("[ServicesManager] Services are already initialized, please call ResetServices method first!");
            return;
        }

        // Kept in a local because ResetServices replaces the source, and reading the field later
        // would give a token that was not cancelled.
        var reset = _reset.Token;
        var initializer = new ServiceInitializer(_services, Settings, reset);
        InitProgress = 0;
        foreach (var (index, service) in _services.Values.Index())
        {
            await initializer.Init(service);
            // A reset ends the wait above with NOT_STARTED; throwing here keeps the run from going
            // on to the next service or reporting success.
            reset.ThrowIfCancellationRequested();
            // With four services, the end of the second (index 1) gives (1 + 1) / 4 = 0.5. Failed
            // services count as well.
            InitProgress = (index + 1f) / _services.Count;
        }

        IsInitialized = true;
        // Needed when no service is registered, as the loop then leaves the progress at 0.
        InitProgress = 1;
        ServicesManagerEvents.InvokeOnServicesInitialized();
    }

    public void ResetAllServices() => ResetServices(null, autoResetFailedServices: true, forceNewSession: true);

    /// <summary>Resets the given services, or all of them when no list is given.</summary>
    public void ResetServices(
        IReadOnlyCollection<IService>? additionalServices, bool autoResetFailedServices, bool forceNewSession)
    {
        // Cancelled before any service is reset, because resetting one can resume InitServices at
        // once, and it must then find its token cancelled.
        _reset.Cancel();
        _reset = new CancellationTokenSource();
        foreach (var service in _services.Values)
        {
            // With an empty list and autoResetFailedServices set, this picks whatever is not at
            // SUCCESS, including services not started or still in progress.
            if (additionalServices is null
                || additionalServices.Contains(service.Instance)
                || (autoResetFailedServices && service.Status != ServiceStatus.SUCCESS))
                service.Reset();
        }

        IsInitialized = false;
        InitProgress = 0;
        Local.Value.Reset?.Invoke();
        ServicesManagerEvents.InvokeOnServicesReset(forceNewSession);
    }

    protected override void OnCreate()
    {
        // The first manager stays in charge, and a second one removes itself before it creates any
        // service.
        if (Instance is not null)
        {
            Destroy();
            return;
        }

        // Must precede the start of the services, since they find each other through Instance, as
        // GameTimer does in its Init.
        Local.Value.Instance = this;
        if (!Settings.instantiateServicesOnCreate)
            return;

        InstantiateServices();
        if (Settings.initializeServicesOnCreate)
            InitServices().HandleBackgroundException();
    }

    protected override void OnDestroy()
    {
        // A surplus manager must not clear the registration of the one in charge.
        if (Instance != this)
        {
            Log.Warning("[ServicesManager] Orphan instance has been destroyed");
            return;
        }

        Local.Value.Instance = null;
        Log.Info("[ServicesManager] ServicesManager.Instance has been destroyed");
    }

    private static ServicesManagerSettings FallbackSettings()
    {
        Log.Error("No ServicesManagerSettings reference in _settings found in ServicesManager! "
            + "Creating an empty one for this session...");
        return new ServicesManagerSettings();
    }

    private sealed class State
    {
        public ServicesManager? Instance;
        public float InitProgress;
        public Action? Reset;
    }
}
