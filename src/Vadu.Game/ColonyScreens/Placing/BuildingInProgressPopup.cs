/*
 * Runs the dialogue for a new building while GridView holds the building itself. Opening it fills
 * the bar from the config and hides the menus around it. Confirm hands the building over to the
 * colony and then hides the popup; cancelling only hides it. Both routes end in OnHideStarted,
 * which clears the hand and brings back the camera and the menus.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.Placing;

/// <summary>Confirms or cancels the placing of a new building.</summary>
public sealed class BuildingInProgressPopup : GamePopupView<BuildingInProgressPopup.Config>
{
    private readonly GridView _gridView = ServiceLocator.Require<GridView>();
    private readonly PlacingBar _bar;

    public BuildingInProgressPopup()
        : base("place_building")
    {
        _bar = Add(new PlacingBar("PLACING_BUILD", Confirm, Hide));
        _bar.ConfirmButton.Attach(new TutorialTag("confirm_building"));
    }

    protected override void Initialize()
    {
        // Read once, after GridView has looked for a starting tile. Later moves only swap one tile
        // for another, so the answer holds while the popup is shown.
        var hasRoom = _gridView.CanConfirm;
        _bar.Title.SetTerm(config.Kind.buildingName);
        _bar.Advise(config.Kind.spriteImageAddress, !hasRoom, hasRoom ? "PLACING_HINT" : "PLACING_NO_ROOM");
        // Being told to hide counts as a cancel, since nothing was confirmed.
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        Events.Raise<HideTopMenuEvent>();
        Events.Raise<HideBottomMenuEvent>();
    }

    // However it closes, a building that was not confirmed must not stay in hand.
    protected override void OnHideStarted()
    {
        _gridView.CancelNewBuilding();
        Events.Raise(new ChangeToMainCameraEvent());
        Events.Raise(new UserPlacingBuildingEvent(false));
        Events.Raise<UnlockHold>();
        Events.Raise(new ShowMainMenuButtonsEvent(true));
        base.OnHideStarted();
    }

    private void Confirm()
    {
        // Must come before Hide: a successful confirmation empties the hand, so the cancel in
        // OnHideStarted finds nothing to dispose of.
        _gridView.ConfirmNewBuildingPlacement();
        Hide();
    }

    public sealed class Config(BuildingConfig kind) : ViewConfig<BuildingInProgressPopup>(isReusable: false)
    {
        public BuildingConfig Kind => kind;
    }
}
