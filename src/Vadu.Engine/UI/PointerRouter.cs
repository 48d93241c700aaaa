using Vadu.Engine.Input;
using Vadu.Engine.World;

namespace Vadu.Engine.UI;

/// <summary>Turns the pointer's state into presses, clicks, drags and hovers on widgets.</summary>
internal sealed class PointerRouter
{
    // A widget may arrive under a resting pointer.
    private const int FramesBetweenIdleChecks = 6;

    // Long enough for a click aimed at a screen that went by itself, and for the player to see it gone.
    private const double ShieldSeconds = 1.5;

    // A hand on its way to a button still lands for so long after its screen has gone from sight: the time to see it
    // gone and stop, where a click meant for what it uncovered takes longer to aim.
    private const double ReactionSeconds = 0.75;

    // A screen that goes so soon after a press or a key went because of it.
    private const double InputEchoSeconds = 0.5;

    private Widget? _pressed;
    private Widget? _clickable;
    private Widget? _hovered;
    private Widget? _dragOrigin;
    private IDragHandler? _dragged;

    public Widget? Hit { get; private set; }

    public Widget? HitAtPress { get; private set; }

    /// <summary>Whether the latest press went down while the world's view glided by itself.</summary>
    public bool CameDuringGlide { get; private set; }

    /// <summary>Whether the latest press went down on the world while its view glided by itself.</summary>
    public bool TookOverTheView { get; private set; }

    private double _lastInputAt = double.NegativeInfinity;

    // What the latest press went down on, and the frame of the latest click: a screen that goes in the frame of a
    // click on its own button went because of it, and one that goes later went by itself.
    private Widget? _pressedOn;
    private long _clickedFrame = -1;
    private double _pressedAt = double.NegativeInfinity;

    // A run of presses is timed in steady time: a display slowed down by its load delivers clicks later and further
    // apart than they were made, and a run of them must not end for that.
    private double _pressedSteady = double.NegativeInfinity;

    // The presses of one hand at one place since a click there closed its screen, or a held place swallowed one,
    // while the next may still be one of them.
    private Run? _run;

    // Each place till when it is shielded, with the screen whose fading it lasts for, or none where the pointer
    // rested on it or the screen has gone, and what lay behind it there.
    private readonly List<Shielded> _shielded = [];

    /// <summary>
    /// Whether a press where the pointer is now falls on nothing: see <see cref="GoesByItself"/>. Nor do the presses
    /// that a hand goes on making at a button whose click closed its screen, as the second of a double click, fall on
    /// what the closing uncovered, on the screen or in the world; a screen that has opened there since takes them.
    /// </summary>
    public bool IsShielded => Holds(out _);

