namespace Vadu.Desktop.Rendering;

/// <summary>Keeps the GPU's copies of things, and frees those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload)
    where TKey : class
    where TCopy : IDisposable
{
    private const int FramesPerSweep = 3600;

    private Dictionary<TKey, TCopy> _used = [];
    private Dictionary<TKey, TCopy> _idle = [];
    private int _frames;

    public TCopy this[TKey key] => _used.TryGetValue(key, out var copy)
        ? copy
        : _used[key] = _idle.Remove(key, out copy) ? copy : upload(key);

    public void EndFrame()
    {
        if (++_frames % FramesPerSweep != 0)
            return;

        foreach (var (_, copy) in _idle)
            copy.Dispose();
        _idle.Clear();
        (_used, _idle) = (_idle, _used);
    }
}
