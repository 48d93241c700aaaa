/*
 * Plays the rearranging of a colony through a GameDriver and checks which moves are kept, which
 * buildings count as cut off, and where the view comes to rest. Each test makes its own driver,
 * enters the mode by holding a building or by raising an event on EditModeManager.Events, clicks
 * or drags, and lets game time pass before it asserts. The view tests first put a building at a
 * chosen place in the window with ShowAt, which relies on Ground to turn screen points into ground
 * points. Seen goes the other way, from a tile to the screen, and AssertClearOfTheBar judges the
 * result against the placing bar.
 */
using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.Paths;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.ColonyScreens.EditMode;

/// <summary>
/// Slides of the view take time, so a test lets 1.5 seconds or more pass before it measures one. A
/// distance above 1 world unit counts as a slide, and one below 0.01 as the same place.
/// </summary>
public sealed class EditModeTests
{
    // Escape leaves as Cancel does, though Save could be pressed.
    [Theory]
    [InlineData("Save")]
    [InlineData("Cancel")]
    [InlineData("Escape")]
    public void Moves_last_only_when_they_are_saved(string how)
    {
        using var game = new GameDriver();
        // Read before anything is lifted, as the places that a layout given up must return to.
        var before = Places();
        var save = how == "Save";
        // A tile is 50 world units wide and its y runs along Z: tile (0, -1) lies at (0, 0, -50)
        // and tile (4, 0) at (200, 0, 0).
        var expected = save ? (new Vector3(0, 0, -50), new Vector3(200, 0, 0)) : before;

        game.HoldBuilding(game.ViewOf("Room"));
        game.ClickTile(0, -1);
        // The room is still in hand here; this click takes up the panel instead, so both moves
        // belong to one layout that is saved or dropped as a whole.
        game.ClickBuilding("SolarPanel");
        game.ClickTile(4, 0);
        var bar = game.Find<PlacingBar>();
        // Asserted in all three cases, so that a dropped layout is due to the way out that was
        // taken and not to a Save that was blocked.
        Assert.True(game.CanClick(bar.ConfirmButton));
        if (how == "Escape")
            game.Press(Key.Escape);
        else
            game.Click(save ? bar.ConfirmButton : bar.CancelButton);
        game.Run(1);
        Assert.Empty(game.FindAll<BuildingEditModeView>(view => view.isShown));

        Assert.Equal(expected, Places());
        // The tile must be taken exactly when the layout was saved. If no tile were found, the
        // negation would give null, which equals neither true nor false, so the check would fail
        // in every case.
        Assert.Equal(save, !game.Get<GridController>().GetTileInfoByPosition(new GridPoint(0, -1))?.IsFree);
        // Going back must reset the model along with what is drawn; a view put back alone would
        // pass the check on places above.
        Assert.All(game.BuildingViews, view => Assert.Equal(view.Position, view.Model.WorldPosition));
        // Places looks both views up anew at each call, so the comparison below reads the colony
        // as the new process shows it.
        game.NewProcess();
        Assert.Equal(expected, Places());

        (Vector3, Vector3) Places() => (game.ViewOf("Room").Position, game.ViewOf("SolarPanel").Position);
    }

