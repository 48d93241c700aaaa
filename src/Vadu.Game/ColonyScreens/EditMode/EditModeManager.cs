/*
 * Runs a session of moving buildings, driven by commands on its own event bus. Entering copies the
 * record's buildings into a layout; selecting one lifts its view and rebuilds the grid without it;
 * each move changes the view and the copy, then marks the buildings left cut off. Leaving either
 * hands the copy to the record or reloads the grid and the views from the record. A building stays
 * in hand after a move, so picking another first puts the previous one down.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ColonyScreens.EditMode;

/// <summary>Rearranging the colony. Moves go into a working copy, which reaches the record only on saving.</summary>
public sealed class EditModeManager : IDisposable
{
    private const float RiseSeconds = 0.3f;

    private readonly BuildingsProgression _record;
    private readonly BuildingsConfig _kinds;
    private readonly GridController _grid;
    private readonly BuildingViewsListSO _views;
    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Separate copies of the record's buildings, so a new tile written here leaves the record as
    /// it was until Exit hands the list over.
    /// </summary>
    private List<BuildingProgression> _layout = [];
    private List<BuildingView> _isolated = [];
    private BuildingView? _selected;

    public EditModeManager(
        GameConfigService config, GameProgressionService progression, GridController grid, BuildingViewsListSO views)
    {
        _record = progression.GetProgression<BuildingsProgression>();
        (_kinds, _grid, _views) = (config.GetConfig<BuildingsConfig>(), grid, views);
        _subscriptions.Add<ExitBuildingEditModeEvent>(Events, e => Exit(e.save));
        _subscriptions.Add<EnterEditModeNoSelection>(Events, _ => Enter(buildingSelected: false));
        _subscriptions.Add<SelectBuildingToBeMovedEvent>(Events, e => Select(e.view));
    }

    /// <summary>The edit-mode bus.</summary>
    public EventDispatcher Events { get; } = new();

    public bool EditMode { get; private set; }

    public bool NoSelection => _selected is null;

    /// <summary>Carries the building in hand to its controller's new tile.</summary>
    public void MoveBuilding(BuildingController controller)
    {
        if (_selected is null || controller.tileInfo is not { } tile)
            return;

        _selected.MoveBuildingToTile(tile, animate: true);
        // Matched by id, since the layout holds copies; a building missing from it is passed over.
        // This must come before the search for cut-off buildings, which reads the new tile.
        _layout.Find(copy => copy.buildingId == controller.Instance.buildingId)?.tileId = tile.id;
        var cutOff = LayoutRules.FindCutOff(_kinds, _layout);
        MarkIsolated(_views.buildingViews.FindAll(view => cutOff.Contains(view.controller.Instance.buildingId)));
        Events.Raise(new UpdateIsolatedBuildingsUIEvent(_isolated));
    }

    public void Dispose() => _subscriptions.Clear();

    private static BuildingProgression CopyOf(BuildingProgression building) =>
        new() { buildingId = building.buildingId, buildingNameId = building.buildingNameId, tileId = building.tileId };

    private void Enter(bool buildingSelected)
    {
        // Select calls this for each new pick, and copying the record again in mid-session would
        // lose the moves already made.
        if (EditMode)
            return;

        EditMode = true;
        _record.Save();
        _layout = _record.buildingInstances.ConvertAll(CopyOf);
        Events.Raise(new EnterBuildingEditModeEvent(buildingSelected));
        Events.Raise(new ToggleWorldUIEvent(false));
    }

    private void Select(BuildingView view)
    {
        if (view == _selected)
            return;

        // Comes first because it fills the layout from which the grid is rebuilt below.
        Enter(buildingSelected: true);
        if (_selected is null)
            Events.Raise<ShowGridTilesForEditMode>();
        else
            DropSelected();

        _selected = view;
        view.RiseBuilding(RiseSeconds);
        _grid.UpdateTiles(_kinds, _layout.Where(copy => copy.buildingId != view.controller.Instance.buildingId));
        Events.Raise(new RefreshTileStatusEvent(view.controller));
    }

    private void DropSelected()
    {
        _grid.UpdateTiles(_kinds, _layout);
        _selected?.DropBuilding(animated: true);
    }

    private void Exit(bool save)
    {
        // With nothing in hand no move was made in this session, so there is nothing to save or
        // restore and only the state is cleared.
        if (_selected is not null && save)
        {
            DropSelected();
            _record.ModifyBuildingInstances(_layout);
            _record.Save();
        }
        else if (_selected is not null)
        {
            _selected.DropBuilding(animated: false);
            Revert();
        }

        MarkIsolated([]);
        (_selected, EditMode) = (null, false);
    }

    private void Revert()
    {
        // The grid is loaded before the loop, which looks up each saved tile in it; a view whose
        // tile is not found stays where it is.
        _grid.Load(_kinds, _record);
        foreach (var view in _views.buildingViews)
        {
            if (_grid.GetTileInfoById(view.controller.Instance.tileId) is not { } saved)
                continue;

            view.controller.SetTileInfo(saved);
            view.MoveBuildingToTile(saved, animate: false);
        }

        _views.ResetAllDoors();
    }

    private void MarkIsolated(List<BuildingView> isolated)
    {
        // Only the differences are switched: going from A and B to B and C clears A, marks C and
        // leaves B alone. An empty list clears every mark.
        foreach (var view in _isolated.Except(isolated))
            view.ToggleErrorMaterial(false);
        foreach (var view in isolated.Except(_isolated))
            view.ToggleErrorMaterial(true);
        _isolated = isolated;
    }
}
