using System.Runtime.InteropServices;

namespace Vadu.Engine.Audio;

/// <summary>Mixes the playing voices into stereo samples, which a device pulls from its own thread.</summary>
/// <remarks>Without a device the voices follow the engine's real time, so sounds still run their course.</remarks>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>Peaks above this are rounded off, so that many loud sounds together never clip.</summary>
    private const float Knee = 0.8f;

    private static readonly ProcessLocal<AudioMixer> Shared = new(() => new AudioMixer());

    private readonly Lock _gate = new();
    private readonly List<Playback> _playing = [];
    private double _caughtUpAt;

    public AudioMixer()
    {
        Master = new AudioGroup(this, null);
        Music = new AudioGroup(this, Master);
        Sfx = new AudioGroup(this, Master);
    }

    public static AudioMixer Main => Shared.Value;

    public AudioGroup Master { get; }
    public AudioGroup Music { get; }
    public AudioGroup Sfx { get; }

    /// <summary>Set on the main thread by whoever calls <see cref="Mix"/>, for as long as they do.</summary>
    public bool HasDevice
    {
        get;
        set
        {
            lock (_gate)
            {
                CatchUp();
                field = value;
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe from any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var playback in _playing)
                playback.AddTo(MemoryMarshal.Cast<float, Vector2>(output));
            DropEnded();
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Start(Playback playback)
    {
        lock (_gate)
        {
            CatchUp();
            _playing.Add(playback);
        }
    }

    internal bool HasEnded(Playback playback)
    {
        lock (_gate)
        {
            CatchUp();
            return playback.HasEnded;
        }
    }

    private void CatchUp()
    {
        var now = Time.RealElapsed;
        var seconds = now - _caughtUpAt;
        _caughtUpAt = now;
        if (HasDevice)
            return;

        foreach (var playback in _playing)
            playback.Skip(seconds);
        DropEnded();
    }

    private void DropEnded() => _playing.RemoveAll(static playback => playback.HasEnded);
}
