using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>Every vehicle in one list: those that wait for the player, those that are out, and the idle ones.</summary>
public sealed class ExplorationTasksPopupView : MissionPopupView<ExplorationTasksPopupView.Config>
{
    private const float DockWidth = 1400;
    private const float ScrollSeconds = 0.3f;

    // How long rows take to come to rest after the list moves them by itself.
    private const double SettleSeconds = 1;

    private readonly TaskQueries _queries = new();
    private readonly TasksSectionView[] _sections;
    private readonly ScrollView _scroll;
    private readonly Label _noVehicles = Ui.Note("TASKS_EMPTY").Centered().Pad(Theme.Pad);
    private readonly Image _readyArrow = Ui.Icon("up", Theme.SmallIcon + 8);
    private readonly Label _readyCount = Ui.Text(Theme.OnButton);
    private readonly ButtonView _readyCue;

    // Finished missions that came in while the list could not move to show them, until they have been in sight.
    private readonly List<ATaskView> _unseen = [];
    private bool _isStale;

    // The vehicles in the "Ready to go" rows, whose signs on the map the panel has brought out from under it.
    private readonly HashSet<AExplorationController> _ready = [];

    // A speed-up that came under the pointer while it rested, deaf until the pointer leaves it; and what lay under
    // the pointer, and where it was, the frame before.
    private SpeedUpButton? _speedUpWas;
    private Vector2 _pointerWas = Pointer.Position;
    private double _movedAt = Time.RealElapsed;

    public ExplorationTasksPopupView()
    {
        _sections =
        [
            new("TASKS_COMPLETED", "gift", _queries.Completed, MakeCompletedRow),
            new("TASKS_ONGOING", "clock", _queries.Ongoing, vehicle => new OngoingTaskView(vehicle)),
            new("TASKS_AVAILABLE", "flag", _queries.Available, vehicle => new AvailableTaskView(vehicle)),
        ];
        _scroll = Ui.Scroll(Ui.Column([.. _sections, _noVehicles]).Spaced(Theme.WideGap));
        _readyCue = Ui.Button(Ui.Row(_readyArrow, _readyCount).Centered().Pad(40, 0), ShowUnseen, Theme.Blue)
            .Tall(Theme.ButtonHeight).Hidden();
        var dock = Add(Ui.Dock("TASKS_TITLE", onClose: Hide, _scroll.Grow()).WithIcon("tasks").WithWidth(DockWidth));
        dock.CloseButton.Tagged("tasks_close");

        // In the header, beside the title, it covers no row and no button; its arrow says which way they lie.
        dock.HeaderItems.Add(_readyCue);
    }

    protected override void InitializePanelInfo()
    {
        foreach (var rover in Exploration.roversControllers)
            ListenWhileShown<RoverMissionStateUpdatedEvent>(rover.localEventDispatcher, _ => _isStale = true);
        foreach (var drone in Exploration.dronesControllers)
            ListenWhileShown<DroneMissionStateUpdatedEvent>(drone.localEventDispatcher, _ => _isStale = true);

        _scroll.CanScroll = !TutorialService.IsTutorialActive();
        _ready.Clear();
        UpdateTasks();
        BringSignsOutFromUnder();
    }

    // A vehicle ready to go is sent by a click on the map: a rover by one on a site, a drone by one on the sign of a
    // cloudy sector within its reach. The signs that the panel came over come out from under it, as many as the map
    // lets, and again whenever a vehicle joins those ready to go while it is open, as a rover claimed or a drone come
    // home does, for the signs it then asks for may lie under the panel; the view goes back when the panel closes.
    private void BringSignsOutFromUnder()
    {
        var waiting = _queries.Available();
        var joined = waiting.Exists(vehicle => !_ready.Contains(vehicle));
        _ready.Clear();
        _ready.UnionWith(waiting);
        if (!joined || TutorialService.IsTutorialActive()
            || ServiceLocator.GetService<SectorsViewListSO>() is not { } map)
        {
            return;
        }

        var roverWaits = waiting.Exists(static vehicle => vehicle is ExplorationRoverController);
        var drones = waiting.OfType<ExplorationDroneController>().ToList();
        var toScan = drones.Count == 0
            ? []
            : new ExplorationRules().SectorsToScan.Where(sector => drones.Exists(drone => drone.CanReach(sector)))
                .Select(static sector => sector.id).ToHashSet();

        List<Func<Camera, Rect>> signs = [];
        foreach (var sector in map.Sectors)
        {
            if (toScan.Contains(sector.SectorId))
                signs.Add(_ => sector.ScanPin.ScreenRect);
            if (!roverWaits || sector.IsCovered)
                continue;
            foreach (var site in sector.SitesOfInterest)
            {
                if (site is { IsLive: true, Active: true })
                    signs.Add(_ => site.Tooltip.ScreenRect);
            }
        }

        if (signs.Count > 0)
            Events.Raise(new BringOutFromUnderEvent(signs));
    }