    [Fact]
    public void A_layout_that_cuts_buildings_off_cannot_be_saved_until_they_are_joined_again()
    {
        using var game = new GameDriver();
        // The panel at (0, -1) is the only link to the rooms at (0, -2) and (0, -3), so lifting it
        // away strands both.
        var bridge = game.Build("SolarPanel", 0, -1);
        BuildingView[] beyond = [game.Build("Room", 0, -2), game.Build("Room", 0, -3)];

        game.HoldBuilding(bridge);
        game.ClickTile(4, 0);
        var bar = game.Find<PlacingBar>();
        Assert.False(bar.ConfirmButton.Enabled);
        Assert.True(game.Shows("2 buildings are cut off"));
        // Assert.Equal goes by order too: BuildingViews must yield the two rooms in the order in
        // which they were built.
        Assert.Equal(beyond, InRed());

        // A building that is cut off can still be picked up. At (2, -1) the far room is joined
        // again, which leaves only the one at (0, -2) stranded.
        game.ClickBuilding(beyond[1]);
        game.ClickTile(2, -1);
        Assert.True(game.Shows("1 building is cut off"));
        Assert.Equal([beyond[0]], InRed());

        // The far room is still in hand, so this click carries it on from (2, -1) into the gap the
        // panel left, and the room at (0, -2) is joined through it.
        game.ClickTile(0, -1);
        Assert.True(bar.ConfirmButton.Enabled);
        Assert.Empty(InRed());

        // A deck has a material of its own only while it is marked, so null means unmarked. The
        // query runs afresh at each call.
        IEnumerable<BuildingView> InRed() => game.BuildingViews.Where(view => view.Model.Deck.Material is not null);
    }

    [Fact]
    public void A_site_that_is_cut_off_stays_red_when_its_time_is_up()
    {
        using var game = new GameDriver();
        var bridge = game.Build("SolarPanel", 0, -1);
        // Pays for the room, whose building time must run while the layout is being changed.
        game.SetAmount(EResourceType.cash, 100_000);
        game.StartPlacing("Room");
        game.ClickTile(0, -2);
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Run(1);
        var site = game.ViewOf("Room");
        // Makes sure that the view found is the new site, with more than five seconds to go;
        // otherwise it could be finished before the panel is lifted and the test would show
        // nothing.
        Assert.True(site.controller.GetRemainingTimeToBuild() > 5);

        game.HoldBuilding(bridge);
        game.ClickTile(4, 0);
        // The time left is read only now, so that the skip ends the building work while the panel
        // is still away; the second after it lets the game react.
        game.Skip(site.controller.GetRemainingTimeToBuild());
        game.Run(1);
        Assert.NotNull(site.Model.Deck.Material);

        // Cancel puts the panel back at (0, -1), which joins the site again, so the mark must go.
        game.Click(game.Find<PlacingBar>().CancelButton);
        Assert.Null(site.Model.Deck.Material);
    }

    [Fact]
    public void A_drag_that_begins_on_a_neighbour_seen_over_the_lifted_building_s_place_moves_the_view()
    {
        using var game = new GameDriver();
        var movable = game.BuildingViews.Where(view => view.canBeMoved).ToList();
        game.HoldBuilding(movable[0]);
        // Select is lazy and FirstOrDefault stops at the first building with a grip, so the one
        // returned is also the one in hand. The first is lifted by the hold above, which is why
        // only the later ones are clicked. If none has a grip, the default pair holds null and the
        // check below fails.
        var (lifted, grip) = movable.Select((view, i) =>
        {
            // In edit mode a click lifts another building.
            if (i > 0)
                game.ClickBuilding(view);
            game.Run(1);
            return (view, Grip(view));
        }).FirstOrDefault(found => found.Item2 is not null);
        Assert.NotNull(grip);
        // Both are taken before the drag: the tile to show that the building stayed, the drag
        // target to show that the view went.
        var (place, target) = (lifted.controller.tileInfo, game.Rig.touchInputDetector.DragTarget);
        var before = target.WorldPosition;

        game.Drag(grip.Value, grip.Value + new Vector2(0, 150));

        Assert.Same(place, lifted.controller.tileInfo);
        Assert.NotEqual(before, target.WorldPosition);

        // A point where a neighbour is drawn, and not the lifted building, yet within its box or over its tiles.
        Vector2? Grip(BuildingView view)
        {
            var tiles = view.controller.tileInfo!.tilePos;
            var others = game.BuildingViews.Where(other => other != view).ToList();
            // Tries every 20th pixel and leaves out the window's borders: a height of 600 gives y
            // from 20 to 580. Dividing the ground point by the cell size and taking off the
            // building's tile gives a cell within its footprint, from 0 up to, but not including,
            // its width and height. The cast to Vector2? makes a search without a hit return null
            // instead of the point (0, 0).
            return (
                from y in Enumerable.Range(1, (int)Screen.Height / 20 - 1)
                from x in Enumerable.Range(1, (int)Screen.Width / 20 - 1)
                let point = new Vector2(x, y) * 20
                where UiSystem.HitTest(point) is null
                let ray = game.Rig.Camera.ScreenToRay(point)
                where view.BuildingCollider.DistanceToSilhouette(ray) is null
                where others.Exists(other => other.BuildingCollider.DistanceToSilhouette(ray) is not null)
                let ground = ray.OnGround()!.Value / GridView.cellSize
                let cell = new Vector2(MathF.Floor(ground.X) - tiles.x, MathF.Floor(ground.Z) - tiles.y)
                where ray.DistanceTo(view.BuildingCollider.WorldBounds) is not null
                      || (cell.X >= 0 && cell.Y >= 0 && cell.X < view.BuildingConfig.Width
                          && cell.Y < view.BuildingConfig.Height)
                select (Vector2?)point).FirstOrDefault();
        }
    }

