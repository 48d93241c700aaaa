using System.Text.RegularExpressions;
using Vadu.Engine.Input;
using Vadu.Engine.Loading;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Infographics;
using Vadu.Game.Tutorials.Intro;
using Vadu.Game.Tutorials.Pointers;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Tutorials;
using Vadu.Testing.Fuzzing;
using static Vadu.Game.Tutorials.EGameTutorials;

namespace Vadu.Game.Tests.Tutorials;

public sealed class InitialTutorialTests() : ShippedTutorialsTests(InitialTutorial, "AlgaeFarm", minutes: 4)
{
    // The placing's bar says that the building in hand may be dragged or sent to a green tile, and so it may while
    // the tutorial waits for its Build.
    [Fact]
    public void TheBuildingInHandGoesToAGreenTileClickedAndWhereverItIsDragged()
    {
        using var game = GameDriver.AtTutorial(InitialTutorial);
        var placed = 0;
        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            if (placed == 0 && game.Shows(Texts.Get("PLACING_HINT")))
            {
                var drill = game.ViewOf("IceDrill");
                var start = drill.WorldPosition;
                var at = AnotherGreenTile(drill);
                game.Click(at);
                Assert.NotEqual(start, drill.WorldPosition);

                var camera = game.Rig.Camera;
                var grip = camera.WorldToScreen(drill.Center.WorldPosition);
                game.Drag(grip, grip + camera.WorldToScreen(start) - camera.WorldToScreen(drill.WorldPosition));
                Assert.Equal(start, drill.WorldPosition);
                placed++;
            }

            game.Click(point);
        }

        Assert.Equal(1, placed);

