/*
 * Plays the building menu as a player would, with clicks and pointer moves in a running game, and
 * checks levels, cash, gems and the texts on screen. Most tests take a RichColony, open a building
 * with OpenSlots and work on the returned slots, whose Track leads to the saved record and the
 * upgrade rules. Skip passes game time, and the Run or RunUntil after it lets the screens catch
 * up. Several tests turn on the level-up and speed-up buttons sharing one place, where a hasty
 * click could buy the wrong thing.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Upgrades;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.DevTools.Commands;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ColonyScreens;

public class BuildingMenuTests
{
    [Fact]
    public void A_double_click_buys_one_level_and_another_hurries_it_without_buying_the_next()
    {
        using var game = RichColony();
        var slot = OpenSlots(game, "Greenhouse")[1];
        var (track, spent) = (slot.Track, game.Listen<ResourcesUpdatedEvent>());
        // Read before the purchase, because the cost belongs to the next level and changes once
        // this one is bought.
        var (level, cost, gems) = (track.Record.upgradeLevel, track.Rules.GetCost(track.Id), game.Gems);

        game.DoubleClick(slot.LevelUpButton);
        // A second purchase by the same double click would add another change with this source,
        // and Single would fail.
        Assert.Equal(-cost, Assert.Single(spent, change => change.source == "upgrade").delta);
        Assert.Equal(EUpgradeStatus.IN_PROGRESS, track.Status.status);
        Assert.Equal(gems, game.Gems);

        game.Run(1);
        // Taken while the level is still running, since the double click ends it.
        var price = track.Rules.GetSpeedUpPrice(track.Id);
        game.DoubleClick(slot.SpeedUpButton);
        Assert.Equal(gems - price, game.Gems);
        // The second click falls where the next level's price appears; had it bought that level,
        // the track would be under way again.
        Assert.Equal((level + 1, false), (track.Record.upgradeLevel, track.Record.IsUnderWay));
        Assert.True(Says(slot, $"Level {level + 1}/5"));
        Assert.Empty(game.Errors);
    }

    // The speed-up takes the place of the price just paid, so a click that comes "again" was meant for that price,
    // however the pointer wobbles on the button, and so is every one that follows it as closely; also where the
    // player has only just moved onto the price to buy it, and where the hand drifts along the button at once, in the
    // frame the speed-up shows, farther than a click's wobble (a dozen pixels of a small window).
    [Theory]
    [InlineData(0.15, false, 0)]
    [InlineData(0.3, false, 0)]
    [InlineData(0.6, false, 0)]
    [InlineData(1.0, false, 0)]
    [InlineData(0.15, true, 0)]
    [InlineData(0.3, true, 0)]
    [InlineData(0.5, false, 32)]
    [InlineData(0.5, true, 32)]
    [InlineData(0.3, true, 60)]
    public void A_click_again_after_buying_a_level_spends_no_gems(double after, bool movedOnto, float drift)
    {
        using var game = RichColony();
        var slot = OpenSlots(game, "Greenhouse")[1];
        var (point, gems) = (slot.LevelUpButton.ScreenRect.Center, game.Gems);
        // Leaves the button and comes back, so that the purchase follows only 0.1 seconds after
        // the pointer's arrival.
        if (movedOnto)
        {
            game.MovePointer(point + new Vector2(-200, 120));
            game.MovePointer(point);
            game.Run(0.1);
        }

        game.Click(point);
        // No time runs between the purchase and this move. A drift of 32 shifts the pointer by
        // (32, -4), one of 60 by (60, -7.5).
        if (drift > 0)
        {
            point += new Vector2(drift, -drift / 8);
            game.MovePointer(point);
        }

        // Each click comes the same time after the one before and 5 to the side, so at 1.0 the
        // third falls 3 seconds after the purchase and must still be held back.
        for (var click = 1; click <= 3; click++)
        {
            game.Run(after);
            point += new Vector2(5, -3);
            game.MovePointer(point);
            // Shows that the click does land on the speed-up while it is not ready; a click beside
            // it would leave the gems alone too and prove nothing.
            Assert.True(slot.SpeedUpButton.ScreenRect.Contains(point));
            Assert.True(slot.SpeedUpButton.Readiness < 1);
            game.Click(point);
        }

        Assert.Equal(gems, game.Gems);
        Assert.True(slot.Track.Record.IsUnderWay);
    }

    [Fact]
    public void The_speed_up_under_the_pointer_takes_a_click_once_it_has_settled_or_the_pointer_has_come_back()
    {
        using var game = RichColony();
        var slots = OpenSlots(game, "Greenhouse");
        var point = slots[0].LevelUpButton.ScreenRect.Center;
        game.Click(slots[0].LevelUpButton);
        // Just past the settling time, with the pointer left where it bought the level.
        game.Run(AimedPress.SettleSeconds + 0.1);
        Assert.Equal((1f, true), (slots[0].SpeedUpButton.Readiness, slots[0].SpeedUpButton.AcceptsPointer));

        var gems = game.Gems;
        var price = slots[0].Track.Rules.GetSpeedUpPrice(slots[0].Track.Id);
        // Aims at the point where the level was bought, which now belongs to the speed-up.
        game.Click(point);
        Assert.Equal((gems - price, false), (game.Gems, slots[0].Track.Record.IsUnderWay));

        point = slots[1].LevelUpButton.ScreenRect.Center;
        game.Click(slots[1].LevelUpButton);
        // Half a second is too short for the button to settle, so only leaving and returning can
        // make it take the click below.
        game.Run(0.5);
        // A corner of the same slot: the pointer leaves the button but not the card.
        game.MovePointer(slots[1].ScreenRect.Min + new Vector2(10, 10));
        game.MovePointer(point);
        (gems, price) = (game.Gems, slots[1].Track.Rules.GetSpeedUpPrice(slots[1].Track.Id));
        game.Click(point);
        Assert.Equal((gems - price, false), (game.Gems, slots[1].Track.Record.IsUnderWay));
        Assert.Empty(game.Errors);
    }

    // The level's own time runs out as the hand comes down on its speed-up: the next level's price, which takes its
    // place, buys nothing until the player has had the time to see it, while a row that keeps its button takes a
    // click at once. So also on a new building's first level, whose card loses its "New" pill as the level applies.
    [Theory]
    [InlineData(0.1, false, false)]
    [InlineData(0.6, false, false)]
    [InlineData(1.0, true, false)]
    [InlineData(0.1, false, true)]
    [InlineData(0.6, false, true)]
    [InlineData(1.0, true, true)]
    public void A_price_that_time_puts_in_place_of_the_speed_up_waits_before_it_buys(
        double after, bool buys, bool firstLevel)
    {
        using var game = RichColony();
        if (firstLevel)
            game.Build("IceDrill", 0, -1);
        var slots = OpenSlots(game, firstLevel ? "IceDrill" : "Greenhouse");
        var (slot, track) = (slots[0], slots[0].Track);
        // Makes sure that each case tests what it claims: the ice drill is on its first level and
        // the greenhouse is not.
        Assert.Equal(firstLevel, track.Record.upgradeLevel == 0);
        game.Click(slot.LevelUpButton);
        // The level is read after the purchase. The record's upgradeLevel rises when a level is
        // bought, not when it ends, so this number already includes the running one.
        var (point, level) = (slot.SpeedUpButton.ScreenRect.Center, track.Record.upgradeLevel);
        // Keeps the pointer off the button while the level runs, so that it arrives only in the
        // last second.
        game.MovePointer(slots[0].ScreenRect.Min - new Vector2(200));
        game.Run(1);

        // Stops one second before the end, so that the level runs out by itself under the pointer
        // in RunUntil.
        game.Skip(track.Status.remainingSeconds - 1);
        game.MovePointer(point + new Vector2(40, 10));
        game.MovePointer(point);
        game.RunUntil(() => slot.LevelUpButton.IsVisible, withinSeconds: 3);
        // The price has to appear under the waiting pointer, or the click would test nothing.
        Assert.True(slot.LevelUpButton.ScreenRect.Contains(point));
        game.Run(after);
        game.Click(point);
        // If the click buys, the number rises once more and the track is under way; otherwise the
        // finished level stands and nothing runs.
        Assert.Equal(buys ? (level + 1, true) : (level, false), (track.Record.upgradeLevel, track.Record.IsUnderWay));

        // The other row kept its button, so it needs no wait. This also holds where the first
        // track has just started again: two tracks of a building can run together.
        game.Click(slots[1].LevelUpButton);
        Assert.True(slots[1].Track.Record.IsUnderWay);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_stats_show_what_the_selected_track_adds_and_follow_a_level_that_runs_out()
    {
        using var game = RichColony();
        var slots = OpenSlots(game, "Greenhouse");
        var (output, cycle) = (slots[0].Track, slots[1].Track);
        var before = game.Buildings.GetBuildingProductionPerCycle(output.Building.Instance);

        game.Click(slots[1]);
        // The selected track's change stands inside markup, so the angle brackets around it show
        // that it is the addition and not the plain value.
        Assert.Contains($">{NextChange(cycle)}s<", Stat(game, EStatUpgradeType.ProductionTime));
        // The output track is not selected, so its stat is the bare number without an addition.
        Assert.Equal($"{before}", Stat(game, EStatUpgradeType.ProductionAmount));

        // Taken before the purchase, because NextChange moves on to the following level once this
        // one applies.
        var gain = NextChange(output);
        game.Click(slots[0].LevelUpButton);
        game.Skip(output.Status.remainingSeconds + 1);
        game.Run(2);

        // The opening bracket after the new total begins the next level's addition, so the menu
        // has moved on to that level.
        Assert.StartsWith($"{before + gain} <", Stat(game, EStatUpgradeType.ProductionAmount));
        Assert.True(slots[0].LevelUpButton.Active);
    }

    [Fact]
    public void A_finished_level_offers_its_claim_and_no_price_where_no_building_is_in_view_to_claim_it()
    {
        using var game = RichColony();
        var slot = OpenSlots(game, "Greenhouse")[0];
        // Without its view, nothing in the world claims the finished level, and the menu has to
        // offer the claim itself.
        game.ViewOf("Greenhouse").Destroy();
        game.Click(slot.LevelUpButton);
        var level = slot.Track.Record.upgradeLevel;

        game.Skip(slot.Track.Status.remainingSeconds + 1);
        game.Run(1);
        Assert.False(slot.LevelUpButton.Active);
        // The second click must not go on to buy the next level, which would raise the number read
        // above.
        game.DoubleClick(game.Find<Label>(label => label.Text == "Finish"));

        Assert.Equal((level, false), (slot.Track.Record.upgradeLevel, slot.Track.Record.IsUnderWay));
    }

    [Fact]
    public void It_opens_on_the_running_track_whatever_was_asked_for()
    {
        using var game = RichColony();
        var building = game.ViewOf("Greenhouse");
        Assert.Equal("GreenhouseBuffer", SelectedAfterAsking("GreenhouseBuffer"));

        // Started through the rules and not the menu, so the menu has to find the running track in
        // the building's state.
        new UpgradeRules(building.controller).Start("GreenhouseSpeed");
        Assert.Equal("GreenhouseSpeed", SelectedAfterAsking("GreenhouseBuffer"));

        string? SelectedAfterAsking(string track)
        {
            // Each request opens the menu afresh and closes it again, so an earlier selection
            // cannot pass for the answer.
            building.OpenBuildingMenu(track);
            var selected = game.Find<UpgradeMenuView>().SelectedUpgradeId;
            game.ClosePanel();
            return selected;
        }
    }

    [Fact]
    public void A_shortfall_is_refilled_and_the_level_is_then_bought()
    {
        using var game = RichColony();
        var slot = OpenSlots(game, "Greenhouse")[0];
        game.SetAmount(EResourceType.cash, 0);

        game.Click(slot.LevelUpButton);
        // Other price buttons are on screen, so the one wanted is picked by the shortfall view
        // that it sits in.
        game.Click(game.Find<PriceButton>(button => button.GetAbove<MissingResourceView>() is not null));
        // The level starts without another click on its button: paying for the shortfall completes
        // the purchase.
        game.RunUntil(() => slot.Track.Record.IsUnderWay);

        // Assert.False also fails on null, so this requires a bar to be there as well as to be
        // unlocked.
        Assert.False(ActiveHud.Bar?.IsAnyLocked);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_building_at_its_last_levels_sells_nothing()
    {
        using var game = new GameDriver(Stage.Full);
        var slots = OpenSlots(game, "Greenhouse");

        // Both conditions matter: the last level is written out, and no button is left to buy a
        // sixth.
        Assert.All(slots, slot => Assert.True(Says(slot, "Level 5/5") && !slot.LevelUpButton.Active));
        // The addition is written in colour, so a stat without a colour tag has nothing more to
        // gain.
        Assert.DoesNotContain("<color", Stat(game, EStatUpgradeType.ProductionAmount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_construction_closes_the_menu(bool isHurried)
    {
        using var game = RichColony();
        game.StartPlacing("FogCatcher");
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Run(1);
        var building = game.ViewOf("FogCatcher");
        building.OpenBuildingMenu();
        var button = game.Find<SpeedUpButton>(button => button.GetAbove<BuildingMenuView>() is not null);
        // Worked out before the click, while there is still construction time to price. Waiting
        // costs nothing, so in that case the gems stay as they are.
        var expectedGems = game.Gems - (isHurried ? building.controller.GetSpeedUpPrice() : 0);
        // A building under construction shows no stats to improve in its menu.
        Assert.Empty(game.FindAll<UpgradeImprovement>());

        if (isHurried)
            game.DoubleClick(button);
        else
            game.Skip(building.controller.GetRemainingTimeToBuild() + 1);
        game.RunUntil(() => game.FindAll<BuildingMenuView>().Count == 0);

        Assert.Equal(expectedGems, game.Gems);
        // Hurried or waited for, the construction is only ready to claim; closing the menu does
        // not claim it.
        Assert.True(new ConstructionRules(building.controller).IsReadyToClaim);
    }

    [Fact]
    public void Opening_on_another_building_lets_go_of_the_first()
    {
        using var game = RichColony();
        // Listens on the greenhouse's own dispatcher, so opening the other building's menu adds
        // nothing to this list.
        var heard = game.Listen<UpgradesMenuOpenedEvent>(game.ViewOf("Greenhouse").controller.buildingEventDispatcher);

        var first = OpenSlots(game, "Greenhouse")[0].Track;
        game.Events.Raise<HideAllMenusEvent>();
        game.Run(0.5);
        Assert.Single(OpenSlots(game, "Room"));
        // A menu that still listened to the greenhouse would answer this with the greenhouse's
        // stats; the single ColonyCap tile below shows that it stays with the room.
        first.Building.buildingEventDispatcher.Raise<UpdateUpgradesImprovementsEvent>();

        Assert.Equal([true, false], heard.Select(e => e.isOpen));
        Assert.Equal(EStatUpgradeType.ColonyCap, Assert.Single(game.FindAll<UpgradeImprovement>()).statToImprove);
    }

    // The menu ends above the HUD's buttons, so they stay in sight beside it, and the first click on one closes the
    // menu and opens that button's screen. The menu's end then leaves the buttons as that screen wants them.
    [Theory]
    [InlineData("HUD_BUILD", typeof(ShopView), false)]
    [InlineData("STORAGE_TITLE", typeof(StorageMenuView), true)]
    [InlineData("HUD_TERRAFORM", typeof(TerraformerMenuView), true)]
    [InlineData("HUD_EXPLORE", typeof(CloudTransitionView), true)]
    public void A_button_beside_the_menu_takes_the_first_click(string term, Type screen, bool barStays)
    {
        using var game = RichColony();
        OpenSlots(game, "Greenhouse");
        // Fetched before the click, so that its state can be compared once the menu has gone and
        // the other screen is open.
        var bar = game.Find<BottomBarReferences>();
        var button = game.Find<Label>(label => label.Text == Texts.Get(term));
        Assert.True(button.IsVisible && Screen.Bounds.Contains(button.ScreenRect.Center));

        game.Click(button.ScreenRect.Center);
        game.Run(1);
        Assert.Empty(game.FindAll<BuildingMenuView>());
        Assert.Contains(game.Screens.Popups, popup => popup.GetType() == screen);
        Assert.Equal(barStays, bar.IsShown);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Two units are written at most. 93,600 seconds are 86,400 + 7,200, a day and two hours, with
    /// a space; 7500 are 2 hours and 5 minutes, without one. At 60 the zero seconds are kept, and
    /// below that the minutes go.
    /// </summary>
    [Theory]
    [InlineData(93_600, "1d 2h")]
    [InlineData(7500, "2h5m")]
    [InlineData(60, "1m0s")]
    [InlineData(59, "59s")]
    public void A_levels_time_is_written_tight_below_a_day(int seconds, string written)
    {
        // The unit letters are the player's language's, read from the running game's texts.
        using var app = new EngineDriver();
        Assert.Equal(written, UpgradeDurations.Countdown(seconds));
    }

    [Fact]
    public void A_levels_length_beside_a_running_countdown_is_written_alike()
    {
        using var game = RichColony();
        var slots = OpenSlots(game, "Greenhouse");
        game.Click(slots[0].LevelUpButton);
        game.Run(1);

        // Statuses and labels are read with no time passing in between, so the countdown cannot
        // move on before it is compared.
        var (running, waiting) = (slots[0].Track.Status, slots[1].Track.Status);
        Assert.Equal((EUpgradeStatus.IN_PROGRESS, EUpgradeStatus.NOT_STARTED), (running.status, waiting.status));
        Assert.True(waiting.secondsDuration >= 60, "a length under a minute reads alike in any form");
        Assert.True(Says(slots[0], UpgradeDurations.Countdown(running.remainingSeconds)));
        Assert.True(Says(slots[1], UpgradeDurations.Countdown(waiting.secondsDuration)));
    }

    [Theory]
    [InlineData(Texts.English)]
    [InlineData(Languages.Spanish)]
    [InlineData(Languages.French)]
    public void A_hangars_tracks_are_named_as_the_stats_that_they_raise(string language)
    {
        using var game = new GameDriver(Stage.Mid);
        var hangars = game.BuildingViews
            .Where(view => view.BuildingConfig is { IsRoverHangar: true } or { IsDroneHangar: true })
            .DistinctBy(view => view.BuildingConfig.buildingNameId).ToList();
        // With only one sort of hangar on the stage, the loop would pass without having checked
        // the other.
        Assert.Contains(hangars, view => view.BuildingConfig.IsRoverHangar);
        Assert.Contains(hangars, view => view.BuildingConfig.IsDroneHangar);
        // The language is shared by the whole process, so it is put back even when an assertion
        // fails; otherwise later tests would look for English texts in vain.
        Texts.Language = language;
        try
        {
            foreach (var hangar in hangars)
            {
                var slots = OpenSlots(game, hangar.BuildingConfig.buildingNameId);
                Assert.NotEmpty(slots);
                foreach (var slot in slots)
                {
                    // The first upgrade of the first level stands for the track; the caption of
                    // that stat's tile is the name the slot must carry.
                    var stat = slot.Track.Info.upgradelevels[0].statsUpgrades[0].StatToImprove;
                    var name = game.Find<UpgradeImprovement>(tile => tile.statToImprove == stat)
                        .GetAllBelow<StatTile>()[0].Caption.Text;
                    Assert.True(Says(slot, name), $"{hangar.BuildingConfig.buildingNameId}: no {name} in {language}");
                }

                game.ClosePanel();
                game.Run(0.5);
            }
        }
        finally
        {
            Texts.Language = Texts.English;
        }
    }

    /// <summary>
    /// Enough cash and hard currency that a purchase does not stop at a shortfall; the test of a
    /// shortfall empties the cash itself.
    /// </summary>
    private static GameDriver RichColony()
    {
        var game = new GameDriver(Stage.Early);
        game.SetAmount(EResourceType.cash, 100_000);
        game.SetAmount(EResourceType.hardcurrency, 1000);
        return game;
    }

    /// <summary>
    /// The half second lets the menu build its slots before they are looked up. The search covers
    /// the whole screen, so a menu opened earlier has to be closed first. For the greenhouse, slot
    /// 0 is the output and slot 1 the cycle time.
    /// </summary>
    private static List<AUpgradeSlot> OpenSlots(GameDriver game, string kind)
    {
        game.ViewOf(kind).OpenBuildingMenu();
        game.Run(0.5);
        return game.FindAll<AUpgradeSlot>();
    }

    /// <summary>
    /// Counts by AppliedLevels, since upgradeLevel already includes a running level. Needs a track
    /// with a level left: at the last one the index would be past the end.
    /// </summary>
    private static float NextChange(TrackOfBuilding track) =>
        track.Info.upgradelevels[track.Record.AppliedLevels].statsUpgrades[0].amount;

    /// <summary>
    /// The whole text of a label has to match, so "Level 1/5" is not found inside a longer line.
    /// </summary>
    private static bool Says(Widget widget, string text) =>
        widget.GetAllBelow<Label>().Exists(label => label.Text == text);

    /// <summary>
    /// Returns the raw text with its markup, in which an addition from the selected track follows
    /// the value.
    /// </summary>
    private static string Stat(GameDriver game, EStatUpgradeType stat) =>
        game.Find<UpgradeImprovement>(tile => tile.statToImprove == stat).GetAllBelow<StatTile>()[0].Value.Text;
}
