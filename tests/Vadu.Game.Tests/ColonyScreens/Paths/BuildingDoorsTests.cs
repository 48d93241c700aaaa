/*
 * Checks that the path nodes of the buildings stay joined up, both in the full colony and after a
 * move that is saved or cancelled. Both tests end in AssertJoinedUp, which checks routes to the
 * lander, corridors and the gaps between linked nodes.
 */
using Vadu.Art.Buildings;
using Vadu.Art.Colonists;
using Vadu.Game.Colony.Paths;
using Vadu.Game.ColonyScreens.Placing;

namespace Vadu.Game.Tests.ColonyScreens.Paths;

public sealed class BuildingDoorsTests
{
    [Fact]
    public void Every_node_of_the_full_colony_can_be_reached_along_walkways_and_corridors()
    {
        using var game = new GameDriver(Stage.Full);
        AssertJoinedUp(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Corridors_follow_a_move_and_its_undoing(bool save)
    {
        using var game = new GameDriver(Stage.Start);
        var room = game.ViewOf("Room");

        game.HoldBuilding(room);
        // Lifting a building cuts its links at once, so saving and cancelling both have to restore
        // them.
        Assert.All(room.Path.nodes, node => Assert.Null(node.LinkedBuildingNode));
        game.ClickTile(0, -1);
        game.ClickBuilding("SolarPanel");
        game.ClickTile(4, 0);
        var bar = game.Find<PlacingBar>();
        game.Click(save ? bar.ConfirmButton : bar.CancelButton);
        game.Run(1);

        AssertJoinedUp(game);
    }

    private static void AssertJoinedUp(GameDriver game)
    {
        var nodes = game.BuildingViews.SelectMany(view => view.Path.nodes).ToList();
        var exits = nodes.FindAll(node => node.LinkedBuildingNode is not null);
        var lander = game.ViewOf("Lander").Path.nodes[0];

        Assert.All(nodes, node => Assert.NotEmpty(game.Get<Pathfinder>().FindPath(node, lander)));
        // Links run both ways, so each corridor accounts for two exits: six linked nodes mean
        // three corridors.
        Assert.Equal(exits.Count / 2, game.FindAll<Corridor>().Count);
        // Linked nodes stand two insets apart, one for each building.
        Assert.All(exits, node => Assert.Equal(
            2 * Footprint.WalkwayInset,
            Vector3.Distance(node.WorldPosition, node.LinkedBuildingNode?.node.WorldPosition ?? default),
            tolerance: 0.01));
    }
}
