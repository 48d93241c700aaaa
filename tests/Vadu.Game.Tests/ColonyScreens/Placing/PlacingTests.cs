/*
 * Plays through the placing of buildings with the game's own input: StartPlacing puts a preview in
 * hand, clicks on tiles or drags move it, and the PlacingBar, Escape or an event ends it. The
 * tests then look at what is left: cash, building views, grid tiles, scenery, toasts and the place
 * of the view. Expected places are mostly worked out from the running grid and camera, not written
 * down as numbers. The tests that shift the camera first hide the popup of an earlier placing and
 * let time run, so that the view they measure is at rest.
 */
using Vadu.Art.Terrain;
using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Grid;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ColonyScreens.Placing;

public sealed class PlacingTests
{
    [Fact]
    public void A_building_goes_to_the_clicked_tile_and_is_paid_for_once()
    {
        using var game = new GameDriver();
        game.SetAmount(EResourceType.cash, 100_000);
        // The price is read before placing, since it is that of the next copy and may differ once
        // this one is built.
        var price = game.Buildings.GetNextCopyPrice(game.ViewOf("SolarPanel").BuildingConfig);
        var count = game.BuildingViews.Count;

        game.StartPlacing("SolarPanel");
        // A second purchase of the same building while one is in hand must add neither another
        // preview nor another charge.
        game.Events.Raise(new PurchaseBuildingClickedEvent("SolarPanel"));
        game.ClickTile(0, -1);
        // This click changes nothing: the building stays on (0, -1), which is z = -1 * 50 = -50 in
        // the world.
        game.ClickTile(-4, -4);
        // The second half of the double click must not pay again, so exactly one price is missing
        // and one building is added.
        game.DoubleClick(game.Find<PlacingBar>().ConfirmButton);
        game.Run(1);

        var built = game.ViewOf("SolarPanel");
        Assert.Equal(new Vector3(0, 0, -50), built.Position);
        Assert.Equal(GridController.GetTileIndex(new GridPoint(0, -1)), built.controller.Instance.tileId);
        Assert.True(built.controller.Instance.IsUnderConstruction);
        Assert.Equal((100_000 - price, count + 1), (game.Cash, game.BuildingViews.Count));
        Assert.Empty(game.FindAll<GridTileView>());
    }

    // Escape, the keyboard's way out, cancels as the button does, and never builds while Build could be pressed.
    [Theory]
    [InlineData("Cancel")]
    [InlineData("Escape")]
    [InlineData("all menus hidden")]
    public void Cancelling_or_hiding_all_menus_drops_the_preview(string how)
    {
        using var game = new GameDriver();
        // The tuples compare by value, so cash, views on the land and instances in the saved
        // record must all be back as they were.
        var before = State();

        game.StartPlacing("Plaza");
        game.Step();
        Assert.True(game.CanClick(game.Find<PlacingBar>().ConfirmButton));
        if (how == "Escape")
            game.Press(Key.Escape);
        else if (how == "Cancel")
            game.Click(game.Find<PlacingBar>().CancelButton);
        else
            game.Events.Raise<HideAllMenusEvent>();
        game.Run(1);

        Assert.Equal(before, State());
        Assert.False(game.Buildings.userPlacingBuilding);
        // Holding another building brings the grid up again only if the cancelled placing has
        // really let go.
        game.HoldBuilding(game.ViewOf("Room"));
        Assert.NotEmpty(game.FindAll<GridTileView>());

        (int, int, int) State() =>
            (game.Cash, game.BuildingViews.Count, game.Record<BuildingsProgression>().buildingInstances.Count);
    }

