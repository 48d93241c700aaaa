namespace Vadu.Services.Foundation;

/// <summary>The game's own services, each found by the class or interface it was registered under.</summary>
public static class ServiceLocator
{
    private static readonly ProcessLocal<OrderedDictionary<Type, IDisposable?>> Services = new(() => []);

    public static void RegisterService<T>(T service, bool overwrite = false) where T : class, IDisposable
    {
        if (overwrite)
            UnregisterService<T>();
        Services.Value.Add(typeof(T), service);
    }

    public static bool HasService<T>() => Services.Value.ContainsKey(typeof(T));

    public static T? GetService<T>() where T : class =>
        Services.Value.TryGetValue(typeof(T), out var service) ? service as T : null;

    /// <summary>The service, for callers that only exist once start-up has registered it.</summary>
    public static T Require<T>() where T : class =>
        GetService<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    public static void UnregisterService<T>()
    {
        if (!Services.Value.TryGetValue(typeof(T), out var service))
            return;

        service?.Dispose();
        Services.Value.Remove(typeof(T));
    }

    /// <summary>Disposes in registration order; services can find each other until the last is done.</summary>
    public static void UnregisterAll()
    {
        foreach (var service in Services.Value.Values.ToArray())
            service?.Dispose();
        Services.Value.Clear();
    }
}
