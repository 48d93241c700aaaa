using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;

namespace Vadu.Services.Foundation.UI.Tweening;

public enum UIAnimationTypes
{
    Move,
    Scale,
    Rotate,
    Fade,
}

public enum UIAnimationMethods
{
    To,
    By,
}

/// <summary>Describes one small animation of one node. A fade reads only the x of its vectors.</summary>
public sealed record UITweenData
{
    public Node? Target { get; init; }
    public UIAnimationTypes AnimationType { get; init; }
    public UIAnimationMethods AnimationMethod { get; init; }
    public Ease EaseType { get; init; }
    public float Duration { get; init; }
    public float Delay { get; init; }
    public bool Loop { get; init; }
    public bool PingPong { get; init; }

    /// <summary>Whether the value jumps to <see cref="From"/> first.</summary>
    public bool StartOffset { get; init; } = true;
    public Vector3 From { get; init; }
    public Vector3 To { get; init; } = Vector3.One;

    public static UITweenData Fade(Node target, float to, float seconds) =>
        new() { Target = target, AnimationType = UIAnimationTypes.Fade, To = new Vector3(to), Duration = seconds };

    /// <summary>From whatever size the target has.</summary>
    public static UITweenData Scale(Node target, float to, float seconds, Ease ease) =>
        Fade(target, to, seconds) with { AnimationType = UIAnimationTypes.Scale, StartOffset = false, EaseType = ease };
}
