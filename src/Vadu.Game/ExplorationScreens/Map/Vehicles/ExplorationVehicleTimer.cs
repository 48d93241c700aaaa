using Vadu.Engine.UI;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>The time that a mission still takes, over its vehicle. A click on it is a click on the vehicle.</summary>
public class ExplorationVehicleTimer : Widget
{
    private readonly AExplorationController _controller;
    private const float TextSize = 38;

    private readonly Label _timerText = new Label(Theme.Tag with { Size = TextSize }).Centered();

    public ExplorationVehicleTimer(AExplorationController controller, Action onClick)
    {
        _controller = controller;
        Lines = Ui.Column(Ui.Row(Ui.Icon("clock", 44), _timerText).Spaced(10).Centered()).Spaced(4);
        Add(new Legible(Ui.Clickable(new Box(Theme.Smoke, Theme.ButtonRadius, Lines).Pad(20, 10), onClick), TextSize));
    }

    protected Column Lines { get; }

    protected override void OnUpdate() =>
        _timerText.SetNumber((long)_controller.GetMissionRemainingSeconds(), MissionDurations.Plain);
}
