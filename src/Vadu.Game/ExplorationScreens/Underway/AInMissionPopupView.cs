using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Underway;

/// <summary>A vehicle that is out. It closes by itself when the vehicle is home, by its time or for gems.</summary>
public abstract class AInMissionPopupView<TConfig, TVehicle> : MissionPopupView<TConfig>
    where TConfig : AAssetConfig
    where TVehicle : AExplorationController
{
    private readonly VehiclePortrait _portrait = new();
    private readonly Label _leg = Ui.Heading();
    private readonly ProgressBar _progress = new(Theme.Orange);
    private readonly MissionSpeedUpButton _speedUp = new("MISSION_FINISH_NOW");
    private readonly Panel _panel;
    private TVehicle? _vehicle;
    private string? _legTerm;

    /// <param name="sort">"rover" or "drone": the header's icon, and the start of the tutorial tags.</param>
    protected AInMissionPopupView(string sort, float portraitHeight)
    {
        _panel = Add(Ui.Dock("", onClose: Hide,
            _portrait.Tall(portraitHeight),
            Ui.Card(Ui.Row(_leg.Grow(), Ui.Icon("clock", Theme.SmallIcon), Clock), _progress, Details),
            Below,
            _speedUp).WithIcon(sort));
        _speedUp.Button.Tagged($"{sort}_speed_up");
        _panel.CloseButton.Tagged($"{sort}_mission_close");
    }

    /// <summary>Beside the name of the leg.</summary>
    protected Row Clock { get; } = Ui.Row().Spaced(8);

    protected Column Details { get; } = Ui.Column().Hidden();

    protected Widget Below { get; } = new Widget().Hidden();

    protected abstract Action? OnClose { get; }

    protected void Follow(TVehicle? vehicle)
    {
        _speedUp.Vehicle = _vehicle = vehicle;
        if (vehicle is null)
            return;

        _panel.Title.Text = MissionWording.DestinationOf(vehicle);
        _portrait.Show(vehicle);
    }

    /// <summary>Runs every frame, so it must not allocate.</summary>
    /// <returns>The share of the mission that is over.</returns>
    protected abstract float ShowMission(TVehicle vehicle);

    protected override void OnUpdate()
    {
        if (!isShown)
            return;

        if (_vehicle is not { IsOnMission: true } vehicle)
        {
            // A tutorial that waits for the speed-up must go on when the vehicle comes home by itself.
            _speedUp.Button.Get<TutorialTag>()?.TagPressed();
            Hide();
            return;
        }

        _progress.Fill = ShowMission(vehicle);
        if (_legTerm != MissionWording.LegTermOf(vehicle))
            _leg.SetTerm(_legTerm = MissionWording.LegTermOf(vehicle));
    }

    protected override void OnHideStarted()
    {
        OnClose?.Invoke();

        // Following the vehicle was the popup's own shot: the view goes back to where the player had it.
        Events.Raise(new ChangeToMainCameraEvent());
        base.OnHideStarted();
    }
}
