using Vadu.Art.Map;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Map.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;

namespace Vadu.Game.ExplorationScreens.Map.Sites;

// How a site turns green.
public sealed partial class SiteOfInterestView
{
    private const float AboveClouds = 52;

    private Node? _glowFx;
    private bool _awaitsCinematic;

    /// <summary>The terraforming phase at which it turns green.</summary>
    public int EvolvesAt => _config.terraformLevelToEvolve;

    public bool HasEvolved => Phase >= EvolvesAt;

    private int Phase => _progression.GetProgression<TerraformingProgression>().phase;

    private PointsOfInterestProgression Terraformed => _progression.GetProgression<PointsOfInterestProgression>();

    public void ToggleTerraformGlowFx(bool visible)
    {
        _glowFx?.Destroy();
        _glowFx = visible ? Beside(MapEffects.TerraformGlow(), AboveClouds) : null;
    }

    /// <summary>Stays barren, ground and all, until the camera has come to watch.</summary>
    public void PrepareToTriggerTerraformAnimation()
    {
        if (IsLive)
            (_awaitsCinematic, Model.IsEvolved, Tooltip.Opacity) = (true, false, 0);
    }

    public void ShowTerraformFx() => Burst(MapEffects.Terraform(), IsLive ? 6 : AboveClouds);

    public void ShowAnimatedTerraformElements()
    {
        _awaitsCinematic = false;
        ServiceLocator.Require<AudioService>().PlaySfx("TerraformedArea");
        Model.Evolve();
        Tooltip.FadeTo(1, 0.3f).WithDelay(2.2f);
    }

    private IEnumerator<Wait> GrowGround()
    {
        yield return Wait.Seconds(0.1);

        // Loading can take longer than that wait, and a cinematic only speaks up once it is over.
        yield return Wait.Frame;
        yield return Wait.Until(() => !_awaitsCinematic);
        _events.Raise(new TerraformGroundEvent(WorldPosition, animated: Phase == EvolvesAt));
        yield return Wait.Seconds(2.4);
        _events.Raise(new SaveGroundEvent(ConfigId));
    }
}
