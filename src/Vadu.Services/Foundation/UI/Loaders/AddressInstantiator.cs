using Vadu.Engine.UI;
using Vadu.Services.Foundation.Loading;

namespace Vadu.Services.Foundation.UI.Loaders;

/// <summary>Makes a view in the frame after it is asked for.</summary>
public sealed class AddressInstantiator(UIRoot uiRoot) : AInstantiator(uiRoot)
{
    protected override Task<AUIView?> InternalLoad(AAssetConfig config, Widget container) =>
        AssetAddressUtility.InstantiateAssetAsync<AUIView>(config.PrefabAddress, container);
}
