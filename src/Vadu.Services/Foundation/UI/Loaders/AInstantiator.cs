using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Loaders;

/// <summary>Makes views for the UI service, and keeps one hidden view of each reusable address.</summary>
public abstract class AInstantiator(UIRoot uiRoot)
{
    private readonly Dictionary<string, AUIView> _preservedAssets = new(16);

    public Task<AUIView?> InstantiatePopup(AAssetConfig config)
    {
        if (Preserved(config) is not { } popup)
            return InternalLoad(config, uiRoot.PopupContainer);

        popup.BringToFront();
        return Task.FromResult<AUIView?>(popup);
    }

    public Task<AUIView?> InstantiateHud(AAssetConfig config) =>
        Preserved(config) is { } hud ? Task.FromResult<AUIView?>(hud) : InternalLoad(config, uiRoot.HudContainer);

    public void Unload(AUIView view)
    {
        // Two views of one address exist when it was pushed twice during its load; the cache keeps the first.
        if (view is { IsCondemned: false, baseConfig.IsReusable: true } && (Preserved(view.baseConfig) ?? view) == view)
            _preservedAssets[view.baseConfig.PrefabAddress] = view;
        else
            InternalUnload(view);
    }

    protected abstract Task<AUIView?> InternalLoad(AAssetConfig config, Widget container);

    protected virtual void InternalUnload(AUIView view) => view.Destroy();

    private AUIView? Preserved(AAssetConfig config) =>
        _preservedAssets.GetValueOrDefault(config.PrefabAddress) is { IsCondemned: false } view ? view : null;
}
