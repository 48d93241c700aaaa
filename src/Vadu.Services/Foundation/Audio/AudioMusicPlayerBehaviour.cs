/*
 * Starts its clip as the service's music, then checks each frame whether it still is. DoPlay fades
 * in when nothing is playing and crossfades otherwise. Once that time has passed, OnUpdate
 * switches the node off if its clip is no longer the current one.
 */
namespace Vadu.Services.Foundation.Audio;

/// <summary>Makes its clip the music, and switches its node off once another track has taken over.</summary>
public sealed class AudioMusicPlayerBehaviour(ClipId clipId) : AAudioPlayerBehaviour(clipId)
{
    private float _delay;

    public float ChangeMusicCrossfadeSeconds { get; init; }
    public float FadeOutSeconds { get; init; }
    public float FadeInSeconds { get; init; }
    public bool Playing { get; private set; }

    private bool IsCurrentTrack => Service is { } service && ClipId == service.Music.PlayingClipId;

    public override void Stop()
    {
        // The music is stopped only while it is this clip, so a player that was replaced does not
        // silence its successor.
        if (IsCurrentTrack)
            Service?.StopMusic(FadeOutSeconds);
        Playing = false;
    }

    protected override void DoPlay(AudioService service)
    {
        Playing = true;
        if (service.Music.PlayingClipId.Length == 0)
            service.PlayMusic(ClipId, _delay = FadeInSeconds);
        else
            service.CrossFadeMusic(ClipId, _delay = ChangeMusicCrossfadeSeconds);
    }

    protected override void OnUpdate()
    {
        _delay -= Time.Delta;
        if (_delay > 0 || !Playing || IsCurrentTrack)
            return;

        Playing = false;
        Node.Active = false;
    }
}