    // Low in the middle of the window, where the HUD leaves the world free and the bar of the rearranging lies.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_building_picked_up_or_sent_to_a_tile_comes_out_from_under_the_bar(bool sent)
    {
        using var game = new GameDriver();
        var room = game.ViewOf("Room");
        // Screen Y counts upwards from the foot of the window, so 150 is near the bottom.
        ShowAt(game, room.Center.WorldPosition, new Vector2(Screen.Width / 2, 150));
        game.HoldBuilding(room);
        if (sent)
        {
            // A tile whose near half lies under the bar.
            game.Run(1.5);
            // The building's own tile is left out, since sending it there would move nothing.
            var free = game.Get<GridController>().UsableTiles(room.BuildingConfig)
                .First(tile => tile.tilePos != room.controller.tileInfo!.tilePos);
            // Twenty pixels above the bar's upper edge: the middle of the tile is in the open,
            // while its nearer part is covered.
            var seen = new Vector2(Screen.Width / 2, game.Find<PlacingBar>().ScreenRect.Top + 20);
            game.Rig.mainVirtualCamera.Position += Ground(game, Seen(game, free.tilePos)) - Ground(game, seen);
            game.Run(0.5);
            game.ClickTile(free.tilePos.x, free.tilePos.y);
            // Proves that the click reached the tile; had the building stayed at home, the check
            // at the end would only repeat the other case.
            Assert.Equal(free.tilePos, room.controller.tileInfo!.tilePos);
        }

        game.Run(1.5);

        AssertClearOfTheBar(game, room);
    }

    // The player picks a building up low in the window and, without letting go, carries it to the nearest free tile:
    // the view keeps still under the held button, and the press that lifted the building carries it.
    [Fact]
    public void The_press_that_picks_a_building_up_carries_it_and_the_view_keeps_still_under_it()
    {
        using var game = new GameDriver();
        var room = game.ViewOf("Room");
        ShowAt(game, room.Center.WorldPosition, new Vector2(Screen.Width / 2, 150));
        // Taken before the press, while the building still stands on its tile.
        var (main, place, grip) = (game.Rig.mainVirtualCamera, room.controller.tileInfo!.tilePos, game.PointOn(room));
        var before = main.Position;

        Pointer.QueuePress(grip);
        // Goes on for 1.5 seconds after the hold has lifted the building, the time in which the
        // view would slide if the button were up.
        game.Run(TouchInputDetector.HoldSeconds + 1.5);
        Assert.True(game.Get<EditModeManager>().EditMode, "The hold did not pick the building up.");
        Assert.Equal(before, main.Position);

        var free = game.Get<GridController>().UsableTiles(room.BuildingConfig)
            .Where(tile => tile.tilePos != place).MinBy(tile => tile.tilePos.SqrDistance(place))!;
        // The pointer travels as far as the middles of the two tiles lie apart on the screen, so
        // it keeps its place on the building and need not point at a tile's middle itself.
        var to = grip + Seen(game, free.tilePos) - Seen(game, place);
        // Moves at 25, 50, 75 and 100 per cent of the way. The f matters: with whole numbers i / 4
        // would stay 0 until the last step.
        for (var i = 1; i <= 4; i++)
            game.MovePointer(Vector2.Lerp(grip, to, i / 4f));
        Pointer.QueueRelease(to);
        game.Step();

        Assert.Equal(free.tilePos, room.controller.tileInfo!.tilePos);
        // Compared exactly, since the view may not move at all, neither during the hold nor while
        // the building is carried or let go.
        Assert.Equal(before, main.Position);
    }

