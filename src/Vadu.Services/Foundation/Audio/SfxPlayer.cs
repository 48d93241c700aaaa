/*
 * Finds a sound by its id, starts it on an idle handler and returns a number by which that one
 * play can be changed or stopped. The public Play overloads differ in the start action they give
 * to the private one, which does the checks, picks the handler and numbers the play. Handlers are
 * reused but not removed, so the pool stays as large as its busiest moment made it.
 */
using Vadu.Engine.Audio;
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Audio;

/// <summary>Plays sound effects on a pool of handlers that grows when all are busy.</summary>
public sealed class SfxPlayer : Node
{
    /// <summary>The id of a play that never began.</summary>
    public const int NoSound = -1;

    private const int InitialHandlers = 10;

    private readonly List<AudioClipHandler> _handlers = [];
    private readonly AudioServiceSO _clips;
    private readonly AudioGroup _output;
    private readonly Fader _fader;
    /// <summary>
    /// The first play gets 10 and the next 11, well clear of NoSound.
    /// </summary>
    private int _nextId = InitialHandlers;

    public SfxPlayer(AudioServiceSO clips, AudioGroup output)
    {
        _clips = clips;
        _output = output;
        _fader = new Fader(output);
        for (var i = 0; i < InitialHandlers; i++)
            CreateHandler();
    }

    /// <summary>
    /// A level of 0 reads back as 0.0001, the fader's lowest, which is -80 decibels on the group.
    /// </summary>
    public float Volume
    {
        get => _fader.Level;
        set => _fader.Level = value;
    }

    public IReadOnlyList<AudioClipHandler> Handlers => _handlers;

    public int Play(ClipId clipId, float volumeModifier = 1) =>
        Play(clipId, (handler, data) => handler.Play(data, volumeModifier));

    public int Play(ClipId clipId, Node toFollow) => Play(clipId, (handler, data) => handler.Play(data, toFollow));

    public int Play(ClipId clipId, Vector3 at) => Play(clipId, (handler, data) => handler.Play(data, at));

    public void UpdatePlayingClipVolume(int id, float newVolume) =>
        FindPlaying(id)?.UpdateVolume(Math.Clamp(newVolume, Fader.Silence, 1));

    public void StopPlaying(int id) => FindPlaying(id)?.ResetHandler();

    public void StopPlayingAll() => _handlers.ForEach(handler => handler.ResetHandler());

    public AudioClipData? GetClipToPlay(ClipId clipId) => _clips.GetClipById(clipId);

    private int Play(ClipId clipId, Action<AudioClipHandler, AudioClipData> start)
    {
        // A player that is not live, or an empty id, ends quietly; an unknown id is logged below.
        if (!IsLive || !clipId.IsValid())
            return NoSound;

        if (GetClipToPlay(clipId) is not { } data)
        {
            Log.Warning($"[SfxPlayer] There is no sound called {clipId}");
            return NoSound;
        }

        // A new id for every play, so that an old id never stops a later sound on the same handler.
        var handler = _handlers.Find(handler => !handler.IsAlive) ?? CreateHandler();
        // Set before the start, so the handler already carries its new number when the sound
        // begins.
        handler.Id = _nextId++;
        start(handler, data);
        return handler.Id;
    }

    private AudioClipHandler? FindPlaying(int id)
    {
        foreach (var handler in _handlers)
        {
            // An idle handler may still carry the number of its last play, so the number alone is
            // not enough.
            if (handler.IsAlive && handler.Id == id)
                return handler;
        }

        return null;
    }

    private AudioClipHandler CreateHandler()
    {
        _handlers.Add(Add(new AudioClipHandler(_output) { Active = false }));
        return _handlers[^1];
    }
}
