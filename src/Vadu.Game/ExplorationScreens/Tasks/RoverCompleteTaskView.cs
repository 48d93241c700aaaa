/*
 * Builds the row once, in its constructor, from the drops stored in the rover's progression. The
 * claim button, and the claim-all button when there is one, share a single RoverClaim and differ
 * only in whether they ask for the extra drops. Below the head come the tiles of what was found,
 * while two bars show the battery and durability left at the mission's end.
 */
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.ExplorationScreens.Report;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>A rover that is back: the state it is in and what it brought, to be claimed on the spot.</summary>
public sealed class RoverCompleteTaskView : ATaskView
{
    private const float TileSize = 112;

    public RoverCompleteTaskView(ExplorationRoverController rover)
        : base(rover)
    {
        var claim = new RoverClaim(rover, transformPlacement: "double_materials");
        var (drops, extraDrops) = (rover.RoverProgression.GetDrops(), rover.RoverProgression.GetExtraDrops());
        Description.SetTerm(
            drops.Count > 0 ? "TASKS_BACK_FROM" : "TASKS_EMPTY_HANDED", ("PLACE", MissionWording.DestinationOf(rover)));
        Middle.Add(ConditionOf(rover).Inset(top: 8));
        Top.Add(Ui.Button("REPORT_CLAIM", () => claim.TryToCollectDrops(extra: false)).Wide(ButtonWidth))
            .Tagged("task_claim");

        var finds = Ui.Row(Tiles(drops, isExtra: false), Ui.Spacer());
        // Extras are offered only outside a tutorial. With no drops and no extras on offer, the
        // row ends without a divider or tiles.
        if (extraDrops.Count > 0 && !ServiceLocator.Require<GameTutorialService>().IsTutorialActive())
        {
            var claimAll = new ClaimAllButton("TASKS_CLAIM_ALL", () => claim.TryToCollectDrops(extra: true));
            claimAll.Prepare(needsAd: true);
            finds.AddRange(Tiles(extraDrops, isExtra: true), claimAll.Wide(ButtonWidth));
        }
        else if (drops.Count == 0)
        {
            return;
        }

        Body.AddRange(Ui.Divider(), finds);
    }

    private static DropTiles Tiles(List<ExplorationDrop> drops, bool isExtra)
    {
        // The width fits whole tiles with gaps only between them: 3 drops take 3 tiles and 2 gaps,
        // and 6 ordinary drops still get 4 columns. The lower bound of 1 keeps the width positive
        // when there are extras but no ordinary drops.
        var columns = Math.Clamp(drops.Count, 1, isExtra ? 3 : 4);
        return new DropTiles(TileSize, isExtra) { Justify = 0 }.Show(drops)
            .Wide(columns * (TileSize + Theme.Gap) - Theme.Gap);
    }

    private static Row ConditionOf(ExplorationRoverController rover)
    {
        var (battery, durability) = (ConditionBar.Battery(withText: false), ConditionBar.Durability(withText: false));
        var end = rover.GetMissionSeconds(applyDirector: false);
        // Each fill is the value at the mission's last second as a share of the rover's full stat,
        // so 30 left of 120 fills a quarter.
        battery.Fill = rover.GetBatteryStatAtMissionSecond(end) / rover.BatteryStat;
        durability.Fill = rover.GetDurabilityAtMissionSecond(end) / rover.DurabilityStat;
        return Ui.Row(battery.Grow(), durability.Grow()).Spaced(24);
    }
}