        // One clear of the drill as drawn: a click on the building in hand is the building's.
        Vector2 AnotherGreenTile(BuildingView drill)
        {
            var camera = game.Rig.Camera;
            return game.FindAll<GridTileView>(tile => tile.tileState == TileState.Fillable)
                .Select(tile => (tile, at: camera.WorldToScreen(tile.WorldPosition + new Vector3(25, 0, 25))))
                .Where(each => Screen.Bounds.Inflate(-200).Contains(each.at)
                    && GridView.GetWorldPosition(each.tile.tilePos) != drill.WorldPosition
                    && !drill.AreaOnScreen(camera).Contains(each.at)
                    && Physics.Pick<IClickableObject>(camera.ScreenToRay(each.at)) == each.tile
                    && UiSystem.HitTest(each.at) is { } hit
                    && (hit is TargetPointer || hit.GetAbove<TargetPointer>() is not null))
                .First().at;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheIntroEndsOnceAndIsNotShownAgain(bool skips)
    {
        using var game = GameDriver.AtTutorial(InitialTutorial);
        var (ends, skipped) = (game.Listen<StartIntroFinishedEvent>(), game.Listen<SkipIntroEvent>());
        game.Run(2, 0.1);
        Assert.Empty(game.FindAll<MapHudView>());

        if (skips)
            game.DoubleClick(game.Find<Label>(label => label.Text == "Skip"));
        game.Run(IntroSequenceLogic.secondsToWait, 0.1);

        Assert.Single(ends);
        Assert.Equal(skips ? 1 : 0, skipped.Count(e => e.introSecondsViewed is > 2 and < 4));
        Assert.True(game.Shows("Welcome to"));
        Assert.Equal(game.Buildings.instantiatedBuildings.Count, game.BuildingViews.Count);
        game.NewProcess();
        Assert.Empty(game.FindAll<IntroSequenceLogic>());
        Assert.Equal(InitialTutorial, new TutorialPlayer(game).Playing);
    }

    [Fact]
    public void AnIntroThatCannotBeMadeIsPassedOver()
    {
        using var game = new GameDriver(start: false) { PlaysTutorials = true };
        game.Launch();
        Assets.RegisterTemplate(IntroSequenceLogic.Address, () => throw new InvalidDataException("No intro"));
        game.AwaitColony();
        game.Run(2, 0.1);

        Assert.Contains("No intro", Assert.Single(game.Errors).Message);
        Assert.True(game.Shows("Welcome to"));
        Assert.Equal(InitialTutorial, new TutorialPlayer(game).Playing);
    }

    // Asked where the lander is, the player looks for its bubble over the pad while the arrow points at the
    // Lander button: the speech, placed in the middle, moves to an edge rather than hide the bubble. At every other
    // step too, once the view has settled, the speech hides no marker that it could leave clear: the drill's ring
    // leaves room below it for the speech, which then stays clear of the lander's bubble above. The speech is its paper
    // with the speaker who stands taller than it.
    [Fact]
    public void TheSpeechHidesNeitherWhatItPointsAtNorAnyMarker()
    {
        using var game = GameDriver.AtTutorial(InitialTutorial);
        Screen.Resize(1280, 720);

        var (seen, landersBubble, placing) = (0, 0, 0);
        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            if (game.FindAll<DialogPointerTutorialView>() is [{ IsVisible: true } view])
            {
                game.Run(3);
                var (speech, pointer) = (view.GetAllBelow<SpeechBox>().Single().DrawnArea, game.Find<TargetPointer>());
                var said = view.GetAllBelow<Label>().Select(label => label.Text).MaxBy(text => text.Length);
                var markers = new List<Rect>();
                UiSystem.CollectMarkers(markers);
                Assert.True(speech.Speaker?.Top > speech.Paper.Top, $"The speaker is left out of the speech: {said}");
                Assert.False(speech.Any(pointer.IsCoveredBy), $"The speech covers what it points at: {said}");
                Assert.False(markers.Exists(marker => speech.Overlaps(marker) && !pointer.IsCoveredBy(marker)),
                    $"The speech hides a marker: {said}");

                // Sliding along its edge, it stops short of the HUD's buttons, which it may graze but not cut into.
                var hud = new List<Rect>();
                UiSystem.CollectCovers(UiLayers.Popups, hud);
                Assert.False(hud.Exists(button => speech.Overlaps(button.Inflate(-16))),
                    $"The speech lies over the HUD: {said}");
                seen++;

                // Placing the drill, with the ground free below it, the speech leaves the colony in sight above.
                if (said?.Contains("looks perfect") == true)
                {
                    foreach (var name in (string[])["Lander", "Terraformer"])
                    {
                        Assert.False(speech.Overlaps(game.ViewOf(name).AreaOnScreen(game.Rig.Camera)),
                            $"The speech lies over the {name}: {said}");
                    }

                    placing++;
                }
            }

            if (game.Shows("where's that"))
            {
                var bubbles = game.ViewOf("Lander").Center.GetAllBelow<WorldCanvas>()
                    .Select(marker => marker.ShownArea).OfType<Rect>().ToList();
                Assert.NotEmpty(bubbles);
                Assert.DoesNotContain(bubbles, game.Find<SpeechBox>().DrawnArea.Overlaps);
                landersBubble++;
            }

            game.Click(point);
        }

        Assert.True(seen > 10, $"Only {seen} steps were looked at.");
        Assert.Equal(1, landersBubble);
        Assert.Equal(1, placing);
    }

    // The ring round what is pointed at holds what is pinned over its edges, as a bubble's "Full" and the count on
    // the Build button, and leaves out the words that stand beside it on its screen, as the time over a price and
    // the count on the Shop button beside Build. The arrow lies over none of them where it can come from a side
    // that is clear.
    [Fact]
    public void TheRingHoldsWhatIsPinnedToItsTargetAndLeavesTheWordsBesideItReadable()
    {
        using var game = GameDriver.AtTutorial(InitialTutorial);
        Screen.Resize(1280, 720);

        var (seen, pinned, beside) = (0, 0, 0);
        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            if (game.FindAll<TargetPointer>() is [{ Area: { } area, Element: { } target } pointer])
            {
                foreach (var part in target.GetAllBelow<Widget>().Where(part =>
                    part is { Floats: true, IsVisible: true, Size: { X: > 0, Y: > 0 } }))
                {
                    Assert.True(area.Contains(part.ScreenRect.Min) && area.Contains(part.ScreenRect.Max),
                        $"The ring cuts through what is pinned to {target}.");
                    pinned++;
                }

                var screen = LayerOf(target);
                foreach (var words in screen.GetAllBelow<Label>().Where(label => label.IsVisible &&
                    label.Text.Length > 0 && !IsWithin(label, target) && label.ScreenRect.Overlaps(area.Inflate(24))))
                {
                    Assert.Contains(pointer.Spared, spared =>
                        spared.Contains(words.ScreenRect.Min) && spared.Contains(words.ScreenRect.Max));
                    beside++;
                }

                seen++;
            }

            game.Click(point);
        }

