using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay.Chores;

/// <summary>Collects from a producer once that is worth a click and little would be spilt.</summary>
internal sealed class Harvest(GameDriver game) : IChore
{
    /// <summary>A haul of this share of the colony's cap is always worth fetching.</summary>
    private const double GoodShare = .15;

    public bool TryAct()
    {
        var producer = game.Buildings.instantiatedBuildings
            .Where(building => building.config.buildingType == EBuildingType.production && building.Instance.IsBuilt)
            .GroupBy(building => building.config.ImprovedResource)
            .SelectMany(WorthCollecting)
            .FirstOrDefault();
        producer?.buildingEventDispatcher.Raise(new CollectBuildingProductionEvent());
        return producer is not null;
    }

    private IEnumerable<BuildingController> WorthCollecting(IGrouping<EResourceType, BuildingController> producers)
    {
        var cap = game.Wallet.GetCap(producers.Key);
        var room = cap - game.Wallet.GetAmount(producers.Key);
        return from producer in producers
               let enough = Math.Min(game.Buildings.GetBuildingProductionCap(producer.Instance) / 2.0, cap * GoodShare)
               where room >= enough && producer.GetProducedAmount() >= enough
               select producer;
    }
}
