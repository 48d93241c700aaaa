using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Pointers;

/// <summary>
/// A character says what to press; once it is said, an arrow shows where. The element is lit all along, and a click on
/// it while the line is still typing is taken at once: the player has seen what to press.
/// </summary>
public sealed class DialogPointerTutorialView : AStepUIView<DialogPointerStepData>
{
    private const float PauseSeconds = 0.3f;
    private const float BoxWidth = 1360;
    private const float BottomMargin = Theme.Pad + Theme.Gap;
    private const float TopMargin = Theme.TopBarHeight + 96;
    private const float StillDistance = 0.5f;

    private readonly TargetPointer _pointer = new();
    private readonly SpeechBox _speech = new(new Vector2(BoxWidth, 288), portraitSize: 400, textSize: 50);
    private readonly List<Rect> _markers = [];
    private readonly List<Rect> _covers = [];
    private readonly List<Rect> _hindrances = [];
    private readonly List<float> _slides = [];
    private EDialogPos _position;
    private float _rise;
    private float _slide;
    private bool _hasGivenWay;
    private Rect? _lastArea;
    private Viewpoint? _lastView;

    public DialogPointerTutorialView()
    {
        AddRange(_pointer, _speech);
        _pointer.Pressed += CompleteStep;
        _pointer.Missed += _speech.Line.Finish;
        _pointer.PressedEarly += _speech.Line.Finish;
        _speech.Line.Finished += () => _pointer.IsArmed = true;
    }

    protected override void InternalSetupView()
    {
        var table = ServiceLocator.Require<GameConfigService>().GetConfig<TutorialConfig>();
        _pointer.IsArmed = false;
        _speech.Say(table.dialogSteps.First(dialog => dialog.dialogId == viewData.dialogId), PauseSeconds);
        _pointer.PointAt(table.pointerSteps.First(pointer => pointer.id == viewData.pointerId));
        (_position, _hasGivenWay, _lastArea, _rise, _slide) = (viewData.GetDialogPos(), false, null, 0, 0);
        Place(_position);
    }

    protected override void OnShown() => _speech.Enter();

    protected override void OnStepLeft() => _pointer.Stop();

    // Beside where a docked menu stands, never under one; and it gives way, once, rather than lie over what it points
    // at, since a target in the world stands wherever the player left the view, or over the markers on the screen and
    // the screen's own buttons and titles. It slides along its edge the least that leaves more of them clear, and goes
    // to the other edge only where no slide along its own does as well. It stays where nothing would be better. A box
    // in the middle of the screen lies over the colony itself, so it makes way for any marker, which the player may be
    // meant to watch while the target is elsewhere, to the edge that hides the least. It waits for the target, and the
    // view, to stand still, as the view may still be gliding back from a shot of its own, and the markers with it.
    protected override void OnUpdate()
    {
        var (area, before) = (_pointer.Area, _lastArea);
        var (view, viewBefore) = (Camera.Main?.View, _lastView);
        (_lastArea, _lastView) = (area, view);
        if (Size.Y <= 0)
            return;

        _speech.Position = Vector3.UnitX * (Shift(_position) + _slide);
        if (_hasGivenWay || area is null || !IsStill(area.Value, before))
            return;

        var here = RestingAt(_position, Shift(_position) + _slide);
        if (_position is EDialogPos.Bottom && _rise == 0 && Covers(here) && RiseOverBar() is { } rise)
        {
            _rise = rise;
            Place(_position);
            here = RestingAt(_position, Shift(_position) + _slide);
        }

        if (!IsStill(view, viewBefore) && (_position is EDialogPos.Middle || !Covers(here)))
            return;

        GatherHindrances();
        var best = (Position: _position, Slide: _slide, Hindrance: Hindrance(here));
        EDialogPos[] edges = _position switch
        {
            EDialogPos.Middle => [EDialogPos.Bottom, EDialogPos.Top],
            EDialogPos.Bottom => [EDialogPos.Bottom, EDialogPos.Top],
            _ => [EDialogPos.Top, EDialogPos.Bottom],
        };
        foreach (var edge in edges)
        {
            foreach (var slide in Slides(edge))
            {
                if (Hindrance(RestingAt(edge, Shift(edge) + slide)) is var hindrance && hindrance < best.Hindrance)
                    best = (edge, slide, hindrance);
            }
        }

        if ((best.Position, best.Slide) != (_position, _slide))
        {
            (_hasGivenWay, _position, _slide) = (true, best.Position, best.Slide);
            Place(_position);
        }
    }

    // Where the box would stand beside each thing that it could lie over, on either side, nearest first. A slide is
    // measured from the place that the edge gives it, and the box keeps within the window.
    private List<float> Slides(EDialogPos edge)
    {
        var (frame, unit) = (ScreenRect, ScreenRect.Height / Size.Y);
        var shift = Shift(edge);
        var paper = RestingAt(edge, shift).Paper;
        var (least, most) = (frame.X + Theme.WideGap * unit, frame.Right - Theme.WideGap * unit - paper.Width);
        _slides.Clear();
        _slides.Add(0);
        foreach (var thing in _hindrances)
        {
            foreach (var left in (float[])[thing.Right + Theme.Gap * unit, thing.X - Theme.Gap * unit - paper.Width])
            {
                if (left >= least && left <= most)
                    _slides.Add((left - paper.X) / unit);
            }
        }

        _slides.Sort((a, b) => Math.Abs(a).CompareTo(Math.Abs(b)));
        return _slides;
    }

