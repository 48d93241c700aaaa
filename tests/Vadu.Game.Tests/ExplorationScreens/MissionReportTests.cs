/*
 * Follows a rover's mission from its return to the claim: the report, the extras of "Claim all",
 * storage over its cap, going again, and the hangars and the pointer in the colony. Most tests
 * start from WithRoverBack, which brings one rover home with a known cargo and bonus to empty
 * stocks, then open the report with OpenReport and press its buttons through Button. The expected
 * counts follow from that cargo, 5 ore with a bonus of 2 ice. Tests of upgrades set the garage
 * with SetGarageLevels before and after a trip to tell the two states apart.
 */
using System.Text.Json;
using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Analytics;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Construction;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Crafting.Tiles;
using Vadu.Game.DevTools.Commands;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.ExplorationScreens.Hangars;
using Vadu.Game.ExplorationScreens.Report;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Effects;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Monetisation.Ads.Mediation.Local;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tests.ExplorationScreens;

public class MissionReportTests
{
    private const string Ore = "iron_ore";
    private const string Ice = "ice";

    [Fact]
    public void Nothing_leads_on_before_the_claim_and_then_to_the_next_rover()
    {
        using var game = WithRoverBack();
        // The second rover comes back with nothing, so its report has no claim and can only be
        // closed.
        game.ReturnRover(game.Rovers[1], []);
        var clicks = game.Listen<ButtonClickTrackingEvent>();
        var report = OpenReport(game);
        Assert.True(game.Shows("2 rovers are back") && !game.Shows("Next rover") && !game.Shows("Go again"));

        // The double click must claim once: 5 ore and not 10. The ice stays at 0, because the
        // plain claim leaves the bonus behind.
        game.DoubleClick(Button(report, "Claim"));
        Assert.Equal((5, 0), (game.CountOf(Ore), game.CountOf(Ice)));
        Assert.False(game.Shows("rovers are back"));
        game.DoubleClick(Button(report, "Next rover"));
        // The second rover still waits to be claimed, so the second click on "Next rover" has not
        // fallen through to "Done", which would have released it.
        Assert.True(game.Shows("Nothing this time") && game.Rovers[1].IsReadyToClaim);
        game.Click("Done");
        game.Run(3);

        Assert.Equal((0, true), (game.Screens.PopupCount, game.Rovers[1].IsReadyToSend));
        // Of all the clicks above, closing is the one that is tracked, with the screen and the
        // site that it belonged to.
        Assert.Equal(new("close", "colony", "Crater1"), Assert.Single(clicks));
        Assert.False(game.Find<MissionsCompletedButton>().Button.Active);
        Assert.Empty(game.Find<InvestigationCollection>().Children.ToArray());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_rovers_hangar_is_shown_and_then_the_view_goes_back_where_the_player_had_it(bool byEscape)
    {
        using var game = WithRoverBack();
        game.ReturnRover(game.Rovers[1], []);
        var main = game.Rig.mainVirtualCamera;
        // Taken before the report opens, since the report may move the view.
        var home = main.Position;
        var report = OpenReport(game);
        game.DoubleClick(Button(report, "Claim"));
        game.DoubleClick(Button(report, "Next rover"));
        game.Run(1);
        // While the next rover's hangar is shown, another camera has the picture; the main one
        // must be on air again after closing.
        Assert.False(main.IsOnAir);

        if (byEscape)
            game.Press(Key.Escape);
        else
            game.Click("Done");
        game.Run(2);

        Assert.Equal(0, game.Screens.PopupCount);
        // Both parts matter: the main camera can be on air while the picture is still blending
        // towards it.
        Assert.True(main.IsOnAir && !game.Rig.Camera.IsBlending);
        Assert.InRange(Vector3.Distance(home, main.Position), 0, 0.5f);
    }

    // The claim's buttons give their place to "Go again" and "Done": the second click of a double click on the
    // claim, wherever on it and however slow, leads to neither.
    [Theory]
    [InlineData(-0.4f, 0.15)]
    [InlineData(-0.4f, 0.45)]
    [InlineData(0, 0.45)]
    [InlineData(0.4f, 0.45)]
    public void The_second_click_of_a_double_click_on_the_claim_leads_nowhere(float across, double after)
    {
        using var game = new GameDriver(Stage.Mid);
        game.RecallVehicles();
        game.ReturnRover(game.Rovers[0], [new(Ore, 2, 9)]);
        var report = OpenReport(game);
        // Lets the report settle before its button is measured.
        game.Run(0.5);
        // The rectangle is read once, before the claim, so that both clicks land on the same point
        // even though other buttons have taken the place by the second. An across of -0.4 on a
        // button 200 wide aims 80 left of its centre.
        var claim = Button(report, "Claim").ScreenRect;
        var point = claim.Center + new Vector2(across * claim.Size.X, 0);

        game.Click(point);
        game.Run(after);
        game.Click(point);
        game.Run(0.5);
        Assert.True(report.IsVisible && Button(report, "Done").IsVisible);
        Assert.DoesNotContain(game.FindAll<NewMissionPopupView>(), popup => popup.IsVisible);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_failed_mission_that_is_not_repeated_after_all_can_still_be_closed()
    {
        using var game = WithRoverBack();
        // Brings the same rover back again with no finds, in place of the cargo from
        // WithRoverBack, which makes it a failed mission.
        game.ReturnRover(game.Rovers[0], []);
        var report = OpenReport(game);
        Assert.True(game.Shows("Go again") && !report.GetAllBelow<ButtonView>().Any(button => button.Text == "Claim"
            && button.IsVisible));

        game.Click(Button(report, "Go again"));
        game.Find<NewMissionPopupView>();
        game.ClosePanel();
        // One popup is left: closing the set-up returns to the report and does not close it too.
        Assert.Equal(1, game.Screens.PopupCount);
        game.Click(Button(report, "Done"));
        game.Run(1);

        Assert.Equal((0, true), (game.Screens.PopupCount, game.Rovers[0].IsReadyToSend));
        Assert.False(game.Find<MissionsCompletedButton>().Button.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_cap_popup_closed_without_a_choice_leaves_the_finds_to_be_claimed()
    {
        using var game = WithRoverBack();
        var cap = game.Get<TerraformerService>().GetMaterialCap(Ore);
        // With room for one, the cargo of 5 goes 4 over the cap, which is what makes the popup
        // appear.
        game.SetCount(Ore, cap - 1);
        // Keeping what is over the cap costs gems, so there must be enough of them.
        game.SetAmount(EResourceType.hardcurrency, 1000);
        var report = OpenReport(game);

        game.Click(Button(report, "Claim"));
        game.Find<MaterialCapReachedView>();
        game.ClosePanel();
        // Closing without a choice changes nothing: the rover still waits, the stock is as before
        // and the report is open.
        Assert.Equal((1, true, cap - 1), (game.Screens.PopupCount, game.Rovers[0].IsReadyToClaim, game.CountOf(Ore)));

        game.Click(Button(report, "Claim"));
        game.Click(Button(game.Find<MaterialCapReachedView>(), "Keep"));
        game.RunUntil(() => game.Shows("Go again"));
        // Keep stores the whole cargo past the cap: cap - 1 + 5 = cap + 4.
        Assert.Equal((cap + 4, true), (game.CountOf(Ore), game.Rovers[0].IsReadyToSend));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void Extras_take_an_ad_unless_a_cargo_manager_is_hired(bool isHired, int ore)
    {
        using var game = WithRoverBack();
        if (isHired)
            game.Get<DirectorsController>().HireDirector("cargomanager1");
        // The event stands for an ad here: the tests count one for each ad that was shown.
        var ads = game.Listen<LockRestartEvent>();
        var claimAll = Button(OpenReport(game), "Claim all");
        Assert.Equal(Sprite.At(isHired ? "cargomanager1_bonus" : "ad"), claimAll.Image?.Sprite);

        // The button is not enabled at once, and a click before that would do nothing.
        game.RunUntil(() => claimAll.Enabled);
        game.DoubleClick(claimAll);
        game.RunUntil(() => game.Rovers[0].IsReadyToSend);

        // With the manager the 5 ore of the cargo count double, the 2 ice of the bonus do not, and
        // no ad is played. The double click adds nothing to either figure.
        Assert.Equal((ore, 2, isHired ? 0 : 1), (game.CountOf(Ore), game.CountOf(Ice), ads.Count));
        var banner = game.Find<MaterialAdReceivedView>().GetAllBelow<Box>()[0].ScreenRect;
        var report = game.Find<MissionCompletedDetailsMenuView>().GetAllBelow<Panel>()[0].Frame.ScreenRect;
        Assert.False(banner.Overlaps(report));
        // Waits for the banner to go, until the report is the one popup left.
        game.RunUntil(() => game.Screens.PopupCount == 1);
        Assert.Empty(game.Errors);
    }

    // A bonus find of a material that the cargo holds too comes on top of it: the heading over the bonus names the
    // button that adds it, so that the player reads the cargo's figure and the bonus's as two parts of one total.
    [Fact]
    public void A_bonus_find_reads_as_what_claim_all_adds_to_the_cargo()
    {
        using var game = new GameDriver(Stage.Mid);
        game.RecallVehicles();
        game.SetCount(Ore, 0);
        // Two finds of the same ore, 2 and 13, share one tile of 15; the bonus of 3 keeps a tile
        // of its own, and the claim of both brings 18.
        game.ReturnRover(game.Rovers[0], [new(Ore, 2, 9), new(Ore, 13, 9)], new ExplorationDrop(Ore, 3));
        var report = OpenReport(game);
        var tiles = report.GetAllBelow<ExplorationMaterialSlotView>();
        var claimAll = Button(report, "Claim all");
        // The second container holds the bonus, and its first label is the heading.
        var bonus = report.GetAllBelow<MissionCompleteMaterialContainer>()[1].GetAllBelow<Label>()[0].Text;

        Assert.Contains(claimAll.Text, bonus, StringComparison.OrdinalIgnoreCase);
        Assert.Equal([15, 3], tiles.Select(tile => tile.CurrentAmount));
        game.RunUntil(() => claimAll.Enabled);
        game.Click(claimAll);
        game.RunUntil(() => game.Rovers[0].IsReadyToSend);
        Assert.Equal(18, game.CountOf(Ore));

        // The translations are read straight from their files, without switching the game's
        // language. Whoever rewords the button in either language must reword the heading with it,
        // or this fails; upper and lower case do not matter.
        foreach (var language in new[] { Languages.French, Languages.Spanish })
        {
            var path = Path.Combine(App.Current.Options.ContentFolder, "texts", language, "missions.json");
            var terms = JsonElement.Parse(File.ReadAllText(path));
            Assert.Contains(
                terms.GetProperty("REPORT_CLAIM_ALL").GetString()!,
                terms.GetProperty("REPORT_BONUS").GetString()!,
                StringComparison.OrdinalIgnoreCase);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_any_ad_claim_all_is_disabled_only_if_it_needs_one(bool needsAd)
    {
        // The button is tried alone on a canvas, without a game around it. It finds its ads
        // through the ServiceLocator, so the service has to be registered before the button is
        // made.
        using var app = new EngineDriver();
        ServiceLocator.RegisterService(new AdsService());
        var claimAll = new ClaimAllButton("", () => { });
        app.Add(new Canvas(UiLayers.Popups, claimAll));

        claimAll.Prepare(needsAd);
        // Gives the button several updates, so that its state is the one it settles in.
        app.Run(3);

        Assert.Equal(!needsAd, claimAll.Enabled);
    }

    [Fact]
    public void A_task_row_measures_the_damage_against_the_upgraded_armour()
    {
        using var game = WithRoverBack();
        var rover = game.Rovers[0];
        // The damage equals the bare armour, so a bar measured against that would be empty.
        // Against an upgraded armour of 125 and damage of 100, it would show 1 - 100 / 125 = 0.2.
        var damage = (int)rover.RoverConfig.durability;
        rover.RoverProgression.SetDrops([new("", damage, 9)]);

        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());

        // The second of the row's condition bars is the one for the armour.
        var armour = game.Find<RoverCompleteTaskView>().GetAllBelow<ConditionBar>()[1];
        Assert.True(rover.DurabilityStat > damage);
        Assert.Equal(1 - damage / rover.DurabilityStat, armour.Fill, precision: 3);
    }

    [Theory]
    [InlineData("Claim", "iron_ore 9")]
    [InlineData("Claim all", "iron_ore 9, ice 1")]
    public void Storage_full_lists_the_part_of_the_claim_that_does_not_fit_the_bonus_finds_included(
        string claim, string listed)
    {
        using var game = WithRoverBack();
        // The manager doubles the cargo to 10 ore. With room for one ore and one ice, 9 ore do not
        // fit, and 1 of the 2 bonus ice when the extras are claimed as well.
        game.Get<DirectorsController>().HireDirector("cargomanager1");
        game.SetCount(Ore, game.Get<TerraformerService>().GetMaterialCap(Ore) - 1);
        game.SetCount(Ice, game.Get<TerraformerService>().GetMaterialCap(Ice) - 1);
        var button = Button(OpenReport(game), claim);
        game.RunUntil(() => button.Enabled);

        game.Click(button);

        var tiles = game.Find<MaterialCapReachedView>().GetAllBelow<ExplorationMaterialSlotView>();
        // Joined into one text, so that a missing tile, an extra one or a different order fails
        // too.
        Assert.Equal(listed, string.Join(", ", tiles.Select(tile => $"{tile.MaterialConfigId} {tile.CurrentAmount}")));
    }

    /// <summary>
    /// The third value is how many ads are shown. Keeping ends at cap + 4 and is paid for in gems,
    /// while selling ends at the cap and plays one ad for the extras; the ice arrives either way.
    /// </summary>
    [Theory]
    [InlineData("Keep", 4, 0)]
    [InlineData("Sell", 0, 1)]
    public void Over_the_cap_keeping_takes_gems_and_selling_with_extras_an_ad(string choice, int over, int adCount)
    {
        using var game = WithRoverBack();
        var cap = game.Get<TerraformerService>().GetMaterialCap(Ore);
        game.SetCount(Ore, cap - 1);
        game.SetAmount(EResourceType.hardcurrency, 1000);
        var ads = game.Listen<LockRestartEvent>();
        var claimAll = Button(OpenReport(game), "Claim all");

        game.RunUntil(() => claimAll.Enabled);
        game.Click(claimAll);
        // A double click on the choice must not pay or play twice.
        game.DoubleClick(Button(game.Find<MaterialCapReachedView>(), choice));
        game.RunUntil(() => game.Shows("Go again"));

        Assert.Equal((cap + over, 2, adCount), (game.CountOf(Ore), game.CountOf(Ice), ads.Count));
        // Gems go down when the ore is kept and stay at 1000 when it is sold.
        Assert.Equal(over > 0, game.Gems < 1000);
    }

    // At the cash limit a sale brings nothing: the bonus banner shows only the extras that went into storage.
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "ice 1")]
    [InlineData(2, "ice 2")]
    public void Over_the_cap_a_sale_shows_as_bonus_only_the_extras_that_were_kept(int iceRoom, string banner)
    {
        using var game = WithRoverBack();
        var terraformer = game.Get<TerraformerService>();
        game.SetCount(Ore, terraformer.GetMaterialCap(Ore) - 1);
        // Leaves room for 0, 1 or 2 of the 2 bonus ice, which is the amount that the banner may
        // name.
        game.SetCount(Ice, terraformer.GetMaterialCap(Ice) - iceRoom);
        game.SetAmount(EResourceType.cash, game.Get<CurrencyManager>().GetCap(EResourceType.cash));
        var shown = game.Listen<OnMissionDropsCollectedDelayEvent>();
        var claimAll = Button(OpenReport(game), "Claim all");
        game.RunUntil(() => claimAll.Enabled);
        game.Click(claimAll);
        game.DoubleClick(Button(game.Find<MaterialCapReachedView>(), "Sell"));
        game.RunUntil(() => game.Shows("Go again"));

        // One text for each banner event, joined below with a slash, so a second banner with finds
        // would show in the comparison. No event and an event without drops both come out as an
        // empty text.
        var banners = shown.ConvertAll(e => string.Join(", ", e.drops.Select(drop => $"{drop.itemId} {drop.amount}")));
        Assert.Equal(banner, string.Join(" / ", banners));
        Assert.Empty(game.FindAll<ShopBuyFxView>());
    }

    // The cargo of a sale is celebrated only when something came of it: a material that went into storage, or cash.
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(0, false, true)]
    public void Over_the_cap_a_sale_that_brings_nothing_is_not_celebrated(int oreRoom, bool cashFull, bool cheered)
    {
        using var game = WithRoverBack();
        // A room of 0 or 1 decides whether any ore goes into storage, and the state of the cash
        // decides whether the sale can pay. Either one is enough for the sparks; with neither
        // there are none.
        game.SetCount(Ore, game.Get<TerraformerService>().GetMaterialCap(Ore) - oreRoom);
        var cashCap = game.Get<CurrencyManager>().GetCap(EResourceType.cash);
        // Half of the limit leaves room for the price of the sale.
        game.SetAmount(EResourceType.cash, cashFull ? cashCap : cashCap / 2);
        var report = OpenReport(game);
        game.Click(Button(report, "Claim"));
        game.DoubleClick(Button(game.Find<MaterialCapReachedView>(), "Sell"));

        // Checked without waiting, because a sale without the extras has no ad to wait for.
        Assert.True(game.Shows("Go again"));
        Assert.Equal(cheered, report.GetAllBelow<Sparks>().Count > 0);
    }

    // A sale with the extras waits for the ad: closed early, it sells nothing, so no coins fly, and the finds wait,
    // in the report or in the Missions list alike; what the toast says of it leaves the panel in sight.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_the_cap_a_sale_whose_ad_is_closed_early_sells_nothing_and_shows_no_coins(bool fromTheList)
    {
        using var game = WithRoverBack();
        var cap = game.Get<TerraformerService>().GetMaterialCap(Ore);
        game.SetCount(Ore, cap - 1);
        var cash = game.Cash;
        Widget screen = fromTheList
            ? game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config())
            : OpenReport(game);
        // Both screens have exactly one such button, since a single rover is back, so the rest of
        // the test works alike for the two.
        var claimAll = screen.GetAllBelow<ClaimAllButton>().Single();
        game.RunUntil(() => claimAll.Enabled);
        game.Click(claimAll);
        game.DoubleClick(Button(game.Find<MaterialCapReachedView>(), "Sell"));

        // Listens from after the choice, so that the one toast counted below is the answer to the
        // closed ad.
        var toasts = game.Listen<ShowToasterEvent>();
        var card = game.Find<LocalAdCard>();
        game.Run(1);
        // The card has a single button at this point, and pressing it ends the ad before it has
        // paid out.
        game.Click(Assert.Single(card.GetAllBelow<ButtonView>()));
        game.Run(1);

        // Not a silent close: the player reads what came of the cargo, beside the panel that they were reading
        // and below the counters.
        Assert.Contains("nothing was sold", Assert.Single(toasts).text);
        var toast = game.FindAll<ToasterView>().Single(shown => shown.SaysASentence);
        // The panel is looked up from the screen in use, the report or the list, so the toast is
        // measured against the one that the player has open.
        var panel = Panel.In(screen)!.Frame.ScreenRect;
        Assert.False(toast.ScreenRect.Overlaps(panel), $"{toast.ScreenRect} lies over the panel");
        // The toast moves, so its whole course has to stay off the counters and not just its
        // present place.
        Assert.False(toast.Course.Overlaps(ActiveHud.Bar!.ScreenRect), $"{toast.Course} rises over the counters");
        Assert.Empty(game.FindAll<ShopBuyFxView>());
        // Ore, ice and cash are all as they were before the claim, and the rover can still be
        // claimed below.
        Assert.Equal((cap - 1, 0, cash), (game.CountOf(Ore), game.CountOf(Ice), game.Cash));
        Assert.True(game.Rovers[0].IsReadyToClaim);
        Assert.True(game.Find<MissionsCompletedButton>().Button.Active);
        if (!fromTheList)
            Assert.True(Button(game.Find<MissionCompletedDetailsMenuView>(), "Claim").Active);
    }

    // Whether the sale waits for an ad or not, what it paid is what the coins show, once, when it is paid.
    [Theory]
    [InlineData("Claim")]
    [InlineData("Claim all")]
    public void Over_the_cap_a_sale_pays_its_price_and_shows_it_on_either_claim(string claim)
    {
        using var game = WithRoverBack();
        var cap = game.Get<TerraformerService>().GetMaterialCap(Ore);
        game.SetCount(Ore, cap - 1);
        // At the limit nothing could be paid, so the cash is set to half of it.
        game.SetAmount(EResourceType.cash, game.Get<CurrencyManager>().GetCap(EResourceType.cash) / 2);
        // 5 ore into a room of 1 leaves 4 to sell, and the price is asked for those.
        var price = game.Get<CurrencyManager>().GetCashCostForMaterial(Ore, 4);
        var paid = game.Listen<ResourcesUpdatedEvent>();
        var button = Button(OpenReport(game), claim);
        game.RunUntil(() => button.Enabled);
        game.Click(button);
        game.DoubleClick(Button(game.Find<MaterialCapReachedView>(), "Sell"));
        // "Go again" alone is not enough to wait for: the ad's card has to be gone as well.
        game.RunUntil(() => game.Shows("Go again") && game.FindAll<LocalAdCard>().Count == 0);
        // Leaves time for a second payment or a second flight of coins to show itself, which the
        // checks below would catch.
        game.Run(0.5);

        Assert.True(price > 0);
        // The colony's income goes on while the ad plays.
        Assert.Equal([price], paid.Where(e => e.delta > 0 && e.source != "cash_cycle").Select(e => e.delta));
        Assert.Equal(cap, game.CountOf(Ore));
        Assert.Single(game.FindAll<ShopBuyFxView>());
        // The coins are the topmost popup, and their config tells what they were told to show.
        var coins = Assert.IsType<ShopBuyFxView.Config>(game.Screens.Popups[^1].baseConfig);
        Assert.Equal((EResourceType.cash, price), (coins.resourceType.Single(), coins.amountGiven.Single()));
    }

    [Fact]
    public void A_mission_that_ended_while_closed_is_claimed_at_the_garage_and_repeated()
    {
        using var game = WithRoverBack();
        // The mission's end has to come back from what was saved, so rovers and views are looked
        // up after this point and not before.
        game.NewProcess();
        // Going again costs what the site asks, and without it "Send" could not go through.
        game.Afford(game.SiteRow("Crater1").cost);
        var garage = game.BuildingViews.Single(view => view.controller.Instance.buildingId == game.Rovers[0].HangarId);
        // The garage shows its rover parked and a button to collect; once the rover is sent again,
        // both must be gone.
        Assert.True(garage.Get<RoverBuildingCustomView>() is { Parked.Active: true, CollectButton.Active: true });

        game.ClickBuilding(garage);
        game.Click(Button(game.Find<MissionCompletedDetailsMenuView>(), "Claim"));
        game.Click("Go again");
        game.Click("Send");
        game.Run(0.5);

        Assert.Equal((5, true, 0), (game.CountOf(Ore), game.Rovers[0].IsOnMission, game.Screens.PopupCount));
        Assert.True(garage.Get<RoverBuildingCustomView>() is { Parked.Active: false, CollectButton.Active: false });
        // With nothing left to collect, a click on the same garage leads to its menu and no longer
        // to the report.
        game.ClickBuilding(garage);
        game.Find<BuildingMenuView>();
    }

    [Fact]
    public void Going_again_after_an_upgrade_promises_the_trip_that_leaves_and_what_a_fresh_set_up_shows()
    {
        using var game = new GameDriver(Stage.Mid);
        game.RecallVehicles();
        var rover = game.Rovers[0];
        // The rover makes its trip with a bare garage, which is then upgraded in full before it
        // goes again.
        SetGarageLevels(game, rover, last: false);
        game.ReturnRover(rover, [new(Ore, 2, 9)]);
        // Kept as the figures before the upgrade; without a rise in both, the promise below would
        // prove little.
        var (speed, battery) = (rover.TravelSpeedStat, rover.BatteryStat);
        SetGarageLevels(game, rover, last: true);

        game.Click(Button(OpenReport(game), "Claim"));
        game.Click("Go again");
        // Taken from the set-up that "Go again" opens, to be compared with one opened afresh for
        // the same site and rover.
        var promised = Texts(game.Find<NewMissionPopupView>());
        game.ClosePanel();
        game.Open<NewMissionPopupView>(new NewMissionPopupView.Config(rover.PointOfItnterestData!, rover, false));
        Assert.Equal(Texts(game.Find<NewMissionPopupView>()), promised);
        game.Afford(rover.PointOfItnterestData!.cost);
        game.Click("Send");
        game.Run(0.5);

        var upgraded = (rover.TravelSpeedStat > speed, rover.BatteryStat > battery);
        Assert.Equal((true, true, true), (rover.IsOnMission, upgraded.Item1, upgraded.Item2));
        // The duration in the set-up has to be that of the trip that left, so it is read from the
        // rover after sending.
        Assert.Contains(MissionDurations.Wordy(rover.TotalSeconds), promised);
        Assert.Contains(MissionDurations.Plain((long)MathF.Round(rover.GetMaxBatterySeconds())), promised);
        // Two seconds short of the promised time the rover is still out; three seconds later that
        // time has passed and it is back.
        game.Skip(rover.TotalSeconds - 2);
        Assert.True(rover.IsOnMission);
        game.Skip(3);
        Assert.True(rover.IsReadyToClaim);

        static List<string> Texts(Widget view) => view.GetAllBelow<Label>().ConvertAll(label => label.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rover_that_is_out_keeps_the_trip_it_was_sent_on_when_its_garage_is_upgraded(bool restart)
    {
        using var game = new GameDriver(Stage.Mid);
        game.RecallVehicles();
        SetGarageLevels(game, game.Rovers[0], last: false);
        game.SendRover(game.Rovers[0], "Crater1");
        // Read once the rover is out, before the garage changes.
        var promised = game.Rovers[0].TotalSeconds;

        SetGarageLevels(game, game.Rovers[0], last: true);
        // Both ways matter: after a restart the trip is rebuilt from what was saved, while on the
        // way to the map it is still in memory.
        if (restart)
            game.NewProcess();
        else
            game.GoToMap();

        // Looked up again, because a new process brings new controllers and one from before would
        // be out of date.
        var rover = game.Rovers[0];
        Assert.Equal(promised, rover.TotalSeconds);
        game.Skip(promised - 2);
        Assert.True(rover.IsOnMission);
        game.Skip(3);
        Assert.True(rover.IsReadyToClaim);
    }

    // What the garage fits while the rover is out is for its next mission; the report tells of the one it went on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_report_shows_the_levels_and_figures_that_the_mission_was_sent_with(bool restart)
    {
        using var game = new GameDriver(Stage.Mid);
        game.RecallVehicles();
        SetGarageLevels(game, game.Rovers[0], last: false);
        // The site is chosen on the rover before the set-up opens, so that the tiles show this
        // trip's figures.
        game.Rovers[0].OnVehicleSelected(game.SiteRow("Crater1"));
        game.Open<NewMissionPopupView>(new NewMissionPopupView.Config(game.SiteRow("Crater1"), game.Rovers[0], false));
        var sent = Tiles(game.Find<NewMissionPopupView>());
        game.ClosePanel();
        game.SendRover(game.Rovers[0], "Crater1");
        // The trip's length has to be read before the upgrade, to skip just past its end.
        var seconds = game.Rovers[0].TotalSeconds;

        SetGarageLevels(game, game.Rovers[0], last: true);
        if (restart)
            game.NewProcess();
        game.Skip(seconds + 1);

        var rover = game.Rovers[0];
        Assert.True(rover.IsReadyToClaim);
        // Proves that the upgrade did reach the rover; otherwise equal tiles would say nothing
        // about which levels the report shows.
        Assert.True(rover.GetUpgradeLevel(EStatUpgradeType.Battery) > 0);
        Assert.Equal(sent, Tiles(OpenReport(game)));

        // Gathers the texts of the stat tiles in their order, so that the set-up and the report
        // can be compared as plain lists.
        static List<string> Tiles(Widget view) =>
            [.. view.GetAllBelow<MissionStatTile>().SelectMany(tile => tile.GetAllBelow<Label>()).Select(l => l.Text)];
    }

    [Fact]
    public void Hangars_built_since_the_colony_was_loaded_follow_their_vehicles()
    {
        // The game starts before either hangar exists, and both are placed while the colony is
        // running.
        using var game = new GameDriver(Stage.Start);
        var pad = Place("Drone1Hangar").Get<DroneBuildingCustomView>();
        Place("Vehicle1Hangar");
        var sector = new ExplorationRules().SectorsToScan.First();
        Assert.True(pad?.Parked?.Active);

        game.Afford(sector.cost);
        // The pad must lose its drone when it is sent and have it again after the scan, although
        // the hangar was not there at loading.
        new ExplorationRules().TrySend(game.Drones[0], sector);
        Assert.False(pad?.Parked?.Active);
        game.ReturnRover(game.Rovers[0], []);
        // An hour is enough for the scan to end.
        game.Skip(3600);

        Assert.True(pad?.Parked?.Active);
        Assert.True(game.Find<MissionsCompletedButton>().Button.Active);

        // Buys the building, places it where the game proposes and confirms, then lets it settle
        // before its view is fetched.
        BuildingView Place(string kind)
        {
            game.Buildings.AddNewBuildingPurchased(kind);
            game.StartPlacing(kind);
            game.Click(game.Find<PlacingBar>().ConfirmButton);
            game.Run(0.5);
            return game.ViewOf(kind);
        }
    }

    [Fact]
    public void A_hangar_that_is_still_being_built_parks_its_drone_once_it_is_finished()
    {
        using var game = new GameDriver(Stage.Mid);
        // The phase and the cash are raised before placing starts, so that neither holds up the
        // third hangar.
        game.Record<TerraformingProgression>().phase += 2;
        game.SetAmount(EResourceType.cash, 10_000_000);
        game.StartPlacing("Drone3Hangar");
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Run(1);
        var pad = game.ViewOf("Drone3Hangar").Get<DroneBuildingCustomView>();
        Assert.Equal((false, 2), (game.ViewOf("Drone3Hangar").controller.Instance.IsBuilt, game.Drones.Count));
        // Nothing is parked yet, not even a hidden drone. A missing pad would pass here too, but
        // not the last check.
        Assert.Null(pad?.Parked);

        var site = game.Find<UnderConstructionView>();
        game.Click(site.SpeedUpButton);
        // Speeding up and claiming are two presses with frames between them, since the second
        // needs a site that is finished.
        game.Run(0.5);
        game.Click(site.ClaimButton);
        game.Run(0.5);

        Assert.True(pad?.Parked?.Active);
    }

    [Fact]
    public void Markers_in_the_colony_make_way_for_the_pointer_to_a_returned_rovers_garage_out_of_sight()
    {
        using var game = WithRoverBack();
        var garage = game.Get<BuildingViewsListSO>().GetBuildingById(game.Rovers[0].HangarId)!.Center.WorldPosition;
        var camera = Camera.Main!;

        // The garage lies a window's width left of the view, and the pointer on the left edge points back to it.
        var middle = Screen.Size / 2;
        // The difference between the two world points turns one window's width into a distance on
        // the ground. In a window 1600 wide, the view settles on the point that is 1600 to the
        // right of the garage.
        game.LookAt(garage + camera.ScreenToWorld(middle with { X = middle.X + Screen.Size.X }) -
            camera.ScreenToWorld(middle));
        var pointer = game.Find<MissionCompletePointer>().Marker;
        Assert.True(pointer.Active);
        // The pointer does not answer a hit test itself and nothing else lies there, so a later
        // hit at its centre can come only from a probe.
        Assert.Null(UiSystem.HitTest(pointer.ScreenRect.Center));

        // One marker on the disc, and one on the tip of the arrow beside it.
        middle = pointer.ScreenRect.Center;
        // The direction from the pointer to the garage, of length 1, which is where the arrow
        // points.
        var way = Vector2.Normalize(camera.WorldToScreen(garage) - middle);
        var disc = ((Widget)pointer.Children[0]).ScreenRect;
        // The second probe stands 48 beyond the disc's edge along the arrow. With a disc 100 wide,
        // that is 50 + 48 = 98 from its middle.
        var probes = new[] { middle, middle + way * (disc.Width / 2 + 48) }.Select(point =>
        {
            var probe = new Box(Color.White).Sized(24);
            var place = camera.ScreenToWorld(point);
            game.Add(new WorldCanvas(probe) { Position = place, Hinge = Anchor.Center, ZoomInfluence = 0 });
            return probe;
        }).ToArray();
        game.Run(0.5);

        // The one on the disc hides under it; the one whose point lies by the tip may come out from under the
        // arrow, but never covers any of the pointer.
        Assert.NotEqual(probes[0], UiSystem.HitTest(probes[0].ScreenRect.Center));
        var covers = new List<Rect>();
        // Collects the rectangles that markers in the world have to make way for, the pointer's
        // among them.
        UiSystem.CollectCovers(WorldCanvas.GivesWayBelowLayer, covers);
        foreach (var probe in probes)
        {
            // A probe passes if it is hidden at its own centre, or if it is shown and overlaps
            // none of the covers.
            Assert.True(
                UiSystem.HitTest(probe.ScreenRect.Center) != probe ||
                !covers.Any(cover => cover.Overlaps(probe.ScreenRect)),
                $"{probe.ScreenRect} is shown over the pointer");
        }
    }

    // Out of sight straight below the Lander button, or off to the upper right beyond Rearrange, the pointer kept to
    // its edge would stand on that button; a docked menu's close-up leaves the garage below the bottom bar's left.
    [Theory]
    [InlineData("hud_lander")]
    [InlineData("hud_edit")]
    [InlineData(null)]
    public void The_pointer_to_a_returned_rovers_garage_stands_clear_of_the_hud_and_of_a_docked_menu(string? beyond)
    {
        using var game = WithRoverBack();
        var garage = game.Get<BuildingViewsListSO>().GetBuildingById(game.Rovers[0].HangarId)!.Center.WorldPosition;
        var camera = Camera.Main!;
        var withMenu = beyond is null;
        if (withMenu)
            game.Open<BuildingMenuView>(BuildingFittings.MenuOf(game.ViewOf("Greenhouse"), null));
        else
        {
            var button = game.Find<ButtonView>(button => button.Get<TutorialTag>()?.GetTagId() == beyond).ScreenRect;
            var middle = Screen.Size / 2;
            // Where the garage should appear on the screen, outside the window: straight below the
            // Lander button by half a window, or three times as far from the middle as the other
            // button. A button at 1500 across a window 1600 wide gives 800 + 3 * 700 = 2900.
            var place = beyond == "hud_lander"
                ? button.Center with { Y = -Screen.Size.Y / 2 }
                : middle + ((button.Center - middle) * 3);
            // Moves the view by the ground between the middle and that place, which puts the
            // garage there.
            game.LookAt(garage + Ground(middle) - Ground(place));
        }

        game.Run(0.5);
        var pointer = game.Find<MissionCompletePointer>().Marker;
        Assert.True(pointer.Active);
        var hud = game.Find<MapHudView>();
        // Buttons that are hidden, or that belong to other screens, do not count as being in the
        // way.
        List<Widget> covers = [.. game.FindAll<ButtonView>(button => button.IsVisible && button.IsWithin(hud))];
        if (withMenu)
            covers.Add(game.Find<Panel>().Frame);
        var disc = ((Widget)pointer.Children[0]).ScreenRect;
        var arrow = ((Widget)pointer.Children[1].Children[0]).ScreenRect;
        // A union grows when something sticks out, so it equals the window only if disc and arrow
        // both lie inside.
        Assert.True(Screen.Bounds.Union(disc).Union(arrow) == Screen.Bounds, $"{disc} {arrow} leave the window");
        foreach (var cover in covers)
        {
            Assert.False(cover.ScreenRect.Overlaps(disc), $"{cover} over the disc");
            Assert.False(cover.ScreenRect.Overlaps(arrow), $"{cover} over the arrow");
        }

        // The ray through the point must meet the ground; if it misses, reading the value throws
        // and the test stops.
        Vector3 Ground(Vector2 point) => camera.ScreenToRay(point).OnGround()!.Value;
    }

    // It searches in every frame that it shows, a quiet one too, which must allocate nothing.
    [Fact]
    public void The_pointers_search_for_a_clear_place_allocates_nothing()
    {
        // A position and a size each: the two overlap between 380 and 400 across, so there is no
        // gap to slip through. The wanted square, from -20 to 220 both ways, lies under the first
        // and partly outside the bounds.
        List<Rect> covers = [new(new(0, 0), new(400, 300)), new(new(380, 0), new(300, 600))];
        var bounds = new Rect(Vector2.Zero, new Vector2(1600, 900));
        var (wanted, half) = (new Vector2(100, 100), 120f);
        // The first call stays outside the measurement, so that the one-off costs of running the
        // method do not count as its own.
        var place = MissionCompletePointer.ClearPlace(wanted, half, covers, bounds);

        var before = GC.GetAllocatedBytesForCurrentThread();
        MissionCompletePointer.ClearPlace(wanted, half, covers, bounds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var area = new Rect(place!.Value - new Vector2(half), new Vector2(2 * half));
        // No place at all would already have thrown above; the one found must keep its whole
        // square off both covers.
        Assert.DoesNotContain(covers, area.Overlaps);
    }

    /// <summary>
    /// Sets both stocks to 0, so that a count afterwards is what was claimed, and brings the first
    /// rover back with 2 + 3 ore as cargo and 2 ice as bonus. The caller disposes the driver.
    /// </summary>
    private static GameDriver WithRoverBack()
    {
        var game = new GameDriver(Stage.Mid);
        game.RecallVehicles();
        game.SetCount(Ore, 0);
        game.SetCount(Ice, 0);
        game.ReturnRover(game.Rovers[0], [new(Ore, 2, 9), new(Ore, 3, 9)], new ExplorationDrop(Ice, 2));
        return game;
    }

    // Every level of every track in place, or none.
    private static void SetGarageLevels(GameDriver game, ExplorationRoverController rover, bool last)
    {
        // Writes the levels straight into the garage's record, with no purchase and no waiting:
        // the top level is the number of levels that the track has. The start time is cleared so
        // that no upgrade is left running.
        var garage = game.Get<BuildingsManager>().GetBuildingControllerById(rover.HangarId)!;
        foreach (var track in garage.Instance.upgradesInfo)
        {
            track.upgradeLevel = last ? garage.config.GetUpgradeById(track.upgradeId)!.upgradelevels.Count : 0;
            track.startTs = 0;
        }
    }

    /// <summary>
    /// Goes by the button that a returned rover brings up, so a rover has to be back before the
    /// call.
    /// </summary>
    private static MissionCompletedDetailsMenuView OpenReport(GameDriver game)
    {
        game.Click(game.Find<MissionsCompletedButton>().Button);
        return game.Find<MissionCompletedDetailsMenuView>();
    }

    /// <summary>
    /// Throws if no button has exactly this text, or if two have. Hidden buttons are searched too,
    /// so finding one does not mean that the player sees it.
    /// </summary>
    private static ButtonView Button(Widget view, string text) =>
        view.GetAllBelow<ButtonView>().Single(button => button.Text == text);
}
