/*
 * Draws a switch from one number, the knob's place from 0 (off) to 1 (on), which sets both its
 * position and the track's colour. Setting IsOn stops a running slide and puts the knob at its end
 * at once; a click does the same, then slides it there from where it was.
 */
using Vadu.Engine.Tweens;

namespace Vadu.Engine.UI;

/// <summary>An on-off switch.</summary>
public class Toggle : Widget, IClickHandler
{
    private readonly Color _onColor;
    private readonly Color _offColor;
    private float _knob;

    public Toggle(Color onColor, Color offColor) => (_onColor, _offColor, Width, Height) = (onColor, offColor, 144, 80);

    /// <summary>Raised when the player switches it, and not when code does.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            this.KillTweens();
            (field, _knob) = (value, value ? 1 : 0);
        }
    }

    void IClickHandler.OnClick()
    {
        // Read before IsOn moves the knob, so a click in mid-slide turns back from there: at 0.4
        // on the way to 1, it runs from 0.4 to 0.
        var from = _knob;
        IsOn = !IsOn;
        this.Animate(from, _knob, 0.15f, knob => _knob = knob).RealTime();
        Changed?.Invoke(IsOn);
    }

    protected override void Draw(Painter painter)
    {
        var radius = Size.Y / 2;
        var knob = Bounds.Center with { X = float.Lerp(Bounds.X + radius, Bounds.Right - radius, _knob) };
        painter.Fill(Bounds, Corners.Pill, Color.Lerp(_offColor, _onColor, _knob).WithAlpha(AcceptsPointer ? 1 : 0.5f));
        painter.Circle(knob, radius * 0.8f, Color.White);
    }
}
