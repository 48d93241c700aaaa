using Vadu.Engine.Scenes;

namespace Vadu.Engine.Tweens;

/// <summary>A motion over time. It begins with the next step of the tweens and dies with its target.</summary>
public abstract class Tween
{
    private Action? _started;
    private Action? _completed;
    private float _delay;
    private int _runs = 1;
    private bool _isYoyo;
    private bool _usesRealTime;
    private bool _hasBegun;
    private bool _hasEnded;
    private int _run;
    private float _elapsed;

    private protected Tween(SceneObject target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        TweenRunner.Add(this);
    }

    public SceneObject Target { get; }

    /// <summary>The length of one run, in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsPaused { get; set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !_hasEnded && !Target.IsDestroyed;

    internal float TotalDuration => IsEndless ? float.PositiveInfinity : _delay + Duration * _runs;

    internal bool IsListed { get; set; }

    internal bool IsInSequence { get; set; }

    private bool IsEndless => _runs < 0;

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs the given number of times, or for ever. A yo-yo plays every second run backwards.</summary>
    public Tween Loop(int runs = -1, bool yoyo = false)
    {
        (_runs, _isYoyo) = (runs == 0 ? 1 : runs, yoyo);
        return this;
    }

    /// <summary>Goes on while game time is scaled or stopped.</summary>
    public Tween RealTime()
    {
        _usesRealTime = true;
        return this;
    }

    /// <summary>Calls an action once the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    /// <summary>Calls an action at the end, unless the tween is killed.</summary>
    public Tween Then(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => _hasEnded = true;

    /// <summary>Jumps to the end. An endless tween has none, and is killed.</summary>
    public void Complete()
    {
        if (IsActive && !IsEndless)
            Seek(TotalDuration);
        Kill();
    }

    /// <summary>Plays again from the start, also after it has ended.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
        TweenRunner.Add(this);
    }

    internal void Step()
    {
        // An endless tween is decoration, and rests while nobody can see it.
        if (!IsPaused && (!IsEndless || Target.IsLive))
            Seek(_elapsed + (_usesRealTime ? Time.RealDelta : Time.Delta));
    }

    internal void Seek(float elapsed)
    {
        var wasOver = _hasEnded;
        if (Target.IsDestroyed || (wasOver && elapsed >= _elapsed))
            return;

        _elapsed = Math.Min(elapsed, TotalDuration);
        if (!_hasBegun)
        {
            if (elapsed < _delay)
                return;

            _hasBegun = true;
            Begin();
            _started?.Invoke();
        }

        var isOver = elapsed >= TotalDuration;
        _hasEnded &= !wasOver;
        Show(Math.Max(0, elapsed - _delay), isOver);
        if (isOver && !_hasEnded)
        {
            _hasEnded = true;
            _completed?.Invoke();
        }
    }

    internal void Rewind()
    {
        if (_hasBegun)
            ReturnToStart();
        (_elapsed, _run, _hasEnded) = (0, 0, false);
    }

    /// <summary>Takes the starting values, once.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Render(float seconds);

    private protected virtual void ReturnToStart() => Render(0);

    private void Show(float time, bool isOver)
    {
        var run = isOver ? _runs - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        var within = isOver ? Duration : time - run * Duration;
        if (run != _run && !_isYoyo)
        {
            Render(Duration);
            ReturnToStart();
        }

        _run = run;
        Render(_isYoyo && run % 2 == 1 ? Duration - within : within);
    }
}
