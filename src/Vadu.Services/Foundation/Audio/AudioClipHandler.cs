/*
 * Plays one sound effect on a node that switches itself off at the end. Every Play goes through
 * Begin, which clears the previous sound, sets the new state and starts the Sound routine to load,
 * play and wait. Meanwhile OnUpdate follows the parent and rebalances a positioned sound.
 * Switching the node off ends a sound early as well, since OnDisable stops the voice and clears
 * Data, on which IsAlive rests.
 */
using Vadu.Engine.Audio;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Services.Foundation.Audio;

/// <summary>One sound effect, from its request to its end. It is active only while it is busy.</summary>
public sealed class AudioClipHandler(AudioGroup output) : Node("sfx_handler")
{
    private const float TailSeconds = 0.1f;

    /// <summary>The pan at the screen's edge. A sound in one ear only is tiring.</summary>
    private const float WidestPan = 0.6f;

    private readonly AudioVoice _voice = new(output);
    private float _volume;
    private bool _isPositioned;
    private Node? _toFollow;

    public int Id { get; internal set; } = SfxPlayer.NoSound;
    public AudioClipData? Data { get; private set; }
    public bool IsAlive => Data is not null;

    public void Play(AudioClipData data, float volumeModifier = 1) => Begin(data, volumeModifier, null, null);

    public void Play(AudioClipData data, Vector3 position) => Begin(data, 1, position, null);

    public void Play(AudioClipData data, Node parent) => Begin(data, 1, parent.WorldPosition, parent);

    public void UpdateVolume(float volume)
    {
        _volume = volume * (Data?.Volume ?? 0);
        Balance();
    }

    public void ResetHandler() => Active = false;

    protected override void OnUpdate()
    {
        // When the followed node is destroyed, the sound stays at its last position.
        if (_toFollow is { IsDestroyed: false })
            WorldPosition = _toFollow.WorldPosition;
        if (_isPositioned)
            Balance();
    }

    protected override void OnDisable()
    {
        _voice.Stop();
        Data = null;
        _toFollow = null;
    }

    private void Begin(AudioClipData data, float volume, Vector3? position, Node? toFollow)
    {
        // Must come before the new state is set, because OnDisable clears Data and _toFollow.
        ResetHandler();
        (Data, Name, Active) = (data, data.ClipId, true);
        (_isPositioned, _toFollow, WorldPosition) = (position is not null, toFollow, position ?? Vector3.Zero);
        (_voice.Pitch, _voice.Loop) = (data.Pitch, data.Loop);
        UpdateVolume(volume);
        StartRoutine(Sound(data));
    }

    private IEnumerator<Wait> Sound(AudioClipData data)
    {
        var loading = data.Load();
        if (!loading.IsCompleted)
            yield return Wait.For(loading);

        if (loading.GetAwaiter().GetResult() is { } clip)
        {
            _voice.Play(clip);
            // A looping sound has no end of its own and plays until the handler is reset or
            // disabled.
            if (data.Loop)
                yield break;
            // A 3 second clip at pitch 0.5 waits 6.1 seconds. At pitch 2 it waits 3.1, as the
            // divisor is capped at 1.
            yield return Wait.Seconds(clip.Length / Math.Min(data.Pitch, 1) + TailSeconds);
        }

        ResetHandler();
    }

    /// <summary>A positioned sound comes from where it is seen, and dies away once that is off the screen.</summary>
    private void Balance()
    {
        // Zero is the centre of the screen and 1 or -1 its edges. Without a position or a camera
        // the sound counts as centred.
        var offCentre = _isPositioned && Camera.Main is { } camera
            ? camera.WorldToScreen(WorldPosition) / Screen.Size * 2 - Vector2.One
            : Vector2.Zero;
        var distance = Math.Max(Math.Abs(offCentre.X), Math.Abs(offCentre.Y));
        _voice.Pan = Math.Clamp(offCentre.X, -1, 1) * WidestPan;
        // Full volume holds up to the edge at distance 1, half is left at 1.5 and nothing from 2
        // on.
        _voice.Volume = _volume * Maths.Clamp01(2 - distance);
    }
}
