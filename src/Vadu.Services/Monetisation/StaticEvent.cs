namespace Vadu.Services.Monetisation;

/// <summary>The listeners of a static event: kept for one process, and safe to change from any thread.</summary>
internal sealed class StaticEvent<T>
    where T : Delegate
{
    private readonly ProcessLocal<T?> _listeners = new(() => null);
    private readonly Lock _gate = new();

    public T? Listeners => _listeners.Value;

    public void Add(T listener)
    {
        lock (_gate)
            _listeners.Value = (T?)Delegate.Combine(_listeners.Value, listener);
    }

    public void Remove(T listener)
    {
        lock (_gate)
            _listeners.Value = (T?)Delegate.Remove(_listeners.Value, listener);
    }
}
