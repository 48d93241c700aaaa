/*
 * Checks the sector map, the sites on it with their drops, and the lander's missions. Broken rules
 * go to the Findings that the public methods are given. Limits that depend on progress come from
 * Means, while limits set by the best drone or rover come from adding all of its hangar's upgrades
 * to its base value.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>The map, its sites and the lander's missions.</summary>
internal static class ExplorationChecks
{
    /// <summary>
    /// Suffix that turns a barren site's id into the id of its green twin.
    /// </summary>
    private const string Green = "_T";
    private const int MostPerFind = 10;
    private const int MaterialsOnACard = 6;

    public static void Sectors(Tables data, Findings check)
    {
        var drones = data.Get<DronesConfig>().drones;
        var top = Means.In(data, data.TopPhase);
        // The highest scan speed that any drone reaches once all the upgrades of its hangar are
        // bought.
        var topScanSpeed =
            drones.Max(drone => drone.scanSpeed + All(data, drone.buildingId, EStatUpgradeType.ScanSpeed));
        // Sorting first leaves the row order free, while a gap or a repeated id still breaks the
        // rule.
        check.Require("The map has sectors 0 to 48",
            data.Sectors.Select(row => row.id).Order().SequenceEqual(Enumerable.Range(0, 49)));
        // The four ids are 24 less and plus 1 and 7, the neighbours of the middle cell when 49
        // sectors form 7 rows of 7. The first drone's reach counts without upgrades.
        check.Require("A new drone reaches a sector next to home",
            data.Sectors.Exists(row => row.id is 17 or 23 or 25 or 31 && row.distance <= drones[0].reach));
        check.Every("Every sector can be scanned in the end", data.Sectors,
            row => row.distance <= top.DroneReach && top.CanPay(row.cost));
        check.Every("A scan takes time", data.Sectors, row => row.searchSeconds >= topScanSpeed);
    }

    public static void Sites(Tables data, Findings check)
    {
        // The list that the rules below treat as barren; the sites left over must be their green
        // twins.
        var barren = data.Sites.FindAll(site => site.evolvesTo != "");
        check.Require("Home has a site", barren.Exists(site => site.sectorId == SectorsConfig.CentreSectorId));
        check.Require("All seven types of site occur", barren.Select(site => site.type).ToHashSet()
            .SetEquals(["Ruins", "Crashed Ship", "Arch", "Crater", "Rift", "Volcano", "Mountain"]));
        // The range starts at 2 and holds TopPhase - 1 numbers, so a top phase of 100 asks for 99
        // barren sites, for phases 2 to 100, with no phase used twice.
        check.Require("One site turns green in each phase from 2 on", barren.Select(site => site.terraformLevelToEvolve)
            .Order().SequenceEqual(Enumerable.Range(2, data.TopPhase - 1)));
        check.Every("A site has a green twin in its sector", barren,
            site => !site.id.Contains(Green) && site.evolvesTo == site.id + Green
                && data.Sites.Exists(twin => twin.id == site.evolvesTo && twin.sectorId == site.sectorId));
        check.Every("A green site is the twin of a barren one", data.Sites.Except(barren),
            twin => barren.Exists(site => site.evolvesTo == twin.id));
        check.Unique("A site is listed once", data.Sites.Select(site => site.id));
        check.Every("A site lies in a sector", data.Sites, site => data.Sectors.Exists(row => row.id == site.sectorId));
        check.Every("A site has a risk", data.Sites, site => site.risk is "Easy" or "Medium" or "Hard");
        // Keeps the mean less its spread above zero: 60 seconds with a variation of 60 is
        // reported, with 59 it passes.
        check.Every("A site's spreads are narrower than its means", data.Sites,
            site => site.secondsToDrop > site.secondsToDropVariation && site.secondsToDropVariation >= 1
                && site.damage > site.damageVariation);
        check.Every("No cost line is zero", data.Sites, site => site.cost.TrueForAll(line => line.amount > 0));
    }

    public static void Drops(Tables data, Findings check)
    {
        check.Every("A site drops a few units of real materials", data.Sites,
            site => site.drops.Count is > 0 and <= MaterialsOnACard && site.drops.TrueForAll(drop =>
                data.IsMaterial(drop.item) && drop is { weight: > 0, min: > 0, max: <= MostPerFind }));
        check.Every("What a site lists or an ad adds is among its drops", data.Sites,
            site => site.availableItems.Select(item => item.type).Concat(site.adDrops.Select(drop => drop.adItem))
                .All(id => site.drops.Exists(drop => drop.item == id)));

        var steps = data.Get<ExplorationAccuracyConfig>().explorationAccuracy.ConvertAll(row => (double)row.value);
        check.Ascending("Accuracy rows ascend", steps);
        check.Every("Accuracy is on a scale to 1000", steps, step => step is >= 0 and <= 1000);
        // The last row must lie strictly above a fully upgraded rover. With a last row of 1000, a
        // rover at 900 that gains 100 is reported.
        check.Every("Accuracy rows reach past the best rover", data.Get<RoversConfig>().rovers,
            rover => rover.accuracy + All(data, rover.buildingId, EStatUpgradeType.Accuracy) < steps[^1]);
    }

    public static void Lander(Tables data, Findings check)
    {
        check.CountsUp("Missions count from 0", data.Missions.Select(row => row.id), from: 0);
        check.Ascending("Every mission raises the cash cap", data.Missions.Select(row => (double)row.cashCap));
        // Compares neighbours and lets the income stay level, whereas the cash cap must rise each
        // time.
        check.Every("No mission lowers the income", data.Missions.Zip(data.Missions.Skip(1)),
            pair => pair.Second.cashProduction >= pair.First.cashProduction);
        // A cap of 9,500 passes because it is under 10,000; 12,500 is reported and 12,000 passes.
        check.Every("Large caps are whole thousands", data.Missions,
            row => row.cashCap < 10_000 || row.cashCap % 1000 == 0);
        // Uses the mission's own cash cap, and adds 1 because terraformPhaseNeeded counts from 0.
        check.Every("A mission's costs fit under the caps", data.Missions,
            row => new Means(data, row.terraformPhaseNeeded + 1, row.cashCap).CanPay(row.GetCost()));
        // The stores grow from one mission to the next, so the missions are taken in order.
        var stores = new LedStores(data);
        // Hold depends on the calls before it, which works because Every tests each row once and
        // in order.
        check.Every("A launch refused for want of room leads to more room", data.Missions,
            row => stores.Hold(row.GetCost(), row.terraformPhaseNeeded + 1, row.cashCap));
        // Sums the colonists up to and including this mission, relying on ids that equal
        // positions. Starting with 4, and with missions bringing 2 and 3, mission 1 needs 9 beds.
        check.Every("A mission's colonists can be given beds", data.Missions,
            row => new Means(data, row.terraformPhaseNeeded + 1, row.cashCap).Cap(EResourceType.capacity)
                >= data.Get<BasicInfo>().initialAstronauts + data.Missions.Take(row.id + 1).Sum(m => m.numAstronauts));
    }

    /// <summary>What all of a hangar's upgrades add to a stat.</summary>
    private static float All(Tables data, string hangar, EStatUpgradeType stat) => data.Kind(hangar).buildingUpgrades
        .SelectMany(track => track.upgradelevels).SelectMany(level => level.statsUpgrades)
        .Sum(gain => gain.StatToImprove == stat ? gain.amount : 0);
}
