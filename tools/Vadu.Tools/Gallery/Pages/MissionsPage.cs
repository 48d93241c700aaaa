/*
 * Follows missions through one game in its middle stage, so the order of the four parts matters.
 * The first sends two rovers, the second a drone, the third brings rovers home and claims what
 * they found, and the last sends idle rovers out again. They share nothing but the game, whose
 * rovers are picked by index. CloseAll clears the docks between steps, as a dock still open would
 * take the next click on the map.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Game.Meta.Directors;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The screens that set up, follow and claim missions.</summary>
internal sealed class MissionsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        game.RecallVehicles();
        game.Grant("Drone3Hangar");
        game.GoToMap();
        ShootRoverMission(studio, game);
        ShootDroneMission(studio, game);
        ShootClaims(studio, game);
        ShootWaiting(studio, game);
    }

    private static void ShootRoverMission(Studio studio, GameDriver game)
    {
        // Tuples compare from the left and false sorts below true, so a base form wins at any
        // distance, and distance decides only between equals: a base form at 5 beats another site
        // at 50. With no open site, a blank one stands in.
        var site = new ExplorationRules().OpenSites.MaxBy(open => (open.IsBaseForm, open.distance)) ?? new();
        // This rover leaves without the screens, so one is already away while the next is sent by
        // hand. ShootClaims uses the same rover for its failed mission.
        game.SendRover(game.Rovers[1], "Crater1");
        game.Afford(site.cost);
        game.ClickSite(site.id);
        studio.Shoot(game, "site", after: 2);
        game.Click("Odds");
        studio.Shoot(game, "site-odds");
        game.Click("Choose");
        studio.Shoot(game, "send-rover", after: 1);
        game.Click("Send");
        // Skips six tenths of the longest mission under way; rovers at home count as zero. With
        // missions of 600 and 900 seconds that is 540 seconds, which leaves both unfinished.
        game.Skip(game.Rovers.Max(rover => rover.IsOnMission ? rover.TotalSeconds : 0) * 0.6);
        studio.Shoot(game, "rover-log", after: 2);
        CloseAll(game);
    }

    private static void ShootDroneMission(Studio studio, GameDriver game)
    {
        // The nearest sector is taken, and First throws if there is none to scan.
        var sector = new ExplorationRules().SectorsToScan.OrderBy(next => next.distance).First();
        game.Afford(sector.cost);
        game.ClickSector(sector.id);
        studio.Shoot(game, "sector");

        // Where every drone falls short, as the sector's hint says, their antennas are upgraded to the top.
        if (!game.Drones.Exists(drone => drone.CanReach(sector)))
        {
            // The sector's panel is closed here and opened again after the upgrade, so that the
            // second picture is of a panel made with the new reach.
            CloseAll(game);
            var buildings = game.Get<BuildingsManager>();
            foreach (var hangar in game.Drones.Select(drone => buildings.GetBuildingControllerById(drone.HangarId)!))
            {
                // Levels count from one at the top end: a track with five levels is set to 5. The
                // level is written straight into the building, with no cost and no wait.
                foreach (var track in hangar.Instance.upgradesInfo)
                    track.upgradeLevel = hangar.config.GetUpgradeById(track.upgradeId)!.upgradelevels.Count;
            }

            game.ClickSector(sector.id);
            studio.Shoot(game, "sector-reached");
        }

        // Whether or not the antennas were upgraded, the sector's panel is open at this point, and
        // the button is on it.
        game.Click("Choose");
        studio.Shoot(game, "send-drone");
        game.Click("Send");
        game.Skip(120);
        // The same sector is opened again, now two minutes into its mission.
        game.ClickSector(sector.id);
        studio.Shoot(game, "drone-scan");
        CloseAll(game);
    }

    private static void ShootClaims(Studio studio, GameDriver game)
    {
        ExplorationDrop[] finds = [new("iron_ore", 7), new("ice", 4), new("quartz", 2), new("relic", 1)];
        // Zeroes what the colony holds of these items before the rover returns, so the stage's own
        // stock doesn't show in the pictures.
        Array.ForEach(finds, find => game.SetCount(find.itemId, 0));
        game.ReturnRover(game.Rovers[0], finds, new("ice", 3), new("quartz", 2));

        game.Click(Texts.Get("MAP_TASKS"));
        studio.Shoot(game, "tasks");
        CloseAll(game);
        game.Click(Texts.Get("MAP_VEHICLES"));
        studio.Shoot(game, "fleet");
        game.Click("Upgrade");
        studio.Shoot(game, "fleet-hangar");
        game.ClosePanel();
        CloseAll(game);

        game.GoToColony();
        // The camera is moved by event rather than by a click on the building, and gets two
        // seconds to arrive.
        game.Events.Raise(new ChangeCameraEvent(game.ViewOf("Mansion").virtualCamera));
        studio.Shoot(game, "pointer", after: 2);
        game.Events.Raise(new ChangeCameraEvent(game.ViewOf("Vehicle2Hangar").virtualCamera));
        studio.Shoot(game, "garages", after: 2);

        game.Get<DirectorsController>().HireDirector("cargomanager1");
        // Empties the drops of the rover sent to Crater1 before the report opens. That makes it
        // the one without finds in the last picture, after the first rover's haul has been
        // claimed.
        game.Rovers[1].RoverProgression.SetDrops([]);
        game.Click(game.Find<MissionsCompletedButton>().Button);
        studio.Shoot(game, "report", after: 1);
        game.Click("Claim all");
        studio.Shoot(game, "claimed");
        // Lets the claim play out before the next rover is asked for.
        game.Run(2);
        game.Click("Next rover");
        studio.Shoot(game, "failure");
    }

    // A rover that comes back while the pointer rests low in the list waits above it out of sight: the list stays
    // still under the pointer, and the cue says how many wait.
    private static void ShootWaiting(Studio studio, GameDriver game)
    {
        CloseAll(game);
        game.GoToMap();
        // The filter is read as the loop goes, so a rover is judged just before it would be sent.
        // At least one must go, as First further down throws when none is on a mission.
        foreach (var rover in game.Rovers.Where(rover => !rover.IsOnMission && !rover.IsReadyToClaim).Take(3))
            game.SendRover(rover, "Crater1");
        game.Click(Texts.Get("MAP_TASKS"));
        game.Run(1);
        var list = game.Find<AvailableTaskView>().GetAbove<ScrollView>()!;
        // Scrolls before the pointer moves, because the last row's place on the screen depends on
        // it; the half second lets the list settle.
        list.Progress = 1;
        game.Run(0.5);
        game.MovePointer(game.FindAll<AvailableTaskView>()[^1].ScreenRect.Center);
        // Gems are raised to a million for the speed-up and put back after it, so the picture
        // shows the balance from before.
        var gems = game.Gems;
        game.SetAmount(EResourceType.hardcurrency, 1_000_000);
        game.Rovers.First(rover => rover.IsOnMission).SpeedUpMission();
        game.SetAmount(EResourceType.hardcurrency, gems);
        studio.Shoot(game, "tasks-waiting", after: 1);
        CloseAll(game);
    }

    // Closed from outside while the pointer rests on them, the docks shield the world from the next clicks for a
    // moment, as from a click that was aimed at them: the page waits that out before it points at the map again.
    private static void CloseAll(GameDriver game)
    {
        game.Events.Raise<HideAllMenusEvent>();
        game.Run(1.6);
    }
}
