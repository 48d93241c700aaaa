using Vadu.Engine.Input;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Cameras;

/// <summary>A scene's camera with its shots, drag and zoom. Features steer it by raising camera events.</summary>
public sealed class CameraView : Node
{
    /// <summary>The zoom of a shot that shows one building.</summary>
    public const float CloseUp = 115;

    private const float PartCloseUp = 85;
    private const int OnAir = 100;
    private const float GlideSeconds = 0.45f;

    // A little longer than the HUD takes to slide back in.
    private const float HudSettlesSeconds = 0.3f;

    private readonly EventDispatcher _events;
    private readonly VirtualCamera _building = new("Building");
    private readonly VirtualCamera _upgrade = new("Upgrade") { OrthographicSize = PartCloseUp, Damping = 0.15f };
    private readonly VirtualCamera _center = new("Center");
    private readonly List<Rect> _covers = [];
    private VirtualCamera _lastUsed;
    private Routine? _framing;
    private Tween? _goingBack;

    // What a framing that has yet to begin also brings out from under the screen UI, if it can.
    private IReadOnlyList<Func<Camera, Rect>>? _bringsOut;

    // How many times the player has dragged the view or the building in hand, to tell whether they have since a
    // framing was asked for.
    private int _drags;

    // Where the player had the view before a docked menu, or the bar of a rearranging, slid it aside.
    private Vector3? _leftAt;

    /// <param name="boundaries">The ground over which the player may drag the view.</param>
    public CameraView(EventDispatcher events, Bounds boundaries, (float Min, float Max) zoomLimits)
    {
        _events = events;
        currentCamera = _lastUsed = mainVirtualCamera;
        _upgrade.ScreenOffset = BesideDock;
        AddRange(mainVirtualCamera, _building, _upgrade, _center, Camera);
        Zoom = Attach(new ZoomCameraView(mainVirtualCamera, zoomLimits));
        touchInputDetector = Attach(new TouchInputDetector(events, Camera, mainVirtualCamera, boundaries)
        {
            isDragLocked = ServiceLocator.Require<GameTutorialService>().IsTutorialActive(),
        });

        this.Listen<ChangeCameraEvent>(events, e => ChangeCamera(e.newVirtualCamera));
        this.Listen<ChangeToMainCameraEvent>(events, ChangeToMain);
        this.Listen<ReturnToMainCameraEvent>(events, ReturnToMain);
        this.Listen<BringOutFromUnderEvent>(events, BringOutFromUnder);
        this.Listen<ChangeToBuildingCameraEvent>(events, ChangeToBuilding);
        this.Listen<ChangeToUpgradeCameraEvent>(events, ChangeToUpgrade);
        this.Listen<CenterCameraEvent>(events, e => StartRoutine(Center(e)));
        this.Listen<KeepInViewEvent>(events, KeepInView);
        this.Listen<LockCameraDragEvent>(events, _ => LockDrag());
        this.Listen<UnlockCameraDragEvent>(events, _ => UnlockDrag());
        touchInputDetector.Dragged += () => (_leftAt, _drags) = (null, _drags + 1);
        touchInputDetector.Carried += () => _drags++;
        touchInputDetector.TookOver += StopTheGlide;
        var screens = ServicesManager.Require<UIService>();
        screens.OnPopupCountUpdate += GoBackOnceAllIsClosed;
        screens.OnClickedInWorldBeside += StayWithThePlayer;
        Destroyed += () =>
        {
            screens.OnPopupCountUpdate -= GoBackOnceAllIsClosed;
            screens.OnClickedInWorldBeside -= StayWithThePlayer;
        };
        ChangeCamera(mainVirtualCamera);
    }

    /// <summary>The rig of the scene that is on the screen.</summary>
    public static CameraView? Current => Camera.Main?.Parent as CameraView;

    public static VirtualCamera? MainCamera => Current?.mainVirtualCamera;

    /// <summary>The screen offset that centres a shot's subject in the room that a docked menu leaves.</summary>
    public static Vector2 BesideDock { get; } = BesideDockOf(Theme.PanelWidth);

