using Vadu.Game.Core.Configuration;
using Vadu.Services.Foundation;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>How much of the planet is terraformed, by the one rule that the HUD, the road and the shop share.</summary>
public static class TerraformedPercent
{
    public static int AtPhase(int phase) => Math.Min(100, ServiceLocator.Require<GameConfigService>()
        .GetConfig<AnalysisConfig>().GetTerraformerPercentageWithPhase(phase));

    /// <summary>A tier is the number of phases completed.</summary>
    public static int AtTier(int tier) => AtPhase(tier + 1);
}
