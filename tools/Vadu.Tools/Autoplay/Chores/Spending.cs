using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Lander;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay.Chores;

/// <summary>
/// Spends cash on whatever is cheapest for its importance among what the player's habits allow, and saves up when
/// that is out of reach.
/// </summary>
/// <param name="relieved">
/// The supplies, by mission, that a collector has already bought a producer's copy or level for. It outlives the
/// process, as the player's memory does.
/// </param>
internal sealed class Spending(GameDriver game, Habits habits, HashSet<(int Mission, EResourceType Supply)> relieved)
    : IChore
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
        var wanting = ShortForLaunch();
        var cashCap = game.Wallet.GetCap(EResourceType.cash);
        var best = Launch().Concat(Scans()).Concat(Copies(blocking, wanting)).Concat(Levels(blocking, wanting))
            .Where(purchase => purchase.Price <= cashCap && (habits == Habits.Optimiser || purchase.IsLedTo))
            .MinBy(purchase => purchase.Price / purchase.Importance);
        if (best is null || best.Price > game.Cash || !best.TryBuy())
            return false;

        if (best.Supply is { } supply && Mission is { } mission)
            relieved.Add((mission.id, supply));
        return true;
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

    /// <summary>
    /// What the lander, ready to fly, still lacks besides cash, and that the player has not yet bought more of for
    /// this mission: one purchase for each, since the producers then need only time.
    /// </summary>
    private HashSet<EResourceType> ShortForLaunch()
    {
        var isOnThePad = game.Get<LanderMissionsController>().GetMissionState() == MissionState.NoStarted;
        if (Mission is not { } mission || !isOnThePad || !_lander.IsPhaseReached)
            return [];

        return
        [
            .. from line in mission.GetCost()
               where line.resourceType != EResourceType.cash && !game.Wallet.Contains(line.resourceType, line.amount)
                   && !relieved.Contains((mission.id, line.resourceType))
               select line.resourceType,
        ];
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

    private IEnumerable<Purchase> Copies(HashSet<EResourceType> blocking, HashSet<EResourceType> wanting) =>
        from kind in game.Buildings.GetAvailableBuildingsToPurchase()
        let relieves = Relieves(kind, blocking)
        let importance = relieves ? Blocking : BringsMaterials(kind) ? Progress : Useful
        let isNew = game.Buildings.GetNumSameTypeBuildings(kind.buildingNameId) == 0
        select new Purchase(game.Buildings.GetNextCopyPrice(kind), importance, () => TownPlan.TryBuild(game, kind))
        {
            IsLedTo = relieves || isNew || Makes(kind, wanting),
            Supply = Makes(kind, wanting) ? kind.ImprovedResource : null,
        };

    private IEnumerable<Purchase> Levels(HashSet<EResourceType> blocking, HashSet<EResourceType> wanting)
    {
        HashSet<int> ledTo = [HouseLedTo(), StoreLedTo()];
        foreach (var building in game.Buildings.instantiatedBuildings)
        {
            if (!building.Instance.IsBuilt || building.GetUpgradeInProgress() != "")
                continue;

            var (kind, rules) = (building.config, new UpgradeRules(building));
            var relieves = Relieves(kind, blocking);
            var importance = relieves ? Blocking : BringsMaterials(kind) ? Useful : 1;
            var isLedTo = habits == Habits.Newcomer
                ? ledTo.Contains(building.Instance.buildingId)
                : relieves || Makes(kind, wanting);
            foreach (var track in kind.buildingUpgrades.Select(track => track.upgradeNameId))
            {
                if (rules.GetCost(track) is { } cost && rules.CanStart(track))
                {
                    yield return new Purchase(cost, importance, () => rules.Start(track).IsDone)
                    {
                        IsLedTo = isLedTo,
                        Supply = Makes(kind, wanting) ? kind.ImprovedResource : null,
                    };
                }
            }
        }
    }

    /// <summary>
    /// The house whose upgrade the lander's "more beds" leads to, while a crew waits in orbit for beds and no new
    /// house is for sale at a lower price; -1 when it leads to none.
    /// </summary>
    private int HouseLedTo()
    {
        var isCrewInOrbit = game.Get<LanderMissionsController>().GetMissionState() == MissionState.MissionCompleted;
        if (!isCrewInOrbit || _lander.HasBedsForArrivals)
            return -1;

        var forSale = game.Buildings.GetAvailableHousingBuildings(out var newHousePrice);
        var house = game.Buildings.GetHouseWithCheapestUpgrades(out var upgradePrice);
        return forSale > 0 && newHousePrice < upgradePrice ? -1 : house;
    }

    /// <summary>
    /// The store whose upgrade a refused launch leads to: its shortfall names a supply above what the colony can hold,
    /// and no new store is for sale at a lower price; -1 when it leads to none.
    /// </summary>
    private int StoreLedTo()
    {
        var isOnThePad = game.Get<LanderMissionsController>().GetMissionState() == MissionState.NoStarted;
        if (!isOnThePad || !_lander.IsPhaseReached)
            return -1;

        // The popup shows the way to more room only while it has one: with no store for sale it shows the
        // terraformer.
        var missing = _lander.GetNeededResourcesInfo();
        if (missing is [{ resourceType: EResourceType.cash }, ..] || Advice.For(missing).Remedy != ERemedy.MoreStorage)
            return -1;
        if (missing.Find(line => line.neededAmount > game.Wallet.GetCap(line.resourceType)) is not
            { resourceType: not EResourceType.cash } overCap)
            return -1;

        var forSale = game.Buildings.GetAvailableStorageBuildings(overCap, out var newStorePrice);
        var store = game.Buildings.GetStorageWithCheapestUpgrades(overCap, out var upgradePrice);
        return forSale.Count > 0 && newStorePrice < upgradePrice ? -1 : store;
    }

    private bool HoldsAllButCash(List<CostItemConfig> cost) =>
        game.Wallet.Holds(cost.FindAll(line => line.resourceType != EResourceType.cash));

    private static bool Relieves(BuildingConfig kind, HashSet<EResourceType> blocking) =>
        kind.buildingType is EBuildingType.storage or EBuildingType.house && blocking.Contains(kind.ImprovedResource);

    private static bool Makes(BuildingConfig kind, HashSet<EResourceType> wanting) =>
        kind.buildingType == EBuildingType.production && wanting.Contains(kind.ImprovedResource);

    private static bool BringsMaterials(BuildingConfig kind) =>
        kind.buildingType is EBuildingType.special or EBuildingType.crafting;

    private sealed record Purchase(int Price, double Importance, Func<bool> TryBuy)
    {
        /// <summary>Whether the game itself points the player at it, which is all that a collector buys.</summary>
        public bool IsLedTo { get; init; }

        /// <summary>The launch's missing supply that it makes more of.</summary>
        public EResourceType? Supply { get; init; }
    }
}
