using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>
/// The supply stores of a player who takes more room only where a refused payment leads them: the first copy of each
/// store once it opens, then, for each shortfall above a cap, what the missing-supplies popup points to. That is the
/// next copy of a store when it is for sale and cheaper than the cheapest upgrade that adds room to a store that
/// stands, that upgrade when a copy is for sale but dearer, and nothing but the terraformer once no copy is for sale.
/// </summary>
internal sealed class LedStores(Tables data)
{
    /// <summary>For each store kind, the upgrade levels of each copy bought, by track.</summary>
    private readonly Dictionary<string, List<Dictionary<string, int>>> _copies = [];

    /// <summary>
    /// Takes the room that the popup leads to until every supply line fits; false where it leads no further.
    /// </summary>
    public bool Hold(IEnumerable<CostItemConfig> cost, int phase, int cashCap) => cost
        .Where(line => line.resourceType is not (EResourceType.cash or EResourceType.hardcurrency))
        .All(line => Hold(line.resourceType, line.amount, phase, cashCap));

    private bool Hold(EResourceType supply, int amount, int phase, int cashCap)
    {
        var kinds = data.Kinds.FindAll(kind => kind.buildingType == EBuildingType.storage
            && kind.ImprovedResource == supply && !kind.isPremium);
        foreach (var kind in kinds.Where(kind => CopiesOf(kind).Count == 0 && IsOpen(kind, 0, phase)))
            CopiesOf(kind).Add([]);

        while (amount > Cap(supply, kinds))
        {
            var forSale = kinds.Where(kind => IsOpen(kind, CopiesOf(kind).Count, phase))
                .MinBy(kind => kind.price[CopiesOf(kind).Count]);
            if (forSale is null)
                return false;

            var upgrade = CheapestUpgrade(kinds);
            var copyPrice = forSale.price[CopiesOf(forSale).Count];
            if (copyPrice < (upgrade?.Cost ?? int.MaxValue))
            {
                if (copyPrice > cashCap)
                    return false;
                CopiesOf(forSale).Add([]);
            }
            else
            {
                if (upgrade is not { } next || next.Cost > cashCap)
                    return false;
                next.Levels[next.Track] = next.Levels.GetValueOrDefault(next.Track) + 1;
            }
        }

        return true;
    }

    private List<Dictionary<string, int>> CopiesOf(BuildingConfig kind) =>
        _copies.TryGetValue(kind.buildingNameId, out var copies) ? copies : _copies[kind.buildingNameId] = [];

    private static bool IsOpen(BuildingConfig kind, int copy, int phase) =>
        copy < kind.tierToDuplicate.Count && kind.tierToDuplicate[copy] < phase;

    private float Cap(EResourceType supply, List<BuildingConfig> kinds) =>
        (data.Get<ResourcesConfig>().GetResource(supply)?.initialCap ?? 0) + kinds.Sum(kind =>
        {
            var room = data.Get<BuildingsStorageTypeConfig>().storageBuildings
                .Find(row => row.buildingNameId == kind.buildingNameId)?.colonyCap ?? 0;
            return CopiesOf(kind).Sum(levels => room + kind.buildingUpgrades.Sum(track => track.upgradelevels
                .Take(levels.GetValueOrDefault(track.upgradeNameId)).SelectMany(level => level.statsUpgrades)
                .Sum(gain => gain.StatToImprove == EStatUpgradeType.ColonyCap ? gain.amount : 0)));
        });

    private (int Cost, Dictionary<string, int> Levels, string Track)? CheapestUpgrade(List<BuildingConfig> kinds) =>
        kinds.SelectMany(kind => CopiesOf(kind).SelectMany(levels => kind.buildingUpgrades
                .Where(track => levels.GetValueOrDefault(track.upgradeNameId) < track.upgradelevels.Count)
                .Select(track => (Level: track.upgradelevels[levels.GetValueOrDefault(track.upgradeNameId)],
                    Levels: levels, Track: track.upgradeNameId))))
            .Where(next => next.Level.statsUpgrades.Exists(gain => gain.StatToImprove == EStatUpgradeType.ColonyCap))
            .Select(next => ((int Cost, Dictionary<string, int> Levels, string Track)?)(next.Level.cost, next.Levels,
                next.Track))
            .MinBy(next => next!.Value.Cost);
}
