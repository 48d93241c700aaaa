/*
 * Indexes nodes by UId for GetNode and passes route searches to one AStarPathfinder. The search
 * itself follows the links between nodes and does not read the index.
 */
namespace Vadu.Game.Colony.Paths;

/// <summary>Knows every path node of the colony scene, and finds routes between them.</summary>
public sealed class Pathfinder : IDisposable
{
    private readonly Dictionary<int, PathFindingNode> _nodes = [];
    private readonly AStarPathfinder _algorithm = new();

    public void RegisterPathNodes(IEnumerable<PathFindingNode> nodes)
    {
        foreach (var node in nodes)
        {
            // The first node with a UId stays and a later one is only logged. Number nodes before
            // registering them: unnumbered ones all share -1 * 1000 - 1 = -1001.
            if (!_nodes.TryAdd(node.UId, node))
                Complain("Duplicated", node);
        }
    }

    public PathFindingNode? GetNode(int buildingId, int nodeId) =>
        _nodes.GetValueOrDefault(PathFindingNode.UIdOf(buildingId, nodeId));

    /// <inheritdoc cref="AStarPathfinder.FindPath"/>
    public IReadOnlyList<PathFindingNode> FindPath(PathFindingNode initialNode, PathFindingNode finalNode)
    {
        foreach (var end in (ReadOnlySpan<PathFindingNode>)[initialNode, finalNode])
        {
            // An unregistered end is logged, but the search still runs.
            if (!_nodes.ContainsKey(end.UId))
                Complain("Not found", end);
        }

        return _algorithm.FindPath(initialNode, finalNode);
    }

    public void Dispose()
    {
    }

    private static void Complain(string problem, PathFindingNode node) =>
        Log.Error($"{problem} {node.UId}->{node.BuildingId}:{node.Id}");
}
