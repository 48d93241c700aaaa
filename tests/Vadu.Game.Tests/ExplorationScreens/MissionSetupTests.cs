/*
 * Drives the screens that send rovers and drones out and that list the fleet, then checks the
 * labels, the wallet and the vehicles' own state. Apart from the duration test, a test builds a
 * GameDriver from a stage or from a fixture whose tables may be edited first, readies vehicles or
 * a hangar, opens a view through its Config, clicks, and lets game time run before it looks at the
 * result. Texts.Language is static and so outlives a test, which is why the tests that change it
 * put English back in a finally block. Stats and FollowerOf turn the labels of a card or a garage
 * into text that can be compared, and WithAntenna builds the fixture for the tests about reach.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Cards;
using Vadu.Game.ExplorationScreens.Fleet;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.SiteCards;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing.Fuzzing;

namespace Vadu.Game.Tests.ExplorationScreens;

public class MissionSetupTests
{
    /// <summary>
    /// The same card object is checked before and after, so the dock must be hidden and shown again
    /// rather than built anew: a fresh dock would leave this card invisible and fail the last
    /// assertion.
    /// </summary>
    [Fact]
    public void The_site_dock_gives_way_to_the_send_dialog_and_comes_back_when_that_is_closed()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(game.SiteRow("Crater1")));
        var card = game.FindAll<ExplorationRoverCardView>()[0];

        game.Click(card.CardButton);
        game.Run(0.5);
        Assert.False(card.IsVisible);

        // Closes the send dialog, which lies on top, and leaves the site's dock as the panel to
        // come back.
        game.ClosePanel();
        game.Run(0.5);
        Assert.True(card.IsVisible);
    }

    /// <summary>
    /// The site's dock is hidden, not closed, while the send dialog is up, so an order to close
    /// everything has to reach a view that is out of sight and stop its looping sound as well.
    /// </summary>
    [Fact]
    public void Closing_all_menus_over_the_send_dialog_closes_the_site_too_and_silences_it()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        var sfx = game.Get<AudioService>().Sfx;
        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(game.SiteRow("Crater1")));
        // Shows that the loop does start with the dock. Without this, the silence checked further
        // down could come from a sound that had not played at all.
        Assert.True(IsPlaying("CraterLoop"));
        game.Click("Choose");
        game.Find<NewMissionPopupView>();

        game.Events.Raise(new HideAllMenusEvent());
        game.Run(0.5);
        // The popup count and the sound are compared as one pair, so a failure reports both values
        // at once.
        Assert.Equal((0, false), (game.Screens.PopupCount, IsPlaying("CraterLoop")));

        // Opens the same site a second time to show that the forced close left nothing behind that
        // would keep the dock or its dialog hidden.
        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(game.SiteRow("Crater1")));
        game.Click("Choose");
        Assert.True(game.Find<NewMissionPopupView>().SendButton.IsVisible);

        // A clip counts as playing when a living handler holds the very clip that the name
        // resolves to. Handlers that have ended may still be in the list, hence the IsAlive check.
        bool IsPlaying(string clip) =>
            sfx.Handlers.Any(handler => handler.IsAlive && handler.Data == sfx.GetClipToPlay(clip));
    }

    /// <summary>
    /// The rover came back from Crater1 and the card is clicked on the dock of another site, Arch1.
    /// A click that treated the rover as free would open the send dialog, drop its finds or move it
    /// to the new site; the assertions rule out these three in turn.
    /// </summary>
    [Fact]
    public void A_rover_that_waits_to_be_claimed_keeps_its_finds_on_every_site_card()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        game.ReturnRover(game.Rovers[0], [new("iron_ore", 3, 9)]);
        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(game.SiteRow("Arch1")));

        game.Click(game.FindAll<ExplorationRoverCardView>()[0].CardButton);
        game.Run(0.3);

        // One popup is the site's dock alone; a send dialog would make it two.
        Assert.Equal(1, game.Screens.PopupCount);
        Assert.True(game.Rovers[0].IsReadyToClaim);
        Assert.Equal(
            [("iron_ore", 3)], game.Rovers[0].RoverProgression.GetDrops().Select(drop => (drop.itemId, drop.amount)));
        // The rover still belongs to the site it returned from, not to Arch1, whose dock was open
        // when its card was clicked.
        Assert.Equal("Crater1", game.Rovers[0].PointOfItnterestData?.id);
    }

    [Fact]
    public void A_double_click_on_send_pays_once_and_closes_both_popups()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        // The dock is opened for Crater1, but the cost and the final destination are those of
        // Crater1_T, the row that the mission is really sent to at this stage. Reading the cost
        // from the Crater1 row could fund and count the wrong payment.
        var (site, closed) = (game.SiteRow("Crater1_T"), 0);
        game.Afford(site.cost);
        // Listening starts after Afford, so the updates that stock the wallet are not in the list.
        var payments = game.Listen<ResourcesUpdatedEvent>();

        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(
            game.SiteRow("Crater1"), onClose: () => closed++));
        game.Click(game.FindAll<ExplorationRoverCardView>()[0].CardButton);
        game.DoubleClick(game.Find<NewMissionPopupView>().SendButton);
        game.Run(0.5);

        // Paying raises one update per entry of the cost. With two entries, one send gives two
        // events marked Send_Vehicle, and a second send from the double click would give four.
        Assert.Equal(site.cost.Count, payments.Count(payment => payment.source == "Send_Vehicle"));
        Assert.Equal(site.id, game.Rovers[0].RoverProgression.interestPointId);
        // The counter shows that onClose ran exactly once, although the button was clicked twice
        // and two popups had to go.
        Assert.Equal((true, 1, 0), (game.Rovers[0].IsOnMission, closed, game.Screens.PopupCount));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The two numbers say how far the site's recommendation lies above the rover's own stat. Zero
    /// makes them equal, which does not count as short, so the last row expects no warning and
    /// passes null as its term.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "MISSION_SHORT_BATTERY")]
    [InlineData(0, 1, "MISSION_SHORT_ARMOUR")]
    [InlineData(1, 1, "MISSION_SHORT_BOTH")]
    [InlineData(0, 0, null)]
    public void A_stat_short_of_what_the_site_calls_for_says_what_it_costs(
        int batteryShort, int armourShort, string? term)
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        var (site, rover) = (game.SiteRow("Crater1"), game.Rovers[0]);

        // The site, and the form that it may have taken since.
        foreach (var row in new[] { site, game.SiteRow(site.evolvesTo) })
        {
            // The cast drops the fraction of the stat, so an offset of 0 cannot ask for more than
            // the rover has, while 1 does: a stat of 12.7 gives 12, which is met, or 13, which is
            // not.
            row.recommended =
            [
                new() { stat = "battery", amount = (int)rover.BatteryStat + batteryShort },
                new() { stat = "durability", amount = (int)rover.DurabilityStat + armourShort },
            ];
        }

        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(site));
        game.Click("Choose");
        game.Run(0.5);

        var shortfall = game.Find<RoverMissionStatsView>().Shortfall;
        // Visibility is checked in both directions, so the row without a term fails if a warning
        // shows up where none is due.
        Assert.Equal(term is not null, shortfall.IsVisible);
        if (term is not null)
            Assert.True(game.Shows(Texts.Get(term)));
    }

    [Fact]
    public void A_send_that_cannot_be_paid_is_marked_and_offers_a_refill()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        var site = game.SiteRow("Crater1_T");
        game.Afford(site.cost);
        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(site));
        // With the full cost in the wallet no chip is marked, so the mark found below must come
        // from the resource that is taken away next.
        Assert.Empty(game.FindAll<ResourceCost>(chip => chip.IsMissing));

        // The wallet changes while the dock is open. The chip has to follow by itself, as nothing
        // is opened again before the next check.
        game.SetAmount(site.cost[0].resourceType, 0);
        Assert.Single(game.FindAll<ResourceCost>(chip => chip.IsMissing));
        game.Click("Choose");
        game.Click("Send");

        var offer = (MissingResourceView.Config)game.Find<MissingResourceView>().baseConfig;
        // The source tells this offer apart from refills offered elsewhere, and it is set in the
        // config that the view was opened with.
        Assert.Equal("missing_send_rover", offer.source);
        // The refused send must leave the rover at home, still free to go.
        Assert.True(game.Rovers[0].IsReadyToSend);
    }

    [Fact]
    public void A_busy_rovers_card_counts_down_and_cannot_be_chosen()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        game.SendRover(game.Rovers[0], "Crater1");
        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(game.SiteRow("Arch1")));
        // Picks the card by its vehicle and not by its place in the list, and fails if the rover
        // has no card or more than one.
        var card = game.FindAll<ExplorationRoverCardView>().Single(found => found.Vehicle == game.Rovers[0]);
        // The remaining time is read right after the dock opens, before the game runs on, so that
        // it matches the countdown on the card to the second.
        var left = MissionDurations.Unbroken((long)game.Rovers[0].GetMissionRemainingSeconds());
        Assert.Contains(Texts.Get("VEHICLE_BACK_IN", ("TIME", left)), Shown(card));
        Assert.DoesNotContain(Texts.Get("MISSION_TIME"), Shown(card));
        Assert.Null(game.Find<ExplorationRoverCardView>().Vehicle);

        // Ten minutes take the rover past the end of its mission. It is back but not yet claimed,
        // so the click that follows must still open no dialog, and the popup count stays at one.
        game.Skip(600);
        game.Click(card.CardButton);
        game.Run(0.3);

        // The other rover's card may show a mission of the same length; only this card must not.
        Assert.Contains("Back home", Shown(card));
        Assert.DoesNotContain(MissionDurations.Padded(game.Rovers[0].GetSupposedMissionSeconds()), Shown(card));
        Assert.Equal(1, game.Screens.PopupCount);

        // Joins the visible labels of one card into a single line, in which the assertions search
        // for a part. Hidden labels are left out, because a card may hold texts for states that it
        // is not in.
        static string Shown(Widget card) =>
            string.Join(" | ", card.GetAllBelow<Label>().Where(label => label.IsVisible).Select(label => label.Text));
    }

    [Fact]
    public void The_site_and_sector_cards_show_each_vehicles_stats_as_its_garage_does()
    {
        using var game = new GameDriver(Stage.Mid);
        game.RecallVehicles();
        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(game.SiteRow("Crater1")));
        // Rovers go into the list first and drones are added later. The list from the garages is
        // built in the same order, which the comparison at the end depends on.
        var onCards = game.Rovers.ConvertAll(rover => Stats(
            game.Find<ExplorationRoverCardView>(card => card.Vehicle == rover), VehicleStat.OfRovers));
        var idle = game.Find<ExplorationRoverCardView>(card => card.Vehicle == game.Rovers[0]);
        var time = MissionDurations.Padded(game.Rovers[0].GetSupposedMissionSeconds());
        // The time is looked up as the label right after its caption, so this also checks that the
        // two stand together on the card.
        Assert.Equal(time, FollowerOf(idle, Texts.Get("MISSION_TIME_SHORT")));
        game.ClosePanel();

        var sector = new ExplorationRules().SectorsToScan.First().id;
        game.Open<ExplorationScanSectorMenuView>(new ExplorationScanSectorMenuView.Config(sector));
        onCards.AddRange(game.Drones.Select(drone => Stats(
            game.Find<ScanSectorDroneCardView>(card => card.Vehicle == drone), VehicleStat.OfDrones)));
        // A reach is read beside the sector's distance, and in its unit.
        Assert.True(game.Shows($"{game.Drones[0].ReachStat:0}KM"));
        game.ClosePanel();

        var inGarages = game.Rovers.ConvertAll(rover => InGarage(rover, VehicleStat.OfRovers));
        inGarages.AddRange(game.Drones.Select(drone => InGarage(drone, VehicleStat.OfDrones)));
        Assert.Equal(inGarages, onCards);
        // The next two assertions guard the comparison itself. Two rovers and two drones that were
        // alike within their kind would give only two different texts, so asking for more than two
        // proves that a card showing another vehicle's stats could be noticed.
        Assert.True(game.Rovers.Count > 1 && game.Drones.Count > 1);
        Assert.True(onCards.Distinct().Count() > 2);

        // Opens the menu of the hangar that houses the vehicle, reads the stats there and closes
        // it again. The half second lets the menu go before the next one opens, as this runs once
        // per vehicle.
        string InGarage(AExplorationController vehicle, IEnumerable<VehicleStat> stats)
        {
            var hangar = game.Get<BuildingsManager>().GetBuildingControllerById(vehicle.HangarId)!;
            var menu = new BuildingMenuView.Config(vehicle.HangarId, hangar.buildingEventDispatcher);
            var shown = Stats(game.Open<BuildingMenuView>(menu), stats);
            game.ClosePanel();
            game.Run(0.5);
            return shown;
        }
    }

    [Theory]
    [InlineData(Texts.English)]
    [InlineData("es")]
    [InlineData("fr")]
    public void A_busy_vehicles_card_says_when_it_is_back_in_words_that_can_be_read(string language)
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        game.SendRover(game.Rovers[0], "Crater1");
        // The sector must be one that the drone can reach, and the flight is planned and paid for
        // before the send event is raised on the drone's own dispatcher. The order matters: the
        // event carries no sector or cost.
        var sector = new ExplorationRules().SectorsToScan.First(row => game.Drones[0].CanReach(row));
        game.Drones[0].PlanFlight(sector);
        game.Afford(sector.cost);
        game.Drones[0].localEventDispatcher.Raise(new SendDroneEvent());
        var site = new ExplorationRoverMissionMenuView.Config(game.SiteRow("Arch1"));
        var proofreader = new Proofreader();
        Texts.Language = language;
        try
        {
            game.Open<ExplorationRoverMissionMenuView>(site);
            game.Run(0.5);
            // The findings of both screens gather in one proofreader and are asserted after the
            // finally block, when the language has been put back.
            proofreader.Read(game);
            game.ClosePanel();
            game.Open<ExplorationScanSectorMenuView>(new ExplorationScanSectorMenuView.Config(sector.id));
            game.Run(0.5);
            proofreader.Read(game);
        }
        finally
        {
            Texts.Language = Texts.English;
        }

        // Proves that both vehicles were still away at the end, so the cards that were read are
        // those of busy vehicles and not of idle ones.
        Assert.True(game.Rovers[0].IsOnMission && game.Drones[0].IsOnMission);
        Assert.Empty(proofreader.Findings);
    }

    [Theory]
    [InlineData(Texts.English, 1280, 720)]
    [InlineData("fr", 1280, 720)]
    [InlineData("es", 1280, 720)]
    [InlineData(Texts.English, 1280, 960)]
    [InlineData("fr", 2560, 1080)]
    public void The_vehicle_cards_and_their_scroll_bar_fit_in_the_site_and_sector_docks(
        string language, int width, int height)
    {
        using var game = new GameDriver(Stage.Mid);
        game.RecallVehicles();
        // One rover is sent off so that the strip holds a busy card beside the idle ones, whose
        // texts differ in length.
        game.SendRover(game.Rovers[1], "Crater1");
        Screen.Resize(width, height);
        // Tuples compare from the left and true ranks above false, so a site in its base form wins
        // over one that is not, and distance decides among equals: the farthest base site is
        // chosen.
        var site = new ExplorationRules().OpenSites.MaxBy(open => (open.IsBaseForm, open.distance))!;
        var sector = new ExplorationRules().SectorsToScan.OrderBy(next => next.distance).First();
        Texts.Language = language;
        try
        {
            game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(site));
            AssertCardsFit<ExplorationRoverCardView>(scrolls: true);
            game.Click(Texts.Get("SITE_ODDS"));
            // The percent sign confirms that the odds have opened, so that the second check
            // measures the dock in its other state.
            Assert.True(game.Shows("%"));
            AssertCardsFit<ExplorationRoverCardView>(scrolls: true);
            game.ClosePanel();
            game.Run(0.5);
            game.Open<ExplorationScanSectorMenuView>(new ExplorationScanSectorMenuView.Config(sector.id));
            AssertCardsFit<ScanSectorDroneCardView>(scrolls: false);
        }
        finally
        {
            Texts.Language = Texts.English;
        }

        // The strip, with the gutter of its bar, lies on the dock's paper; each card holds all it shows, with nothing
        // run into anything else, and its picture is not squeezed to make room.
        void AssertCardsFit<TCard>(bool scrolls)
            where TCard : Widget
        {
            game.Run(1);
            var cards = game.FindAll<TCard>(card => card.IsVisible);
            // The strip is found upwards from the first card and the dock upwards from the strip,
            // so the check works for the rover and the drone dock alike.
            var strip = cards[0].GetAbove<ScrollView>()!;
            var dock = strip.GetAbove<Panel>()!.Frame.ScreenRect;
            Assert.True(Within(strip.ScreenRect, dock), $"The strip {strip.ScreenRect} leaves the dock {dock}.");
            // The comparison of sizes is made first and its result is then compared with scrolls:
            // rover cards must be wider together than their strip, drone cards must not.
            Assert.True(strip.Content.Size.X > strip.Size.X == scrolls);
            // Takes the cards that have exactly one showcase and have it visible; a card without a
            // picture on show is not measured.
            foreach (var card in cards.Where(card => card.GetAllBelow<Showcase>() is [{ IsVisible: true }]))
            {
                var shown = card.GetAllBelow<Label>().Where(label => label is { IsVisible: true, Text.Length: > 0 })
                    .Select(label => label.ScreenRect).ToList();
                Assert.All(shown, rect => Assert.True(Within(rect, card.ScreenRect), $"{rect} leaves its card."));
                // Pairs each label with those after it, so three labels give the pairs 0-1, 0-2
                // and 1-2 and none is compared with itself. Both rectangles are shrunk by one
                // first, so that labels whose edges merely touch do not count as overlapping.
                Assert.DoesNotContain(shown.SelectMany((rect, i) => shown.Skip(i + 1), (a, b) => (a, b)),
                    pair => pair.a.Inflate(-1).Overlaps(pair.b.Inflate(-1)));
                Assert.True(card.GetAllBelow<Showcase>()[0].Picture.ScreenRect.Height >= 168);

                // The names of its figures read as one set, though a long value leaves its own name less room.
                var names = card.GetAllBelow<VehicleFigures>().Single().GetAllBelow<Label>()
                    .Where(label => label.Style == Theme.Caption).ToList();
                Assert.Single(names.Select(name => name.FittedSize).Distinct());
            }
        }

        // A rectangle lies inside another when their union is no larger than the outer one. The
        // half unit absorbs rounding: with an outer edge at 100, an inner edge at 100.4 passes,
        // while one at 101 widens the union and fails.
        static bool Within(Rect inner, Rect outer) => outer.Inflate(0.5f).Union(inner) == outer.Inflate(0.5f);
    }

    // The garage's cards write their values largest, so there a long name, as Spanish and French give Accuracy,
    // shrinks to fit beside its value: the names down each card still read as one set, and so do those of the
    // rovers and the drones of the fleet. In Spanish the drones' names, beside "210KM", were drawn smaller.
    [Theory]
    [InlineData("es")]
    [InlineData("fr")]
    public void The_names_on_the_fleet_cards_are_drawn_at_one_size(string language)
    {
        using var game = new GameDriver(Stage.Mid);
        Texts.Language = language;
        try
        {
            game.Open<ExplorationVehiclesUpgradeMenuView>(new ExplorationVehiclesUpgradeMenuView.Config());
            game.Run(1);
            // The argument is the number of captions expected on a card: four for a rover, three
            // for a drone.
            var rovers = Names(4);
            game.Click(Texts.Get("FLEET_DRONES"));
            game.Run(1);
            var drones = Names(3);
            Assert.Single(rovers.Concat(drones).Distinct());
        }
        finally
        {
            Texts.Language = Texts.English;
        }

        // Collects the fitted size of each caption on the visible cards. The count per card is
        // checked first, since a caption that was missing or had another style would otherwise
        // drop out and let the sizes look equal.
        List<float> Names(int perCard)
        {
            var cards = game.FindAll<VehicleFigures>(figures => figures.IsVisible);
            Assert.NotEmpty(cards);
            var names = cards.Select(figures => figures.GetAllBelow<Label>()
                .Where(label => label.Style == Theme.Caption).ToList()).ToList();
            Assert.All(names, card => Assert.Equal(perCard, card.Count));
            return [.. names.SelectMany(card => card).Select(name => name.FittedSize)];
        }
    }

    [Fact]
    public void A_locked_card_names_its_percentage_only_until_that_is_reached()
    {
        using var game = new GameDriver(Stage.Early);
        game.Open<ExplorationVehiclesUpgradeMenuView>(new ExplorationVehiclesUpgradeMenuView.Config());
        Assert.True(game.Shows("Terraform 8%") && !game.Shows("Build it in the colony"));
        game.ClosePanel();

        // Sets the progress straight in the record, to 9 against the 8 that the card asks for. The
        // menu is closed before and opened again after, so the card is judged on a fresh opening.
        game.Record<TerraformingProgression>().phase = 9;
        game.Open<ExplorationVehiclesUpgradeMenuView>(new ExplorationVehiclesUpgradeMenuView.Config());
        Assert.True(!game.Shows("Terraform 8%") && game.Shows("Build it in the colony"));
    }

    [Fact]
    public void A_drone_takes_only_a_sector_within_its_reach()
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        game.Grant(ExpeditionGame.DroneHangar);
        game.SetAmount(EResourceType.energy, 100);

        game.Open<ExplorationScanSectorMenuView>(new ExplorationScanSectorMenuView.Config(ExpeditionGame.FarSector));
        game.Click("Too far");
        game.ClosePanel();
        // Had the click on the card opened a dialog over the dock, ClosePanel would have closed
        // that one and left the dock, and the count would be 1.
        Assert.Equal(0, game.Screens.PopupCount);

        game.Open<ExplorationScanSectorMenuView>(new ExplorationScanSectorMenuView.Config(ExpeditionGame.NearSector));
        game.Click("Choose");
        var send = game.Find<NewDroneMissionPopupView>().SendButton;
        Assert.True(game.Shows("3min 30s"));
        game.DoubleClick(send);
        game.Run(0.5);

        // The scan costs 40 energy, so 100 falls to 60. If the double click had paid twice, 20
        // would be left.
        Assert.Equal((60, 0), (game.Wallet.GetAmount(EResourceType.energy), game.Screens.PopupCount));
        Assert.True(game.Drones[0].IsOnMission);
    }

    // A scan of hours or days writes the longest times, which leave the least room for the words beside them.
    [Theory]
    [InlineData(Texts.English)]
    [InlineData("es")]
    [InlineData("fr")]
    public void A_drone_cards_mission_time_reads_in_full_however_long_the_scan(string language)
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        game.Grant(ExpeditionGame.DroneHangar);
        var sector = game.Table<SectorsConfig>().GetById(ExpeditionGame.NearSector)!;
        var proofreader = new Proofreader();
        Texts.Language = language;
        try
        {
            // 50 minutes, then 6 hours 29 minutes 59 seconds, then 26 hours: scans that run to
            // minutes, hours and days, which are written with different units.
            foreach (var seconds in new[] { 3_000, 6 * 3_600 + 1_799, 26 * 3_600 })
            {
                // Changes the sector's row in the running game, before the dock is opened, so each
                // round opens a new dock on the new length.
                sector.searchSeconds = seconds;
                game.Open<ExplorationScanSectorMenuView>(new ExplorationScanSectorMenuView.Config(sector.id));
                game.Run(0.5);
                Assert.True(game.Shows(MissionDurations.Padded(game.Drones[0].GetMissionSeconds())));
                proofreader.Read(game);
                game.ClosePanel();
                game.Run(0.5);
            }
        }
        finally
        {
            Texts.Language = Texts.English;
        }

        Assert.Empty(proofreader.Findings);
    }

    /// <summary>
    /// Covers the choice of hint: a sector in reach has its plain note, a far one names the drone
    /// whose antenna would do, and failing that a drone yet to be had. The last row offers both
    /// ways out and expects the upgrade to win. An antenna of 0 exists as an upgrade but adds no
    /// reach, so it must not be suggested.
    /// </summary>
    [Theory]
    [InlineData(ExpeditionGame.NearSector, 0, false, "SECTOR_NOTE", "")]
    [InlineData(ExpeditionGame.FarSector, 5, false, ReachHint.Upgrade, "Sparrow")]
    [InlineData(ExpeditionGame.FarSector, 0, true, ReachHint.NewDrone, "Albatross")]
    [InlineData(ExpeditionGame.FarSector, 5, true, ReachHint.Upgrade, "Sparrow")]
    public void A_sector_beyond_every_drone_says_what_would_reach_it(
        int sector, int antenna, bool albatrossToCome, string term, string drone)
    {
        var fixture = WithAntenna(antenna);
        if (albatrossToCome)
        {
            fixture.AddKind("FarHangar", EBuildingType.special);
            // The extra drone has a hangar of its own that the test does not grant, so it stays a
            // drone to come. The tables are filled before the GameDriver is built on them.
            fixture.Table<DronesConfig>().drones.Add(
                new() { id = "far", name = "DRONE3_NAME", buildingId = "FarHangar", travelSpeed = 4, reach = 300 });
        }

        using var game = new GameDriver(fixture);
        game.Grant(ExpeditionGame.DroneHangar);
        game.Open<ExplorationScanSectorMenuView>(new ExplorationScanSectorMenuView.Config(sector));

        var distance = game.Table<SectorsConfig>().GetById(sector)!.distance;
        Assert.True(game.Shows(Texts.Get(term, ("DRONE", drone), ("KM", $"{distance}KM"))));
    }

    // The sector's dock, open or opened again, and its drone's card go by the pad as it is fitted now, not as it was
    // when the drone was last planned or the map last opened.
    [Fact]
    public void A_sector_hint_and_drone_card_follow_the_antenna_as_soon_as_it_is_fitted()
    {
        using var game = new GameDriver(WithAntenna(5));
        game.Grant(ExpeditionGame.DroneHangar);
        game.SetAmount(EResourceType.cash, 1000);
        var sector = new ExplorationScanSectorMenuView.Config(ExpeditionGame.FarSector);
        var distance = game.Table<SectorsConfig>().GetById(ExpeditionGame.FarSector)!.distance;
        var hint = Texts.Get(ReachHint.Upgrade, ("DRONE", "Sparrow"), ("KM", $"{distance}KM"));
        game.Open<ExplorationScanSectorMenuView>(sector);
        // The hint has to be there before the antenna is fitted, or its absence afterwards would
        // prove nothing.
        Assert.True(game.Shows(hint));

        var pad = game.Get<BuildingsManager>().GetBuildingControllerById(game.Drones[0].HangarId)!;
        // The upgrade is started through the rules and not through a menu, so the sector's dock
        // stays open and must notice the change by itself.
        Assert.True(new UpgradeRules(pad).Start("Antenna").IsDone);
        game.Run(0.5);

        Assert.True(game.Drones[0].CanReach(game.Table<SectorsConfig>().GetById(ExpeditionGame.FarSector)!));
        Assert.False(game.Shows(hint));
        Assert.False(game.Shows(Texts.Get("VEHICLE_TOO_FAR")));
        // From here the second way is checked: a dock opened after the fitting shows the plain
        // note from the start.
        game.ClosePanel();
        game.Open<ExplorationScanSectorMenuView>(sector);
        Assert.True(game.Shows(Texts.Get("SECTOR_NOTE")));
        Assert.False(game.Shows(hint));
    }

    /// <summary>
    /// Builds the expedition fixture with one more upgrade on the drone hangar: a single level,
    /// costing 10, that adds the given amount to Reach. The first drone is given a name term so
    /// that hints can be checked against its translated name.
    /// </summary>
    private static GameFixture WithAntenna(int reach)
    {
        var fixture = ExpeditionGame.Create();
        fixture.Table<DronesConfig>().drones[0].name = "DRONE1_NAME";
        fixture.Table<BuildingsConfig>().GetBuildingModelById(ExpeditionGame.DroneHangar)!.buildingUpgrades.Add(new()
        {
            upgradeNameId = "Antenna",
            upgradelevels =
            [
                new() { cost = 10, statsUpgrades = [new() { statToImprove = "Reach", amount = reach }] },
            ],
        });
        return fixture;
    }

    [Fact]
    public void A_fleet_card_shows_its_garages_stats_opens_it_and_follows_an_upgrade()
    {
        using var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.cash, 1_000_000);
        game.RecallVehicles();
        game.GoToMap();
        game.Click(Texts.Get("MAP_VEHICLES"));
        var card = game.Find<VehicleUpgradeCardView>(found => found.Vehicle == game.Rovers[0]);
        // Kept as text, so it remains the old state when the card itself changes.
        var before = Stats(card, VehicleStat.OfRovers);

        game.Click(card.CardButton);
        var garage = game.Find<BuildingMenuView>();
        Assert.Equal(before, Stats(garage, VehicleStat.OfRovers));
        game.Click(garage.GetAllBelow<PriceButton>()[0]);
        // A day is skipped so that the upgrade bought above is finished and can be claimed.
        game.Skip(TimeSpan.FromDays(1).TotalSeconds);
        game.Run(1);
        game.Click(Texts.Get("UPGRADE_CLAIM"));
        game.Run(1);

        // The card found at the start is read again without reopening the fleet. It must differ
        // from the old text and also agree with the garage, since a change alone could still be a
        // wrong one.
        Assert.NotEqual(before, Stats(card, VehicleStat.OfRovers));
        Assert.Equal(Stats(garage, VehicleStat.OfRovers), Stats(card, VehicleStat.OfRovers));
        var fleet = game.Find<ExplorationVehiclesUpgradeMenuView>().GetAllBelow<Panel>()[0].Frame;
        // The right edge of the fleet's panel lies left of the garage's, so the two can be read
        // side by side.
        Assert.True(fleet.ScreenRect.Right < garage.GetAllBelow<Panel>()[0].Frame.ScreenRect.X);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_click_on_the_fleet_beside_a_hangars_menu_closes_the_menu_and_reaches_the_fleet()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        game.GoToMap();
        game.Click(Texts.Get("MAP_VEHICLES"));
        game.Click(game.Find<VehicleUpgradeCardView>(found => found.Vehicle == game.Rovers[0]).CardButton);
        var garage = game.Find<BuildingMenuView>();
        game.Run(0.7);

        // The hangar's dock has a clear cover over the whole window, the fleet's tabs included.
        game.Click(game.Find<Label>(label => label is { Text: "Drones", IsVisible: true }).ScreenRect.Center);
        game.Run(0.5);

        Assert.False(garage.isShown);
        var shown = game.FindAll<VehicleUpgradeCardView>(card => card.IsVisible);
        // Drones on show and rovers gone mean that the same click also switched the tab; a click
        // spent on closing the menu would leave the rovers in view.
        Assert.Contains(shown, card => card.Vehicle is ExplorationDroneController);
        Assert.DoesNotContain(shown, card => card.Vehicle is ExplorationRoverController);
    }

    // A returned rover's card opens its garage as any other does; once the garage is closed, the card is where it was,
    // and the same click opens the garage again instead of closing the fleet.
    [Fact]
    public void A_fleet_card_stays_under_the_pointer_when_its_garage_closes()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        game.ReturnRover(game.Rovers[0], [new ExplorationDrop("iron_ore", 2, 10)]);
        game.GoToMap();
        game.Click(Texts.Get("MAP_VEHICLES"));
        var card = game.Find<VehicleUpgradeCardView>(found => found.Vehicle == game.Rovers[0]);
        Assert.True(game.Shows(Texts.Get("VEHICLE_BACK")));
        game.Click(card.CardButton);
        game.Run(0.7);
        var garage = game.Find<BuildingMenuView>();
        // The position is noted while the garage is open and is clicked again after it has closed.
        // If the card had moved in between, the click would miss it.
        var pressedAt = card.CardButton.ScreenRect.Center;

        game.Click(garage.GetAllBelow<Panel>()[0].CloseButton);
        game.Run(0.7);
        Assert.False(garage.isShown);
        game.Click(pressedAt);
        game.Run(0.7);

        // The garage variable still refers to the view from the first opening, so this also relies
        // on the same view being shown again.
        Assert.True(garage.isShown);
        Assert.True(game.Find<ExplorationVehiclesUpgradeMenuView>().isShown);
    }

    [Fact]
    public void A_fully_upgraded_vehicle_is_no_longer_offered_an_upgrade()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        var hangar = game.Get<BuildingsManager>().GetBuildingControllerById(game.Rovers[0].HangarId)!;
        foreach (var track in hangar.Instance.upgradesInfo)
        {
            // Every level is in place, none still being fitted.
            track.upgradeLevel = hangar.config.GetUpgradeById(track.upgradeId)!.upgradelevels.Count;
            track.startTs = 0;
        }

        game.GoToMap();
        game.Click(Texts.Get("MAP_VEHICLES"));
        var card = game.Find<VehicleUpgradeCardView>(found => found.Vehicle == game.Rovers[0]);

        var texts = card.GetAllBelow<Label>().ConvertAll(label => label.Text);
        Assert.Contains(Texts.Get("VEHICLE_MAX"), texts);
        Assert.DoesNotContain(Texts.Get("VEHICLE_UPGRADE"), texts);
    }

    [Fact]
    public void A_barren_site_also_lists_what_only_its_green_form_gives()
    {
        using var game = new GameDriver();
        var sites = game.Table<SitesOfInterestConfig>().sitesOfInterest;
        // Looks for a site by its traits instead of by id: one in its base form whose evolved form
        // drops moss.
        var site = sites.First(barren => barren.IsBaseForm && game.SiteRow(barren.evolvesTo).drops.Any(IsMoss));

        // One level below the change is the last at which the site is still barren, and at the
        // level itself it counts as green. Both sides of that edge are checked below.
        var before = SiteYield.Of(site, site.terraformLevelToEvolve - 1);

        Assert.True(before.Single(entry => IsMoss(entry.Drop)).NeedsTerraforming);
        // The site's own drops come first and in their configured order; what the green form adds
        // follows them.
        Assert.Equal(site.drops, before.Take(site.drops.Count).Select(entry => entry.Drop));
        // The chances are percentages that should come to about 100, with a margin of 2 either
        // way.
        Assert.InRange(before.Sum(entry => entry.Chance), 98, 102);
        Assert.DoesNotContain(SiteYield.Of(site, site.terraformLevelToEvolve), entry => entry.NeedsTerraforming);

        static bool IsMoss(ExplorationDropConfig drop) => drop.item == "moss";
    }

    /// <summary>
    /// The texts stand in the order of the formats array. 3,725 seconds are 1 h 2 min 5 s, where
    /// the coarse form leaves out the seconds and the stopwatch counts on in minutes, 62:05. 90,000
    /// seconds are 25 hours: 1 day and 1 hour, or 1500 minutes on the stopwatch.
    /// </summary>
    [Theory]
    [InlineData(59, "00m 59s", "0m 59s", "0min 59s", "0m 59s", "00:59")]
    [InlineData(3725, "01h 02m 05s", "1h 2m 5s", "1h 2min 5s", "1h 2m", "62:05")]
    [InlineData(90_000, "1d 01h 00m", "1d 1h 0m", "1d 1h 0min", "1d 1h 0m", "1500:00")]
    public void Each_screen_keeps_its_way_of_writing_a_duration(int seconds, params string[] texts)
    {
        using var app = new EngineDriver();
        Func<long, string>[] formats =
        [
            MissionDurations.Padded, MissionDurations.Plain, MissionDurations.Wordy,
            MissionDurations.Coarse, MissionDurations.Stopwatch,
        ];
        Assert.Equal(texts, formats.Select(format => format(seconds)));
    }

    // Each stat's name and the value that follows it, without what a selected track would add.
    private static string Stats(Widget shown, IEnumerable<VehicleStat> stats) => string.Join(", ", stats.Select(
        stat => $"{Texts.Get(stat.Term)} {FollowerOf(shown, Texts.Get(stat.Term))?.Split(' ')[0]}"));

    /// <summary>
    /// Finds the first label whose text equals the given one and returns the text of the label
    /// after it, so it depends on a value following its name in the widget tree. The result is null
    /// when the name is not there or is the last label. Stats then keeps what stands before the
    /// first space, so that "12 +3" would count as "12".
    /// </summary>
    private static string? FollowerOf(Widget shown, string text)
    {
        var texts = shown.GetAllBelow<Label>().ConvertAll(label => label.Text);
        var at = texts.IndexOf(text);
        return at < 0 ? null : texts.ElementAtOrDefault(at + 1);
    }
}
