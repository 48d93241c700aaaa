namespace Vadu.Engine.Loading;

/// <summary>A claim on loaded assets. They stay in memory until every handle to them is disposed.</summary>
public sealed class AssetHandle<T> : IDisposable
    where T : class
{
    private readonly List<AssetEntry> _held = [];
    private bool _isDisposed;

    internal AssetHandle(IEnumerable<AssetEntry> entries) => Task = Load(entries);

    /// <summary>Ends in a later frame: with the asset, or with null when there is none or making it failed.</summary>
    public Task<T?> Task { get; }

    public T? Asset { get; private set; }

    public bool IsDone => Task.IsCompleted;

    public void Dispose()
    {
        _isDisposed = true;
        _held.ForEach(entry => entry.Release());
        _held.Clear();
    }

    private async Task<T?> Load(IEnumerable<AssetEntry> entries)
    {
        await Delay.NextFrame();
        if (_isDisposed)
            return null;

        foreach (var entry in entries)
            Log.Guard(Hold, entry);
        return Asset;
    }

    private void Hold(AssetEntry entry)
    {
        Asset = entry.Acquire() as T;
        _held.Add(entry);
    }
}