        Assert.True(seen > 10, $"Only {seen} steps were looked at.");
        Assert.True(pinned > 2 && beside > 2, $"Only {pinned} pinned parts and {beside} words beside were seen.");

        static Widget LayerOf(Widget widget)
        {
            var layer = (Widget)widget.Parent!;
            while (layer.SortOrder is null && layer.Parent is Widget parent)
                layer = parent;
            return layer;
        }

        static bool IsWithin(Widget widget, Widget target)
        {
            for (var at = widget; at is not null; at = at.Parent as Widget)
            {
                if (at == target)
                    return true;
            }

            return false;
        }
    }

    [Fact]
    public void TheColonyItShowsAndHandsBackSitsClearOfTheHud()
    {
        using var game = GameDriver.AtTutorial(InitialTutorial);
        var steps = game.Listen<TutorialStepCompletedEvent>();
        var checkedViews = 0;

        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            // From the hand-back that follows the first look around, the player's own view is on the screen.
            if (steps.Count > 0 && steps[^1].tutorialStep >= 6 && game.Screens.Popups.Count == 0)
                AssertClear($"after step {steps[^1].tutorialStep}");
            game.Click(point);
        }

        game.RunUntil(() => game.Screens.Popups.Count == 0 && !game.Rig.Camera.IsBlending, 10);
        game.Run(1);
        AssertClear("at the end");
        Assert.True(checkedViews > 5, $"Only {checkedViews} views were looked at.");

        void AssertClear(string when)
        {
            if (game.Rig.currentCamera != game.Rig.mainVirtualCamera)
                return;

            checkedViews++;
            var (camera, covers) = (game.Rig.Camera, new List<Rect>());
            UiSystem.CollectCovers(UiLayers.Popups, covers);
            foreach (var name in new[] { "Lander", "Terraformer", "Greenhouse" })
            {
                var view = game.BuildingViews.Single(view => view.controller.config.buildingAsset == name);
                var bounds = view.BuildingCollider.WorldBounds;
                var top = camera.WorldToScreen(bounds.Center with { Y = bounds.Max.Y });
                Assert.True(Screen.Bounds.Contains(top), $"{name}'s top is off the screen {when}.");
                Assert.False(covers.Exists(cover => cover.Contains(top)), $"{name}'s top is under the HUD {when}.");

                var markers = view.Center.GetAllBelow<WorldCanvas>().Select(marker => marker.ShownArea).OfType<Rect>();
                Assert.True(name != "Lander" || markers.Any(), $"The lander's bubble is not shown {when}.");
                foreach (var marker in markers)
                {
                    Assert.True(Screen.Bounds.Contains(marker.Min) && Screen.Bounds.Contains(marker.Max),
                        $"{name}'s marker is off the screen {when}.");
                    Assert.False(covers.Exists(cover => cover.Overlaps(marker)),
                        $"{name}'s marker is under the HUD {when}.");
                }
            }
        }
    }
}

public sealed class RoverTutorialTests() : ShippedTutorialsTests(RoverTutorial, "Vehicle1Hangar", minutes: 2)
{
    [Fact]
    public void ItClearsTheScreenWhenTheLandersNewsStartsIt()
    {
        using var game = new GameDriver(Stage.Start, start: false) { PlaysTutorials = true };
        game.Start();
        while (!game.Get<GameTutorialService>().IsTutorialDue)
            game.Record<LanderMissionsProgression>().FinishCurrentMission();
        game.StartPlacing("Room");
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        game.Open<LanderSuccessPopUpView>(new LanderSuccessPopUpView.Config());

        game.Find<LanderSuccessPopUpView>().Hide();

        Finish(game);
    }
}

