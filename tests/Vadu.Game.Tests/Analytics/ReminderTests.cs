/*
 * Checks the reminders that are scheduled when the app is paused and dropped when it resumes. The
 * tests send vehicles out through the exploration rules, pause the app and read the schedule of a
 * logging platform, as seconds from the current local time.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Analytics.Notifications;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Game.Tests.Analytics;

public sealed class ReminderTests
{
    /// <summary>
    /// IsType accepts the exact type only, so a run with another notification platform fails here.
    /// </summary>
    private static LoggedNotifications Platform =>
        Assert.IsType<LoggedNotifications>(ServicesManager.Require<LocalNotificationHandler>().Platform);

    [Fact]
    public void LeavingSchedulesRemindersForEverythingUnderWayAndReturningCancelsThem()
    {
        var data = ExpeditionGame.Create();
        using var game = new GameDriver(data);
        var rules = new ExplorationRules();
        var vehicles = game.Get<ExplorationManager>();
        var site = rules.OpenSites.Single();
        // The one open site gets a new distance before each trip, which gives two short trips and
        // a long one. The raised battery leaves room for the long one.
        foreach (var distance in (int[])[100, 200, 15_000])
        {
            game.Grant(ExpeditionGame.RoverHangar);
            vehicles.roversControllers[^1].RoverConfig.battery = 10_000;
            site.distance = distance;
            Assert.True(rules.TrySend(vehicles.roversControllers[^1], site).IsDone);
        }

        game.Grant(ExpeditionGame.DroneHangar);
        rules.TrySend(vehicles.dronesControllers[0], rules.SectorsToScan.First());
        new LanderRules().TryLaunch();

        game.App.SetPaused(true);

        (int, string)[] expected =
        [
            (180, Texts.Get("DRONE_NOTIFICATION")),
            (600, Texts.Get("NOTIFICATION_LANDER")),
            (3600, "2 rovers are back and waiting to be unloaded."),
            (7200, Texts.Get("VEHICLE_NOTIFICATION")),
            (14_400, Texts.Get("VEHICLE_NOTIFICATION")),
            (28_800, Texts.Get("NOTIFICATION_8H")),
            (57_600, Texts.Get("NOTIFICATION_16H")),
            (86_400, Texts.Get("NOTIFICATION_24H")),
        ];
        Assert.Equal(
            expected,
            Platform.Schedule.Select(notice => ((int)(notice.FireTime - Time.LocalNow).TotalSeconds, notice.Text)));
        // The expected texts come from the same lookup as the real ones, so a missing key would
        // look equal on both sides; this check finds it.
        Assert.Empty(Texts.Missing);

        game.App.SetPaused(false);
        Assert.Empty(Platform.Schedule);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_rover_with_a_hired_driver_is_reminded_of_when_the_driver_brings_it_home()
    {
        var data = ExpeditionGame.Create();
        // The table is filled before the game is created from it, so that the driver can be hired
        // by id.
        data.Table<DirectorsConfig>().directorsConfig =
        [
            new()
            {
                id = "driver", role = EDirectorRole.DRIVER,
                improvement = EDirectorImprovement.INCREASE_TIMER_SPEED_PERCENTAGE, improvementValue = 50,
            },
        ];
        using var game = new GameDriver(data);
        game.Get<DirectorsController>().HireDirector("driver");
        var rules = new ExplorationRules();
        game.Grant(ExpeditionGame.RoverHangar);
        var rover = game.Get<ExplorationManager>().roversControllers[0];
        rover.RoverConfig.battery = 10_000;
        var site = rules.OpenSites.Single();
        site.distance = 6000;
        Assert.True(rules.TrySend(rover, site).IsDone);
        // Without the driver the trip takes more than an hour, so a notice at 3600 seconds would
        // come before the rover is home. It is right only if the driver's speed is counted.
        Assert.InRange(rover.GetMissionSeconds(applyDirector: false), 3601, 7200);

        game.App.SetPaused(true);

        var roverNotice = Assert.Single(Platform.Schedule, notice => notice.Text == Texts.Get("VEHICLE_NOTIFICATION"));
        // Rounds, since a remainder just below 3600 would be cut to 3599.
        Assert.Equal(3600, (int)Math.Round((roverNotice.FireTime - Time.LocalNow).TotalSeconds));
    }
}
