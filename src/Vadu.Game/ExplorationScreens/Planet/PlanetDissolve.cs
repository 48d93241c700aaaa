/*
 * Plays the short scene that follows a terraforming phase. It reads the phase and the last phase
 * once, starts the planet slightly behind the new share and animates the rust, the air and a
 * percentage up to it. When the air is done, the camera dives and the screen turns white. The
 * white is then handed to a veil outside this scene, which covers the change to the map.
 */
using Vadu.Art.Map;
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.ExplorationScreens.Map.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Planet;

/// <summary>Vadu from space after a new phase: more of its rust gives way, and the map follows.</summary>
public sealed class PlanetDissolve : SpaceScene
{
    private const float Radius = 4.9f;
    private const float TransitionSeconds = 1;

    private readonly PlanetModel _planet = PlanetModel.Vadu();
    private readonly Label _percentageText = Ui.Text(Theme.Banner with { Size = 200 });
    private readonly Box _fadeImage = new(Color.White);
    private readonly int _numPhases = ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>().LastPhase;
    private readonly int _evolutionLevel =
        ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>().phase;

    public PlanetDissolve() : base(size: 9)
    {
        (_planet.Scale, _planet.Position) = (new Vector3(Radius), Camera.View.Up * 0.9f);
        var caption = Ui.Text(Theme.Outlined with { Size = 56 }, "MAP_PLANET_TERRAFORMED").Centered();
        var share = Ui.Lines(_percentageText.Centered(), caption.Inset(top: -24)).Align(Anchor.Bottom, 0, 224);
        AddRange(_planet, new Canvas(UiLayers.Hud, share, _fadeImage));
    }

    /// <summary>
    /// The cast avoids integer division: phase 3 of 12 gives 0.25, not 0.
    /// </summary>
    public float GetTargetPercent() => (float)_evolutionLevel / _numPhases;

    public void SetPercent(float progress) =>
        (_planet.Threshold, _planet.Halo.Tint) = (progress, PlanetModel.AirAt(progress));

    protected override void OnStart()
    {
        // Runs beside the other tweens: the camera closes in from 9 to 8 within half a second,
        // long before the dive starts from there.
        _planet.Shake(new Vector3(0.3f), 1);
        ZoomTo(8, 0.5f, Ease.OutQuart);
        AnimateToNextPercent(GetTargetPercent());
    }

    private void AnimateToNextPercent(float progress)
    {
        // For phase 3 of 12 the number runs from 1 / 12 * 100 = 8.33 to round(25 - 1) = 24.
        CountUp((_evolutionLevel - 2f) / _numPhases * 100, MathF.Min(MathF.Round(progress * 100 - 1), 100));
        _fadeImage.FadeTo(0, 0.3f);

        // Steps back by a tenth so that there is a change to see: a target of 0.25 starts at 0.15,
        // and one of 0.05 starts at 0.
        SetPercent(MathF.Max(0, progress - 0.1f));
        // Read after the step back, as these are the values that the two tweens start from.
        var (before, air) = (_planet.Threshold, _planet.Halo.Tint);
        // The rust gives way from 1.5 to 2.5 seconds and the air follows from 2 to 3. The dive
        // hangs on the air, which ends last; a change to either time must keep that order.
        this.Animate(before, progress, TransitionSeconds, share => _planet.Threshold = share).WithDelay(1.5f);
        this.Animate(air, PlanetModel.AirAt(progress), TransitionSeconds, color => _planet.Halo.Tint = color)
            .WithDelay(2).Then(DiveToMap);
    }

    /// <summary>
    /// Two decimals are shown while it runs and the plain end value afterwards. The start is below
    /// zero in the first phase, (1 - 2) / 12 * 100 = -8.3, so the text is held at 0 until the count
    /// passes it.
    /// </summary>
    private void CountUp(float start, float end) => this
        .Animate(
            start,
            end,
            1,
            share => _percentageText.Text = string.Create(Texts.NumberFormat, $"{MathF.Max(share, 0):F2}%"),
            Ease.Linear)
        .Then(() =>
        {
            _percentageText.Text = string.Create(Texts.NumberFormat, $"{end}%");
            _percentageText.PunchScale(0.25f, 0.5f);
        });

    private void DiveToMap()
    {
        // The fade ends 1.3 seconds after this call and the zoom at 1.4, so the screen is already
        // white before the camera stops.
        ZoomTo(4, 0.3f, Ease.OutQuad).WithDelay(1.1f);
        _fadeImage.FadeTo(1, 0.3f, Ease.OutQuart).WithDelay(1).Then(LeaveInWhite);
    }

    // The white outlives this scene while the map is built, or the screen would go black, and the map's own fade
    // takes over from it.
    private static void LeaveInWhite()
    {
        var veil = SceneLoader.Persistent.Add(new Canvas(UiLayers.Loading, new Box(Color.White)));

        // Should the map never come, the game must not stay hidden behind it.
        veil.Destroy(afterSeconds: 10);
        ServiceLocator.Require<SceneManagementService>().TransitionToScene(SceneNames.Map, () =>
        {
            ServiceLocator.Require<EventDispatcher>().Raise<CinematicMapSceneLoadedEvent>();
            veil.Destroy(afterSeconds: 0.2f);
        });
    }

    /// <summary>
    /// The starting size is read when this is called, not when a delay has passed, so a zoom still
    /// running at that moment would make the later one jump.
    /// </summary>
    private Tween ZoomTo(float size, float seconds, Ease ease) =>
        this.Animate(Camera.OrthographicSize, size, seconds, value => Camera.OrthographicSize = value, ease);
}
