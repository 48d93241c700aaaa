using Vadu.Art.Buildings;
using Vadu.Engine.Scenes;
using Vadu.Game.Colony.Paths;

namespace Vadu.Game.ColonyScreens.Paths;

/// <summary>A building's path nodes: a loop along its walkway, with a spur to each place where one can stop.</summary>
public sealed class BuildingPath : Node
{
    private readonly Walkway _walkway;
    private readonly Dictionary<Vector3, PathFindingNode> _loop = [];
    private readonly List<ActionNode> _actionNodes = [];
    private readonly List<ActionNode> _free = [];
    private readonly List<PathFindingNode> _nodes = [];

    public BuildingPath(Footprint footprint, IEnumerable<ActionSpot> spots, bool hasTradeSpots = false)
    {
        // Nodes only mark places. Switched off, a colony's two thousand cost nothing in a frame.
        Active = false;
        _walkway = new Walkway(footprint);
        foreach (var point in _walkway.Corners.Concat(_walkway.Doorways))
            GetWalkwayNode(point);
        foreach (var spot in spots)
            _actionNodes.Add(AddSpur(new ActionNode(spot) { Position = spot.Position }));
        foreach (var spot in hasTradeSpots ? _walkway.TradeSpots : [])
            AddSpur(new TradeOfferNode { Position = spot });

        var loop = _loop.Values.OrderBy(node => _walkway.BearingOf(node.Position)).ToList();
        foreach (var (index, node) in loop.Index())
            node.Join(loop[(index + 1) % loop.Count]);
    }

    /// <summary>By id. The first is the walkway's corner nearest to the camera.</summary>
    public IReadOnlyList<PathFindingNode> nodes => _nodes;

    public void Initialize(int buildingId, Pathfinder pathFinder)
    {
        foreach (var (id, node) in _nodes.Index())
            node.SetId(buildingId, id);
        pathFinder.RegisterPathNodes(_nodes);
    }

    /// <summary>Leads from the first node through points of the world, and gives the node at the far end.</summary>
    public PathFindingNode AddTrail(IEnumerable<Vector3> points, Pathfinder pathFinder)
    {
        var end = _nodes[0];
        foreach (var point in points)
        {
            var node = Add(new PathFindingNode { Position = ToLocal(point) });
            node.SetId(end.BuildingId, _nodes.Count);
            node.Join(end);
            _nodes.Add(end = node);
            pathFinder.RegisterPathNodes([node]);
        }

        return end;
    }

    public PathFindingNode? GetNodeById(int id) => _nodes.ElementAtOrDefault(id);

    /// <summary>Claims a free action spot. With all of them taken, gives the first node.</summary>
    public PathFindingNode GetRandomNode() => GetRandomActionNode() ?? _nodes[0];

    /// <summary>Claims a free action spot, if there is one.</summary>
    public ActionNode? GetRandomActionNode()
    {
        _free.Clear();
        foreach (var node in _actionNodes)
        {
            if (!node.IsUsed)
                _free.Add(node);
        }

        var chosen = _free.Count > 0 ? Rng.Pick(_free) : null;
        chosen?.ToggleActionNodeUse(true);
        return chosen;
    }

    /// <summary>The node of the loop that is nearest to a doorway or a spot.</summary>
    internal PathFindingNode GetWalkwayNode(Vector3 near)
    {
        var point = _walkway.NearestTo(near);
        if (!_loop.TryGetValue(point, out var node))
            _nodes.Add(_loop[point] = node = Add(new PathFindingNode { Position = point }));
        return node;
    }

    private T AddSpur<T>(T end)
        where T : PathFindingNode
    {
        _nodes.Add(Add(end));
        end.Join(GetWalkwayNode(end.Position));
        return end;
    }
}
