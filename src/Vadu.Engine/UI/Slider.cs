/*
 * Turns the pointer's place into a value and draws that value back as a knob. A press and each
 * step of a drag go through FollowPointer, which sets Value and raises Changed, and Draw reads
 * Value. Both inset the track by the knob's radius, so the two must change together for the knob
 * to stay under the pointer.
 */
using Vadu.Engine.Input;

namespace Vadu.Engine.UI;

/// <summary>A knob on a track, for a value from 0 to 1.</summary>
public class Slider(Color fill, Color track) : Widget, IPressHandler, IDragHandler
{
    private const float KnobRadius = 40;
    private const float TrackHeight = 32;

    /// <summary>Raised when the player moves it, and not when code does.</summary>
    public event Action<float>? Changed;

    public float Value { get; set => field = Maths.Clamp01(value); }

    void IPressHandler.OnPress() => FollowPointer();

    void IPressHandler.OnRelease() { }

    bool IDragHandler.BeginDrag(Vector2 direction) => true;

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    void IDragHandler.EndDrag() { }

    protected override Vector2 MeasureContent(float room) => new(8 * KnobRadius, 2.4f * KnobRadius);

    protected override void Draw(Painter painter)
    {
        var bar = new Rect(Bounds.X, Bounds.Center.Y - TrackHeight / 2, Size.X, TrackHeight);
        var knob = bar.Center with { X = float.Lerp(bar.X + KnobRadius, bar.Right - KnobRadius, Value) };
        painter.Fill(bar, Corners.Pill, track);
        painter.Fill(bar with { Width = knob.X - bar.X }, Corners.Pill, fill);
        painter.Circle(knob - new Vector2(0, 6), KnobRadius, fill.Darken(0.25f));
        painter.Circle(knob, KnobRadius, fill);
        painter.Circle(knob, KnobRadius * 0.6f, Color.White);
    }

    private void FollowPointer()
    {
        var before = Value;
        // On a slider 320 wide that starts at 0, the knob's centre runs from 40 to 280, so a
        // pointer at 100 gives 60 / 240 = 0.25.
        Value = Maths.InverseLerp(Bounds.X + KnobRadius, Bounds.Right - KnobRadius, FromScreen(Pointer.Position).X);
        // Compared after the setter has clamped, so dragging on past an end raises nothing more.
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
