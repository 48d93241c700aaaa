using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tutorials.Pointers;

/// <summary>
/// Follows a tagged element with a spotlight and an arrow, and lets clicks reach nothing else on the screen. While a
/// new building is in hand, the world under it is the player's, who may drag the building or click a green tile for
/// it, as the placing says.
/// </summary>
public sealed class TargetPointer : Widget, IClickHandler, IOpensTheWorld
{
    private const float Halo = 14;
    private const float BounceHeight = 40;
    private const float BounceSeconds = 0.75f;

    // What an arrow may graze of a neighbour's edge, in pixels.
    private const float CoverTolerance = 4;

    private static readonly Vector2 OffsetReference = new(1080, 1920);
    private static readonly float[] Turns = [0, 90, -90, 180];

    private readonly List<Rect> _covers = [];
    private readonly List<Rect> _own = [];
    private readonly List<Rect> _words = [];

    private readonly Spotlight _spotlight = new();
    private readonly Image _arrow = Ui.Icon("tutorial_arrow", 208).PivotAt(Anchor.Bottom).Pin(Anchor.Center).Hidden();
    private readonly Action<string> _onTagPressed;
    private PointerStepData? _step;
    private TutorialTag? _lifted;

    public TargetPointer()
    {
        _onTagPressed = OnTagPressed;
        AddRange(_spotlight, _arrow);
    }

    /// <summary>The element was pressed, or its view reports that there is no need any more.</summary>
    public event Action? Pressed;

    /// <summary>A click that did not go to the element.</summary>
    public event Action? Missed;

    /// <summary>
    /// A click on the lit element before it is armed. The player sees what to press: whoever holds the arrow back
    /// arms it now, and the click goes on to the element.
    /// </summary>
    public event Action? PressedEarly;

    /// <summary>Off, the element is lit but has no arrow, and a click takes it only once it is armed.</summary>
    public bool IsArmed { get; set; } = true;

    /// <summary>The clear patch, while the element can be seen.</summary>
    public Rect? Area => _spotlight.Subject;

    /// <summary>Whether a rectangle on the screen would lie over the clear patch, round or not.</summary>
    public bool IsCoveredBy(Rect rect) =>
        Area is { } area && rect.Overlaps(area, _spotlight.IsRound ? area.Height / 2 : 0);

    /// <summary>What the arrow sweeps as it bounces, while the element can be seen, armed or not yet.</summary>
    public Rect? ArrowArea { get; private set; }

    /// <summary>Whether a rectangle on the screen would hide any of the patch or the arrow that points at it.</summary>
    public bool IsObscuredBy(Rect rect) => IsCoveredBy(rect) || ArrowArea?.Overlaps(rect) == true;

    /// <summary>Whether a click in the patch would reach the element.</summary>
    public bool IsInviting => IsArmed && Area is not null
        && Target is { Node: not Widget or Widget { AcceptsPointer: true, HitTestable: true } };

    public Widget Arrow => _arrow;

    /// <summary>The element on the screen or in the world UI that is pointed at, while it can be seen.</summary>
    public Widget? Element => Area is null ? null : Target?.Node as Widget;

    /// <summary>The words beside the element that the ring and the arrow leave readable, on the screen.</summary>
    public IReadOnlyList<Rect> Spared => _spotlight.Spared;

    public bool OpensTheWorld => ServiceLocator.GetService<BuildingsManager>() is { userPlacingBuilding: true };

    private static PointerStepSharedDataSO Registry => PointerStepSharedDataSO.Shared;

    // Asked anew in every frame: screens are reused and rebuilt, and a hidden one keeps its tags.
    private TutorialTag? Target =>
        _step is not null && Registry.GetTutorialTaggedElementById(_step.tag) is { IsLive: true } tag
        && tag.Node is not Widget { IsVisible: false }
            ? tag
            : null;

    public void PointAt(PointerStepData step)
    {
        Stop();
        _step = step;
        Registry.AddOnTagPressedListener(_onTagPressed);
    }

    public void Stop()
    {
        if (_step is not null)
            Registry.RemoveOnTagPressedListener(_onTagPressed);
        (_step, _spotlight.Subject, _arrow.Active, ArrowArea) = (null, null, false, null);
        _words.Clear();
        _spotlight.Spared.Clear();
        Lift(null);
    }

