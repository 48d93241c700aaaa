/*
 * Checks the audio service by its mixer levels, its handlers and the sound that comes out. The
 * tests open an EngineDriver first, let Start register four sounds and build the service on them,
 * and move engine time with Run or Step. Many then sample the mix through Output. The sounds hold
 * constant samples, so a level read there tells which track is playing and at what volume.
 */
using Vadu.Engine.Audio;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Services.Foundation.Audio;

namespace Vadu.Services.Tests.Foundation;

public class AudioServiceTests
{
    [Fact]
    public void LevelsAreClampedAndWrittenInDecibels()
    {
        using var app = new EngineDriver();
        var audio = Start();
        (audio.Volume, audio.SfxVolume, audio.MusicVolume) = (0, 0, 3);

        var mixer = AudioMixer.Main;
        Assert.Equal((0.001f, 0.0001f, 1), (audio.Volume, audio.SfxVolume, audio.MusicVolume));
        // Gain becomes 20 * log10(volume): 0.001 gives -60 and 1 gives 0, while the floor for
        // effects, 0.0001, has to land on the group's silent level.
        Assert.Equal(-60, mixer.Master.Decibels, 1e-3f);
        Assert.Equal(AudioGroup.SilentDecibels, mixer.Sfx.Decibels);
        Assert.Equal(0, mixer.Music.Decibels);
    }

    [Fact]
    public void ThePoolGrowsAndFreesItselfAndOldIdsStopNothing()
    {
        using var app = new EngineDriver();
        var audio = Start();
        int Busy() => audio.Sfx.Handlers.Count(handler => handler.IsAlive);
        int[] ids = [.. Enumerable.Range(0, 11).Select(_ => audio.PlaySfx("beep"))];
        Assert.Equal(Enumerable.Range(10, 11), ids);

        audio.PlaySfx("unknown");
        audio.PlaySfx("broken");
        // A beep lasts one second, so all eleven are still busy here and are freed within the next
        // 0.2 seconds; the unknown and the broken sound hold no handler.
        app.Run(1);
        Assert.Equal(11, Busy());
        app.Run(0.2);
        Assert.Equal(0, Busy());

        var loop = audio.PlaySfx("day");
        // The beep behind this id has ended, so the loop must go on: sample 1 * volume 0.5 * clip
        // volume 0.5 = 0.25.
        audio.StopPlayingSfx(ids[0]);
        app.Run(5);
        audio.UpdatePlayingClipVolume(loop, 0.5f);
        Assert.Equal(0.25f, Output().X, 1e-3f);
        audio.StopPlayingSfx(loop);
        Assert.Equal((0, Vector2.Zero), (Busy(), Output()));
    }

    [Fact]
    public void APositionedSoundIsHeardWhereItIsSeen()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera { OrthographicSize = 100 });
        var source = app.Add(new Node { Position = new Vector3(100, 0, 0) });
        Start().PlaySfx("day", source);
        app.Step(5);
        // The expected side comes from the camera's projection, so the test holds whichever way
        // the world's x axis points on screen.
        var isOnTheRight = camera.WorldToScreen(source.Position).X > Screen.Width / 2;
        var heard = Output();
        Assert.True(isOnTheRight ? heard.Y > heard.X : heard.X > heard.Y);

        source.Position *= 10;
        app.Step();
        Assert.Equal(Vector2.Zero, Output());
    }

    [Fact]
    public void ACrossFadeSwapsTracksHalfwayAndEndsAtFullVolumeAfterALongFrame()
    {
        using var app = new EngineDriver();
        var audio = Start();
        audio.CrossFadeMusic("day", 2);
        app.Run(1);
        // Nothing was playing before, so the fade-in takes the whole two seconds and has reached
        // half of 0.5 after one.
        Assert.Equal(0.25f, Output().X, 0.02f);
        app.Step(1, 5);
        Assert.Equal(0.5f, Output().X, 1e-3f);

        audio.CrossFadeMusic("night", 2);
        app.Run(0.9);
        // The swap is due at one second; night's samples are negative, so the -0.5 below proves
        // that it replaced day.
        Assert.Equal("day", audio.Music.PlayingClipId);
        app.Run(1.3);
        Assert.Equal(-0.5f, Output().X, 1e-3f);

        audio.Dispose();
        Assert.Equal(Vector2.Zero, Output());
    }

    [Theory]
    [InlineData("broken", "day", 0.5f)]
    [InlineData("beep", "day", 0.5f)]
    [InlineData("beep", "beep", 0.01f)]
    public void MusicComesBackAfterATrackThatFailedOrEnded(string first, string next, float level)
    {
        using var app = new EngineDriver();
        var audio = Start();
        audio.PlayMusic(first);
        // Two seconds outlast the one-second beep, so no music is playing when the fade starts.
        app.Run(2);

        audio.CrossFadeMusic(next);
        app.Run(0.6);

        Assert.Equal(level, Output().X, 1e-3f);
    }

    [Fact]
    public void EveryCategoryRequestIsAnsweredOnceAndLoadedClipsPlayAtOnce()
    {
        using var app = new EngineDriver();
        var audio = Start();
        AudioServiceSO.Instance.AddCategory("empty");
        var answers = 0;
        foreach (var category in new[] { "all", "all", "empty", "unknown" })
            audio.LoadClipsForCategory(category, () => answers++);
        app.Step(5);

        // No frame runs between this call and Output, so the clip must already be loaded.
        audio.PlaySfx("day");

        Assert.Equal(4, answers);
        Assert.Equal(0.5f, Output().X, 1e-3f);
    }

    [Fact]
    public void AReplacedServiceLeavesItsSuccessorLinked()
    {
        using var app = new EngineDriver();
        Start().Dispose();
        var next = new AudioService(AudioServiceSO.Instance);
        var jukebox = app.Add(new Node());
        jukebox.Attach(new AudioMusicPlayerBehaviour("day"));
        app.Step(5);
        Assert.Equal("day", next.Music.PlayingClipId);

        next.PlayMusic("night");
        app.Step();
        Assert.False(jukebox.Active);
    }

    private static AudioService Start()
    {
        AudioServiceSO.Instance.AddCategory(
            "all",
            new Sound("beep", () => Constant(0.01f)),
            new Sound("day", () => Constant(1)) { Loop = true, Volume = 0.5f },
            new Sound("night", () => Constant(-1)) { Loop = true, Volume = 0.5f },
            new Sound("broken", () => throw new InvalidOperationException()));
        return new AudioService(AudioServiceSO.Instance);
    }

    /// <summary>
    /// A hundred samples at 100 Hz make one second of sound.
    /// </summary>
    private static AudioClip Constant(float level) => new([.. Enumerable.Repeat(level, 100)], sampleRate: 100);

    /// <summary>The left and right level, once the mixer's short ramps have settled.</summary>
    private static Vector2 Output()
    {
        var samples = new float[1024];
        AudioMixer.Main.Mix(samples);
        // The buffer holds 512 left and right pairs, and the last one is read.
        return new Vector2(samples[^2], samples[^1]);
    }
}