    public Camera Camera { get; } = new();

    public VirtualCamera mainVirtualCamera { get; } = new("Main");

    public VirtualCamera currentCamera { get; private set; }

    public TouchInputDetector touchInputDetector { get; }

    public ZoomCameraView Zoom { get; }

    /// <summary>
    /// What the player sees in the world, each with its markers: a framing keeps whole and clear of the screen UI
    /// whichever of them lay so before it, when it can.
    /// </summary>
    public Func<Camera, IEnumerable<Rect>>? Scenery { get; set; }

    public static Vector2 BesideDockOf(float width) => new(-(width + Theme.Pad) / 2, -Theme.TopBarHeight / 2);

    /// <summary>
    /// Ends the glide of the player's own view where it was going, and tells where the player has that view: where
    /// they left it before a menu slid it aside, and at what zoom.
    /// </summary>
    public (Vector3 Focus, float Zoom) SettlePlayersView()
    {
        mainVirtualCamera.KillTweens(complete: true);
        return (_leftAt ?? mainVirtualCamera.Position, Zoom.Zoom);
    }

    public void ChangeCamera(VirtualCamera? virtualCamera)
    {
        if (virtualCamera is null)
            return;

        currentCamera.Priority = 0;
        currentCamera = virtualCamera;
        currentCamera.Priority = OnAir;
        touchInputDetector.DragTarget = currentCamera == _building ? _building : mainVirtualCamera;
        _events.Raise(new OnCameraChangedEvent(virtualCamera));
    }

    /// <summary>Slides the player's camera to look at a point, or as near to it as the player could drag.</summary>
    public void GlideTo(Vector3 point)
    {
        mainVirtualCamera.KillTweens();
        mainVirtualCamera.MoveTo(Reachable(point), GlideSeconds, Ease.InOutQuad);
    }

    public void LockDrag() => touchInputDetector.isDragLocked = true;

    public void UnlockDrag() => touchInputDetector.isDragLocked = false;

    /// <summary>Stops drawing the world, for a screen that covers it.</summary>
    public void CullEverything() => Camera.CullingMask = Layers.None;

    public void RestoreCulling() => Camera.CullingMask = Layers.All;

    protected override void OnUpdate() => _building.OrthographicSize = Zoom.Zoom;

    private void ChangeToMain(ChangeToMainCameraEvent e)
    {
        if (e.resetPosition && currentCamera != mainVirtualCamera)
        {
            currentCamera.KillTweens(complete: true);
            mainVirtualCamera.KillTweens();
            mainVirtualCamera.Position = Reachable(currentCamera.WorldPosition);
        }

        ChangeCamera(mainVirtualCamera);
    }

    private void ReturnToMain(ReturnToMainCameraEvent e)
    {
        // A view gliding back to where the player left it goes on there rather than leaping; the framing waits for it.
        if (currentCamera != mainVirtualCamera || _goingBack is not { IsActive: true })
        {
            currentCamera.KillTweens(complete: true);
            mainVirtualCamera.KillTweens();
        }

        ChangeCamera(mainVirtualCamera);
        _framing?.Stop();
        if (e.keepsView)
            _leftAt = null;
        _framing = StartRoutine(Frame((camera, _) => e.subjectOnScreen(camera), e.remembersHome));
    }

    private void BringOutFromUnder(BringOutFromUnderEvent e)
    {
        // A framing that has yet to begin, of what the player has just placed or picked up, brings these out with its
        // own subject, against the covers of when it begins.
        // The view on its way back to where the player left it, under this same HUD, has nothing to bring out.
        if (!e.remembersHome && _leftAt is not null)
            return;

        _bringsOut = e.subjectsOnScreen;
        if (_framing is { IsRunning: true })
            return;

        // The slide is the game's, not the player's: closing the rearranging takes it back.
        _framing = StartRoutine(Frame(remembersHome: e.remembersHome, subjectOnScreen: (_, _) => null));
    }

