/*
 * Joins a music player, a sound effect player and a master fader behind one set of calls. The
 * constructor resets the catalogue and enters itself there, which is where AAudioPlayerBehaviour
 * finds it. Playing and volume calls go straight to the player concerned, and loading calls go to
 * the catalogue. Dispose and the end of the host node are tied together, so either one brings
 * about the other.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Audio;

/// <summary>Plays the game's music and sound effects, and holds their volumes.</summary>
public sealed class AudioService : IDisposable
{
    private readonly AudioServiceSO _clips;
    private readonly Node _host = SceneLoader.Persistent.Add(new Node("AudioServiceUpdater"));
    private readonly Fader _master;

    public AudioService(AudioServiceSO storer, float volume = 1, float sfxVolume = 1, float musicVolume = 1)
    {
        _clips = storer;
        storer.Reset();
        // Replaces any earlier service. Behaviours that still hold the earlier one notice on their
        // next Play and reconnect.
        storer.AudioService = this;
        // Clears the catalogue's link even when the node is destroyed from elsewhere.
        _host.Destroyed += Dispose;

        var mixer = storer.OutputMixer;
        _master = new Fader(mixer.Master, lowestLevel: 0.001f) { Level = volume };
        Sfx = _host.Add(new SfxPlayer(storer, mixer.Sfx) { Volume = sfxVolume });
        Music = _host.Add(new MusicPlayer(storer, mixer.Music) { Volume = musicVolume });
    }

    public MusicPlayer Music { get; }
    public SfxPlayer Sfx { get; }

    public float Volume
    {
        get => _master.Level;
        set => _master.Level = value;
    }

    /// <summary>
    /// The level is kept in the player alone, so setting it here or on Music comes to the same.
    /// </summary>
    public float MusicVolume
    {
        get => Music.Volume;
        set => Music.Volume = value;
    }

    public float SfxVolume
    {
        get => Sfx.Volume;
        set => Sfx.Volume = value;
    }

    public void PlayMusic(ClipId clipId, float fadeInSeconds = 0) => Music.Play(clipId, fadeInSeconds);

    public void StopMusic(float fadeOutSeconds = 0) => Music.Stop(fadeOutSeconds);

    public void CrossFadeMusic(ClipId clipId, float duration = 0.3f) => Music.CrossFade(clipId, duration);

    /// <summary>Gives the id by which this one play can be stopped or turned down.</summary>
    public int PlaySfx(ClipId clipId, float volumeModifier = 1) => Sfx.Play(clipId, volumeModifier);

    /// <inheritdoc cref="PlaySfx(ClipId, float)"/>
    public int PlaySfx(ClipId clipId, Node toFollow) => Sfx.Play(clipId, toFollow);

    /// <inheritdoc cref="PlaySfx(ClipId, float)"/>
    public int PlaySfx(ClipId clipId, Vector3 at) => Sfx.Play(clipId, at);

    /// <summary>
    /// The id is the one PlaySfx returned for that play.
    /// </summary>
    public void UpdatePlayingClipVolume(int id, float newVolume) => Sfx.UpdatePlayingClipVolume(id, newVolume);

    public void StopPlayingSfx(int id) => Sfx.StopPlaying(id);

    public void StopPlayingAllSfx() => Sfx.StopPlayingAll();

    /// <summary>
    /// Loaded clips belong to the catalogue, so this shares them with AudioClipsCategoryLoader,
    /// which makes the same call there.
    /// </summary>
    public void LoadClipsForCategory(string categoryId, Action? onLoaded = null) =>
        _clips.LoadClipsForCategory(categoryId, onLoaded);

    public void UnloadClipsForCategory(string categoryId) => _clips.UnloadClipsForCategory(categoryId);

    /// <summary>
    /// Can be entered again through the host's Destroyed event. By then the link no longer points
    /// here, so it is left alone.
    /// </summary>
    public void Dispose()
    {
        // After a restart the link is already the next service's by the time this one's node is destroyed.
        if (_clips.AudioService == this)
            _clips.AudioService = null;
        _host.Active = false;
        _host.Destroy();
    }
}
