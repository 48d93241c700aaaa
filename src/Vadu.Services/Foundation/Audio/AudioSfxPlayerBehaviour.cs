namespace Vadu.Services.Foundation.Audio;

/// <summary>Plays a sound effect for its node: unpositioned, where the node is, or following it.</summary>
public sealed class AudioSfxPlayerBehaviour(ClipId clipId) : AAudioPlayerBehaviour(clipId)
{
    private int _playId = SfxPlayer.NoSound;

    public bool PlayAtThisPosition { get; init; }
    public bool PlayFollowingThis { get; init; }

    /// <summary>Applies to the sound that is playing, not to the next.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Service?.UpdatePlayingClipVolume(_playId, value);
        }
    } = 1;

    public void UpdatePlayingClipVolume(float volume) => Volume = volume;

    public override void Stop()
    {
        Service?.StopPlayingSfx(_playId);
        _playId = SfxPlayer.NoSound;
    }

    protected override void DoPlay(AudioService service) => _playId =
        PlayFollowingThis ? service.PlaySfx(ClipId, Node)
        : PlayAtThisPosition ? service.PlaySfx(ClipId, Node.WorldPosition)
        : service.PlaySfx(ClipId);
}
