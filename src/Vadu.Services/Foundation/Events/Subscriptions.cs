using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Events;

/// <summary>Listeners on any number of buses that are removed together, and hear nothing from that moment.</summary>
public sealed class Subscriptions
{
    private Action? _removeAll;

    public void Add<T>(EventDispatcher bus, Action<T> handler)
    {
        // A bus puts off removals during a dispatch, and then removes every equal delegate: each gets its own.
        var isListening = true;
        Action<T> listener = e =>
        {
            if (isListening)
                handler(e);
        };
        bus.AddListener(listener);
        _removeAll += () =>
        {
            isListening = false;
            bus.RemoveListener(listener);
        };
    }

    public void Clear()
    {
        _removeAll?.Invoke();
        _removeAll = null;
    }
}

/// <summary>Ties a listener to the life of a node or a behaviour.</summary>
public static class ListeningExtensions
{
    /// <summary>Listens until the owner is destroyed.</summary>
    public static void Listen<T>(this SceneObject owner, EventDispatcher bus, Action<T> handler)
    {
        var subscription = new Subscriptions();
        subscription.Add(bus, handler);
        owner.Destroyed += subscription.Clear;
    }
}
