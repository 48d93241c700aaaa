/*
 * Heads a mission report with the rover's portrait, a verdict and the mission's figures. The
 * constructor lays the widgets out once, and Show refills them from the rover's controller.
 * Whether the mission succeeded is not worked out here: the caller passes it in, and it picks the
 * verdict, its colour and the story.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Report;

/// <summary>The top of the report: the rover, how it fared and the mission's figures.</summary>
internal sealed class MissionSummary : Row
{
    private readonly VehiclePortrait _portrait = new();
    private readonly Label _verdict = Ui.Text(Theme.Title with { Size = 72 });
    private readonly Label _story = Ui.Note();
    private readonly StatTile _missionTime = new("clock", "MISSION_TIME");
    private readonly StatTile _successChance = new("star", "MISSION_CHANCE");
    private readonly RoverMissionStatsView _stats = new();

    public MissionSummary()
    {
        (Gap, Stretches) = (Theme.WideGap, true);
        AddRange(
            _portrait.Wide(592),
            Ui.Column(Ui.Lines(_verdict, _story), Ui.Row(_missionTime, _successChance), _stats).Grow());
    }

    public void Show(ExplorationRoverController rover, bool success)
    {
        _portrait.Show(rover);
        _verdict.SetTerm(success ? "REPORT_SUCCESS" : "REPORT_FAILURE").Tinted(success ? Theme.Good : Theme.Bad);
        _story.SetTerm(success ? "REPORT_SUCCESS_NOTE" : "REPORT_FAILURE_NOTE");
        // Time and chance come from the same two calls that fill the rover's set-up popup.
        _missionTime.Value.Text = MissionDurations.Wordy(rover.GetSupposedMissionSeconds());
        _successChance.Value.SetNumber(rover.CalculateSuccessPercentage(), Numbers.Percent);
        // Set on both paths, so that a rover without a site hides stats left by an earlier Show.
        _stats.Active = rover.PointOfItnterestData is not null;
        if (rover.PointOfItnterestData is { } site)
            _stats.InitializeCard(site, rover);
    }
}
