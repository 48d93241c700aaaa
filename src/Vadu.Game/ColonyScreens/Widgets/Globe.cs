using Vadu.Engine.UI;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>Vadu from space, green as far up as it is terraformed.</summary>
public sealed class Globe : Image
{
    // The picture's rim is air.
    private const float Rim = 0.1f;

    private readonly Image _lush = new(Sprite.At("globe_lush")) { FillsUpwards = true, Fill = 0 };

    public Globe(float size)
        : base(Sprite.At("globe_barren")) => this.Sized(size).Add(_lush);

    /// <summary>From 0 to 1.</summary>
    public float Terraformed
    {
        get;
        set => (field, _lush.Fill) = (value, value is <= 0 or >= 1 ? value : float.Lerp(Rim, 1 - Rim, value));
    }

    /// <summary>Shows the planet as it is now, and gives its percentage.</summary>
    public int ShowPresent()
    {
        var percent = ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>()
            .GetTerraformerPercentageWithPhase(
                ServiceLocator.Require<TerraformerService>().analysisController.CurrentPhase);
        Terraformed = percent / 100f;
        return percent;
    }
}
