using Vadu.Engine.Audio;

namespace Vadu.Services.Foundation.Audio;

/// <summary>One sound of the catalogue.</summary>
public sealed class AudioClipData(Sound sound)
{
    public string ClipId => sound.Id;
    public float Volume => sound.Volume;
    public float Pitch => sound.Pitch;
    public bool Loop => sound.Loop;

    /// <summary>The clip while its category is loaded, ready to play without a frame's wait.</summary>
    public AudioClip? LoadedClip { get; internal set; }

    /// <summary>Gives null, and logs why, when the clip cannot be made.</summary>
    internal async Task<AudioClip?> Load()
    {
        if (LoadedClip is { } held)
            return held;

        try
        {
            var clip = sound.LoadAsync();

            // Always a frame later, however quick the other thread is, so that a run can be repeated exactly.
            await Delay.NextFrame();
            return await clip;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}
