/*
 * Follows drones and rovers through their missions on the map and checks that views, pins, timers,
 * popups and the camera agree with the mission's clock. Most tests start from Supplied, an early
 * game with cash to spend, send a vehicle through ExplorationRules or through the popups, and then
 * run or skip time in proportion to the vehicle's own travelling and scanning seconds. The camera
 * tests watch whether the main virtual camera is on air: it is off while a panel follows a rover
 * and has to be back once that panel closes.
 */
using Vadu.Art.Map;
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Cards;
using Vadu.Game.ExplorationScreens.Fleet;
using Vadu.Game.ExplorationScreens.Map.Vehicles;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Game.Meta.Directors;

namespace Vadu.Game.Tests.ExplorationScreens.Map;

public sealed class MapVehicleTests
{
    [Fact]
    public void A_drone_scans_a_sector_whose_reveal_shows_its_sites_and_opens_its_neighbours()
    {
        using var game = Supplied();
        game.GoToMap();
        var (drone, sector) = (game.Get<ExplorationManager>().dronesControllers[0], game.Sector(23));
        // The config is taken by its index and the view by its id; the test relies on both being
        // 23 for the same sector. As the drone is sent through the rules and not from a menu, its
        // view is created by hand in the next step.
        Assert.True(new ExplorationRules().TrySend(drone, game.Table<SectorsConfig>().sectors[23]).IsDone);
        game.Get<ExplorationDronesViewsListSO>().CreateDroneView(drone);

        // The ring counts the scan alone, not the way home, whether it started in sight or on a map opened later.
        game.Run(drone.TravelingSeconds + drone.ScanningSeconds / 2, secondsEach: 1);
        Assert.InRange(game.Find<ScanField>().Fill, 0.49f, 0.51f);
        game.GoToColony();
        game.GoToMap();
        // The trip to the colony ended the old map, so the view is looked up again on the new one.
        sector = game.Sector(23);
        // The time already spent, MissionSecond, is taken off, which leaves 1.5 seconds of the
        // scan to go. The ring must be nearly full there although the way home has not begun.
        game.Run(drone.TravelingSeconds + drone.ScanningSeconds - drone.MissionSecond - 1.5f, secondsEach: 0.5f);
        Assert.InRange(game.Find<ScanField>().Fill, 0.99f, 1f);

        game.RunUntil(() => sector.ReadyPin.Active, withinSeconds: 3600, secondsEach: 1);
        // A finished scan is not yet a reveal: until the player clicks the ready sector, its
        // neighbour 22 offers no scan either.
        Assert.False(sector.ScanPin.Active || game.Sector(22).ScanPin.Active);
        game.ClickSector(23);
        game.Run(4);

        Assert.True(game.Record<SectorsProgression>().IsSectorExplored(23));
        Assert.All(sector.SitesOfInterest, site => Assert.True(site.Tooltip.SitePin.IsVisible));
        Assert.True(game.Sector(22).ScanPin.Active);
        Assert.True(game.Rig.mainVirtualCamera.IsOnAir);
        Assert.Empty(game.FindAll<ScanField>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_rover_is_found_where_the_clock_puts_it_and_leaves_the_map_when_it_is_home()
    {
        using var game = Supplied();
        var rover = game.Get<ExplorationManager>().roversControllers[0];
        rover.localEventDispatcher.Raise<SetToReadyToSend>();
        // The mission goes to the config row "Volcano1_T", while the map shows it at the site
        // "Volcano1"; the pins checked below are those of that site.
        var evolved = game.Table<SitesOfInterestConfig>().sitesOfInterest.Single(site => site.id == "Volcano1_T");
        Assert.True(new ExplorationRules().TrySend(rover, evolved).IsDone);
        // Half the way passes before the map exists, so the rover's view has to be placed from the
        // clock and can't have been moved there step by step.
        game.Skip(rover.TravelingSeconds / 2);

        game.GoToMap();
        var (view, site) = (game.Find<ExplorationRoverView>(it => it.Controller == rover), game.Site("Volcano1"));
        // The colony is at the origin, so the ratio of the two lengths is the share of the way
        // covered. It should be near a half, with room for the time that opening the map takes.
        Assert.InRange(view.Position.Length() / site.WorldPosition.Length(), 0.35f, 0.7f);

        game.Run(rover.TravelingSeconds, secondsEach: 1);
        Assert.True(site.Tooltip.MiningPin.Active);
        Assert.False(site.Tooltip.SitePin.Active || view.Timer.Active);

        game.RunUntil(() => rover.IsReadyToClaim, withinSeconds: 7200, secondsEach: 5);
        game.Step();
        Assert.True(view.IsDestroyed && site.Tooltip.SitePin.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_hired_driver_shortens_the_mission_itself_so_that_every_clock_of_it_tells_one_time()
    {
        using var game = Supplied();
        game.RecallVehicles();
        game.Get<DirectorsController>().HireDirector("driver1");
        var started = game.Listen<MissionStartedEvent>();
        game.GoToMap();
        game.ClickSite("Crater1");
        game.Run(0.5);
        var card = game.FindAll<ExplorationRoverCardView>()[0];
        var rover = card.Vehicle!;
        var promised = rover.GetSupposedMissionSeconds();
        // The driver has to take at least 30% off: a mission of 1000 seconds without one may
        // promise 700 at most.
        Assert.InRange(promised, 1, rover.GetMissionSeconds(applyDirector: false) * 0.7);
        Assert.True(game.Shows(MissionDurations.Padded(promised)));

        game.Click(card.CardButton);
        game.Run(0.5);
        Assert.True(game.Shows(MissionDurations.Wordy(promised)));
        // Read before the click that sends the rover, so that the whole mission is measured at the
        // end and compared with the promise to within a second.
        var sentAt = game.Clock.GetUtcNow();
        game.Click(game.Find<NewMissionPopupView>().SendButton);
        game.Run(0.5);
        Assert.Equal(promised, Assert.Single(started).missionDuration);
        game.ClosePanel();
        game.Run(promised / 3.0, secondsEach: 1);

        game.Click(Texts.Get("MAP_VEHICLES"));
        game.Run(0.5);
        // Computed right after the panel has opened and with no time run in between, so it can be
        // compared word for word with the fleet card. The cast drops the fraction of a second.
        var left = MissionDurations.Unbroken((long)rover.GetMissionRemainingSeconds());
        var fleetCard = game.Find<VehicleUpgradeCardView>(found => found.Vehicle == rover);
        Assert.Contains(
            Texts.Get("VEHICLE_BACK_IN", ("TIME", left)), fleetCard.GetAllBelow<Label>().Select(label => label.Text));
        game.ClosePanel();

        game.RunUntil(() => rover.GetMissionRemainingSeconds() == 0, withinSeconds: promised, secondsEach: 0.25);
        game.Step();
        Assert.True(rover.IsReadyToClaim);
        Assert.InRange((game.Clock.GetUtcNow() - sentAt).TotalSeconds, promised - 1, promised + 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_click_opens_the_popup_that_fits_and_closing_it_gives_the_camera_back()
    {
        using var game = Supplied();
        game.GoToMap();
        var rover = game.Find<ExplorationRoverView>();

        game.ClickSite("Crater1");
        AssertOpens<ExplorationRoverMissionMenuView>();
        // Some rover is already out in this game, so a click on the site it is bound for shows
        // that rover's state and not the menu for a new mission.
        game.ClickSite(rover.Controller.RoverProgression.interestPointId);
        AssertOpens<ExplorationRoverStateMenuView>();
        game.ClickSector(23);
        AssertOpens<ExplorationScanSectorMenuView>();

        game.LookAt(rover.Position);
        game.Click(game.Rig.Camera.WorldToScreen(rover.Position + Vector3.UnitY * 6));
        game.Run(1);
        // A click on the rover itself makes the camera follow it, which takes the main camera off
        // air until the popup closes.
        Assert.False(game.Rig.mainVirtualCamera.IsOnAir);
        AssertOpens<ExplorationRoverStateMenuView>();

        void AssertOpens<TPopup>()
        {
            // Exactly one popup of the expected type must be open. After it closes, a second is
            // given for the camera to return, and a blend still under way counts as not returned.
            game.Run(0.5);
            Assert.IsType<TPopup>(Assert.Single(game.Screens.Popups));
            game.ClosePanel();
            game.Run(1);
            Assert.True(game.Rig.mainVirtualCamera.IsOnAir && !game.Rig.Camera.IsBlending);
            Assert.Empty(game.Errors);
        }
    }

    [Fact]
    public void However_a_panel_that_follows_a_rover_closes_the_view_comes_back_where_the_player_left_it()
    {
        using var game = Supplied();
        game.RecallVehicles();
        game.GoToMap();
        var main = game.Rig.mainVirtualCamera;

        // Sent from the site's dock, the rover is followed; Escape ends that.
        game.ClickSite("Crater1");
        var home = main.Position;
        game.Run(0.5);
        var card = game.FindAll<ExplorationRoverCardView>()[0];
        var rover = card.Vehicle!;
        game.Click(card.CardButton);
        game.Run(0.5);
        game.Click(game.Find<NewMissionPopupView>().SendButton);
        // Halfway there the followed rover has moved well away from the view it was sent from, so
        // coming back to that view is a real return.
        game.Run(rover.TravelingSeconds / 2, secondsEach: 0.25);
        Assert.False(main.IsOnAir);
        game.Press(Key.Escape);
        AssertBackAt(home);

        // Once more, now that the rover digs at the site, and its panel closes by itself when it is home.
        game.RunUntil(() => rover.RoverProgression.missionState == RoverProgression.EMissionState.Scanning);
        var view = game.Find<ExplorationRoverView>(it => it.Controller == rover);
        // Looks a little to the side of the rover, so that its position and the view to be
        // restored differ.
        game.LookAt(view.Position + new Vector3(40, 0, -40));
        home = main.Position;
        game.Click(game.Rig.Camera.WorldToScreen(view.Position + Vector3.UnitY * 6));
        game.Run(1);
        Assert.False(main.IsOnAir);
        // The test closes nothing here: the panel has to go by itself when the rover is ready to
        // claim, and the view must still come back.
        game.RunUntil(() => rover.IsReadyToClaim, withinSeconds: 7200, secondsEach: 1);
        AssertBackAt(home);

        void AssertBackAt(Vector3 point)
        {
            game.Run(1.5);
            Assert.Empty(game.Screens.Popups);
            Assert.True(main.IsOnAir && !game.Rig.Camera.IsBlending);
            Assert.InRange(Vector3.Distance(point, main.Position), 0, 0.5f);
            Assert.Empty(game.Errors);
        }
    }

    /// <summary>
    /// The largest unit that is not zero leads, and two more follow it. 86405 seconds are one day
    /// and 5 seconds, so the seconds are dropped after the minutes; 3725 are 3600 + 2 × 60 + 5 and
    /// keep them; 65 has two units only.
    /// </summary>
    [Theory]
    [InlineData(86405, "1d 0h 0m")]
    [InlineData(3725, "1h 2m 5s")]
    [InlineData(65, "1m 5s")]
    public void A_timer_shows_at_most_three_units(long seconds, string text)
    {
        // The unit letters are the player's language's, read from the running game's texts.
        using var app = new EngineDriver();
        Assert.Equal(text, MissionDurations.Plain(seconds));
    }

    [Fact]
    public void The_buttons_make_way_for_a_site_but_stay_beside_a_sent_rover_and_one_click_there_opens_missions()
    {
        using var game = Supplied();
        game.RecallVehicles();
        game.GoToMap();
        var missions = game.Find<Label>(label => label.Text == Texts.Get("MAP_TASKS"));

        game.ClickSite("Crater1");
        game.Run(0.5);
        Assert.False(OnScreen(missions));
        var card = game.FindAll<ExplorationRoverCardView>()[0];
        game.Click(card.CardButton);
        game.Run(0.5);
        game.Click(game.Find<NewMissionPopupView>().SendButton);
        game.Find<ExplorationRoverStateMenuView>();
        game.Run(1.5);

        // The follow panel's clear cover takes the click, closes the panel and hands the click to the button.
        Assert.True(OnScreen(missions));
        game.Click(missions.ScreenRect.Center);
        game.Run(0.5);
        Assert.IsType<ExplorationTasksPopupView>(Assert.Single(game.Screens.Popups));

        // Beside the short list the button stays, and a second press closes the list rather than open it again.
        Assert.True(OnScreen(missions));
        game.Click(missions.ScreenRect.Center);
        game.Run(1);
        Assert.Empty(game.Screens.Popups);
        Assert.Empty(game.Errors);

        // Both conditions are needed, as a button that has slid past the edge of the screen can
        // still count as visible.
        static bool OnScreen(Widget widget) => widget.IsVisible && Screen.Bounds.Contains(widget.ScreenRect.Center);
    }

    /// <summary>
    /// An early game with enough cash that the price of a mission or a scan doesn't get in the way.
    /// The caller owns the driver and disposes of it.
    /// </summary>
    private static GameDriver Supplied()
    {
        var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.cash, 100_000);
        return game;
    }
}
