namespace Vadu.Engine.Audio;

/// <summary>Plays one clip at a time into a group. Any number of voices can sound together.</summary>
public sealed class AudioVoice(AudioGroup group)
{
    private Playback? _playback;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => _playback is not null && !group.Mixer.HasEnded(_playback);

    /// <summary>Seconds into the clip; 0 when nothing plays.</summary>
    public float Position => IsPlaying && _playback is { } playback ? playback.Seconds : 0;

    /// <summary>The factors for the left and right channel.</summary>
    internal Vector2 Gain => new Vector2(Math.Clamp(1 - Pan, 0, 1), Math.Clamp(1 + Pan, 0, 1))
        * (Volume > 0 ? Volume * group.Gain : 0);

    public void Play(AudioClip clip, float fromSeconds = 0)
    {
        Stop();
        _playback = new Playback(this, clip, fromSeconds);
        group.Mixer.Start(_playback);
    }

    public void Seek(float seconds)
    {
        if (IsPlaying && _playback is { } playback)
            Play(playback.Clip, seconds);
    }

    public void Stop()
    {
        _playback?.Release();
        _playback = null;
    }
}
