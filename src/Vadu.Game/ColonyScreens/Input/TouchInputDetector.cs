using Vadu.Engine.Input;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ColonyScreens.Input;

/// <summary>Turns each press on the world into a click, a long hold, or a drag of the view or a building.</summary>
public sealed class TouchInputDetector : Behaviour
{
    public const float HoldStartSeconds = 0.25f;
    public const float HoldSeconds = 1;

    // How near the window's edge, in canvas units, a carried building makes the view follow, and how fast at most.
    private const float EdgeBand = 120;
    private const float EdgeSpeed = 1200;

    private readonly Camera _camera;
    private Gesture _gesture;
    private Vector2 _grip;
    private double _pressedAt;
    private bool _canHold;
    private bool _hasHeld;
    private bool _isCarrying;
    private IHoldableObject? _held;

    // What the press went down on: a view that glides, as back after a panel has closed, may carry it away from under
    // a pointer that has not moved before a loaded display delivers the release, and the click is still for it.
    private IClickableObject? _aimedAt;

    public TouchInputDetector(EventDispatcher events, Camera camera, Node dragTarget, Bounds boundaries)
    {
        (_camera, DragTarget, Boundaries) = (camera, dragTarget, boundaries);
        this.Listen<LanderMissionStartedEvent>(events, _ => GoDeaf());
        this.Listen<LanderMissionFinishedEvent>(events, _ => GoDeaf());
        this.Listen<HideCinematicHud>(events, _ => IsTouchEnabled = true);
    }

    private enum Gesture
    {
        None,
        Pressing,
        Dragging,
    }

    /// <summary>The player has dragged the view.</summary>
    public event Action? Dragged;

    /// <summary>
    /// The player has pressed on the world while its view glided by itself: the press clicks nothing, and the view is
    /// theirs where it stands.
    /// </summary>
    public event Action? TookOver;

    /// <summary>The player has dragged the building in hand, which the view follows near the window's edge.</summary>
    public event Action? Carried;

    public bool IsTouchEnabled { get; private set; } = true;

    /// <summary>The view stays where it is; the building in hand may still be carried within it.</summary>
    public bool isDragLocked { get; set; }

    public Node DragTarget { get; set; }

    /// <summary>What a drag that begins on it moves in place of the camera: the building in hand.</summary>
    public ICarriedByDrag? Carrier { get; set; }

    /// <summary>The box that a drag keeps its target in.</summary>
    public Bounds Boundaries { get; set; }

    protected override void OnLateUpdate()
    {
        if (!IsTouchEnabled)
            return;

        if (MouseInputHandler.WentDown)
            Begin();
        else if (_gesture == Gesture.None)
            return;
        else if (!Pointer.IsDown)
            Finish();
        else if (_gesture == Gesture.Dragging || HasLeftGrip())
            Drag();
        else if (_canHold)
            Hold();
    }

    /// <summary>
    /// Clicks what lies in the world under the pointer, for a click that a clear cover took there, as the one beside
    /// a docked menu: the building that the player sees there opens.
    /// </summary>
    public void ClickUnderPointer()
    {
        if (!IsTouchEnabled || Pick<IClickableObject>() is not { } target)
            return;

        if (target is not SceneObject { IsLive: false })
            target.OnClicked();
    }

    private void Begin()
    {
        ReleaseHold();
        (_gesture, _grip, _pressedAt) = (Gesture.Pressing, Pointer.Position, Time.RealElapsed);
        (_canHold, _hasHeld) = (true, false);
        _aimedAt = MouseInputHandler.IsOverAnyUi || UiSystem.PressTookOverTheView ? null : Pick<IClickableObject>();
        if (UiSystem.PressTookOverTheView)
            TookOver?.Invoke();
        _isCarrying = Carrier?.TryGrab(_camera.ScreenToRay(Pointer.Position)) == true;

        // A long press on the building in hand would pick up the one that it stands over.
        _canHold = !_isCarrying;
    }

