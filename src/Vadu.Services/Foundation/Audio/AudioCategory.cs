/*
 * Load starts all clips together and stores each result, null where one failed, and Release drops
 * the references.
 */
namespace Vadu.Services.Foundation.Audio;

/// <summary>Sounds that are loaded and unloaded together.</summary>
public sealed record AudioCategory(string Id, IReadOnlyList<AudioClipData> Clips)
{
    internal Task Load() => Task.WhenAll(Clips.Select(async clip => clip.LoadedClip = await clip.Load()));

    internal void Release()
    {
        foreach (var clip in Clips)
            clip.LoadedClip = null;
    }
}