    // Once for all the legs that a speed-up passes through. While the pointer is over the list, a row that leaves,
    // claimed or sped up, keeps its place as a blank, and the row or blank under the pointer keeps its place on the
    // screen while rows come around it, so that no other button slides under a press already on its way; once the
    // pointer has left the list, the rows close up under nothing. A mission that finishes meanwhile is brought into
    // sight only while the pointer is away from the list; otherwise a cue in the header says how many wait out of
    // sight and leads to them.
    protected override void OnLateUpdate()
    {
        if (_isStale)
            Refresh();
        else if (!IsPointerOverList && Array.Exists(_sections, static section => section.HasKeptPlaces))
            CloseUp();

        ShowReadyCue();
        GuardSpeedUps();
    }

    // Gems are spent only by a press that was aimed: a paid speed-up that the list's opening brings under a resting
    // pointer takes no click until the pointer has left it. What the player scrolls under the pointer themselves
    // stays theirs to press, and so does a row of the opening list that drops under the pointer that they have just
    // moved there.
    private void GuardSpeedUps()
    {
        var pointer = Pointer.Position;
        var under = IsPointerOverList
            ? _scroll.Content.GetAllBelow<SpeedUpButton>()
                .FirstOrDefault(button => button.IsVisible && button.ScreenRect.Contains(pointer))
            : null;
        var isSettling = Time.RealElapsed - _movedAt < SettleSeconds;
        if (under is not null && under != _speedUpWas && pointer == _pointerWas && isSettling && !under.Aim.IsAimedAt)
            under.Aim.HoldUntilLeft();

        (_speedUpWas, _pointerWas) = (under, pointer);
    }

    private void Refresh()
    {
        _isStale = false;
        _movedAt = Time.RealElapsed;
        var waiting = CompletedRows().ToHashSet();
        var pointed = PlaceUnderThePointer();
        var bottom = pointed?.ScreenRect.Y ?? 0;
        UpdateTasks(keepPlaces: IsPointerOverList);
        BringSignsOutFromUnder();
        _scroll.LayOutNow();
        if (pointed is not null && StandingFor(pointed) is { } standing)
        {
            _scroll.Distance += bottom - standing.ScreenRect.Y;
            _scroll.LayOutNow();
        }

        var finished = CompletedRows().Where(row => !waiting.Contains(row) && !IsInSight(row)).ToList();
        if (finished.Count == 0)
            return;

        if (IsPointerOverList)
            _unseen.AddRange(finished);
        else
            _scroll.ScrollToShow(finished[0], finished[^1], ScrollSeconds);
    }

    private void ShowReadyCue()
    {
        _unseen.RemoveAll(row => !row.IsLive || IsInSight(row));
        _readyCue.Active = _unseen.Count > 0;
        if (_unseen.Count == 0)
            return;

        // The figure is all that waits, as the section's rows and the HUD's badges count it, not only what came in
        // out of sight: beside a badge of 2, "1" read as a count of the same missions that disagreed with it.
        var isAbove = _unseen[0].ScreenRect.Center.Y > _scroll.ScreenRect.Center.Y;
        _readyArrow.Show(isAbove ? "up" : "down");
        _readyCount.SetTerm("TASKS_WAITING", ("NUMBER", _queries.Completed().Count));
    }

    private void ShowUnseen()
    {
        var unseen = CompletedRows().Where(_unseen.Contains).ToList();
        _movedAt = Time.RealElapsed;
        if (unseen.Count > 0)
            _scroll.ScrollToShow(unseen[0], unseen[^1], ScrollSeconds);
    }

    private IEnumerable<ATaskView> CompletedRows() => _sections[0].GetAllBelow<ATaskView>();

    private bool IsInSight(ATaskView row) =>
        _scroll.ScreenRect.Contains(row.HeadRect.Min) && _scroll.ScreenRect.Contains(row.HeadRect.Max);

    private bool IsPointerOverList => _scroll.IsVisible && _scroll.ScreenRect.Contains(Pointer.Position);

    private Widget? PlaceUnderThePointer()
    {
        if (!IsPointerOverList)
            return null;

        foreach (var section in _sections)
        {
            if (section.PlaceAt(Pointer.Position) is { } place)
                return place;
        }

        return null;
    }

    private Widget? StandingFor(Widget place)
    {
        foreach (var section in _sections)
        {
            if (section.StandingFor(place) is { } standing)
                return standing;
        }

        return null;
    }

    private void UpdateTasks(bool keepPlaces = false)
    {
        var added = 0;
        foreach (var section in _sections)
            section.UpdateTasks(element => element.IntroAnimation(added++), keepPlaces);
        _noVehicles.Active = !Array.Exists(_sections, section => section.Active);
    }

    private void CloseUp()
    {
        foreach (var section in _sections)
            section.CloseUp();
        _noVehicles.Active = !Array.Exists(_sections, section => section.Active);
    }

    private ATaskView MakeCompletedRow(AExplorationController vehicle) => vehicle is ExplorationRoverController rover
        ? new RoverCompleteTaskView(rover)
        : new DroneCompleteTaskView((ExplorationDroneController)vehicle, onClaimed: Hide);

    public sealed class Config() : ViewConfig<ExplorationTasksPopupView>(isReusable: false);
}
