namespace Vadu.Engine.Audio;

/// <summary>Finished sound: samples from -1 to 1, mono or interleaved stereo.</summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    public AudioClip(float[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        _samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The left and right sample of one frame.</summary>
    internal Vector2 this[int frame] => new(_samples[frame * Channels], _samples[(frame + 1) * Channels - 1]);
}
