namespace Vadu.Engine.Audio;

/// <summary>A fader of the mixer. Its level applies on top of its parent's.</summary>
public sealed class AudioGroup
{
    /// <summary>At this level and below a group makes no sound at all.</summary>
    public const float SilentDecibels = -80;

    private readonly AudioGroup? _parent;
    private float _gain = 1;

    internal AudioGroup(AudioMixer mixer, AudioGroup? parent)
    {
        Mixer = mixer;
        _parent = parent;
    }

    public float Decibels
    {
        get;
        set
        {
            field = value;
            _gain = value > SilentDecibels ? MathF.Pow(10, value / 20) : 0;
        }
    }

    internal AudioMixer Mixer { get; }
    internal float Gain => _gain * (_parent?.Gain ?? 1);
}
