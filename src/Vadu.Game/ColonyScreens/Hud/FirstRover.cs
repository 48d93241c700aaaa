/*
 * Answers from the live configuration, progression and wallet at each call, keeping nothing, so
 * the results follow a change of tier or cap. The garage's figures are those for duplicate 0.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>The first rover's garage, whose price and place on the road open the wider game.</summary>
internal static class FirstRover
{
    public static int RequiredTier => Garage?.GetTierToDuplicate(0) ?? 0;

    public static int CurrentTier =>
        ServiceLocator.Require<GameProgressionService>().GetProgression<TiersProgression>().GetTierForMainRoad();

    public static bool IsReachedOnRoad => CurrentTier >= RequiredTier;

    /// <summary>
    /// Without a garage in the configuration the price is null and the comparison false, whereas
    /// the required tier falls back to 0.
    /// </summary>
    public static bool FitsCashCap =>
        ServiceLocator.Require<CurrencyManager>().GetCap(EResourceType.cash) >= Garage?.GetPriceByDuplicate(0);

    private static BuildingConfig? Garage => ServiceLocator.Require<GameConfigService>()
        .GetConfig<BuildingsConfig>().GetBuildingModelById("Vehicle1Hangar");
}
