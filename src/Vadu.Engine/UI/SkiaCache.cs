namespace Vadu.Engine.UI;

/// <summary>Keeps native objects for reuse. A fading colour is new each frame, so it empties when full.</summary>
internal sealed class SkiaCache<TKey, TObject>(Func<TKey, TObject> make)
    where TKey : notnull
    where TObject : class, IDisposable
{
    private const int Capacity = 1024;

    private readonly Dictionary<TKey, TObject> _kept = [];

    /// <summary>Use it at once: the next request may dispose of it.</summary>
    public TObject this[TKey key]
    {
        get
        {
            if (_kept.TryGetValue(key, out var known))
                return known;

            if (_kept.Count == Capacity)
                Empty();
            return _kept[key] = make(key);
        }
    }

    private void Empty()
    {
        foreach (var (_, kept) in _kept)
            kept.Dispose();
        _kept.Clear();
    }
}
