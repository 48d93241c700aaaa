/*
 * Base for behaviours that play one clip, by default when enabled. Play hands over to the
 * subclass's DoPlay when the held service is still the catalogue's. Otherwise it waits a frame,
 * and ConnectAndPlay fetches or creates the service and calls Play again.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Audio;

/// <summary>Plays a clip when its node comes to life.</summary>
public abstract class AAudioPlayerBehaviour(ClipId clipId) : Behaviour
{
    public AudioServiceSO Catalogue { get; init; } = AudioServiceSO.Instance;
    public bool PlayOnEnable { get; init; } = true;
    public bool StopOnDisable { get; init; }

    protected ClipId ClipId => clipId;
    protected AudioService? Service { get; private set; }

    public void Play()
    {
        // The comparison also catches a service that was replaced or disposed since the last play.
        if (Service is null || Service != Catalogue.AudioService)
        {
            // Start-up may be creating the service in this very frame.
            StopAllRoutines();
            After(Wait.Frame, ConnectAndPlay);
        }
        else if (clipId.IsValid())
        {
            DoPlay(Service);
        }
        else
        {
            Log.Warning("Tried to play a sound clip not set");
        }
    }

    public abstract void Stop();

    protected abstract void DoPlay(AudioService service);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (StopOnDisable)
            Stop();
    }

    private void ConnectAndPlay()
    {
        // A new AudioService enters itself in the catalogue, so the Play that follows passes the
        // check instead of waiting again.
        Service = Catalogue.AudioService ?? new AudioService(Catalogue);
        Play();
    }
}
