using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>Every vehicle in one list: those that wait for the player, those that are out, and the idle ones.</summary>
public sealed class ExplorationTasksPopupView : MissionPopupView<ExplorationTasksPopupView.Config>
{
    private const float DockWidth = 1400;

    private readonly TaskQueries _queries = new();
    private readonly TasksSectionView[] _sections;
    private readonly ScrollView _scroll;
    private readonly Label _noVehicles = Ui.Note("TASKS_EMPTY").Centered().Pad(Theme.Pad);
    private bool _isStale;

    public ExplorationTasksPopupView()
    {
        _sections =
        [
            new("TASKS_COMPLETED", "gift", _queries.Completed, MakeCompletedRow),
            new("TASKS_ONGOING", "clock", _queries.Ongoing, vehicle => new OngoingTaskView(vehicle)),
            new("TASKS_AVAILABLE", "flag", _queries.Available, vehicle => new AvailableTaskView(vehicle)),
        ];
        _scroll = Ui.Scroll(Ui.Column([.. _sections, _noVehicles]).Spaced(Theme.WideGap));
        Add(Ui.Dock("TASKS_TITLE", onClose: Hide, _scroll).WithIcon("tasks").WithWidth(DockWidth))
            .CloseButton.Tagged("tasks_close");
    }

    protected override void InitializePanelInfo()
    {
        foreach (var rover in Exploration.roversControllers)
            ListenWhileShown<RoverMissionStateUpdatedEvent>(rover.localEventDispatcher, _ => _isStale = true);
        foreach (var drone in Exploration.dronesControllers)
            ListenWhileShown<DroneMissionStateUpdatedEvent>(drone.localEventDispatcher, _ => _isStale = true);

        _scroll.CanScroll = !TutorialService.IsTutorialActive();
        UpdateTasks();
    }

    // Once for all the legs that a speed-up passes through. The row under the pointer keeps its place on the screen
    // while rows come and go around it, so that no other button slides under a press already on its way; a row that
    // leaves lets the list flow as it will, as the second click of a double click is kept off what comes next.
    protected override void OnLateUpdate()
    {
        if (!_isStale)
            return;

        _isStale = false;
        _scroll.IgnoreSecondClick();
        var pointed = RowUnderThePointer();
        var bottom = pointed?.ScreenRect.Y ?? 0;
        UpdateTasks();
        if (pointed is not { IsLive: true })
            return;

        _scroll.LayOutNow();
        _scroll.Distance += bottom - pointed.ScreenRect.Y;
    }

    private ATaskView? RowUnderThePointer()
    {
        var pointer = Pointer.Position;
        return _scroll.IsVisible && _scroll.ScreenRect.Contains(pointer)
            ? _scroll.Content.GetAllBelow<ATaskView>().FirstOrDefault(row => row.ScreenRect.Contains(pointer))
            : null;
    }

    private void UpdateTasks()
    {
        var added = 0;
        foreach (var section in _sections)
            section.UpdateTasks(element => element.IntroAnimation(added++));
        _noVehicles.Active = !Array.Exists(_sections, section => section.Active);
    }

    private ATaskView MakeCompletedRow(AExplorationController vehicle) => vehicle is ExplorationRoverController rover
        ? new RoverCompleteTaskView(rover)
        : new DroneCompleteTaskView((ExplorationDroneController)vehicle, onClaimed: Hide);

    public sealed class Config() : ViewConfig<ExplorationTasksPopupView>(isReusable: false);
}