    [Fact]
    public void Scenery_hides_under_a_preview_and_is_lost_only_when_built_over()
    {
        using var game = new GameDriver();
        // Only pieces showing now are kept, so that any found inactive later was hidden by the
        // preview.
        var scenery = game.Find<ColonyLand>().Clearable.Where(piece => piece.Active).ToList();
        var grid = game.Get<GridController>();

        game.StartPlacing("Plaza");
        var plaza = game.ViewOf("Plaza");
        // The list is complete before the preview starts moving over these same tiles.
        var spots = grid.UsableTiles(plaza.BuildingConfig).Select(tile => tile.tilePos).ToList();
        // The preview visits every usable spot in turn, and ToHashSet is what makes the lazy query
        // do the clicking. A piece hidden from two spots counts once. The preview stays on the
        // last spot, which is where the building is then confirmed.
        var everHidden = spots.SelectMany(spot =>
        {
            game.ClickTile(spot.x, spot.y);
            game.Step();
            return scenery.FindAll(piece => !piece.Active);
        }).ToHashSet();
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Step(2);

        var covered = scenery.FindAll(piece => piece.IsDestroyed);
        // More pieces must have been hidden than were lost, or the check below would say nothing
        // about pieces that come back.
        Assert.True(everHidden.Count > covered.Count);
        Assert.All(scenery.Except(covered), piece =>
            Assert.True(piece.Active && !piece.WorldBounds.Intersects(plaza.BuildingCollider.WorldBounds)));
    }

    [Fact]
    public void A_drag_carries_the_building_in_hand_over_the_places_it_may_take_and_leaves_the_view()
    {
        using var game = new GameDriver();
        var grid = game.Get<GridController>();
        game.StartPlacing("SolarPanel");
        var panel = game.ViewOf("SolarPanel");
        var from = panel.controller.tileInfo!.tilePos;
        // Several tiles can snap to one anchor, so anchors are compared, not tiles. The nearest
        // one other than the present is taken: the difference is measured from (0, 0), so going
        // from (2, 1) to (3, 1) gives (1, 0) and a squared distance of 1.
        var to = grid.UsableTiles(panel.BuildingConfig).Select(tile => grid.Snap(panel.BuildingConfig, tile)!.tilePos)
            .Where(anchor => anchor != from).MinBy(anchor => (anchor - from).SqrDistance(default));
        var view = game.Rig.touchInputDetector.DragTarget.WorldPosition;

        game.Drag(Middle(from), Middle(to));
        Assert.Equal(to, panel.controller.tileInfo!.tilePos);
        // The same kind of drag would move this target if the view had taken it instead of the
        // building.
        Assert.Equal(view, game.Rig.touchInputDetector.DragTarget.WorldPosition);

        // Another building holds tile (0, 0), so the drop is refused and the panel stays at the
        // last place it could take.
        game.Drag(Middle(to), Middle(default));
        Assert.Equal(to, panel.controller.tileInfo!.tilePos);
        Assert.True(game.Shows("Another building stands there."));

        // A tile's world position is its corner; half a cell along x and z aims at its middle,
        // clear of the neighbouring tiles.
        Vector2 Middle(GridPoint tile) => game.Rig.Camera.WorldToScreen(
            GridView.GetWorldPosition(tile) + new Vector3(GridView.cellSize / 2, 0, GridView.cellSize / 2));
    }

    // Let go while the pointer is still over the building in hand, the building is put down where it stands, though
    // the last small move pointed it at a place that another building holds: there is nothing to refuse.
    [Fact]
    public void A_drop_over_the_building_in_hand_refuses_nothing()
    {
        using var game = new GameDriver();
        var grid = game.Get<GridController>();
        game.StartPlacing("Plaza");
        var plaza = game.ViewOf("Plaza");
        var kind = plaza.BuildingConfig;
        GridPoint[] ways = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        // Finds a place where one step leads to a taken anchor, and a cell to grip from which that
        // step still ends on the building. With a footprint two cells wide, gripping (0, 0) and
        // stepping (1, 0) ends on its own cell (1, 0) while the anchor moves onto a neighbour.
        // First throws if the colony offers no such place.
        var (place, grip, way) = (
            from tile in grid.UsableTiles(kind)
            let anchor = grid.Snap(kind, tile)!.tilePos
            from step in ways
            where grid.Refusal(kind, anchor + step) == PlaceRefusal.Taken
            from x in Enumerable.Range(0, kind.Width)
            from y in Enumerable.Range(0, kind.Height)
            let cell = new GridPoint(x, y)
            let next = cell + step
            where next.x >= 0 && next.y >= 0 && next.x < kind.Width && next.y < kind.Height
            select (anchor, cell, step)).First();
        game.ClickTile(place.x, place.y);
        game.Run(0.5);
        // The drag below starts from this place, so it would miss the building if the click had
        // not put it there.
        Assert.Equal(place, plaza.controller.tileInfo!.tilePos);
        // Listening starts only now, so a toast from the click above does not count.
        var toasts = game.Listen<ShowToasterEvent>();

        game.Drag(Middle(place + grip), Middle(place + grip + way));

        Assert.Equal(place, plaza.controller.tileInfo!.tilePos);
        Assert.Empty(toasts);

        Vector2 Middle(GridPoint tile) => game.Rig.Camera.WorldToScreen(
            GridView.GetWorldPosition(tile) + new Vector3(GridView.cellSize / 2, 0, GridView.cellSize / 2));
    }

