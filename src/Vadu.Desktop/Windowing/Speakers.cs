/*
 * Opens an SDL stream on the default playback device in the mixer's own format, and SDL then asks
 * for samples through a callback on its audio thread. That callback finds the mixer through a GC
 * handle, which must outlive the stream. The app's pause notices stop and resume the device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vadu.Engine.Audio;

namespace Vadu.Desktop.Windowing;

/// <summary>Plays the mixer on the default audio device, and rests while the app is paused.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesPerPull = 512 * AudioMixer.Channels;

    private readonly App _app;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer = new(AudioMixer.Main);

    /// <summary>Without a device the game runs silently.</summary>
    public Speakers(App app)
    {
        _app = app;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var mixer = GCHandle<AudioMixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, mixer);
        }

        if (_stream is null)
        {
            Log.Info($"[Desktop] No audio device, so there is no sound: {SDL_GetError()}");
            return;
        }

        app.PauseChanged += SetPaused;
        // Set before the device, which SDL opens paused, starts to pull: from here voices advance
        // by what is mixed, not by the clock.
        _mixer.Target.HasDevice = true;
        SetPaused(false);
    }

    /// <remarks>The app may still pause afterwards, as the report of a fault that ended the loop makes it.</remarks>
    public void Dispose()
    {
        _app.PauseChanged -= SetPaused;
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        // Once the stream is gone no pull can need the handle, and the voices can follow the clock
        // again.
        _mixer.Target.HasDevice = false;
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var samples = stackalloc float[SamplesPerPull];
        // Whole blocks only: 5000 bytes needed gives two of 4096, and the stream keeps the surplus
        // for later.
        for (; neededBytes > 0; neededBytes -= SamplesPerPull * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerPull * sizeof(float));
        }
    }

    /// <summary>
    /// HasDevice stays true during a pause, so voices hold their place.
    /// </summary>
    private void SetPaused(bool isPaused)
    {
        if (isPaused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }
}
