using Vadu.Engine.Loading;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Loaders;

/// <summary>Makes a view in the frame after it is asked for.</summary>
public sealed class AddressInstantiator(UIRoot uiRoot) : AInstantiator(uiRoot)
{
    protected override async Task<AUIView?> InternalLoad(AAssetConfig config, Widget container)
    {
        await Delay.NextFrame();

        // After a restart nobody waits for the view, and the services that it would ask for are gone.
        return container.IsLive
            ? Assets.Find<Template>(config.PrefabAddress)?.Instantiate(container).Get<AUIView>()
            : throw new OperationCanceledException();
    }
}
