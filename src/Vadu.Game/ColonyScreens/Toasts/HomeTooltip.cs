using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>Makes a node of the map, given a collider, the way back to the colony.</summary>
public sealed class HomeTooltip : Behaviour, IClickableObject
{
    private bool _transitioning;

    public void OnClicked()
    {
        if (_transitioning)
            return;

        _transitioning = true;
        ServicesManager.Require<UIService>().PushPopup(new CloudTransitionView.Config(SceneNames.Colony));
    }

    protected override void OnEnable() => _transitioning = false;
}