    [Fact]
    public void Opening_the_rearranging_brings_what_lay_in_sight_out_from_under_its_bar()
    {
        using var game = new GameDriver();
        var room = game.ViewOf("Room");
        ShowAt(game, room.Center.WorldPosition, new Vector2(Screen.Width / 2, 300));

        // Nothing is lifted by this event, so the room has to be brought out only because it was
        // in sight.
        game.Get<EditModeManager>().Events.Raise<EnterEditModeNoSelection>();
        game.Run(1.5);

        AssertClearOfTheBar(game, room);
    }

    // Opened and closed again and again, the rearranging must not walk the view off the colony; but where the player
    // has dragged the view meanwhile, or moved a building, which the view followed, it stays.
    [Theory]
    [InlineData("")]
    [InlineData("dragged")]
    [InlineData("moved")]
    public void Closing_the_rearranging_takes_back_its_slide_unless_the_player_moved_the_view(string moved)
    {
        using var game = new GameDriver();
        var (main, room) = (game.Rig.mainVirtualCamera, game.ViewOf("Room"));

        for (var round = 1; round <= 2; round++)
        {
            // Sets the scene anew in each round, because a view that was dragged or had followed a
            // building is not back where it started; home is therefore taken per round.
            ShowAt(game, room.Center.WorldPosition, new Vector2(Screen.Width / 2, 300));
            var home = main.Position;
            game.Get<EditModeManager>().Events.Raise<EnterEditModeNoSelection>();
            game.Run(1.5);
            // Without a slide there would be nothing to take back, and the plain case would pass
            // idly.
            Assert.True(Vector3.Distance(home, main.Position) > 1, $"Round {round} did not slide the view.");
            if (moved == "dragged")
            {
                game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(150, -100));
            }
            else if (moved == "moved")
            {
                // The mode was entered with nothing in hand, so this click on the room lifts it.
                game.Click(game.PointOn(room));
                game.Run(1.5);
                var free = game.Get<GridController>().UsableTiles(room.BuildingConfig)
                    .First(tile => tile.tilePos != room.controller.tileInfo!.tilePos);
                game.ClickTile(free.tilePos.x, free.tilePos.y);
                game.Run(1.5);
            }

            // Left alone, the view must return to home; otherwise it must stay where the player's
            // action brought it, which is read just before closing.
            var expected = moved == "" ? home : main.Position;
            // In the two cases with an action the view must be away from home by now, or staying
            // could not be told from going back.
            Assert.True(Vector3.Distance(home, expected) > 1 || moved == "", $"Round {round}: the view did not move.");
            // In the case of the moved building, Cancel also undoes the move of the room, yet the
            // view must not go back with it.
            game.Click(game.Find<PlacingBar>().CancelButton);
            game.Run(1.5);

            // Dragged, the view stays but for what brings out from under the HUD what the player saw whole.
            if (moved == "dragged")
                Assert.True(Vector3.Distance(home, main.Position) > 1, $"Round {round} took the view back.");
            else
                Assert.True(Vector3.Distance(expected, main.Position) < 0.01f, $"Round {round} left the view away.");
        }
    }

    // A building at the foot of the window, picked up and put back by Cancel, or by a Save with nothing moved, again
    // and again: the lift's slide out from under the bar is the game's, and each round ends where it began.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Picking_a_building_up_and_putting_it_back_leaves_the_view_where_it_was(bool save)
    {
        using var game = new GameDriver();
        var (main, room) = (game.Rig.mainVirtualCamera, game.ViewOf("Room"));
        ShowAt(game, room.Center.WorldPosition, new Vector2(Screen.Width / 2, 150));
        // Taken once, before the rounds, and the scene is not set again between them: a small
        // error in each would add up over five rounds and go past 0.01.
        var home = main.Position;

        for (var round = 1; round <= 5; round++)
        {
            game.HoldBuilding(room);
            game.Run(1.5);
            Assert.True(Vector3.Distance(home, main.Position) > 1, $"Round {round} did not slide the view.");
            var bar = game.Find<PlacingBar>();
            game.Click(save ? bar.ConfirmButton : bar.CancelButton);
            game.Run(1.5);

            Assert.False(game.Get<EditModeManager>().EditMode);
            Assert.True(Vector3.Distance(home, main.Position) < 0.01f, $"Round {round} left the view away.");
        }
    }

    // The rearranging hides the HUD; where the player has left the view with a building high up in the window, the HUD
    // coming back as it closes must not leave it under the top bar.
    [Fact]
    public void Closing_the_rearranging_brings_out_from_under_the_hud_what_the_player_left_in_sight()
    {
        using var game = new GameDriver();
        var (camera, room) = (game.Rig.Camera, game.ViewOf("Room"));
        ShowAt(game, room.Center.WorldPosition, Screen.Size / 2);
        game.Get<EditModeManager>().Events.Raise<EnterEditModeNoSelection>();
        game.Run(1.5);

        var area = room.AreaOnScreen(camera);
        var start = new Vector2(Screen.Width - 60, Screen.Height / 2);
        // Carries the room up until its top is 10 pixels below the window's: in a window 1080
        // high, a top at 600 gives a drag of 470, to 1070.
        game.Drag(start, start + new Vector2(0, Screen.Height - 10 - area.Top));
        game.Run(0.5);
        area = room.AreaOnScreen(camera);
        // Allows some play, since the size of the room on the screen may change with the view, but
        // insists that it ends in the topmost 40 pixels and still inside the window.
        Assert.True(area.Top > Screen.Height - 40 && area.Top < Screen.Height, $"The drag left the room at {area}.");
        game.Click(game.Find<PlacingBar>().CancelButton);
        game.Run(1.5);

        // Collected only after the mode has closed, when the HUD is back. An empty list would make
        // the check below prove nothing about it, so it is ruled out.
        List<Rect> hud = [];
        UiSystem.CollectCovers(UiLayers.Popups, hud);
        area = room.AreaOnScreen(camera);
        Assert.NotEmpty(hud);
        var window = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(ScreenFraming.IsClear(area, window, hud), $"{area} lies under the HUD.");
    }

    // A building sent to a tile at the window's edge, which the bar of the rearranging left free, ends whole and clear
    // of the HUD once the layout is saved; what the player saw whole of the rest stays in sight.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    public void A_building_moved_to_the_window_s_edge_is_framed_clear_of_the_hud_once_saved(int right, int down)
    {
        using var game = new GameDriver(Stage.Early);
        var (camera, room) = (game.Rig.Camera, game.ViewOf("Vehicle1Hangar"));
        game.RunUntil(() => !camera.IsBlending);
        game.HoldBuilding(room);
        game.Run(1.5);

        // The free tile farthest towards that edge, seen just inside it.
        var edge = new Vector2(right, down);
        // The dot product measures how far a tile lies in the wanted direction: with (1, 0) it is
        // the screen X, so the rightmost wins; with (-1, 0) it is minus X, so the leftmost does.
        var free = game.Get<GridController>().UsableTiles(room.BuildingConfig)
            .Where(tile => tile.tilePos != room.controller.tileInfo!.tilePos)
            .MaxBy(tile => Vector2.Dot(Seen(game, tile.tilePos), edge))!;
        // Starts from the middle and goes half the window towards the edge, less a margin: in a
        // window of 1920 by 1080, (1, 0) gives (960 + 930, 540), which is 30 pixels from the right
        // edge.
        var inside = Screen.Size / 2 + edge * (Screen.Size / 2 - new Vector2(30, 90));
        if (down > 0)
            inside.Y = game.Find<PlacingBar>().ScreenRect.Top - 20;
        game.Rig.mainVirtualCamera.Position += Ground(game, Seen(game, free.tilePos)) - Ground(game, inside);
        game.Run(0.5);
        game.ClickTile(free.tilePos.x, free.tilePos.y);
        game.Run(1.5);
        // The tile must have been taken before the layout is saved, or the framing would be that
        // of the old place.
        Assert.Equal(free.tilePos, room.controller.tileInfo!.tilePos);

        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Run(2.5);

        Assert.False(game.Get<EditModeManager>().EditMode);
        // Asked again after the save, because closing the mode must keep the tile.
        Assert.Equal(free.tilePos, room.controller.tileInfo!.tilePos);
        List<Rect> hud = [];
        UiSystem.CollectCovers(UiLayers.Popups, hud);
        Assert.NotEmpty(hud);
        var area = room.AreaOnScreen(camera);
        var window = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(ScreenFraming.IsClear(area, window, hud), $"{area} is cut by the window or lies under the HUD.");
    }

    [Fact]
    public void A_building_placed_just_before_the_rearranging_opens_ends_clear_of_its_bar()
    {
        using var game = new GameDriver(Stage.Start);
        // The panel is only being placed here: its view exists already, but it is not confirmed
        // until the click below.
        game.StartPlacing("SolarPanel");
        var panel = game.ViewOf("SolarPanel");
        ShowAt(game, panel.Center.WorldPosition, new Vector2(Screen.Width / 2, 150));
        game.Run(1);

        game.Click(game.Find<PlacingBar>().ConfirmButton);
        // Raised right after the confirming click, with no time run between, so that the mode
        // opens while the placing is only just over.
        game.Get<EditModeManager>().Events.Raise<EnterEditModeNoSelection>();
        game.Run(1.5);

        AssertClearOfTheBar(game, panel);
    }

    [Fact]
    public void Carrying_the_building_that_was_just_picked_up_leaves_the_view_to_the_player()
    {
        using var game = new GameDriver();
        var room = game.ViewOf("Room");
        ShowAt(game, room.Center.WorldPosition, Screen.Size / 2);
        var grip = game.PointOn(room);
        // Holds a tenth of a second longer than a lift needs, so the building is in hand with
        // hardly any time gone.
        game.Hold(grip, TouchInputDetector.HoldSeconds + 0.1);
        var (main, place) = (game.Rig.mainVirtualCamera, room.controller.tileInfo!.tilePos);

        // A framing that has yet to begin, of something past the window's top edge; the player takes hold of the
        // building again at once and carries it to the nearest free tile.
        game.Events.Raise(new ReturnToMainCameraEvent(_ => new Rect(Screen.Width / 2, Screen.Height - 50, 100, 100)));
        var before = main.Position;
        var free = game.Get<GridController>().UsableTiles(room.BuildingConfig)
            .Where(tile => tile.tilePos != place).MinBy(tile => tile.tilePos.SqrDistance(place))!;
        var way = Seen(game, free.tilePos) - Seen(game, place);
        game.Drag(grip, grip + way, frames: 4);
        game.Run(1.5);

        Assert.Equal(free.tilePos, room.controller.tileInfo!.tilePos);
        // Exact again: in the 1.5 seconds after the drag, a framing that was still pending would
        // have shown itself.
        Assert.Equal(before, main.Position);
    }

    // Lifted, the building is drawn above the tiles behind its own: a drag that begins on the lower part of it takes
    // hold of it as a drag on its tiles would, and it goes to the tile the pointer is let go over.
    [Fact]
    public void A_drag_from_the_lifted_building_s_foot_takes_it_to_the_tile_pointed_at()
    {
        using var game = new GameDriver(Stage.Mid);
        var grid = game.Get<GridController>();
        var cantina = game.ViewOf("Cantina");
        game.HoldBuilding(cantina);
        game.Run(1);
        var (kind, home) = (cantina.BuildingConfig, cantina.controller.tileInfo!.tilePos);
        var camera = game.Rig.Camera;
        // Looks at every fourth pixel for one where the building is drawn although the ground
        // behind lies outside its footprint. For a building 2 wide, cell x may be 0 or 1 inside,
        // so -1 or 2 is what is wanted. As nothing is found by default, the result is null and the
        // next check fails.
        var grip = (
            from y in Enumerable.Range(1, (int)Screen.Height / 4 - 1)
            from x in Enumerable.Range(1, (int)Screen.Width / 4 - 1)
            let point = new Vector2(x, y) * 4
            where UiSystem.HitTest(point) is null
            let ray = camera.ScreenToRay(point)
            where cantina.BuildingCollider.DistanceToSilhouette(ray) is not null
            let cell = Cell(ray.OnGround()!.Value) - home
            where cell.x < 0 || cell.y < 0 || cell.x >= kind.Width || cell.y >= kind.Height
            select (Vector2?)point).FirstOrDefault();
        Assert.NotNull(grip);
        // Tiles whose middle is covered by the interface are left out, as the pointer could not be
        // let go over them.
        var target = grid.UsableTiles(kind).Select(tile => tile.tilePos)
            .Where(tile => tile != home && UiSystem.HitTest(Middle(tile)) is null)
            .MinBy(tile => tile.SqrDistance(home));

        game.Drag(grip.Value, Middle(target));

        Assert.Equal(target, cantina.controller.tileInfo!.tilePos);

        // Floor, not a plain cast: with tiles of 50, ground at -10 belongs to tile -1, but a cast
        // of -0.2 would cut it to 0.
        static GridPoint Cell(Vector3 ground) =>
            new((int)MathF.Floor(ground.X / GridView.cellSize), (int)MathF.Floor(ground.Z / GridView.cellSize));

        // The world position of a tile is its corner, so half a cell is added in X and Z: tile (0,
        // -1) at (0, 0, -50) has its middle at (25, 0, -25).
        Vector2 Middle(GridPoint tile) => camera.WorldToScreen(
            GridView.GetWorldPosition(tile) + new Vector3(GridView.cellSize / 2, 0, GridView.cellSize / 2));
    }

    // A building that stays where it is, such as the lander, is no place for the one in hand; a click on it says so.
    [Fact]
    public void A_click_on_a_building_that_cannot_be_moved_says_why_the_one_in_hand_cannot_go_there()
    {
        using var game = new GameDriver(Stage.Mid);
        var cantina = game.ViewOf("Cantina");
        game.HoldBuilding(cantina);
        game.Run(1);
        // Listening starts after the lift, so that only what the click on the lander says is
        // counted.
        var (home, toasts) = (cantina.controller.tileInfo, game.Listen<ShowToasterEvent>());

        game.ClickBuilding("Lander");

        Assert.Same(home, cantina.controller.tileInfo);
        Assert.Equal(["Another building stands there."], toasts.Select(toast => toast.text));
    }

    [Fact]
    public void Entered_empty_handed_it_waits_for_a_movable_building()
    {
        using var game = new GameDriver();
        var editMode = game.Get<EditModeManager>();

        editMode.Events.Raise<EnterEditModeNoSelection>();
        game.Run(0.5);
        // The lander cannot be moved, so the hand stays empty and the prompt stays the same.
        game.ClickBuilding("Lander");
        Assert.True(editMode.NoSelection && game.Shows("Click a building"));

        game.ClickBuilding("Room");
        Assert.True(!editMode.NoSelection && game.Shows("click a green tile"));
        // The prompt changes within the one popup; lifting a building must not stack a second.
        Assert.Equal(1, game.Screens.PopupCount);
    }

    [Fact]
    public void After_any_move_those_called_cut_off_are_those_that_no_path_leads_from()
    {
        using var game = new GameDriver(Stage.Early);
        var (editMode, grid) = (game.Get<EditModeManager>(), game.Get<GridController>());
        var reports = game.Listen<UpdateIsolatedBuildingsUIEvent>(editMode.Events);
        var movable = game.BuildingViews.FindAll(view => view.canBeMoved);
        var home = game.ViewOf("Lander").Path.nodes[0];

        // Puts the first building in hand, because the loop expects the one it is about to move to
        // be selected already.
        editMode.Events.Raise(new SelectBuildingToBeMovedEvent(movable[0]));
        for (var move = 0; move < 80; move++)
        {
            // Goes through the movable buildings in turn, in step with the selection at the end of
            // the loop: with five of them, move 4 takes the last and then selects the first for
            // move 5.
            var view = movable[move % movable.Count];
            var (x, y) = Rng.Pick(grid.UsableTiles(view.BuildingConfig).ToList()).tilePos;
            game.Get<GridView>().GetTile(x, y)?.OnClicked();
            view.DropBuilding(animated: true);

            // Works out the answer independently of the mode: an empty path from a building's
            // first node to the lander's means that it is cut off. The query is lazy and runs in
            // the comparison below, before the next move.
            var stranded = game.BuildingViews.Where(
                other => game.Get<Pathfinder>().FindPath(other.Path.nodes[0], home).Count == 0);
            // The last report must name the same buildings in the same order as BuildingViews.
            Assert.Equal(stranded, reports[^1].invalidBuildings);
            editMode.Events.Raise(new SelectBuildingToBeMovedEvent(movable[(move + 1) % movable.Count]));
        }

        // At least one of the random layouts must have cut something off; otherwise all 80
        // comparisons would have been between empty lists.
        Assert.Contains(reports, report => report.invalidBuildings.Count > 0);
    }

    // The player drags the view until the point lies there on the screen.
    private static void ShowAt(GameDriver game, Vector3 point, Vector2 seen)
    {
        // Waits until the camera has stopped blending, since the conversions below hold only for a
        // camera at rest.
        game.RunUntil(() => !game.Rig.Camera.IsBlending);
        // Moves the camera by the gap between the ground under the point and the ground under the
        // wanted place: if these lie at X 300 and 100, it goes 200 along X, and the wanted place
        // then shows 300. Going through the screen first also handles a point above the ground.
        game.Rig.mainVirtualCamera.Position += Ground(game, game.Rig.Camera.WorldToScreen(point)) - Ground(game, seen);
        game.Run(0.5);
    }

    /// <summary>
    /// A ray that does not meet the ground gives the origin, so callers should pass screen points
    /// that have ground behind them.
    /// </summary>
    private static Vector3 Ground(GameDriver game, Vector2 seen) =>
        game.Rig.Camera.ScreenToRay(seen).OnGround() ?? default;

    // The middle of a tile on the screen.
    private static Vector2 Seen(GameDriver game, GridPoint tile) => game.Rig.Camera.WorldToScreen(
        GridView.GetWorldPosition(tile) + new Vector3(GridView.cellSize / 2, 0, GridView.cellSize / 2));

    private static void AssertClearOfTheBar(GameDriver game, BuildingView view)
    {
        var bar = game.Find<PlacingBar>().ScreenRect;
        var body = view.BuildingCollider.WorldBounds;
        // The box is stretched down to ground level, so that the foot of a lifted building counts
        // as well. The change is made on a copy.
        var seen = ScreenFraming.OnScreen(game.Rig.Camera, body with { Min = body.Min with { Y = 0 } });
        Assert.False(seen.Overlaps(bar), $"{seen} lies under the bar at {bar}.");
        // A building pushed out of sight would not overlap the bar either, so its lower corner has
        // to be in the window too.
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(seen.Min), $"{seen} is out of the window.");
    }
}
