using Vadu.Engine.Loading;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.Loading;

namespace Vadu.Services.Foundation.UI.Loaders;

/// <summary>Makes a view in the frame after it is asked for.</summary>
public sealed class AddressInstantiator(UIRoot uiRoot) : AInstantiator(uiRoot)
{
    protected override async Task<AUIView?> InternalLoad(AAssetConfig config, Widget container)
    {
        await Delay.NextFrame();

        // After a restart nobody waits for the view, and the services that it would ask for are gone.
        if (!container.IsLive)
            throw new OperationCanceledException();

        var address = config.PrefabAddress;
        return InstantiateAssetHandler.Expect<AUIView>(address, Assets.Find<Template>(address)?.Instantiate(container));
    }
}