    // Left of the middle, by as much as a menu docked at the right edge takes; with none open, in the middle where
    // that alone keeps the box off what it points at, such as a button at the left edge.
    private float Shift(EDialogPos position)
    {
        var middle = (Screen.Width - BoxWidth) / 2;
        var left = Math.Max(Theme.WideGap, Screen.Width - Theme.PanelWidth - 2 * Theme.Pad - BoxWidth);
        var shift = Math.Min(0, left - middle);
        return shift < 0 && Covers(RestingAt(position, shift)) &&
            !Covers(RestingAt(position, 0)) && !IsBesideDock()
            ? 0
            : shift;
    }

    private static bool IsBesideDock()
    {
        var popups = ServicesManager.Require<UIService>().Popups;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i] is { isShown: true } popup && Panel.DockIn(popup) is not null)
                return true;
        }

        return false;
    }

    private static bool IsStill(Viewpoint? now, Viewpoint? before) => (now, before) is ({ } a, { } b) &&
        Vector3.Distance(a.Focus, b.Focus) < StillDistance * 0.1f && a.Rotation == b.Rotation &&
        Math.Abs(a.OrthographicSize - b.OrthographicSize) < StillDistance * 0.1f;

    private static bool IsStill(Rect now, Rect? before) => before is { } then &&
        Vector2.Distance(now.Min, then.Min) < StillDistance && Vector2.Distance(now.Max, then.Max) < StillDistance;

    // Where the box stands at an edge once it has grown to its size, as the screen is now, with its speaker.
    private SpeechArea RestingAt(EDialogPos position) => RestingAt(position, Shift(position));

    private SpeechArea RestingAt(EDialogPos position, float shift)
    {
        var (frame, unit) = (ScreenRect, ScreenRect.Height / Size.Y);
        var size = _speech.Size * unit;
        var x = frame.Center.X + shift * unit - size.X / 2;
        var y = position switch
        {
            EDialogPos.Bottom => frame.Y + (BottomMargin + _rise) * unit,
            EDialogPos.Middle => frame.Center.Y - size.Y / 2,
            _ => frame.Top - TopMargin * unit - size.Y,
        };
        return _speech.WithSpeaker(new Rect(x, y, size.X, size.Y));
    }

    // A box at the foot of the window that would lie over what it points at in a bar along that edge, such as the
    // placing's Build, stands on the bar instead, where it covers the ground rather than what the top edge shows.
    private float? RiseOverBar()
    {
        if (_pointer.Area is not { } target)
            return null;

        var (frame, unit) = (ScreenRect, ScreenRect.Height / Size.Y);
        _covers.Clear();
        UiSystem.CollectCovers(WorldCanvas.GivesWayBelowLayer, _covers);
        var barTop = float.NegativeInfinity;
        foreach (var cover in _covers)
        {
            if (cover.Contains(target.Center) && cover.Top < frame.Center.Y)
                barTop = Math.Max(barTop, cover.Top);
        }

        var rise = (barTop + Theme.Gap * unit - frame.Y) / unit - BottomMargin;
        if (!(rise > 0))
            return null;

        var resting = _rise;
        _rise = rise;
        var isClear = !Covers(RestingAt(EDialogPos.Bottom));
        _rise = resting;
        return isClear ? rise : null;
    }

    // The markers on the screen, and the screen's own covers, such as the HUD's buttons and a panel's title bar, that
    // the box could lie over; and what it points with.
    private void GatherHindrances()
    {
        _markers.Clear();
        UiSystem.CollectMarkers(_markers);
        _covers.Clear();
        UiSystem.CollectCovers(WorldCanvas.GivesWayBelowLayer, _covers);
        _hindrances.Clear();
        _hindrances.AddRange(_markers);
        _hindrances.AddRange(_covers);
        if (_pointer.Area is { } area)
            _hindrances.Add(area);
        if (_pointer.ArrowArea is { } arrow)
            _hindrances.Add(arrow);
    }

    // Lying over the target or its arrow is worse than over any number of the markers on the screen, or of the covers
    // that it would cut into. A cover that holds all of the box, such as a popup's backdrop, is left out, and so is
    // one that it only grazes.
    private int Hindrance(SpeechArea box)
    {
        if (Covers(box))
            return int.MaxValue;

        var graze = Theme.Gap * ScreenRect.Height / Size.Y;
        var hidden = _markers.Count(marker => box.Overlaps(marker) && !_pointer.IsCoveredBy(marker));
        var cut = _covers.Count(cover => box.Overlaps(cover.Inflate(-graze)) &&
            !(cover.Contains(box.Paper.Min) && cover.Contains(box.Paper.Max)));
        return hidden + cut;
    }

    private bool Covers(SpeechArea box) => box.Any(_pointer.IsObscuredBy);

    private void Place(EDialogPos position) => _ = position switch
    {
        EDialogPos.Middle => _speech.Align(Anchor.Center),
        EDialogPos.Bottom => _speech.Align(Anchor.Bottom, y: BottomMargin + _rise),
        _ => _speech.Align(Anchor.Top, y: -TopMargin),
    };
}
