/*
 * Flies one mission from start to end in an early colony, then sets up in a second game each thing
 * that can stop a mission. The first part moves on by clicks and skipped time. The second writes
 * to the wallet, the people and the mission record, and opens the menu anew after each change.
 */
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>A mission of the lander from its launch to the welcome, and what can stand in its way.</summary>
internal sealed class LanderPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootMission(studio);
        ShootObstacles(studio);
    }

    private static void ShootMission(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Early));
        game.ReadyLander();
        studio.Shoot(game, "bubble");
        game.ClickBuilding("Lander");
        studio.Shoot(game, "ready");

        game.Click("Launch!");
        // The delays add up: these four shots fall 0.9, 1.7, 2.4 and 3 seconds after the launch,
        // so changing one moves all that follow.
        studio.Shoot(game, "departure-1", after: 0.9);
        studio.Shoot(game, "departure-2", after: 0.8);
        studio.Shoot(game, "departure-3", after: 0.7);
        studio.Shoot(game, "departure-4", after: 0.6);
        game.Run(4);

        var lander = game.Get<LanderMissionsController>();
        // Skips a third of the flight: with 900 seconds left, 300 pass and the menu shows about
        // 600.
        game.Skip(lander.GetRemainingSeconds() / 3);
        game.ClickBuilding("Lander");
        studio.Shoot(game, "in-flight");
        game.ClosePanel();
        // Asks again for what is left by now, so the lander is due just after the skip.
        game.Skip(lander.GetRemainingSeconds());
        studio.Shoot(game, "alert", after: 2);
        game.Click(game.Find<SpaceshipAlertView>());
        studio.Shoot(game, "back");

        game.Click("Clear to land");
        // Counted from the click, the arrivals come at 1.9, 3, 3.75 and 5.95 seconds, and the
        // welcome at 8.45.
        studio.Shoot(game, "arrival-1", after: 1.9);
        studio.Shoot(game, "arrival-2", after: 1.1);
        studio.Shoot(game, "arrival-3", after: 0.75);
        studio.Shoot(game, "arrival-4", after: 2.2);
        studio.Shoot(game, "welcome", after: 2.5);
    }

    private static void ShootObstacles(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        game.ReadyLander();
        var record = game.Record<LanderMissionsProgression>();
        game.SetAmount(EResourceType.water, 0);
        ShootMenu("cannot-pay");

        game.Open<LanderInfoPopupView>(new LanderInfoPopupView.Config());
        studio.Shoot(game, "info");
        game.ClosePanel();

        // Takes away the last obstacle, so that only the lack of beds remains.
        game.SetAmount(EResourceType.water, game.Wallet.GetCap(EResourceType.water));
        // Fills exactly the beds that are free.
        game.Get<PeopleManager>().AddAstronauts(new LanderRules().FreeBeds);
        ShootMenu("short-of-beds");

        // Moves on to a mission that the colony has not yet unlocked.
        record.nextMissionId += 10;
        ShootMenu("locked");

        // Marks a mission as started, so the menu shows one that is under way or back, not one to
        // launch.
        record.missionStartTimestamp = 1;
        game.Get<PeopleManager>().AddAstronauts(new LanderRules().FreeBeds);
        ShootMenu("no-beds");

        // One past the last mission, counting from 0, so none is left to fly.
        record.nextMissionId = game.Table<LanderMissionInfo>().landerMissions.Count;
        ShootMenu("all-flown");

        void ShootMenu(string name)
        {
            game.Open<SpaceshipMenuView>(new SpaceshipMenuView.Config());
            studio.Shoot(game, name);
            game.ClosePanel();
        }
    }
}
