namespace Vadu.Services.Data.Cache;

/// <summary>A list of keys that is itself stored under a key, read on first use and written when asked.</summary>
internal sealed class KeyList(DataCacheLocal cache, string storeKey)
{
    private List<string>? _keys;
    private bool _changed;

    public List<string> Keys => _keys ??= cache.GetObject<List<string>>(storeKey) ?? [];

    public void Add(string key)
    {
        if (Keys.Contains(key))
            return;

        Keys.Add(key);
        _changed = true;
    }

    public bool Remove(string key)
    {
        var removed = Keys.Remove(key);
        _changed |= removed;
        return removed;
    }

    public void Clear()
    {
        Keys.Clear();
        _changed = false;
    }

    public void StoreIfChanged()
    {
        if (_changed)
            cache.SetObject(storeKey, Keys, wrapInCacheObject: true);
        _changed = false;
    }
}
