using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Cameras;

/// <summary>Cut to a shot that the sender owns.</summary>
public sealed record ChangeCameraEvent(VirtualCamera? newVirtualCamera);

/// <summary>Back to the player's own camera, which can first be brought to where the view is now.</summary>
public sealed record ChangeToMainCameraEvent(bool resetPosition = false);

/// <summary>
/// Back to the player's camera where the player left it, slid only as far as it takes to show the subject in the part
/// of the window that the screen UI leaves free: the HUD, or the bar of a rearranging.
/// </summary>
/// <param name="subjectOnScreen">What the subject, with its markers, takes of the screen under a camera.</param>
/// <param name="keepsView">
/// Whether the view stays where this leaves it once the menus close, as the player's own, in place of going back to
/// where it was before a menu or the bar of a rearranging slid it aside.
/// </param>
/// <param name="remembersHome">
/// Whether the slide is the game's, as that of a building picked up in the rearranging: closing the menus takes it
/// back, with any earlier one, to where the player had the view.
/// </param>
public sealed record ReturnToMainCameraEvent(
    Func<Camera, Rect> subjectOnScreen, bool keepsView = false, bool remembersHome = false);

/// <summary>Glide the player's camera back to the colony as it was framed when the scene opened.</summary>
public sealed record FrameColonyEvent;

/// <summary>
/// Screen UI has come over the world, as the bar of a rearranging does, or back over it, as the HUD does when the
/// rearranging closes: slide the player's camera the least that brings out from under it each of these subjects that
/// lay whole in the window.
/// </summary>
/// <param name="remembersHome">Whether closing the menus takes the slide back, as one that the game made aside.</param>
public sealed record BringOutFromUnderEvent(
    IReadOnlyList<Func<Camera, Rect>> subjectsOnScreen, bool remembersHome = true);

/// <summary>Look at a place, from which the player may drag on.</summary>
public sealed record ChangeToBuildingCameraEvent(Vector3 position);

/// <summary>A close-up beside the docked menu.</summary>
public sealed record ChangeToUpgradeCameraEvent(Node target);

/// <summary>Look at a target for a while, and then return unless the camera is fixed.</summary>
/// <param name="besideDock">Whether to leave room for a docked menu.</param>
/// <param name="isCut">Once true, the while is over: the scene that the shot belongs to was cut short.</param>
public sealed record CenterCameraEvent(
    Node target,
    float zoom,
    float waitSeconds = 0,
    bool fixedCamera = false,
    Action? onStartCallback = null,
    Action? onFinishCallback = null,
    bool besideDock = false,
    Func<bool>? isCut = null);

/// <summary>A docked menu is opening: slide the player's camera as far as it takes to keep this in view.</summary>
public sealed record KeepInViewEvent(Vector3 position, float radius, float dockWidth = Theme.PanelWidth);

/// <summary>The player may no longer drag the camera.</summary>
public sealed record LockCameraDragEvent;

/// <summary>The player may drag the camera again.</summary>
public sealed record UnlockCameraDragEvent;

/// <summary>Another shot has become the current one.</summary>
public sealed record OnCameraChangedEvent(VirtualCamera newVirtualCamera);

/// <summary>The clouds are closing for a change of scene.</summary>
public sealed record TransitionCameraEvent;
