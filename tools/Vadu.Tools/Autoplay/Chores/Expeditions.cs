/*
 * Runs the rovers and claims scanned sectors, one action per call. Unloading comes first, then
 * sectors, and only then is a rover sent, so a new choice is made with the finished trips already
 * handled. Each open site is scored by the value of its likely finds, as judged by a fresh Wants,
 * per second that the trip costs the player.
 */
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay.Chores;

/// <summary>Brings vehicles home, and sends each rover where its time buys the most of what is wanted.</summary>
/// <param name="secondsLeft">The rest of the visit. A trip that outlasts it costs no more than that.</param>
internal sealed class Expeditions(GameDriver game, Func<double> secondsLeft) : IChore
{
    /// <summary>
    /// Added to each trip's time, so that a very short trip, or one begun as the visit ends, does
    /// not score without bound.
    /// </summary>
    private const double HandlingSeconds = 20;

    private readonly ExplorationRules _rules = new();
    private readonly ExplorationManager _vehicles = game.Get<ExplorationManager>();

    public bool TryAct() =>
        _vehicles.roversControllers.Exists(TryUnload)
        || TryClaimSector()
        || Enumerable.Reverse(_vehicles.roversControllers).Any(TrySend);

    private static bool TryUnload(ExplorationRoverController rover)
    {
        if (!rover.IsReadyToClaim)
            return false;

        rover.localEventDispatcher.Raise(new TransformMissionDropsEvent());
        return true;
    }

    private bool TryClaimSector()
    {
        // Takes the first pending sector; an empty list fails the pattern.
        if (game.Record<SectorsProgression>().pendingToClaimSectors is not [var sector, ..])
            return false;

        _vehicles.dronesControllers[0].localEventDispatcher.Raise(new ClaimSectorEvent(sector));
        return true;
    }

    private bool TrySend(ExplorationRoverController rover)
    {
        if (!rover.IsReadyToSend)
            return false;

        // What the rovers under way will probably bring counts as owned, so that this one is not
        // sent after the same materials.
        var wants = new Wants(game);
        foreach (var other in _vehicles.roversControllers)
        {
            if (other is { IsOnMission: true, PointOfItnterestData: { } destination })
                LikelyFinds(other, destination).ForEach(find => wants.Expect(find.Material, find.Amount));
        }

        rover.VehicleSetup();
        var (site, worth) = _rules.OpenSites
            .Select(site => (site, worth: WorthPerSecond(rover, site, wants)))
            .MaxBy(choice => choice.worth);
        // Only the best site is tried. When its cost is not in the wallet the rover stays home
        // instead of taking the second best.
        return worth > 0 && game.Wallet.Holds(site.cost) && _rules.TrySend(rover, site).IsDone;
    }

    private double WorthPerSecond(ExplorationRoverController rover, SiteOfInterestConfig site, Wants wants)
    {
        // A cost above the cap can never be saved up, so such a site must not win and keep the
        // rover waiting.
        if (site.cost.Exists(line => line.amount > game.Wallet.GetCap(line.resourceType)))
            return 0;

        // Travel counts both ways: 300 seconds of search at distance 100 and speed 2 make 400.
        // With 60 seconds left in the visit, the finds are divided by 60 + 20.
        var seconds = SearchSeconds(rover, site) + 2 * site.distance / rover.TravelSpeedStat;
        return LikelyFinds(rover, site).Sum(find => wants.ValueOf(find.Material, find.Amount))
            / (Math.Min(seconds, secondsLeft()) + HandlingSeconds);
    }

    /// <summary>What the site's card lets the player expect.</summary>
    private static List<(string Material, double Amount)> LikelyFinds(
        ExplorationRoverController rover, SiteOfInterestConfig site)
    {
        // Only whole drops count: 100 seconds at 30 a drop give 3. Over a total weight of 10 that
        // is 0.3 per weight, so a drop of weight 5 yielding 1 to 3 is expected to bring 0.3 * 5 *
        // 2 = 3.
        var findsPerWeight = (int)(SearchSeconds(rover, site) / site.secondsToDrop)
            / (double)site.drops.Sum(drop => drop.weight);
        return site.drops.ConvertAll(drop => (drop.item, findsPerWeight * drop.weight * (drop.min + drop.max) / 2));
    }

    private static double SearchSeconds(ExplorationRoverController rover, SiteOfInterestConfig site)
    {
        // The battery also pays for one leg of the travel. The search ends at whichever limit
        // comes first, and a site too far for the battery gives 0, not a negative time.
        var byBattery = rover.GetMaxBatterySeconds() - site.distance / rover.TravelSpeedStat;
        var byDurability = rover.DurabilityStat / site.damage * site.secondsToDamage;
        return Math.Clamp(Math.Min(byBattery, byDurability), 0, site.maxExploreSeconds);
    }
}
