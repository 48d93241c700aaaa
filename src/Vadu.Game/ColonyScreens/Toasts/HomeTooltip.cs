using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>Makes a node of the map, given a collider, the way back to the colony.</summary>
public sealed class HomeTooltip : Behaviour, IClickableObject
{
    private readonly GameTutorialService _tutorials = ServiceLocator.Require<GameTutorialService>();
    private bool _transitioning;

    public void OnClicked()
    {
        // A cinematic, which takes the HUD away, and a tutorial both need the map to stay.
        if (_transitioning || ActiveHud.Current is null || _tutorials.IsTutorialActive())
            return;

        _transitioning = true;
        ServicesManager.Require<UIService>().PushPopup(new CloudTransitionView.Config(SceneNames.Colony));
    }

    protected override void OnEnable() => _transitioning = false;
}