public sealed class DroneTutorialTests() : ShippedTutorialsTests(DroneTutorial, "Drone1Hangar", minutes: 2)
{
    [Fact]
    public void WhoeverOwnsThePadAlreadyIsNotAskedToBuyIt()
    {
        using var game = new GameDriver(Stage.Mid, start: false) { PlaysTutorials = true };
        game.Start();
        game.Get<TutorialManager>().ResetProgression();

        Assert.False(game.Get<GameTutorialService>().TriggerDroneTutorial());
        Assert.True(game.Get<GameTutorialService>().IsDroneTutorialCompleted());
    }

    // The ring round the sector to clear touches the speech's corner only as a square would, once the view has glided
    // back from following the drone: the speech stays at the bottom, clear of the circle, rather than go up over the
    // mountain's marker.
    [Fact]
    public void TheSpeechStaysAtItsEdgeBesideARingThatItDoesNotReallyCover()
    {
        using var game = GameDriver.AtTutorial(DroneTutorial);
        Screen.Resize(1280, 720);

        var seen = 0;
        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            if (game.Shows("those clouds"))
            {
                var (speech, pointer) = (game.Find<SpeechBox>(), game.Find<TargetPointer>());
                var markers = new List<Rect>();
                UiSystem.CollectMarkers(markers);
                Assert.True(speech.ScreenRect.Center.Y < Screen.Height / 2, "The speech left the bottom edge.");
                Assert.False(speech.DrawnArea.Any(pointer.IsCoveredBy));
                Assert.DoesNotContain(markers, speech.DrawnArea.Overlaps);
                seen++;
            }

            game.Click(point);
        }

        Assert.Equal(1, seen);
    }

    // The last line speaks of the places that the scan has brought to light: the view comes back to them, and the
    // speech at the foot hides none of their markers, nor those of the sectors that the drone can scan next.
    [Fact]
    public void TheLastLineLeavesTheNewPlacesInSight()
    {
        using var game = GameDriver.AtTutorial(DroneTutorial);
        Screen.Resize(1280, 720);

        var seen = 0;
        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            if (game.Shows("New places"))
            {
                game.Run(3);
                var markers = new List<Rect>();
                UiSystem.CollectMarkers(markers);
                Assert.True(markers.Count > 3, $"Only {markers.Count} markers are in sight.");
                Assert.DoesNotContain(markers, game.Find<SpeechBox>().DrawnArea.Overlaps);
                seen++;
            }

            game.Click(point);
        }

        Assert.Equal(1, seen);
    }
}

public sealed class CraftingTutorialTests() : ShippedTutorialsTests(CraftingTutorial, "CraftingBuilding1", minutes: 2)
{
    // The foundry, built at the front of the colony, has its ring low on the screen: at the bottom the speech would
    // lie over it, and at the top, where it stands beside a docked menu, over the greenhouse's sign and the lander's
    // bubble. Slid along the top, it leaves the greenhouse's sign clear, and the arrow and the HUD too.
    [Fact]
    public void TheSpeechSlidesAlongItsEdgeRatherThanHideMoreMarkers()
    {
        using var game = GameDriver.AtTutorial(CraftingTutorial);
        Screen.Resize(1280, 720);

        var seen = 0;
        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            if (game.Shows("Warm at last"))
            {
                var (speech, pointer) = (game.Find<SpeechBox>().DrawnArea, game.Find<TargetPointer>());
                var signs = game.ViewOf("Greenhouse").Center.GetAllBelow<WorldCanvas>()
                    .Select(marker => marker.ShownArea).OfType<Rect>().ToList();
                var hud = new List<Rect>();
                UiSystem.CollectCovers(UiLayers.Popups, hud);
                Assert.NotEmpty(signs);
                Assert.DoesNotContain(signs, speech.Overlaps);
                Assert.True(speech.Paper.Center.Y > Screen.Height / 2, "The speech left the top edge.");
                Assert.False(speech.Any(pointer.IsObscuredBy));
                Assert.DoesNotContain(hud, button => speech.Overlaps(button.Inflate(-16)));
                seen++;
            }

            game.Click(point);
        }

