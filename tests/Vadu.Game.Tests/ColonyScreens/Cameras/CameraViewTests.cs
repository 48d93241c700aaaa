/*
 * Checks the camera as the player meets it: zooming, shots raised as events and the way back from
 * them, the slide that keeps a place clear of a docked menu, the view remembered across scenes,
 * and the hum of buildings close by. Most tests note the view, move it by an event, a click or a
 * menu, let the glide end and compare. PointOn finds a screen point where a building can really be
 * picked, and AssertLooksAt compares the camera's focus with a place. Checks that the view moved
 * at all come before those that it came back, since a view that never moved would pass the latter.
 */
using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tests.ColonyScreens.Cameras;

public sealed class CameraViewTests
{
    [Fact]
    public void The_wheel_zooms_between_the_limits_unless_it_is_blocked()
    {
        using var game = new GameDriver(Stage.Start);
        var before = game.Rig.Zoom.Zoom;

        // One notch in takes 20 off the orthographic size, so fifty either way ask for a change of
        // 1000 and stop at the limits, 60 and 380.
        Assert.Equal(before - 20, ZoomAfter(1), 0.1f);
        Assert.Equal(60, ZoomAfter(50), 0.1f);
        Assert.Equal(380, ZoomAfter(-50), 0.1f);
        game.Rig.Zoom.blockInput = true;
        // Unblocked, five notches in from 380 would give 280.
        Assert.Equal(380, ZoomAfter(5), 0.1f);

        float ZoomAfter(float notches)
        {
            game.Wheel(Screen.Size / 2, notches);
            game.Run(1);
            // Read from the camera and not from Rig.Zoom, so the wheel has to have changed the
            // picture itself.
            return game.Rig.Camera.OrthographicSize;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_centring_returns_after_its_wait_unless_it_is_fixed(bool isFixed)
    {
        using var game = new GameDriver(Stage.Start);
        var target = game.ViewOf("Greenhouse").Center;
        var hasFinished = false;

        game.Events.Raise(new CenterCameraEvent(target, 90, 1, isFixed, onFinishCallback: () => hasFinished = true));
        game.Run(1.2);
        AssertLooksAt(game, target.WorldPosition);
        Assert.Equal(90, game.Rig.Camera.OrthographicSize);
        // At 1.2 seconds the shot has arrived at its target and size, but its wait is not over and
        // the callback has not been called.
        Assert.False(hasFinished);

        game.RunUntil(() => hasFinished);
        // Both kinds call the callback; a fixed shot then keeps its own camera, while the other
        // has handed back to the player's.
        Assert.Equal(isFixed, game.Rig.currentCamera != game.Rig.mainVirtualCamera);
    }

    [Fact]
    public void A_centring_during_another_still_ends_on_the_players_camera()
    {
        using var game = new GameDriver(Stage.Start);
        var finished = 0;

        foreach (var kind in new[] { "Room", "Greenhouse" })
        {
            // The second shot starts 0.2 seconds into the first, and both callbacks still have to
            // be called.
            game.Events.Raise(new CenterCameraEvent(game.ViewOf(kind).Center, 90, 1, false, null, () => finished++));
            game.Run(0.2);
        }

        game.RunUntil(() => finished == 2);
        Assert.Same(game.Rig.mainVirtualCamera, game.Rig.currentCamera);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_camera_comes_back_where_it_was_or_where_the_view_is(bool resetPosition)
    {
        using var game = new GameDriver(Stage.Start);
        // The virtual camera's Position is compared with the view's focus below, so it is the
        // point looked at, not where the lens stands.
        var (home, away) = (game.Rig.mainVirtualCamera.Position, new Vector3(200, 0, -100));

        game.Events.Raise(new ChangeToBuildingCameraEvent(away));
        game.Events.Raise(new ChangeCameraEvent(null));
        game.Events.Raise(new ChangeToMainCameraEvent(resetPosition));
        game.Run(1);

        // With resetPosition the player's camera takes over at the place the building shot went
        // to; without it, it returns to where it stood before.
        AssertLooksAt(game, resetPosition ? away : home);
    }

    [Fact]
    public void What_a_docked_menu_would_cover_slides_into_view()
    {
        using var game = new GameDriver(Stage.Start);
        var camera = game.Rig.Camera;
        // A ground point seen 200 from the right edge, the side where menus dock. OnGround gives
        // null if the ray misses the ground.
        var place = camera.ScreenToRay(new Vector2(Screen.Width - 200, 900)).OnGround() ?? default;

        game.Events.Raise(new KeepInViewEvent(place, 40));
        game.Run(1);

        var dockEdge = Screen.Width - Theme.PanelWidth;
        // The event's 40 is a margin in world units, turned into canvas units here. The place must
        // end at least that far left of the dock, and at most 500 from it, so the slide is not
        // overdone.
        Assert.InRange(camera.WorldToScreen(place).X, dockEdge - 500, dockEdge - 40 * camera.CanvasUnitsPerWorldUnit);
        // The slide goes only sideways: the place was picked at a height of 900 and stays there.
        Assert.Equal(900, camera.WorldToScreen(place).Y, 1f);
    }

    [Fact]
    public void Closing_the_menus_puts_the_view_back_where_the_player_left_it_every_time()
    {
        using var game = new GameDriver(Stage.Start);
        var camera = game.Rig.Camera;
        var home = camera.View.Focus;
        var place = camera.ScreenToRay(new Vector2(Screen.Width - 200, 900)).OnGround() ?? default;

        // Three rounds, because a slid view mistaken for the player's own would show as a drift
        // from one opening to the next.
        for (var opening = 0; opening < 3; opening++)
        {
            game.Open<SettingsMenuView>(new SettingsMenuView.Config());
            game.Events.Raise(new KeepInViewEvent(place, 40));
            game.Run(1);
            Assert.True(Vector3.Distance(home, camera.View.Focus) > 10, "The menu did not slide the view.");

            // A message over the menu keeps the view aside until both have closed.
            var message = game.Open<GenericPopupView>(new GenericPopupView.Config { CloseButton = true });
            // The menu has a panel too, so the one inside the message is picked by its parent.
            game.Click(game.Find<Panel>(panel => panel.IsWithin(message)).CloseButton);
            game.Run(1);
            Assert.True(Vector3.Distance(home, camera.View.Focus) > 10, "The view went back under the menu.");
            game.ClosePanel();
            game.Run(1);
            AssertLooksAt(game, home);
        }
    }

    // A player topping up stocks beside a building's menu collects one bubble, which closes the menu, and clicks the
    // next where they saw it: the world under their hand stays put, whether the menu had slid the player's view aside,
    // as the Lander's does, or shown the building in a close-up shot of its own, as the Greenhouse's does, so that
    // click collects and opens no building.
    [Theory]
    [InlineData("Lander")]
    [InlineData("Greenhouse")]
    public void A_click_in_the_world_beside_a_docked_menu_leaves_the_view_where_it_is(string kind)
    {
        using var game = new GameDriver(Stage.Start);
        var camera = game.Rig.Camera;
        // Lets time pass so that stocks have something to collect; the test needs at least two
        // bubbles beside the menu.
        game.Skip(600);
        game.ClickBuilding(kind);
        game.RunUntil(() => game.Screens.PopupCount == 1, 1);
        var menu = game.Screens.Popups[0];
        game.Run(1);
        // Taken once the menu's own shot has had a second to settle, as this is the view that must
        // survive the closing.
        var seen = camera.View;
        // The part of the screen left of the docked panel and its padding; a bubble outside it
        // could not be clicked past the menu.
        var beside = new Rect(Vector2.Zero, new Vector2(Screen.Width - Theme.PanelWidth - Theme.Pad, Screen.Height));
        var bubbles = game.FindAll<ProductionView>(bubble =>
            bubble is { Stock.CanCollect: true, CollectButton: { IsVisible: true } button }
            && beside.Contains(button.ScreenRect.Center));
        Assert.True(bubbles.Count >= 2, $"{bubbles.Count} bubbles beside the menu.");
        // Where the player saw the second bubble with the menu still open. The click below aims
        // here again, without looking up the bubble's new place.
        var next = bubbles[1].CollectButton.ScreenRect.Center;

        game.Click(bubbles[0].CollectButton.ScreenRect.Center);
        game.RunUntil(() => !menu.isShown && game.Screens.PopupCount == 0, 2);
        game.Run(1);
        // The player's camera has to be current again and yet show what the close-up showed, so it
        // must take over that view and not return to its earlier one.
        Assert.Same(game.Rig.mainVirtualCamera, game.Rig.currentCamera);
        Assert.Equal(seen.OrthographicSize, camera.OrthographicSize, 0.01f);
        Assert.InRange(Vector2.Distance(next, bubbles[1].CollectButton.ScreenRect.Center), 0, 0.5f);

        game.Click(next);
        game.Run(1);
        // The stock is emptied and no popup is open, so the click reached the bubble and not the
        // building under it.
        Assert.False(bubbles[1].Stock.CanCollect);
        Assert.Equal(0, game.Screens.PopupCount);
    }

    // A click on another building beside a building's menu closes the menu and opens that building's at once, as it
    // would with no menu open.
    [Theory]
    [InlineData("SolarPanel")]
    [InlineData("Greenhouse")]
    public void A_click_on_another_building_beside_a_menu_opens_that_one(string kind)
    {
        using var game = new GameDriver(Stage.Start);
        game.ClickBuilding(kind);
        game.RunUntil(() => game.Screens.PopupCount == 1, 1);
        game.Run(1);
        var panel = game.Find<Panel>();
        var first = panel.Title.Text;
        var mine = game.ViewOf(kind);
        // Of those that open a building's menu, not a view of their own or none yet.
        string[] kinds = ["Room", "SolarPanel", "Greenhouse", "IceDrill", "AlgaeFarm"];
        // Looks for a building with a point over which the menu's Surround lies, so that one click
        // is both beside the menu and on the building. Select is lazy, so the search ends at the
        // first match, and First throws if there is none.
        var (other, point) = game.BuildingViews
            .Where(view => view != mine && kinds.Contains(view.BuildingConfig.buildingNameId))
            .Select(view => (view, PointOn(game, view, hit => hit == panel.Surround)))
            .First(found => found.Item2 is not null);

        game.Click(point!.Value);
        game.Run(1);

        Assert.Equal(1, game.Screens.PopupCount);
        var opened = game.Find<Panel>().Title.Text;
        Assert.NotEqual(first, opened);
        game.ClosePanel();
        game.Run(1);
        // Opened alone, the same building gives the title to compare with, so no title has to be
        // written down here.
        game.ClickBuilding(other);
        game.Run(1);
        Assert.Equal(opened, game.Find<Panel>().Title.Text);
    }

    // The close-up of a menu that has just opened still glides in, carrying the world on under a hand that aimed beside
    // the menu: that click closes the menu and opens no building that the glide brought under the pointer.
    [Fact]
    public void A_click_beside_a_menu_while_its_close_up_glides_in_only_closes_it()
    {
        using var game = new GameDriver(Stage.Start);
        var mine = game.ViewOf("SolarPanel");
        game.ClickBuilding(mine);
        game.RunUntil(() => game.Screens.PopupCount == 1, 1);
        var panel = game.Find<Panel>();

        // Past the moment in which a click beside a menu that has just opened is taken for the one that opened it.
        game.Run(0.45);
        // The wait has to end after the moment named above and before the glide does; this check
        // catches the second limit.
        Assert.True(game.Rig.Camera.IsGliding, "The close-up had come to rest.");
        // Any other building will do, as none may open. The point holds only for the view of this
        // moment, so the click follows with no step between.
        var point = game.BuildingViews.Where(view => view != mine)
            .Select(view => PointOn(game, view, hit => hit == panel.Surround))
            .FirstOrDefault(found => found is not null);

        Assert.NotNull(point);
        game.Click(point.Value);
        game.Run(1);

        Assert.Equal(0, game.Screens.PopupCount);
    }

    // A point on the building as the camera sees it now, where the pick finds it and the screen has what is asked
    // over it.
    private static Vector2? PointOn(GameDriver game, BuildingView view, Func<Widget?, bool> over)
    {
        var camera = game.Rig.Camera;
        var bounds = view.BuildingCollider.WorldBounds;
        // Shares of the building's bounds with the middle first, so a point near the centre is
        // preferred; the three axes give up to 125 tries.
        float[] shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (var (x, y, z) in shares.SelectMany(x => shares.SelectMany(y => shares.Select(z => (x, y, z)))))
        {
            // Height is cut to 0.6, so the samples run from 0.06 to 0.54 of the bounds and stay
            // off the top.
            var point = camera.WorldToScreen(bounds.Min + bounds.Size * new Vector3(x, y * 0.6f, z));
            // The screen's bounds and the widget on top are tested before the pick, which must
            // find this very view: a building standing in front rules the point out. Callers ask
            // for the menu's Surround, or for null where no widget may lie over the world.
            if (Screen.Bounds.Contains(point) && over(UiSystem.HitTest(point)) &&
                Physics.Pick<IClickableObject>(camera.ScreenToRay(point)) == view)
            {
                return point;
            }
        }

        // No sample fits: the building is off the screen, under a widget that was not asked for,
        // or hidden by another.
        return null;
    }

    [Fact]
    public void The_colony_opens_where_the_player_left_it_until_the_game_restarts()
    {
        using var game = new GameDriver(Stage.Early);
        var (framed, framedZoom) = (game.Rig.Camera.View.Focus, game.Rig.Zoom.Zoom);
        var middle = Screen.Size / 2;

        // The second round drags elsewhere and zooms the other way, so the view kept must be the
        // latest one and not the first.
        foreach (var (drag, notches) in new[] { (new Vector2(-500, 200), 3f), (new Vector2(0, -900), -5f) })
        {
            game.Drag(middle, middle + drag);
            game.Wheel(middle, notches);
            game.Run(1);
            var (left, leftZoom) = (game.Rig.Camera.View.Focus, game.Rig.Zoom.Zoom);
            Assert.True(Vector3.Distance(left, framed) > 50, "The drag did not move the view.");

            game.GoToMap();
            game.GoToColony();
            // The focus is compared within 0.01, so any blend on opening has to be over first.
            game.RunUntil(() => !game.Rig.Camera.IsBlending);
            AssertLooksAt(game, left);
            Assert.Equal(leftZoom, game.Rig.Camera.OrthographicSize);
        }

        // The kept view does not outlast a restart: the colony opens framed as it was at the start
        // of the test.
        game.Restart();
        AssertLooksAt(game, framed);
        Assert.Equal(framedZoom, game.Rig.Camera.OrthographicSize);
    }

    // Whether the player comes back from the planets or from the colony.
    [Fact]
    public void The_map_opens_where_the_player_left_it_until_the_game_restarts()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        var (usual, usualZoom) = (game.Rig.Camera.View.Focus, game.Rig.Zoom.Zoom);
        var middle = Screen.Size / 2;
        game.Drag(middle, middle + new Vector2(-400, 150));
        game.Wheel(middle, 3);
        game.Run(1);
        var (left, leftZoom) = (game.Rig.Camera.View.Focus, game.Rig.Zoom.Zoom);
        // Both the place and the zoom must differ from the usual, or the checks below would pass
        // with nothing remembered.
        Assert.True(Vector3.Distance(left, usual) > 20 && leftZoom != usualZoom, "The drag and wheel did nothing.");

        game.Click(game.Find<ButtonView>(button => button.Get<TutorialTag>()?.GetTagId() == "hud_planets"));
        game.AwaitScene(SceneNames.Planets);
        game.Press(Key.Escape);
        game.AwaitScene(SceneNames.Map);
        AssertLooksAt(game, left);
        Assert.Equal(leftZoom, game.Rig.Zoom.Zoom);

        // The second way back, by the colony, has to give the same view as the way back from the
        // planets.
        game.GoToColony();
        game.GoToMap();
        AssertLooksAt(game, left);
        Assert.Equal(leftZoom, game.Rig.Zoom.Zoom);

        game.Restart();
        game.GoToMap();
        AssertLooksAt(game, usual);
        Assert.Equal(usualZoom, game.Rig.Zoom.Zoom);
    }

    [Fact]
    public void Leaving_for_the_map_from_a_menu_that_slid_the_view_comes_back_to_the_players_own_view()
    {
        using var game = new GameDriver(Stage.Early);
        var camera = game.Rig.Camera;
        var home = camera.View.Focus;
        var place = camera.ScreenToRay(new Vector2(Screen.Width - 200, 900)).OnGround() ?? default;
        game.Open<SpaceshipMenuView>(new SpaceshipMenuView.Config());
        game.Events.Raise(new KeepInViewEvent(place, 40));
        // Long enough for the slide to show; the menu is still open when the scene changes.
        game.Run(0.2);
        Assert.True(Vector3.Distance(home, camera.View.Focus) > 10, "The menu did not slide the view.");

        // As a card's way to the map does, from over the menu.
        MapSearch.Show();
        // No menu is closed before leaving, so nothing has put the view back: what the colony
        // remembers must be the player's view and not the slid one.
        game.AwaitScene(SceneNames.Map);
        game.GoToColony();
        game.RunUntil(() => !game.Rig.Camera.IsBlending);

        AssertLooksAt(game, home);
    }

    [Theory]
    [InlineData("SolarPanel", false)]
    [InlineData("SolarPanel", true)]
    [InlineData("Greenhouse", true)]
    public void Closing_a_building_s_menu_leaves_the_view_where_the_player_had_it(string kind, bool showsUpgrade)
    {
        using var game = new GameDriver(Stage.Start);
        var view = game.ViewOf(kind);
        var home = game.Rig.Camera.View.Focus;

        view.OpenBuildingMenu();
        game.Run(1);
        // The upgrade shot comes on top of the one the menu made, and a single closing has to undo
        // both.
        if (showsUpgrade)
            game.Events.Raise(new ChangeToUpgradeCameraEvent(view.Center));
        game.Run(1);
        Assert.NotEqual(home, game.Rig.Camera.View.Focus);
        game.ClosePanel();
        game.RunUntil(() => !game.Rig.Camera.IsBlending);

        AssertLooksAt(game, home);
    }

    // The player aims at what they saw, and the view that glides back from a menu's close-up carries another building
    // under the pointer before the press lands: the press stops the view where it is and opens nothing, and the next
    // click lands on what the player sees there.
    [Theory]
    [InlineData("SolarPanel", "Greenhouse")]
    [InlineData("Greenhouse", "SolarPanel")]
    public void A_press_on_the_world_while_the_view_glides_back_stops_it_and_opens_nothing(string kind, string other)
    {
        using var game = new GameDriver(Stage.Start);
        var camera = game.Rig.Camera;
        var home = camera.View;
        game.ClickBuilding(kind);
        game.Run(1);
        game.Click(game.Find<Panel>().CloseButton);

        // Past the second click of a double click on the close control, which the closing menu takes.
        game.Step(24);
        // Half-way back shows either as distance from home or as a size still smaller than home's,
        // as the two buildings' shots need not differ in the same way.
        Assert.True(
            Vector3.Distance(home.Focus, camera.View.Focus) > 20 || home.OrthographicSize > camera.OrthographicSize + 5,
            "The view was not gliding back.");
        // No widget may lie over the point, so the press goes to the world, where the pick finds
        // the other building.
        var aimed = PointOn(game, game.ViewOf(other), hit => hit is null);

        Assert.NotNull(aimed);
        // Press and release are queued a step apart so that the view can be read just after the
        // press has landed.
        Pointer.QueuePress(aimed.Value);
        game.Step();
        var stopped = camera.View;
        Pointer.QueueRelease(aimed.Value);
        game.Run(1);

        Assert.Equal(0, game.Screens.PopupCount);
        // Had the glide gone on for that second, the focus would have moved further towards home;
        // 2 units of drift are allowed.
        Assert.InRange(Vector3.Distance(stopped.Focus, camera.View.Focus), 0, 2);
        Assert.Equal(stopped.OrthographicSize, camera.OrthographicSize, 0.5f);
        // The press that stopped the view is used up, and an ordinary click on the same building
        // opens its menu.
        game.ClickBuilding(other);
        game.RunUntil(() => game.Screens.PopupCount == 1, 1);
    }

    [Fact]
    public void A_building_hums_only_while_the_camera_is_close_over_it()
    {
        using var game = new GameDriver(Stage.Start);
        var sfx = game.Get<AudioService>().Sfx;

        // The hum stops somewhere between 149 and 150. The third call follows a silent one, so it
        // also shows the loop starting again.
        Assert.True(HumsAt("Room", 100));
        Assert.False(HumsAt("Room", 150));
        Assert.True(HumsAt("Room", 149));
        // HumsAt looks for one loop only, so this says the Lander does not play the house's sound,
        // not that it is silent.
        Assert.False(HumsAt("Lander", 100));

        bool HumsAt(string kind, float zoom)
        {
            (game.Rig.mainVirtualCamera.Position, game.Rig.Zoom.Zoom) = (game.ViewOf(kind).Center.WorldPosition, zoom);
            // Half a second for the loop to start or stop after the camera has been set straight
            // over the building.
            game.Run(0.5);
            return sfx.Handlers.Any(handler => handler.IsAlive && handler.Data == sfx.GetClipToPlay("LOOP_HOUSE"));
        }
    }

    [Fact]
    public void Every_kind_that_hums_has_its_sound()
    {
        using var game = new GameDriver(Stage.Start);
        // LoopOf gives null for a kind that makes no hum, and OfType drops those, leaving just the
        // loops that need a clip.
        var loops = game.Table<BuildingsConfig>().buildings.Select(AudioListener3DController.LoopOf).OfType<string>();

        Assert.All(loops, loop => Assert.NotNull(game.Get<AudioService>().Sfx.GetClipToPlay(loop)));
    }

    /// <summary>
    /// Compares the point the camera looks at, with almost no tolerance, so callers let glides end
    /// first.
    /// </summary>
    private static void AssertLooksAt(GameDriver game, Vector3 place) =>
        Assert.InRange(Vector3.Distance(place, game.Rig.Camera.View.Focus), 0, 0.01f);
}
