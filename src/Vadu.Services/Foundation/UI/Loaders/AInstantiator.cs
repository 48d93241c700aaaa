/*
 * Hands out views by address, from a cache where it can and otherwise through a load that
 * subclasses supply. A reusable popup enters the cache as soon as it loads, while a reusable HUD
 * view enters it when unloaded. Condemned views count as absent, so the next request loads afresh.
 */
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Loaders;

/// <summary>Makes views for the UI service, and keeps one hidden view of each reusable address.</summary>
public abstract class AInstantiator(UIRoot uiRoot)
{
    private readonly Dictionary<string, AUIView> _preservedAssets = new(16);
    private readonly Dictionary<string, Task<AUIView?>> _loading = [];

    public Task<AUIView?> InstantiatePopup(AAssetConfig config)
    {
        if (Preserved(config) is not { } popup)
            return config.IsReusable ? LoadOnce(config) : InternalLoad(config, uiRoot.PopupContainer);

        popup.BringToFront();
        return Task.FromResult<AUIView?>(popup);
    }

    public Task<AUIView?> InstantiateHud(AAssetConfig config) =>
        Preserved(config) is { } hud ? Task.FromResult<AUIView?>(hud) : InternalLoad(config, uiRoot.HudContainer);

    public void Unload(AUIView view)
    {
        // Keeps the view if its address has no usable view yet or already holds this one. A second
        // view for an occupied address is destroyed instead.
        if (view is { IsCondemned: false, baseConfig.IsReusable: true } && (Preserved(view.baseConfig) ?? view) == view)
            _preservedAssets[view.baseConfig.PrefabAddress] = view;
        else
            InternalUnload(view);
    }

    protected abstract Task<AUIView?> InternalLoad(AAssetConfig config, Widget container);

    /// <summary>A reusable address has one view: a second push during its load, or while it is open, gets it
    /// too.</summary>
    private Task<AUIView?> LoadOnce(AAssetConfig config)
    {
        var address = config.PrefabAddress;
        if (_loading.TryGetValue(address, out var loading))
            return loading;

        var load = Load();
        // A load that finished at once has already run its cleanup, so storing it here would leave
        // a stale entry that later requests get.
        if (!load.IsCompleted)
            _loading[address] = load;
        return load;

        async Task<AUIView?> Load()
        {
            try
            {
                var view = await InternalLoad(config, uiRoot.PopupContainer);
                if (view is not null)
                    _preservedAssets[address] = view;
                return view;
            }
            finally
            {
                // Runs on failure too, so the next request can try again.
                _loading.Remove(address);
            }
        }
    }

    protected virtual void InternalUnload(AUIView view) => view.Destroy();

    private AUIView? Preserved(AAssetConfig config) =>
        _preservedAssets.GetValueOrDefault(config.PrefabAddress) is { IsCondemned: false } view ? view : null;
}
