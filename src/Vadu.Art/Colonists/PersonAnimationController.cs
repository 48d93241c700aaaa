using Vadu.Engine.Scenes;

namespace Vadu.Art.Colonists;

/// <summary>Plays one of a colonist's animations at a time, and eases from each into the next.</summary>
public sealed class PersonAnimationController(ColonistModel model) : Behaviour
{
    private const float BlendSeconds = 0.2f;

    private Pose _previous;
    private float _elapsed = BlendSeconds;

    public EPersonAnimation Animation { get; private set; } = EPersonAnimation.IDLE;

    /// <summary>Seconds by which it runs ahead, so that a crowd does not march in step.</summary>
    public float Phase { get; set; }

    private Pose Current =>
        Pose.Lerp(_previous, Pose.Of(Animation, _elapsed + Phase), Maths.Clamp01(_elapsed / BlendSeconds));

    public void ToggleAnimation(EPersonAnimation personAnimation)
    {
        if (personAnimation != Animation)
            (_previous, Animation, _elapsed) = (Current, personAnimation, 0);
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.Delta;
        model.Strike(Current);
    }
}
