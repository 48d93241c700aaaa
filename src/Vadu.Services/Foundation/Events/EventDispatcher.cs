/*
 * Keeps a list of delegates for each event type and calls them from Raise. While the depth is
 * above zero, adding and removing only queue the change, because a list must not change while
 * Raise loops over it; the Raise that brings the depth back to zero applies the queues. A
 * listener's exception is logged and the remaining listeners still run. Clear takes effect at
 * once, even during a dispatch.
 */
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Foundation.Events;

/// <summary>A typed event bus: an event reaches the listeners of exactly its class, in subscription order.</summary>
/// <remarks>
/// Listeners added or removed during a dispatch take effect when the outermost dispatch ends, additions first.
/// </remarks>
public sealed class EventDispatcher(ACustomLogger? logger = null) : IDisposable
{
    private readonly Dictionary<Type, List<Delegate>> _listeners = [];
    private readonly List<Listener> _listenersToAdd = [];
    private readonly List<Listener> _listenersToRemove = [];
    private int _depth;
    private int _timesCleared;

    public ACustomLogger Logger { get; } = logger ?? new EngineLogger();

    public void AddListener<T>(Action<T> callback)
    {
        var listener = new Listener(typeof(T), callback);
        if (_depth > 0)
            _listenersToAdd.Add(listener);
        else
            Add(listener);
    }

    public void RemoveListener<T>(Action<T> callback)
    {
        var listener = new Listener(typeof(T), callback);
        // Until the queue is applied the listener is still called, even for the running event if
        // its turn is yet to come.
        if (_depth > 0)
            _listenersToRemove.Add(listener);
        else
            Remove(listener);
    }

    public void Raise<T>() where T : notnull, new() => Raise(new T());

    public void Raise<T>(T e) where T : notnull
    {
        if (!_listeners.TryGetValue(e.GetType(), out var callbacks))
            return;

        var timesCleared = _timesCleared;
        _depth++;
        foreach (var callback in callbacks)
        {
            try
            {
                (callback as Action<T>)?.Invoke(e);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        // A listener that cleared the bus has already ended this dispatch's bookkeeping.
        if (timesCleared == _timesCleared && --_depth == 0)
            ApplyPendingChanges();
    }

    public void Clear()
    {
        // Drops the lists without emptying them, so a dispatch that is looping over one still runs
        // to its end.
        _listeners.Clear();
        _listenersToAdd.Clear();
        _listenersToRemove.Clear();
        _depth = 0;
        _timesCleared++;
    }

    public void Dispose() => Clear();

    private void ApplyPendingChanges()
    {
        // A callback both added and removed during one dispatch ends up removed, whichever call
        // came first.
        foreach (var listener in _listenersToAdd)
            Add(listener);
        _listenersToAdd.Clear();

        foreach (var listener in _listenersToRemove)
            Remove(listener);
        _listenersToRemove.Clear();
    }

    private void Add(Listener listener)
    {
        if (!_listeners.TryGetValue(listener.EventType, out var callbacks))
            _listeners[listener.EventType] = callbacks = [];
        callbacks.Add(listener.EventDelegate);
    }

    /// <summary>
    /// Delegates are equal when their target and method match, so one call removes a callback that
    /// was added twice.
    /// </summary>
    private void Remove(Listener listener) =>
        _listeners.GetValueOrDefault(listener.EventType)?.RemoveAll(listener.EventDelegate.Equals);

    private readonly record struct Listener(Type EventType, Delegate EventDelegate);
}
