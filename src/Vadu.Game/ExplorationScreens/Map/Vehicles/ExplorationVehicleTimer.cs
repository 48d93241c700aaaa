using Vadu.Engine.UI;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>The time that a mission still takes, over its vehicle. A click on it is a click on the vehicle.</summary>
public class ExplorationVehicleTimer : Widget
{
    private readonly AExplorationController _controller;
    private readonly Label _timerText = new Label(Theme.Tag with { Size = 38 }).Centered();

    public ExplorationVehicleTimer(AExplorationController controller, Action onClick)
    {
        _controller = controller;
        Lines = Ui.Column(Ui.Row(Ui.Icon("clock", 44), _timerText).Spaced(10).Centered()).Spaced(4);
        Add(Ui.Clickable(new Box(Theme.Smoke, Theme.ButtonRadius, Lines).Pad(20, 10), onClick));
    }

    protected Column Lines { get; }

    /// <summary>1d 0h 0m, 1h 2m 5s or 1m 5s.</summary>
    public static string Format(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}d {time.Hours}h {time.Minutes}m",
        { Hours: > 0 } time => $"{time.Hours}h {time.Minutes}m {time.Seconds}s",
        var time => $"{time.Minutes}m {time.Seconds}s",
    };

    protected override void OnUpdate() => _timerText.SetNumber((long)_controller.GetMissionRemainingSeconds(), Format);
}
