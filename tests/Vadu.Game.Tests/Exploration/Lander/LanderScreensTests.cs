/*
 * Plays the lander's missions through the real screens: the launch, the cut scenes, the flight,
 * the landing and the welcome, with the shortfalls and notices around them. Most tests start a
 * GameDriver at a stage of the game, call ReadyLander so that a launch is possible, then click,
 * run time on and look at what shows. Flights are shortened by skipping the clock or by moving
 * missionStartTimestamp in the record. The checks compare the screens with
 * LanderMissionsController, LanderRules and the wallet, and the closing tests cover the formatting
 * of times and cash. Button finds a button by its text and insists that it can be clicked.
 */
using Vadu.Art.Buildings;
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Colonists;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Offers.ForYou.Views;
using Vadu.Game.Shop.Offers.Trade.Views;
using Vadu.Game.Shop.Views;
using Vadu.Game.Tutorials.Cinematics;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using EStatus = Vadu.Game.Exploration.Lander.Views.SpaceshipNotificationView.EStatus;

namespace Vadu.Game.Tests.Exploration.Lander;

public sealed class LanderScreensTests
{
    [Fact]
    public void AMissionIsFlownByDoubleClicksAndPaidForOnce()
    {
        using var game = new GameDriver();
        var mission = game.ReadyLander();
        // Both are read before the flight, as the baseline for the crew and the cash limit that
        // the landing adds.
        var (people, cap) = (game.Get<PeopleManager>().GetPeopleAmount(), game.Wallet.GetCap(EResourceType.cash));
        var launches = game.Listen<LanderMissionStartedEvent>();
        var welcomes = game.Listen<SpaceshipMenuViewCloseEvent>();
        var rocket = game.ViewOf("Lander").Model.Part(BuildingPart.Rocket);
        Assert.Equal(SpaceshipNotificationView.EStatus.LauncherReady, game.Find<SpaceshipNotificationView>().Status);

        game.ClickBuilding("Lander");
        // The second click of each double click lands on whatever the first one brought up, and
        // must neither repeat the step nor press something new.
        game.DoubleClick(Button(game, "Launch!"));
        game.Run(1);
        Assert.Single(launches);
        Assert.NotEmpty(game.FindAll<CinematicHud>());
        Assert.Empty(game.FindAll<BottomBarReferences>());
        game.Run(6);
        Assert.Empty(game.Screens.Popups);
        // The rocket is gone from its pad for as long as the mission is out.
        Assert.False(rocket?.Active);

        // Long enough to cost gems.
        game.Record<LanderMissionsProgression>().missionStartTimestamp += 3600;
        game.Click("Lander");
        var speedUp = Button(game, "Bring it home");
        // The price is read before the click, because it belongs to the flight still under way.
        var (gems, price) = (game.Gems, game.Get<LanderMissionsController>().GetSpeedUpCost());
        game.DoubleClick(speedUp);
        // A free speed-up would make the check on the gems pass without proving a single charge.
        Assert.NotEqual(0, price);
        Assert.Equal(gems - price, game.Gems);
        // Bringing the ship home adds nobody yet; the crew joins when it is cleared to land. The
        // count of missions flown does go up here, and the same figure is expected again after the
        // welcome.
        Assert.Equal(people, game.Get<PeopleManager>().GetPeopleAmount());
        Assert.True(game.Shows($"Missions flown: {mission.id + 1}"));

        game.DoubleClick(Button(game, "Clear to land"));
        // This list is held by reference and read again later, so it shows figures as they appear.
        var figures = game.Get<PersonViewsListSO>().personViews;
        game.Run(4);
        // The newest person is already in the record but has no figure for the first four seconds;
        // the whole crew's figures must follow within two more.
        Assert.DoesNotContain(figures, figure => figure.progression == game.Record<PeopleProgression>().people[^1]);
        game.RunUntil(() => figures.Count == people + mission.numAstronauts, 2);
        Assert.True(Vector3.Distance(figures[^1].WorldPosition, game.ViewOf("Lander").Center.WorldPosition) < 30);

        game.DoubleClick(Button(game, "Wonderful!"));
        Assert.Single(welcomes);
        Assert.True(game.Wallet.GetCap(EResourceType.cash) > cap);
        // With the welcome closed, the rocket stands on its pad again, ready for the next mission.
        Assert.True(rocket?.Active);
        game.Click("Lander");
        Assert.True(game.Shows($"Missions flown: {mission.id + 1}"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheCutScenesOfALaunchAndALandingBringTheLanderOutFromUnderTheHud()
    {
        using var game = new GameDriver(Stage.Start);
        var mission = game.ReadyLander();
        var (camera, lander) = (game.Rig.Camera, game.ViewOf("Lander"));

        LeaveUnderTheTopBar();
        game.Click("Lander");
        game.DoubleClick(Button(game, "Launch!"));
        AssertClearOnceBack("the launch");

        // Skipping the full duration ends the flight, and the two seconds let the screens catch up
        // with it.
        game.Skip(mission.missionSecondsDuration);
        game.Run(2);
        LeaveUnderTheTopBar();
        game.Click("Lander");
        game.DoubleClick(Button(game, "Clear to land"));
        // The landing scene plays out before the welcome comes, hence the wait of up to 15
        // seconds.
        game.RunUntil(() => game.FindAll<LanderSuccessPopUpView>().Count > 0, 15);
        game.DoubleClick(Button(game, "Wonderful!"));
        AssertClearOnceBack("the landing");

        // The player drags the colony down until the lander's bubble is behind the top bar.
        void LeaveUnderTheTopBar()
        {
            var middle = Screen.Size / 2;
            // Y grows towards the top of the window, so the cover with the highest centre is the
            // top bar.
            var bar = HudCovers().Max(cover => cover.Center.Y);
            // The drag moves the lander by the distance between its top edge and the bar's centre:
            // with the bar at 1000 and the lander's top at 600, that is 400.
            game.Drag(middle, middle + new Vector2(0, bar - lander.AreaOnScreen(camera).Top));
            game.Run(1);
            // Without an overlap at the start, the later check would pass with nothing for the cut
            // scene to correct.
            Assert.True(HudCovers().Exists(lander.AreaOnScreen(camera).Overlaps), "The drag left the lander clear.");
        }

        void AssertClearOnceBack(string after)
        {
            // The view is back when no popup is open, the main virtual camera is current and no
            // blend is running. Any one of these alone can hold while the scene is still handing
            // over.
            game.RunUntil(() => game.Screens.Popups.Count == 0 && game.Rig.currentCamera == game.Rig.mainVirtualCamera
                && !camera.IsBlending, 15);
            // The slide that brings the lander into the clear starts after the camera is back and
            // needs this time to finish.
            game.Run(1.5);
            var area = lander.AreaOnScreen(camera);
            Assert.True(Screen.Bounds.Contains(area.Min) && Screen.Bounds.Contains(area.Max),
                $"After {after} the lander is off the screen at {area}.");
            Assert.False(HudCovers().Exists(area.Overlaps), $"After {after} the lander is under the HUD at {area}.");
        }

        List<Rect> HudCovers()
        {
            var covers = new List<Rect>();
            // CollectCovers adds the screen areas taken by interface elements to the list it is
            // given.
            UiSystem.CollectCovers(UiLayers.Popups, covers);
            return covers;
        }
    }

    [Fact]
    public void TheCutScenesOfALaunchAndALandingLeaveTheViewWhereThePlayerHadIt()
    {
        using var game = new GameDriver(Stage.Start);
        var mission = game.ReadyLander();
        var camera = game.Rig.Camera;
        // Taken before the menu opens, since opening it slides the view.
        var (home, zoom) = (camera.View.Focus, camera.OrthographicSize);

        game.ClickBuilding("Lander");
        game.Run(1);
        // Unless the menu has moved the view, finding it at home afterwards would prove nothing.
        Assert.True(Vector3.Distance(home, camera.View.Focus) > 10, "The menu did not slide the view.");
        game.DoubleClick(Button(game, "Launch!"));
        game.RunUntil(IsBack, 15);
        AssertHome("the launch");

        game.Skip(mission.missionSecondsDuration);
        game.Run(2);
        game.ClickBuilding("Lander");
        game.DoubleClick(Button(game, "Clear to land"));
        game.RunUntil(() => game.FindAll<LanderSuccessPopUpView>().Count > 0, 15);
        game.DoubleClick(Button(game, "Wonderful!"));
        game.RunUntil(IsBack, 5);
        AssertHome("the landing");

        // Waiting for the blend to finish matters here, because the focus is compared to within a
        // hundredth.
        bool IsBack() => game.Screens.Popups.Count == 0 && game.Rig.currentCamera == game.Rig.mainVirtualCamera
            && !camera.IsBlending;

        void AssertHome(string after)
        {
            var focus = camera.View.Focus;
            Assert.True(Vector3.Distance(home, focus) < 0.01f, $"After {after} the view is at {focus}, not {home}.");
            Assert.Equal(zoom, camera.OrthographicSize, 0.01f);
        }
    }

    [Fact]
    public void ACutSceneSeenBeforeEndsAtAPressAndWhatFollowsItComesAllTheSame()
    {
        using var game = new GameDriver(Stage.Start);
        var camera = game.Rig.Camera;
        var rocket = game.ViewOf("Lander").Model.Part(BuildingPart.Rocket);
        var (home, zoom) = (camera.View.Focus, camera.OrthographicSize);

        // As before the opening's own flight.
        game.Record<LanderMissionsProgression>().nextMissionId = 0;
        // The first flight's scenes have not been seen, so a press leaves them playing. The second
        // flight repeats them, and the same press cuts both the launch and the landing.
        for (var flight = 0; flight < 2; flight++)
        {
            var mission = game.ReadyLander();
            game.ClickBuilding("Lander");
            game.DoubleClick(Button(game, "Launch!"));
            PressDuringTheScene(isCut: flight > 0, isOnItsPad: false);

            game.Skip(mission.missionSecondsDuration);
            game.Run(2);
            game.ClickBuilding("Lander");
            game.DoubleClick(Button(game, "Clear to land"));
            PressDuringTheScene(isCut: flight > 0, isOnItsPad: true);
            game.RunUntil(() => game.FindAll<LanderSuccessPopUpView>().Count > 0, 3);
            // Cut short or not, the landing must end with a figure for each colonist.
            game.RunUntil(() => game.Get<PersonViewsListSO>().personViews.Count
                == game.Get<PeopleManager>().GetPeopleAmount(), 3);
            game.DoubleClick(Button(game, "Wonderful!"));

            // The view glides back home, and slides to show the lander if it must: never a leap.
            var (last, leap) = (camera.View.Focus, 0f);
            // Ninety frames are about a second and a half. The largest move between two frames is
            // kept; the tuple's right side is worked out first, so the distance uses the previous
            // frame's focus.
            for (var frame = 0; frame < 90; frame++)
            {
                game.Step();
                (leap, last) = (MathF.Max(leap, Vector3.Distance(last, camera.View.Focus)), camera.View.Focus);
            }

            Assert.True(IsBack(), $"Flight {flight} is not over.");
            // This catches a jump that ends in the right place, which the check on the final
            // position would miss.
            Assert.True(leap < 5, $"Flight {flight}'s view leapt {leap} in a frame.");
            Assert.True(Vector3.Distance(home, camera.View.Focus) < 0.01f, $"Flight {flight} left the view.");
            Assert.Equal(zoom, camera.OrthographicSize, 0.01f);
        }

        Assert.Empty(game.Errors);

        // A whole scene outlasts the press; a cut one is over within a moment, its shot handed back.
        void PressDuringTheScene(bool isCut, bool isOnItsPad)
        {
            // One second in, the scene is well under way, so the press is plainly meant for it.
            game.Run(1);
            game.Click(Screen.Size / 2);

            // A cut landing's welcome is up by the time the colony's bubbles show again, as the whole scene's comes
            // while its shot still holds the lander: none of them may look ready for a click that the welcome takes.
            if (isCut && isOnItsPad)
            {
                game.RunUntil(() => Camera.Main is { ShowsWorldCanvases: true }, 1);
                Assert.NotEmpty(game.FindAll<LanderSuccessPopUpView>());
            }

            game.Run(0.5);
            // Half a second after the press the letterbox is still up for a whole scene and gone
            // for a cut one, and the camera has gone back to the main one only in the second case.
            Assert.Equal(!isCut, game.FindAll<CinematicHud>().Count > 0);
            Assert.Equal(isCut, game.Rig.currentCamera == game.Rig.mainVirtualCamera);
            // A cut must leave the world as the full scene would: the pad empty after a launch,
            // the rocket standing after a landing.
            if (isCut)
                Assert.Equal(isOnItsPad, rocket?.Active);
            // Lets an uncut scene finish before the test goes on to the next step; a cut one
            // passes straight through.
            game.RunUntil(() => game.FindAll<CinematicHud>().Count == 0, 10);
        }

        bool IsBack() => game.Screens.Popups.Count == 0 && game.Rig.currentCamera == game.Rig.mainVirtualCamera
            && !camera.IsBlending;
    }

    // A press as the letterbox lifts by itself was meant to cut the scene short, under a hand a moment late: it opens
    // nothing of the colony that comes back under it. Once the player has seen the scene gone, the colony is theirs.
    [Fact]
    public void APressAsASceneEndsByItselfClicksNothingInTheColonyItUncovers()
    {
        using var game = new GameDriver(Stage.Start);
        // With one mission behind it, the launch scene counts as seen and could be cut, so a press
        // near its end has a meaning to be mistaken for.
        game.Record<LanderMissionsProgression>().nextMissionId = 1;
        game.ReadyLander();
        game.ClickBuilding("Lander");
        game.DoubleClick(Button(game, "Launch!"));
        var scene = game.Find<CinematicHud>();
        game.RunUntil(() => !scene.isShown, 10);

        // Where the lander stands as the shot comes back, before the view has come to rest there.
        game.RunUntil(() => !game.Rig.Camera.IsBlending);
        // Aims at the middle of the building's collider as the camera shows it at this moment, so
        // the click would open the menu if it reached the colony.
        game.Click(game.Rig.Camera.WorldToScreen(game.ViewOf("Lander").BuildingCollider.WorldBounds.Center));
        game.Run(0.5);
        Assert.Empty(game.FindAll<SpaceshipMenuView>());

        // After this pause the same building must answer a click again, which shows that the guard
        // lifts.
        game.Run(1.5);
        game.ClickBuilding("Lander");
        game.Find<SpaceshipMenuView>(withinSeconds: 1);
    }

    // A launch that a refill's landing brings up by itself comes under a hand already on its way to the refill's OK:
    // that press, though a loaded display delivers its release well after the letterbox showed, does not cut the
    // scene, nor one made as the scene opens and read only after its first frames have stalled. One that begins once
    // the player has seen the letterbox does.
    [Theory]
    [InlineData(0.3, 0.6, 1.0 / 60)]
    [InlineData(0, 1.0 / 60, 1)]
    public void APressBegunAsARefillsLaunchComesUpByItselfDoesNotCutIt(double after, double held, double stall)
    {
        using var game = new GameDriver(Stage.Mid);
        game.Record<LanderMissionsProgression>().nextMissionId = 1;
        game.ReadyLander();
        game.SetAmount(EResourceType.hardcurrency, 5000);
        game.Open<SpaceshipMenuView>(new SpaceshipMenuView.Config());
        // The water is taken away with the menu already open, so Launch leads to the refill offer
        // instead of the flight.
        game.SetAmount(EResourceType.water, 0);
        game.Click("Launch!");
        game.Click(Texts.Get("MISSINGRESOURCES_REFILL"));
        var scene = game.Find<CinematicHud>();

        game.Run(after);
        // Press and release are queued apart, so that the time between them can be set.
        Pointer.QueuePress(Screen.Size / 2);
        game.Step(1, stall);
        game.Run(held);
        Pointer.QueueRelease(Screen.Size / 2);
        game.Run(0.5);
        // Half a second after the release the scene is still showing, so neither end of the press
        // was taken as a cut.
        Assert.True(scene.isShown);

        game.Run(0.2);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => !scene.isShown, 1);
    }

    // A flight that the player's click started, seen before, is cut by their next press, anywhere on the letterbox,
    // the bars too: only the second click of a double click on the Launch button plays it on.
    [Theory]
    [InlineData(0.1, false, true)]
    [InlineData(0.1, true, false)]
    [InlineData(0.6, true, true)]
    public void APressSoonAfterTheLaunchThatThePlayerStartedCutsIt(double after, bool onTheButton, bool isCut)
    {
        using var game = new GameDriver(Stage.Start);
        game.Record<LanderMissionsProgression>().nextMissionId = 1;
        game.ReadyLander();
        game.ClickBuilding("Lander");
        var launch = Button(game, "Launch!");
        game.Click(launch);
        var scene = game.Find<CinematicHud>();

        game.Run(after);
        // The pointer still rests where it clicked Launch, so its own position stands for the
        // button, which the scene may have covered.
        game.Click(onTheButton ? Pointer.Position : Screen.Size / 2);
        game.Run(0.4);
        Assert.Equal(isCut, !scene.isShown);
    }

    [Fact]
    public void ARefillRetriesTheLaunch()
    {
        using var game = new GameDriver(Stage.Mid);
        game.ReadyLander();
        game.SetAmount(EResourceType.hardcurrency, 5000);
        game.Open<SpaceshipMenuView>(new SpaceshipMenuView.Config());
        game.SetAmount(EResourceType.water, 0);
        // The open panel marks the missing supply straight away, without being opened again.
        Assert.Equal(EResourceType.water, game.Find<ResourceCost>(chip => chip.IsMissing).resourceType);

        game.Click("Launch!");
        game.Click(Texts.Get("MISSINGRESOURCES_REFILL"));

        // Launch was clicked once, before the refill; the scene appearing now shows that the
        // purchase carried the launch through.
        game.Find<CinematicHud>();
        Assert.Equal(MissionState.MissionInProgress, game.Get<LanderMissionsController>().GetMissionState());
        Assert.Empty(game.Errors);
    }

    // The refill's stage goes by itself and uncovers the panel a moment before the launch comes by itself, while a
    // press there is still held for the stage: no Launch button shows meanwhile that would look pressable and do
    // nothing. One that the player leaves without a refill keeps its button.
    [Fact]
    public void WhileARefillBoughtForTheLaunchLandsThePanelSaysTheLaunchIsComing()
    {
        using var game = new GameDriver(Stage.Mid);
        game.Record<LanderMissionsProgression>().nextMissionId = 1;
        game.ReadyLander();
        game.SetAmount(EResourceType.hardcurrency, 5000);
        game.Open<SpaceshipMenuView>(new SpaceshipMenuView.Config());
        game.SetAmount(EResourceType.water, 0);
        game.Click("Launch!");
        var offer = game.Find<MissingResourceView>();
        game.Press(Key.Escape);
        game.RunUntil(() => !offer.isShown, 2);
        // Leaving the offer without buying must bring back exactly one Launch button.
        Assert.Single(game.FindAll<ButtonView>(button => button.Text == "Launch!"));

        game.Click("Launch!");
        game.Click(Texts.Get("MISSINGRESOURCES_REFILL"));
        var stage = game.Find<ShopBuyFxView>();
        // Once the purchase effect is hidden the panel lies uncovered, and the frames that matter
        // begin.
        game.RunUntil(() => !stage.isShown, 10);
        var uncovered = 0;
        // Steps one frame at a time until the launch scene appears, so that a button showing for a
        // single frame is caught.
        while (game.FindAll<CinematicHud>().Count == 0)
        {
            Assert.Empty(game.FindAll<ButtonView>(button => button.Text == "Launch!"));
            uncovered += game.Shows("Lift-off in a moment") ? 1 : 0;
            game.Step();
        }

        // Guards the loop: if the scene came at once, the absence of the button would have been
        // checked on almost no frames.
        Assert.True(uncovered > 10, $"The panel showed for {uncovered} frames only.");
    }

    [Fact]
    public void TheShortfallOfALaunchNamesItsSuppliesInThePanelsOrder()
    {
        using var game = new GameDriver(Stage.Mid);
        game.ReadyLander();
        game.Open<SpaceshipMenuView>(new SpaceshipMenuView.Config());
        // The panel has a fifth cost besides these four, which the filter below leaves out of the
        // comparison.
        EResourceType[] supplies =
            [EResourceType.energy, EResourceType.food, EResourceType.oxygen, EResourceType.water];
        foreach (var supply in supplies)
            game.SetAmount(supply, 0);
        // Reading order is top row first, then left to right. Rounding Y puts chips that differ by
        // a fraction of a pixel in one row. The query runs when it is compared at the end, with
        // the popup open over the panel.
        var panel = game.Find<MissionToTheEarthView>().GetAllBelow<ResourceCost>()
            .Where(chip => chip.Active && supplies.Contains(chip.resourceType))
            .OrderByDescending(chip => MathF.Round(chip.ScreenRect.Y)).ThenBy(chip => chip.ScreenRect.X)
            .Select(chip => chip.resourceType);

        game.Click("Launch!");
        game.Run(0.5);
        var popup = game.Find<MissingResourceView>().GetAllBelow<MissingResourceItemView>()
            .OrderBy(card => card.ScreenRect.X).Select(card => card.Need.resourceType);
        Assert.Equal(supplies.Length, popup.Count());
        Assert.Equal(panel, popup);
    }

    [Fact]
    public void ARefillTooDearForTheGemsHeldStillSaysWhatTheLaunchLacks()
    {
        using var game = new GameDriver(Stage.Mid);
        game.ReadyLander();
        game.SetAmount(EResourceType.hardcurrency, 0);
        game.Open<SpaceshipMenuView>(new SpaceshipMenuView.Config());
        // Energy goes to zero after the gems, so the launch is short of a supply and the refill
        // cannot be paid for.
        game.SetAmount(EResourceType.energy, 0);

        game.Click("Launch!");
        game.Run(0.5);
        Assert.True(game.Shows("Not enough energy"));
        game.Click(Texts.Get("MISSINGRESOURCES_REFILL"));
        // The second message explains the refusal and still names the energy that the player was
        // after.
        game.Run(1);
        Assert.True(game.Shows("Not enough gems"));
        Assert.True(game.Shows("Refilling your energy takes more gems than you have."));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlightThatEndsMovesTheMenuOnOrElseRaisesAnAlert(bool isMenuOpen)
    {
        using var game = new GameDriver(Stage.Start);
        var mission = game.ReadyLander();
        new LanderRules().TryLaunch();
        // Launching through the rules and starting a new process leaves the flight under way with
        // no scene playing, so the rocket must be missing from the pad on load.
        game.NewProcess();
        Assert.False(game.ViewOf("Lander").Model.Part(BuildingPart.Rocket)?.Active);
        if (isMenuOpen)
            game.Click("Lander");

        game.Skip(mission.missionSecondsDuration);
        game.Run(2);
        Assert.Equal(SpaceshipNotificationView.EStatus.AstronautsHere, game.Find<SpaceshipNotificationView>().Status);
        // The alert is for a player who is looking elsewhere; with the menu open, the menu itself
        // moves on.
        Assert.Equal(isMenuOpen ? 0 : 1, game.FindAll<SpaceshipAlertView>().Count);
        if (!isMenuOpen)
            game.Click(game.Find<SpaceshipAlertView>());

        // Finding this button clickable is the check: both the open menu and a click on the alert
        // must lead to it.
        Button(game, "Clear to land");
        game.RunUntil(() => game.FindAll<SpaceshipAlertView>().Count == 0);
    }

    [Fact]
    public void TheBubbleAndTheAlertTellOfALandingInTheFrameOfIt()
    {
        using var game = new GameDriver(Stage.Start);
        var mission = game.ReadyLander();
        new LanderRules().TryLaunch();
        game.NewProcess();
        // A few frames let the loaded colony settle before its end of flight is timed.
        game.Step(20);
        var lander = game.Get<LanderMissionsController>();
        // Stops two seconds short, so that the landing falls inside the loop and not in the skip.
        game.Skip(mission.missionSecondsDuration - 2);

        // The state is read before each step, and the bubble must agree with it on every frame.
        // The limit of 240 frames, about four seconds, ends the test if the flight does not.
        for (var frames = 0; lander.GetMissionState() == MissionState.MissionInProgress; frames++)
        {
            Assert.Equal(EStatus.MissionInProgress, game.Find<SpaceshipNotificationView>().Status);
            Assert.True(frames < 4 * 60, "The flight never ended.");
            game.Step();
        }

        // No frame is run between the change of state and these checks, so a bubble or an alert
        // that lagged by one frame would fail.
        Assert.Equal(EStatus.AstronautsHere, game.Find<SpaceshipNotificationView>().Status);
        Assert.Single(game.FindAll<SpaceshipAlertView>());
    }

    [Fact]
    public void OverTheRocketOnItsPadTheBubbleStandsOnItsNoseAsOverAnyTallBuilding()
    {
        using var game = new GameDriver(Stage.Early);
        game.ReadyLander();
        var bubble = game.Find<SpaceshipNotificationView>();
        var pad = bubble.GetAbove<BuildingView>()!;

        // Higher, it would stand over the building behind the pad, whose own marker would then sink under it.
        Assert.Equal(EStatus.LauncherReady, bubble.Status);
        // The bubble sits above half the model's height and no higher than the limit shared by the
        // overlays of buildings.
        Assert.InRange(bubble.WorldPosition.Y - pad.WorldPosition.Y, pad.Model.Height / 2, BuildingOverlay.HighestRoof);
    }

    // Colonists wait with their gifts on the lander's walkway, by the rocket. At every zoom each gift stands clear of
    // the rocket, its hull under the bubble on its nose and the legs it stands on, where it would read as the
    // lander's, and each takes its own clicks.
    [Theory]
    [InlineData(0)]
    [InlineData(-50)]
    [InlineData(50)]
    public void ColonistsGiftsByTheRocketStandClearOfItsHull(float notches)
    {
        using var game = new GameDriver(Stage.Start);
        game.ReadyLander();
        // Three gifts are wanted so that neighbours crowd each other as well as the rocket; trades
        // that need an ad are passed over.
        while (game.FindAll<PersonCanvasView>().Count < 3)
            game.BringTrade(row => !row.adRequired);
        var gifts = game.FindAll<PersonCanvasView>();
        var bubble = game.Find<SpaceshipNotificationView>();
        var rocket = Assert.IsType<MeshNode>(bubble.GetAbove<BuildingView>()!.Model.Part(BuildingPart.Rocket));
        var camera = Camera.Main!;
        // Brings the rocket to the middle first, so that zooming about that point keeps it on the
        // screen.
        game.Drag(camera.WorldToScreen(rocket.WorldBounds.Center), Screen.Size / 2);
        game.Wheel(Screen.Size / 2, notches);
        game.Run(1.5);

        // Projects each vertex of the mesh to the screen, which follows the hull more closely than
        // its bounding box, whose empty corners would reject gifts that are clear.
        var hull = new List<Vector2>();
        foreach (var vertex in rocket.Mesh.Vertices)
            hull.Add(camera.WorldToScreen(Vector3.Transform(vertex.Position, rocket.WorldMatrix)));

        foreach (var gift in gifts)
        {
            // Half the marker spacing is added on each side, so a gift that nearly touches the
            // hull fails too. A gift that is not shown has no area and fails here as well.
            var area = gift.ShownArea!.Value.Inflate(UiSystem.MarkerSpacing / 2);
            Assert.DoesNotContain(hull, area.Contains);
            // The click has to open this colonist's trade and not the lander's menu; Escape then
            // clears the way for the next gift.
            game.Click(gift.Emote);
            game.Find<TradeOfferMenuView>();
            game.Press(Key.Escape);
            game.Run(1);
        }

        game.Click(game.Find<ButtonView>(button => button.GetAbove<SpaceshipNotificationView>() == bubble));
        game.Find<SpaceshipMenuView>();
    }

    // Opened with the rocket just under the top bar, or as the colony opens, the menu leaves room over the bubble for
    // the marker of the building behind the pad, which rises there; without it, that marker sinks onto the rocket.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMenuFramesTheRocketWithRoomOverItsBubble(bool underTheTopBar)
    {
        using var game = new GameDriver(Stage.Start);
        game.ReadyLander();
        var bubble = game.Find<SpaceshipNotificationView>();
        game.Run(1);
        if (underTheTopBar)
        {
            var (middle, shown) = (Screen.Size / 2, bubble.ShownArea!.Value);
            // The distance is the gap between the bubble's top and the cover above it, so the
            // bubble ends up just touching that cover.
            game.Drag(middle, middle + new Vector2(0, CoverOver(shown) - shown.Top));
            game.Run(1);
        }

        game.Click("Lander");
        game.Run(2);
        var area = bubble.ShownArea!.Value;
        // The room must hold a marker as tall as the bubble, with the usual spacing: for a bubble
        // 40 high and a spacing of 8, at least 48.
        Assert.True(CoverOver(area) - area.Top >= area.Height + UiSystem.MarkerSpacing,
            $"Only {CoverOver(area) - area.Top} over the bubble at {area}.");

        // The foot of the lowest cover over an area, or the window's top edge.
        static float CoverOver(Rect area)
        {
            var covers = new List<Rect>();
            UiSystem.CollectCovers(UiLayers.Popups, covers);
            // Counts only covers that share some width with the area and begin at or above its
            // top; the smallest Y is then the nearest one.
            return covers.Where(cover => cover.X < area.Right && cover.Right > area.X && cover.Y >= area.Top)
                .Select(cover => cover.Y).DefaultIfEmpty(Screen.Size.Y).Min();
        }
    }

    [Fact]
    public void TheBubbleTicksOnlyOnceTheTerraformingThatTheLaunchWaitsForIsDone()
    {
        using var game = new GameDriver(Stage.Early);
        var mission = game.ReadyLander();
        var bubble = game.Find<SpaceshipNotificationView>();
        Assert.Equal(EStatus.LauncherReady, bubble.Status);

        // Every supply in hand, but one phase short: the menu offers no launch, so the bubble promises none.
        game.EnterPhase(mission.terraformPhaseNeeded);
        // Writes back the amount already held, so no supply changes and the new status can come
        // only from the phase.
        game.SetAmount(EResourceType.energy, game.Wallet.GetAmount(EResourceType.energy));
        Assert.Equal(EStatus.LauncherUnlocked, bubble.Status);
        Assert.False(new LanderRules().IsLaunchReady);

        game.EnterPhase(mission.terraformPhaseNeeded + 1);
        // The bubble is read straight after this event with no frame run, so it has to answer to
        // the event itself.
        game.Events.Raise(new AnalysisUnlockedEvent([], mission.terraformPhaseNeeded + 1));
        Assert.Equal(EStatus.LauncherReady, bubble.Status);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnTheMapTheColonyButtonSaysWhenTheLanderWaitsForThePlayer()
    {
        using var game = new GameDriver(Stage.Early);
        var mission = game.ReadyLander();
        game.GoToMap();
        // The badge is kept from the first look, and the checks follow this one object through
        // launch, return and reception.
        var badge = game.Find<HudButton>(button => button.Text == Texts.Get("MAP_COLONY")).Badge;
        game.Run(1);
        Assert.True(badge.IsVisible);

        // The launch goes through the rules because the lander's own menu belongs to the colony,
        // not the map.
        Assert.True(new LanderRules().TryLaunch().IsDone);
        game.Run(1);
        Assert.False(badge.IsVisible);

        game.Skip(mission.missionSecondsDuration + 1);
        game.Run(1);
        Assert.True(badge.IsVisible);
        Assert.True(new LanderRules().TryReceiveAstronauts().IsDone);
        // Without cash, a next launch that happened to be in reach cannot light the badge again.
        game.SetAmount(EResourceType.cash, 0);
        game.Run(1);
        Assert.False(badge.IsVisible);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void WithoutBedsOrTerraformingTheMenuLeadsToThem()
    {
        using var game = new GameDriver(Stage.Early);
        game.ReadyLander();
        game.Click("Lander");
        game.Find<MissionFigures>();
        // The beds first, then the colonists there will be once the crew is down, as the caption names them.
        var (beds, lander) = (game.Wallet.GetCap(EResourceType.capacity), game.Get<LanderMissionsController>());
        var needed = game.Get<PeopleManager>().GetPeopleAmount() + lander.MissionAstronauts();
        // With equal numbers, such as 5/5, the text would read the same in either order and the
        // next check would prove nothing.
        Assert.NotEqual(beds, needed);
        Assert.True(game.Shows($"{beds}/{needed}"));
        game.ClosePanel();

        // Phase 1 is too early for the launch, so the menu offers the way to the terraformer
        // instead.
        game.EnterPhase(1);
        game.Click("Lander");
        game.Click("To the terraformer");
        game.Find<TerraformerMenuView>();
        game.Run(0.5);
        game.ClosePanel();

        // A start this far in the past makes the flight long over, with its crew waiting to land.
        game.Record<LanderMissionsProgression>().missionStartTimestamp = 1;
        // Fills the last free bed, which leaves the crew in orbit nowhere to live.
        game.Get<PeopleManager>().AddAstronauts(new LanderRules().FreeBeds);
        // A late phase takes terraforming out of the way, so the beds are what the menu complains
        // of.
        game.EnterPhase(50);
        game.Click("Lander");
        game.Click("Get more beds");
        game.Run(0.5);

        Assert.True(Assert.Single(game.Screens.Popups) is ShopView or BuildingMenuView);
        Assert.Empty(game.Errors);
    }

    // The beds stood in red while Launch stayed green, and nothing said what the red meant.
    [Fact]
    public void ABedCountInRedSaysThatOnlyTheLandingWaitsForBeds()
    {
        using var game = new GameDriver(Stage.Early);
        game.ReadyLander();
        var rules = new LanderRules();
        game.Get<PeopleManager>().AddAstronauts(rules.FreeBeds);
        // The free beds are used up before this, so what is short is the coming crew's own beds.
        Assert.True(rules.BedsShort > 0);
        game.Click("Lander");
        game.Find<MissionFigures>();
        Assert.True(game.Shows(Texts.Get("LANDER_BEDS_SHORT", ("NUM", rules.BedsShort))));
        // The launch stays open, since the crew needs beds at the landing and not at the start.
        Assert.True(game.CanClick(game.Find<Label>(label => label.Text == "Launch!")));
        game.ClosePanel();

        // With the crew in orbit, its own panel says why it waits.
        game.Record<LanderMissionsProgression>().missionStartTimestamp = 1;
        game.Click("Lander");
        game.Find<MissionFigures>();
        Assert.True(game.Shows(Texts.Get("LANDER_NO_BEDS_TEXT")));
        Assert.Empty(game.FindAll<Label>(label => label.IsVisible && label.Text.StartsWith("Beds missing")));
    }

    // A launch took the stores down to a handful with no word that it would. The words of the heading are the mend, and
    // no test can judge them; this holds what they promise: in every language the heading stands whole over the
    // amounts, and the launch takes just those from the wallet.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void TheLaunchTakesFromTheStoresWhatItsPanelSaysItTakes(string language)
    {
        using var game = new GameDriver(Stage.Early, configure: options => options with { Cultures = [language] });
        game.ReadyLander();
        game.Click("Lander");
        var panel = game.Find<MissionToTheEarthView>();
        var heading = game.Find<Label>(label => label.IsWithin(panel) && label.Text == Texts.Get("LANDER_SUPPLIES"));
        var launch = Button(game, Texts.Get("LANDER_LAUNCH"));
        game.Run(1);
        Assert.True(heading.IsVisible && !heading.Overflows);
        // The union equals the window only if the button adds nothing outside it, so a button cut
        // off at an edge fails.
        Assert.True(Screen.Bounds.Union(launch.ScreenRect) == Screen.Bounds, "the launch stands whole in the window");

        // Reads the amounts from the labels the player sees. ToDictionary throws if a resource is
        // shown twice, which also keeps the comparison below one to one.
        var shown = panel.GetAllBelow<ResourceCost>().Where(chip => chip.Active)
            .ToDictionary(chip => chip.resourceType, chip => chip.GetAllBelow<ResourceAmount>()[0].Value);
        var before = shown.Keys.ToDictionary(resource => resource, game.Wallet.GetAmount);
        Assert.Equal(5, shown.Count);
        // With Y growing upwards, a chip is under the heading when its top edge is no higher than
        // the heading's lower edge.
        Assert.All(panel.GetAllBelow<ResourceCost>().Where(chip => chip.Active), chip => Assert.True(
            chip.ScreenRect.Max.Y <= heading.ScreenRect.Min.Y, $"{chip.resourceType} is not under its heading"));
        // The second click must not charge the supplies again, which the exact differences below
        // would reveal.
        game.DoubleClick(launch);
        game.Run(1);

        Assert.All(shown, cost => Assert.Equal(before[cost.Key] - cost.Value, game.Wallet.GetAmount(cost.Key)));
    }

    [Fact]
    public void TheHudsButtonsStayAwayWhenTheRoadClosesOverTheMenu()
    {
        using var game = new GameDriver(Stage.Early);
        game.Click("Lander");
        game.Open<LanderInfoPopupView>(new LanderInfoPopupView.Config());
        game.Click("See the colony road");
        game.Find<ColonyRoadPopupView>().Hide();
        game.Run(1);
        // The road has closed but the lander's menu is still open beneath it, so the bar must wait
        // until that closes too.
        Assert.Empty(game.FindAll<BottomBarReferences>());

        game.ClosePanel();
        game.Find<BottomBarReferences>();
    }

    // Where the buildings add nothing yet, as at the start, the note says no "add 0".
    [Theory]
    [InlineData(Stage.Start, false)]
    [InlineData(Stage.Mid, true)]
    public void TheHelpTellsTheFlightsCashLimitFromTheTopBarsOne(Stage stage, bool buildingsAdd)
    {
        using var game = new GameDriver(stage);
        // The first is the limit that flights give, and the second adds what buildings give; they
        // are equal at the start and differ by mid-game.
        var (flights, total) = (game.Wallet.GetCurrentCashCap(), game.Wallet.GetCap(EResourceType.cash));
        Assert.Equal(buildingsAdd, total > flights);
        game.Click("Lander");
        var help = game.Open<LanderInfoPopupView>(new LanderInfoPopupView.Config());
        var texts = help.GetAllBelow<Label>().ConvertAll(label => label.Text);

        Assert.Contains(LanderTexts.ParseCash(flights), texts);
        var (built, sum) = (Numbers.Pretty(total - flights), Numbers.Pretty(total));
        // The built part is total minus flights, and the sentence that mentions it appears only
        // when that is above zero.
        Assert.Contains(buildingsAdd
            ? $"Your buildings add {built}, for the cash limit of {sum} in the top bar."
            : $"The cash limit in the top bar is {sum}.", texts);
        Assert.DoesNotContain(texts, text => text.Contains("add 0"));
    }

    /// <summary>
    /// Holding 50 covers a need of exactly 50, while 51 turns the label red. A need of 0 is met but
    /// drawn at 0.65 opacity, as nothing is asked for.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0.65f)]
    [InlineData(50, true, 1)]
    [InlineData(51, false, 1)]
    public void ASupplySlotShowsWhetherItsAmountIsHeld(int needed, bool isHeld, float opacity)
    {
        using var game = new GameDriver(Stage.Start);
        game.SetAmount(EResourceType.water, 50);
        var slot = new MissionResourceSlot();

        slot.InitializeSlot(needed, EResourceType.water);

        Assert.Equal((isHeld, opacity), (slot.GetAllBelow<Label>()[0].Color != Theme.Red, slot.Opacity));
    }

    [Fact]
    public void AfterTheLastMissionTheMenuSaysSo()
    {
        using var game = new GameDriver(Stage.Start);
        var last = game.Table<LanderMissionInfo>().landerMissions[^1];
        // Points the record at the last mission in the table, so that receiving its crew leaves
        // none to fly.
        game.Record<LanderMissionsProgression>().nextMissionId = last.id;
        game.ReadyLander();
        game.Record<LanderMissionsProgression>().missionStartTimestamp = 1;

        game.Click("Lander");
        var receive = Button(game, "Clear to land");
        var cashCap = Numbers.Pretty(game.Wallet.GetCap(EResourceType.cash));
        Assert.Equal(2, game.FindAll<Label>(label => label.Text == cashCap).Count);
        game.Click(receive);
        game.Click("Wonderful!");
        // An offer follows the welcome and has to be put away before the lander can be clicked.
        game.Find<NewForYouOfferView>().Hide();
        game.Click("Lander");

        game.Find<Label>(label => label.Text == "Everyone is home");
        Assert.False(game.Shows("Launch!"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ACrowdedColonyMakesRoomForTheNewcomers()
    {
        using var game = new GameDriver(Stage.Start);
        // The colony shows at most two figures for each building.
        var (figures, limit) = (game.Get<PersonViewsListSO>(), 2 * game.BuildingViews.Count);
        game.Get<PeopleManager>().AddAstronauts(limit - 1 - figures.personViews.Count);
        figures.LoadAllPersonViews();
        game.Get<PeopleManager>().AddAstronauts(3);

        // With 20 buildings the limit is 40. The colony starts at 39 figures, and three newcomers
        // would make 42, so two figures go: 37 are left and the three fit exactly.
        Assert.Equal(3, figures.MakeRoomForNewcomers());
        Assert.Equal(limit - 3, figures.personViews.Count);
    }

    /// <summary>
    /// The length keeps seconds below a day and drops a trailing zero, so 90,005 loses its 0m and
    /// its 5 seconds. The countdown drops seconds from the first hour on but keeps a zero minute,
    /// so its shape stays steady while it runs.
    /// </summary>
    [Theory]
    [InlineData(59, "0m 59s", "0m 59s")]
    [InlineData(3725, "1h 2m 5s", "1h 2m")]
    [InlineData(7200, "2h 0m", "2h 0m")]
    [InlineData(90_005, "1d 1h", "1d 1h 0m")]
    [InlineData(90_060, "1d 1h 1m", "1d 1h 1m")]
    public void FlightTimesAreWrittenByTheirSize(int seconds, string length, string countdown)
    {
        // The unit letters are the player's language's, read from the running game's texts.
        using var app = new EngineDriver();
        Assert.Equal((length, countdown), (LanderTexts.FormatTime(seconds), LanderTexts.Countdown(seconds)));
    }

    /// <summary>
    /// Below 10,000 the number is written out. From there it is cut and not rounded, so 15,999
    /// reads 15.0K and never promises more cash than there is; the decimal sign follows the
    /// language.
    /// </summary>
    [Theory]
    [InlineData(Texts.English, 9999, "9999")]
    [InlineData(Texts.English, 10_000, "10.0K")]
    [InlineData(Texts.English, 15_999, "15.0K")]
    [InlineData("fr", 15_999, "15,0K")]
    public void CashIsCutToWholeThousands(string language, int cash, string text)
    {
        using var app = new EngineDriver(options => options with { Cultures = [language] });
        Assert.Equal(text, LanderTexts.ParseCash(cash));
    }

    /// <summary>
    /// Asking for a clickable button makes each call a check too: one that is covered or disabled
    /// is not found, even if its text shows.
    /// </summary>
    private static ButtonView Button(GameDriver game, string text) =>
        game.Find<ButtonView>(button => button.Text == text && game.CanClick(button));
}