    // What holds a press where the pointer is now: the run of presses there, or else the shielded place, if any.
    private bool Holds(out Shielded? place)
    {
        place = null;
        if (_shielded.Count == 0 && _run is null)
            return false;

        var hit = UiSystem.HitTest(Pointer.Position);
        if (_run is { } run && run.Holds(hit, Time.Steady))
            return true;

        foreach (var shielded in _shielded)
        {
            if (shielded.Holds && shielded.Covers(Pointer.Position) && shielded.LiesBehind(hit))
            {
                place = shielded;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A button or a note that the pointer rests on, going by itself, leaves its place shielded for a moment, so that
    /// a click aimed at it falls on nothing rather than on what lay under it, on the screen or in the world. So do
    /// the others of the screen that the player could click, for as long as it is seen fading and a moment after: a
    /// hand already on its way to one cannot stop. A screen that has opened there since, or this one opened anew, takes
    /// the press, as the next of cards that follow one another at one place. What only dims the whole window, as a
    /// dialog's backdrop, is no target: the player who sees it go clicks what it uncovers. A stage that a press ends
    /// (<see cref="IWindowTarget"/>) is one, and holds the whole window so while it is seen fading; once it has gone,
    /// the player sees every button that it hid and presses what they see, but a hand that rests where it was and
    /// presses to end it still falls on nothing for a player's reaction. One that hid the window
    /// (<see cref="IHidesWindow"/>) was all the player could aim at: the presses of a hand at work on its button go on
    /// falling on nothing there until it pauses, even one that was pressing just as it went.
    /// </summary>
    public void GoesByItself(Widget screen)
    {
        var target = Nearest<IClickHandler>(Hit);
        var isAimedAt = target is not null && IsWithin(target, screen);
        if (isAimedAt && HidesWindow(target))
        {
            _run = new Run(
                screen, Pointer.Position, Time.RealElapsed, Time.Steady, Uncovered(screen), HidesWindow: true);
        }

        // A press lately is taken for the cause of the going, unless it went down on the very button that the pointer
        // rests on and its click, if it has come, did not close the screen, as on a note that leads only once it has
        // settled: that press was aimed at it, and so is the next, which must not fall on what lay behind. Every press
        // falls on a target that fills the window, aimed at it or not, so one there tells nothing.
        var wasPressedThere = isAimedAt && _pressedOn == target && Time.Frame != _clickedFrame &&
            target!.Get<IClickHandler>() is not IWindowTarget;
        if (WasUsedWithin(InputEchoSeconds) && !wasPressedThere)
            return;

        if (isAimedAt)
            Shield(target!, screen, whileFading: false);
        ShieldButtonsOf(screen, screen);
    }

    /// <summary>Whether the pointer or the keyboard is in use now, or the pointer went down or up lately.</summary>
    public bool WasUsedWithin(double seconds) =>
        Pointer.WentDown || Pointer.WentUp || Pointer.IsDown || Keyboard.Strokes.Length > 0 ||
        Time.RealElapsed < _lastInputAt + seconds;

    public void Route()
    {
        Follow();
        var isIdle = Pointer.Delta == Vector2.Zero && !Pointer.WentDown && !Pointer.WentUp && Pointer.Wheel == 0;
        if (!isIdle || Time.Frame % FramesBetweenIdleChecks == 0)
        {
            Hit = UiSystem.HitTest(Pointer.Position);
            Hover(_dragged is null ? Nearest<IHoverHandler>(Hit) : null);
        }

        // A drag handler that throws must not cost the release, or it would hold the pointer for good.
        if (Pointer.WentDown)
            Press();
        else if (Pointer.IsDown || Pointer.WentUp)
            Log.Guard(static router => router.Drag(), this);

        if (Pointer.WentUp)
            Release();
        if (Pointer.Wheel != 0)
            Offer<IWheelHandler>(Hit, static handler => handler.OnWheel(Pointer.Wheel));
    }

    /// <summary>Clicks the widget, or the nearest one above it in the tree that answers clicks.</summary>
    internal static void Click(Widget widget) =>
        Send<IClickHandler>(Nearest<IClickHandler>(widget), static handler => handler.OnClick());

    /// <summary>Offers a drag to the widget, or the nearest one above it in the tree that takes it.</summary>
    internal static IDragHandler? OfferDrag(Widget? widget, Vector2 travel) =>
        Offer<IDragHandler>(widget, handler => handler.BeginDrag(travel));

    private static Widget? Nearest<T>(Widget? widget)
        where T : class
    {
        while (widget is not null && widget.Get<T>() is null)
            widget = widget.Parent as Widget;
        return widget is { IsLive: true, AcceptsPointer: true } ? widget : null;
    }

    private static T? Offer<T>(Widget? from, Func<T, bool> takes)
        where T : class
    {
        for (var widget = Nearest<T>(from); widget is not null; widget = Nearest<T>(widget.Parent as Widget))
        {
            if (widget.Get<T>() is { } handler && takes(handler))
                return handler;
        }

        return null;
    }

    private static void Send<T>(Widget? widget, Action<T> call)
        where T : class
    {
        if (widget is null or { IsDestroyed: true })
            return;

        var behaviours = widget.Behaviours.ToArray();
        if (widget is T own)
            Log.Guard(call, own);
        foreach (var handler in behaviours.Where(behaviour => behaviour.Enabled).OfType<T>())
            Log.Guard(call, handler);
    }

    private void Hover(Widget? widget)
    {
        if (widget == _hovered)
            return;

        Send<IHoverHandler>(_hovered, static handler => handler.OnHover(false));
        Send<IHoverHandler>(_hovered = widget, static handler => handler.OnHover(true));
    }

    private void Press()
    {
        (_lastInputAt, _pressedAt, _pressedSteady) = (Time.RealElapsed, Time.RealElapsed, Time.Steady);
        var isShielded = Holds(out var place);

        // The presses of a quick hand there are all of one run, for a moment. One that a held place swallowed is the
        // first of its double click as much as one that closed a screen, or goes on with the run it came in.
        var run = _run is { } last && last.IsRepeated(Time.Steady) ? last with { PressedAt = Time.Steady } : (Run?)null;
        if (place is { } held)
        {
            run = new Run(
                held.Screen, run?.At ?? Pointer.Position, run?.FirstAt ?? _pressedAt, Time.Steady, held.Behind,
                held.HidesWindow || run is { HidesWindow: true });
        }

        _run = run ?? _run;
        CameDuringGlide = Camera.Main is { IsGliding: true };
        TookOverTheView = false;
        if (isShielded)
        {
            HitAtPress = _dragOrigin = _clickable = _pressed = _pressedOn = null;
            return;
        }

        HitAtPress = _dragOrigin = Hit;

        // The player aimed at what they saw, which the view has carried on since: a press on the world while the view
        // glides by itself stops it, and clicks nothing there, neither a marker nor what lies under it.
        if (CameDuringGlide && Hit is null or { Canvas.IsInWorld: true })
        {
            TookOverTheView = true;
            _clickable = _pressed = _pressedOn = null;
            return;
        }

        _pressedOn = _clickable = Nearest<IClickHandler>(Hit);
        Send<IPressHandler>(_pressed = Nearest<IPressHandler>(Hit), static handler => handler.OnPress());
    }

    private void Drag()
    {
        if (_dragged is not null)
        {
            _dragged.OnDrag(Pointer.Delta);
        }
        else if (_dragOrigin is not null && Pointer.IsDrag(Travel))
        {
            _dragged = Offer<IDragHandler>(_dragOrigin, static handler => handler.BeginDrag(Travel));

            // A press that has come so far is a drag, as in the world, whether or not anything takes it: its release
            // clicks nothing, however few frames its path came in, neither what it stayed on nor a clear cover that
            // would pass its click to what lies under the release.
            LetGo();
            _dragOrigin = null;
            _dragged?.OnDrag(Travel);
        }
    }

    private void Release()
    {
        _lastInputAt = Time.RealElapsed;
        var (clickable, dragged) = (_clickable, _dragged);
        (_dragged, _dragOrigin) = (null, null);
        LetGo();
        dragged?.EndDrag();
        if (clickable is null || clickable != Nearest<IClickHandler>(Hit) && !IsStillAimedAt(clickable))
            return;

        // Before the click, which may close its screen and open others. A press of a hand at work on a screen that
        // hid the window lands on what its going opened, and the run goes on past that as well.
        var hidesWindow = HidesWindow(clickable) || _run is { HidesWindow: true } run && run.IsRepeated(Time.Steady);
        _run = clickable.Canvas is { IsInWorld: false } && (StageOf(clickable) ?? ScreenOf(clickable)) is { } screen
            ? new Run(screen, Pointer.PressPosition, _pressedAt, _pressedSteady, OpenScreens(), hidesWindow)
            : null;
        _clickedFrame = Time.Frame;
        Send<IClickHandler>(clickable, static handler => handler.OnClick());
    }

    // A marker in the world that the press went down on glides with the view, as back after a panel has closed, and
    // may leave a pointer that has not moved before a loaded display delivers the release: the click is still its,
    // unless a screen has come over the pointer meanwhile.
    private bool IsStillAimedAt(Widget clickable) =>
        clickable is { Canvas.IsInWorld: true, IsLive: true, AcceptsPointer: true } &&
        Hit is null or { Canvas.IsInWorld: true };

    private void LetGo()
    {
        Send<IPressHandler>(_pressed, static handler => handler.OnRelease());
        (_pressed, _clickable) = (null, null);
    }

    // Only what the player could click now: in sight, taking presses, and on top where it stands.
    private void ShieldButtonsOf(Widget widget, Widget screen)
    {
        if (!widget.IsVisible || !widget.AcceptsPointer)
            return;

        var isOnTop = Nearest<IClickHandler>(UiSystem.HitTest(widget.ScreenRect.Center)) == widget;
        if (isOnTop && widget.Get<IClickHandler>() is not null)
            Shield(widget, screen, whileFading: true);
        foreach (var child in widget.Children)
        {
            if (child is Widget part)
                ShieldButtonsOf(part, screen);
        }
    }

    // A target that fills the window lies over every screen open now, and the pointer always rests on it: it holds
    // its place as the buttons of a fading screen do.
    private void Shield(Widget target, Widget screen, bool whileFading)
    {
        var place = target.ScreenRect;
        var fillsWindow = place.Contains(Screen.Bounds.Min) && place.Contains(Screen.Bounds.Max);
        if (fillsWindow && target.Get<IClickHandler>() is not IWindowTarget)
            return;

        var behind = fillsWindow ? Uncovered(screen) : Without(screen, () => ScreensUnder(place.Center));
        whileFading |= fillsWindow;
        _shielded.Add(new Shielded(
            place, whileFading ? screen : null, behind, Time.RealElapsed + ShieldSeconds, HidesWindow(screen),
            fillsWindow));
    }

    private static Widget[] OpenScreens()
    {
        List<Widget> screens = [];
        UiSystem.CollectScreens(screens);
        return [.. screens];
    }

    // What a screen that goes leaves open.
    private static Widget[] Uncovered(Widget screen) => Without(screen, OpenScreens);

    private static Widget[] Without(Widget screen, Func<Widget[]> collect)
    {
        var wasHitTestable = screen.HitTestable;
        screen.HitTestable = false;
        var screens = collect();
        screen.HitTestable = wasHitTestable;
        return screens;
    }

    // Every screen that lies at the point, one under another, down to the world: what a press there may fall on as
    // those over it go.
    private static Widget[] ScreensUnder(Vector2 point)
    {
        List<Widget> screens = [];
        for (var hit = UiSystem.HitTest(point); hit is { Canvas.IsInWorld: false }; hit = UiSystem.HitTest(point))
        {
            if (ScreenOf(hit) is not { HitTestable: true } screen)
                break;

            screens.Add(screen);
            screen.HitTestable = false;
        }

        foreach (var screen in screens)
            screen.HitTestable = true;
        return [.. screens];
    }

    // A screen opened anew lets go of its places; one gone from sight holds them a moment more, and is let go itself.
    // A stage that filled the window keeps only where the hand rests as it goes from sight: a press there is the one
    // that was on its way to end it, and one on a button that the player went to once it had gone is theirs.
    private void Follow()
    {
        if (_run is { } run && run.IsOver(Time.Steady))
            _run = null;

        for (var i = _shielded.Count - 1; i >= 0; i--)
        {
            var shielded = _shielded[i];
            if (Time.RealElapsed >= shielded.Until || shielded.Screen is { IsVisible: true, HitTestable: true })
            {
                _shielded.RemoveAt(i);
            }
            else if (shielded.Screen is { } screen && !IsFading(screen))
            {
                _shielded[i] = shielded with
                {
                    Screen = null,
                    Until = Time.RealElapsed + ReactionSeconds,
                    RestedAt = shielded.FillsWindow ? Pointer.Position : null,
                };
            }
        }
    }

    // Still in sight, and not opened anew: one that is opened again takes presses again.
    private static bool IsFading(Widget screen) => screen is { IsVisible: true, HitTestable: false };

    // The widget just under the root of a layer that holds the widget: one screen among those that share the layer,
    // as a popup among the popups, or the whole of the HUD.
    private static Widget? ScreenOf(Widget? widget)
    {
        while (widget is { SortOrder: null, Parent: Widget { SortOrder: null } parent })
            widget = parent;
        return widget;
    }

    // A button on a stage that fills the window, as a reward's, is all the player aims at while the stage stands, as
    // that of a screen that hides the window is, though the stage stands within another screen, as the chest over the
    // panel it came from. A press on the stage itself only ends it, wherever it falls.
    private static bool HidesWindow(Widget? widget)
    {
        for (var at = widget; at is not null; at = at.Parent as Widget)
        {
            if (at is IHidesWindow || (at != widget && at is IWindowTarget))
                return true;
        }

        return false;
    }

    // The stage that fills the window and holds the widget, as the chest's holds its Claim: what a press on that
    // button closes is the stage, not the screen around it.
    private static Widget? StageOf(Widget widget)
    {
        for (var at = widget.Parent as Widget; at is not null; at = at.Parent as Widget)
        {
            if (at is IWindowTarget)
                return at;
        }

        return null;
    }

    private static bool IsWithin(Widget? widget, Widget screen)
    {
        for (var at = widget; at is not null; at = at.Parent as Widget)
        {
            if (at == screen)
                return true;
        }

        return false;
    }

    private static Vector2 Travel => Pointer.Position - Pointer.PressPosition;

    // Presses at one place, the first of them at a real time, the latest at a steady one, after the screen went.
    private readonly record struct Run(
        Widget? Screen, Vector2 At, double FirstAt, double PressedAt, Widget[] Open, bool HidesWindow)
    {
        // Past the slowest double click since the latest press, or once the player has had time to see the screen
        // go, however quickly they go on pressing there. Where it hid the window, they go on until they pause.
        public bool IsOver(double steady) => HidesWindow
            ? steady > PressedAt + ReactionSeconds
            : steady > PressedAt + Pointer.DoubleClickSeconds || Time.RealElapsed > FirstAt + ShieldSeconds;

        // So soon after the latest press of the run, and so near the first, that a desktop counts it with them.
        public bool IsRepeated(double steady) => !IsOver(steady) && !Pointer.IsDrag(Pointer.Position - At);

        // Where the screen has gone, what was open then lies uncovered: the world lay behind every screen.
        public bool Holds(Widget? hit, double steady) =>
            IsRepeated(steady) && Screen is not { IsLive: true, AcceptsPointer: true, IsHitTestableInTree: true } &&
            (hit is null or { Canvas.IsInWorld: true } || Array.IndexOf(Open, ScreenOf(hit)) >= 0);
    }

    private readonly record struct Shielded(
        Rect Place, Widget? Screen, Widget[] Behind, double Until, bool HidesWindow, bool FillsWindow)
    {
        // Where the hand rested as a stage that filled the window went from sight, and is held since.
        public Vector2? RestedAt { get; init; }

        public bool Holds => Time.RealElapsed < Until && (Screen is null || IsFading(Screen));

        public bool Covers(Vector2 point) =>
            Place.Contains(point) && (RestedAt is not { } rested || !Pointer.IsDrag(point - rested));

        // The world lies behind every screen; one that did not lie there has opened since.
        public bool LiesBehind(Widget? hit) =>
            hit is null or { Canvas.IsInWorld: true } || Array.IndexOf(Behind, ScreenOf(hit)) >= 0;
    }
}
