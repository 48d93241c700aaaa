namespace Vadu.Engine.Audio;

/// <summary>One run of a clip through a voice. It outlives a stop by a few milliseconds, so as not to click.</summary>
internal sealed class Playback(AudioVoice voice, AudioClip clip, float fromSeconds)
{
    /// <summary>The most that the gain moves in one frame: from silence to full in 5 ms.</summary>
    private static readonly Vector2 GainStep = new(1 / (0.005f * AudioMixer.SampleRate));

    private double _position = fromSeconds > 0 ? (double)fromSeconds * clip.SampleRate : 0;
    private Vector2? _gain = fromSeconds > 0 ? Vector2.Zero : null;
    private volatile bool _isReleased;

    public AudioClip Clip => clip;
    public bool HasEnded { get; private set; }
    public float Seconds => (float)(_position / clip.SampleRate);

    private double FramesPerSecond => voice.Pitch > 0 ? (double)voice.Pitch * clip.SampleRate : 0;

    public void Release() => _isReleased = true;

    /// <summary>Moves on without making a sound.</summary>
    public void Skip(double seconds)
    {
        Advance(seconds * FramesPerSecond);
        HasEnded |= _isReleased;
    }

    public void AddTo(Span<Vector2> output)
    {
        var isReleased = _isReleased;
        var target = isReleased ? Vector2.Zero : voice.Gain;
        var gain = _gain ?? target;
        var step = FramesPerSecond / AudioMixer.SampleRate;

        Advance(0);
        for (var i = 0; i < output.Length && !HasEnded; i++)
        {
            gain += Vector2.Clamp(target - gain, -GainStep, GainStep);
            output[i] += Sample() * gain;
            Advance(step);
        }

        _gain = gain;
        HasEnded |= isReleased && gain == Vector2.Zero;
    }

    private Vector2 Sample()
    {
        var frame = (int)_position;
        var next = frame + 1 < clip.Frames ? frame + 1 : voice.Loop ? 0 : frame;
        return Vector2.Lerp(clip[frame], clip[next], (float)(_position - frame));
    }

    private void Advance(double frames)
    {
        _position += frames;
        if (_position < clip.Frames)
            return;

        if (voice.Loop && clip.Frames > 0)
            _position %= clip.Frames;
        else
            HasEnded = true;
    }
}