        Assert.Equal(1, seen);
    }

    [Fact]
    public void AFullStoreDoesNotHoldItUp()
    {
        using var game = GameDriver.AtTutorial(CraftingTutorial);
        game.SetCount("steel", 9999);

        Finish(game);
    }
}

/// <summary>What every tutorial must withstand. Each has a class of its own, so that they run side by side.</summary>
public abstract partial class ShippedTutorialsTests(EGameTutorials tutorial, string building, int minutes)
{
    [Theory]
    [InlineData(960, 600)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ItIsPlayedInTimeByClickingWhereItPoints(int width, int height)
    {
        using var game = GameDriver.AtTutorial(tutorial);
        Screen.Resize(width, height);

        foreach (var point in new TutorialPlayer(game) { ReactionSeconds = 3 }.Invitations())
        {
            Assert.True(Screen.Bounds.Contains(point));
            // Wherever the speech slides to, all of it stays in the window, its speaker and name too.
            Assert.DoesNotContain(game.FindAll<SpeechBox>().Select(speech => speech.DrawnArea), speech =>
                speech.Any(drawn => !(Screen.Bounds.Contains(drawn.Min) && Screen.Bounds.Contains(drawn.Max))));
            if (game.FindAll<TargetPointer>() is [{ Area: { } area, Arrow.ScreenRect: var arrow } pointer])
            {
                Assert.True(Screen.Bounds.Contains(arrow.Center), "The arrow is off the screen.");
                Assert.False(area.Contains(arrow.Center), "The arrow is hidden by what it points at.");
                // Nor over any of the arrow's bounce, which a speaker standing taller than the paper may reach.
                Assert.DoesNotContain(game.FindAll<SpeechBox>().Select(speech => speech.DrawnArea),
                    speech => speech.Any(pointer.IsObscuredBy) || speech.Any(drawn => drawn.Contains(arrow.Center)));

                // Over a HUD button that no panel hides, an arrow at a panel's button would seem to point at both.
                var (hud, panels) = (new List<Rect>(), new List<Rect>());
                UiSystem.CollectCovers(UiLayers.Popups, hud);
                UiSystem.CollectCovers(UiLayers.Effects, panels);
                panels.RemoveAll(hud.Contains);
                Assert.False(
                    !hud.Exists(cover => cover.Contains(area.Center)) &&
                    !panels.Exists(panel => panel.Contains(arrow.Min) && panel.Contains(arrow.Max)) &&
                    hud.Exists(cover => cover.Inflate(-4).Overlaps(arrow)),
                    $"The arrow lies over the HUD at {width}x{height}.");
            }

            game.Click(point);
        }

        Assert.InRange(Time.RealElapsed, 20, minutes * 60);
        AssertCompleted(game);
    }

    // Each line, said in the language of the start, fits its box at the smallest window, as do the words around it.
    [Theory]
    [InlineData("fr-FR")]
    [InlineData("es-ES")]
    public void EveryLineIsSaidInTheLanguageOfTheStartAndFits(string culture)
    {
        using var game = GameDriver.AtTutorial(tutorial, options => options with { Cultures = [culture] });
        Screen.Resize(960, 600);
        var proofreader = new Proofreader();

        var lines = 0;
        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            proofreader.Read(game);
            lines += game.FindAll<SpeechBox>().Count(speech => speech.IsVisible);
            game.Click(point);
        }

        Assert.True(lines > 3, $"Only {lines} lines were read.");
        Assert.Empty(proofreader.Findings);
    }

