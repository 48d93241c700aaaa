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

/// <summary>A character says what to press; once it is said, an arrow shows where.</summary>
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
    private EDialogPos _position;
    private float _rise;
    private bool _hasGivenWay;
    private Rect? _lastArea;
    private Viewpoint? _lastView;

    public DialogPointerTutorialView()
    {
        AddRange(_pointer, _speech);
        _pointer.Pressed += CompleteStep;
        _pointer.Missed += _speech.Line.Finish;
        _speech.Line.Finished += () => _pointer.IsArmed = true;
    }

    protected override void InternalSetupView()
    {
        var table = ServiceLocator.Require<GameConfigService>().GetConfig<TutorialConfig>();
        _pointer.IsArmed = false;
        _speech.Say(table.dialogSteps.First(dialog => dialog.dialogId == viewData.dialogId), PauseSeconds);
        _pointer.PointAt(table.pointerSteps.First(pointer => pointer.id == viewData.pointerId));
        (_position, _hasGivenWay, _lastArea, _rise) = (viewData.GetDialogPos(), false, null, 0);
        Place(_position);
    }

    protected override void OnShown() => _speech.Enter();

    protected override void OnStepLeft() => _pointer.Stop();

    // Beside where a docked menu stands, never under one; and it goes to the other edge, once, rather than lie over
    // what it points at, since a target in the world stands wherever the player left the view, or over more of the
    // markers on the screen than the other edge would. It stays where the other edge would be no better: over the
    // target, or over as many markers. A box in the middle of the screen lies over the colony itself, so it makes way
    // for any marker, which the player may be meant to watch while the target is elsewhere, to the edge that hides
    // the least. It waits for the target, and the view, to stand still, as the view may still be gliding back from a
    // shot of its own, and the markers with it.
    protected override void OnUpdate()
    {
        var (area, before) = (_pointer.Area, _lastArea);
        var (view, viewBefore) = (Camera.Main?.View, _lastView);
        (_lastArea, _lastView) = (area, view);
        if (Size.Y <= 0)
            return;

        _speech.Position = Vector3.UnitX * Shift(_position);
        if (_hasGivenWay || area is null || !IsStill(area.Value, before))
            return;

        var here = RestingAt(_position);
        if (_position is EDialogPos.Bottom && _rise == 0 && Covers(here) && RiseOverBar() is { } rise)
        {
            _rise = rise;
            Place(_position);
            here = RestingAt(_position);
        }

        var other = _position switch
        {
            _ when !IsStill(view, viewBefore) && (_position is EDialogPos.Middle || !Covers(here))
                => _position,
            EDialogPos.Middle => Hindrance(RestingAt(EDialogPos.Top)) < Hindrance(RestingAt(EDialogPos.Bottom))
                ? EDialogPos.Top
                : EDialogPos.Bottom,
            EDialogPos.Bottom => EDialogPos.Top,
            _ => EDialogPos.Bottom,
        };
        if (other != _position && Hindrance(RestingAt(other)) < Hindrance(here))
        {
            (_hasGivenWay, _position) = (true, other);
            Place(other);
        }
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

    // Lying over the target is worse than over any number of the other markers on the screen.
    private int Hindrance(SpeechArea box)
    {
        _markers.Clear();
        UiSystem.CollectMarkers(_markers);
        var hidden = _markers.Count(marker => box.Overlaps(marker) && !_pointer.IsCoveredBy(marker));
        return Covers(box) ? int.MaxValue : hidden;
    }

    private bool Covers(SpeechArea box) => box.Any(_pointer.IsCoveredBy);

    private void Place(EDialogPos position) => _ = position switch
    {
        EDialogPos.Middle => _speech.Align(Anchor.Center),
        EDialogPos.Bottom => _speech.Align(Anchor.Bottom, y: BottomMargin + _rise),
        _ => _speech.Align(Anchor.Top, y: -TopMargin),
    };
}
