using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Report;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Hangars;

/// <summary>
/// Keeps a garage in step with its rover. While a claim waits, a click on the garage opens the report; a finished
/// level of the garage still shows its own marker.
/// </summary>
public sealed class RoverBuildingCustomView : AHangarCustomView
{
    private ExplorationRoverController? _rover;

    public RoverBuildingCustomView(BuildingView hangar)
        : base(hangar)
    {
        var gift = new Box(Theme.Green, Corners.Pill, Ui.Icon("gift", 88)).Pad(Theme.Gap);
        var bubble = new Bubble(Theme.Card, gift).Bobbing(seconds: 0.5f);
        CollectButton = hangar.Center.Add(new BuildingOverlay(hangar)).Root
            .Add(Ui.Clickable(bubble, OpenCollectMissionRewards).Hidden())
            .Tagged($"building_collect_{hangar.BuildingConfig.buildingNameId}");
    }

    public ButtonView CollectButton { get; }

    protected override AExplorationController? Follow(int hangarId)
    {
        _rover = Exploration.GetVehicleControllerByBuildingId(hangarId);
        if (_rover is not null)
            this.Listen<RoverMissionStateUpdatedEvent>(_rover.localEventDispatcher, _ => UpdateState());
        return _rover;
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        var isClaimable = _rover is { IsReadyToClaim: true };
        if (isClaimable == CollectButton.Active)
            return;

        // A finished level keeps its own marker beside the gift, so that the rover is not sent out without it.
        CollectButton.Active = isClaimable;
        Hangar.BlockClick(OpenCollectMissionRewards, block: isClaimable);
    }

    private void OpenCollectMissionRewards()
    {
        if (_rover is not { RoverProgression.id: var id })
            return;

        Hangar.TutorialTag.TagPressed();
        ServicesManager.Require<UIService>().PushPopup(
            new MissionCompletedDetailsMenuView.Config(id, onCollect: UpdateState, explorationScene: false));
    }
}
