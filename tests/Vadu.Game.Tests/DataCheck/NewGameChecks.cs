/*
 * Checks the tables that shape a new game: the starting colony, the wallet, the cash cycle, the
 * colonist types and the gem prices. Each public method reads its tables and reports named results
 * to the findings it is given, independently of the others. Two of them replay events in order
 * instead of looking at rows alone: the starting buildings are laid on a grid one after another,
 * and the first tutorial's purchases are taken from a running purse.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.GemPrices;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Tutorials;
using static Vadu.Game.Core.Wallet.EResourceType;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>The starting colony, the wallet and the single values.</summary>
internal static class NewGameChecks
{
    /// <summary>
    /// The rest of a tag with this prefix is read as a building kind's id.
    /// </summary>
    private const string BuyTag = "BuildingMenuSlot_";
    /// <summary>
    /// The rest of a tag with this prefix is parsed as a zero-based index into the building's
    /// upgrade tracks, so it has to be a whole number.
    /// </summary>
    private const string UpgradeTag = "upgrade_button_";

    public static void StartingColony(Tables data, Findings check)
    {
        var start = data.Start.buildingInstances;
        // Kept in the same order as the starting buildings, because the two lists are zipped
        // below.
        var kinds = start.ConvertAll(building => data.Kind(building.buildingNameId));
        check.CountsUp("Starting ids equal their positions", start.Select(building => building.buildingId), from: 0);
        check.Require("The lander is first and central", start is [{ buildingNameId: "Lander", tileId: 0 }, ..]);
        check.Require("The terraformer stands from the start", kinds.Contains(data.Kind("Terraformer")));
        check.Every("Starting buildings are built", start, building => building.IsBuilt);
        check.Every("Nothing starts that only building sets up", kinds,
            kind => !kind.IsRoverHangar && !kind.IsDroneHangar && kind.buildingType != EBuildingType.crafting);

        // The grid begins with the first building alone, and the others are added in list order. A
        // building that touches only a later one therefore fails.
        var grid = new GridController();
        grid.UpdateTiles(data.Get<BuildingsConfig>(), start.Take(1));
        foreach (var (building, kind) in start.Zip(kinds).Skip(1))
        {
            var anchor = GridController.GetTilePosition(building.tileId + 1);
            // One fillable cell is enough to count as joined, whereas Fits is asked about the
            // whole footprint.
            var isJoined = Footprint.Cells(kind, anchor)
                .Any(cell => grid.GetTileInfoByPosition(cell)?.tileState == TileState.Fillable);
            check.Require($"{kind.buildingNameId} starts beside the others", isJoined && grid.Fits(kind, anchor));
            // Filled only after the check, so that a building is not tested against its own tiles
            // but the next one sees them.
            grid.FillUpGridData(kind, building);
        }
    }

    public static void Wallet(Tables data, Findings check)
    {
        var resources = data.Get<ResourcesConfig>();
        // None is the absence of a resource and needs no row.
        check.Every("Every resource has a row", Enum.GetValues<EResourceType>().Except([None]),
            resource => resources.GetResource(resource) is not null);
        check.Every("Supplies have a cap", resources.allResources,
            row => row.id is cash or capacity or hardcurrency || row.initialCap > 0);
        check.Require("Gems have no cap", resources.GetResource(hardcurrency)?.initialCap == 0);
        // The purse must lie between the first mission's cash and its cash cap, both included. A
        // missing cash row fails the check.
        check.Require("Starting cash fits its cap and pays for the first launch",
            resources.GetResource(cash)?.initialAmount is { } purse
            && purse <= data.Missions[0].cashCap && purse >= data.Missions[0].cash);
        check.Require("The first colonists have beds without a house",
            resources.GetResource(capacity)?.initialCap >= data.Get<BasicInfo>().initialAstronauts);
    }

    /// <summary>No cash is paid while the first tutorial runs, so what it has the player buy must be in hand.</summary>
    public static void FirstDay(Tables data, Findings check)
    {
        // Follows the purse through the tutorial's steps in table order, adding cash gifts and
        // subtracting what each pointed-at button costs.
        var table = data.Get<TutorialConfig>();
        var purse = data.Get<ResourcesConfig>().GetResource(cash)?.initialAmount ?? 0;
        // Counts the buildings that already stand, so that a purchase is priced as the next copy
        // and not as the first.
        var copies = data.Start.buildingInstances.CountBy(building => building.buildingNameId).ToDictionary();
        var (lastBought, overdrawn) = ("", false);
        foreach (var step in table.tutorialSteps.Where(row => row.tutorialId == GameTutorialService.INITIAL_TUTORIAL))
        {
            if (step.stepType == StepTypes.GiveResources)
            {
                // Only gifts of cash raise the purse; gifts of other resources are passed over.
                if (table.giveResourcesSteps.Find(row => row.id == step.referencedStepId) is { } gift
                    && Enum.TryParse(gift.resourceName, ignoreCase: true, out EResourceType resource)
                    && resource == cash)
                    purse += gift.amount;
                continue;
            }

            // A launch costs the first mission's cash, a building the price of its next copy, and
            // an upgrade the first level of the indexed track on the building bought last. For
            // example, "upgrade_button_1" takes the second track. Tags that match none of these
            // cost nothing.
            purse -= PointedAt(table, step) switch
            {
                "lander_launch" => data.Missions[0].cash,
                { } tag when tag.StartsWith(BuyTag, StringComparison.Ordinal) && data.IsKind(tag[BuyTag.Length..]) =>
                    Buy(data.Kind(tag[BuyTag.Length..])),
                { } tag when tag.StartsWith(UpgradeTag, StringComparison.Ordinal) && lastBought != "" =>
                    data.Kind(lastBought).buildingUpgrades.ElementAtOrDefault(int.Parse(tag[UpgradeTag.Length..]))
                        ?.upgradelevels.FirstOrDefault()?.cost ?? 0,
                _ => 0,
            };
            // Remembers any dip below zero. With 100 in hand, a purchase of 120 followed by a gift
            // of 50 ends at 30 but still fails.
            overdrawn |= purse < 0;
        }

        check.Require("The first tutorial is paid from the starting cash and its gifts", !overdrawn);

        // Besides giving the price, this records the kind for later upgrade steps and raises its
        // count, so it must run once per purchase. With one copy standing, the price asked for is
        // that of index 1.
        int Buy(BuildingConfig kind)
        {
            lastBought = kind.buildingNameId;
            var copy = copies.GetValueOrDefault(lastBought);
            copies[lastBought] = copy + 1;
            return kind.GetPriceByDuplicate(copy);
        }
    }

    public static void Basics(Tables data, Findings check)
    {
        var info = data.Get<BasicInfo>();
        // The speeds are compared as lengths of a cycle, so the minimum one must be the larger
        // number.
        check.Require("Happiness shortens the cash cycle",
            info.minCashProductionSpeed > info.maxCashProductionSpeed && info.maxCashProductionSpeed >= 1);

        var types = data.Get<PersonsConfig>().Persons;
        check.CountsUp("Colonist types count from 0", types.Select(type => type.Id), from: 0);
        check.Require("There are two colonist types or more", types.Count >= 2);
    }

    public static void GemPrices(Tables data, Findings check)
    {
        var time = data.Get<TimeToGemsConfig>().tiers;
        check.Ascending("Time prices ascend", time.Select(row => (double)row.tierMinutes));
        check.Every("Time costs gems", time, row => row.gemsCostPerMinute > 0);
        // Both tables share a base type, so the same rules run on each, with the table's name
        // telling the first findings apart.
        foreach (var table in new AGemRatesConfig[] { data.Get<ResourcesToGemsConfig>(), data.Get<CashToGemsConfig>() })
        {
            check.Ascending($"{table.Name} ascends", table.tiers.Select(row => (double)row.tierCap));
            check.Every("Refills cost gems", table.tiers,
                row => row.costs.Count > 0 && row.costs.TrueForAll(step => step.ResourcesPerGemCost > 0));
        }
    }

    /// <summary>
    /// Gives the tag of the button a step points to, or null when the step has no pointer or a row
    /// is missing. A dialog pointer takes two lookups, since its row only holds the pointer's id.
    /// </summary>
    private static string? PointedAt(TutorialConfig table, TutorialStepData step) => step.stepType switch
    {
        StepTypes.Pointer or StepTypes.PointerStopTime =>
            table.pointerSteps.Find(row => row.id == step.referencedStepId)?.tag,
        StepTypes.DialogPointer => table.dialogPointerSteps.Find(row => row.id == step.referencedStepId) is { } both
            ? table.pointerSteps.Find(row => row.id == both.pointerId)?.tag
            : null,
        _ => null,
    };
}
