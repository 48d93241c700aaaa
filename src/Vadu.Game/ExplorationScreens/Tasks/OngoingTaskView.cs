/*
 * Adds a countdown and a speed-up button to the common row, and names the destination and the
 * current leg in its description.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>A rover or drone that is out, with its countdown and its speed-up.</summary>
public sealed class OngoingTaskView : ATaskView
{
    private readonly AExplorationController _vehicle;

    public OngoingTaskView(AExplorationController vehicle)
        : base(vehicle)
    {
        _vehicle = vehicle;
        Middle.Add(new ExplorationVehicleMissionTimeLeft(vehicle).Inset(top: 8));
        Top.Add(new MissionSpeedUpButton { Vehicle = vehicle }.Wide(ButtonWidth)).Button.Tagged("task_speed_up");
    }

    /// <summary>
    /// The constructor leaves the description empty: the section calls this right after it makes
    /// the row, and again at each later update, so the text follows the vehicle from leg to leg.
    /// </summary>
    public override void UpdateTask() => Description.SetTerm(
        "TASKS_LEG",
        ("PLACE", MissionWording.DestinationOf(_vehicle)),
        ("LEG", Texts.Get(MissionWording.LegTermOf(_vehicle))));
}