    // Of the subjects, those that lie whole in the window and under a cover, each with room around it.
    private static List<Rect> Hidden(Camera camera, IEnumerable<Func<Camera, Rect>> subjects, List<Rect> covers)
    {
        var window = new Rect(Vector2.Zero, Screen.Size);
        List<Rect> hidden = [];
        foreach (var subject in subjects)
        {
            var seen = subject(camera);
            if (window.Contains(seen.Min) && window.Contains(seen.Max) && covers.Exists(seen.Overlaps))
                hidden.Add(seen.Inflate(Theme.Pad));
        }

        return hidden;
    }

    // Once the cut back is over and the HUD has slid back in, so that the subject's markers and the HUD stand where
    // they will, the view slides the least that shows the subject in the part of the window that the screen UI leaves
    // free, as markers make way for it. It waits for the button to be let go, so that the world never slides away from
    // under a held pointer: the press that picks a building up may go on to carry it.
    private IEnumerator<Wait> Frame(Func<Camera, List<Rect>, Rect?> subjectOnScreen, bool remembersHome = false)
    {
        var drags = _drags;
        yield return Wait.RealSeconds(HudSettlesSeconds);
        yield return Wait.Until(() =>
            (!Camera.IsBlending && !Pointer.IsDown && _goingBack is not { IsActive: true }) || drags != _drags);
        yield return Wait.Frame;
        var bringsOut = _bringsOut;
        _bringsOut = null;
        if (drags != _drags || currentCamera != mainVirtualCamera)
            yield break;

        // Whatever covers the world then: the HUD, or the bar of a rearranging opened meanwhile.
        _covers.Clear();
        UiSystem.CollectCovers(WorldCanvas.GivesWayBelowLayer, _covers);
        var own = subjectOnScreen(Camera, _covers)?.Inflate(Theme.Pad);
        var window = new Rect(Vector2.Zero, Screen.Size);
        var hidden = bringsOut is null ? [] : Hidden(Camera, bringsOut, _covers);
        if (own is null && hidden.Count == 0)
            yield break;

        List<Rect> kept = [];
        foreach (var seen in Scenery?.Invoke(Camera) ?? [])
        {
            if (ScreenFraming.IsClear(seen, window, _covers))
                kept.Add(seen);
        }

        // Of what is to come out, what already lies clear: where no scenery is kept clear, as on the map beside its
        // Missions panel, it stays clear as the rest comes out, and a slide that must go far loses the least of it.
        List<Rect> inSight = [];
        foreach (var subject in bringsOut ?? [])
        {
            if (subject(Camera) is var seen && ScreenFraming.IsClear(seen, window, _covers))
                inSight.Add(seen);
        }

        var move = ScreenFraming.LeastMove(own, window, _covers, kept, hidden, inSight);
        if (move.LengthSquared() < 1)
            yield break;

        if (remembersHome)
            _leftAt ??= mainVirtualCamera.Position;
        var middle = Screen.Size / 2;
        var slide = Camera.ScreenToWorld(middle - move) - Camera.ScreenToWorld(middle);
        mainVirtualCamera.MoveTo(Reachable(mainVirtualCamera.Position + slide), GlideSeconds, Ease.InOutQuad);
    }

    private void ChangeToBuilding(ChangeToBuildingCameraEvent e)
    {
        _building.KillTweens();
        if (currentCamera == _building)
            _building.MoveTo(Reachable(e.position), GlideSeconds, Ease.InOutQuad);
        else
            _building.Position = Reachable(e.position);
        ChangeCamera(_building);
    }

    private void ChangeToUpgrade(ChangeToUpgradeCameraEvent e)
    {
        _upgrade.Follow = e.target;
        ChangeCamera(_upgrade);
    }

    private IEnumerator<Wait> Center(CenterCameraEvent e)
    {
        if (currentCamera != _center)
            _lastUsed = currentCamera;
        (_center.Follow, _center.OrthographicSize) = (e.target, e.zoom);
        _center.ScreenOffset = e.besideDock ? BesideDock : Vector2.Zero;
        ChangeCamera(_center);
        e.onStartCallback?.Invoke();

        // If something else has already gone back to the earlier shot, that one would stay on air for ever.
        while (_lastUsed.IsOnAir && currentCamera == _center)
            yield return Wait.Frame;
        var end = Time.Elapsed + e.waitSeconds;
        yield return e.isCut is { } isCut
            ? Wait.Until(() => isCut() || Time.Elapsed >= end)
            : Wait.Seconds(e.waitSeconds);

        if (!e.fixedCamera)
            ChangeCamera(_lastUsed.IsDestroyed ? mainVirtualCamera : _lastUsed);
        e.onFinishCallback?.Invoke();
    }

