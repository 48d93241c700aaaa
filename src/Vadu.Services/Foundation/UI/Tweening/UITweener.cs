/*
 * Turns an animation description into a running tween and holds on to it, so that a new Play
 * replaces the last. Play stops the old tween, lets Start choose one by animation type and target,
 * then adds delay, real time, callback and looping.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Engine.World;

namespace Vadu.Services.Foundation.UI.Tweening;

/// <summary>Plays one <see cref="UITweenData"/> at a time, in real time: tutorials stop game time.</summary>
public sealed class UITweener
{
    private Tween? _tween;

    public void Play(UITweenData data, Action? onFinish = null)
    {
        Stop();
        if (data.Target is not { IsDestroyed: false } target)
        {
            // The callback still runs, at once, so that a caller waiting for the end can go on.
            Log.Error("Tried to animate an object with no target");
            onFinish?.Invoke();
            return;
        }

        _tween = Start(data, target).WithDelay(data.Delay).RealTime().Then(onFinish);
        if (data.Loop || data.PingPong)
            _tween.Loop(yoyo: data.PingPong);
    }

    /// <summary>Leaves the target where it is, and never calls back.</summary>
    public void Stop() => _tween?.Kill();

    private static Tween Start(UITweenData data, Node target)
    {
        var (seconds, ease) = (data.Duration, data.EaseType);
        // A fade drives a widget's opacity or a visual's tint alpha. Another node gets a sequence
        // with no steps, so Play still has a tween to set up.
        return (data.AnimationType, target) switch
        {
            (UIAnimationTypes.Move, _) => Run(target.Position, to => target.MoveTo(to, seconds, ease)),
            (UIAnimationTypes.Scale, _) => Run(target.Scale, to => target.ScaleTo(to, seconds, ease)),
            (UIAnimationTypes.Rotate, _) => Run(target.Angles, to => target.RotateTo(to, seconds, ease)),
            (_, Widget widget) => Fade(widget.Opacity, value => widget.Opacity = value),
            (_, Visual visual) => Fade(visual.Tint.A, value => visual.Tint = visual.Tint.WithAlpha(value)),
            _ => target.Sequence(),
        };

        (Vector3 From, Vector3 To) Ends(Vector3 current)
        {
            // With StartOffset off, a current 5 and a To of 10 run from 5 to 15 under By, and from
            // 5 to 10 otherwise.
            var from = data.StartOffset ? data.From : current;
            return (from, data.AnimationMethod == UIAnimationMethods.By ? from + data.To : data.To);
        }

        Tween Run(Vector3 current, Func<Vector3, ValueTween<Vector3>> start) =>
            start(Ends(current).To).From(Ends(current).From);

        Tween Fade(float current, Action<float> write)
        {
            var (from, to) = Ends(new Vector3(current));
            // Written now, ahead of the delay that Play adds, so the fade's start value shows
            // during the wait.
            write(from.X);
            return target.Animate(from.X, to.X, seconds, write, ease);
        }
    }
}
