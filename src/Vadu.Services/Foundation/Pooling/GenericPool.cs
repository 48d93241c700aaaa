namespace Vadu.Services.Foundation.Pooling;

/// <summary>Keeps cleared objects for reuse, last in first out. Safe from any thread.</summary>
public class GenericPool<T>(Func<T, T>? clearingMethod, int defaultCapacity) where T : new()
{
    private readonly Stack<T> _pool = new(defaultCapacity);

    public T GetOne()
    {
        lock (_pool)
            return _pool.TryPop(out var item) ? item : GetNewInstance();
    }

    public void ReturnOne(T returnedItem)
    {
        var cleared = ClearItem(returnedItem);
        lock (_pool)
            _pool.Push(cleared);
    }

    protected virtual T GetNewInstance() => new();

    protected virtual T ClearItem(T returnedItem) =>
        clearingMethod is null ? returnedItem : clearingMethod(returnedItem);
}
