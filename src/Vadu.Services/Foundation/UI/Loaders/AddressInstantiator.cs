using Vadu.Engine.UI;
using Vadu.Services.Foundation.Loading;

namespace Vadu.Services.Foundation.UI.Loaders;

/// <summary>Makes a view in the frame after it is asked for.</summary>
public sealed class AddressInstantiator(UIRoot uiRoot) : AInstantiator(uiRoot)
{
    protected override async Task<AUIView?> InternalLoad(AAssetConfig config, Widget container)
    {
        var view = await AssetAddressUtility.InstantiateAssetAsync<AUIView>(config.PrefabAddress, container);

        // A restart took the UI away in between: nobody waits for this view any more.
        return container.IsCondemned ? throw new OperationCanceledException() : view;
    }
}
