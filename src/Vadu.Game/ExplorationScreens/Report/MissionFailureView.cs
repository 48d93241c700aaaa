/*
 * Explains a failed rover mission in one card, laid out once by the constructor and refilled by
 * each Show, which chooses between a flat battery and a broken rover.
 */
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Report;

/// <summary>Why a rover came back with nothing, and what would help.</summary>
internal sealed class MissionFailureView : Widget
{
    private readonly Image _icon = Ui.Icon(size: 160);
    private readonly Label _cause = Ui.Heading();
    private readonly Label _advice = Ui.Note();

    public MissionFailureView() =>
        Add(Ui.Card(Ui.Row(_icon, Ui.Lines(_cause, _advice)).Centered().Spaced(Theme.WideGap)));

    public void Show(ExplorationRoverController rover)
    {
        // The charge is read at the mission's last second, with the director left out of its
        // length; only exactly zero counts as flat, anything else is reported as broken.
        var isFlat = rover.GetBatteryStatAtMissionSecond(rover.GetMissionSeconds(applyDirector: false)) == 0;
        var (stat, term) = isFlat ? (VehicleStat.Battery, "REPORT_FLAT") : (VehicleStat.Durability, "REPORT_BROKEN");
        _icon.Show(stat.Icon);
        _cause.SetTerm(term);
        _advice.SetTerm($"{term}_ADVICE");
    }
}
