using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The launch: its supplies and its button, or the terraforming that it still waits for.</summary>
public sealed class MissionToTheEarthView : Column
{
    private const string LaunchSource = "missing_send_lander";

    private readonly SpaceshipMenuView _menu;
    private readonly LanderRules _rules;
    private readonly ResourceCost[] _costs;
    private readonly Amount _estimatedTime = new("clock");
    private readonly Badge _badge = new();
    private readonly Column _missionInformation;
    private readonly Column _terraformerWarning;
    private readonly LanderNotice _notice = new("lock", Theme.Gold, "", "LANDER_TERRAFORM_TEXT");
    private readonly ButtonView _launch;

    // In the button's place while a refill bought for the launch lands, after which the launch comes by itself.
    private readonly Label _launching = Ui.Heading("LANDER_LAUNCHING").Centered();

    public MissionToTheEarthView(SpaceshipMenuView menu, LanderRules rules)
    {
        (_menu, _rules) = (menu, rules);
        // In the order that a short launch names them in the popup that offers a refill, so the player finds each
        // card where the panel had it.
        EResourceType[] supplies =
            [EResourceType.energy, EResourceType.oxygen, EResourceType.food, EResourceType.water, EResourceType.cash];
        _costs = [.. supplies.Select(resource => new ResourceCost(resource))];
        _launch = Ui.Button("LANDER_LAUNCH", OnLaunchButtonClicked, icon: "rocket");
        _launch.Tall(SpaceshipMenuView.MainButton).Tagged("lander_launch").Add(_badge);
        _launching.Tall(SpaceshipMenuView.MainButton).Active = false;

        _missionInformation = Add(Ui.Column(
            Ui.Row(Ui.Heading("LANDER_SUPPLIES").Grow(), _estimatedTime),
            new Grid(_costs) { Columns = 3, Gap = Theme.Gap, Justify = 0.5f },
            Ui.Stack(_launch, _launching).Inset(top: Theme.Gap)));
        _terraformerWarning = Add(Ui.Column(
            _notice,
            Ui.Button("LANDER_TO_TERRAFORMER", OpenTerraformerMenu, Theme.Blue, "terraform")
                .Tall(SpaceshipMenuView.MainButton)).Spaced(Theme.WideGap));
    }

    public void InitializePanel(LanderMissionInfoData mission)
    {
        Active = true;
        (_missionInformation.Active, _terraformerWarning.Active) = (_rules.IsPhaseReached, !_rules.IsPhaseReached);
        _notice.Title.SetTerm("LANDER_TERRAFORM_TITLE", ("NUM", LanderTexts.TerraformedShare(mission)));
        _estimatedTime.Text = LanderTexts.FormatTime(mission.missionSecondsDuration);
        SetMissionResourcesNeeds(mission);
    }

    public void SetMissionResourcesNeeds(LanderMissionInfoData mission)
    {
        var price = mission.GetCost();
        foreach (var chip in _costs)
            chip.SetResource(price);
        _badge.Alert(CheckIfThereAreMissingResources());
    }

    // The stage of the refill's landing uncovers the panel a moment before the launch comes by itself, while a press
    // there is still held for the stage: a button then would look pressable and do nothing.
    protected override void OnUpdate()
    {
        var isComing = Payment.IsRefillOnItsWay(LaunchSource);
        if (_launching.Active != isComing)
            (_launching.Active, _launch.Active) = (isComing, !isComing);
    }

    public bool CheckIfThereAreMissingResources() => _rules.GetNeededResourcesInfo().Count > 0;

    private void OnLaunchButtonClicked() => Payment.Try(LaunchSource, _rules.TryLaunch, Close, Close);

    private void OpenTerraformerMenu() => _menu.LeaveFor(new TerraformerMenuView.Config());

    private void Close() => _menu.CloseMenu(showHudButtons: false);
}
