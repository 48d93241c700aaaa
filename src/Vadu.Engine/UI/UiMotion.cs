/*
 * Adds fading and flying to widgets as tweens that write to the widget's own state.
 */
using Vadu.Engine.Tweens;

namespace Vadu.Engine.UI;

/// <summary>The tweens that only widgets have.</summary>
public static class UiMotion
{
    extension(Widget widget)
    {
        public ValueTween<float> FadeTo(float opacity, float seconds, Ease ease = Ease.OutQuad) => new(
            widget,
            () => widget.Opacity,
            value => widget.Opacity = value,
            (start, t) => float.Lerp(start, opacity, t),
            seconds,
            ease);

        // The screen position is passed on as a world position with a depth of 0, so it needs no
        // conversion here.
        public ValueTween<Vector3> FlyTo(Vector2 screenPosition, float seconds, Ease ease = Ease.OutQuad) =>
            widget.MoveToWorld(new Vector3(screenPosition, 0), seconds, ease);
    }
}
