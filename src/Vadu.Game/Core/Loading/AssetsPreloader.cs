using Vadu.Engine.Loading;

namespace Vadu.Game.Core.Loading;

/// <summary>Keeps the assets of some labels in memory, so that their first use does not stall a frame.</summary>
public sealed class AssetsPreloader : IDisposable
{
    private readonly List<AssetHandle<object>> _handles = [];

    /// <summary>Ends when the load does, with or without success, or as soon as it is cancelled.</summary>
    public Task LoadAssets(string[] tags, CancellationToken cancellation)
    {
        _handles.Add(Assets.LoadLabels(tags));
        return Task.WhenAny(_handles[^1].Task.WaitAsync(cancellation));
    }

    public void Dispose()
    {
        _handles.ForEach(handle => handle.Dispose());
        _handles.Clear();
    }
}
