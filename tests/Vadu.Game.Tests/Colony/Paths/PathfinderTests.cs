/*
 * Checks that Pathfinder finds the shortest way through joined nodes, within a building and over a
 * link to another one. The nodes come from At, and EngineDriver collects the errors that the
 * pathfinder logs, so each test also states which reports it expects.
 */
using Vadu.Game.Colony.Paths;

namespace Vadu.Game.Tests.Colony.Paths;

public sealed class PathfinderTests
{
    [Fact]
    public void The_shortest_route_wins_and_crosses_a_corridor_only_while_it_stands()
    {
        using var app = new EngineDriver();
        // By way of node 1 the route has fewer steps but is about 61 long; by way of 2 and 3 it is
        // about 14, although it first leads away from the goal.
        PathFindingNode[] here = [At(0, 0, 0, 0), At(0, 1, 9, 30), At(0, 2, -2, 1), At(0, 3, 4, 1), At(0, 4, 10, 0)];
        var there = At(1, 0, 20, 0);
        foreach (var (from, to) in new[] { (0, 1), (1, 4), (0, 2), (2, 3), (3, 4) })
            here[from].Join(here[to]);
        var pathfinder = new Pathfinder();
        pathfinder.RegisterPathNodes([.. here, there]);

        here[4].SetLinkedBuilding(there);
        Assert.Equal([here[0], here[2], here[3], here[4], there], pathfinder.FindPath(here[0], there));
        Assert.Equal([there, here[4], here[1]], pathfinder.FindPath(there, here[1]));
        Assert.Equal([there], pathfinder.FindPath(there, there));

        // The link was set from here[4] and is cut from the other end, so either node can undo it
        // for both.
        there.ResetLinkedBuilding(here[4]);
        Assert.Empty(pathfinder.FindPath(here[0], there));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Duplicate_and_unknown_nodes_are_reported()
    {
        using var app = new EngineDriver();
        var (first, stranger) = (At(3, 7, 0, 0), At(4, 1, 5, 0));
        var pathfinder = new Pathfinder();
        first.SetLinkedBuilding(stranger);

        pathfinder.RegisterPathNodes([first, At(3, 7, 1, 1)]);

        Assert.Same(first, pathfinder.GetNode(3, 7));
        Assert.Equal([first, stranger], pathfinder.FindPath(first, stranger));
        // The number in a message is the building times 1000 plus the node's id. The first of two
        // duplicates is kept, and the unregistered node is still reached through its link.
        Assert.Equal(["Duplicated 3007->3:7", "Not found 4001->4:1"], app.Errors.Select(error => error.Message));
        app.ClearLog();
    }

    private static PathFindingNode At(int building, int id, float x, float z)
    {
        var node = new PathFindingNode { Position = new Vector3(x, 0, z) };
        node.SetId(building, id);
        return node;
    }
}
