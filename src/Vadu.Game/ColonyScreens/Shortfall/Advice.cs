/*
 * Decides which way out a shortfall has. For drops the needs that the wallet covers, then tests
 * the remedies in a fixed order and returns the first that fits, with only the needs it concerns.
 * Refill comes last, once the others are ruled out, and Refills turns its needs into transactions
 * for the popup to run.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>The ways out of a shortfall.</summary>
public enum ERemedy
{
    /// <summary>Nothing is missing.</summary>
    None,
    Refill,
    BuyGems,
    BuildProducer,
    MoreStorage,
    HigherCashCap,
    Terraform,
}

/// <summary>Why an action cannot be paid: the way out, and the needs that it is about.</summary>
public sealed record Advice(ERemedy Remedy, IReadOnlyList<MissingResourceInf> Needs)
{
    /// <summary>The gems that a refill of all the needs costs.</summary>
    public int RefillPrice => Refills("").Sum(refill => refill.GetCostAmount());

    public static Advice For(IEnumerable<MissingResourceInf> needs)
    {
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var buildings = ServiceLocator.Require<BuildingsManager>();
        var missing = needs.Where(need => need.resourceType is not (EResourceType.None or EResourceType.capacity)
            && !wallet.Contains(need.resourceType, need.neededAmount)).ToList();
        if (missing.Count == 0)
            return new Advice(ERemedy.None, []);
        // A refill is itself paid in gems, so missing gems come before everything else.
        if (missing.FindAll(need => need.resourceType == EResourceType.hardcurrency) is [_, ..] gems)
            return new Advice(ERemedy.BuyGems, gems);

        // A need above the cap cannot be met by waiting or refilling: 800 does not fit in a store
        // of 500. A cap of zero or less is not treated as a limit.
        var overCap = missing.FindAll(
            need => wallet.GetCap(need.resourceType) is > 0 and var cap && need.neededAmount > cap);
        if (overCap is [{ resourceType: EResourceType.cash } cash, ..])
            return new Advice(ERemedy.HigherCashCap, [cash]);

        // Terraforming is advised only for needs that no storage building is available for, and
        // only after the rover tutorial. Before that, they fall through to MoreStorage.
        var beyondStorage = overCap.FindAll(need => buildings.GetAvailableStorageBuildings(need, out _).Count == 0);
        if (beyondStorage.Count > 0 && ServiceLocator.Require<GameTutorialService>().IsRoverTutorialCompleted())
            return new Advice(ERemedy.Terraform, beyondStorage);
        if (overCap.Count > 0)
            return new Advice(ERemedy.MoreStorage, overCap);

        var unproduced = missing.FindAll(need => buildings.GetProductionBuildingsCountPerType(need.resourceType) == 0);
        return unproduced.Count > 0
            ? new Advice(ERemedy.BuildProducer, unproduced)
            : new Advice(ERemedy.Refill, missing);
    }

    public List<MissingResourcesTransactionProcessor> Refills(string source) =>
        [.. Needs.Select(need => new MissingResourcesTransactionProcessor(need, source))];
}
