/*
 * Plays the exploration screens through a driven game and checks what the player sees and pays
 * while rovers and drones are out: a vehicle's own popup, the task list, and the trip on the map
 * from scan to claim. A test builds its game from a prepared stage or with WithRoverOut or
 * WithDroneOut, opens a popup, then lets time pass, with Skip for long waits and Run for the
 * moments in which the screen reacts. Balances and positions are read before the action they are
 * compared with. Where a test changes the language or a drone's reach, a finally block restores
 * it.
 */
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Tiles;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.ExplorationScreens.Map.Vehicles;
using Vadu.Game.ExplorationScreens.Report;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;
using Vadu.Testing.Fuzzing;

namespace Vadu.Game.Tests.ExplorationScreens;

public class MissionUnderwayTests
{
    [Fact]
    public void The_log_shows_all_that_is_found_up_to_now_also_within_one_second()
    {
        using var game = WithRoverOut();
        // After 60 seconds the two ore drops at 40 are due and must add up to 2 + 3 = 5 in a
        // single slot. The drop with an empty name at 41 is due as well but must give no slot, and
        // the ice at 150 is still to come.
        game.Rovers[0].RoverProgression.SetDrops(
        [
            new(ExpeditionGame.Ore, 2, 40), new(ExpeditionGame.Ore, 3, 40), new("", 99, 41),
            new(ExpeditionGame.Ice, 1, 150),
        ]);
        OpenLog(game);
        Assert.True(game.Shows("Nothing yet") && game.Shows("10/10"));

        game.Skip(60);

        Assert.Equal(5, Assert.Single(game.FindAll<ExplorationMaterialSlotView>()).CurrentAmount);
        Assert.True(game.Shows("0/10") && !game.Shows("10/10") && !game.Shows("Nothing yet"));
    }

    [Fact]
    public void A_clock_set_back_before_the_start_shows_the_rover_just_setting_off()
    {
        // The mission's start now lies a minute ahead of the clock, so plain subtraction would
        // give an elapsed time of -01:00. The log must hold it at 00:00 and count nothing as used
        // up. The restart comes first so that the log is built from the loaded state.
        using var game = WithRoverOut();
        game.Clock.Shift(TimeSpan.FromSeconds(-60));
        game.Restart();
        OpenLog(game);

        Assert.True(game.Shows("00:00") && !game.Shows("-01:00") && game.Shows("10/10"));
    }

    [Fact]
    public void A_speed_up_pays_what_it_shows_once_and_closes_the_popup()
    {
        using var game = WithRoverOut();
        var closed = 0;
        OpenLog(game, () => closed++);
        // The price is read off the button before the click, so the test holds the game to the
        // figure it showed: at a price of 7, the 100 gems from WithRoverOut must end as 93. The
        // double click proves that a second press neither pays again nor calls the close callback
        // twice.
        var button = game.Find<SpeedUpButton>();
        var price = int.Parse(button.Price.Text);

        game.DoubleClick(button);
        game.Run(0.5);

        Assert.Equal((100 - price, 1, 0), (game.Gems, closed, game.Screens.PopupCount));
        Assert.True(game.Rovers[0].IsReadyToClaim);
    }

    [Fact]
    public void A_closed_log_does_nothing_when_its_rover_returns()
    {
        using var game = WithRoverOut();
        var closed = 0;
        OpenLog(game, () => closed++);
        game.ClosePanel();
        // Listening starts after the panel is closed, so a camera reset caused by that closing is
        // not counted. What remains to be caught is a reaction of the closed log to the return
        // from pause or to the rover's arrival within the 600 seconds.
        var cameraResets = game.Listen<ChangeToMainCameraEvent>();

        game.Events.Raise(new ApplicationBackFromPauseEvent());
        game.Skip(600);

        Assert.Equal((true, 1, 0), (game.Rovers[0].IsReadyToClaim, closed, cameraResets.Count));
    }

    [Fact]
    public void A_drones_popup_closes_itself_once_when_the_drone_is_home()
    {
        using var game = WithDroneOut();
        var closed = 0;
        game.Open<ExplorationScanDroneMenuView>(
            new ExplorationScanDroneMenuView.Config(game.Drones[0].droneProgression.id, () => closed++));
        var cameraResets = game.Listen<ChangeToMainCameraEvent>();

        // One second past the full trip puts the drone surely home, and the extra second of
        // running gives the popup time to close. Close callback and camera reset must both come
        // exactly once, though nobody pressed anything.
        game.Skip(game.Drones[0].TotalSeconds + 1);
        game.Run(1);

        Assert.Equal((0, 1, 1), (game.Screens.PopupCount, closed, cameraResets.Count));
        Assert.True(game.Drones[0].IsReadyToSend);
    }

