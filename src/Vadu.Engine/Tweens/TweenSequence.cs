using Vadu.Engine.Scenes;

namespace Vadu.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline, which is played, looped and killed as a whole.</summary>
public sealed class TweenSequence(SceneObject target) : Tween(target, 0)
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _position;

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Append(new TweenSequence(Target).Then(action));

    private protected override void Render(float seconds)
    {
        if (seconds >= _position)
        {
            // Rounding must not leave the last steps a hair short of their ends.
            var reach = seconds >= Duration ? float.PositiveInfinity : seconds;
            for (var i = 0; i < _steps.Count && _steps[i].At <= reach && IsActive; i++)
                _steps[i].Tween.Seek(reach - _steps[i].At);
        }
        else
        {
            for (var i = _steps.Count - 1; i >= 0; i--)
            {
                if (_steps[i].At <= _position)
                    _steps[i].Tween.Seek(seconds - _steps[i].At);
            }
        }

        _position = seconds;
    }

    private protected override void ReturnToStart()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rewind();
        _position = 0;
    }
}
