using Vadu.Engine.Tweens;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>An idle rover or drone. Its button only draws the eye to how it is sent.</summary>
public sealed class AvailableTaskView : ATaskView
{
    public AvailableTaskView(AExplorationController vehicle)
        : base(vehicle)
    {
        Description.SetTerm(vehicle is ExplorationDroneController ? "TASKS_SEND_DRONE" : "TASKS_SEND_ROVER");
        Top.Add(Ui.IconButton("help", OnButtonPressed, Theme.Blue, 104));
    }

    // The line that says how the vehicle is sent jumps and lights up for a moment.
    private void OnButtonPressed()
    {
        Description.KillTweens(complete: true);
        Description.PunchScale(0.1f, 0.75f, swings: 1);
        Description.Animate(Theme.Blue, Description.Color, 0.75f, color => Description.Color = color, Ease.InQuad);
    }
}
