using Vadu.Engine.UI;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.Paths;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Tests.ColonyScreens.EditMode;

public sealed class EditModeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Moves_last_only_when_they_are_saved(bool save)
    {
        using var game = new GameDriver();
        var before = Places();
        var expected = save ? (new Vector3(0, 0, -50), new Vector3(200, 0, 0)) : before;

        game.HoldBuilding(game.ViewOf("Room"));
        game.ClickTile(0, -1);
        game.ClickBuilding("SolarPanel");
        game.ClickTile(4, 0);
        var bar = game.Find<PlacingBar>();
        game.Click(save ? bar.ConfirmButton : bar.CancelButton);
        game.Run(1);

        Assert.Equal(expected, Places());
        Assert.Equal(save, !game.Get<GridController>().GetTileInfoByPosition(new GridPoint(0, -1))?.IsFree);
        Assert.All(game.BuildingViews, view => Assert.Equal(view.Position, view.Model.WorldPosition));
        game.NewProcess();
        Assert.Equal(expected, Places());

        (Vector3, Vector3) Places() => (game.ViewOf("Room").Position, game.ViewOf("SolarPanel").Position);
    }

    [Fact]
    public void A_layout_that_cuts_buildings_off_cannot_be_saved_until_they_are_joined_again()
    {
        using var game = new GameDriver();
        var bridge = game.Build("SolarPanel", 0, -1);
        BuildingView[] beyond = [game.Build("Room", 0, -2), game.Build("Room", 0, -3)];

        game.HoldBuilding(bridge);
        game.ClickTile(4, 0);
        var bar = game.Find<PlacingBar>();
        Assert.False(bar.ConfirmButton.Enabled);
        Assert.True(game.Shows("2 buildings are cut off"));
        Assert.Equal(beyond, InRed());

        game.ClickBuilding(beyond[1]);
        game.ClickTile(2, -1);
        Assert.True(game.Shows("1 building is cut off"));
        Assert.Equal([beyond[0]], InRed());

        game.ClickTile(0, -1);
        Assert.True(bar.ConfirmButton.Enabled);
        Assert.Empty(InRed());

        IEnumerable<BuildingView> InRed() => game.BuildingViews.Where(view => view.Model.Deck.Material is not null);
    }

    [Fact]
    public void A_site_that_is_cut_off_stays_red_when_its_time_is_up()
    {
        using var game = new GameDriver();
        var bridge = game.Build("SolarPanel", 0, -1);
        game.SetAmount(EResourceType.cash, 100_000);
        game.StartPlacing("Room");
        game.ClickTile(0, -2);
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Run(1);
        var site = game.ViewOf("Room");
        Assert.True(site.controller.GetRemainingTimeToBuild() > 5);

        game.HoldBuilding(bridge);
        game.ClickTile(4, 0);
        game.Skip(site.controller.GetRemainingTimeToBuild());
        game.Run(1);
        Assert.NotNull(site.Model.Deck.Material);

        game.Click(game.Find<PlacingBar>().CancelButton);
        Assert.Null(site.Model.Deck.Material);
    }

    [Fact]
    public void A_drag_that_begins_on_a_neighbour_seen_over_the_lifted_building_s_place_moves_the_view()
    {
        using var game = new GameDriver();
        var movable = game.BuildingViews.Where(view => view.canBeMoved).ToList();
        game.HoldBuilding(movable[0]);
        var (lifted, grip) = movable.Select((view, i) =>
        {
            // In edit mode a click lifts another building.
            if (i > 0)
                game.ClickBuilding(view);
            game.Run(1);
            return (view, Grip(view));
        }).FirstOrDefault(found => found.Item2 is not null);
        Assert.NotNull(grip);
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

    [Fact]
    public void Entered_empty_handed_it_waits_for_a_movable_building()
    {
        using var game = new GameDriver();
        var editMode = game.Get<EditModeManager>();

        editMode.Events.Raise<EnterEditModeNoSelection>();
        game.Run(0.5);
        game.ClickBuilding("Lander");
        Assert.True(editMode.NoSelection && game.Shows("Click a building"));

        game.ClickBuilding("Room");
        Assert.True(!editMode.NoSelection && game.Shows("click a green tile"));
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

        editMode.Events.Raise(new SelectBuildingToBeMovedEvent(movable[0]));
        for (var move = 0; move < 80; move++)
        {
            var view = movable[move % movable.Count];
            var (x, y) = Rng.Pick(grid.UsableTiles(view.BuildingConfig).ToList()).tilePos;
            game.Get<GridView>().GetTile(x, y)?.OnClicked();
            view.DropBuilding(animated: true);

            var stranded = game.BuildingViews.Where(
                other => game.Get<Pathfinder>().FindPath(other.Path.nodes[0], home).Count == 0);
            Assert.Equal(stranded, reports[^1].invalidBuildings);
            editMode.Events.Raise(new SelectBuildingToBeMovedEvent(movable[(move + 1) % movable.Count]));
        }

        Assert.Contains(reports, report => report.invalidBuildings.Count > 0);
    }
}