    [Fact]
    public void The_task_list_follows_a_rover_from_its_speed_up_to_its_claim()
    {
        using var game = WithRoverOut();
        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());

        // The first click ends the mission, and the row turns into one with a haul to claim. That
        // the rover is still ready to claim afterwards shows that the second click did not fall
        // through to the new row and collect it.
        game.DoubleClick(game.Find<SpeedUpButton>());
        game.Find<RoverCompleteTaskView>();
        Assert.True(game.Rovers[0].IsReadyToClaim);
        Assert.False(game.Shows("Out exploring"));

        game.Click("Claim");
        game.Find<AvailableTaskView>();
        // The claim pays out the haul, 12 ore in all, and the rover's row becomes an idle one. A
        // single row must remain, so the finished one may not linger beside its successor.
        Assert.Equal(12, game.CountOf(ExpeditionGame.Ore));
        Assert.Single(game.FindAll<ATaskView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_idle_drone_is_told_to_go_to_a_cloudy_sector_only_when_one_is_in_its_reach(bool inReach)
    {
        using var game = new GameDriver(Stage.Early);
        if (!inReach)
        {
            // Every sector within the drones' reach is mapped already, and so are those that that opens up.
            var (sectors, rules) = (game.Record<SectorsProgression>(), new ExplorationRules());
            // The search is made afresh on each pass, because exploring a sector can bring further
            // ones into the list. It ends when no drone reaches any sector left to scan, which is
            // the state the second case needs. The rules object is given no game, so it relies on
            // the driver having been created first.
            while (rules.SectorsToScan.FirstOrDefault(sector => game.Drones.Any(drone => drone.CanReach(sector))) is
                { } near)
            {
                sectors.SetSectorPendingToClaim(near.id);
                sectors.ExploreSector(near.id);
            }
        }

        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());

        Assert.NotEmpty(game.FindAll<AvailableTaskView>());
        Assert.Equal(inReach, game.Shows("Click a cloudy sector to send it."));
        Assert.Equal(!inReach, game.Shows("Too far for "));
    }

    // The Sparrow's row once told the player to upgrade the Kestrel's Reach.
    [Fact]
    public void An_idle_drone_out_of_reach_is_told_what_would_extend_its_own_reach()
    {
        using var game = new GameDriver(Stage.Mid);
        var names = game.Drones.Select(drone => Texts.Get(drone.droneConfig.name)).ToList();
        // With a single drone there would be no other name to find in its line, and the test would
        // pass without checking anything. The check that some lines were found guards against the
        // same.
        Assert.True(names.Count > 1);
        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());
        game.Run(1);

