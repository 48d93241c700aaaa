/*
 * FindPath runs an A* search over node links. It repeatedly moves the open entry with the lowest
 * estimate to the closed table, and Follow records each neighbour it leads to with its
 * predecessor. When the goal is picked, TraceBack follows those predecessors to the start. The
 * tables and the result list are shared by successive calls, so a caller must finish with one
 * route before asking for another.
 */
namespace Vadu.Game.Colony.Paths;

/// <summary>Finds the shortest route between two nodes. It keeps its tables, so a search allocates nothing.</summary>
public sealed class AStarPathfinder
{
    private readonly Dictionary<int, Entry> _open = [];
    private readonly Dictionary<int, Entry> _closed = [];
    private readonly List<PathFindingNode> _result = [];

    /// <returns>The route with both its ends, or nothing. The next search overwrites it.</returns>
    public IReadOnlyList<PathFindingNode> FindPath(PathFindingNode from, PathFindingNode to)
    {
        _result.Clear();
        _open.Clear();
        _closed.Clear();
        _open[from.UId] = new Entry(from, Previous: null, Walked: 0, Estimate: 0);

        var goal = to.WorldPosition;
        while (_open.Count > 0)
        {
            var current = MostPromising();
            // The goal counts only when it is picked, not when first reached, because until then a
            // shorter way to it may still replace its entry.
            if (current.Node.UId == to.UId)
            {
                TraceBack(current);
                break;
            }

            _open.Remove(current.Node.UId);
            _closed[current.Node.UId] = current;
            foreach (var link in current.Node.linkedNodes)
                Follow(link, current, goal);
            if (current.Node.LinkedBuildingNode is { } corridor)
                Follow(corridor, current, goal);
        }

        return _result;
    }

    private Entry MostPromising()
    {
        Entry? best = null;
        foreach (var entry in _open.Values)
        {
            if (best is null || entry.Estimate < best.Value.Estimate)
                best = entry;
        }

        return best.GetValueOrDefault();
    }

    private void Follow(PathFindingNode.LinkedNode link, Entry from, Vector3 goal)
    {
        var (node, walked) = (link.node, from.Walked + link.distance);
        // Only a strictly shorter way replaces an open entry: a known 7 gives way to 5, while
        // another 7 changes nothing. Closed nodes are not reopened.
        if (_closed.ContainsKey(node.UId) || (_open.TryGetValue(node.UId, out var known) && known.Walked <= walked))
            return;

        _open[node.UId] = new Entry(node, from.Node, walked, walked + Vector3.Distance(node.WorldPosition, goal));
    }

    private void TraceBack(Entry end)
    {
        _result.Add(end.Node);
        // The end is still in the open table, but its predecessors are all closed. The start has
        // no predecessor, which ends the loop.
        for (var step = end.Previous; step is not null; step = _closed[step.UId].Previous)
            _result.Add(step);
        _result.Reverse();
    }

    private readonly record struct Entry(PathFindingNode Node, PathFindingNode? Previous, float Walked, float Estimate);
}
