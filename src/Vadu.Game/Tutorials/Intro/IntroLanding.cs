using Vadu.Art.Effects;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;

namespace Vadu.Game.Tutorials.Intro;

/// <summary>The intro's one shot: down with the lander onto its pad, then back to take in the colony.</summary>
internal sealed class IntroLanding(Action onTouchdown) : Node
{
    private const float CloseZoom = 95;
    private const float WideZoom = 180;

    /// <summary>How far the colony sinks on the screen, to leave the sky to the title.</summary>
    private const float Headroom = 190;

    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    private readonly VirtualCamera _shot = new("Intro") { Priority = 300, BlendSeconds = 0 };

    protected override void OnStart() => StartRoutine(Play());

    protected override void OnDestroy() => Camera.Main?.ShowsWorldCanvases = true;

    private IEnumerator<Wait> Play()
    {
        // The first frames are slow and lie behind the loading screen; they must not use up the descent.
        yield return Wait.Frame;
        yield return Wait.Frame;

        var rocket = SceneLoader.FindAll<LanderFlight>().FirstOrDefault();
        Camera.Main?.ShowsWorldCanvases = false;
        Add(_shot).Follow = rocket?.Focus;
        rocket?.Arrive();
        _audio.PlaySfx("RocketLanding");
        Zoom(from: 260, to: CloseZoom, seconds: 3.6f);
        yield return Wait.Seconds(1.5);

        // Its chord blooms just as the title appears.
        _audio.PlaySfx("Intro");
        yield return Wait.Seconds(2.5);

        onTouchdown();
        Zoom(from: CloseZoom, to: WideZoom, seconds: 4);
        this.Animate(0, -Headroom, 1.6f, y => _shot.ScreenOffset = new Vector2(0, y), Ease.InOutSine);
    }

    private void Zoom(float from, float to, float seconds)
    {
        _shot.OrthographicSize = from;
        this.Animate(from, to, seconds, size => _shot.OrthographicSize = size, Ease.InOutSine);
    }
}