    // The click is handed over rather than let through, or it could land on a neighbour that shares the patch.
    void IClickHandler.OnClick()
    {
        var isOnIt = Area?.Contains(Engine.Input.Pointer.Position) == true;
        if (isOnIt && !IsArmed)
            PressedEarly?.Invoke();

        if (!IsInviting || !isOnIt)
            Missed?.Invoke();
        else if (Target?.Node is IClickHandler button)
            button.OnClick();
        else
            Target?.Node.GetAbove<IClickableObject>()?.OnClicked();
    }

    protected override void OnUpdate()
    {
        var target = Target;
        Lift(IsArmed ? target : null);
        (_spotlight.Subject, ArrowArea) = (null, null);
        _words.Clear();
        _spotlight.Spared.Clear();
        if (_step is not null && target is not null)
            Follow(target, _step);
        _arrow.Active = IsArmed && Area is not null;
    }

    /// <summary>Lists do not scroll for the player during a tutorial.</summary>
    private static void ScrollIntoView(Widget widget)
    {
        if (widget.GetAbove<ScrollView>() is { ScreenRect: var window } list
            && !(window.Contains(widget.ScreenRect.Min) && window.Contains(widget.ScreenRect.Max)))
        {
            list.ScrollTo(widget);
        }
    }

    private void Follow(TutorialTag target, PointerStepData step)
    {
        Rect area;
        if (target.Node is Widget widget)
        {
            ScrollIntoView(widget);
            area = Extent(widget).Inflate(Halo);
        }
        else if (Camera.Main is { } camera)
        {
            area = new Rect(camera.WorldToScreen(target.Node.WorldPosition), Vector2.Zero).Inflate(step.size);
        }
        else
        {
            return;
        }

        var offset = new Vector2(step.offsetX, step.offsetY) / OffsetReference * Screen.Size;
        _spotlight.Subject = area = new Rect(area.Min + offset, area.Size);
        _spotlight.IsRound = target.Node is not Widget { Canvas.IsInWorld: false };

        if (target.Node is Widget shown)
            CollectWords(shown, area.Inflate(ArrowSize + BounceHeight + step.distance));
        _spotlight.Spared.AddRange(_words);

        var angle = Side(target, area, step);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        var bounce = BounceHeight * (float)Math.Abs(double.SinPi(Time.RealElapsed / BounceSeconds));
        _arrow.Angles = new Vector3(0, 0, angle);
        _arrow.ScreenPosition = area.Center + new Vector2(-sin, cos) * (Reach(area, sin, cos, step) + bounce);
        ArrowArea = ArrowSize > 0 ? Sweep(area, angle, step, ArrowSize) : null;
    }

    // The arrow is as large before it shows as once it does, so that the speech can make way for it while the line is
    // still being said.
    private float ArrowSize => _arrow.Active || Size.Y <= 0
        ? _arrow.ScreenRect.Size.X
        : (_arrow.Width ?? 0) * ScreenRect.Height / Size.Y;

