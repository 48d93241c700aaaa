using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Setup;

/// <summary>The last look at a mission before a vehicle leaves, and the button that sends it.</summary>
public abstract class ANewMissionPopupView<TConfig> : MissionPopupView<TConfig>
    where TConfig : AAssetConfig
{
    private const float DialogWidth = 1600;

    private readonly VehiclePortrait _portrait = new();
    private readonly Amount _missionTime = new("clock", Theme.Title);
    private readonly ExplorationMissionCostView _cost = new();
    private readonly Panel _panel;

    /// <param name="sort">"rover" or "drone": the header's icon, and the start of the tutorial tags.</param>
    protected ANewMissionPopupView(string sort)
    {
        SendButton = Ui.Button("MISSION_SEND", Send, icon: "next").Wide(Theme.ButtonWidth).Tagged($"{sort}_send");
        var time = Ui.Card(Ui.Caption("MISSION_TIME").Centered(), _missionTime.Centered()).Pad(24);
        _panel = Add(Ui.Dialog("", onClose: Hide,
            Ui.Row(_portrait.Grow(), Ui.Column(Outlook.Grow(), time).Wide(560)).Spaced(Theme.WideGap)
                .With(row => row.Stretches = true).Tall(608),
            Stats,
            Ui.Row(_cost.Grow(), SendButton)).WithIcon(sort).WithWidth(DialogWidth));
        _panel.CloseButton.Tagged($"{sort}_send_close");
    }

    public ButtonView SendButton { get; }

    protected Label Title => _panel.Title;

    /// <summary>Beside the portrait.</summary>
    protected Widget Outlook { get; } = new();

    /// <summary>Below the portrait.</summary>
    protected Widget Stats { get; } = new();

    protected void ShowMission(AExplorationController vehicle, int seconds, List<CostItemConfig> cost)
    {
        _portrait.Show(vehicle);
        _missionTime.Text = MissionDurations.Wordy(seconds);
        _cost.SetMissionCost(cost, vehicle.IsSendingFree);
    }

    protected abstract Attempt TrySend();

    /// <summary>In a tutorial it opens the mission, whose popup tells the tutorial when the vehicle is home.</summary>
    protected abstract void OnSent();

    private void Send() => Payment.Try("missing_send_rover", TrySend, closeMenu: Hide, onDone: () =>
    {
        OnSent();
        Hide();
    });
}