    // A hand that moves and lets go within one frame, as a quick flick or a script does, has dragged all the same.
    private void Finish()
    {
        if (_gesture == Gesture.Pressing && HasLeftGrip())
            Drag();
        End();
    }

    private void End()
    {
        // A press that took hold of the building in hand is the building's, not a click on the tile drawn behind it.
        // A screen that opened over the press meanwhile takes its release; a marker that glided under it does not.
        var isClick = _gesture == Gesture.Pressing && Pointer.WentUp && !_hasHeld && !_isCarrying &&
            !MouseInputHandler.IsOverScreenUi;
        var aimedAt = _aimedAt;
        (_gesture, _aimedAt) = (Gesture.None, null);
        ReleaseHold();
        if (_isCarrying)
            Carrier?.Release(_camera.ScreenToRay(Pointer.Position));
        _isCarrying = false;
        if (isClick && aimedAt is not SceneObject { IsLive: false })
            aimedAt?.OnClicked();
    }

    private void Drag()
    {
        if (_canHold)
            ReleaseHold();
        if (_isCarrying)
        {
            FollowToEdge();
            Carrier?.DragTo(GroundAt(Pointer.Position));
            (_gesture, _grip) = (Gesture.Dragging, Pointer.Position);
            Carried?.Invoke();
            return;
        }

        if (isDragLocked)
            return;

        var displacement = GroundAt(Pointer.Position) - GroundAt(_grip);
        DragTarget.KillTweens();
        DragTarget.WorldPosition = Boundaries.Clamp(DragTarget.WorldPosition - displacement);
        _camera.MovedByHand();
        (_gesture, _grip) = (Gesture.Dragging, Pointer.Position);
        Dragged?.Invoke();
    }

    // Near the window's edge the view moves on under the building in hand, so that it can be carried out of sight.
    private void FollowToEdge()
    {
        if (isDragLocked)
            return;

        var (low, high) = (new Vector2(EdgeBand), Screen.Size - new Vector2(EdgeBand));
        var push = (Pointer.Position - Vector2.Clamp(Pointer.Position, low, high)) / EdgeBand;
        if (push == Vector2.Zero)
            return;

        var middle = Screen.Size / 2;
        var step = GroundAt(middle + push * EdgeSpeed * Time.RealDelta) - GroundAt(middle);
        DragTarget.KillTweens();
        DragTarget.WorldPosition = Boundaries.Clamp(DragTarget.WorldPosition + step);
        _camera.MovedByHand();
    }

    // The press that the world had when a scene took it over is let go as it stands, so that its release, heard only
    // once the scene is over, is no click on whatever lies under it then.
    private void GoDeaf()
    {
        IsTouchEnabled = false;
        (_gesture, _aimedAt) = (Gesture.None, null);
        ReleaseHold();
        if (_isCarrying)
            Carrier?.Release(_camera.ScreenToRay(Pointer.Position));
        _isCarrying = false;
    }

    private bool HasLeftGrip() => Pointer.IsDrag(Pointer.Position - _grip);

    private void Hold()
    {
        _canHold = !MouseInputHandler.IsOverAnyUi;
        var progress = (float)(Time.RealElapsed - _pressedAt - HoldStartSeconds) / (HoldSeconds - HoldStartSeconds);
        if (!_canHold || progress <= 0 || (_held ??= Pick<IHoldableObject>()) is not { } held)
            return;

        (_hasHeld, _canHold) = (true, progress < 1);
        if (_canHold)
        {
            held.HoldIncrement(progress);
            return;
        }

        // A building picked up by the hold is in hand at once, and the same press goes on to carry it.
        held.OnHeld();
        _isCarrying = Carrier?.TryGrab(_camera.ScreenToRay(Pointer.Position)) == true;
    }

    private void ReleaseHold()
    {
        _held?.HoldRelease();
        _held = null;
    }

    private T? Pick<T>()
        where T : class => Physics.Pick<T>(_camera.ScreenToRay(Pointer.Position));

    private Vector3 GroundAt(Vector2 position) => _camera.ScreenToRay(position).OnGround() ?? Vector3.Zero;
}
