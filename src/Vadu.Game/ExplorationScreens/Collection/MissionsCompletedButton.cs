using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration;
using Vadu.Game.ExplorationScreens.Report;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Collection;

/// <summary>A HUD button that is there while rovers wait to be claimed, and opens the first one's report.</summary>
public sealed class MissionsCompletedButton : Widget
{
    private readonly ExplorationManager _vehicles = ServiceLocator.Require<ExplorationManager>();
    private readonly bool _explorationScene;

    public MissionsCompletedButton(bool explorationScene)
    {
        _explorationScene = explorationScene;
        Button = Add(new HudButton("REPORT_CLAIM", "rover", Theme.Green, OpenMissionClaimPanel).Hidden())
            .Tagged(explorationScene ? "map_missions_completed" : "hud_missions_completed");
        Button.Image?.Beckoning();
    }

    public HudButton Button { get; }

    // Counted each frame, so that a rover built since the HUD was made is not missed.
    protected override void OnUpdate()
    {
        var waiting = _vehicles.RoversReadyToBeClaimed();
        if (waiting != Button.Badge.Count)
            (Button.Active, Button.Badge.Count) = (waiting > 0, waiting);
    }

    private void OpenMissionClaimPanel()
    {
        if (_vehicles.CheckIfRoverIsReadyToClaim() is not { } first)
            return;

        ServicesManager.Require<UIService>().PushPopup(
            new MissionCompletedDetailsMenuView.Config(first.id, onCollect: null, _explorationScene));
    }
}