    // A line that sends the player to click something over a building is said while one of that kind stands.
    [Fact]
    public void WhatALineAsksToClickOverStandsWhenItIsSaid()
    {
        using var game = GameDriver.AtTutorial(tutorial);
        var kinds = game.Table<BuildingsConfig>().buildings
            .Select(kind => (kind.buildingNameId, Name: Texts.Get(kind.buildingName))).ToList();

        var lines = 0;
        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            foreach (var said in game.FindAll<SpeechBox>().Where(speech => speech.IsVisible))
            {
                var words = Markup().Replace(said.Line.Text, "");
                foreach (var (id, name) in kinds.Where(kind => Regex.IsMatch(words, $@"\bover an? {kind.Name}\b")))
                    Assert.True(game.Buildings.GetBuildingCountById(id) > 0, $"No {name} stands for \"{words}\"");
                lines++;
            }

            game.Click(point);
        }

        Assert.True(lines > 3, $"Only {lines} lines were read.");
    }

    [Fact]
    public void StrayAndDoubleClicksDoNoHarm()
    {
        using var game = GameDriver.AtTutorial(tutorial);
        var (player, dice) = (new TutorialPlayer(game), new Random(1));

        for (var clicks = 0; clicks < 6000 && !IsCompleted(game); clicks++)
        {
            var anywhere = new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;
            var point = clicks % 10 == 0 ? player.Invitation() ?? anywhere : anywhere;
            game.Click(point);
            game.Step(dice.Next(3), 0.05);
            if (!IsCompleted(game))
                game.Click(point);
        }

        AssertCompleted(game);
    }

    [Fact]
    public void EscapeClosesNothingWhileAStepHoldsTheInput()
    {
        using var game = GameDriver.AtTutorial(tutorial);

        foreach (var point in new TutorialPlayer(game).Invitations())
        {
            var open = game.Screens.Popups.Where(popup => popup.isShown).ToList();
            var steps = game.Listen<TutorialStepCompletedEvent>();

            // An infographic's one button only says that it was read, so Escape presses it as a click would.
            var acknowledges = game.FindAll<InfographicStepUIView>() is [{ IsVisible: true }];
            game.Press(Key.Escape);
            game.Run(0.3);
            Assert.Equal(open, game.Screens.Popups.Where(popup => popup.isShown));
            Assert.Equal(acknowledges, steps.Count > 0);
            if (!acknowledges)
                game.Click(point);
        }

        AssertCompleted(game);
    }

    [Fact]
    public void TimersThatRunOutWhileThePlayerIsAwayDoNoHarm()
    {
        using var game = GameDriver.AtTutorial(tutorial);

        foreach (var _ in new TutorialPlayer(game).Invitations())
        {
            game.Skip(TimeSpan.SecondsPerHour);
            game.Run(1, 0.1);
            if (new TutorialPlayer(game).Invitation() is { } point)
                game.Click(point);
        }

        AssertCompleted(game);
    }

    [Fact]
    public void ClosingTheGameAtAnyStepStartsItOverWithNothingKept()
    {
        using var game = GameDriver.AtTutorial(tutorial);
        var before = Belongings();

        for (var stop = 1; ; stop++)
        {
            var steps = game.Listen<TutorialStepCompletedEvent>();
            var player = new TutorialPlayer(game) { ReactionSeconds = 0 };
            foreach (var point in player.Invitations().TakeWhile(_ => steps.Count < stop))
                game.Click(point);
            if (player.Playing == NONE)
                break;

            stop = steps.Count;
            game.NewProcess(killed: stop % 2 == 0);
            Assert.Equal(tutorial, player.Playing);
            Assert.Equal(before, Belongings());
        }

        AssertCompleted(game);

        (int, int) Belongings() => (game.Gems, game.Buildings.instantiatedBuildings.Count);
    }

    protected void Finish(GameDriver game)
    {
        new TutorialPlayer(game).Play();
        AssertCompleted(game);
    }

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Markup();

    private bool IsCompleted(GameDriver game) => game.Get<TutorialManager>().IsTutorialCompleted($"{tutorial}");

    private void AssertCompleted(GameDriver game)
    {
        game.Run(1, 0.1);
        Assert.False(game.Rig.touchInputDetector.isDragLocked);
        Assert.Same(game.Rig.mainVirtualCamera, game.Rig.currentCamera);
        game.NewProcess();
        Assert.True(IsCompleted(game));
        Assert.Equal(1, game.Buildings.GetBuildingCountById(building));
        Assert.Empty(game.Errors);
    }
}
