using Vadu.Engine.Scenes;

namespace Vadu.Engine.Tweens;

/// <summary>A tween of one value, which it reads when it begins and writes at each step.</summary>
/// <param name="path">The value, given the one at the start and the eased progress.</param>
public sealed class ValueTween<T>(
    SceneObject target, Func<T> read, Action<T> write, Func<T, float, T> path, float seconds, Ease ease)
    : Tween(target, seconds)
    where T : struct
{
    private T? _start;

    /// <summary>Jumps to a value now, and starts from there.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        write(start);
        return this;
    }

    private protected override void Begin() => _start ??= read();

    private protected override void Render(float time) =>
        write(path(_start.GetValueOrDefault(), ease.At(Duration > 0 ? time / Duration : 1)));
}
