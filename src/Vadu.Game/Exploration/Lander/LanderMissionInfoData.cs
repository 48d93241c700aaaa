using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Exploration.Lander;

/// <summary>One flight of the lander. While it is the current one it also sets the colony's economy.</summary>
public sealed class LanderMissionInfoData
{
    public int id;
    public int numAstronauts;
    public int missionSecondsDuration;
    public int cash;
    public int energy;
    public int oxygen;
    public int food;
    public int water;

    /// <summary>The number of terraforming phases that must be complete.</summary>
    public int terraformPhaseNeeded;

    public int maxTradeOffers;
    public int secondsToOffer;
    public int cashCap;
    public int cashProduction;

    /// <summary>The supplies of one kind that the launch takes. Cash is not a supply.</summary>
    public int GetResourceByType(EResourceType resourceType) => resourceType switch
    {
        EResourceType.energy => energy,
        EResourceType.food => food,
        EResourceType.oxygen => oxygen,
        EResourceType.water => water,
        _ => 0,
    };

    /// <summary>The whole price of the launch, in the order it is paid.</summary>
    public List<CostItemConfig> GetCost() =>
    [
        CostItemConfig.Of(EResourceType.cash, cash),
        CostItemConfig.Of(EResourceType.energy, energy),
        CostItemConfig.Of(EResourceType.oxygen, oxygen),
        CostItemConfig.Of(EResourceType.food, food),
        CostItemConfig.Of(EResourceType.water, water),
    ];
}
