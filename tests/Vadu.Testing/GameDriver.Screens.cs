using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Testing;

public partial class GameDriver
{
    // Longer than any view takes to come or go.
    private const double TransitionSeconds = 0.3;

    public UIService Screens => ServicesManager.Require<UIService>();

    /// <summary>Opens a popup without its opener, and waits until it is at rest.</summary>
    public T Open<T>(AAssetConfig config)
        where T : AUIView
    {
        var view = Await(Screens.PushPopupAsync<T>(config));
        Run(TransitionSeconds);
        return view ?? throw new InvalidOperationException($"{config.PrefabAddress} is not a {typeof(T).Name}.");
    }

    /// <summary>Clicks the X of the panel on top, and waits until it has gone.</summary>
    public void ClosePanel()
    {
        Click(Find<Panel>().CloseButton);
        Run(TransitionSeconds);
    }
}
