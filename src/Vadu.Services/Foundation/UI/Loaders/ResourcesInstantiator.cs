/*
 * Instantiates the template at the config's address straight into the container and hands back its
 * view.
 */
using Vadu.Engine.Loading;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Loaders;

/// <summary>Makes a view at once.</summary>
public sealed class ResourcesInstantiator(UIRoot uiRoot) : AInstantiator(uiRoot)
{
    /// <summary>
    /// A missing template gives a faulted task, so the caller meets the error on awaiting, not at
    /// the call.
    /// </summary>
    protected override Task<AUIView?> InternalLoad(AAssetConfig config, Widget container) =>
        Assets.Find<Template>(config.PrefabAddress) is { } template
            ? Task.FromResult(template.Instantiate(container).Get<AUIView>())
            : Task.FromException<AUIView?>(new KeyNotFoundException($"No view at \"{config.PrefabAddress}\"."));
}
