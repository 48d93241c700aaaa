/*
 * Turns each request into a routine that loads, plays and fades one track. Play, Stop and
 * CrossFade go through TakeOver, which ends the running routine, so what must outlive it is held
 * in fields: _current is the chosen track, _loading its unfinished load, and Fade the level from
 * which a fade out starts. Volume sets the output group and Fade the voice, so neither overwrites
 * the other.
 */
using Vadu.Engine.Audio;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Audio;

/// <summary>Plays one track at a time. Each request takes over from the fade that is under way.</summary>
public sealed class MusicPlayer(AudioServiceSO clips, AudioGroup output) : Node
{
    private readonly AudioVoice _voice = new(output);
    private readonly Fader _fader = new(output);
    private AudioClipData? _current;
    private Task<AudioClip?>? _loading;

    public float Volume
    {
        get => _fader.Level;
        set => _fader.Level = value;
    }

    public string PlayingClipId => _current?.ClipId ?? "";
    public bool IsPlaying => _voice.IsPlaying;

    /// <summary>How far the track is faded in, from 0 to 1.</summary>
    internal float Fade
    {
        get;
        private set
        {
            field = value;
            _voice.Volume = value * (_current?.Volume ?? 0);
        }
    }

    /// <summary>A track that is already playing goes on, and only fades in again.</summary>
    public void Play(ClipId clipId, float fadeInSeconds = 0) => TakeOver(FadeIn(clipId, fadeInSeconds));

    public void Stop(float fadeOutTime) => TakeOver(FadeOut(fadeOutTime));

    /// <summary>
    /// With a track playing or loading, 2 seconds are split into 1 for the old track and 1 for the
    /// new; from silence the fade in takes both.
    /// </summary>
    public void CrossFade(ClipId clipId, float duration) =>
        TakeOver(IsPlaying || _loading is not null ? FadeOver(clipId, duration) : FadeIn(clipId, duration));

    public void UpdateSourceTimer(float time) => _voice.Seek(time);

    protected override void OnDisable() => Release();

    private void TakeOver(IEnumerator<Wait> fade)
    {
        StopAllRoutines();
        StartRoutine(fade);
    }

    private IEnumerator<Wait> FadeOver(ClipId clipId, float seconds)
    {
        yield return Wait.For(FadeOut(seconds / 2));
        yield return Wait.For(FadeIn(clipId, seconds / 2));
    }

    private IEnumerator<Wait> FadeIn(ClipId clipId, float seconds)
    {
        // A track that is still loading is kept as well, so the new routine waits for the load
        // that the stopped one began.
        if (clipId != PlayingClipId || (!IsPlaying && _loading is null))
        {
            Release();
            _current = clips.GetClipById(clipId);
            _loading = _current?.Load();
        }

        Fade = seconds > 0 ? 0 : 1;
        while (_loading is { IsCompleted: false })
            yield return Wait.Frame;

        if (_current is { } track && _loading?.GetAwaiter().GetResult() is { } clip)
        {
            (_voice.Loop, _voice.Pitch) = (track.Loop, track.Pitch);
            _voice.Play(clip);
        }

        // Cleared so that a later Play of this track only fades, as a finished load left here
        // would start the clip again.
        _loading = null;
        yield return Wait.For(FadeTo(1, seconds));
    }

    private IEnumerator<Wait> FadeOut(float seconds)
    {
        if (IsPlaying)
            yield return Wait.For(FadeTo(0, seconds));
        Release();
    }

    private IEnumerator<Wait> FadeTo(float target, float seconds)
    {
        var start = Fade;
        // With 0 seconds the loop is skipped, which avoids a division by zero and sets the target
        // at once.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            Fade = float.Lerp(start, target, elapsed / seconds);
            yield return Wait.Frame;
        }

        Fade = target;
    }

    private void Release()
    {
        _voice.Stop();
        _current?.LoadedClip = null;
        _current = null;
        _loading = null;
    }
}