    private void KeepInView(KeepInViewEvent e)
    {
        // The menu's own slide takes over from a framing that has yet to begin.
        _framing?.Stop();
        _bringsOut = null;

        // Measured in the player's own shot, which need not be the one on the screen while a blend back to it runs.
        var main = mainVirtualCamera;
        var units = Screen.Height / 2 / main.OrthographicSize;
        var inShot = Vector3.Transform(e.position - main.Position, Quaternion.Conjugate(main.Facing));
        var seen = Screen.Size / 2 + new Vector2(inShot.X, inShot.Y) * units;
        var room = Screen.Size + BesideDockOf(e.dockWidth) * 2;
        var margin = Vector2.Min(new Vector2(e.radius * units + Theme.Pad), room / 2);
        var shift = seen - Vector2.Clamp(seen, margin, room - margin);
        if (shift == Vector2.Zero)
            return;

        _leftAt ??= main.Position;
        main.KillTweens();
        var slide = Vector3.Transform(new Vector3(shift / units, 0), main.Facing);
        main.MoveTo(Reachable(main.Position + slide), GlideSeconds);
    }

    // A click in the world beside a docked menu, on a bubble or a building, aims at what the player sees there: the
    // view stays as it is, as if they had dragged it there, or the next click would land on whatever glided under it.
    // One on a building opens it, as it would with no menu open. A menu closed by its close control, Escape or its
    // own action still takes the view back.
    private void StayWithThePlayer(bool clicksTheWorld)
    {
        _leftAt = null;
        TakeOverTheView();
        if (clicksTheWorld)
            touchInputDetector.ClickUnderPointer();
    }

    // A press on the world while the view glides by itself, back after a menu or to what the game frames, stops it
    // where it stands, as if the player had taken hold of it there: the next click lands on what they see. A shot that
    // the game holds, as a tutorial's or the close-up of a menu still open, stays; so does the view where the player
    // may not drag it.
    private void StopTheGlide()
    {
        if (currentCamera != mainVirtualCamera || touchInputDetector.isDragLocked)
            return;

        _framing?.Stop();
        _bringsOut = null;
        _leftAt = null;
        _drags++;
        TakeOverTheView();
        Camera.EndBlend();
    }

    // The player's camera takes over what the screen shows, a building menu's close-up among it, with its zoom and the
    // room it left for the dock, so that handing the view back to it moves nothing under the pointer. Only the
    // player's own limits, of zoom and of the ground, may move it a little.
    private void TakeOverTheView()
    {
        var seen = Camera.View;
        mainVirtualCamera.KillTweens();
        Zoom.Zoom = seen.OrthographicSize;
        mainVirtualCamera.Position = Reachable(seen.Focus);
    }

    // Closing the menus puts the view back where the player left it, unless the player has moved it since.
    private void GoBackOnceAllIsClosed(int popupCount)
    {
        if (popupCount > 0 || _leftAt is not { } home)
            return;

        _leftAt = null;
        mainVirtualCamera.KillTweens();

        // Behind a cut-scene that outlasts the menus, the player's camera waits there for the shot to come back.
        if (currentCamera == mainVirtualCamera)
            _goingBack = mainVirtualCamera.MoveTo(home, GlideSeconds, Ease.InOutQuad);
        else
            mainVirtualCamera.Position = home;
    }

    /// <summary>The ground behind a point, as near as the player could drag to it.</summary>
    private Vector3 Reachable(Vector3 point)
    {
        var forward = Camera.View.Forward;
        return touchInputDetector.Boundaries.Clamp(point - forward * (point.Y / forward.Y));
    }
}
