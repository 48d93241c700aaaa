using Vadu.Engine.Input;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>
/// Lets a button that spends gems take only a click aimed at it. One that comes into sight under the pointer, where a
/// free or cash button stood a moment ago, or that comes there by itself under the resting pointer (not by the
/// player's own scrolling), takes no press until the pointer has left it or it has stood there for
/// <see cref="SettleSeconds"/> with no press on it. A press meanwhile was meant for what stood there before, and so
/// may the next one be: it starts the wait again. The button shows grey meanwhile, its own colour filling it from the
/// left, and gives a little pop once it is ready. Where the player has just moved the pointer themselves, away from
/// their last press, what comes under it is theirs at once (<see cref="IsAimedAt"/>).
/// </summary>
/// <remarks>It owns the button's <see cref="Widget.Interactable"/>.</remarks>
public sealed class AimedPress(Func<bool> isPaid) : Behaviour
{
    /// <summary>Past the second click of a double click and the click of a player who buys "again".</summary>
    public const double SettleSeconds = 1.2;

    // A list that the player turned or flung glides on for a while under the resting pointer.
    private const double ScrollGlideSeconds = 1;

    // Farther than a click's wobble.
    private const float DragTravel = 24;

    // A panel's rows drop into place for a while after it opens, and the player may be there before them.
    private const double AimSeconds = 0.6;

    private int _framesInSight;
    private bool _wasUnder;
    private Vector2 _placeWas;
    private double _waitFrom;
    private double _scrolledAt = double.NegativeInfinity;
    private bool _untilLeft;

    /// <summary>
    /// Whether the player has just brought the pointer where it rests, from a press off the spot where this button
    /// stands: a button that comes under it now, as a row of a panel that is still opening does, is the one they are
    /// aiming at, not one that took the place of what they pressed. A press that is on its way is judged by the move
    /// before it, as on a slow frame it may come with the button's first frames in sight.
    /// </summary>
    public bool IsAimedAt { get; private set; }

    public bool IsHeld { get; private set; }

    private ButtonView Button => (ButtonView)Node;

    /// <summary>Holds it until the pointer has left it, however long it rests there.</summary>
    public void HoldUntilLeft()
    {
        Hold();
        _untilLeft = true;
    }

    protected override void OnUpdate()
    {
        var (button, now) = (Button, Time.RealElapsed);
        var isDragging = Pointer.IsDown && Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragTravel;
        if (Pointer.Wheel != 0 || isDragging)
            _scrolledAt = now;

        // In its first frame in sight it has not been laid out yet, so it is judged from the second.
        _framesInSight = button.IsVisible ? _framesInSight + 1 : 0;
        var isUnder = _framesInSight > 1 && button.ScreenRect.Contains(Pointer.Position);
        var place = button.ScreenRect.Center;
        // A hand that drifts along the button it has just pressed, however far, is still on that button: only a
        // press off the spot where this one stands can have been meant for something else.
        if (!Pointer.IsDown)
        {
            IsAimedAt = now - Pointer.MovedAt < AimSeconds &&
                !button.ScreenRect.Inflate(DragTravel).Contains(Pointer.PressPosition);
        }

        if (IsHeld && !isUnder)
            Release(pop: false);
        else if (IsHeld && Pointer.WentDown)
            _waitFrom = now;
        else if (IsHeld && !_untilLeft && now - _waitFrom >= SettleSeconds)
            Release(pop: true);
        else if (!IsHeld && isUnder && !_wasUnder && CameUnderThePointer(place, now) && isPaid())
            Hold();

        (_wasUnder, _placeWas) = (isUnder, place);
        if (IsHeld)
            button.Readiness = _untilLeft ? 0 : (float)Math.Min((now - _waitFrom) / SettleSeconds, 0.99);
    }

    protected override void OnDisable()
    {
        (_framesInSight, _wasUnder, IsAimedAt) = (0, false, false);
        if (IsHeld)
            Release(pop: false);
    }

    private bool CameUnderThePointer(Vector2 place, double now) =>
        !IsAimedAt && (_framesInSight == 2 ||
            (Vector2.Distance(place, _placeWas) > 1 && Pointer.Delta == Vector2.Zero && !Pointer.IsDown &&
                now - _scrolledAt > ScrollGlideSeconds));

    private void Hold()
    {
        (IsHeld, _untilLeft, _waitFrom) = (true, false, Time.RealElapsed);
        (Button.Interactable, Button.Readiness) = (false, 0);
    }

    private void Release(bool pop)
    {
        IsHeld = false;
        (Button.Interactable, Button.Readiness) = (true, 1);
        if (pop)
            Button.PunchScale(0.08f, 0.3f).RealTime();
    }
}
