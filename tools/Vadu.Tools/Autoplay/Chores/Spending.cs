using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Lander;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay.Chores;

/// <summary>
/// Spends cash on whatever is cheapest for its importance among what the player's habits allow, and saves up when
/// that is out of reach.
/// </summary>
internal sealed class Spending(GameDriver game, Habits habits) : IChore
{
    private const double Blocking = 20;
    private const double Progress = 8;
    private const double Useful = 3;

    private readonly LanderRules _lander = new();
    private readonly ExplorationRules _exploration = new();

    private LanderMissionInfoData? Mission => game.Get<LanderMissionsController>().config;

    public bool TryAct()
    {
        var blocking = Bottlenecks();
        var cashCap = game.Wallet.GetCap(EResourceType.cash);
        var best = Launch().Concat(Scans()).Concat(Copies(blocking)).Concat(Levels(blocking))
            .Where(purchase => purchase.Price <= cashCap && (habits == Habits.Optimiser || purchase.IsLedTo))
            .MinBy(purchase => purchase.Price / purchase.Importance);
        return best is not null && best.Price <= game.Cash && best.TryBuy();
    }

    /// <summary>The caps that are too low for the lander's next mission.</summary>
    private HashSet<EResourceType> Bottlenecks()
    {
        HashSet<EResourceType> tooLow =
        [
            .. from line in Mission?.GetCost() ?? []
               where line.amount > game.Wallet.GetCap(line.resourceType)
               select line.resourceType,
        ];
        if (!_lander.HasBedsForArrivals)
            tooLow.Add(EResourceType.capacity);
        return tooLow;
    }

    private IEnumerable<Purchase> Launch()
    {
        var isOnThePad = game.Get<LanderMissionsController>().GetMissionState() == MissionState.NoStarted;
        if (Mission is { } mission && isOnThePad && _lander.IsPhaseReached && HoldsAllButCash(mission.GetCost()))
            yield return new Purchase(mission.cash, Progress, () => _lander.TryLaunch().IsDone) { IsLedTo = true };
    }

    private IEnumerable<Purchase> Scans() =>
        from drone in game.Get<ExplorationManager>().dronesControllers
        where drone.IsReadyToSend
        from sector in _exploration.SectorsToScan
        where drone.CanReach(sector) && HoldsAllButCash(sector.cost)
        let price = sector.cost.Where(line => line.resourceType == EResourceType.cash).Sum(line => line.amount)
        select new Purchase(price, Useful, () => _exploration.TrySend(drone, sector).IsDone) { IsLedTo = true };

    private IEnumerable<Purchase> Copies(HashSet<EResourceType> blocking) =>
        from kind in game.Buildings.GetAvailableBuildingsToPurchase()
        let relieves = Relieves(kind, blocking)
        let importance = relieves ? Blocking : BringsMaterials(kind) ? Progress : Useful
        select new Purchase(game.Buildings.GetNextCopyPrice(kind), importance, () => TownPlan.TryBuild(game, kind))
        {
            IsLedTo = relieves || game.Buildings.GetNumSameTypeBuildings(kind.buildingNameId) == 0,
        };

    private IEnumerable<Purchase> Levels(HashSet<EResourceType> blocking)
    {
        foreach (var building in game.Buildings.instantiatedBuildings)
        {
            if (!building.Instance.IsBuilt || building.GetUpgradeInProgress() != "")
                continue;

            var (kind, rules) = (building.config, new UpgradeRules(building));
            var relieves = Relieves(kind, blocking);
            var importance = relieves ? Blocking : BringsMaterials(kind) ? Useful : 1;
            foreach (var track in kind.buildingUpgrades.Select(track => track.upgradeNameId))
            {
                if (rules.GetCost(track) is { } cost && rules.CanStart(track))
                    yield return new Purchase(cost, importance, () => rules.Start(track).IsDone) { IsLedTo = relieves };
            }
        }
    }

    private bool HoldsAllButCash(List<CostItemConfig> cost) =>
        game.Wallet.Holds(cost.FindAll(line => line.resourceType != EResourceType.cash));

    private static bool Relieves(BuildingConfig kind, HashSet<EResourceType> blocking) =>
        kind.buildingType is EBuildingType.storage or EBuildingType.house && blocking.Contains(kind.ImprovedResource);

    private static bool BringsMaterials(BuildingConfig kind) =>
        kind.buildingType is EBuildingType.special or EBuildingType.crafting;

    private sealed record Purchase(int Price, double Importance, Func<bool> TryBuy)
    {
        /// <summary>Whether the game itself points the player at it, which is all that a collector buys.</summary>
        public bool IsLedTo { get; init; }
    }
}
