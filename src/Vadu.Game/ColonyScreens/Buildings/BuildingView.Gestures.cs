/*
 * Decides what a click and a long hold on a building do. A click asks for a move in edit mode,
 * runs a blocker's action while blocked, and otherwise collects ready upgrades or opens the
 * building's menu. A hold fills an arrow over the roof and, once complete, asks for the same move.
 * The block flags and the edit mode are read at the moment of each gesture.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Upgrades;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Buildings;

// What a click and a long hold do.
public sealed partial class BuildingView : IClickableObject, IHoldableObject
{
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly EditModeManager _editMode = ServiceLocator.Require<EditModeManager>();
    private readonly GameTutorialService _tutorials = ServiceLocator.Require<GameTutorialService>();
    private bool _isClickBlocked;
    private bool _isHoldBlocked;
    private Action? _blockerAction;
    private LongTapArrowView? _arrow;

    /// <summary>What the colony was founded with stays put, and the rest is laid out around it.</summary>
    public bool canBeMoved => BuildingConfig.buildingNameId is not ("Lander" or "Terraformer" or "CryoStation");

    private bool CanBeHeld =>
        canBeMoved && !_isClickBlocked && !_isHoldBlocked && !_editMode.EditMode && !_tutorials.IsTutorialActive();

    /// <summary>While blocked, a click runs the action instead of opening the menu.</summary>
    public void BlockClick(Action? blockerAction, bool block) =>
        (_blockerAction, _isClickBlocked) = (blockerAction, block);

    public void OpenBuildingMenu(string? selectedUpgrade = null)
    {
        // An attached interactor replaces the docked menu altogether, and selectedUpgrade is not
        // passed on to it.
        if (Get<IBuildingInteractor>() is { } interactor)
        {
            interactor.ViewInteraction();
            return;
        }

        ServicesManager.Require<UIService>().PushPopup(BuildingFittings.MenuOf(this, selectedUpgrade));
        // A built building passes half the length of its Size: 6 by 8 has length 10 and gives 5.
        // One under construction switches to its own camera instead.
        if (controller.Instance.IsBuilt)
            _events.Raise(new KeepInViewEvent(virtualCamera.WorldPosition, Size.Length() / 2));
        else
            _events.Raise(new ChangeCameraEvent(virtualCamera));
    }

    void IClickableObject.OnClicked()
    {
        // Edit mode outranks a block, so a blocked building can still be asked to move there. A
        // block with a null action swallows the click.
        if (_editMode.EditMode)
            AskToBeMoved();
        else if (_isClickBlocked)
            _blockerAction?.Invoke();
        else if (!_buildings.userPlacingBuilding && !_isPreview)
            Interact();
    }

    void IHoldableObject.HoldIncrement(float percentage)
    {
        if (!CanBeHeld)
            return;

        _arrow ??= Center.Add(new LongTapArrowView { Position = Vector3.UnitY * Model.Height });
        _arrow.UpdateFillAmount(percentage);
    }

    void IHoldableObject.OnHeld()
    {
        // Tested again because the state may have changed since the last increment; an arrow
        // already shown then stays until HoldRelease cancels it.
        if (!CanBeHeld)
            return;

        // Forgetting the arrow here leaves the later release nothing to cancel.
        _arrow?.Completed();
        _arrow = null;
        AskToBeMoved();
    }

    void IHoldableObject.HoldRelease()
    {
        _arrow?.Canceled();
        _arrow = null;
    }

    private void Interact()
    {
        TutorialTag.TagPressed();
        // Ready upgrades come before both the interactor and the menu, so those open only on a
        // click that finds none ready.
        if (controller.IsAnyUpgradeReady())
            Get<BuildingUpgradesView>()?.OnFinishUpgradesClick();
        else
            OpenBuildingMenu();
    }

    private void AskToBeMoved()
    {
        // A founding building is refused on its tile instead; without a tile nothing happens.
        if (canBeMoved)
            _editMode.Events.Raise(new SelectBuildingToBeMovedEvent(this));
        else if (controller.tileInfo is { } tile)
            _gridView.RefusePlace(tile);
    }
}
