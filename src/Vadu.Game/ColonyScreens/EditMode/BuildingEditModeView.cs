/*
 * Runs the bar shown while buildings are rearranged. Save and cancel both end in Hide, and
 * OnHideStarted then raises ExitBuildingEditModeEvent with _saves, which is true only after Save;
 * any other way of closing therefore counts as a cancel. Meanwhile events from the edit mode
 * change the advice on the bar.
 */
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.Core.Startup;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.EditMode;

/// <summary>Saves or cancels a rearrangement, and says how many buildings it cuts off.</summary>
public sealed class BuildingEditModeView : GamePopupView<BuildingEditModeView.Config>
{
    private const string Picture = "rearrange";

    private readonly EventDispatcher _editModeEvents = ServiceLocator.Require<EditModeManager>().Events;
    private readonly PlacingBar _bar;
    private bool _saves;

    public BuildingEditModeView()
        : base("building_movement")
    {
        _bar = Add(new PlacingBar("EDIT_MODE_SAVE", Save, Hide));
        _bar.Title.SetTerm("EDIT_MODE_TITLE");
    }

    protected override void Initialize()
    {
        // Initialize may run again for a later showing, and an earlier save must not carry over to
        // it.
        _saves = false;
        _bar.Advise(Picture, isWrong: false, config.BuildingSelected ? "EDIT_MODE_MOVE" : "EDIT_MODE_SELECT");
        // Counts as nothing cut off, which also replaces the advice to select a building.
        ListenWhileShown<ShowGridTilesForEditMode>(_editModeEvents, _ => ShowIsolated(0));
        ListenWhileShown<UpdateIsolatedBuildingsUIEvent>(_editModeEvents, e => ShowIsolated(e.invalidBuildings.Count));
        ListenWhileShown<ApplicationBackFromPauseEvent>(Events, e =>
        {
            if (e.Reload)
                Hide();
        });
    }

    protected override void OnHideStarted()
    {
        _editModeEvents.Raise(new ExitBuildingEditModeEvent(_saves));
        base.OnHideStarted();
    }

    private void ShowIsolated(int count)
    {
        // One building has its own wording; 3 would use the general term with AMOUNT 3.
        var warning = count == 1 ? "EDIT_MODE_ISOLATED_ONE" : "EDIT_MODE_ISOLATED";
        if (count == 0)
            _bar.Advise(Picture, isWrong: false, "EDIT_MODE_MOVE");
        else
            _bar.Advise("cut_off", isWrong: true, warning, ("AMOUNT", count));
    }

    private void Save()
    {
        // Set before Hide, because OnHideStarted passes it on.
        _saves = true;
        Hide();
    }

    public sealed class Config(bool buildingSelected) : ViewConfig<BuildingEditModeView>
    {
        public bool BuildingSelected => buildingSelected;
    }
}