    // From the tip at its nearest to the tail at the top of its bounce.
    private static Rect Sweep(Rect area, float angle, PointerStepData step, float size)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        var (along, across) = (new Vector2(-sin, cos), new Vector2(cos, sin) * size / 2);
        var tip = area.Center + along * Reach(area, sin, cos, step);
        var end = tip + along * (size + BounceHeight);
        return Rect.Between(Vector2.Min(tip - across, end + across), Vector2.Max(tip + across, end - across));
    }

    // A wide target would hide an arrow that starts inside it.
    private static float Reach(Rect area, float sin, float cos, PointerStepData step) =>
        Math.Max(step.distance, (Math.Abs(sin) * area.Size.X + Math.Abs(cos) * area.Size.Y) / 2);

    // The target with what is pinned over its edges, which reads as a part of it: a bubble's caption, the count on a
    // button's corner.
    private static Rect Extent(Widget widget)
    {
        var area = widget.ScreenRect;
        AddPinned(widget, ref area);
        return area;
    }

    private static void AddPinned(Widget widget, ref Rect area)
    {
        foreach (var child in widget.Children)
        {
            if (child is not Widget { Active: true, SortOrder: null, Opacity: > 0 } shown)
                continue;

            if (shown is { Floats: true, Size: { X: > 0, Y: > 0 } })
                area = area.Union(shown.ScreenRect);
            AddPinned(shown, ref area);
        }
    }

    // The words that stand near the target on its own screen, which the player may need to read just then: the time
    // that a building takes over its price, the count on the next button, the button beside.
    private void CollectWords(Widget target, Rect near)
    {
        for (var node = target.Parent as Widget; node is not null; node = node.Parent as Widget)
        {
            if (node.SortOrder is not null || node.Parent is not Widget)
            {
                CollectWords(node, target, near, clip: null);
                return;
            }
        }
    }

    private void CollectWords(Widget widget, Widget target, Rect near, Rect? clip)
    {
        if (widget == target)
            return;

        var rect = widget.ScreenRect;
        if (widget.Clips)
            clip = clip is { } outer ? rect.Within(outer) : rect;
        if (widget is Label { Text.Length: > 0 } && rect.Overlaps(near) &&
            (clip is { } window ? rect.Within(window) : rect) is { Width: > 0, Height: > 0 } shown)
        {
            _words.Add(shown);
        }

        foreach (var child in widget.Children)
        {
            if (child is Widget { Active: true, SortOrder: null, Opacity: > 0 } below)
                CollectWords(below, target, near, clip);
        }
    }

    // An arrow that lies over another button reads as pointing at that one too: where the step's side would put it
    // over what stands on the screen beneath the target's own, such as the HUD's buttons below a docked panel, over
    // the words beside the target or off the screen, it comes from the first other side that is clear, and stays on
    // the step's side if none is.
    private float Side(TutorialTag target, Rect area, PointerStepData step)
    {
        var size = ArrowSize;
        if (target.Node is not Widget widget || size <= 0)
            return step.angle;

        // What lies beneath the target's layer is hidden where its own screen stands over it.
        _covers.Clear();
        _own.Clear();
        if (LayerBeneath(widget) is { } layer)
        {
            UiSystem.CollectCovers(layer, _covers);
            UiSystem.CollectCovers(layer + 1, _own);
            for (var i = _own.Count - 1; i >= 0; i--)
            {
                if (_covers.Contains(_own[i]))
                    _own.RemoveAt(i);
            }
        }

        return ClearSide(area, step, size, heedsWords: true) ?? ClearSide(area, step, size, heedsWords: false)
            ?? step.angle;
    }

    private float? ClearSide(Rect area, PointerStepData step, float size, bool heedsWords)
    {
        foreach (var turn in Turns)
        {
            var angle = step.angle + turn;
            var arrow = Sweep(area, angle, step, size);
            if (Screen.Bounds.Contains(arrow.Min) && Screen.Bounds.Contains(arrow.Max) &&
                !(heedsWords && LiesOverWords(arrow)) &&
                (Holds(_own, arrow) || !Overlaps(_covers, arrow)))
            {
                return angle;
            }
        }

        return null;
    }

    private bool LiesOverWords(Rect arrow) => Overlaps(_words, arrow);

    // Loops rather than predicates, which would allocate in every frame that a step points.
    private static bool Holds(List<Rect> covers, Rect arrow)
    {
        foreach (var cover in covers)
        {
            if (cover.Contains(arrow.Min) && cover.Contains(arrow.Max))
                return true;
        }

        return false;
    }

    private static bool Overlaps(List<Rect> covers, Rect arrow)
    {
        foreach (var cover in covers)
        {
            if (cover.Inflate(-CoverTolerance).Overlaps(arrow))
                return true;
        }

        return false;
    }

    // The order of the layer that holds the target, as it was before the target was lifted to the front.
    private static int? LayerBeneath(Widget widget)
    {
        for (var node = widget.Parent as Widget; node is not null; node = node.Parent as Widget)
        {
            if (node.SortOrder is { } order)
                return order;
        }

        return null;
    }

    private void Lift(TutorialTag? target)
    {
        if (target != _lifted)
            _lifted?.ResetCanvasElementToNormalPosition();
        (_lifted = target)?.BringCanvasElementToTheFront();
    }

    private void OnTagPressed(string tagId)
    {
        if (string.Equals(tagId, _step?.tag, StringComparison.OrdinalIgnoreCase))
            Pressed?.Invoke();
    }
}
