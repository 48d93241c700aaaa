using Vadu.Engine.Input;
using Vadu.Engine.Tweens;

namespace Vadu.Engine.UI;

/// <summary>A window onto content that may be longer than it. In a row or a column it takes the spare room.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 240;
    private const float Friction = 8;
    private const float BarWidth = 10;
    private const float BarGrip = 32;

    private readonly bool _isHorizontal;
    private float _range;
    private float _velocity;
    private bool _isDragged;
    private bool _isHeldByBar;

    public ScrollView(Widget content, bool horizontal = false)
        : base(content) => (Content, _isHorizontal, Clips, Weight) = (content, horizontal, true, 1);

    public event Action? Scrolled;

    public Widget Content { get; }

    /// <summary>Off, only code can scroll it.</summary>
    public bool CanScroll { get; set; } = true;

    public Color BarColor { get; set; } = Color.Black.WithAlpha(0.2f);

    /// <summary>How far the content has moved from its start: the top, or the left.</summary>
    public float Distance
    {
        get;
        set
        {
            var before = field;
            field = value > 0 ? Math.Min(value, _range) : 0;
            Content.Position = _isHorizontal ? new Vector3(-field, 0, 0) : new Vector3(0, field, 0);
            if (field != before)
                Scrolled?.Invoke();
        }
    }

    /// <summary>From 0 at the content's start to 1 at its end.</summary>
    public float Progress
    {
        get => _range > 0 ? Distance / _range : 0;
        set
        {
            Halt();
            Distance = value * _range;
        }
    }

    private float BarRoom => (_isHorizontal ? Size.X : Size.Y) - BarWidth;

    private float BarLength => Math.Max(8 * BarWidth, BarRoom * BarRoom / (BarRoom + _range));

    /// <summary>Brings a widget of the content to the middle, or as near as the ends allow.</summary>
    /// <param name="toStart">Brings the widget's start to the view's start instead, as a heading would stand.</param>
    public Tween ScrollTo(Widget target, float seconds = 0, bool toStart = false)
    {
        Halt();
        var shift = toStart
            ? FromScreen(target.ToScreen(StartOf(target.Bounds))) - StartOf(Bounds)
            : FromScreen(target.ToScreen(target.Bounds.Center)) - Bounds.Center;
        return GlideTo(Distance + Along(shift), seconds);
    }

    /// <summary>Moves the least that brings widgets of the content, and all between them, into view; where they do
    /// not fit, the first comes to the view's start.</summary>
    public Tween ScrollToShow(Widget first, Widget last, float seconds = 0)
    {
        Halt();
        var before = Along(FromScreen(first.ToScreen(StartOf(first.Bounds))) - StartOf(Bounds));
        var beyond = Along(FromScreen(last.ToScreen(EndOf(last.Bounds))) - EndOf(Bounds));
        return GlideTo(Distance + (before < 0 ? before : beyond > 0 ? Math.Min(beyond, before) : 0), seconds);
    }

    private Tween GlideTo(float distance, float seconds)
    {
        var goal = Math.Clamp(distance, 0, _range);
        if (seconds <= 0)
            Distance = goal;
        return this.Animate(Distance, goal, seconds, to => Distance = to, Ease.InOutCubic).RealTime();
    }

    /// <summary>Ends any glide, and brings the layout up to date for a move by code.</summary>
    public void Halt()
    {
        LayOutNow();
        this.KillTweens();
        _velocity = 0;
    }

    bool IDragHandler.BeginDrag(Vector2 direction)
    {
        _isDragged = CanScroll && _range > 0 && Math.Abs(direction.X) > Math.Abs(direction.Y) == _isHorizontal;
        var press = FromScreen(Pointer.PressPosition);
        _isHeldByBar = (_isHorizontal ? press.Y - Bounds.Y : Bounds.Right - press.X) < BarGrip;
        if (_isDragged)
            Halt();
        return _isDragged;
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (_isHeldByBar)
        {
            Distance += Along(delta) * _range / Math.Max(1, BarRoom - BarLength);
            return;
        }

        Distance -= Along(delta);
        if (Time.RealDelta > 0)
            _velocity = float.Lerp(_velocity, -Along(delta) / Time.RealDelta, Maths.Damping(20, Time.RealDelta));
    }

    void IDragHandler.EndDrag() => _isDragged = false;

    bool IWheelHandler.OnWheel(float notches)
    {
        if (!CanScroll || _range <= 0)
            return false;

        this.KillTweens();
        _velocity -= notches * UnitsPerNotch * Friction;
        return true;
    }

    protected override void OnUpdate()
    {
        if (_isDragged || _velocity == 0)
            return;

        var spent = _velocity * Maths.Damping(Friction, Time.RealDelta);
        Distance += spent / Friction;
        _velocity = Math.Abs(_velocity) < 10 || Distance <= 0 || Distance >= _range ? 0 : _velocity - spent;
    }

    protected override void OnDisable() => (_isDragged, _velocity) = (false, 0);

    protected override Vector2 MeasureContent(float room)
    {
        var wanted = Content.Measure(_isHorizontal ? float.PositiveInfinity : room);
        return wanted with { X = Math.Min(wanted.X, room) };
    }

    protected override void ArrangeContent(Rect area)
    {
        var wanted = Content.Measure(_isHorizontal ? float.PositiveInfinity : area.Width);
        _range = Math.Max(0, _isHorizontal ? wanted.X - area.Width : wanted.Y - area.Height);
        Content.Arrange(_isHorizontal
            ? area with { Width = area.Width + _range }
            : area with { Y = area.Y - _range, Height = area.Height + _range });
        Distance = Distance;
    }

    protected override void DrawOver(Painter painter)
    {
        if (_range < 1)
            return;

        var track = Bounds.Inflate(-BarWidth / 2);
        var length = BarLength;
        var start = (BarRoom - length) * Progress;
        var bar = _isHorizontal
            ? new Rect(track.X + start, track.Y, length, BarWidth)
            : new Rect(track.Right - BarWidth, track.Top - start - length, BarWidth, length);
        painter.Fill(bar, Corners.Pill, BarColor);
    }

    private Vector2 StartOf(Rect rect) =>
        _isHorizontal ? new Vector2(rect.X, rect.Center.Y) : new Vector2(rect.Center.X, rect.Top);

    private Vector2 EndOf(Rect rect) =>
        _isHorizontal ? new Vector2(rect.Right, rect.Center.Y) : new Vector2(rect.Center.X, rect.Y);

    private float Along(Vector2 shift) => _isHorizontal ? shift.X : -shift.Y;
}