        var lines = game.FindAll<AvailableTaskView>()
            .Select(row => row.GetAllBelow<Label>().Select(label => label.Text).ToList())
            .Where(texts => texts.Exists(text => text.StartsWith("Too far", StringComparison.Ordinal))).ToList();
        Assert.NotEmpty(lines);
        foreach (var texts in lines)
        {
            // A row belongs to the drone whose name is the whole text of one of its labels, and
            // Single fails if that fits none or several. The names left by the filter are those of
            // other drones that the hint mentions, so a single one of them fails the test with the
            // row's owner and its line.
            var own = names.Single(texts.Contains);
            var line = texts.Single(text => text.StartsWith("Too far", StringComparison.Ordinal));
            Assert.All(names.Where(name => name != own && line.Contains(name)), name => Assert.Fail($"{own}: {line}"));
        }
    }

    // A row said "Too far for your drones" of a sector that another drone of the colony reached already.
    [Fact]
    public void A_drones_row_says_its_own_reach_is_short_while_another_drone_reaches_the_sector()
    {
        using var game = new GameDriver(Stage.Mid);
        var rules = new ExplorationRules();
        // The drone under test must fall short of the nearest sector now but reach it once fully
        // upgraded, or its row would give a different hint. With the sector at 300, a reach of 200
        // that can grow to 350 would qualify.
        var nearest = rules.SectorsToScan.MinBy(sector => sector.distance)!;
        var upgradable = game.Drones
            .First(drone => !drone.CanReach(nearest) && rules.FullReach(drone.droneConfig) >= nearest.distance);
        var other = game.Drones.First(drone => drone != upgradable).droneConfig;
        var (reach, name) = (other.reach, Texts.Get(upgradable.droneConfig.name));
        List<string> texts;
        try
        {
            // Adding the sector's whole distance puts it within the other drone's reach whatever
            // that was: 200 + 300 covers 300. This changes the drone's configuration itself, so
            // the old value is kept and put back even if opening the list throws. The row's texts
            // are copied out before that, and checked afterwards.
            other.reach += nearest.distance;
            game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());
            game.Run(1);
            texts = [.. game.FindAll<AvailableTaskView>()
                .Select(row => row.GetAllBelow<Label>().Select(label => label.Text).ToList())
                .Single(row => row.Contains(name))];
        }
        finally
        {
            other.reach = reach;
        }

        Assert.DoesNotContain(texts, text => text.Contains("your drones", StringComparison.Ordinal));
        // The cast drops the fraction, so a distance of 12.9 is expected as 12KM. The sentence is
        // built from the same text entry as the hint, which ties the check to the choice of hint
        // and not to its wording.
        Assert.Contains(Texts.Get(ReachHint.OwnUpgrade, ("DRONE", name), ("KM", $"{(long)nearest.distance}KM")), texts);
    }

    [Fact]
    public void The_help_of_an_idle_vehicle_brings_its_row_into_view_and_lights_it_with_its_line_at_full_size()
    {
        using var game = new GameDriver(Stage.Mid);
        Screen.Resize(1280, 720);
        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());
        game.Run(1);
        var row = game.FindAll<AvailableTaskView>()[^1];
        var list = row.GetAbove<ScrollView>()!;
        // The list is put back to its top so that the last row surely has to be scrolled to.
        // Without the check that follows, a list short enough to show in full would let the test
        // pass with a help button that does nothing.
        list.Distance = 0;
        game.Run(0.1);
        Assert.False(IsInView(), "The last idle vehicle starts out of view.");
        var line = row.GetAllBelow<Label>().Single(label => label.Text.StartsWith("Too far for "));
        // A fitted size equal to the theme's means that the long hint was not shrunk to get into
        // its row.
        Assert.Equal(Theme.Caption.Size, line.FittedSize);

        game.Click(row.GetAllBelow<ButtonView>().Single());
        game.Run(0.5);
        Assert.True(IsInView());
        // The border serves as the light: it has a width half a second after the click and must be
        // back to zero two seconds later, so the highlight goes out by itself.
        Assert.NotEqual(0, row.Border.Width);
        game.Run(2);
        Assert.Equal(0, row.Border.Width);

        bool IsInView() => list.ScreenRect.Contains(row.ScreenRect.Min) && list.ScreenRect.Contains(row.ScreenRect.Max);
    }

    // Rows that come back from a mission open above the pointer: what the player is about to press, such as a
    // vehicle's help, stays under it rather than a paid speed-up sliding into its place, and a cue says how many wait
    // out of sight and brings them in, covering no row and no button, in words that fit. With the pointer away from
    // the list, the list brings them in by itself.
    [Theory]
    [InlineData(true, true, Texts.English, 1280, 720)]
    [InlineData(false, true, Texts.English, 1280, 720)]
    [InlineData(true, false, Texts.English, 1280, 720)]
    [InlineData(true, true, "fr", 1024, 768)]
    [InlineData(false, true, "es", 1280, 720)]
    [InlineData(true, true, "es", 1024, 768)]
    public void Missions_that_end_are_brought_into_sight_but_never_move_a_row_from_under_the_pointer(
        bool scrolledToEnd, bool pointsAtTheList, string language, int width, int height)
    {
        using var game = new GameDriver(Stage.Mid);
        Screen.Resize(width, height);
        // The language is shared by whatever runs next, so it is set back even when a check fails.
        // Size and language are both set before the list opens, for its layout depends on them.
        Texts.Language = language;
        try
        {
            BringMissionsBack(game, scrolledToEnd, pointsAtTheList);
        }
        finally
        {
            Texts.Language = Texts.English;
        }
    }

    /// <summary>
    /// Runs one case of the theory above: one haul waits, the list opens, two more rovers come
    /// back, and the result depends on where the pointer is. It needs at least three rovers on a
    /// mission at the start, one for the first haul and two for the later ones.
    /// </summary>
    private static void BringMissionsBack(GameDriver game, bool scrolledToEnd, bool pointsAtTheList)
    {
        // One haul already waits as the list opens.
        var gems = game.Gems;
        // Gems are lent for the speed-up and the old balance is set again afterwards, so the list
        // opens with the balance the game had and the payment leaves no trace.
        game.SetAmount(EResourceType.hardcurrency, 1_000_000);
        game.Rovers.First(rover => rover.IsOnMission).SpeedUpMission();
        game.SetAmount(EResourceType.hardcurrency, gems);
        game.Run(1);

        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());
        game.Run(1);
        var list = game.FindAll<AvailableTaskView>()[0].GetAbove<ScrollView>()!;
        if (scrolledToEnd)
            list.Progress = 1;
        game.Run(0.1);
        // Picks the last button that shows in the list and belongs to an idle or an ongoing row.
        // Rows with a haul are left out, because the test is about what happens to the others when
        // hauls arrive above them.
        var aimed = game.FindAll<ButtonView>(button => button.IsVisible && list.ScreenRect.Contains(
            button.ScreenRect.Center) && button.GetAbove<ATaskView>() is AvailableTaskView or OngoingTaskView)[^1];
        var row = aimed.GetAbove<ATaskView>()!;
        game.MovePointer(pointsAtTheList ? aimed.ScreenRect.Center : list.ScreenRect.Max + new Vector2(40, 0));
        // The rows that wait already are remembered as objects, which later tells the two new ones
        // from the one that was there before.
        var waiting = game.FindAll<ATaskView>(task => task is RoverCompleteTaskView).ToHashSet();
        Assert.Single(waiting);

        game.SetAmount(EResourceType.hardcurrency, 1_000_000);
        foreach (var rover in game.Rovers.Where(rover => rover.IsOnMission).Take(2))
            rover.SpeedUpMission();
        game.SetAmount(EResourceType.hardcurrency, gems);
        game.Run(1);

        var back = game.FindAll<ATaskView>(task => task is RoverCompleteTaskView && !waiting.Contains(task));
        Assert.True(back.Count == 2 && row.IsLive);
        // With an empty number and the ends trimmed, only the cue's words remain, so its absence
        // can be checked whatever the count and the language.
        var cueWords = Texts.Get("TASKS_WAITING", ("NUMBER", "")).Trim();
        if (!pointsAtTheList)
        {
            Assert.All(back, task => Assert.True(IsInSight(task)));
            Assert.False(game.Shows(cueWords));
            return;
        }

        // Two things are checked: nothing lies over the button at its centre, and the pointer,
        // which has not moved since, is still on that button.
        Assert.True(UiSystem.HitTest(aimed.ScreenRect.Center)?.IsWithin(aimed) == true);
        Assert.True(aimed.ScreenRect.Contains(Pointer.Position), "The row moved away from under the pointer.");
        // Its figure is every haul that waits, as the badges count them, not only those that came in out of sight.
        var unseen = back.Count(task => !IsInSight(task));
        // One haul from before and two new ones make 3, even if just one of them is out of sight.
        var cueText = Texts.Get("TASKS_WAITING", ("NUMBER", waiting.Count + back.Count));
        Assert.True(unseen > 0 && game.Shows(cueText), $"{unseen} out of sight, and no \"{cueText}\".");

        // Nothing of a row that shows in the list, nor a button beside the cue, lies under it.
        var cue = game.Find<Label>(label => label.Text == cueText).GetAbove<ButtonView>()!;
        // Rows are cut to the list's visible area before they are compared with the cue. A row
        // scrolled beyond the edge still has a rectangle out there, and it would count as covered
        // although the player can't see it.
        var rows = game.FindAll<ATaskView>(task => task.ScreenRect.Within(list.ScreenRect).Size is { X: > 0, Y: > 0 });
        Assert.All(rows, task => Assert.False(cue.ScreenRect.Overlaps(task.ScreenRect.Within(list.ScreenRect)),
            $"The cue covers a row at {task.ScreenRect.Within(list.ScreenRect)}."));
        var buttons = game.FindAll<ButtonView>(button => button != cue && button.IsVisible &&
            button.GetAbove<ScrollView>() is null);
        Assert.All(buttons, button => Assert.False(cue.ScreenRect.Overlaps(button.ScreenRect)));
        var proofreader = new Proofreader();
        proofreader.Read(game);
        Assert.Empty(proofreader.Findings);

        // A click on the cue must scroll both new rows into sight, after which no cue is left to
        // show.
        game.Click(cueText);
        game.Run(1);
        Assert.All(back, task => Assert.True(IsInSight(task)));
        Assert.False(game.Shows(cueWords));

        // Its picture, name and button, where a tall row's finds may lie beyond.
        bool IsInSight(ATaskView task) =>
            list.ScreenRect.Contains(task.HeadRect.Min) && list.ScreenRect.Contains(task.HeadRect.Max);
    }

    // Two clicks at two rows' "Claim", as quick as a person's: each takes the rover that was under it, for a claimed
    // row keeps its place while the pointer is over the list. Once the pointer has left, the list closes up.
    [Theory]
    [InlineData(0.3)]
    [InlineData(0.5)]
    public void Two_quick_claims_at_two_rows_places_take_both_rovers(double apart)
    {
        using var game = new GameDriver(Stage.Mid);
        Screen.Resize(1280, 720);
        var gems = game.Gems;
        game.SetAmount(EResourceType.hardcurrency, 1_000_000);
        var waiting = game.Rovers.Count(rover => rover.IsReadyToClaim);
        // Tops the hauls up to two: with one waiting already a single rover is sped up, with none
        // two are. The missions still running are counted after this, so that an accidental
        // speed-up by the later clicks shows in the count.
        foreach (var rover in game.Rovers.Where(rover => rover.IsOnMission).Take(2 - waiting).ToList())
            rover.SpeedUpMission();
        game.SetAmount(EResourceType.hardcurrency, gems);
        var onMission = game.Rovers.Count(rover => rover.IsOnMission);
        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());
        game.Run(1);
        var claims = game.FindAll<ButtonView>(
            button => button.Text == "Claim" && button.GetAbove<RoverCompleteTaskView>() is not null);
        var list = claims[0].GetAbove<ScrollView>()!;
        Assert.Equal(2, claims.Count);
        // The place is stored before the first claim, and the second click goes to that place and
        // not to the button. Had the rows moved up in between, it would land on something else,
        // and a rover would stay unclaimed or gems would be spent.
        var second = claims[1].ScreenRect.Center;

        game.Click(claims[0]);
        game.Run(apart);
        game.Click(second);
        game.Run(1);
        Assert.DoesNotContain(game.Rovers, rover => rover.IsReadyToClaim);
        Assert.Equal((gems, onMission), (game.Gems, game.Rovers.Count(rover => rover.IsOnMission)));
        var ongoing = game.FindAll<OngoingTaskView>()[0];
        var top = ongoing.ScreenRect.Y;

        // The pointer leaves by 40 units to the right of the list, which lets the blanks close. Y
        // grows upwards, so a row that moves up has a larger Y than before.
        game.MovePointer(list.ScreenRect.Max + new Vector2(40, 0));
        game.Run(0.5);
        Assert.Empty(game.FindAll<RoverCompleteTaskView>());
        Assert.True(ongoing.ScreenRect.Y > top, "The list did not close up.");
        Assert.Empty(game.Errors);
    }

    // A claim's row leaves a blank under the pointer, where no speed-up slides up: the player's next click there
    // spends nothing. Once the pointer has left, the rows close up, and a speed-up that the player aims at is theirs.
    [Fact]
    public void A_click_where_a_claimed_row_was_spends_nothing_and_a_speed_up_aimed_at_after_spends()
    {
        using var game = new GameDriver(Stage.Mid);
        Screen.Resize(1280, 720);
        // The large balance stays in place here, unlike in the tests above, so a speed-up hit by
        // mistake could be paid for and would show as lost gems.
        game.SetAmount(EResourceType.hardcurrency, 1_000_000);
        foreach (var rover in game.Rovers.Where(rover => rover.IsOnMission).Take(1))
            rover.SpeedUpMission();
        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());
        game.Run(1);
        var claim = game.FindAll<ButtonView>(button => button.IsVisible && button.Text == "Claim")[^1];
        var list = claim.GetAbove<ScrollView>()!;
        var onMission = game.Rovers.Count(rover => rover.IsOnMission);
        var gems = game.Gems;

        game.Click(claim);
        game.Run(1);
        // No row at all may lie under the resting pointer, and the click there must leave both the
        // gems and the number of running missions as they were.
        Assert.Null(UiSystem.HitTest(Pointer.Position)?.GetAbove<ATaskView>());
        game.Click(Pointer.Position);
        game.Run(1);
        Assert.Equal((gems, onMission), (game.Gems, game.Rovers.Count(rover => rover.IsOnMission)));

        game.MovePointer(list.ScreenRect.Max + new Vector2(40, 0));
        game.Run(0.1);
        game.Click(game.FindAll<MissionSpeedUpButton>()[0].Button);
        game.Run(1);
        Assert.True(game.Gems < gems, "The speed-up stayed deaf once the player aimed at it.");
    }

    // The player who opens the list from the map and goes straight for a speed-up may be there before its row has
    // dropped into place: the row that comes under the pointer they have just moved there, in the frame it shows or
    // as it drops, is the one they aimed at, and their click spends its gems. Where the pointer has rested a while
    // and the list opens by itself, the speed-up that comes under it does not take the click.
    [Theory]
    [InlineData("before the rows show", 0f, true)]
    [InlineData("before the rows show, and pressed as they show", 0f, true)]
    [InlineData("as its row shows", 0f, true)]
    [InlineData("as its row shows", 45f, true)]
    [InlineData("as its row drops onto it", -55f, true)]
    [InlineData("a second before the list opens by itself", 0f, false)]
    public void A_speed_up_the_player_moves_to_while_the_list_opens_takes_their_click(
        string movedThere, float up, bool spends)
    {
        using var game = new GameDriver(Stage.Mid);
        Screen.Resize(1280, 720);
        game.GoToMap();
        var tasks = game.Find<ButtonView>(button => button.Get<TutorialTag>()?.GetTagId() == "hud_tasks");
        game.Click(tasks);
        game.Run(1.5);
        // The list is opened once beforehand to learn which vehicle comes first and where its
        // button settles. The point is taken from that, shifted by the given height, and the
        // vehicle serves to find the button again, since the next opening has its own rows.
        var aimed = game.FindAll<MissionSpeedUpButton>()[0].Vehicle!;
        var point = SpeedUpOf(aimed)!.ScreenRect.Center + new Vector2(0, up);
        game.ClosePanel();
        game.Run(1);
        var gems = game.Gems;
        var price = aimed.GetSpeedUpCost();

        // The wording of the case steers the test by its beginning and end, so a changed text
        // needs the matching checks changed too. Here the pointer rests for a second and the popup
        // is pushed without a click; the later move goes to the same point and so is no movement.
        if (movedThere.EndsWith("by itself", StringComparison.Ordinal))
        {
            game.MovePointer(point);
            game.Run(1);
            game.Screens.PushPopup(new ExplorationTasksPopupView.Config());
        }
        else
        {
            game.Click(tasks);
        }

        var early = movedThere.StartsWith("before", StringComparison.Ordinal);
        if (early)
            game.MovePointer(point);
        game.RunUntil(() => SpeedUpOf(aimed) is not null);
        if (movedThere.EndsWith("as they show", StringComparison.Ordinal))
            game.Step(1, 0.3);
        if (!early)
            game.MovePointer(point);
        // Makes sure the row has yet to arrive at the pointer, or this case would be the same as
        // moving onto a button already there.
        if (movedThere.EndsWith("drops onto it", StringComparison.Ordinal))
            Assert.False(SpeedUpOf(aimed)!.ScreenRect.Contains(point));

        // On a slow frame the press that the player sent may come as the row first shows.
        if (!movedThere.EndsWith("as they show", StringComparison.Ordinal))
            game.Run(0.15);
        // A position other than zero means that the row is still on its way. Once it had settled,
        // the click would be an ordinary one and the case would prove nothing.
        var speedUp = SpeedUpOf(aimed)!;
        Assert.True(speedUp.ScreenRect.Contains(point) && speedUp.GetAbove<ATaskView>()!.Position != Vector3.Zero,
            "The click should come while the row is still dropping into place.");
        game.Click(point);
        game.Run(0.5);
        // With 500 gems and a price of 20, an accepted click leaves 480 and ends the mission. A
        // refused one leaves 500 and the vehicle out.
        Assert.Equal(spends ? gems - price : gems, game.Gems);
        Assert.Equal(!spends, aimed.IsOnMission);
        Assert.Empty(game.Errors);

        SpeedUpButton? SpeedUpOf(AExplorationController vehicle) => game.FindAll<MissionSpeedUpButton>()
            .FirstOrDefault(button => button.Vehicle == vehicle)?.Button;
    }

    [Fact]
    public void A_drone_that_flies_home_is_listed_twice_and_idle_only_once_its_sector_is_revealed()
    {
        using var game = WithDroneOut();
        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());

        // After 190 seconds the sector can be revealed while the drone is still flying back, hence
        // two rows for one drone. At 250 seconds the flight is over, but the drone isn't offered
        // as idle while its sector waits.
        game.Skip(190);
        game.Run(1);
        Assert.Equal([typeof(DroneCompleteTaskView), typeof(OngoingTaskView)], Rows());
        game.Skip(60);
        Assert.Equal([typeof(DroneCompleteTaskView)], Rows());

        game.Click("Reveal");
        game.Run(0.5);
        Assert.True(game.Record<SectorsProgression>().IsSectorExplored(ExpeditionGame.NearSector));
        // Revealing closes the list, so it is opened again before the rows are read. Rows looks at
        // the screen anew at each call, and the comparison includes the order of the rows.
        Assert.Equal(0, game.Screens.PopupCount);
        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());
        Assert.Equal([typeof(AvailableTaskView)], Rows());

        IEnumerable<Type> Rows() => game.FindAll<ATaskView>().Select(row => row.GetType());
    }

    [Fact]
    public void On_the_map_a_sector_is_scanned_and_revealed_and_its_site_visited_and_claimed()
    {
        using var game = new GameDriver(Stage.Early);
        // Vehicles are called back first so that a drone and a rover are free to send, and the
        // gems cover both uses of "Finish now". The steps build on one another: the site can be
        // visited once its sector has been revealed.
        game.RecallVehicles();
        game.SetAmount(EResourceType.hardcurrency, 1000);
        var sector = new ExplorationRules().SectorsToScan.First(game.Drones[0].CanReach);
        var site = game.Table<SitesOfInterestConfig>().GetNotTerraformedSitesBySectorID(sector.id)[0];
        game.GoToMap();

        game.Afford(sector.cost);
        game.ClickSector(sector.id);
        game.Click("Choose");
        game.Click("Send");
        game.Find<ExplorationDroneView>();
        game.ClickSector(sector.id);
        game.Click("Finish now");
        game.Click(Texts.Get("MAP_TASKS"));
        game.Click(game.Find<DroneCompleteTaskView>().GetAllBelow<ButtonView>()[0]);

        game.Afford(site.cost);
        game.ClickSite(site.id);
        game.Click("Choose");
        game.Click("Send");
        // The rover is taken from its view on the map while it travels, which tells which one the
        // player's choice sent. Its state is checked at the end.
        var rover = game.Find<ExplorationRoverView>().Controller;
        game.Click("Finish now");
        game.Click(game.Find<MissionsCompletedButton>().Button);

        game.Find<MissionCompletedDetailsMenuView>();
        Assert.True(rover.IsReadyToClaim && game.Shows(Texts.Get(site.name)));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Gives a game with its first rover on the way to the crater. The hangar is granted before the
    /// rover is used, and the 100 gems are the balance that the speed-up test reckons from. The
    /// caller disposes of the game.
    /// </summary>
    private static GameDriver WithRoverOut()
    {
        var game = new GameDriver(ExpeditionGame.Create());
        game.Grant(ExpeditionGame.RoverHangar);
        game.SetAmount(EResourceType.hardcurrency, 100);
        game.SendRover(game.Rovers[0], ExpeditionGame.Crater);
        return game;
    }

    /// <summary>
    /// Gives a game with its first drone on the way to the first sector of the table. Energy is
    /// supplied before the attempt to send it, and the caller disposes of the game.
    /// </summary>
    private static GameDriver WithDroneOut()
    {
        var game = new GameDriver(ExpeditionGame.Create());
        game.Grant(ExpeditionGame.DroneHangar);
        game.SetAmount(EResourceType.energy, 100);
        new ExplorationRules().TrySend(game.Drones[0], game.Table<SectorsConfig>().sectors[0]);
        return game;
    }

    /// <summary>
    /// Opens the log as for a rover still on its way. Without a callback the closing goes
    /// unreported.
    /// </summary>
    private static void OpenLog(GameDriver game, Action? onClose = null) => game.Open<ExplorationRoverStateMenuView>(
        new ExplorationRoverStateMenuView.Config(0, RoverProgression.EMissionState.Going, onClose));
}