    [Fact]
    public void Carried_to_the_window_s_edge_the_building_takes_the_view_along()
    {
        using var game = new GameDriver();
        game.StartPlacing("SolarPanel");
        var panel = game.ViewOf("SolarPanel");
        var target = game.Rig.touchInputDetector.DragTarget;
        var grip = game.Rig.Camera.WorldToScreen(panel.BuildingCollider.WorldBounds.Center);
        var edge = new Vector2(0, grip.Y);

        Pointer.QueuePress(grip);
        game.Step();
        // Halfway to the edge the building is carried but the view must rest; this is what ties
        // the later movement to the edge.
        game.MovePointer(grip with { X = grip.X / 2 });
        var before = target.WorldPosition;
        game.Run(0.5);
        Assert.Equal(before, target.WorldPosition);

        game.MovePointer(edge);
        game.Run(0.5);
        Pointer.QueueRelease(edge);
        game.Run(1);
        // As the view travels left, the point it was aimed at before drifts to the right of the
        // middle of the window.
        var seen = game.Rig.Camera.WorldToScreen(before);
        Assert.True(seen.X > Screen.Width / 2 + 100, $"The view stayed at {seen}.");
    }

    // Across the middle, under the pills with only the markers over the roof in the way, past the top and bottom
    // edges, and behind the meters on the left.
    [Theory]
    [InlineData(0.3f, 0.6f, false)]
    [InlineData(0.3f, 0.6f, true)]
    [InlineData(0.5f, 0.8f, false)]
    [InlineData(0.5f, 0.85f, false)]
    [InlineData(0.5f, 0.9f, false)]
    [InlineData(0.85f, 0.15f, false)]
    [InlineData(0.5f, 0.96f, false)]
    [InlineData(0.5f, 0.04f, false)]
    [InlineData(0.02f, 0.5f, false)]
    public void Placing_ends_with_the_view_where_the_player_left_it_and_the_building_clear_of_the_hud(
        float across, float up, bool cancels)
    {
        using var game = new GameDriver(Stage.Start);
        var (camera, main) = (game.Rig.Camera, game.Rig.mainVirtualCamera);
        // This first placing only tells where the building will stand; the one that is tested
        // starts further down.
        game.StartPlacing("SolarPanel");
        var panel = game.ViewOf("SolarPanel").Center.WorldPosition;
        game.Find<BuildingInProgressPopup>().Hide();
        game.Run(1);

        // The player leaves the view with the building's spot at that place in the window.
        var spot = Screen.Size * new Vector2(across, up);
        // Moving the camera by the difference of two ground points brings the first under the
        // second's place in the window. If the panel is at x = 10 and the ground under the spot at
        // x = 4, the camera goes 6 along x and the panel appears at the spot.
        main.Position += GroundUnder(camera.WorldToScreen(panel)) - GroundUnder(spot);
        game.Run(1);
        var home = camera.View.Focus;
        game.StartPlacing("SolarPanel");
        game.Run(1);
        game.Click(cancels ? game.Find<PlacingBar>().CancelButton : game.Find<PlacingBar>().ConfirmButton);
        game.Run(1.5);

        Assert.Same(main, game.Rig.currentCamera);
        // A cancelled placing leaves no new building to show, so the view has to return to exactly
        // where it was.
        if (cancels)
        {
            Assert.Equal(home, camera.View.Focus);
            return;
        }

        var seen = game.ViewOf("SolarPanel").AreaOnScreen(camera);
        List<Rect> hud = [];
        UiSystem.CollectCovers(UiLayers.Popups, hud);
        // Makes sure that a narrow cover on the left was collected; with an empty list the overlap
        // check below would pass for nothing.
        Assert.Contains(hud, cover => cover.Width < Screen.Width / 2 && cover.X < Screen.Width / 4);
        // With both corners inside, the whole rectangle is inside.
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(seen.Min), $"{seen} is out of the window.");
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(seen.Max), $"{seen} is out of the window.");
        Assert.DoesNotContain(hud, seen.Overlaps);
        // A building that already stood well inside the window gives no reason to slide. Of the
        // cases above only (0.3, 0.6) gets this far, the others being too high, too low or too far
        // left.
        if (up is > 0.25f and < 0.75f && across > 0.25f)
            Assert.Equal(home, camera.View.Focus);

        // A ray that misses the ground counts as hitting the origin.
        Vector3 GroundUnder(Vector2 point) => camera.ScreenToRay(point).OnGround() ?? default;
    }

    // The new building low in the right-hand corner, under the buttons there: the slide that shows it keeps the rest
    // that the player saw whole from going under the HUD.
    [Fact]
    public void The_slide_that_shows_a_new_building_keeps_clear_what_lay_in_sight()
    {
        using var game = new GameDriver(Stage.Start);
        var (camera, main) = (game.Rig.Camera, game.Rig.mainVirtualCamera);
        game.Rig.Zoom.Zoom = 100;
        game.StartPlacing("SolarPanel");
        var panel = game.ViewOf("SolarPanel");
        game.Find<BuildingInProgressPopup>().Hide();
        game.Run(1);
        // Heights on screen count from the bottom, so (0.9, 0.1) is the lower right-hand corner.
        main.Position += GroundUnder(camera.WorldToScreen(panel.Center.WorldPosition))
            - GroundUnder(Screen.Size * new Vector2(0.9f, 0.1f));
        game.Run(1);
        var window = new Rect(Vector2.Zero, Screen.Size);
        List<Rect> hud = [];
        UiSystem.CollectCovers(UiLayers.Popups, hud);
        // The panel is left out because it was put under the buttons on purpose. The others count
        // only if they are wholly in the window and free of the HUD now, since the slide owes
        // nothing to those already cut off.
        var inSight = game.BuildingViews.Where(view => view != panel
            && ScreenFraming.IsClear(view.AreaOnScreen(camera), window, hud)).ToList();
        // Without a building in this list the loop at the end would check nothing.
        Assert.NotEmpty(inSight);

        game.StartPlacing("SolarPanel");
        game.Run(1);
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Run(1.5);

        // The covers are collected afresh, since the HUD after the placing need not be the one
        // measured before it.
        hud.Clear();
        UiSystem.CollectCovers(UiLayers.Popups, hud);
        Assert.True(ScreenFraming.IsClear(panel.AreaOnScreen(camera), window, hud), "The new building is hidden.");
        foreach (var view in inSight)
            Assert.True(ScreenFraming.IsClear(view.AreaOnScreen(camera), window, hud), $"{view.Name} went under.");

        Vector3 GroundUnder(Vector2 point) => camera.ScreenToRay(point).OnGround() ?? default;
    }

    [Fact]
    public void A_menu_opened_as_a_placing_ends_slides_the_player_s_view_and_the_framing_gives_way()
    {
        using var game = new GameDriver(Stage.Start);
        var camera = game.Rig.Camera;
        game.StartPlacing("SolarPanel");
        var panel = game.ViewOf("SolarPanel").Center.WorldPosition;
        game.Find<BuildingInProgressPopup>().Hide();
        game.Run(1);

        // The new building lies past the window's edge, so that its framing would slide the view.
        var ground = (Vector2 point) => camera.ScreenToRay(point).OnGround() ?? default;
        game.Rig.mainVirtualCamera.Position +=
            ground(camera.WorldToScreen(panel)) - ground(Screen.Size * new Vector2(0.5f, 0.96f));
        game.Run(1);
        // Taken while the view rests where the player left it, near the right edge where the menu
        // will dock. Measured during the placing, it would belong to a view that is about to
        // change.
        var place = ground(new Vector2(Screen.Width - 200, 900));
        game.StartPlacing("SolarPanel");
        game.Run(1);
        game.Click(game.Find<PlacingBar>().ConfirmButton);

        // The player opens a menu while the view is still on its way back from the placing; what the menu docks
        // beside slides only across, as it would have from where the player had the view.
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());
        game.Events.Raise(new KeepInViewEvent(place, 40));
        game.Run(1.5);

        // A height still at 900, give or take 1, shows that the view came back to the player's and
        // moved only sideways. Framing the new building, which lies past the top edge, would have
        // changed it.
        Assert.Equal(900, camera.WorldToScreen(place).Y, 1f);
        Assert.True(camera.WorldToScreen(place).X < Screen.Width - Theme.PanelWidth, "The menu covers the place.");
    }

    [Fact]
    public void A_click_on_a_tile_that_the_building_cannot_take_says_why()
    {
        using var game = new GameDriver();
        game.StartPlacing("SolarPanel");
        var panel = game.ViewOf("SolarPanel");
        var at = panel.controller.tileInfo!.tilePos;

        // This tile is too far from the colony for a corridor, so the message is about reach and
        // not about a building in the way.
        game.ClickTile(-11, -11);
        Assert.True(game.Shows("Build it beside the colony, so that a corridor can reach it."));
        Assert.Equal(at, panel.controller.tileInfo!.tilePos);

        // It covers neither the building nor the tile that was clicked.
        var said = game.Find<ToasterView>(toast => toast.Active).ScreenRect;
        Vector2 OnScreen(Vector3 point) => game.Rig.Camera.WorldToScreen(point);
        Assert.False(said.Contains(OnScreen(game.Get<GridView>().GetTile(-11, -11)!.WorldPosition)));
        // Two opposite corners of the bounds, projected to the screen, stand for the area that the
        // building takes up there.
        Assert.False(said.Overlaps(Rect.Between(
            OnScreen(panel.BuildingCollider.WorldBounds.Min), OnScreen(panel.BuildingCollider.WorldBounds.Max))));
    }

    [Fact]
    public void A_second_refusal_takes_the_place_of_the_first_rather_than_being_drawn_over_it()
    {
        using var game = new GameDriver();
        game.StartPlacing("SolarPanel");

        game.ClickTile(-11, -11);
        Assert.True(game.Shows("Build it beside the colony"));
        // The second toast is raised right on the centre of the first, where the two would overlap
        // if both stayed, and with another text to tell them apart.
        game.Events.Raise(new ShowToasterEvent(
            "Another building stands there.", game.Find<ToasterView>(toast => toast.Active).ScreenRect.Center,
            Color.White, isSentence: true));

        Assert.True(game.Shows("Another building stands there."));
        Assert.False(game.Shows("Build it beside the colony"));
    }

    [Fact]
    public void Without_room_there_is_nothing_to_confirm()
    {
        using var game = new GameDriver();
        // The width has to change before the placing starts, because that is when room is sought;
        // 26 tiles fit nowhere.
        game.ViewOf("Greenhouse").BuildingConfig.gridWidth = 26;

        game.StartPlacing("Greenhouse");

        // The lack of room is reported once and the bar opens all the same, with Cancel as the
        // button that still works and clears the grid.
        Assert.Contains("no space", Assert.Single(game.Errors).ToString());
        Assert.False(game.Find<PlacingBar>().ConfirmButton.Enabled);
        game.Click(game.Find<PlacingBar>().CancelButton);
        Assert.Empty(game.FindAll<GridTileView>());
    }
}
