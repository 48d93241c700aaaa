namespace Vadu.Services.Foundation.Registry;

/// <summary>The registry's milestones. A handler is held once; adding it again moves it to the end.</summary>
public static class ServicesManagerEvents
{
    private static readonly ProcessLocal<Handlers> Held = new(() => new Handlers());

    /// <summary>A handler that comes too late is run at once and not kept.</summary>
    public static event Action OnServicesInstantiated
    {
        add => RunOrHold(ServicesManager.Instance is { IsInstantiated: true }, ref Held.Value.Instantiated, value);
        remove => Held.Value.Instantiated -= value;
    }

    /// <summary>A handler that comes too late is run at once and not kept.</summary>
    public static event Action OnServicesInitialized
    {
        add => RunOrHold(ServicesManager.Instance is { IsInitialized: true }, ref Held.Value.Initialized, value);
        remove => Held.Value.Initialized -= value;
    }

    public static event Action OnServicesReset
    {
        add => Hold(ref Held.Value.Reset, value);
        remove => Held.Value.Reset -= value;
    }

    public static event Action OnForceNewSession
    {
        add => Hold(ref Held.Value.ForceNewSession, value);
        remove => Held.Value.ForceNewSession -= value;
    }

    public static void InvokeOnServicesInstantiated() => Held.Value.Instantiated?.Invoke();

    public static void InvokeOnServicesInitialized() => Held.Value.Initialized?.Invoke();

    public static void InvokeOnServicesReset(bool forceNewSession)
    {
        Held.Value.Reset?.Invoke();
        if (forceNewSession)
            Held.Value.ForceNewSession?.Invoke();
    }

    private static void RunOrHold(bool hasHappened, ref Action? handlers, Action handler)
    {
        if (hasHappened)
            handler();
        else
            Hold(ref handlers, handler);
    }

    private static void Hold(ref Action? handlers, Action handler) => handlers = handlers - handler + handler;

    private sealed class Handlers
    {
        public Action? Instantiated;
        public Action? Initialized;
        public Action? Reset;
        public Action? ForceNewSession;
    }
}
