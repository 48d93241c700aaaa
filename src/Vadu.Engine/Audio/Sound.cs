namespace Vadu.Engine.Audio;

/// <summary>A named recipe for a clip, and how it is meant to be played.</summary>
/// <remarks>The recipe runs once, on first use and off the main thread, so it must not touch the engine.</remarks>
public sealed class Sound(string id, Func<AudioClip> synthesise)
{
    private const int LongClipSeconds = 30;

    private readonly Lazy<AudioClip> _clip = new(synthesise);

    public string Id => id;
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public bool Loop { get; init; }

    public Task<AudioClip> LoadAsync() => _clip.IsValueCreated ? Task.FromResult(_clip.Value) : Background.Run(() =>
    {
        var clip = Synthesise();

        // Music leaves ten times its size in scraps, and a game that allocates nothing would never collect them.
        if (clip.Length > LongClipSeconds)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return clip;
    });

    /// <summary>The clip, made on the calling thread if need be.</summary>
    public AudioClip Synthesise() => _clip.Value;
}
