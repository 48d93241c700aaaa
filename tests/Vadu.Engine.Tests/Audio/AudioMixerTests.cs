/*
 * Checks the samples AudioMixer produces and how voices advance when no device asks for any. Tests
 * that set HasDevice pull interleaved stereo frames through Mix; the last one steps the engine and
 * reads voice positions.
 */
using Vadu.Engine.Audio;

namespace Vadu.Engine.Tests.Audio;

public class AudioMixerTests
{
    [Fact]
    public void VoicesAddUpUnderTheirGroupsLevels()
    {
        using var app = new EngineDriver();
        var mixer = new AudioMixer { HasDevice = true };
        mixer.Master.Decibels = -20;
        mixer.Music.Decibels = AudioGroup.SilentDecibels;
        new AudioVoice(mixer.Music).Play(Constant(1));
        for (var i = 0; i < 32; i++)
            new AudioVoice(mixer.Sfx) { Volume = 0.5f, Pan = i < 8 ? 1 : 0 }.Play(Constant(0.1f));

        var output = Pull(mixer, 1);

        // -20 dB is a factor of 0.1, so each voice gives 0.1 × 0.5 × 0.1 = 0.005. The eight panned
        // right are missing on the left, and a centred voice reaches both sides in full.
        Assert.Equal(24 * 0.005f, output[0], 1e-5f);
        Assert.Equal(32 * 0.005f, output[1], 1e-5f);
    }

    [Fact]
    public void PitchResamplesAndALoopWrapsSeamlessly()
    {
        using var app = new EngineDriver();
        var mixer = new AudioMixer { HasDevice = true };
        new AudioVoice(mixer.Sfx) { Pitch = 0.5f, Loop = true }.Play(new AudioClip([0, 0.5f, 0.5f, 0], channels: 2));

        // Half pitch reads the two-frame clip at 0, 0.5, 1, 1.5 and 0 again. At 1.5 it blends the
        // last frame with the first, giving 0.25 on both sides.
        Assert.Equal([0, 0.5f, 0.25f, 0.25f, 0.5f, 0, 0.25f, 0.25f, 0, 0.5f], Pull(mixer, 5));
    }

    [Fact]
    public void LoudSoundsDoNotClipAndAStopDoesNotClick()
    {
        using var app = new EngineDriver();
        var mixer = new AudioMixer { HasDevice = true };
        AudioVoice[] voices = [new(mixer.Sfx), new(mixer.Sfx)];
        Array.ForEach(voices, voice => voice.Play(Constant(0.7f)));
        // The plain sum would be 1.4.
        Assert.InRange(Pull(mixer, 10).Max(), 0.9f, 1);

        Array.ForEach(voices, voice => voice.Stop());
        var tail = Pull(mixer, 400);

        Assert.False(voices[0].IsPlaying);
        Assert.True(tail[0] > 0.9f && tail[^1] == 0);
        // Skipping two samples compares the same channel one frame later: the fade never rises and
        // drops by at most 0.01.
        Assert.All(tail.Zip(tail.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void WithoutADeviceVoicesFollowRealTime()
    {
        using var app = new EngineDriver();
        Time.Scale = 0;
        app.Run(5);
        var once = new AudioVoice(AudioMixer.Main.Sfx) { Pitch = 2 };
        var looped = new AudioVoice(AudioMixer.Main.Music) { Loop = true };
        once.Play(Constant(1));
        looped.Play(Constant(1));
        looped.Seek(0.7f);

        app.Step(1, 0.4);
        Assert.Equal(0.8f, once.Position, 1e-3f);

        app.Step(1, 0.2);
        Assert.False(once.IsPlaying);
        // 0.7 + 0.4 + 0.2 = 1.3, which wraps in the one-second clip to 0.3, although Time.Scale is
        // 0.
        Assert.Equal(0.3f, looped.Position, 1e-3f);
    }

    /// <summary>
    /// One second of mono sound.
    /// </summary>
    private static AudioClip Constant(float level) => new([.. Enumerable.Repeat(level, AudioMixer.SampleRate)]);

    private static float[] Pull(AudioMixer mixer, int frames)
    {
        var output = new float[frames * AudioMixer.Channels];
        mixer.Mix(output);
        return output;
    }
}
