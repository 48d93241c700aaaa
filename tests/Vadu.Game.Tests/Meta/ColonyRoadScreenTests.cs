/*
 * Plays the colony road, the popup on which each terraforming level has a row of rewards, through
 * its screens. The tests move a game to a phase, open the road, then claim gems, collect a row's
 * buildings or leave, and check the wallet, the HUD and what can be clicked at each moment. Much
 * depends on timing: rows open, buildings fly and gem effects play over several seconds, so the
 * lengths of the runs decide which moment is tested. The helpers at the end find a row and its
 * controls and follow the flights.
 */
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Meta.ColonyRoad.Views.Slots;
using Vadu.Game.Meta.VipFund;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Views;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing.Fuzzing;

namespace Vadu.Game.Tests.Meta;

public sealed class ColonyRoadScreenTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void The_road_buttons_words_keep_clear_of_its_badge_in_every_language(string language)
    {
        using var game = new GameDriver(Stage.Start, configure: options => options with { Cultures = [language] });
        var button = game.Find<ColonyRoadButtonView>();
        // The badge lies inside the button, so its own labels have to be left out of the
        // comparison below.
        var badge = game.Find<BadgeView>(badge => badge.IsWithin(button));
        game.Run(1);

        Assert.All(
            game.FindAll<Label>(label => label.IsWithin(button) && !label.IsWithin(badge) && label.Text.Length > 0),
            label => Assert.False(label.ScreenRect.Overlaps(badge.ScreenRect), $"\"{label.Text}\" runs under it"));
        var proofreader = new Proofreader();
        proofreader.Read(game);
        // Only findings that name this button count; flaws elsewhere on the screen do not fail
        // this test.
        Assert.DoesNotContain(proofreader.Findings, finding => finding.Contains(nameof(ColonyRoadButtonView)));
    }

    // In Spanish "Tanques de oxígeno" and "Centro de control" are the longest names of the first row.
    [Fact]
    public void The_names_of_a_rows_rewards_read_at_one_size_in_Spanish()
    {
        using var game = new GameDriver(Stage.Start, configure: options => options with { Cultures = ["es"] });
        game.OpenRoad();
        game.Run(1);

        var slots = game.FindAll<Building_RewardSlotView>(slot => slot.IsVisible);
        // Slots with the same parent form a row. A row of one is left out, as it agrees with
        // itself whatever its size.
        var rows = slots.GroupBy(slot => slot.Parent).Where(row => row.Count() > 1).ToList();
        Assert.NotEmpty(rows);
        // At least one row must have been shrunk below the style's 38. Otherwise equal sizes would
        // only show that each name fitted unaided.
        Assert.Contains(rows, row => row.Select(Name).Distinct().Count() == 1 && Name(row.First()) < 38);
        Assert.All(rows, row => Assert.Single(row.Select(Name).Distinct()));

        // The name is recognised by its style size of 38, so a change to that style breaks this
        // lookup. Rounding to two decimals keeps tiny float differences from counting as sizes.
        static float Name(Building_RewardSlotView slot) =>
            MathF.Round(slot.GetAllBelow<Label>().First(label => label.Style.Size == 38).FittedSize, 2);
    }

    [Fact]
    public void AnOpenRowsBuildingsCarryNoTickThatWouldReadAsBuilt()
    {
        using var game = new GameDriver(Stage.Start);
        game.OpenRoad();
        game.Run(1);

        var open = game.FindAll<Building_RewardSlotView>(slot => slot.LooksOpen);
        // Without an open slot the check below would pass on an empty list.
        Assert.NotEmpty(open);
        Assert.All(open, slot => Assert.DoesNotContain(slot.GetAllBelow<BadgeView>(), badge => badge.IsVisible));
    }

    [Fact]
    public void FreeGemsArePaidOnceAndTheCounterAndTheBadgeFollow()
    {
        using var game = new GameDriver(Stage.Start);
        var badge = game.Find<ColonyRoadButtonView>().GetAllBelow<BadgeView>()[0];
        var expected = game.Gems + game.Table<TiersConfig>().tiers[0].gemsReward;
        var offers = game.Listen<NewForYouOfferEvent>();
        game.OpenRoad();
        // The world's camera draws nothing while the road is open, and must draw all layers again
        // after it closes.
        Assert.Equal(Layers.None, game.Rig.Camera.CullingMask);

        game.DoubleClick(ClaimButton(game, level: 1));
        game.Run(0.3);
        // The bar is locked while the gems are on their way, and has to be released once they have
        // landed.
        Assert.True(ActiveHud.Bar?.IsAnyLocked);
        game.Run(3);

        Assert.Equal(expected, game.Gems);
        Assert.False(ActiveHud.Bar?.IsAnyLocked);
        Assert.Empty(game.FindAll<ButtonView>(button => button.Text == "Claim"));
        // With nothing left to claim, the badge still stays until the road is closed.
        Assert.True(badge.Active);
        Close(game);
        Assert.False(badge.Active);
        Assert.Single(offers);
        Assert.Equal(Layers.All, game.Rig.Camera.CullingMask);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ANewRowOpensOnceAndHandsOverItsBuildings()
    {
        // Phase 10 is reached before the road is opened, so its row is still closed and waits to
        // be collected.
        using var game = Early(phase: 10);
        game.OpenRoad();
        var slots = Row(game, 10).GetAllBelow<ARewardSlotView>();
        Assert.DoesNotContain(slots, slot => slot.LooksOpen);
        // The road cannot be left by its close control while the new row waits to be collected.
        Assert.False(game.CanClick(CloseButton(game)));

        // The second click of the pair must not open the row again; the single flight below shows
        // that it did not.
        game.DoubleClick(game.Find<Label>(label => label.Text == "Collect" && game.CanClick(label)));
        game.Run(0.3);
        var first = Assert.Single(game.FindAll<ColonyRoadTierFXView>());
        game.Run(1.5);
        Assert.All(slots, slot => Assert.True(slot.LooksOpen));
        var handedOver = Row(game, 10).Stop.Buildings.Select(kind => kind.buildingNameId).ToList();
        // Compares order as well as content: the buildings must fly in the order in which the row
        // lists them.
        Assert.Equal(handedOver, Flights(game, first, handedOver.Count));

        Close(game);
        game.OpenRoad();
        // On the second visit the row is already open, so its gems can be claimed without
        // collecting again.
        Assert.True(game.CanClick(ClaimButton(game, level: 10)));
        Assert.Empty(game.Errors);
    }

    // The HUD's button stands over the road while the buildings fly to it, the shop's in the colony and the colony's on
    // the map, and the way back stays in sight beside it, so that a click on the one never lands on the other.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWayBackIsClearOfTheButtonThatTheBuildingsFlyTo(bool onTheMap)
    {
        using var game = Early(phase: 10);
        if (onTheMap)
            game.GoToMap();
        game.OpenRoad();
        game.DoubleClick(game.Find<Label>(label => label.Text == "Collect" && game.CanClick(label)));
        game.Run(0.3);
        // Scrolls halfway along the road, away from the player's row, so that the way back is
        // offered.
        game.Find<ScrollView>().Progress = 0.5f;
        game.Run(0.2);

        var back = game.Find<Label>(label => label.Text == "My place", withinSeconds: 1);
        var target = ActiveHud.Current!.GetBottomButtonById(BottomBarReferences.EBottomBarButtons.SHOP);
        Assert.True(target.IsVisible);
        // A building must still be in the air here, or the overlap would be tested at the wrong
        // moment.
        Assert.Single(game.FindAll<ColonyRoadTierFXView>());
        Assert.False(back.GetAbove<ButtonView>()!.ScreenRect.Overlaps(target.ScreenRect));
    }

    // A flying building is the player's already: the road under it answers the first press, to claim or to leave, and
    // the HUD gets its bar back once the last one has landed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileTheBuildingsFlyTheRoadAnswersTheFirstPress(bool leave)
    {
        using var game = Early(phase: 10);
        // The sum expected if the row's gems are claimed once; only the branch that stays on the
        // road uses it.
        var expected = game.Gems + game.Table<TiersConfig>().GetClosestMinorTier(10).gemsReward;
        var road = game.OpenRoad();
        var flights = Row(game, 10).Stop.Buildings.Count;
        game.DoubleClick(game.Find<Label>(label => label.Text == "Collect" && game.CanClick(label)));
        game.Run(0.5);
        Assert.Single(game.FindAll<ColonyRoadTierFXView>());

        if (leave)
        {
            // Presses a point on the screen, not the control itself, so whatever lies on top there
            // takes the press. An effect that blocked the road would make this fail.
            game.Click(CloseButton(game).ScreenRect.Center);
            game.Run(0.5);
            Assert.False(road.isShown);
            // Allows 1.5 seconds for each building, enough for the last to land before the HUD has
            // to answer.
            game.Run(1.5 * flights);
            var shop = ActiveHud.Current!.GetBottomButtonById(BottomBarReferences.EBottomBarButtons.SHOP);
            Assert.True(game.CanClick(shop));
        }
        else
        {
            game.Click(ClaimButton(game, level: 10).ScreenRect.Center);
            game.Run(3);
            Assert.Equal(expected, game.Gems);
            Assert.True(road.isShown);
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The count chooses between singular and plural, and the colony's own buildings decide on
    /// "new". One unknown kind is enough: Room with Vehicle1Hangar is called new although Room
    /// alone is not.
    /// </summary>
    [Theory]
    [InlineData("Room", "One more to build!")]
    [InlineData("Room,Greenhouse", "More to build!")]
    [InlineData("Vehicle1Hangar", "Something new to build!")]
    [InlineData("Room,Vehicle1Hangar", "New things to build!")]
    public void TheBuildingsARowHandsOverAreCalledNewOnlyWhenTheColonyHasNone(string kinds, string title)
    {
        using var game = new GameDriver(Stage.Start);
        var table = game.Table<BuildingsConfig>();
        var rewards = kinds.Split(',').Select(id => table.GetBuildingModelById(id)!).ToList();

        game.Open<CollectBuildingsPopup>(new CollectBuildingsPopup.Config(rewards));

        Assert.True(game.Shows(title));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(8)]
    public void EveryBuildingHandedOverShowsItsNameAtFullSizeInTheWindowAndClearOfTheOthers(int count)
    {
        using var game = new GameDriver(Stage.Start);
        var table = game.Table<BuildingsConfig>();
        // Each case takes the first ids of this list, so the order decides which names are tested
        // together.
        string[] ids =
            ["BatteryBank", "WaterTower", "FoodSilo", "OxygenTank", "Vault", "House", "ControlRoom", "Drone1Hangar"];
        var rewards = ids.Take(count).Select(id => table.GetBuildingModelById(id)!).ToList();

        game.Open<CollectBuildingsPopup>(new CollectBuildingsPopup.Config(rewards));
        game.Run(2);

        // One unit of slack on each side, so that rounding at the window's edge does not count as
        // cut.
        var window = new Rect(Vector2.Zero, Screen.Size).Inflate(1);
        var labels = game.FindAll<Label>();
        // Single fails when a name is missing or stands on the screen twice, so each building is
        // matched to one label.
        var names = rewards.ConvertAll(kind => labels.Single(label => label.Text == Texts.Get(kind.buildingName)));
        Assert.All(names, name => Assert.True(
            name.FittedSize >= name.Style.Size && window.Contains(name.ScreenRect.Min) &&
            window.Contains(name.ScreenRect.Max), $"{name.Text} is squeezed or cut"));
        // The other label is widened by half a gap first, so names that only just avoid touching
        // fail too.
        Assert.All(names, name => Assert.DoesNotContain(names, other =>
            other != name && other.ScreenRect.Inflate(Theme.Gap / 2).Overlaps(name.ScreenRect)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void HiddenWhileARowOpensItComesBackUnblockedAndClaimable()
    {
        using var game = Early(phase: 10);
        game.OpenRoad();
        // The menus are hidden before Collect was pressed, while the row is still closed.
        game.Events.Raise<HideAllMenusEvent>();
        game.Run(6);
        Assert.Empty(game.Screens.Popups);

        game.OpenRoad();
        // The row must not ask to be collected again, nor leave a blocker over its claim button.
        Assert.True(game.CanClick(ClaimButton(game, level: 10)));
    }

    // The road stays, with the row's gems still to claim, until the player leaves it by its close control or Escape.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATutorialThatIsDueTakesOverOnceThePlayerLeavesTheRoad(bool byEscape)
    {
        using var game = new GameDriver(Stage.Start);
        game.AdvanceRoadTo(2);
        var road = game.OpenRoad();
        game.Click("Collect");
        // Gives the tutorial ample time to start too early, which the checks below rule out.
        game.Run(20);

        Assert.True(road.isShown);
        Assert.Empty(game.FindAll<CloudTransitionView>());
        Assert.False(game.Get<GameTutorialService>().IsTutorialActive());

        if (byEscape)
            game.Press(Key.Escape);
        else
            Close(game);
        game.Run(0.5);
        Assert.False(road.isShown);
        // The result is not needed: finding the transition is itself the check that the tutorial
        // takes over.
        game.Find<CloudTransitionView>();
    }

    // The VIP slot closes the road for the shop: the tutorial waits for the shop, not for the next launch.
    [Fact]
    public void ATutorialThatIsDueTakesOverOnceThePlayerLeavesTheShopThatTheVipSlotOpened()
    {
        using var game = new GameDriver(Stage.Start);
        game.AdvanceRoadTo(2);
        var road = game.OpenRoad();
        game.Click("Collect");
        game.Run(20);
        // This leaves the road through the VIP slot, so the road closes although the player has
        // not gone back to the colony.
        game.DoubleClick(Row(game, 2).GetAllBelow<VIPGems_RewardSlotView>()[0].GetAllBelow<ButtonView>()[0]);
        game.Run(1);
        Assert.False(road.isShown);
        // The shop is open now, so the tutorial still has to wait.
        Assert.Empty(game.FindAll<CloudTransitionView>());

        game.Press(Key.Escape);
        game.Run(0.3);
        Assert.Empty(game.FindAll<ShopView>());
        game.Find<CloudTransitionView>();
    }

    [Fact]
    public void OnlyTheRowsNearTheWindowAreLiveAndTheWayBackIsOffered()
    {
        using var game = new GameDriver(Stage.Mid);
        var phase = game.Record<TerraformingProgression>().phase;
        var road = game.OpenRoad();
        // Inactive rows are counted too, so the distant rows must be absent from the road and not
        // merely hidden.
        Assert.InRange(road.GetAllBelow<ColonyRoadTierView>(includeInactive: true).Count, 3, 8);
        Assert.False(game.Shows("My place"));

        // A large turn of the wheel carries the road far from the player's row, to where the 100%
        // mark shows.
        game.Wheel(Screen.Bounds.Center, 200);
        game.Run(1);
        Assert.True(game.Shows("Legend") && game.Shows("100%"));
        Assert.InRange(game.FindAll<ColonyRoadTierView>().Count, 3, 8);

        game.Click("My place");
        game.Run(1);
        // The way back must bring the row of the current phase into the window, not just scroll
        // towards it.
        Assert.True(Screen.Bounds.Contains(Row(game, phase).ScreenPosition));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APhaseBetweenTwoRowsStopsBetweenThemAndOpensNeither()
    {
        using var game = Early(phase: 22);
        // Takes out rows 21 to 23, so phase 22 has no row of its own and lies midway between 20
        // and 24.
        game.Table<TiersConfig>().tiers.RemoveAll(tier => tier.requiredTerraformerLevel is > 20 and < 24);
        game.OpenRoad();
        game.Run(1);

        var road = game.Find<RoadTrack>().Layout;
        // Phase 22 is half of the way from 20 to 24, so the surface must reach the mean of their
        // two heights.
        Assert.Equal((road.HeightOf(20) + road.HeightOf(24)) / 2, game.Find<RoadSurface>().Reached, 0.1f);
        Assert.True(game.CanClick(ClaimButton(game, level: 20)));
    }

    [Fact]
    public void AVipSlotLeadsToTheFundAndPaysNothingItself()
    {
        using var game = Early(phase: 7);
        game.NewProcess();
        var gems = game.Gems;
        var road = game.OpenRoad();
        // Listening starts after the road has opened, so only events from leaving it are counted.
        var (menus, closed) = (game.Listen<ShowMainMenuButtonsEvent>(), game.Listen<ColonyRoadPopupViewCloseEvent>());

        game.DoubleClick(Row(game, 7).GetAllBelow<VIPGems_RewardSlotView>()[0].GetAllBelow<ButtonView>()[0]);

        game.Find<VipSectionViewPort>();
        Assert.False(road.isShown);
        Assert.Equal(gems, game.Gems);
        Assert.Single(closed);
        // The shop follows the road directly, so the main menu's buttons must not be called back
        // in between.
        Assert.Empty(menus);
    }

    // The gems' stage fills the window for about two seconds and ends on a press. Such a press only ends it, and the
    // first press once the road is back, or once the player has seen the stage go by itself, does what the button
    // under it says.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheGemsStageTheNextClaimAnswersTheFirstPress(bool pressOnTheStage)
    {
        using var game = Early(phase: 10);
        game.NewProcess();
        // Worked out before the claim, as the wallet must grow by this row's gems once, however
        // often the player presses.
        var expected = game.Gems + game.Table<TiersConfig>().GetClosestMinorTier(10).gemsReward;
        var road = game.OpenRoad();
        var vip = Row(game, 10).GetAllBelow<VIPGems_RewardSlotView>()[0].GetAllBelow<ButtonView>()[0];

        game.DoubleClick(ClaimButton(game, level: 10));
        var stage = game.Find<ShopBuyFxView>();
        if (pressOnTheStage)
        {
            // Long enough for the stage to cover the road, but short of its end.
            game.Run(1.5);
            Assert.False(game.CanClick(vip));
            // The press goes to the point where the VIP button lies beneath the stage. It must end
            // the stage and not reach the button.
            game.Click(vip.ScreenRect.Center);
            game.Run(0.5);
            Assert.True(road.isShown);
            Assert.Empty(game.FindAll<VipSectionViewPort>());
        }

        game.RunUntil(() => !stage.isShown, 5);
        game.Run(1);
        // One press only: if the stage had left something behind to swallow it, the shop would not
        // open.
        game.Click(vip.ScreenRect.Center);

        game.Find<VipSectionViewPort>(withinSeconds: 1);
        Assert.Equal(expected, game.Gems);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The percentage is not the phase itself: 50 gives 49% while 51 gives 51%. The meter and the
    /// road must both follow the table.
    /// </summary>
    [Theory]
    [InlineData(50, "49%")]
    [InlineData(51, "51%")]
    [InlineData(100, "100%")]
    public void TheMeterAndTheRoadShowTheTerraformersPercentage(int phase, string percent)
    {
        using var game = Early(phase);
        game.Step(2);
        // Checks the expected text against the table first, so a change to the table is told apart
        // from a fault in the views.
        Assert.Equal(percent, $"{game.Table<AnalysisConfig>().GetTerraformerPercentageWithPhase(phase)}%");
        Assert.Equal(percent, game.Find<TerraformMeter>().GetAllBelow<Label>()[0].Text);

        game.OpenRoad();

        Assert.Equal(percent, Row(game, phase).GetAllBelow<Milestone>()[0].GetAllBelow<Label>()[0].Text);
    }

    // The rover's bubble names the phase, and says it again in the language chosen while the road is open.
    [Fact]
    public void TheMarkerNamesThePhaseInTheLanguageChosen()
    {
        using var game = new GameDriver(Stage.Mid);
        var phase = game.Record<TerraformingProgression>().phase;
        game.OpenRoad();

        var marker = game.Find<TrophiesIndicatorView>().GetAllBelow<Label>()[0];
        Assert.Equal($"Phase {phase}", marker.Text);
        Texts.Language = "es";
        try
        {
            // The label was fetched before the change, so this shows that the open road rewrites
            // it in place.
            game.Run(0.1);
            Assert.Equal($"Fase {phase}", marker.Text);
        }
        finally
        {
            // The language is static and outlives this game, so it is put back even when an
            // assertion fails.
            Texts.Language = Texts.English;
        }
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static GameDriver Early(int phase)
    {
        var game = new GameDriver(Stage.Early);
        game.AdvanceRoadTo(phase);
        return game;
    }

    /// <summary>
    /// Needs an open road. The lookup returns the row's view, whatever its name suggests.
    /// </summary>
    private static ColonyRoadTierView Row(GameDriver game, int level) =>
        game.Find<ColonyRoadPopupView>().GetTierRectTransform(level);

    /// <summary>
    /// Goes through the row's first free gems slot, so it fails with an index error when the row
    /// has none.
    /// </summary>
    private static ButtonView ClaimButton(GameDriver game, int level) =>
        Row(game, level).GetAllBelow<FreeGems_RewardSlotView>()[0].GetAllBelow<ButtonView>()[0];

    /// <summary>
    /// Relies on the close control being the first button below the header; a button added before
    /// it would be taken instead.
    /// </summary>
    private static ButtonView CloseButton(GameDriver game) => game.Find<RoadHeader>().GetAllBelow<ButtonView>()[0];

    // The buildings fly one after another: those that flew from the first on, once none is left in the air.
    private static List<string> Flights(GameDriver game, ColonyRoadTierFXView first, int expected)
    {
        // The first flight is entered by hand, so that polling does not count it a second time.
        List<ColonyRoadTierFXView> seen = [first];
        List<string> flown = [Flown(first)];
        game.RunUntil(() =>
        {
            var flying = game.FindAll<ColonyRoadTierFXView>();
            // Views not seen before are new flights. Each is noted when it first appears, which
            // keeps the order of departure.
            foreach (var flight in flying.Except(seen).ToList())
            {
                seen.Add(flight);
                flown.Add(Flown(flight));
            }

            // Both conditions are needed: the air may be empty between two flights, and the last
            // building counts as flown as soon as it sets off. The time limit grows by 2 seconds
            // for each building.
            return flown.Count >= expected && flying.Count == 0;
        }, withinSeconds: 2 * expected, description: $"{expected} buildings to fly");
        return flown;
    }

    /// <summary>
    /// The building is read from the configuration the view was opened with, which the cast
    /// requires to be of this type.
    /// </summary>
    private static string Flown(ColonyRoadTierFXView flight) =>
        ((ColonyRoadTierFXView.Config)flight.baseConfig).buildingReward.buildingNameId;

    private static void Close(GameDriver game)
    {
        game.Click(CloseButton(game));
        // Leaves the road a moment to close, so that callers can check what follows straight away.
        game.Run(0.3);
    }
}
